namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>
/// Turns the fighter by the turn axis during the middle of its state. The turn goes into the animator's root motion, as a turning clip's
/// would, so that the ground movement weighs it against its own steering and the fighter turns once.
/// </summary>
public sealed class TurnAnimationState : StateBehaviour
{
    public float beginTime = 0.2f;
    public float endTime = 0.8f;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        if (state.NormalizedTime >= beginTime && state.NormalizedTime <= endTime)
            animator.TurnRoot(ParameterTwin.Turn.Live(animator) * 360 * Clock.StepLength);
    }
}
