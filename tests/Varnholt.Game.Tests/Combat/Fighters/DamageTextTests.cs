/*
 * Shows damage numbers on a canvas and follows their rectangles frame by frame until they vanish.
 * ShowDamage places a DamageText over a point in the world and it then rises; a node with
 * NumberCeiling, here called the message, holds back numbers that come from below while it is
 * active. The tests need a camera on the stage before they show a number. A number's node turns
 * inactive when it is done, which is what ends the loops.
 */
using Varnholt.Game.Combat.Fighters.Hud;
using Varnholt.Tests;

namespace Varnholt.Game.Tests.Combat.Fighters;

public sealed class DamageTextTests : EngineTest
{
    [Fact]
    public void ANumberStopsUnderAMessageAboveTheFightAndRisesPastWhereItWasOnceTheMessageIsGone()
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var (number, label) = (new RectNode { SizeDelta = new(96, 28) }, new Label());
        var text = number.With(label).Add(new DamageText { damageText = label });
        var message = new RectNode { SizeDelta = new(640, 92), AnchoredPosition = new(0, 150) }.With(new NumberCeiling());
        Stage.Place(new RectNode().With(new Canvas(), number, message));

        var highest = HighestTop(text);
        // The top must come within one point of the message's lower edge but not enter it, so a
        // number that stopped far too early would fail as well.
        Assert.InRange(highest, message.WorldRect.Min.Y - 1, message.WorldRect.Min.Y + 0.01f);

