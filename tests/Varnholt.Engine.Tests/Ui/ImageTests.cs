using SkiaSharp;

namespace Varnholt.Engine.Tests.Ui;

public class ImageTests : EngineTest
{
    /// <summary>A mask clips a turned frame only to the upright box round it, so a backdrop that overhangs its frame pokes out at the corners.</summary>
    [Fact]
    public void ACoveringPictureKeepsWithinItsTurnedRectangle()
    {
        var picture = new RectNode { SizeDelta = new(200, 200) }
            .With(new Image { Sprite = new VectorSprite(new(400, 200), canvas => canvas.Clear(SKColors.Red)), KeepsAspect = true, Covers = true });
        var frame = new RectNode { SizeDelta = new(200, 200), LocalEulerAngles = new(0, 0, 8) }.With(new Mask(), picture);
        Stage.Place(new RectNode().With(new Canvas(), frame));
        var drawn = new UiFrame();

        Host.RunFrames();
        drawn.Build();

        var corners = drawn.Vertices.ToArray().Select(vertex => picture.ToLocal(vertex.Position)).ToList();
        Assert.NotEmpty(corners);
        Assert.All(corners, corner => Assert.True(picture.Rect.Expanded(0.01f).Contains(corner), $"{corner} lies outside {picture.Rect}"));
    }
}
