/*
 * Moves the fighter in two phases that share one timer. Start places the body at the ledge-local
 * pose held in TpcData, fixes the end point and sets the timer to 0. AnimatorMove then advances it
 * to upingTimeByAnimatorMove, and StepUpdate from there to upingTime, when it lets go of the ledge
 * by clearing ConnectedToOtherBody.
 */
namespace Varnholt.Game.Combat.Controller.Abilities.Climbing;

/// <summary>Carries an attached fighter over a ledge: first by root motion, then in a straight line to the end point.</summary>
public abstract class CornerClimbingAbility(DataTPC data, float upingTime, float upingTimeByAnimatorMove, float rise, float advance)
    : TPCAbstractAbility(data)
{
    Vector3 uppingEndPosition;
    /// <summary>
    /// Infinity lies past both limits, so neither phase moves the body before Start.
    /// </summary>
    float currentTimer = float.PositiveInfinity;

    protected abstract bool IsOwnClimb(AnimationType animation);

    protected override int Condition()
    {
        // Any other animation, such as a hit reaction, shakes the fighter off the ledge.
        if (TpcData.CurrentAnimationType is < AnimationType.climbingHumanUp or > AnimationType.climbingHumanUpFromStay)
            TpcData.ConnectedToOtherBody = null;
        return IsOwnClimb(TpcData.CurrentAnimationType) ? 15 : 0;
    }

    protected override void Start()
    {
        var ledge = TpcData.ConnectedToOtherBody!;
        Body.Position = ledge.TransformPoint(TpcData.LocalConnectedPosition);
        uppingEndPosition = Body.Position - TpcData.Gravity.Normalized * rise + Body.Forward * advance;
        Body.Rotation = Quaternion.Look(
            ledge.TransformDirection(TpcData.LocalConnectedForward), ledge.TransformDirection(TpcData.LocalConnectedUp));
        TpcData.RigidbodyTPC.Velocity = Vector3.Zero;
        currentTimer = 0f;
    }

    protected override void AnimatorMove(float deltaTime)
    {
        if (currentTimer > upingTimeByAnimatorMove)
            return;
        currentTimer += deltaTime;
        Body.Position += TpcData.Animator.DeltaPosition;
    }

    protected override void StepUpdate(float deltaTime)
    {
        // Cleared on every step, so that speed gained in between does not add to the scripted
        // movement.
        TpcData.RigidbodyTPC.Velocity = Vector3.Zero;
        if (currentTimer < upingTimeByAnimatorMove || currentTimer > upingTime)
            return;

        currentTimer += deltaTime;
        // Stops at the end point without overshooting. With limits of 1 and 1.5 seconds, this
        // phase covers about 1 unit at 2 units per second.
        Body.Position = Vector3.MoveTowards(Body.Position, uppingEndPosition, 2f * deltaTime);
        if (currentTimer > upingTime)
            TpcData.ConnectedToOtherBody = null;
    }

    protected override void Exit() => TpcData.ConnectedToOtherBody = null;
}
