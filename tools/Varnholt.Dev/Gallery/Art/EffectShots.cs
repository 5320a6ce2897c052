using Varnholt.Engine.Modelling;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>The engine's effect components, each in its plainest use.</summary>
sealed class EffectShots : IGallery
{
    public IEnumerable<Shot> Shots => [new("renderer-effects", Effects), new("renderer-outlines", Outlines)];

    static Texture Splash { get; } = Texture.Paint(128, 128, point => Color.Hex(0x8C1410)
        .WithAlpha(Scalar.SmoothStep(0.3f, 0.27f, Vector2.Distance(point, Vector2.Half) + 0.25f * Noise.Tiled(point, 8, 2))));

    static void Effects(Studio studio)
    {
        var court = TestCourt.Place(studio);
        var serpent = court.FindDeep("Serpent")!;
        SurfacePainter.Paint(serpent, Splash, new(0, 0.7f, 1), Quaternion.Look(Vector3.Back), size: 0.7f);
        serpent.Add(new MeshOutline { Color = Color.Hex(0xF2C45A), Width = 5 });
        serpent.Require<SkinnedMeshRenderer>().Bones[^1].Add(new TrailRenderer { Time = 0.6f, StartWidth = 0.4f });
        court.AddChild("Name", new(0, 2.6f, 0)).Add(new WorldText { Text = "Serpent Змея 蛇 งู", FontSize = 0.3f, Tint = Color.Hex(0xF3E7CF) });

        Upwards(court, new(-2.8f, 1.1f, 1.5f)).With(Flames(), Sparks());
        Upwards(court, new(2.8f, 1.1f, 1.5f)).Add(Fountain());
        studio.Run(2);
    }

    static void Outlines(Studio studio)
    {
        studio.Outdoors();
        studio.Look(new(0, 1.2f, -6), new(0, 0.6f, 0), fieldOfView: 40);
        Stage.Create("Rail").Add(new MeshRenderer { Mesh = Shapes.Box(8, 0.5f, 0.1f).Move(0, 0.25f, -0.7f).ToMesh(), Tint = Color.Hex(0x6B4226) });
        foreach (var mode in Enum.GetValues<OutlineMode>())
        {
            var urn = Stage.Place(TestCourt.Urn(TestCourt.Bronze).With(new MeshOutline { Mode = mode, Color = Color.Hex(0xFF3020), Width = 5 }));
            urn.Position = new((int)mode * 1.4f - 2.8f, 0, 0);
            urn.AddChild("Name", new(0, 1.3f, 0)).Add(new WorldText { Text = $"{mode}", FontSize = 0.14f });
        }
    }

    static Node Upwards(Node parent, Vector3 position) => parent.AddChild(new Node { LocalPosition = position, Forward = Vector3.Up });

    static ParticleEmitter Flames() => new()
    {
        Rate = 50,
        Size = (0.3f, 0.55f),
        Speed = (0.5f, 1),
        Acceleration = Vector3.Up,
        Turbulence = 1.5f,
        SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        ColorOverLife = Gradient.Even(Color.Hex(0xFF9020), Color.Hex(0xE04008), Color.Clear),
    };

    static ParticleEmitter Sparks() => new() { Rate = 30, Size = (0.03f, 0.05f), Speed = (2, 4), Stretch = 0.05f, Tint = Color.Hex(0xFFD070) };

    static ParticleEmitter Fountain()
    {
        Stage.Place(new Node("Floor") { LocalPosition = new(0, -0.5f, 0) }.With(new BoxCollider { Size = new(40, 1, 40) }));
        var drops = new ParticleEmitter
        {
            Material = EffectMaterials.Drop,
            Tint = Color.Hex(0x8C1410),
            Rate = 14,
            Lifetime = (2, 2),
            Size = (0.05f, 0.1f),
            Speed = (2, 4),
            Stretch = 0.03f,
            Acceleration = PhysicsWorld.Gravity,
            CollisionMask = Layers.Mask(Layers.Default),
        };
        var stain = Decal.NewMaterial(Splash);
        drops.Collided.Add(hit =>
            Stage.Place(new Node { LocalPosition = hit.Point, Forward = -hit.Normal, LocalScale = new(0.5f) }).Add(new Decal { Material = stain }).Build(hit.Node));
        return drops;
    }
}
