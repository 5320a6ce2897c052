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
        var text = number.With(label).Add(new DamageText { damageText = label, sizeAnimationHeightDistance = 52 });
        var message = new RectNode { SizeDelta = new(640, 92), AnchoredPosition = new(0, 150) }.With(new NumberCeiling());
        Stage.Place(new RectNode().With(new Canvas(), number, message));

        var highest = HighestTop(text);
        Assert.InRange(highest, message.WorldRect.Min.Y - 1, message.WorldRect.Min.Y + 0.01f);

        message.SetActive(false);
        Assert.True(HighestTop(text) > message.WorldRect.Min.Y + 20, "the number rises freely without the message");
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
