/*
 * Describes one arena for its base class: the constructor sets the crowd and fires, and the
 * overrides supply sun, cloth and masonry. Model works outwards from the sand through wall,
 * stands, gatehouses and arcade to the landscape, and repeats single pieces such as Gatehouse
 * round the ring. Seats ties the stands, the crowd and the arcade together. Other matches rest on
 * repeated numbers: a rod, its banner and its sheet, or a brazier and its fire, have to be moved
 * together.
 */
using Varnholt.Content.Arenas.Building;
using Varnholt.Content.Arenas.Dressing;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>A town arena of sandstone arcades, iron gates and banners.</summary>
sealed class TownArena : ArenaDesign
{
    const float WallHeight = 2.85f;
    /// <summary>
    /// Keep this even: the azure banners take Arches / 2 bearings, which puts one at every second
    /// arch, 18 degrees apart against 9 for an arch.
    /// </summary>
    const int Arches = 40;
    const float ArcadeHeight = 3.7f;

    static readonly Finish Sandstone = Finish.Of(0xE0AC78);
    static readonly Finish Trim = Finish.Of(0xF4DCB0);
    static readonly Finish Terracotta = Finish.Of(0xCE6640);
    static readonly Finish Blue = Finish.Of(0x35709E);
    static readonly Tiers Seats = new(Wall + 0.45f, 2.3f, 5);

    TownArena()
    {
        Bounce = new(0.2f, 0.13f, 0.08f);
        // The places are passed as a function because Crowd works them out only when its groups
        // are first needed.
        Crowd = new(() => ClearOfGatehouses(Seats.Places), 0.76f, 0xF0E6D0, 0xE8D8B0, 0xC04434, 0x3E78A8, 0xE0A43C, 0x62925A, 0x9A5478, 0xD87840);
        // Two fires a gate, over the braziers that Gatehouse mirrors to 2.1 on either side. Those
        // are scaled by 0.8, hence the same factor on the height: 1.15 * 0.8 = 0.92 above the
        // house. With no intensity given, they cast no light.
        Fires = [.. GateBearings.SelectMany(gate => new[] { -2.1f, 2.1f }.Select(aside =>
            new Fire(Quaternion.Euler(0, gate, 0) * new Vector3(aside, Gate.HouseHeight + Props.BrazierHeight * 0.8f, Wall - 0.3f), 0.5f)))];
    }

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below Seats and the finishes, lest
    /// the constructor run before they are set.
    /// </summary>
    public static TownArena Instance { get; } = new();

    protected override Node Lighting() => Light.NewSun(28, 104, new() { Color = Color.Hex(0xFFDEA8), Intensity = 1.45f })
        .With(Afternoon(0xF4CCA4, hazeStart: 16, hazeDistance: 150));

    /// <summary>
    /// The crimson banners share radius, height and the length of 1.9 with the rods in Model. The
    /// rods' sheets repeat the width from Props.Rod: 1.9 * 0.44 + 0.2 = 1.036.
    /// </summary>
    protected override IEnumerable<Node> Hangings() =>
    [
        Banners.Azure.Build(Bearings(Arches / 2, 0.25f)
            .Select(bearing => Banners.At(bearing, Seats.OuterRadius - 0.42f, Seats.Top + ArcadeHeight - 0.1f, 2.3f))),
        Banners.Crimson.Build(BannerPiers().Select(bearing => Banners.At(bearing, Wall - 0.36f, WallHeight - 0.1f, 1.9f))),
        // Over the rods that those hang from, which reach out from the piers, and the tops of the banners' own sheets.
        Sheets("Rod", BannerPiers(), Wall - 0.42f, WallHeight - 0.13f, 1.9f * Banners.Slimness + 0.2f),
        CorniceSheets(WallHeight, 0.32f),
    ];

    protected override Structure Model() => new()
    {
        Floors.RakedSand(Finish.Of(0xEACC98)),
        Floors.Centre(Sandstone, Finish.Plain),
        Floors.Pebbles(Trim, 160),
        WallOf(Bay),
        new Structure { { Surface.Ashlar, Trim, Ledge(0.55f, 0, WallHeight - 0.3f, -0.16f, 0.2f),
            Ledge(0.7f, 0, 0.4f, -0.24f, 0.3f) } }.Around(PierBearings, Wall),
        Props.Rod(1.9f).Around(BannerPiers(), Wall - 0.36f, WallHeight - 0.1f),
        Pierced(new() { Sweep(Surface.Stone, Trim, Cornice(Wall, WallHeight, 0.32f, 0.45f)),
            Seats.Build(Surface.Ashlar, Sandstone.Shaded(0.92f), Trim) }),
        Gatehouse().Around(GateBearings, Wall - Gate.Projection),
        Arcade(),
        Landscape.Town(26, 38, height: 10),
        Landscape.Trees(18, 29, 35, height: 12.5f),
        Landscape.Hills(260, 50, Finish.Of(0x8A8A5A), Finish.Of(0x7A7C8A), seed: 3),
    };

