using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;

namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Ends a fall that is still playing when the feet are back on the ground.</summary>
public sealed class CheckFallingStateOnGround : StateBehaviour
{
    float _time;

    public override void WhenEntered(Animator animator, in StateInfo state, int layer) => _time = 0;

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        _time += Clock.Delta;
        if (_time > 1 && InteractiveObject.Get(animator.Node) is ITpcDataContainer { Data.IsFootsOnGround: true })
            animator.SetInt(AnimatorParameters.AnimationNum, (int)AnimationType.landingIdleHard);
    }
}
