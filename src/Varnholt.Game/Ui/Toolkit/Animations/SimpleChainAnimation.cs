/*
 * Turns its normalised time into seconds over the whole chain and poses the parts from that,
 * without playing them.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Poses animations end to end from one tween.</summary>
public sealed class SimpleChainAnimation : TweenedAnimation
{
    public List<LtAnimation> chain = [];

    public override float Duration => chain.Sum(part => part.Duration);

    protected override bool DropsLinks => true;

    protected override void ShowPose(float time)
    {
        var seconds = Duration * time;
        foreach (var part in chain)
        {
            // With parts of 1 and 3 seconds at time 0.5, seconds is 2: the first is posed at 1,
            // the second at 1/3. A part without duration goes straight to its end, which avoids
            // dividing by zero.
            part.SetPose(part.Duration > 0 ? Scalar.Clamp01(seconds / part.Duration) : 1);
            seconds -= part.Duration;
        }
    }
}