        message.SetActive(false);
        // The same text is shown a second time, which works because HighestTop returns only after
        // its node has become inactive.
        Assert.True(HighestTop(text) > message.WorldRect.Min.Y + 20, "the number rises freely without the message");
    }

    [Fact]
    public void AFreeNumberRisesTwoHundredPointsAboveWhereItAppeared()
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var canvas = new RectNode().With(new Canvas());
        var text = Number(canvas);
        Stage.Place(canvas);

        text.ShowDamage(10, new Vector3(0, 0.3f, 5), Color.White);
        var (start, highest) = (text.Node.RectNode.AnchoredPosition.Y, float.MinValue);
        // The position is read before each run of frames, so the starting height counts too.
        for (; text.Node.IsActive; Host.RunFrames())
            highest = MathF.Max(highest, text.Node.RectNode.AnchoredPosition.Y);

        Assert.Equal(200f, highest - start, 0.5f);
    }

    /// <summary>A point behind the camera would come out mirrored onto the screen, over nobody.</summary>
    [Theory]
    [InlineData(0.3f, 5f, true)]
    [InlineData(-0.3f, 5f, false)]
    [InlineData(0.3f, -5f, false)]
    public void ANumberShowsOnlyForAPointAboveTheCameraAndInFrontOfIt(float up, float ahead, bool shown)
    {
        var (canvas, message) = CanvasWithMessage();
        message.SetActive(false);
        var text = Number(canvas);
        // The node is switched off first, so finding it active afterwards means that ShowDamage
        // switched it on. A number that is refused stays free for the next hit.
        text.Node.SetActive(false);

        text.ShowDamage(10, new Vector3(0, up, ahead), Color.White);

        Assert.Equal(shown, text.Node.IsActive);
        Assert.Equal(!shown, text.Free);
    }

    [Fact]
    public void QuickNumbersStackUnderAMessageRatherThanCoverOneAnother()
    {
        var (canvas, message) = CanvasWithMessage();
        var texts = Enumerable.Range(0, 3).Select(_ => Number(canvas)).ToList();

        ShowInTurn(texts);
        var (covered, highest) = (0, float.MinValue);
        // The frames run once before the first measurement, so that the number shown last has been
        // moved too. The loop ends when the first of the three vanishes, because from then on the
        // stack is no longer complete.
        for (Host.RunFrames(); texts.TrueForAll(text => text.Node.IsActive); Host.RunFrames())
        {
            var rects = texts.ConvertAll(text => text.Node.RectNode.WorldRect);
            highest = MathF.Max(highest, rects.Max(rect => rect.Max.Y));
            covered += rects.Count(rect => Overlap(rect, message.WorldRect) > 0.5f);
            // Skip(i + 1) compares each pair once and no number with itself. Half a point of
            // overlap is allowed, so rectangles that merely touch are not counted.
            covered += rects.SelectMany((rect, i) => rects.Skip(i + 1).Where(other => Overlap(rect, other) > 0.5f)).Count();
        }
        Assert.Equal(0, covered);
        Assert.InRange(highest, message.WorldRect.Min.Y - 1, message.WorldRect.Min.Y + 0.01f);
    }

    /// <summary>With no message over the fight, quick hits each rise their own way, though they meet on the one path.</summary>
    [Fact]
    public void QuickNumbersWithNoMessageEachRiseTheirWholeWay()
    {
        var (canvas, message) = CanvasWithMessage();
        message.SetActive(false);
        var texts = Enumerable.Range(0, 3).Select(_ => Number(canvas)).ToList();

        var starts = ShowInTurn(texts);
        // Without this the test could pass with numbers that never came near one another, and
        // would say nothing about how they behave when they meet.
        var met = false;
        for (Host.RunFrames(); texts.TrueForAll(text => text.Node.IsActive); Host.RunFrames())
        {
            var rects = texts.ConvertAll(text => text.Node.RectNode.WorldRect);
            met |= rects.SelectMany((rect, i) => rects.Skip(i + 1).Where(other => Overlap(rect, other) > 0.5f)).Any();
            // Each number is held against its own starting height, since making room for another
            // by moving down is what must not happen here.
            for (var i = 0; i < texts.Count; i++)
                Assert.True(texts[i].Node.RectNode.AnchoredPosition.Y >= starts[i] - 0.01f, "no number is pushed below where it appeared");
        }
        Assert.True(met, "the numbers meet on their way up");
    }

    [Fact]
    public void ANumberThatAppearsAboveAMessageIsLeftThere()
    {
        var (canvas, message) = CanvasWithMessage();
        var text = Number(canvas);

        // At 2.5 up and 5 ahead the point lies over the message on the screen. The next assertion
        // confirms that, as the rest means nothing if the number starts below.
        text.ShowDamage(10, new Vector3(0, 2.5f, 5), Color.White);
        var start = text.Node.RectNode.AnchoredPosition.Y;
        Assert.True(text.Node.RectNode.WorldRect.Min.Y > message.WorldRect.Max.Y, "the number appears over the message");
        var highest = float.MinValue;
        for (; text.Node.IsActive; Host.RunFrames())
            highest = MathF.Max(highest, text.Node.RectNode.AnchoredPosition.Y);

        Assert.Equal(200f, highest - start, 0.5f);
    }

    [Fact]
    public void TheBlockedPartOfAHitStaysAboveItsDamageUnderAMessage()
    {
        var (canvas, message) = CanvasWithMessage();
        var (damage, blocked) = (Number(canvas), Number(canvas));

        // The blocked part is shown at a higher point than the damage, 0.35 against 0.05, so it
        // starts above and meets the message first.
        damage.ShowDamage(10, new Vector3(0, 0.05f, 5), Color.White);
        blocked.ShowDamage(5, new Vector3(0, 0.35f, 5), Color.White);
        // Both values describe the frame before. They are replaced at the end of each pass, after
        // the check, so the damage is compared with where the blocked part's lower edge stood one
        // frame earlier.
        var (stopped, lastBottom) = (false, float.MaxValue);
        // The damage sees where the blocked part stood in the frame before: it waits beneath that from the frame after the part stops.
        for (Host.RunFrames(); damage.Node.IsActive && blocked.Node.IsActive; Host.RunFrames())
        {
            var (below, above) = (damage.Node.RectNode.WorldRect, blocked.Node.RectNode.WorldRect);
            Assert.True(above.Center.Y > below.Center.Y, "the blocked part above the damage");
            if (stopped) Assert.True(below.Max.Y < lastBottom + 0.01f, "the damage waits beneath the blocked part held at the message");
            (stopped, lastBottom) = (above.Max.Y >= message.WorldRect.Min.Y - 0.01f, above.Min.Y);
        }
        // The value comes from the last frame measured, so the blocked part must still be at the
        // message then, and the check inside the loop cannot have been skipped throughout.
        Assert.True(stopped, "the blocked part reaches the message");
    }

    (RectNode Canvas, RectNode Message) CanvasWithMessage()
    {
        // The message is active on return; tests that want a free path switch it off themselves.
        Stage.Place(new Node("Camera").With(new Camera()));
        var canvas = new RectNode().With(new Canvas());
        var message = new RectNode { SizeDelta = new(640, 92), AnchoredPosition = new(0, 150) }.With(new NumberCeiling());
        Stage.Place(canvas.With(message));
        return (canvas, message);
    }

    /// <summary>Shows the numbers at one point a few frames apart, as quick hits on one fighter; gives where each appeared.</summary>
    List<float> ShowInTurn(List<DamageText> texts) => texts.ConvertAll(text =>
    {
        // ConvertAll goes through the list in order, so each number has risen for nine frames
        // before the next appears at the same point. The start is read before those frames run.
        text.ShowDamage(10, new Vector3(0, 0.3f, 5), Color.White);
        var start = text.Node.RectNode.AnchoredPosition.Y;
        Host.RunFrames(9);
        return start;
    });

    /// <summary>
    /// Gives the shared height, negative when there is a gap: 0 to 28 and 20 to 48 share 8, while 0
    /// to 28 and 40 to 68 give -12. Height is enough here, because the numbers rise on one path
    /// beneath a message much wider than they are.
    /// </summary>
    static float Overlap(Rect a, Rect b) => MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);

    static DamageText Number(RectNode canvas)
    {
        // The label sits on the number's own node and is also handed to DamageText, which writes
        // through that field.
        var (number, label) = (new RectNode { SizeDelta = new(96, 28) }, new Label());
        var text = number.With(label).Add(new DamageText { damageText = label });
        canvas.With(number);
        return text;
    }

    float HighestTop(DamageText text)
    {
        text.ShowDamage(10, new Vector3(0, 0.3f, 5), Color.White);
        var highest = float.MinValue;
        while (text.Node.IsActive)
        {
            Host.RunFrames();
            // Measured after the frames have run, so the frame in which the number vanishes is
            // included.
            highest = MathF.Max(highest, text.Node.RectNode.WorldRect.Max.Y);
        }
        return highest;
    }
}
