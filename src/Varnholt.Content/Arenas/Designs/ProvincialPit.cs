/*
 * Builds the pit from timber parts, with repeated pieces varied by hashed seeds so that each build
 * comes out alike. Model places the palisade, gateways, stands and clutter around the ring, and
 * Hangings and Obstacles add cloth and footing at matching positions. Bearings and angles are in
 * degrees. Stands and Benches decide both where the stands are drawn and where the crowd may sit.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using Varnholt.Game.Shell.Sound;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>A provincial pit: a timber palisade, straw, awnings and a thin crowd.</summary>
sealed class ProvincialPit : ArenaDesign
{
    /// <summary>
    /// An angle in degrees, not a length: Stand sweeps half of it to either side, and IsOnStand
    /// compares against the same half.
    /// </summary>
    const float StandWidth = 24;
    const float TrapdoorSize = 2.2f;

    static readonly Finish Logs = Finish.Of(0xCC9E66);
    static readonly Finish Beams = Finish.Of(0xA07448);
    static readonly Finish Linen = Finish.Of(0xF0E0C0);
    static readonly int[] Dyes = [0xC0452F, 0x3E7A8C, 0xDB9A34, 0x6E8C46];
    static readonly Tiers Benches = new(Wall + 0.4f, 1.85f, 3, Rise: 0.45f);
    /// <summary>
    /// With gates a quarter turn apart, the stands beside one cover 14 to 38 and 52 to 76 degrees
    /// from it. That leaves 28 degrees free at each gate and 14 between stands, where the masts
    /// stand at 45.
    /// </summary>
    static readonly float[] Stands = [.. Bearings(4).SelectMany(gate => new[] { gate + 26, gate + 64 })];
    static readonly float[] Masts = [.. Bearings(4, 0.5f)];

    ProvincialPit()
    {
        HasWoodenGates = true;
        Bounce = new(0.2f, 0.14f, 0.08f);
        // Benches.Places goes all the way round, so the filter keeps only the places on a built
        // stand.
        Crowd = new(() => Benches.Places.Where(IsOnStand), 0.66f, 0xE8DCC0, 0xC8B088, 0xA85A3A, 0x7A8A52, 0x5A7A8E, 0xD0A048, 0x8A6A4E);
    }

    public static ProvincialPit Instance { get; } = new();

    protected override Node Lighting() => Light.NewSun(27, 240, new() { Color = Color.Hex(0xFFE4B8), Intensity = 1.5f })
        .With(Afternoon(0xE6D4B4, hazeStart: 18, hazeDistance: 210));

    /// <summary>
    /// The banners repeat the radius, height and width given to Props.Standard in Model; change
    /// both, or the cloth parts from its pole.
    /// </summary>
    protected override IEnumerable<Node> Hangings() =>
    [
        Banners.Ochre.Build(Masts.Select(bearing => Banners.At(bearing, Wall + 0.2f, 5.8f, 2.3f))),
        // Over each post and its bands, which lean a little either way.
        PierSheets(PierBearings, 0.6f, 0.35f),
    ];

    /// <summary>
    /// A thin wooden footing with the same sides as the drawn trapdoor, so that the ground there
    /// counts as wood.
    /// </summary>
    protected override Node Obstacles() => Solids.Footing(GroundType.Wood, default, new(TrapdoorSize, 0.04f, TrapdoorSize));

    /// <summary>
    /// Stands take the dyes in turn, so with eight stands and four dyes opposite ones match.
    /// Bunting runs from 2 to 7.5 degrees beside a mast, ending just inside the stand that begins
    /// at 7. The backdrop lies at -0.1, beneath the earth floor it overlaps.
    /// </summary>
    protected override Structure Model() => new()
    {
        Floors.TroddenEarth(Finish.Of(0xE2BC82), Wall + 1),
        Floors.Pebbles(Finish.Of(0xE0C8A0)),
        Trapdoor(),
        LooseStraw(),
        Palisade(),
        Post().Around(PierBearings, Wall - 0.12f),
        Gateway().Around(GateBearings, Wall),
        Stands.Select((bearing, i) => Stand(Finish.Of(Dyes[i % Dyes.Length])).Turn(bearing)),
        Props.Standard(5.8f, 2.3f).Around(Masts, Wall + 0.2f),
        Masts.SelectMany(mast => new[] { -1, 1 }.Select(side => Props.Bunting(
            Shapes.Direction(mast + side * 2) * (Wall + 0.3f) + Vector3.Up * 5.8f,
                Shapes.Direction(mast + side * 7.5f) * (Wall + 0.3f) + Vector3.Up * 5, Dyes))),
        BayBearings.Select((bearing, i) => Clutter(i).At(bearing, Wall)),
        { Surface.Backdrop, Finish.Of(0xA89C52), Shapes.Lathe([new(56, -0.1f), new(Wall, -0.1f)], 16) },
        Landscape.Trees(42, 28, 48, height: 9.5f),
        Landscape.Hills(110, 15, Finish.Of(0xCCB05C), Finish.Of(0x6E8844), seed: 1, groves: 150),
        Landscape.Hills(330, 66, Finish.Of(0x6A8474), Finish.Of(0x66789A), seed: 2),
    };

    /// <summary>
    /// The dot product of two unit directions is the cosine of the angle between them, and a larger
    /// cosine means a smaller angle. A place counts if it is within 11.4 degrees of a stand's
    /// middle, which keeps spectators 0.6 degrees in from the ends.
    /// </summary>
    static bool IsOnStand(Vector3 place) =>
        Stands.Any(stand => Vector3.Dot(place.Flat.Normalized, Shapes.Direction(stand)) > Scalar.Cos(StandWidth / 2 - 0.6f));

    /// <summary>
    /// The seed alone sets tint and lean, so equal seeds give equal logs. A half log covers only 90
    /// to 270 degrees, the side towards the arena, and saves the faces hidden behind it.
    /// </summary>
    static Shape Log(float radius, float height, int seed, bool isHalf = false)
    {
        // The shaft tapers to 0.9 of its radius and stops 1.8 radii below the top, where the point
        // begins. For radius 0.21 and height 3.05 that is at about 2.67. The point is a separate
        // shape so that it can have its own pale paint.
        Vector2[] profile = [new(radius, 0), new(radius * 0.95f, height * 0.45f), new(radius * 0.9f, height - radius * 1.8f)];
        var (sides, from, to) = isHalf ? (3, 90, 270) : (6, 0, 360);
        var tip = Shapes.Lathe([profile[^1], new(0, height)], sides, 30, from, to).Paint(Finish.Of(0xE2C08A));
        return Shapes.Lathe(profile, sides, 70, from, to)
            .Paint(Logs.Mixed(Finish.Of(0xAC9678), Noise.Hash(seed, 1)).Shaded(0.78f + 0.3f * Noise.Hash(seed, 2)))
            .Add(tip).Turn(0, 0, 3 * (Noise.Hash(seed, 3) - 0.5f));
    }

    /// <summary>
    /// The bands start at 0.62 and 1.77 and are 0.16 high, level with the palisade's two rails.
    /// Their radius of 0.225 keeps them just outside the log.
    /// </summary>
    static Structure Post() => new()
    {
        { Surface.Timber, Log(0.21f, 3.05f, 4) },
        {
            Surface.Stone, Finish.Of(0xD8BE88),
                new[] { 0.62f, 1.77f }.Select(y => Shapes.Lathe([new(0.225f, y), new(0.225f, y + 0.16f)], 6, 70))
        },
    };

    static Structure Gateway()
    {
        // Only the positive X side is described; Mirror supplies the other. The logs get shorter
        // away from the opening, from 5.6 to 3.4.
        var side = new Structure
        {
            {
                Surface.Timber, Log(0.26f, 5.6f, 1).Move(1.55f, 0, -0.1f), Log(0.2f, 4.2f, 2).Move(2, 0, -0.1f), Log(0.19f, 3.4f, 3)
                    .Move(2.36f, 0, -0.15f)
            },
            { Surface.Timber, Beams, Beam(new(1.5f, 2.3f, -0.25f), new(0.8f, 3.05f, -0.25f), 0.14f) },
            {
                Surface.Planks, Panel(new(1.45f, 0, 0), Vector3.UnitY * 3.1f, Vector3.UnitZ * 2.3f).Flip()
                    .Paint(vertex => Gate.Darkening(Beams, vertex))
            },
        };
        // The tube thins from about 0.068 at the root to 0.003 at the tip, because 1.05 - t never
        // quite reaches zero.
        var horns = Shapes.Tube(Spline.Through(5, new(0.1f, 0.12f, 0), new(0.45f, 0.14f, -0.08f), new(0.55f, 0.52f, -0.12f)), t =>
            0.065f * (1.05f - t), 4);
        // The skull is flattened in Z before the horns are added, so they keep their round
        // section. Paint comes last and covers both; the sockets are kept apart because they have
        // a darker colour.
        var skull = Shapes.Lathe(Outline.Of(0, -0.42, 0.08, -0.38, 0.19, 0.05, 0.14, 0.2, 0, 0.22), 6, 60).Scale(1, 1, 0.6f)
            .Add(horns.Mirror()).Paint(Linen);
        var sockets = Shapes.Sphere(0.045f, 5).Move(0.09f, -0.02f, -0.075f).Mirror().Paint(Finish.Of(0x201610));
        return new()
        {
            side.Mirror(),
            Gate.Passage(),
            { Surface.Timber, Beams, Ledge(4.5f, 3, 3.28f, -0.42f, 2.8f), Ledge(3.9f, 4.1f, 4.26f, -0.4f, 0.3f) },
            { Surface.Planks, Finish.Of(0xA84A34), Face(3, 3.28f, 4.1f, -0.25f) },
            { Surface.Stone, skull.Add(sockets).Move(0, 3.75f, -0.45f) },
            HippedRoof(4.2f, 1.1f, Finish.Of(0xD06E42)).Move(0, 5.2f, 1.1f),
            { Surface.Timber, Beams, Beam(new(1.55f, 3, 2.4f), new(1.55f, 5.4f, 2.4f), 0.2f).Mirror() },
        };
    }

    static Structure Stand(Finish dye)
    {
        // The stand is modelled around the arena's centre, at its full radius, so the caller only
        // has to turn it to its bearing.
        var (half, back) = (StandWidth / 2, Benches.OuterRadius);
        // The straight distance between the swept ends at radius Wall + 0.3, by the chord rule 2r
        // sin(half). The frame's posts and the awning are sized from it.
        var width = 2 * (Wall + 0.3f) * Scalar.Sin(half);
        var frame = Shape.Of(
            Beam(new(width / 2, 0, Wall + 0.2f), new(width / 2, 5.3f, Wall + 0.2f), 0.13f),
            Beam(new(width / 2 + 0.2f, 0, back), new(width / 2 + 0.2f, 6, back), 0.13f),
            Beam(new(width / 2, 5, Wall), new(width / 2 + 0.2f, 5.8f, back), 0.09f),
            Beam(new(width / 2, 2.8f, Wall + 0.2f), new(width / 2 + 0.2f, 3.7f, back), 0.08f)).Mirror();
        return new()
        {
            Sweep(Surface.Planks, Logs, [.. Benches.Profile, new(back, Benches.Top + 1.1f)], 4, -half, half),
            { Surface.Timber, Beams, frame },
            Props.Awning(width + 0.2f, back - Wall + 0.1f, 0.8f, dye, Linen, 9).Move(0, 5.9f, back),
        };
    }

    /// <summary>
    /// The pattern repeats every seven bays. Remainder 3 falls to the last case and stays empty,
    /// and 1 and 5 share the roundel, whose colour follows the bay number itself. In case 2 the
    /// third bale rests at 0.46 on the other two.
    /// </summary>
    static Structure Clutter(int bay) => (bay % 7) switch
    {
        0 => new() { Props.Barrel().Move(-0.5f, 0, -0.45f), Props.Barrel().Scale(0.85f).Move(0.2f, 0, -0.42f) },
        1 or 5 => Props.Roundel(Finish.Of(Dyes[bay % Dyes.Length]), Props.Iron).Move(0, 1.35f, -0.2f),
        2 => new() { Props.StrawBale().Move(-0.55f, 0, -0.42f), Props.StrawBale().Move(0.55f, 0, -0.45f), Props.StrawBale().Turn(6)
            .Move(0, 0.46f, -0.42f) },
        4 => new() { Props.Wheel().Move(0.4f, 0, -0.38f), Props.Amphora(8).Move(-0.7f, 0, -0.42f) },
        6 => new() { Props.Crate(0.65f).Turn(10).Move(-0.6f, 0, -0.48f), Props.StrawBale().Move(0.45f, 0, -0.42f) },
        _ => [],
    };

    /// <summary>
    /// The layers differ by thousandths, planks 0.006, straps 0.012 and frame 0.014, so that no two
    /// upper faces lie in the same plane and flicker. One edge is repeated four times, and one
    /// strap twice, to either side.
    /// </summary>
    static Structure Trapdoor() => new()
    {
        { Surface.Planks, Finish.Of(0xB8905E), Block(TrapdoorSize, 0, 0.006f, TrapdoorSize) },
        {
            Surface.Fittings, Props.Iron, Block(TrapdoorSize, 0, 0.014f, 0.08f).Move(0, 0, TrapdoorSize / 2).Ring(4),
            Block(TrapdoorSize, 0, 0.012f, 0.09f).Move(0, 0, 0.5f).Ring(2), Shapes.Torus(0.09f, 0.014f, 8, 3).Move(0.2f, 0.015f, 0).Mirror()
        },
    };

    /// <summary>
    /// A tuft has 2 + tuft % 9 straws, from 2 to 10. Each use of the hash has its own last number,
    /// so length, turn, position and shade vary independently. Tufts start at radius 2, outside the
    /// trapdoor's corners at about 1.56.
    /// </summary>
    static Structure LooseStraw() => new()
    {
        {
            Surface.Ornament, Floors.Strewn(520, 2, Wall - 0.3f, seed: 2, tuft => Shape.Many(2 + tuft % 9, i =>
                Panel(default, Vector3.UnitZ * (0.18f + 0.2f * Noise.Hash(tuft, i)) + Vector3.Up * 0.02f, Vector3.UnitX * 0.013f)
                    .Turn(0, 140 * Noise.Hash(tuft, i, 1), 0).Move(0.45f * Noise.Hash(tuft, i, 2), 0.006f, 0.45f * Noise.Hash(tuft, i, 3))
                    .Paint(Props.Straw.Shaded(0.85f + 0.25f * Noise.Hash(tuft, i, 4)))))
        },
    };

    Structure Palisade()
    {
        // Each log's radius is 0.56 of the pitch, so neighbours overlap slightly at the foot. The
        // dark face behind fills the chinks left by taper and lean, and at 2.05 it stays below the
        // shortest log. The seed bay * LogsInBay + i is different for every log in the ring.
        const int LogsInBay = 10;
        const float Pitch = BayWidth / LogsInBay;
        return WallOf(bay => new()
        {
            {
                Surface.Timber, Shape.Many(LogsInBay, i =>
                    Log(Pitch * 0.56f, 2.35f + 0.35f * Noise.Hash(bay, i), bay * LogsInBay + i, isHalf: true)
                    .Move((i + 0.5f) * Pitch - BayWidth / 2, 0, 0.1f))
            },
            { Surface.Plain, Finish.Of(0x2E2016), Face(BayWidth, 0, 2.05f, 0.12f, cell: 4) },
            { Surface.Timber, Beams, Ledge(BayWidth, 0.62f, 0.78f, -0.17f, 0.2f, cell: 2), Ledge(BayWidth, 1.77f, 1.93f, -0.17f, 0.2f, cell: 2) },
        });
    }
}
