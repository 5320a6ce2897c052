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

    [Fact]
    public void APictureThatIsStillBeingMadeShowsItsStandInUntilItComes()
    {
        var sprite = new SlowSprite();
        var canvas = new RectNode().With(new Canvas());
        Stage.Place(canvas);
        canvas.AddChild(new RectNode { SizeDelta = new(64, 64) }.With(new Image { Sprite = sprite }));
        var frame = new UiFrame();

        Assert.Equal([SlowSprite.StandInColour], Build());
        Assert.Empty(Build());
        sprite.IsMade = true;
        Assert.Equal([SlowSprite.Colour], Build());
        Assert.Empty(Build());
        Assert.Equal(1, sprite.StandInsAsked);

        // The colours in the middle of the pictures that the frame added to the atlas.
        List<uint> Build()
        {
            Host.RunFrames();
            frame.Build();
            var added = frame.Atlas.Patches.Where(patch => patch.Width > 60).Select(patch => patch.Pixels[patch.Height / 2 * patch.Width + patch.Width / 2]).ToList();
            frame.Atlas.Patches.Clear();
            return added;
        }
    }

    /// <summary>A picture that can be made only once it is ready, and stands in for itself in another colour until then.</summary>
    sealed class SlowSprite : Sprite
    {
        public const uint Colour = 0xFFFF0000, StandInColour = 0xFF0000FF;

        public bool IsMade { get; set; }
        public int StandInsAsked { get; private set; }
        public override Vector2 Size => new(64);

        public override Texture? Rasterize(int width, int height) => IsMade ? Plain(Colour) : null;

        public override Texture? StandIn()
        {
            StandInsAsked++;
            return Plain(StandInColour);
        }

        static Texture Plain(uint colour) => new(8, 8, () => Enumerable.Repeat(colour, 64).ToArray());
    }

    static RectNode Picture() =>
        new RectNode { SizeDelta = new(1400, 1400) }.With(new Image { Sprite = new VectorSprite(new(1400, 1400), canvas => canvas.Clear(SKColors.Red)) });
}
