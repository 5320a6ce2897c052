/*
 * Builds the marble arena by supplying the parts that ArenaDesign puts together: Model gives the
 * still scenery, Hangings the cloth and the sheets that keep the camera off it, and Lighting the
 * sun and haze. The private constructor fills in the crowd and the fires for the single Instance.
 * Sizes flow outwards: Lower starts from the wall, Upper from Lower, and Arcade from Upper, so
 * changing one tier shifts everything beyond it. The fires, banners and sheets repeat positions
 * used in the model methods, and have to be changed together with them.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>The great amphitheatre: marble tiers, a full crowd and the ruler's box.</summary>
sealed class Amphitheatre : ArenaDesign
{
    public static readonly Finish Marble = Finish.Of(0xF2E6D2);
    public static readonly Finish Porphyry = Finish.Of(0xA03C30);

    const float WallHeight = 3;
    /// <summary>
    /// Must stay even: banners, statues and sails take every second arch through Arches / 2, and an
    /// odd count would put them out of step with the arcade.
    /// </summary>
    const int Arches = 48;
    const float ArcadeHeight = 3.8f;
    const float BoxWidth = 7.4f, BoxHeight = 3.3f;

    static readonly Finish Travertine = Finish.Of(0xF0DCBC);
    static readonly Finish Purple = Finish.Of(0x74286A);
    /// <summary>
    /// Four rows of 0.85 end at Wall + 3.85, and the last one lies at 2.45 + 3 * 0.48 = 3.89.
    /// </summary>
    static readonly Tiers Lower = new(Wall + 0.45f, 2.45f, 4, Rise: 0.48f);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to follow Lower. It starts
    /// at Wall + 4.15 and height 5.34, and ends at Wall + 8.4 and height 7.42.
    /// </summary>
    static readonly Tiers Upper = new(Lower.OuterRadius + 0.3f, Lower.Top + 1.45f, 5, Rise: 0.52f);

    Amphitheatre()
    {
        Bounce = new(0.2f, 0.135f, 0.08f);
        // Besides the gatehouses, this clears a block 8.2 wide from the centre out to Wall + 5 on
        // the side of the first gate, so that nobody stands inside the ruler's box, whose roof is
        // 7.7 wide.
        Crowd = new(() => ClearOfGatehouses(Lower.Places.Concat(Upper.Places))
            .Where(place => place.Z is < 0 or > Wall + 5 || MathF.Abs(place.X) > 4.1f), 0.93f,
            0xF6EEDC, 0xF6EEDC, 0xEADCC0, 0xC43C30, 0x3E7CB4, 0xE8AC3C, 0x5E9858, 0x8C4C8E, 0xE07E48, 0xC43C30);
        // The flames of the two braziers that RulersBox sets at 4.3 to either side, with their
        // feet at WallHeight; move both together.
        Fires = [.. new[] { -4.3f, 4.3f }.Select(x => new Fire(new(x, WallHeight + Props.BrazierHeight, Wall - 0.45f), 0.7f))];
    }

    public static Amphitheatre Instance { get; } = new();

    /// <summary>
    /// Stands apart from BuildView, so the armoury can show this arena under a sun and air of its
    /// own.
    /// </summary>
    protected override Node Lighting() => Light.NewSun(38, 222, new() { Color = Color.Hex(0xFFE2B4), Intensity = 1.4f })
        .With(Afternoon(0xF6DAB4, hazeStart: 18, hazeDistance: 150));

    /// <summary>
    /// The upper banners hang a quarter of a 15 degree step round, at 3.75 degrees, which is a
    /// joint between two arches. The lower ones hang from the standards that Model sets 13 degrees
    /// to either side of a gate: foot at 3 plus 2.7 gives their 5.7. The sheets copy the fronts and
    /// widths of the masonry, such as 0.7 and 0.44 from the base in Pilaster.
    /// </summary>
    protected override IEnumerable<Node> Hangings() =>
    [
        Banners.Crimson.Build([
            .. Bearings(Arches / 2, 0.25f).Select(bearing =>
                Banners.At(bearing, Upper.OuterRadius - 0.5f, Upper.Top + ArcadeHeight + 0.2f, 2.8f)),
            .. GateBearings.Skip(1).SelectMany(gate => new[] { gate - 13, gate + 13 })
            .Select(bearing => Banners.At(bearing, Wall - 0.1f, 5.7f, 2.1f))]),
        // Under the ruler's box, out of the wind and just clear of the piers that carry it: behind the fence, where no fighter meets them.
        Banners.Purple.Build(new[] { -3.15f, 3.15f }
            .Select(x => Banners.Hung(new(x, Gate.HouseHeight - 0.2f, Wall - Gate.Projection - 0.35f), 0, 2.5f)), wind: 0.4f),
        // Over the piers that carry the box, which stand before the wall to either side of its gate.
        new Node("Piers").With([.. new[] { -1, 1 }.SelectMany(side => new[]
        {
            PierSheet(side * 3.1f, 1.3f, Wall - Gate.Projection - 0.28f),
            PierSheet(side * 4.3f, 1.15f, Wall - Gate.Projection - 0.62f),
        })]),
        // Before each bay's garland, behind the fence, and over each pilaster with its column and base.
        Sheets("Garland", BayBearings, Wall - 0.47f, 1.545f, 2.8f),
        PierSheets(PierBearings, 0.7f, 0.44f),
        CorniceSheets(WallHeight, 0.3f),
    ];

    /// <summary>
    /// A sheet over a pier that stands across the gate's bearing, from its front back to the wall's face and as high as the wall's
    /// collider, which leaves no ledge to climb onto.
    /// </summary>
    static Node PierSheet(float x, float width, float front) =>
        Solids.Box("Pier", new(x, WallTop / 2, (front + Wall) / 2), new(width, WallTop, Wall - front));

    /// <summary>
    /// Only what crosses the gates' passages goes through Pierced, which cuts nothing centred above
    /// 3.3; the wall behind the lower tier starts at 3.89 and needs no cutting. That wall rises to
    /// a cornice 0.6 above the first upper row and so serves as its parapet. The first gate gets no
    /// crown or standards, because the ruler's box sits on its house.
    /// </summary>
    protected override Structure Model() => new()
    {
        Floors.RakedSand(Finish.Of(0xECC88E)),
        Floors.Centre(Travertine, Finish.Plain),
        Petals(),
        WallOf(Bay),
        Pilaster().Around(PierBearings, Wall),
        Pierced(new()
        {
            KeyBand(Wall - 0.03f, 2.3f, 2.72f),
            Sweep(Surface.Marble, Marble, Cornice(Wall, WallHeight, 0.3f, 0.45f)),
            Lower.Build(Surface.Marble, Travertine.Shaded(0.85f), Porphyry),
        }),
        Sweep(Surface.Marble, Marble, [new(Lower.OuterRadius, Lower.Top), .. Cornice(Lower.OuterRadius, Upper.Height + 0.6f, 0.2f, 0.3f)], 32),
        KeyBand(Lower.OuterRadius - 0.04f, Upper.Height - 0.1f, Upper.Height + 0.4f, sides: 32),
        Upper.Build(Surface.Marble, Travertine.Shaded(0.85f), Porphyry, sides: 32),
        Gate.House(Surface.Ashlar, Travertine, Surface.Marble, Marble).Around(GateBearings, Wall - Gate.Projection),
        GateCrown().Around(GateBearings.Skip(1), Wall - Gate.Projection, Gate.HouseHeight),
        Props.Standard(2.7f, 2.1f).Around(GateBearings.Skip(1).SelectMany(gate => new[] { gate - 13, gate + 13 }), Wall - 0.1f, WallHeight),
        RulersBox().Move(0, Gate.HouseHeight, Wall - Gate.Projection),
        Arcade(),
    };

    /// <summary>
    /// A flat bay whose negative Z faces the sand; WallOf bends it afterwards. The layers step
    /// forward, with the coloured panel at -0.07 before its frame at -0.04, so that none flickers
    /// through another. The index counts only bays without a gate, 28 of the 32, and as that is
    /// even, the two patterns still alternate where the ring closes.
    /// </summary>
    static Structure Bay(int index) => new()
    {
        { Surface.Ashlar, Travertine, Face(BayWidth, 0, 2.35f, cell: 1.6f) },
        { Surface.Marble, Marble, Ledge(BayWidth, 0, 0.42f, -0.1f, 0.1f, cell: 1.6f) },
        { Surface.Stone, Marble, Ledge(2.15f, 0.62f, 2.1f, -0.04f, 0.06f, cell: 2.2f) },
        { Surface.Marble, index % 2 == 0 ? Porphyry : Finish.Of(0x34506E), Face(1.9f, 0.74f, 1.98f, -0.07f, cell: 2) },
        { Surface.Fittings, index % 2 == 0 ? Finery.Wreath(0.34f, Props.Gold, 6).Move(0, 1.2f, -0.12f) : new() },
        index % 2 == 0 ? [] : Props.Roundel(Props.Bronze, Props.Gold, 0.32f).Move(0, 1.2f, -0.1f),
        Finery.Garland(new(-1.3f, 2.25f, -0.2f), new(1.3f, 2.25f, -0.2f), 0.42f),
    };

    static Structure Pilaster() => new()
    {
        { Surface.Marble, Marble, Ledge(0.62f, 0, 2.72f, -0.12f, 0.12f, cell: 3) },
        { Surface.Stone, Marble, Column(0.2f, 2.32f, 8, isHalf: true).Move(0, 0.4f, -0.1f), Ledge(0.7f, 0, 0.42f, -0.44f, 0.44f) },
    };

    static Structure GateCrown() => new()
    {
        Pediment(Gate.HouseWidth + 0.2f, 2, Surface.Marble, Marble, Porphyry).Move(0, 0, -0.4f),
        { Surface.Fittings, Props.Gold, Finery.Eagle().Move(0, 1.2f, 0), Finery.Wreath(0.3f, Props.Gold, 6).Move(0, 0.45f, -0.3f) },
    };

    /// <summary>
    /// Modelled about the top of the first gatehouse's front: height 0 is its roof,
    /// -Gate.HouseHeight the sand, and WallHeight - Gate.HouseHeight the top of the wall. Parts to
    /// the right of the middle are mirrored to the left.
    /// </summary>
    static Structure RulersBox()
    {
        const float Depth = 4.6f, Front = -0.65f;
        var roof = BoxHeight + 0.5f;
        // Paints by position before scaling and moving, so the limits hold in the statue's own
        // measure whatever the size. The gold test comes first, since what lies beyond 0.5 also
        // passes the test for skin at 0.38.
        Structure Figure(Finish robe, float x, float size) => new Structure
        {
            {
                Surface.Plain, Finery.Statue().Paint(vertex =>
                    vertex.Position.X > 0.5f ? Props.Gold : vertex.Position.Y > 1.71f || vertex.Position.X > 0.38f ? Finish.Of(0xE0A880) : robe)
            },
            { Surface.Metal, Props.Gold, Shapes.Torus(0.13f, 0.035f, 6, 3).Move(0, 1.9f, 0) },
        }.Scale(size).Move(x, 0.25f, 0.9f);
        // The curtain's 30 strips match the 30 half waves of its cosine: at the edge of strip i it
        // is 1 or -1 in turn, which folds the cloth between 3.08 and 2.92. With 15 strips each
        // edge would land on a crest and the cloth would hang flat.
        return new()
        {
            {
                Surface.Marble, Marble, Ledge(BoxWidth, -0.25f, 0.05f, Front, Depth),
                    Ledge(BoxWidth + 0.3f, BoxHeight, roof, Front - 0.1f, Depth + 0.4f)
            },
            { Surface.Marble, Marble, Ledge(2.9f, 0.05f, 0.95f, Front + 0.1f, 1.2f), Ledge(BoxWidth, 0.8f, 0.95f, Front + 0.05f, 0.3f) },
            { Surface.Stone, Marble, Shape.Many(5, i => Column(0.07f, 0.8f, 4).Move(1.95f + i * 0.27f, 0.02f, Front + 0.2f)).Mirror() },
            { Surface.Marble, Marble, new[] { 1.6f, 3.4f }.Select(x => Column(0.22f, BoxHeight).Move(x, 0, Front + 0.3f).Mirror()) },
            { Surface.Ashlar, Travertine, Ledge(1.3f, -Gate.HouseHeight, -0.25f, -0.28f, 4).Move(3.1f, 0, 0).Mirror() },
            { Surface.Marble, Marble, Ledge(1.15f, -1.5f, WallHeight - Gate.HouseHeight, -0.62f, 1.2f).Move(4.3f, 0, 0).Mirror() },
            { Surface.Ashlar, Travertine, Ledge(1.05f, -Gate.HouseHeight, -1.5f, -0.5f, 1.2f).Move(4.27f, 0, 0).Mirror() },
            Props.Brazier(Props.Gold).Move(4.3f, WallHeight - Gate.HouseHeight, -0.05f).Mirror(),
            {
                Surface.Cloth, Purple.Shaded(0.75f),
                    Shapes.Sheet(30, 1, (u, v) => new((u - 0.5f) * BoxWidth, v * BoxHeight, 3 + 0.08f * MathF.Cos(u * 30 * MathF.PI)))
            },
            {
                Surface.Cloth, Purple, Props.Drape(1.4f, 2.4f).Move(0.05f, BoxHeight, Front + 0.55f)
                    .Mirror(), Face(2.5f, -0.15f, 0.97f, Front - 0.03f)
            },
            Pediment(BoxWidth + 0.3f, Depth, Surface.Marble, Marble, Purple).Move(0, roof, Front - 0.1f),
            {
                Surface.Metal, Props.Gold, Finery.Eagle().Scale(1.25f)
                    .Move(0, roof + 0.1f, Front - 0.08f), Face(BoxWidth + 0.3f, BoxHeight + 0.15f, BoxHeight + 0.3f, Front - 0.13f)
            },
            {
                Surface.Metal, Props.Gold, Finery.Wreath(0.36f, Props.Gold).Move(0, 0.42f, Front - 0.06f), Face(2.5f, -0.2f, -0.1f, Front - 0.05f)
            },
            Figure(Marble, 0, 1.1f), Figure(Porphyry, 2.4f, 0.95f).Mirror(),
        };
    }

    static Structure Arcade()
    {
        var (radius, top) = (Upper.OuterRadius, Upper.Top + ArcadeHeight);
        // The arc length of one arch, so that 48 flat bays close the ring once bent to this
        // radius.
        var width = MathF.Tau * radius / Arches;
        // Each bay brings the half column at its right edge only; the one at its left belongs to
        // its neighbour.
        var bay = new Structure
        {
            { Surface.Ashlar, Travertine, Archway(width, ArcadeHeight, 2.1f, 2.3f, 0.8f, 5, cell: 4), Face(2.1f, 0, 0.9f, 0.3f, cell: 3) },
            { Surface.Stone, Marble, Column(0.22f, ArcadeHeight - 0.2f, 6, isHalf: true).Move(width / 2, 0, 0) },
        };
        // A sail spans two arches and brings the mast at one end, the next sail giving the other.
        // Its cloth is an Ornament, which the lowest quality leaves out.
        var sail = new Structure
        {
            Props.Awning(width * 2, 3.2f, -0.9f, Porphyry, Marble, 3).Move(0, 1, 0).As(Surface.Ornament),
            {
                Surface.Stone, Props.Oak, Beam(new(width, 0, 0.1f), new(width, 3.2f, 0.1f), 0.14f),
                    Beam(new(width, 1, 0), new(width, 1.95f, -3.3f), 0.08f)
            },
        };
        // The quarter step centres each sail on a joint, so that its ends and masts also fall on
        // joints, above the columns. The statues stand in every second arch, on the parapet 0.9
        // high.
        return new()
        {
            bay.Bend(radius).Around(Bearings(Arches), height: Upper.Top),
            new Structure { { Surface.Ornament, Marble, Finery.Statue() } }.Around(Bearings(Arches / 2), radius + 0.5f, Upper.Top + 0.9f),
            Sweep(Surface.Marble, Marble, [.. Cornice(radius, top + 0.3f, 0.5f, 0), new(radius, top + 1)], Arches),
            sail.Bend(radius).Around(Bearings(Arches / 2, 0.25f), height: top),
        };
    }

    static Structure Petals()
    {
        // A petal 2.8 cm wide and 4.4 cm long, laid flat 8 mm above the sand. A tilt of 4 degrees
        // lowers its tip by less than 2 mm, so it does not sink in.
        var petal = Shapes.Polygon(Outline.Of(0, -0.024, 0.011, -0.011, 0.014, 0.006, 0.006, 0.02, -0.006, 0.02, -0.014, 0.006, -0.011, -0.011))
            .Turn(-90, 0, 0).Move(0, 0.008f, 0);
        // The deep red is listed twice, so half of all petals have it. Colour, tilt and shade
        // follow from the index, which strews the same floor each time.
        int[] roses = [0xC83440, 0xE0606C, 0xC83440, 0xF8E4DC];
        return new()
        {
            {
                Surface.Ornament, Floors.Strewn(1400, 3, Wall - 0.3f, seed: 7, i =>
                    petal.Copy().Turn(8 * Noise.Hash(i, 11) - 4, 0, 0).Paint(Finish.Of(roses[i % roses.Length]).Shaded(0.9f + 0.15f * Noise.Hash(i, 12))))
            },
        };
    }
}
