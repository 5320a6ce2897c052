namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Turns the fighter by the turn axis during the middle of its state.</summary>
public sealed class TurnAnimationState : StateBehaviour
{
    public float beginTime = 0.2f;
    public float endTime = 0.8f;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        if (state.NormalizedTime >= beginTime && state.NormalizedTime <= endTime)
            animator.Node.Rotate(animator.Node.Up, ParameterTwin.Turn.Live(animator) * 360 * Clock.StepLength);
    }
}
