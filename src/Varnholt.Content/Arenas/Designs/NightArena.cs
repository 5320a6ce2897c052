/*
 * Builds the night arena as a set of overrides that its base design calls for light, cloth,
 * collision and scenery. Model draws what is seen and Obstacles supplies the matching solids, so
 * the two must be changed together; they share the pillar, terrace and stair constants. The
 * constructor places the fires with the same bearings and radii that Model uses for pillars and
 * braziers. Bearing 0 points along positive Z, where the shrine stands on its terrace in place of
 * a fourth gate.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Game.Shell.Sound;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>A dark stone arena under the moon, with braziers, pillars to fight around and a terrace to climb.</summary>
sealed class NightArena : ArenaDesign
{
    /// <summary>
    /// These sizes are read by both the drawn and the solid versions of the arena, and some by the
    /// banners and fires too, so a change here keeps them in step.
    /// </summary>
    const float WallHeight = 3, ShrineWidth = 6, RampartHeight = 1.6f;
    const float PillarRing = 7.4f, PillarWidth = 1.3f, PillarHeight = 3.5f;
    const float TerraceEdge = 11.9f, TerraceWidth = 7, TerraceHeight = 1.1f, StairLength = 2.4f, StairWidth = 1.9f;

    static readonly Finish Basalt = Finish.Of(0x7C7E88);
    static readonly Finish Trim = Finish.Of(0x989AA0);
    static readonly Tiers Seats = new(Wall + 0.45f, 2.45f, 4);
    static readonly float[] Pillars = [.. Bearings(4, 0.5f)];
    static readonly float[] Braziers = [45, 76, 104, 135, 166, 194, 225, 256, 284, 315];
    static readonly float[] Towers = [.. Bearings(6, 0.5f)];
    static readonly Vector3 TerraceBrazier = new(2.3f, TerraceHeight, 14.05f);

    NightArena()
    {
        GateBearings = [90, 180, 270];
        Bounce = new(0.035f, 0.04f, 0.07f);
        // The places are worked out only when the function is called. The filter drops those with
        // positive Z within 3.4 of the centre line, where the shrine, 3 to each side, rises in
        // front of the seats.
        Crowd = new(() => ClearOfGatehouses(Seats.Places).Where(place => place.Z < 0 || MathF.Abs(place.X) > 3.4f), 0.66f,
            0xC8BCA8, 0x9A3A34, 0x4A6088, 0x80708A, 0xA88850, 0x5A6A58);
        // A fire's position is the foot of its brazier plus this height. Pillar fires instead burn
        // 0.4 above the pillar top, inside the bronze bowl whose rim is at 0.46.
        var flame = Vector3.Up * Props.BrazierHeight;
        Fires =
        [
            .. Pillars.Select(bearing => new Fire(Shapes.Direction(bearing) * PillarRing + Vector3.Up * (PillarHeight + 0.4f), 1, 4.2f, 8.6f)),
            .. Braziers.Select(bearing => new Fire(Shapes.Direction(bearing) * (Wall - 0.5f) + flame, 0.65f, 3.6f, 5.5f)),
            new(TerraceBrazier + flame, 0.75f, 3.4f),
            new(TerraceBrazier with { X = -TerraceBrazier.X } + flame, 0.75f, 3.4f),
        ];
    }

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below the arrays
    /// and TerraceBrazier. Placed above them, the constructor would find Pillars null and throw.
    /// </summary>
    public static NightArena Instance { get; } = new();

    protected override Node Lighting()
    {
        // The moon is made with the ordinary sun light, tinted pale blue, and the air is darkened
        // to match by overriding the night preset's colours.
        var night = Atmosphere.Night();
        (night.SkyLight, night.GroundLight, night.Horizon) = (Color.Hex(0x5874A8), Color.Hex(0x705A54), Color.Hex(0x2E5484));
        (night.Clouds, night.Fog, night.CloudCover, night.SunSize) = (Color.Hex(0x4E6A92), Color.Hex(0x24406A), 0.42f, 5);
        // Low, and beside the shrine, so that it rises over the ramparts in the battle camera's first view.
        return Light.NewSun(12, 10, new() { Color = Color.Hex(0xA8CCFF), Intensity = 0.95f }).With(night);
    }

    /// <summary>
    /// Each pillar gets two banners. Side 0 gives radius 7.4 - 0.6 = 6.8, facing the centre, and
    /// side 180 gives 8, on the far face; both clear the shaft, whose half width is 0.525. The
    /// shrine's pair hangs 0.18 in front of its facade at Wall - 0.8.
    /// </summary>
    protected override IEnumerable<Node> Hangings() =>
    [
        Banners.Crimson.Build([
            .. Towers.Select(bearing => Banners.At(bearing, Seats.OuterRadius - 0.6f, 8.6f, 3)),
            .. new[] { -2.15f, 2.15f }.Select(x => Banners.Hung(new(x, 5.5f, Wall - 0.98f), 0, 2.1f)),
            .. Pillars.SelectMany(bearing => new[] { 0, 180 }.Select(side => Banners.Hung(
                Shapes.Direction(bearing) * PillarRing + Shapes.Direction(bearing + side) * -0.6f + Vector3.Up * (PillarHeight - 0.4f),
                    bearing + side, 1.7f)))]),
        PierSheets(ButtressBearings, 0.7f, 0.42f),
        CorniceSheets(WallHeight, 0.3f),
    ];

    /// <summary>The joints between bays that hold a buttress: all but those behind the shrine.</summary>
    IEnumerable<float> ButtressBearings => PierBearings.Where(bearing => bearing is > 10 and < 350);

    protected override Node Obstacles()
    {
        // The ramp rises 1.1 over 2.4, which is about 24.6 degrees. Each stair solid is a tilted
        // slab 2 thick, pushed down by 1 along its own axis so that its upper face runs from the
        // floor to the terrace edge. Feet therefore meet a smooth slope, not the drawn steps.
        var slope = float.RadiansToDegrees(MathF.Atan2(TerraceHeight, StairLength));
        Node Stairs(int side) => new Node("Stairs")
        {
            LocalPosition = new(side * (TerraceWidth + StairLength) / 2, TerraceHeight / 2, TerraceEdge + 2),
            LocalEulerAngles = new(0, 0, -side * slope),
        }.With(Solids.Ground(GroundType.Rock, Vector3.Down, new(float.Hypot(StairLength, TerraceHeight), 2, 4)));
        // The solid shaft is 5 high, taller than the drawn 3.5, and 1.3 wide, which lies between
        // the drawn shaft and its footing.
        Node Pillar(float bearing) => new Node("Pillar")
        {
            LocalPosition = Shapes.Direction(bearing) * PillarRing,
            LocalEulerAngles = new(0, bearing, 0)
        }
            .With(Solids.Box("Shaft", Vector3.Up * 2.5f, new(PillarWidth, 5, PillarWidth)));
        // The terrace solid fills Z from 11.9 to 15.9 and height from 0 to 1.1, so its top meets
        // the upper end of both ramps.
        return new Node("Obstacles").With([
            base.Obstacles(),
            Solids.Ground(GroundType.Rock, new(0, TerraceHeight / 2, TerraceEdge + 2), new(TerraceWidth, TerraceHeight, 4)),
            Solids.Box("Shrine", new(0, 4, Wall), new(ShrineWidth, 8, 3.6f)),
            Stairs(-1), Stairs(1), .. Pillars.Select(Pillar)]);
    }

    /// <summary>
    /// The shrine is modelled from its own floor and lifted by TerraceHeight to stand on the
    /// terrace. Pillars, braziers and buttresses reuse the bearings that the fires and hangings
    /// read.
    /// </summary>
    protected override Structure Model() => new()
    {
        Floors.RakedSand(Finish.Of(0xBCA482)),
        Floors.Centre(Trim, Finish.Of(0xC8CCDC)),
        Floors.Pebbles(Basalt),
        WallOf(Bay),
        Buttress().Around(ButtressBearings, Wall),
        Pierced(new() { Sweep(Surface.Stone, Trim, Cornice(Wall, WallHeight, 0.3f, 0.45f)), Seats.Build(Surface.Stone, Basalt, Trim) }),
        Gatehouse().Around(GateBearings, Wall - Gate.Projection),
        Pillar().Around(Pillars, PillarRing),
        Props.Brazier(Props.Iron, 6).Around(Braziers, Wall - 0.5f),
        Terrace(),
        Shrine().Move(0, TerraceHeight, Wall - 0.8f),
        Ramparts(),
        Tower().Around(Towers, Seats.OuterRadius + 1.3f),
        Landscape.Trees(18, 28, 40, height: 11),
        Landscape.Hills(220, 44, Finish.Of(0x30384A), Finish.Of(0x485068), seed: 4),
    };

    /// <summary>
    /// Each merlon fills 58 hundredths of its pitch. Subtracting (count - 1) / 2f centres the row:
    /// five at pitch 1.1 stand from -2.2 to 2.2. The float division keeps an even count centred as
    /// well.
    /// </summary>
    static Shape Merlons(int count, float pitch, float from, float z) =>
        Shape.Many(count, i => Ledge(pitch * 0.58f, from, from + 0.6f, z, 0.5f).Move((i - (count - 1) / 2f) * pitch, 0, 0));

    /// <summary>
    /// Even bays are plain wall with a roundel, odd ones a barred niche. The dark face sits 0.45
    /// back, at the depth of the arch, and the bars stand between at 0.15.
    /// </summary>
    static Structure Bay(int index) => index % 2 == 0
        ? new()
        {
            { Surface.Ashlar, Basalt, Face(BayWidth, 0, WallHeight - 0.2f, cell: 0.8f) },
            Props.Roundel(Finish.Of(0x8A2A26), Props.Iron, 0.36f).Move(0, 2.1f, 0),
        }
        : new()
        {
            { Surface.Ashlar, Basalt, Archway(BayWidth, WallHeight - 0.2f, 1.3f, 1.4f, 0.45f, 6, cell: 0.9f) },
            { Surface.Stone, Voussoirs(1.3f, 1.4f, 0.3f, Trim, 7) },
            { Surface.Plain, Finish.Of(0x14121A), Face(1.3f, 0, 2.1f, 0.45f, cell: 3) },
            {
                Surface.Metal, Props.Iron, Shape.Many(5, i => Beam(default, Vector3.Up * 2.1f, 0.05f, 3).Move((i - 2) * 0.24f, 0, 0.15f)),
                    Face(1.3f, 1.2f, 1.28f, 0.1f)
            },
        };

    /// <summary>
    /// Two stacked ledges make the buttress: a broad foot up to 1.1, then a narrower shaft that
    /// ends 0.35 above the wall, where the spike begins.
    /// </summary>
    static Structure Buttress() => new()
    {
        { Surface.Ashlar, Trim, Ledge(0.7f, 0, 1.1f, -0.42f, 0.45f), Ledge(0.55f, 1.1f, WallHeight + 0.35f, -0.28f, 0.7f) },
        { Surface.Fittings, Props.Iron, Shapes.Cone(0.12f, 0.7f, 4).Move(0, WallHeight + 0.35f, 0) },
    };

    static Structure Gatehouse() => new()
    {
        Gate.House(Surface.Ashlar, Basalt, Surface.Stone, Trim),
        { Surface.Ashlar, Basalt, Ledge(Gate.HouseWidth, Gate.HouseHeight, 5.25f, -0.2f, 1.4f), Merlons(5, 1.1f, 5.25f, -0.2f) },
    };

    /// <summary>
    /// A lathe with four sides, started at 45 degrees, gives a square whose faces line up with the
    /// shaft. Its radii run to the corners, so 0.74 makes a side of about 1.05, the shaft's width.
    /// </summary>
    static Structure Pillar() => new()
    {
        { Surface.Ashlar, Trim, Block(1.05f, 0.55f, PillarHeight - 0.35f, 1.05f, cell: 0.7f) },
        {
            Surface.Stone, Basalt, Shapes.Box(PillarWidth + 0.1f, 0.7f, PillarWidth + 0.1f, 0.1f).Move(0, 0.25f, 0),
            Shapes.Lathe(Outline.Of(0.74, -0.42, 0.98, -0.18, 0.98, 0, 0, 0), 4, 20, 45, 405).Move(0, PillarHeight, 0)
        },
        { Surface.Metal, Props.Bronze, Shapes.Lathe(Outline.Of(0.3, 0, 0.18, 0.1, 0.5, 0.28, 0.62, 0.46, 0, 0.4), 10).Move(0, PillarHeight, 0) },
    };

    static Structure Terrace()
    {
        // Each step is as tall as the ramp is at the middle of its tread: 1.1 * (1 - 0.5 / 6),
        // about 1.01, for the highest and 0.09 for the lowest. Raising Steps brings the drawn
        // stairs closer to the ramp in Obstacles.
        const int Steps = 6;
        const float Tread = StairLength / Steps;
        return new()
        {
            { Surface.Ashlar, Basalt, Ledge(TerraceWidth, 0, TerraceHeight - 0.15f, TerraceEdge + 0.05f, 4, cell: 0.9f) },
            { Surface.Paving, Trim, Ledge(TerraceWidth + 0.06f, TerraceHeight - 0.15f, TerraceHeight, TerraceEdge - 0.03f, 4, cell: 0.9f) },
            {
                Surface.Ashlar, Trim, Shape.Many(Steps, i =>
                    Ledge(Tread, 0, TerraceHeight * (1 - (i + 0.5f) / Steps), TerraceEdge, StairWidth * 2)
                    .Move(TerraceWidth / 2 + (i + 0.5f) * Tread, 0, 0)).Mirror()
            },
            Props.Brazier(Props.Bronze).Move(TerraceBrazier).Mirror(),
        };
    }

    /// <summary>
    /// Z = 0 is the facade. The side panels run 3 back from it, and the roof slab ends at 4.85,
    /// where the pediment starts. The champion's 0.7 offset equals the height of the block below.
    /// </summary>
    static Structure Shrine() => new()
    {
        {
            Surface.Ashlar, Basalt, Archway(ShrineWidth, 4.6f, 2.5f, 2.8f, 0.45f, cell: 0.8f),
                Panel(new(-ShrineWidth / 2, 0, 0), Vector3.UnitZ * 3, Vector3.UnitY * 4.6f).Mirror()
        },
        { Surface.Stone, Finish.Of(0x4E1C20), Face(2.6f, 0, 4.1f, 0.45f, cell: 0.8f) },
        { Surface.Stone, Voussoirs(2.5f, 2.8f, 0.34f, Trim, 11) },
        { Surface.Stone, Trim, Ledge(6.4f, 4.55f, 4.85f, -0.35f, 3.4f), Block(1.5f, 0, 0.7f, 1.2f).Move(0, 0, -0.4f) },
        Pediment(6.2f, 3.2f, Surface.Stone, Trim, Basalt).Move(0, 4.85f, -0.25f),
        {
            Surface.Metal, Finish.Of(0x8A6A40, 0.5f, 0.2f), Finery.Champion(900).Scale(1.5f).Move(0, 0.7f, -0.35f), Finery.Eagle()
                .Move(0, 4.95f, -0.2f)
        },
    };

    static Structure Ramparts()
    {
        // Each flat piece covers 10 degrees of the ring and is bent to the radius before being
        // repeated. Three merlons at a third of its width leave half a gap at either end, so the
        // spacing runs on evenly across the joints.
        const int Count = 36;
        var width = MathF.Tau * Seats.OuterRadius / Count;
        return new Structure { { Surface.Ashlar, Basalt, Face(width, 0, RampartHeight, cell: 2), Merlons(3, width / 3, RampartHeight, 0) } }
            .Bend(Seats.OuterRadius).Around(Bearings(Count), height: Seats.Top);
    }

    /// <summary>
    /// One row of merlons is set along the edge of the 3.8 wide cap and turned to all four sides.
    /// With pitch 1.47 the outer ones end at about 1.9, just at the corners.
    /// </summary>
    static Structure Tower() => new()
    {
        {
            Surface.Ashlar, Basalt, Block(3.2f, 0, 8.8f, 3.2f, cell: 2.3f), Block(3.8f, 8.8f, 9.5f, 3.8f, cell: 4),
                Merlons(3, 1.47f, 9.5f, -1.9f).Ring(4)
        },
    };
}
