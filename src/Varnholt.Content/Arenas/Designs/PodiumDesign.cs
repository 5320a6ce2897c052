/*
 * Stages the victory scene: Build turns the amphitheatre's view into a backdrop, adds the podium
 * scenery, light, banners, petals and solids, and returns the root with three standing places and
 * a camera point. The camera looks from positive Z towards negative Z, while steps and screen are
 * modelled facing negative Z, so Model turns them round. Tops drives the drawn steps, their solids
 * and the places, and its order is the finishing order.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Content.Arenas.Painting;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>Three marble steps with laurels, under falling petals, before the ruler's box.</summary>
sealed class PodiumDesign : PlaceDesign
{
    const float StepWidth = 1.9f, StepDepth = 1.7f;

    /// <summary>
    /// The index is the place, counted from 0, and also selects the entry in Medals, so both arrays
    /// need the same length and order. Y is the height of the step's top.
    /// </summary>
    static readonly Vector3[] Tops = [new(0, 1.15f, 0), new(StepWidth, 0.85f, 0), new(-StepWidth, 0.65f, 0)];
    static readonly Finish[] Medals = [Props.Gold, Finish.Of(0xDCE0E8, 0.6f, 0.6f), Finish.Of(0xF0A868, 0.6f, 0.5f)];
    /// <summary>
    /// Y is the top of the marble block under the brazier, which Model builds up to this height.
    /// </summary>
    static readonly Vector3 Brazier = new(3.6f, 0.5f, -0.1f);
    static readonly Vector3 Standard = new(3.95f, 0, -2.2f);

    /// <summary>
    /// Multiplying by (side, 1, 1) flips X alone, giving the same pair of positions that Mirror
    /// gives the braziers in Model.
    /// </summary>
    PodiumDesign() : base(slices: 1, shadeReach: 0.5f) => Fires =
        [.. new[] { -1, 1 }.Select(side => new Fire(Brazier * new Vector3(side, 1, 1) + Vector3.Up * Props.BrazierHeight, 0.62f, 0.6f, 4))];

    /// <summary>
    /// Must stay below Brazier, because the constructor reads it and static initialisers run in
    /// written order; earlier, it would still be zero.
    /// </summary>
    public static PodiumDesign Instance { get; } = new();

    /// <summary>
    /// Build also needs the amphitheatre's view, so that design's preparation is included here.
    /// </summary>
    public override IEnumerable<Action> Chores => [.. base.Chores, .. Amphitheatre.Instance.Chores];

    public PodiumScenery Build()
    {
        // The arena has to be placed before the loop, which compares world bounds with its new
        // centre at Z = -6. Pieces centred at or beyond that line on the camera's side stop
        // casting shadows, and &= leaves alone those that already cast none.
        var arena = Amphitheatre.Instance.BuildView().Root;
        (arena.LocalPosition, arena.LocalEulerAngles) = (new(0, 0, -6), new(0, 180, 0));
        // The stands behind the camera would put the winners in the shade.
        foreach (var renderer in arena.GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.CastsShadow &= renderer.WorldBounds.Center.Z < -6;
        // The floor box is centred 1 down and is 2 thick, so its top lies at 0. Each step box is
        // centred at half its height for the same reason: it stands on that floor.
        var root = BuildScenery("Podium").With([
            arena,
            Light.NewSun(36, 38, new() { Intensity = 1.4f }),
            Afternoon(0xF0D0A8, hazeStart: 12, hazeDistance: 95, vignette: 0.5f),
            Banners.Purple.Build(new[] { -1, 1 }.Select(side => Banners.Hung(Standard * new Vector3(side, 1, 1) + Vector3.Up * 4.1f, 180, 2.1f))),
            Petals(0xE84858, depth: 1), Petals(0xFFD8DC, depth: 1.3f), Petals(0xF88898, depth: 1.6f),
            Solids.Box("Floor", new(0, -1, 0), new(30, 2, 30)),
            .. Tops.Select(top => Solids.Box("Step", top with { Y = top.Y / 2 }, new(StepWidth, top.Y, StepDepth)))]);
        // The camera point is turned 180 degrees to look back at the podium. The places are added
        // in the order of Tops, so "Place 1" is the winner's.
        var camera = root.AddChild(new Node("Camera point") { LocalPosition = new(0, 1.75f, 7.4f), LocalEulerAngles = new(0, 180, 0) });
        return new(root, [.. Tops.Select((top, i) => root.AddChild($"Place {i + 1}", top))], camera);
    }

    /// <summary>
    /// Each step is turned before it is moved. Turning afterwards would carry second and third
    /// place to opposite sides, away from their solids and standing places.
    /// </summary>
    protected override Structure Model() => new()
    {
        {
            Surface.Marble, Amphitheatre.Marble, Block(8.6f, 0, 0.12f, 3.4f, cell: 0.4f)
                .Move(0, 0, -0.3f), Block(0.9f, 0.12f, Brazier.Y, 0.9f).Move(Brazier.Flat).Mirror()
        },
        Tops.Select((top, place) => Step(top.Y, place).Turn(180).Move(top.Flat)),
        Screen().Turn(180).Move(0, 0.12f, -1.5f),
        Props.Brazier(Props.Gold, 14).Move(Brazier).Mirror(),
        Props.Standard(4.1f, 2.1f).Turn(180).Move(Standard).Mirror(),
    };

    // Dark cloth behind each step, against which its winner stands out from the crowd.
    static Structure Screen()
    {
        // The cosine runs through 16π across the width, making eight folds with four sheet
        // segments to each. They are 0.06 deep at the hem and 0.03 at the top, and the term in v
        // makes them wander sideways as they rise.
        Structure Bay(float width, float height) => new()
        {
            {
                Surface.Cloth, Finish.Of(0x4E1A44),
                Shapes.Sheet(32, 5, (u, v) => new((u - 0.5f) * width, v * height,
                    0.1f + (0.06f - 0.03f * v) * MathF.Cos(u * 16 * MathF.PI + v * MathF.Sin(u * 20))))
            },
            {
                Surface.Marble, Amphitheatre.Marble, FlutedColumn(0.14f, height).Move(width / 2, 0, 0)
                    .Mirror(), Ledge(width + 0.45f, height, height + 0.2f, -0.22f, 0.44f)
            },
            Finery.Garland(new(-width / 2, height, -0.24f), new(width / 2, height, -0.24f), 0.16f, leaf: 0.15f),
        };
        // The side bays sit at 2.1 = 2.3 / 2 + 1.9 / 2, so their inner columns fall at the same x
        // as the middle bay's columns.
        return new() { Bay(2.3f, 3.95f), Bay(1.9f, 3.35f).Move(2.1f, 0, 0.05f).Mirror() };
    }

    static Structure Step(float height, int place)
    {
        const float Face = -StepDepth / 2;
        // This is about the centre of the front panel between the two mouldings. The wreath's
        // radius follows the height but stops at 0.27: the steps of 1.15, 0.85 and 0.65 get 0.27,
        // 0.21 and 0.16.
        var middle = (height + 0.1f) / 2;
        var radius = MathF.Min(0.27f, height * 0.25f);
        // The place is shown as one to three upright strokes. A stroke is 0.6 wide and the pitch
        // is 0.56, so the serifs overlap and join. Subtracting place / 2f centres them: second
        // place gets -0.28 and 0.28.
        var numeral = Shape.Many(place + 1, i => Shapes.Extrude(
            Outline.Symmetric(Outline.Of(0, -1, 0.3, -1, 0.3, -0.85, 0.14, -0.8, 0.14, 0.8, 0.3, 0.85, 0.3, 1, 0, 1)), 0.2f)
                .Move((i - place / 2f) * 0.56f, 0, 0));
        return new()
        {
            { Surface.Marble, Amphitheatre.Porphyry, Block(StepWidth - 0.08f, 0.12f, height - 0.1f, StepDepth - 0.08f, cell: 0.3f) },
            {
                Surface.Marble, Amphitheatre.Marble, Shapes.Box(StepWidth + 0.06f, 0.11f, StepDepth + 0.1f, 0.02f).Move(0, height - 0.055f, 0),
                Shapes.Box(StepWidth + 0.04f, 0.1f, StepDepth + 0.08f, 0.02f).Move(0, 0.15f, 0),
                Ledge(0.14f, 0.12f, height - 0.1f, Face, 0.14f, cell: 0.3f).Move(StepWidth / 2 - 0.08f, 0, 0).Mirror()
            },
            {
                Surface.Metal, Medals[place], numeral.Scale(radius * 0.52f).Add(Finery.Wreath(radius, Medals[place], 9))
                    .Move(0, middle, Face + 0.02f)
            },
            Finery.Garland(new(0.36f, height - 0.1f, Face - 0.06f), new(0.93f, height - 0.1f, Face - 0.06f), 0.16f, leaf: 0.11f).Mirror(),
        };
    }

    /// <summary>
    /// The quarter turn about X lays the 9 by 5 area flat overhead. A head start of 8 covers the
    /// longest lifetime, so the air is already full at the start, with roughly 12 * 7.5 = 90 petals
    /// per emitter.
    /// </summary>
    static Node Petals(uint color, float depth) =>
        new Node("Petals") { LocalPosition = new(0, 4.9f, depth), LocalEulerAngles = new(90, 0, 0) }.With(new ParticleEmitter
        {
            Material = new("Petal") { Texture = Heraldry.Petal, Blend = Blend.Transparent, IsUnlit = true },
            Tint = Color.Hex(color),
            Rate = 12,
            HeadStart = 8,
            Area = new(9, 5, 0),
            Lifetime = (7, 8),
            Size = (0.05f, 0.09f),
            Speed = (0.5f, 0.8f),
            Spin = (-200, 200),
            Acceleration = Vector3.Down * 0.7f,
            Drag = 1,
            Turbulence = 1,
        });
}
