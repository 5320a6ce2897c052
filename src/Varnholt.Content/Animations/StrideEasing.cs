using Varnholt.Game.Combat.Controller.StateBehaviours;

namespace Varnholt.Content.Animations;

/// <summary>Eases the stick into the locomotion blend quickly enough to feel direct; keys jump from 0 to 1 at once.</summary>
sealed class StrideEasing : StateBehaviour
{
    public const string Ahead = "StrideAhead", Aside = "StrideAside", Turning = "StrideTurning";

    const float StickPerSecond = 5.5f;

    static readonly (int Ahead, int Aside, int Turning) Ids = (Animator.Id(Ahead), Animator.Id(Aside), Animator.Id(Turning));

    Vector3 _stick;
    float _turning;

    // The fade into the state already eases the body, so the stick is taken as it is.
    public override void WhenEntered(Animator animator, in StateInfo state, int layer) => Follow(animator, float.PositiveInfinity);

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer) => Follow(animator, StickPerSecond * Clock.Delta);

    void Follow(Animator animator, float maxChange)
    {
        _stick = Vector3.MoveTowards(_stick, new(ParameterTwin.Strafe.Live(animator), 0, ParameterTwin.Forward.Live(animator)), maxChange);
        _turning = Scalar.MoveTowards(_turning, Math.Abs(ParameterTwin.Turn.Live(animator)), maxChange / 2);
        animator.SetFloat(Ids.Ahead, _stick.Z);
        animator.SetFloat(Ids.Aside, _stick.X);
        animator.SetFloat(Ids.Turning, _turning);
    }
}
