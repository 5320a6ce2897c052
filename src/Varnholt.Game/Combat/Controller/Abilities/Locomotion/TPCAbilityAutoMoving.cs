/*
 * Steers by writing the move axes until the target is reached or given up. StepUpdate first serves
 * a running pause, then checks BreakTime, then picks distance mode or point mode by the target's
 * type. Arrive and GiveUp both report through Complete and set _delay; AutoMoveTarget is cleared
 * when that pause runs out.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Walks a fighter to its <see cref="AutoMoveTarget"/>.</summary>
public sealed class TPCAbilityAutoMoving(DataTPC data) : TPCAbstractAbility(data)
{
    /// <summary>Seconds left of the pause that follows the walk; negative while walking.</summary>
    float _delay = -1f;

    MoveInterface Axes => TpcData.MoveAxis;

    protected override int Condition() => TpcData.IsFootsOnGround && TpcData.AutoMoveTarget is not null ? 30 : 0;

    protected override void StepUpdate(float deltaTime)
    {
        if (TpcData.AutoMoveTarget is not { } target)
            return;

        if (_delay >= 0f)
        {
            _delay -= deltaTime;
            if (_delay < 0f)
                TpcData.AutoMoveTarget = null;
        }
        else if (Clock.Time > target.BreakTime)
        {
            GiveUp(target);
        }
        else if (target.Type == AutoMoveTarget.CompleteTypes.byMaxAndMinDist)
        {
            UpdateInDistMode(target);
        }
        else
        {
            UpdateInPointMode(target);
        }
    }

    protected override void Exit()
    {
        Axes.StandStill();
        _delay = -1f;
    }

    /// <summary>
    /// Lowers the target's speed but never raises it: with limits 1 and 3, a distance of 2 turns a
    /// Speed of 1 into 0.5.
    /// </summary>
    static float SlowedSpeed(AutoMoveTarget target, float distance, float crawlWithin, float walkWithin) =>
        MathF.Min(target.Speed, distance < crawlWithin ? 0.2f : distance < walkWithin ? 0.5f : float.MaxValue);

    void UpdateInDistMode(AutoMoveTarget target)
    {
        var local = Body.InverseTransformPoint(target.EndPoint);
        // In range, but more than 0.35 below or 2 above the body: steering on the flat cannot
        // close that gap, so the walk ends as failed.
        if (local.Length() < target.MaxDist && local.Y is < -0.35f or > 2f)
        {
            GiveUp(target);
            return;
        }

        var distance = local.Flat.Length();
        var bearing = local.Flat.Normalized;
        if (distance > target.MinDist && distance < target.MaxDist && bearing.Z > 0.9f)
        {
            Arrive(target);
            return;
        }

        // With MinDist 1 and MaxDist 3 the middle is 2: speed is at most 0.5 within 5 and 0.2
        // within 2.5, and nearer than 1.6 the fighter moves away from the point.
        var middle = (target.MaxDist + target.MinDist) / 2f;
        var speed = SlowedSpeed(target, distance, middle + 0.5f, middle + 3f);
        if (distance < 0.8f * middle)
            Axes.ForwardAxis = local.Z > 0f ? -speed : speed;
        else if (bearing.Z > 0.8f && distance * distance > 1.2f * middle)
            Axes.ForwardAxis = speed;
        Axes.TurnAxis = bearing.Z > 0f ? Math.Clamp(bearing.X, -0.8f, 0.8f) : 0.8f * Steering.SideOf(local);
    }

    void UpdateInPointMode(AutoMoveTarget target)
    {
        var local = Body.InverseTransformPoint(target.EndPoint - Body.Up);
        var facing = Body.InverseTransformDirection(target.EndForward).Normalized;
        if (local.LengthSquared() < 0.1f && facing.Z > 0.9f && TpcData.RigidbodyTPC.Velocity.LengthSquared() < 0.5f)
        {
            Arrive(target);
            return;
        }

        var step = local.Normalized * SlowedSpeed(target, local.Length(), 1f, 3f);
        Axes.ForwardAxis = step.Z;
        Axes.StrafeAxis = step.X;
        // The facing's Z is the cosine of the angle to EndForward, so turning stops within about
        // 26 degrees.
        Axes.TurnAxis = facing.Z > 0.9f ? 0f : facing.Z > 0f ? facing.X : Steering.SideOf(facing);
    }

    void Arrive(AutoMoveTarget target)
    {
        target.Complete(true);
        _delay = target.DelayAfterComplited;
        Axes.StandStill();
    }

    void GiveUp(AutoMoveTarget target)
    {
        target.Complete(false);
        // Zero selects the pause branch on the next step, where the first subtraction falls below
        // zero and clears the target.
        _delay = 0f;
    }
}
