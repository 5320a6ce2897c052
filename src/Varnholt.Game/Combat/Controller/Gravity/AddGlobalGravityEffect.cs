namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>Makes a loose body fall by the local gravity instead of the world's alone.</summary>
public sealed class AddGlobalGravityEffect : Component
{
    RigidBody? _rigidbody;

    protected override void EachStep()
    {
        if (_rigidbody != null)
        {
            _rigidbody.AddForce(GlobalGravity.GetGravity(Node.Position), ForceMode.Acceleration);
            return;
        }

        _rigidbody = Get<RigidBody>();
        _rigidbody?.UseGravity = false;
    }
}
