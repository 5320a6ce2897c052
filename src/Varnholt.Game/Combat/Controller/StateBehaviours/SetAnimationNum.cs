using static Varnholt.Game.Combat.Controller.AnimatorParameters;

namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Writes an animation number once in each visit to its state: on entering, or after a delay.</summary>
public abstract class AnimationNumberSetter : StateBehaviour
{
    public AnimationType animType;
    public float time;

    float _time;

    public override void WhenEntered(Animator animator, in StateInfo state, int layer)
    {
        _time = 0;
        if (Math.Abs(time) >= 0.001f) return;

        Set(animator, isOnEntry: true);
        _time = float.NegativeInfinity;
    }

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        _time += Clock.Delta;
        if (_time <= time) return;

        Set(animator, isOnEntry: false);
        _time = float.NegativeInfinity;
    }

    protected abstract void Set(Animator animator, bool isOnEntry);
}

/// <summary>Sets the first channel's number, and on entering the second's too. Clearing a request is what lets the same one replay.</summary>
public sealed class SetAnimationNum : AnimationNumberSetter
{
    protected override void Set(Animator animator, bool isOnEntry)
    {
        animator.SetInt(AnimationNum, (int)animType);
        if (isOnEntry) animator.SetInt(AnimationNum1, (int)animType);
    }
}

/// <summary>Sets the second channel's number.</summary>
public sealed class SetAnimationNum1 : AnimationNumberSetter
{
    protected override void Set(Animator animator, bool isOnEntry) => animator.SetInt(AnimationNum1, (int)animType);
}
