namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>Makes a loose body fall by the local gravity instead of the world's alone.</summary>
public sealed class AddGlobalGravityEffect : Component
{
    RigidBody? _rigidbody;

    // The pull starts in the step that switches the world's gravity off: a body made in that step, such as a blade let go by a dead
    // fist, would otherwise hang for a step and fall behind the hand, which then held it upright.
    protected override void EachStep()
    {
        if (_rigidbody == null)
        {
            _rigidbody = Get<RigidBody>();
            if (_rigidbody == null)
                return;
            _rigidbody.UseGravity = false;
        }

        // Physics moves a held item or a living limb not at all, so it has no pull to be given.
        if (!_rigidbody.IsKinematic)
            _rigidbody.AddForce(GlobalGravity.GetGravity(Node.Position), ForceMode.Acceleration);
    }
}
