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
        Assert.InRange(highest, message.WorldRect.Min.Y - 1, message.WorldRect.Min.Y + 0.01f);

        message.SetActive(false);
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
        for (; text.Node.IsActive; Host.RunFrames())
            highest = MathF.Max(highest, text.Node.RectNode.AnchoredPosition.Y);

        Assert.Equal(200f, highest - start, 0.5f);
    }

    /// <summary>Quick hits on one fighter rise along one path, under a message or with the message folded away.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuickNumbersStackRatherThanCoverOneAnother(bool underAMessage)
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var canvas = new RectNode().With(new Canvas());
        var texts = Enumerable.Range(0, 3).Select(_ => Number(canvas)).ToList();
        var message = new RectNode { SizeDelta = new(640, 92), AnchoredPosition = new(0, 150) }.With(new NumberCeiling());
        Stage.Place(canvas.With(message));
        message.SetActive(underAMessage);

        foreach (var text in texts)
        {
            text.ShowDamage(10, new Vector3(0, 0.3f, 5), Color.White);
            Host.RunFrames(9);
        }
        var (covered, highest) = (0, float.MinValue);
        for (Host.RunFrames(); texts.TrueForAll(text => text.Node.IsActive); Host.RunFrames())
        {
            var rects = texts.ConvertAll(text => text.Node.RectNode.WorldRect);
            highest = MathF.Max(highest, rects.Max(rect => rect.Max.Y));
            covered += rects.Count(rect => underAMessage && Overlap(rect, message.WorldRect) > 0.5f);
            covered += rects.SelectMany((rect, i) => rects.Skip(i + 1).Where(other => Overlap(rect, other) > 0.5f)).Count();
        }
        Assert.Equal(0, covered);
        if (underAMessage) Assert.InRange(highest, message.WorldRect.Min.Y - 1, message.WorldRect.Min.Y + 0.01f);
    }

    [Fact]
    public void TheBlockedPartOfAHitStaysAboveItsDamage()
    {
        Stage.Place(new Node("Camera").With(new Camera()));
        var canvas = new RectNode().With(new Canvas());
        var (damage, blocked) = (Number(canvas), Number(canvas));
        Stage.Place(canvas);

        damage.ShowDamage(10, new Vector3(0, 0.3f, 5), Color.White);
        blocked.ShowDamage(5, new Vector3(0, 0.35f, 5), Color.White);
        // The damage takes its place before the blocked part moves in the same frame: they may meet by a frame's slow return from the pop.
        for (Host.RunFrames(); damage.Node.IsActive && blocked.Node.IsActive; Host.RunFrames())
            Assert.True(blocked.Node.RectNode.WorldRect.Min.Y > damage.Node.RectNode.WorldRect.Max.Y - 1.5f, "the blocked part above the damage");
    }

    static float Overlap(Rect a, Rect b) => MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y);

    static DamageText Number(RectNode canvas)
    {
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
            highest = MathF.Max(highest, text.Node.RectNode.WorldRect.Max.Y);
        }
        return highest;
    }
}
