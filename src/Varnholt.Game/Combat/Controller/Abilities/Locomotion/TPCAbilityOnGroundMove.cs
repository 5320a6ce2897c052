using Varnholt.Game.Combat.Controller.Gravity;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.Abilities.Locomotion;

/// <summary>Moves and turns a fighter by its animation's root motion, and keeps it upright with its feet on the floor.</summary>
public sealed class TPCAbilityOnGroundMove(DataTPC data) : TPCAbstractAbility(data)
{
    const float alignToSurfaceSpeed = 1f;
    const float TurnSpeed = 180f;

    float animatorDeltaYRotation;

    protected override int Condition() => 3;

    protected override void AnimatorMove(float deltaTime)
    {
        var animator = TpcData.Animator;
        var animated = SignedDegrees(animator.DeltaRotation);
        var steered = TpcData.MoveAxis.TurnAxis * TurnSpeed * deltaTime * (animator.GetBool(AnimatorParameters.TransAnimations) ? 1f : 2f);

        // Steering wins against the animation's own turn; the same way round, the greater of the two counts.
        var steeringWins = steered * animated < 0f || MathF.Abs(steered) > MathF.Abs(animated);
        animatorDeltaYRotation = steeringWins ? steered : animated;
        if (deltaTime > 0f)
            TpcData.TargetVelocity = animator.DeltaPosition.ProjectOnPlane(TpcData.Gravity) / deltaTime;
    }

    protected override void StepUpdate(float deltaTime)
    {
        var gravity = TpcData.Gravity;
        var body = TpcData.RigidbodyTPC;
        body.AddForce(KeepOutOfBlocks(TpcData.TargetVelocity, deltaTime) - body.Velocity, ForceMode.VelocityChange);
        AlignToTheSurface(alignToSurfaceSpeed * deltaTime, gravity);
        GlobalGravity.AlignTransformByVector(Body, gravity, animatorDeltaYRotation);
    }

    static float SignedDegrees(Quaternion turn) => Quaternion.Angle(Quaternion.Identity, turn) * (turn.Y * turn.W < 0f ? -1f : 1f);

    Vector3 KeepOutOfBlocks(Vector3 velocity, float deltaTime)
    {
        if (TpcData.TpcInteractiveObject is not IMover { MoveBlocks: var blocks })
            return velocity;

        for (var i = 0; i < blocks.Count;)
        {
            var count = blocks.Count;
            velocity = blocks[i].RecalcVelocity(Body.Position, velocity, deltaTime);

            // A block whose object is gone has just taken itself out of the list.
            if (blocks.Count == count)
                i++;
        }

        return velocity;
    }

    void AlignToTheSurface(float alignSpeed, Vector3 gravity)
    {
        if (TpcData.IsFootsOnGround && Scenery.Raycast(Body.Position - gravity.Normalized, gravity, 2f, out var hit) && hit.Distance != 1f)
            Body.Position = Vector3.MoveTowards(Body.Position, hit.Point, Math.Clamp(TpcData.TargetVelocity.Length(), 1f, 1000f) * alignSpeed);
    }
}
