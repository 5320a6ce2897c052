/*
 * Checks when tweens call back, which clock they follow and what ends them early. Callbacks write
 * into _seen, with marker numbers for completions.
 */
namespace Varnholt.Engine.Tests.Tweening;

public class TweenTests : EngineTest
{
    readonly List<float> _seen = [];

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void UpdatesComeLaterAndEndExactlyBeforeCompletion(float seconds)
    {
        Tween.Value(null, 0.1f, 0.7f, seconds, _seen.Add).Eased(Ease.OutBack).OnComplete(() => _seen.Add(-1));
        Assert.Empty(_seen);

        Host.Run(1);
        Assert.Equal([0.7f, -1], _seen[^2..]);
        // OutBack overshoots its target on the way, so values above 0.7 appear only when the tween
        // takes time; at zero seconds it goes straight to the end.
        Assert.Equal(seconds > 0, _seen.Max() > 0.7f);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeStands()
    {
        Clock.Scale = 0;
        var scaled = Tween.After(null, 0.1f, () => { });
        Tween.Value(null, 0, 1, 0.1f, _seen.Add).PingPong(1).InRealTime();
        Host.Run(1);

        Assert.True(scaled.IsRunning);
        // The ping-pong climbs to 1 and finishes back at 0.
        Assert.Equal((1, 0), (_seen.Max(), _seen[^1]));
    }

    [Fact]
    public void ATweenEndsWithItsNodeOrWhenCancelledFromACallback()
    {
        var (doomed, other) = (Stage.Create("doomed"), Stage.Create("other"));
        Tween.After(doomed, 0.5f, () => _seen.Add(1));
        // Cancelling from the first update must stop this tween's own completion as well as the
        // call queued next for the same node.
        Tween.Value(other, 0, 1, 0, _ => Tween.Cancel(other)).OnComplete(() => _seen.Add(2));
        Tween.After(other, 0, () => _seen.Add(3));
        doomed.Destroy();
        Host.Run(1);

        Assert.Empty(_seen);
    }
}
