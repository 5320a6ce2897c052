/*
 * Pairs two animator float parameters by id, so that state behaviours can snap the smoothed one to
 * the live one or step it closer; the values stay in the animator, so the static pairs hold
 * nothing of any one fighter.
 */
using static Varnholt.Game.Combat.Controller.AnimatorParameters;

namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>A parameter that the controller writes, with the smoothed twin that follows it.</summary>
public readonly struct ParameterTwin(string live, string smoothed)
{
    public static readonly ParameterTwin Forward = new(AnimatorParameters.Forward, InternalForward);
    public static readonly ParameterTwin Turn = new(AnimatorParameters.Turn, InternalTurn);
    public static readonly ParameterTwin Strafe = new(AnimatorParameters.Strafe, InternalStrafe);
    public static readonly ParameterTwin Vertical = new(AnimatorParameters.Vertical, InternalVertical);
    public static readonly ParameterTwin WalkingStyle = new(AnimatorParameters.WalkingStyle, InternalWalkingStyle);

    readonly int _live = Animator.Id(live);
    readonly int _smoothed = Animator.Id(smoothed);

    public float Live(Animator animator) => animator.GetFloat(_live);
    public float Smoothed(Animator animator) => animator.GetFloat(_smoothed);
    public void Copy(Animator animator) => animator.SetFloat(_smoothed, Live(animator));
    /// <summary>
    /// Moves by at most maxChange and stops at the live value: with 0.1, going from 0.2 towards 1
    /// gives 0.3, and from 0.95 gives 1.
    /// </summary>
    public void Follow(Animator animator, float maxChange) => animator.SetFloat(_smoothed, Scalar.MoveTowards(Smoothed(animator), Live(animator), maxChange));
}
