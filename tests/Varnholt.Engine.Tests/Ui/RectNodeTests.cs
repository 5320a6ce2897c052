/*
 * Checks where nodes land on screen and how their pictures reach the atlas. Layout tests place a
 * tree, run frames where a layout or a new window needs them, and compare WorldRect; drawing tests
 * build a UiFrame directly and look at its vertices or at what a sprite was asked to bake.
 */
namespace Varnholt.Engine.Tests.Ui;

public class RectNodeTests : EngineTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 2560 by 1080 gives min(2, 1.5) =
    /// 1.5. At 960 by 720 it is 0.75, so the corner measures 75 by 30 and starts at (885, 690).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(2560, 1080, 1.5f)]
    [InlineData(960, 720, 0.75f)]
    public void AnchorsFollowTheWindow(float width, float height, float scale)
    {
        var corner = new RectNode { AnchorMin = Vector2.One, AnchorMax = Vector2.One, Pivot = Vector2.One, SizeDelta = new(100, 40) };
        Stage.Place(new RectNode().With(new Canvas(), corner));

        App.ScreenSize = new(width, height);
        Host.RunFrames();

        Assert.Equal(new Rect(width - 100 * scale, height - 40 * scale, 100 * scale, 40 * scale), corner.WorldRect);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void AGridsShortLastLineStartsWithTheOthersUnlessItFollowsTheAlignment(bool alignsLastLine, int columnOfLast)
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new RectNode()).ToArray();
        // Four columns take 4 * 100 + 3 * 20 = 460 of the 600 units, and the fifth cell is alone
        // on its line: under column 0, or under column 3 when it follows the right alignment.
        var layout = new GridLayout { CellSize = new(100), Spacing = new(20), Columns = 4, Alignment = Alignment.TopRight, AlignsLastLine = alignsLastLine };
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(600, 300) }.With([layout, .. cells])));

        Host.RunFrames();

        Assert.Equal(cells[columnOfLast].WorldRect.X, cells[4].WorldRect.X);
        // Either direction will do, as long as the last cell lies on another line.
        Assert.True(cells[4].WorldRect.Y > cells[0].WorldRect.Y + 100 || cells[4].WorldRect.Y < cells[0].WorldRect.Y - 100);
    }

    [Fact]
    public void MovingToAnotherCanvasKeepsThePlaceOnScreen()
    {
        var lifted = new RectNode { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, SizeDelta = new(50), AnchoredPosition = new(30) };
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(200), AnchoredPosition = new(100, -60) }.With(lifted)));
        var before = lifted.WorldRect;

        // No frame runs after this, so the new parent must take effect on WorldRect at once.
        lifted.SetParent(Stage.Place(new RectNode().With(new Canvas { SortOrder = 5 })));

        Assert.Equal(before, lifted.WorldRect);
    }

    [Fact]
    public void AFullAtlasStartsAfreshAndStillDrawsEverything()
    {
        var image = new Image();
        Stage.Place(new RectNode().With(new Canvas(), image));
        var frame = new UiFrame();
        for (var i = 0; i < 20; i++)
        {
            // A new sprite each round makes the atlas take in another picture; one image is always
            // two triangles, or 6 vertices.
            image.Sprite = new VectorSprite(Vector2.One, _ => { });
            frame.Build();
            Assert.Equal(6, frame.Vertices.Length);
            frame.Atlas.Patches.Clear();
        }
    }

    /// <summary>
    /// The picture shows at 330, 462 and 660 units. The baked sides fit steps of a third of a
    /// doubling (406, 512, 645, 813), each time the next step above the shown side: 660 is past 645
    /// and takes 813.
    /// </summary>
    [Theory]
    [InlineData(1, 406)]
    [InlineData(1.4f, 512)]
    [InlineData(2, 813)]
    public void AMagnifiedPictureIsBakedNoLargerThanItShows(float scale, int baked)
    {
        var picture = new Picture();
        Stage.Place(new RectNode().With(new Canvas(), new RectNode { SizeDelta = new(330), LocalScale = new(scale) }.With(new Image { Sprite = picture })));

        new UiFrame().Build();

        // Single also fails if one build rasterizes the picture twice.
        Assert.Equal(baked, picture.Sides.Single());
    }

    sealed class Picture : Sprite
    {
        public List<int> Sides { get; } = [];

        public override Vector2 Size => new(330);

        public override Texture Rasterize(int width, int height)
        {
            Sides.Add(Math.Max(width, height));
            return new(width, height);
        }
    }
}
