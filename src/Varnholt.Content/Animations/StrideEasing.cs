using Varnholt.Game.Combat.Controller.StateBehaviours;

namespace Varnholt.Content.Animations;

/// <summary>
/// Eases the stick into the ground blend quickly enough to feel direct; keys jump from 0 to 1 at once. The smoothed twins glide far
/// slower, which suits a guard thinning with the pace and a turn that the feet follow, but would leave a fighter a second to set off
/// and to stop, running on after the keys are let go.
/// </summary>
sealed class StrideEasing : StateBehaviour
{
    public const string Ahead = "StrideAhead", Aside = "StrideAside";

    const float StickPerSecond = 5.5f;

    static readonly (int Ahead, int Aside) Ids = (Animator.Id(Ahead), Animator.Id(Aside));

    Vector3 _stick;

    // The fade into the state already eases the body, so the stick is taken as it is.
    public override void WhenEntered(Animator animator, in StateInfo state, int layer) => Follow(animator, float.PositiveInfinity);

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer) => Follow(animator, StickPerSecond * Clock.Delta);

    void Follow(Animator animator, float maxChange)
    {
        _stick = Vector3.MoveTowards(_stick, new(ParameterTwin.Strafe.Live(animator), 0, ParameterTwin.Forward.Live(animator)), maxChange);
        animator.SetFloat(Ids.Ahead, _stick.Z);
        animator.SetFloat(Ids.Aside, _stick.X);
    }
}
