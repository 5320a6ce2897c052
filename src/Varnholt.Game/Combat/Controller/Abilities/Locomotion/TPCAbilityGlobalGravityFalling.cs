/*
 * Adds gravity as an acceleration while the feet are off the ground, and times how long the body
 * stays almost still.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Pulls an airborne fighter down, and shakes it loose if it gets wedged.</summary>
public sealed class TPCAbilityGlobalGravityFalling(DataTPC data) : TPCAbstractAbility(data)
{
    float _resetTime = 1f;

    protected override int Condition() => TpcData.IsFootsOnGround ? 0 : 5;

    protected override void StepUpdate(float deltaTime)
    {
        TpcData.RigidbodyTPC.AddForce(TpcData.Gravity, ForceMode.Acceleration);
        // Below a speed of about 0.03 the time runs down; a faster step restores the full second.
        // After a nudge, half a second more of stillness brings the next.
        _resetTime = TpcData.RigidbodyTPC.Velocity.LengthSquared() < 0.001f ? _resetTime - deltaTime : 1f;
        if (_resetTime >= 0f)
            return;
        _resetTime = 0.5f;
        Body.Position += new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));
    }
}
