/*
 * Checks drawing by reading colours out of captured frames and counting the resources a frame
 * used. The first script places one scene and goes through the quality levels, comparing ground in
 * shadow with ground in the sun at each. The second loads a scene with meshes and a texture, then
 * an empty one, and expects both counts to fall to zero. The third rasterizes the same model twice
 * and expects the second picture without a second build.
 */
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Journeys.Foundation;

/// <summary>Reads the pixels of a real window: handedness, light and shadow, skinning, pictures, and freeing a scene's resources.</summary>
sealed class DrawingJourney : Journey
{
    public override string Name => "drawing";

    public override IReadOnlyList<Action<Player>> Launches => [DrawsAtEveryQuality, FreesAnUnloadedScene, TakesPictures];

    static void DrawsAtEveryQuality(Player player)
    {
        var ground = new MeshRenderer { Mesh = Shapes.Box(40, 1, 40).Move(0, -0.5f, 0).ToMesh(), CastsShadow = false };
        var (moving, still) = (Block(new(3, 0.5f, 0), Color.Red), Block(new(-3, 0.5f, 0), Color.Blue));
        var serpent = TestCourt.Serpent().Require<SkinnedMeshRenderer>();
        // The direction is the position negated, so the camera looks straight at the origin, with
        // the red block at x 3 and the blue one at x -3.
        var camera = new Node { LocalPosition = new(0, 4, -8), Forward = new(0, -4, 8) }.Add<Camera>();
        still.IsStatic = true;
        Stage.Place(new Node().With(ground, moving, still, serpent, camera, Light.NewSun(height: 30, bearing: 0)));

        foreach (var level in Quality.Levels)
        {
            // Levels with an even index move the block 1.5 along Back and odd ones move it the
            // same way back, so it stays near its start while its shadow has to move.
            Quality.Level = level.Index;
            // A static thing that moves after all must take its shadow along.
            still.Node.Position += Vector3.Back * 1.5f * (level.Index % 2 == 0 ? 1 : -1);
            var oldTip = serpent.Bones[^2].Position;
            // The serpent has to leave its earlier pose before the capture, so skin drawn at the
            // old place would miss the bones sampled below.
            player.WaitUntil(() => Vector3.Distance(oldTip, serpent.Bones[^2].Position) > 0.5f);
            var picture = player.Capture();
            player.Picture(level.Name);

            // Shadows are judged against this lit spot in the same picture, so the test does not
            // depend on how bright a quality level is.
            var sunlit = At(new(1.5f, 0, -3)).R;
            player.Expect(camera.WorldToViewport(moving.Node.Position).X > 0.5f && At(moving.Node.Position) is { R: > 0.3f, G: < 0.25f }, "+X on the right");
            // The block reaches 0.5 from its centre, so a point 1.3 along Back is 0.8 clear of its
            // face and shows ground, not the block.
            player.Expect(At(moving.Node.Position.Flat + Vector3.Back * 1.3f).R < 0.7f * sunlit, $"a moving shadow at {level.Name}");
            player.Expect(At(still.Node.Position.Flat + Vector3.Back * 1.3f).R < 0.7f * sunlit, $"a still shadow at {level.Name}");
            var skin = At(Vector3.Lerp(serpent.Bones[^3].Position, serpent.Bones[^2].Position, 0.2f));
            player.Expect(skin.G > 1.3f * skin.R, $"green skin where the bones are at {level.Name}, not {skin}");

            Color At(Vector3 point)
            {
                var pixel = camera.WorldToScreen(point);
                // The picture's rows start at the top and the screen's y at the bottom: in a
                // picture 720 high, y 0 is row 719. The point must be in view, as the index is not
                // clamped.
                return Color.FromPacked(picture.Pixels[(picture.Height - 1 - (int)pixel.Y) * picture.Width + (int)pixel.X]);
            }
        }
    }

    static void FreesAnUnloadedScene(Player player)
    {
        var textured = Block(Vector3.Forward * 3, Color.White);
        textured.Material.Texture = new(4, 4);
        Show(() => [TestCourt.Build(), textured.Node, new Node().With(new Camera())]);
        player.Expect(player.Window.LastFrame is { Meshes: > 1, Textures: > 1 });

        Show(() => []);
        player.Expect(player.Window.LastFrame is { Meshes: 0, Textures: 0 }, $"nothing left, not {player.Window.LastFrame}");

        void Show(Func<IEnumerable<Node>> build)
        {
            player.LoadStage("Test", build);
            // LastFrame tells of a drawn frame, so one is captured after each load before the
            // counts are read.
            player.Capture();
        }
    }

    static void TakesPictures(Player player)
    {
        ArtCache.Folder = player.Settings.DataFolder;
        var builds = 0;
        player.Window.Attach();
        var first = Sprite().Rasterize(100, 100)!;
        player.ExpectEqual(0, Color.FromPacked(first.Pixels[0]).A);
        player.Expect(Color.FromPacked(first.Pixels[first.Height / 2 * first.Width + first.Width / 2]) is { A: 1, R: > 0.3f }, "a lit urn in the middle");
        // Each Sprite() is a new object, so the second cannot lean on pixels kept by the first.
        // The comparison stands before the count because it makes the picture that could raise
        // builds.
        player.Expect(Sprite().Rasterize(100, 100)!.Pixels.SequenceEqual(first.Pixels) && builds == 1, "the second picture to come from the disk");

        ModelSprite Sprite() => new("Urn", () =>
        {
            builds++;
            return TestCourt.Urn(TestCourt.Bronze);
        });
    }

    static MeshRenderer Block(Vector3 position, Color color) =>
        new Node { LocalPosition = position }.Add(new MeshRenderer { Mesh = Shapes.Box(1, 1, 1).ToMesh(), Tint = color });
}