    /// <summary>
    /// The filling repeats every four bays: bars at 0 and 2, an amphora at 1, a roundel at 3. The
    /// back panel at Depth closes the opening, dark behind bars and terracotta otherwise. The
    /// amphora's belly, 0.24 * 1.25 = 0.3 in radius, stands at 0.1 and so ends at 0.4, just before
    /// the panel at 0.45.
    /// </summary>
    static Structure Bay(int index)
    {
        const float Opening = 1.6f, Spring = 1.25f, Depth = 0.45f;
        var isBarred = index % 2 == 0;
        return new()
        {
            { Surface.Ashlar, Sandstone, Archway(BayWidth, WallHeight - 0.2f, Opening, Spring, Depth, 6) },
            { Surface.Stone, Voussoirs(Opening, Spring, 0.28f, Trim, 7) },
            { Surface.Stone, isBarred ? Finish.Of(0x2A1E18) : Finish.Of(0xB85238), Face(Opening, 0, 2.1f, Depth) },
            isBarred
                ? new Structure { { Surface.Metal, Props.Iron, Shape.Many(6, i =>
                    Beam(default, Vector3.Up * 2.1f, 0.04f, 3).Move((i - 2.5f) * 0.24f, 0, 0.2f)), Face(Opening, 1.2f, 1.27f, 0.16f) } }
                : index % 4 == 1 ? Props.Amphora(8).Scale(1.25f).Move(0, 0, 0.1f) : Props.Roundel(Blue, Props.Bronze).Move(0, 1.25f, Depth),
        };
    }

    /// <summary>
    /// Stacked by hand: the upper storey ends at 5.2, the ledge on it at 5.35, where the pediment
    /// starts. A change to one height has to be carried to those above.
    /// </summary>
    static Structure Gatehouse() => new()
    {
        Gate.House(Surface.Ashlar, Sandstone, Surface.Stone, Trim),
        { Surface.Ashlar, Sandstone, Ledge(3.2f, Gate.HouseHeight, 5.2f, 0, 1.6f) },
        { Surface.Stone, Trim, Ledge(3.5f, 5.2f, 5.35f, -0.15f, 1.8f) },
        Pediment(3.4f, 1.7f, Surface.Stone, Trim, Blue).Move(0, 5.35f, -0.1f),
        Props.Roundel(Blue, Props.Gold, 0.36f).Move(0, 4.78f, 0),
        { Surface.Fittings, Finery.Wreath(0.46f, Props.Gold).Move(0, 4.85f, -0.06f) },
        Props.Brazier(Props.Bronze, 6).Scale(0.8f).Move(2.1f, Gate.HouseHeight, 0.1f).Mirror(),
    };

    static Structure Arcade()
    {
        var (radius, top) = (Seats.OuterRadius, Seats.Top + ArcadeHeight);
        // The length of arc that one arch covers, so that the flat bay fills exactly its share of
        // the circle once it is bent.
        var width = MathF.Tau * radius / Arches;
        // Only the +X edge has a half column, as the next bay's would otherwise stand in the same
        // place.
        var bay = new Structure
        {
            { Surface.Ashlar, Sandstone, Archway(width, ArcadeHeight, 2.2f, 2.1f, 0.7f, 6, cell: 2), Ledge(2.2f, 0, 0.9f, 0.3f, 0.3f, cell: 3) },
            {
                Surface.Stone, Trim, Column(0.2f, ArcadeHeight - 0.3f, 6, isHalf: true)
                    .Move(width / 2, 0, 0), Ledge(0.3f, 3.15f, 3.55f, -0.1f, 0.1f)
            },
        };
        return new()
        {
            bay.Bend(radius).Around(Bearings(Arches), height: Seats.Top),
            Sweep(Surface.Stone, Trim, Cornice(radius, top + 0.2f, 0.45f, 0), Arches),
            Sweep(Surface.RoofTiles, Terracotta, [new(radius - 0.55f, top + 0.18f), new(radius + 0.4f, top + 1)], Arches),
        };
    }

    /// <summary>
    /// Every third pier: 1, 4, 7, 10 and so on. Banners, rods and sheets all ask here, so they stay
    /// on the same piers.
    /// </summary>
    IEnumerable<float> BannerPiers() => PierBearings.Where((_, i) => i % 6 is 1 or 4);
}
