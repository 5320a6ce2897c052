using SkiaSharp;

namespace Varnholt.Engine.Tests.Ui;

public class UiAtlasTests : EngineTest
{
    /// <summary>A renderer takes a new texture when the atlas starts afresh, so it must find there all that the frame draws.</summary>
    [Fact]
    public void AFullAtlasStartsAfreshWithEverythingThatTheFrameDraws()
    {
        // Two shelves of two large pictures each, and the text below them, leave no room for another shelf of pictures.
        var canvas = new RectNode().With(new Canvas());
        Stage.Place(canvas);
        var pictures = Enumerable.Range(0, 6).Select(_ => Picture()).ToList();
        pictures.Take(4).ToList().ForEach(picture => canvas.AddChild(picture));
        canvas.AddChild(new RectNode { SizeDelta = new(200, 40) }.With(new Label { Text = "Victory", FontSize = 20 }));
        var frame = new UiFrame();
        var atlas = frame.Atlas;
        var first = Build();

        pictures.Take(4).ToList().ForEach(picture => Stage.Destroy(picture));
        pictures.Skip(4).ToList().ForEach(picture => canvas.AddChild(picture));
        var afresh = Build();
        Assert.Equal(first.Generation + 1, afresh.Generation);
        Assert.All(frame.Vertices.ToArray(), vertex => Assert.Contains(afresh.Patches, patch => patch.Contains(vertex.Texel)));
        Assert.Empty(Build().Patches);

        (int Generation, List<Rect> Patches) Build()
        {
            Host.RunFrames();
            frame.Build();
            var patches = atlas.Patches.ConvertAll(patch => new Rect(patch.X, patch.Y, patch.Width, patch.Height));
            atlas.Patches.Clear();
            return (atlas.Generation, patches);
        }
    }

    static RectNode Picture() =>
        new RectNode { SizeDelta = new(1400, 1400) }.With(new Image { Sprite = new VectorSprite(new(1400, 1400), canvas => canvas.Clear(SKColors.Red)) });
}
