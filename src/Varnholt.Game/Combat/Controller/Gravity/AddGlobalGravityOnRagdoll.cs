namespace Varnholt.Game.Combat.Controller.Gravity;

/// <summary>Puts every limb of a ragdoll under the local gravity.</summary>
public sealed class AddGlobalGravityOnRagdoll : Component
{
    protected override void WhenStarted()
    {
        foreach (var limb in GetAllInChildren<RigidBody>())
            limb.Node.GetOrAdd<AddGlobalGravityEffect>();
    }
}
