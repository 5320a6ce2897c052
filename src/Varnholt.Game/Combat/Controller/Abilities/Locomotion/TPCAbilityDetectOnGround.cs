/*
 * Casts a ray along gravity each step and stores the verdict in IsFootsOnGround, unless a fast
 * move away from gravity already rules the ground out.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Keeps track of whether a fighter's feet are on the ground.</summary>
public sealed class TPCAbilityDetectOnGround(DataTPC data) : TPCAbstractAbility(data)
{
    protected override int Condition() => 7;

    protected override void StepUpdate(float deltaTime) => TpcData.IsFootsOnGround = CheckGroundState(TpcData.Gravity, deltaTime);

    bool CheckGroundState(Vector3 gravity, float deltaTime)
    {
        var velocity = TpcData.RigidbodyTPC.Velocity;
        if (velocity.Length() > 4f && Vector3.Angle(gravity, velocity) > 110f)
            return false;

        // Grounded feet keep the floor over a gap of up to 1; airborne ones must come within one
        // step's travel, so 20 units a second over 0.02 seconds gives 0.4.
        var reach = TpcData.IsFootsOnGround ? 1f : Math.Clamp(velocity.Length() * deltaTime, 0.2f, 100f);
        return Scenery.Raycast(Body.Position - gravity.Normalized, gravity, reach + 1f, out var hit) && hit.Distance - 1f < reach;
    }
}
