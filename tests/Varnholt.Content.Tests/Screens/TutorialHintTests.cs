/*
 * Checks that a tutorial finger destroyed in mid-press gives its target button the colour it had
 * before.
 */
using Varnholt.Game.Tutorial.Hints;

namespace Varnholt.Content.Tests.Screens;

public sealed class TutorialHintTests : ContentTest
{
    [Fact]
    public void AFingerGoneInMidPressLeavesAColouredButtonAsItFoundIt()
    {
        // The colour is not white, so a hint that merely reset the image to white would fail.
        var gold = new Color(0.95f, 0.77f, 0.35f, 1);
        var image = new Image { Color = gold };
        var target = new RectNode().With(image, new Button());
        Stage.Place(new RectNode().With(new Canvas(), target));
        var hint = Stage.Instantiate(Resources.Require<Node>("Tutorial/Press"), target);
        hint.Get<FingerHint>()!.Target = target;

        Assert.True(Host.RunUntil(() => image.Color != gold), "the finger presses");
        Stage.Destroy(hint);
        Host.RunFrames();
        Assert.Equal(gold, image.Color);
    }
}
