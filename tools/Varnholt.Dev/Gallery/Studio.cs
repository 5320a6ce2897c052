using Varnholt.Game.Shell.Settings;
using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Gallery;

/// <summary>The player of a gallery entry, with the means to stage a model and to lay out contact sheets.</summary>
public sealed class Studio(PlaySettings settings) : Player(settings)
{
    ContactSheet? _sheet;

    public static Texture SandGrain =>
        field ??= Texture.Paint(256, 256, point => Color.White * (0.9f + 0.06f * Noise.Tiled(point, 4) + 0.05f * Noise.Tiled(point, 128, 1)));

    /// <summary>Logs in on a new account as the loading scene does, but leaves the stage empty.</summary>
    public void StartWithAccount()
    {
        GdprDialog.State = GdprState.Accepted;
        StartGame();
        LeaveAfterLogin();
    }

    /// <summary>Places sand, sky and a low sun that lights what faces +Z.</summary>
    public void Outdoors()
    {
        var sand = new Material { Color = Color.Hex(0xE0BE8C), Texture = SandGrain, IsWorldMapped = true, Tiling = new(0.25f) };
        var ground = Shapes.Box(600, 1, 600).Move(0, -0.5f, 0).ToMesh("Ground");
        Stage.Place(new Node("Outdoors").With(
            new Atmosphere(), Light.NewSun(height: 28, bearing: 50), new MeshRenderer { Mesh = ground, Material = sand, CastsShadow = false, IsStatic = true }));
    }

    /// <summary>Aims the main camera, making one if there is none.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50)
    {
        var camera = Camera.Main is { } main ? main : Stage.Create("Camera").Add<Camera>();
        camera.Node.SetPose(from, Quaternion.Look(at - from));
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>Makes the entry's picture a grid of labelled cells in place of the window.</summary>
    public ContactSheet Sheet(int columns, int cellWidth = 256, int cellHeight = 256) => _sheet = new(this, columns, cellWidth, cellHeight);

    /// <summary>Waits, for a few seconds at most, until no list still scrolls, by glide or by tween, so that none is pictured half way.</summary>
    void SettleLists()
    {
        static List<float> Positions() => Stage.FindAll<ScrollView>().Where(list => list.IsEnabled).Select(list => list.Position).ToList();
        for (var (deadline, before) = (Clock.RealTime + 3, Positions()); Clock.RealTime < deadline;)
        {
            RunFrames();
            var now = Positions();
            if (now.SequenceEqual(before)) return;
            before = now;
        }
    }

    internal bool Take(Shot shot) => Perform(shot.Name, () =>
    {
        shot.Script(this);
        if (_sheet == null)
        {
            RunFrames();
            SettleLists();
            Picture(shot.Name);
            return;
        }

        using var image = _sheet.Compose();
        Save(image, shot.Name);
    });
}
