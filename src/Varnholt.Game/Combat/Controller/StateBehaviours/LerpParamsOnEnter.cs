/*
 * Snaps four smoothed parameters to their live twins on entering and on leaving a state, and in
 * between moves each at a steady rate scaled by the time since the last update.
 */
namespace Varnholt.Game.Combat.Controller.StateBehaviours;

/// <summary>Glides the smoothed move parameters towards the live ones, twice as fast for an armed fighter.</summary>
public sealed class LerpParamsOnEnter : StateBehaviour
{
    static readonly ParameterTwin[] Twins = [ParameterTwin.Turn, ParameterTwin.Forward, ParameterTwin.Strafe, ParameterTwin.WalkingStyle];

    float _prevUpdateTime;

    public override void WhenEntered(Animator animator, in StateInfo state, int layer)
    {
        _prevUpdateTime = Clock.Time;
        CopyAll(animator);
    }

    public override void WhenUpdated(Animator animator, in StateInfo state, int layer)
    {
        // A live WalkingStyle of exactly 0 gives 1 unit per second, anything else 2; at 2, a gap
        // of 0.1 s moves a twin by at most 0.2.
        var changeSpeed = ParameterTwin.WalkingStyle.Live(animator) == 0 ? 1 : 2;
        foreach (var twin in Twins) twin.Follow(animator, (Clock.Time - _prevUpdateTime) * changeSpeed);
        _prevUpdateTime = Clock.Time;
    }

    public override void WhenExited(Animator animator, in StateInfo state, int layer) => CopyAll(animator);

    static void CopyAll(Animator animator)
    {
        foreach (var twin in Twins) twin.Copy(animator);
    }
}
