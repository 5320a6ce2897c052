/*
 * Moves the aim node while a draw or shot is going on. AimIkWeightResolver creates that node under
 * TargetName, so each step here looks for it until it is found, and later steps place it. The base
 * class supplies the draw and the shot.
 */
using Varnholt.Game.Combat.Controller.Interactions;

namespace Varnholt.Game.Combat.Controller.Abilities.Ranged;

/// <summary>Puts an archer's aim on the locked target, or on whatever is straight ahead, and shifts it by the aim stick.</summary>
public sealed class AimAbility(DataTPC data) : BowAbility(data)
{
    public const string TargetName = "AimTarget";
    public const float AimHeight = 1.2f;
    const float Range = 500f;
    const float ShiftPerMetre = 0.3f;

    Node? aimTarget;
    Vector2 lastNonZeroAim;

    protected override int Condition() => HoldsRangeWeapon ? 1 : 0;

    protected override void StepUpdate(float deltaTime)
    {
        if (aimTarget == null)
            aimTarget = Body.Find(TargetName);
        else if (IsAiming)
            UpdateAimTransform(aimTarget);
    }

    protected override void OnRemoveInteraction(Interaction interaction)
    {
        // Must come before the base call, which empties Shot. Until then the last stick shift
        // holds, even if the stick is let go.
        if (interaction == Shot)
            lastNonZeroAim = Vector2.Zero;
        base.OnRemoveInteraction(interaction);
    }

    void UpdateAimTransform(Node target)
    {
        if (TpcData.AimInterface.AimAxes.Length() > 0.01f)
            lastNonZeroAim = TpcData.AimInterface.AimAxes;

        var point = AimPoint();
        // The shift grows with distance: at 10 units, a stick of (0.5, 0) moves the point 10 * 0.3
        // * 0.5 = 1.5 to the right.
        var shift = lastNonZeroAim * (Vector3.Distance(Body.Position, point) * ShiftPerMetre);
        target.Position = point with { Y = AimHeight } + Body.Right * shift.X + Body.Up * shift.Y;
    }

    Vector3 AimPoint()
    {
        if (TpcData.LookTarget != null)
            return TpcData.LookTarget.Position + TpcData.LookTarget.Up * AimHeight;

        // The ray starts one unit ahead, so a miss puts the point 501 units in front of the body.
        var origin = Body.Position + Body.Forward + Body.Up * AimHeight;
        return PhysicsWorld.Raycast(origin, Body.Forward, out var hit, Range, Layers.Mask(Layers.Default, Layers.Character))
            ? hit.Point
            : origin + Body.Forward * Range;
    }
}
