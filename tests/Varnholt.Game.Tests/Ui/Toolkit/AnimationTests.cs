/*
 * Checks the animation toolkit: how links between animations fire, how a chain shares out its
 * pose, how cards turn and how a grid spreads its items. Growing makes an animation whose X scale
 * rises from 0 to 1 over its duration, so the tests read progress from LocalScale.X. Callbacks add
 * to _calls, which records what fired and in what order; xUnit makes a new instance for each test
 * case, so it starts empty.
 */
using FaceCycle = Varnholt.Game.Ui.Toolkit.Faces.FlipHandler;

namespace Varnholt.Game.Tests.Ui.Toolkit;

public class AnimationTests : EngineTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void LinksFireInOrderAndOnlyOnce()
    {
        var (first, second) = (Growing(1), Growing(1));
        first.Play().ThenFromKeyPoint(() => _calls.Add("half"), 0.5f).ThenPlay(second).Then(() => _calls.Add("end"));
        // ThenPlay poses the second animation at its start at once, long before its turn to play.
        Assert.Equal(0, second.Node.LocalScale.X);

        // After 1.5 seconds the second animation is only halfway, so "end" is still due; the next
        // 0.6 seconds take the total past the 2 that both need.
        Host.Run(1.5f);
        Assert.Equal(["half"], _calls);
        Host.Run(0.6f);
        // The links were spent on the first playing, so another one must add nothing to the calls.
        first.Play();
        Host.Run(3);
        Assert.Equal(["half", "end"], _calls);
    }

    /// <summary>A link from a key point poses the next animation at once for a start within 0 to 1, and leaves it alone for any other.</summary>
    [Theory]
    [InlineData(-1, 0.5f)]
    [InlineData(0, 0)]
    public void ALinkFromAKeyPointPosesTheNextOnlyForAStartWithinRange(float start, float posed)
    {
        var (first, second) = (Growing(1), Growing(1));
        second.SetPose(0.5f);
        first.Play().ThenPlayFromKeyPoint(second, 0.5f, start);
        Assert.Equal(posed, second.Node.LocalScale.X);

        // The key point came at 0.5 seconds, so the second animation has played for about 0.1. One
        // that went on from its earlier pose of 0.5 would stand near 0.6 and fail, so a start of
        // -1 also plays from the beginning.
        Host.Run(0.6f);
        Assert.InRange(second.Node.LocalScale.X, 0.01f, 0.5f);
        Host.Run(1);
        Assert.Equal(1, second.Node.LocalScale.X);
    }

    [Fact]
    public void CancellingForgetsTheLinksButNotTheMotion()
    {
        var growing = Growing(1);
        growing.Play().Then(() => _calls.Add("end")).Cancel();
        Host.Run(2);

        Assert.Empty(_calls);
        Assert.Equal(1, growing.Node.LocalScale.X);
    }

    /// <summary>
    /// The parts last 1, 0 and 2 seconds, 3 in all. A pose of 0.5 falls at 1.5 seconds: the first
    /// part and the instant one are done, and the last is 0.5 / 2 = 0.25 through. A pose of 0.1
    /// falls at 0.3 seconds, before the instant part is reached.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.3f, 0, 0)]
    [InlineData(0.5f, 1, 1, 0.25f)]
    public void AChainSharesItsPoseOutEvenToAnInstantPart(float pose, float first, float instant, float last)
    {
        ScaleAnimation[] parts = [Growing(1), Growing(0), Growing(2)];
        Stage.Create("chain").Add(new ChainAnimation { settings = [.. parts.Select(part => new ChainAnimation.ChainPartSettings(part))] }).SetPose(pose);

        Assert.Equal([first, instant, last], parts.Select(part => MathF.Round(part.Node.LocalScale.X, 3)));
    }

    [Fact]
    public void ACardPlayedTwiceTurnsOnce()
    {
        var card = Stage.Create("card");
        var flip = card.Add(new FlipAnimation { front = card.AddChild("front"), back = card.AddChild("back") });
        flip.Play();
        Host.Run(0.3f);
        Assert.True(flip.front.IsActive);

        // Played again in mid-turn, the card goes on to its back instead of turning round again,
        // and the link added by this second call still fires.
        flip.Play().Then(() => _calls.Add("turned"));
        Host.Run(0.8f);
        Assert.Equal((FlipAnimation.FlipStatus.ShowingBack, false, 1), (flip.CurrentStatus, flip.front.IsActive, _calls.Count));
    }

    /// <summary>
    /// Before the middle the front's width is 1 - 2 × 0.25 = 0.5; after it the back's is 2 × 0.75 -
    /// 1 = 0.5. Past 1, width and height swell together.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 1)]
    [InlineData(0.75f, 0.5f, 1)]
    [InlineData(1.1f, 1.06f, 1.06f)]
    public void ATurnNarrowsOneFaceAndWidensTheNextThenSwellsPastTheEnd(float value, float width, float height)
    {
        var card = Stage.Create("card");
        var (front, back) = (card.AddChild("front"), card.AddChild("back"));
        var faces = card.Add(new FaceCycle { flipChain = [new(front), new(back)] });
        foreach (var step in new[] { 0, value }) faces.HandleFlip(step);

        var pastMiddle = value >= 0.5f;
        var turning = pastMiddle ? back : front;
        Assert.Equal(!pastMiddle, front.IsActive);
        Assert.Equal((width, height), (MathF.Round(turning.LocalScale.X, 3), MathF.Round(turning.LocalScale.Y, 3)));
    }

    /// <summary>
    /// Seven items over three lines stand as 3, 2 and 2. Only the counts are kept even, not the
    /// order of adding: the middle line ends up as 4 and then 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "012")]
    [InlineData(2, 5, "012 34")]
    [InlineData(3, 7, "012 43 56")]
    public void AGridKeepsItsLinesEvenWithTheEarlierOnesFuller(int lineCount, int items, string expected)
    {
        var root = Stage.Create("grid");
        var grid = root.Add(new MultipleHorizontalLayoutGrid { lines = [.. Enumerable.Range(0, lineCount).Select(_ => root.AddChild("line"))] });
        for (var i = 0; i < items; i++) grid.InstantiateAndAdd(new Node($"{i}"));

        Assert.Equal(expected, string.Join(' ', grid.lines.Select(line => string.Concat(line.Children.Select(item => item.Name)))));
    }

    static ScaleAnimation Growing(float seconds) => Stage.Create("part").Add(new ScaleAnimation { duration = seconds, XSizeCurve = Curve.Ramp });
}
