/*
 * Builds the room where a fighter is shown on a round dais, with the amphitheatre seen beyond an
 * arch in its back wall. Build joins the scenery from Model with the sun, air, arena view,
 * display, banners and motes, then hands out the key light and the laurels as nodes of their own.
 * Height 0 is the top of the dais and the paving lies lower, at Floor; the arch looks towards
 * negative Z. The sun's angles also place the hole in the roof, and the sconce and brazier
 * positions serve both the models and their fires.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>A torch-lit armoury that opens on the great amphitheatre. The sun falls on the fighter through a round hole in its roof.</summary>
sealed class ArmouryDesign : PlaceDesign
{
    const float Floor = ArmouryDisplay.Floor, Back = ArmouryDisplay.Back, Side = ArmouryDisplay.Side;
    /// <summary>
    /// Detail is the grid size of walls and floor. The gloom is stored in the vertices, so its fade
    /// over 1.2 needs several of them: at 0.4 it gets three steps.
    /// </summary>
    const float Front = 7.5f, Height = 4.8f, Opening = 3.1f, Spring = 1.75f, Detail = 0.4f;
    const float SunHeight = 36, SunBearing = 32;
    const float DaisRadius = 1.05f;

    /// <summary>How much of the sky's light the roof keeps out.</summary>
    const float Gloom = 0.42f;

    static readonly Finish Walls = Finish.Of(0x988C84);
    static readonly Finish Trim = Finish.Of(0xC0B09C);
    /// <summary>
    /// Puts the arena's sand 6.6 below the top of the dais, so that the room looks down into it.
    /// </summary>
    static readonly Vector3 ArenaCentre = new(0, -6.6f, -31);
    static readonly Vector3 Brazier = new(1.8f, Floor, -2.75f);

    /// <summary>
    /// Each yaw points at the wall that carries the sconce. This must stand above Instance, whose
    /// constructor reads it while the static fields are still being set in order.
    /// </summary>
    static readonly (Vector3 Position, float Yaw)[] Sconces =
    [
        (new(-5.2f, 2, Back), 180), (new(5.2f, 2, Back), 180), (new(-Side, 2, -1.2f), 270), (new(Side, 2, -1.2f), 90),
    ];

    /// <summary>
    /// Kept out of Model so that it becomes a separate node, which Build passes on to
    /// ArmouryScenery.
    /// </summary>
    readonly SceneryArt _laurels = new("TournamentPodium", 1, Laurels, (_, _) => new(0.12f, 0.08f, 0.04f));

    ArmouryDesign() : base(slices: 1, shadeReach: 0.8f) => Fires =
    [
        .. new[] { -1, 1 }.Select(side => new Fire(Brazier * new Vector3(side, 1, 1) + Vector3.Up * Props.BrazierHeight, 0.52f, 2.9f, 4.4f)),
        .. Sconces.Select(sconce => new Fire(sconce.Position + Quaternion.Euler(0, sconce.Yaw, 0) * Props.SconceFlame, 0.28f, 2.8f, 3.6f)),
    ];

    public static ArmouryDesign Instance { get; } = new();

    /// <summary>
    /// The view through the arch is built from the amphitheatre's own crowd and scenery, so its
    /// chores belong to this room too.
    /// </summary>
    public override IEnumerable<Action> Chores => [.. base.Chores, _laurels.Prepare, .. Amphitheatre.Instance.Chores, .. ArmouryDisplay.Chores];

    public ArmouryScenery Build()
    {
        // The floor's collider has its top at height 0, level with the dais and not with the
        // paving.
        var root = BuildScenery("Armoury").With(
            Light.NewSun(SunHeight, SunBearing, new() { Color = Color.Hex(0xFFE8C8), Intensity = 1.35f }),
            Air(),
            View(),
            ArmouryDisplay.Build(),
            Banners.Crimson.Build(new[] { -2.72f, 2.72f }.Select(x => Banners.Hung(new(x, 3.5f, Back + 0.2f), 180, 2)), wind: 0.4f),
            Motes(),
            Solids.Box("Floor", new(0, -1, 0), new(2 * Side, 2, 2 * Front)));
        var key = root.AddChild("Key light", new(-1.6f, 1.7f, 2.4f))
            .Add(new Light { Kind = LightKind.Point, Color = Color.Hex(0xFFE0C0), Intensity = 0.7f, Range = 6 });
        return new(root, key, root.AddChild(_laurels.Build("Tournament podium")));
    }

    /// <summary>
    /// The inner group is darkened by the roof: not at all from 1.2 beyond the back wall outwards,
    /// and by the full Gloom from the wall inwards. The dais stays outside the group, as it lies
    /// under the hole, and so does the balustrade, which stands in the open on the strip of paving
    /// that runs 2.2 past the arch.
    /// </summary>
    protected override Structure Model() => new()
    {
        new Structure
        {
            {
                Surface.Paving, Finish.Of(0x94887E),
                    Panel(new(-Side, Floor, Back - 2.2f), Vector3.UnitZ * (Front - Back + 2.2f), Vector3.UnitX * 2 * Side, Detail)
            },
            BackWall().Turn(180).Move(0, Floor, Back),
            SideWall().Turn(90).Move(Side, Floor, (Front + Back) / 2).Mirror(),
            { Surface.Ashlar, Walls, Face(2 * Side, Floor, Height, Front) },
            Roof(),
            ArmouryDisplay.Furniture(),
            Props.Brazier(Props.Bronze, 14).Move(Brazier).Mirror(),
            Sconces.Select(sconce => Props.Sconce().Turn(sconce.Yaw).Move(sconce.Position)),
            Props.Rod(2).Turn(180).Move(2.72f, 3.5f, Back + 0.2f).Mirror(),
        }.Each(shape => shape.Change(vertex => vertex with { Occlusion = Gloom * Noise.Ramp(Back - 1.2f, Back, vertex.Position.Z) })),
        Dais(),
        Balustrade().Turn(180).Move(0, Floor, Back - 2),
    };

    static Atmosphere Air() => new()
    {
        SkyLight = Color.Hex(0x7488B8),
        GroundLight = Color.Hex(0x786458),
        Horizon = Color.Hex(0xC8D4E0),
        Fog = Color.Hex(0xB4BCD4),
        FogStart = 13,
        FogDistance = 85,
        CloudCover = 0.55f,
        Vignette = 0.55f,
        ShadowDistance = 9,
    };

    // Only the far half of the amphitheatre shows through the arch; the near half would stand in the room.
    static Node View()
    {
        // The culling below reads positions in the arena's own space, so it has to come before the
        // arena is moved. There, positive Z is the side of the ruler's box, which the turn by 192
        // degrees then points away from the room.
        var arena = Amphitheatre.Instance.BuildView().Root;
        foreach (var renderer in arena.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            // One renderer draws banners all round the ring, so its bounds cannot tell near from
            // far; the banners are sorted out one by one instead.
            if (renderer is InstancedRenderer { Instances.ThinsOut: false } banners)
                banners.Instances = new(banners.Instances.Instances.ToArray().Where(banner => banner.Position.Z > 0), thinsOut: false);
            // The limit lies a little behind the middle, so that pieces centred on it, at Z 0,
            // stay visible.
            renderer.IsEnabled = renderer.WorldBounds.Center.Z > -3;
        }
        (arena.LocalPosition, arena.LocalEulerAngles) = (ArenaCentre, new(0, 192, 0));
        return arena;
    }

    /// <summary>
    /// At 7 a second, each living 4 to 7 seconds, some 28 to 49 motes drift at once. They fade in
    /// and out, so none pops up or vanishes.
    /// </summary>
    static Node Motes() => new Node("Motes") { LocalPosition = new(0, 1.5f, -0.8f) }.With(new ParticleEmitter
    {
        Rate = 7,
        HeadStart = 6,
        Area = new(4, 2.6f, 2),
        Lifetime = (4, 7),
        Size = (0.008f, 0.02f),
        Speed = (0.02f, 0.07f),
        Spread = 180,
        ColorOverLife = Gradient.Even(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0)),
        Tint = Color.Hex(0xFFDCA0).WithAlpha(0.7f),
    });

    /// <summary>
    /// Modelled facing negative Z with its foot at 0, then turned and lowered to Floor by Model.
    /// Long and short jamb stones both overhang the opening by 3 cm, as 0.25 - 0.28 and 0.18 - 0.21
    /// are each -0.03, so they differ only on the outer side. The arch peaks at 1.75 + 1.55 = 3.3,
    /// and the eleven spikes hang down to 2.86 in the middle of its depth.
    /// </summary>
    static Structure BackWall() => new()
    {
        { Surface.Ashlar, Walls, Archway(2 * Side, Height + 0.3f, Opening, Spring, 0.9f, 18, Detail) },
        { Surface.Stone, Voussoirs(Opening, Spring, 0.38f, Trim, 15, relief: 0.09f) },
        {
            Surface.Stone, Trim, Shape.Of(
                Shape.Many(4, i => Shapes.Box(i % 2 == 0 ? 0.56f : 0.42f, 0.385f, 0.4f, 0.02f)
                    .Move(Opening / 2 + (i % 2 == 0 ? 0.25f : 0.18f), 0.2f + i * 0.395f, 0.12f)),
                Shapes.Box(0.62f, 0.17f, 0.55f, 0.03f).Move(Opening / 2 + 0.22f, Spring - 0.08f, 0.12f),
                Ledge(Side - 2.1f, 0, 0.32f, -0.08f, 0.08f, Detail).Move((Side + 2.1f) / 2, 0, 0),
                FlutedColumn(0.26f, Height).Move(6, 0, -0.3f)).Mirror()
        },
        {
            Surface.Metal, Props.Iron, Shape.Many(11, i =>
                Shapes.Lathe(Outline.Of(0, 2.86, 0.04, 3.02, 0.025, 3.04, 0.025, 3.5), 4).Move((i - 5) * 0.27f, 0, 0.45f))
        },
        { Surface.Metal, Props.Iron, Ledge(Opening, 3.1f, 3.15f, 0.41f, 0.06f) },
    };

    static Structure SideWall() => new()
    {
        { Surface.Ashlar, Walls, Face(Front - Back, 0, Height + 0.3f, 0, Detail) },
        { Surface.Stone, Trim, Ledge(Front - Back, 0, 0.32f, -0.08f, 0.08f, Detail), FlutedColumn(0.26f, Height).Move(1.6f, 0, -0.3f).Mirror() },
    };

    static Structure Roof()
    {
        // Follows the sunbeam back from a point 0.95 above the middle of the dais: (4.8 - 0.95) /
        // tan 36° is about 5.3 towards bearing 32, which puts the hole near X 2.8, Z 4.5.
        var hole = Shapes.Direction(SunBearing) * (Height - 0.95f) / MathF.Tan(float.DegreesToRadians(SunHeight)) + Vector3.Up * Height;
        // A ring from the hole's rim at 1.95 out to 30, with the outer points clamped to the
        // room's rectangle, so that a single sheet fills the ceiling around the hole.
        var ceiling = Shapes.Sheet(32, 1, (u, v) =>
            Vector3.Clamp(hole + Shapes.Direction(u * 360) * float.Lerp(1.95f, 30, v), new(-Side - 1, Height, Back - 0.9f),
                new(Side + 1, Height, Front + 1)));
        return new() { { Surface.Planks, Props.Oak.Shaded(0.6f), ceiling } };
    }

    static Structure Dais() => new()
    {
        Floors.Medallion(DaisRadius, Trim, Surface.Mosaic, sides: 64).Turn(180).Each(shape => shape.Paint(vertex => vertex.Finish.Shaded(0.8f))),
        { Surface.Stone, Trim, Shapes.Lathe([new(DaisRadius + 0.03f, Floor), new(DaisRadius + 0.03f, -0.03f), new(DaisRadius, 0)], 64) },
        {
            Surface.Metal, Props.Bronze, Shapes.Torus(DaisRadius * 0.88f, 0.012f, 48, 4), Shapes.Sphere(0.022f, 6)
                .Move(0, Floor / 2, DaisRadius + 0.03f).Ring(28)
        },
    };

    static Structure Balustrade()
    {
        // Runs from 0.1 to 0.66, which just fills the gap between the two rails. The 41 copies at
        // 0.3 reach from -6 to 6 whatever Side is, so a wider room needs a new count.
        var baluster = Shapes.Lathe(Outline.Of(0.07, 0.1, 0.04, 0.16, 0.085, 0.3, 0.035, 0.56, 0.065, 0.66), 7, 60);
        return new()
        {
            {
                Surface.Marble, Trim, Block(2 * Side, 0, 0.1f, 0.28f), Block(2 * Side, 0.66f, 0.77f, 0.28f),
                    Shape.Many(41, i => baluster.Copy().Move((i - 20) * 0.3f, 0, 0))
            },
        };
    }

    /// <summary>
    /// One branch runs from bearing 15 to 180 and is mirrored, so the two meet at 180 and leave a
    /// gap of 30 degrees at bearing 0. The leaves are made two-sided here because Metal is drawn
    /// from one side only.
    /// </summary>
    static Structure Laurels() => new()
    {
        {
            Surface.Metal, Finery.Leaves(t => Shapes.Direction(15 + t * 165) * (DaisRadius + 0.02f) + Vector3.Up * 0.03f, 70, 0.2f,
                Props.Gold).TwoSided().Mirror()
        },
        { Surface.Metal, Props.Gold, Shapes.Torus(DaisRadius + 0.02f, 0.03f, 48, 5) },
    };
}
