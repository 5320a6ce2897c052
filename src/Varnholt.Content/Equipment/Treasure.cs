/*
 * Builds chests, coins and gems, singly and in growing amounts. Coins and Gems choose an
 * arrangement by tier: loose pieces, then stacks or a Heap, and from tier 4 a Container, which
 * ends in an open Chest. Chest joins a Trunk and a Lid made to the same Width, Depth and Height,
 * and a ChestStyle supplies their finishes, emblem and stones. Variation comes from Noise.Hash on
 * a piece's index, not from a random source, so a given call names the same turns and shades each
 * time.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment;

/// <summary>A kind of chest: its boards, its fittings, and the emblem and stones of the richer ones.</summary>
sealed record ChestStyle(string Name, Finish Boards, Finish Metal, Func<Shape>? Emblem = null, Finish? Stone = null,
    bool HasStoneInEmblem = false);

/// <summary>Chests, coins and gems, standing on the origin and facing +Z.</summary>
static class Treasure
{
    const float Width = 0.8f;
    const float Depth = 0.52f;
    const float Height = 0.36f;

    /// <summary>
    /// Must stay above Chests: static initialisers run in the order they are written, and the royal
    /// chest's entry reads this value while the list is being built.
    /// </summary>
    static readonly Finish Amethyst = Finish.Of(0xA24BEA, 0.95f, 0.15f);

    // Coins are a deeper gold than fittings, so that a small render stays gold on blue and on dark cells, yet yellower than the amber
    // cards of the gold packs.
    static readonly Finish CoinGold = Finish.Of(0xFFC42E, 0.72f, 0.45f);

    // A darker milled edge outlines each coin, which keeps a pile of them apart from a gold background.
    const float EdgeShade = 0.42f;

    /// <summary>
    /// The order matters, since Coins takes entry 4, the gold chest, and Gems entry 3, the silver
    /// one, by index. Emblems are functions, so a fresh shape is made whenever a trunk is built.
    /// </summary>
    public static IReadOnlyList<ChestStyle> Chests { get; } =
    [
        new("ChestWooden", Wood, DarkWood),
        new("ChestIron", Wood.Shaded(0.85f), Iron),
        new("ChestBronze", DarkWood, Bronze, () => Ornaments.Boss(0.1f, Bronze).Turn(90, 0, 0)),
        new("ChestSilver", Finish.Of(0x34588C, 0.3f), Silver, () => Ornaments.Sun(0.13f, Silver, 8), Sapphire, HasStoneInEmblem: true),
        new("ChestGold", Crimson, Gold, () => Ornaments.Sun(0.15f, Gold), Ruby, HasStoneInEmblem: true),
        new("ChestRoyal", Finish.Of(0x5E2A8E, 0.3f), Gold,
            () => Ornaments.Wing(0.27f, Gold).Turn(0, 0, -25).Move(0.03f, -0.04f, 0).Mirror(), Amethyst, HasStoneInEmblem: true),
        new("ChestLegendary", Bone, Gold, () => Ornaments.Lion(0.19f, Gold, Bronze), Ruby),
        new("ChestLaurel", Finish.Of(0x2F6B45, 0.3f), Gold, () => Ornaments.Wreath(0.13f, Gold, 6), Emerald, HasStoneInEmblem: true),
        new("ChestObsidian", Finish.Of(0x26232E, 0.7f), Steel, () => Ornaments.Skull(0.2f, Bone).Scale(1, 1, 0.6f), Ruby),
    ];

    /// <summary>
    /// Contents decide the pose: with null the lid lies shut and an empty shape takes their place,
    /// otherwise the lid is thrown back by 68 degrees and the contents sit just below the trunk's
    /// top edge.
    /// </summary>
    public static Shape Chest(ChestStyle style, Shape? contents = null)
    {
        var hinge = new Vector3(0, Height, -Depth / 2);
        // The lid is built round its own middle, so it first moves forward by half the depth to
        // bring its back edge onto the X axis. Only then does the turn swing it about the hinge
        // and not about its centre.
        var lid = Lid(style).Move(0, 0, Depth / 2).Turn(contents is null ? 0 : -68, 0, 0).Move(hinge);
        return Shape.Of(Trunk(style), lid, contents?.Move(0, Height - 0.03f, 0) ?? new());
    }

    /// <summary>What an open chest shows.</summary>
    public static Shape Hoard() => Heap(Coin, CoinGold, 60, 0.33f, 0.17f)
        .Add(Shape.Many(3, i => Gem(i).Scale(0.9f).Turn(-20, 70 * i, 15).Move(0.22f * (i - 1), 0.15f, 0.1f)));

    /// <summary>Gold for a tier from 1 to 6; tier 0 is the one coin that stands for the currency.</summary>
    public static Shape Coins(int tier) => tier switch
    {
        0 => Coin(0).Add(Ornaments.Wreath(0.034f, CoinGold, 6).Turn(-90, 0, 0).Move(0, 0.012f, 0)).Turn(90, 0, 0),
        1 => Stack(3, 0, 0).Add(Coin(0).Turn(80, 10, 0).Move(0.055f, 0.06f, 0.085f)),
        2 => Shape.Of(Stack(8, 0, -0.04f), Stack(5, 0.12f, 0), Stack(3, -0.1f, 0.04f), Coin(0).Turn(80, 0, 0).Move(0.02f, 0.06f, 0.1f)),
        3 => Shape.Of(Heap(Coin, CoinGold, 34, 0.22f, 0.12f), Stack(13, 0.1f, -0.1f), Stack(10, -0.06f, -0.12f)),
        _ => Container(tier, Coin, CoinGold, Chests[4]),
    };

    /// <summary>Gems for a tier from 1 to 6; tier 0 is the one stone that stands for the currency.</summary>
    public static Shape Gems(int tier) => tier switch
    {
        0 => Gem(0),
        1 => Shape.Of(Gem(0).Turn(10, 0, 18), Gem(1).Scale(0.7f).Turn(20, 20, -25).Move(0.085f, -0.015f, 0.03f)),
        2 => Shape.Many(5, i => Gem(i).Scale(i == 0 ? 1.35f : 0.8f).Turn(15, 20 * i, i == 0 ? 0 : 25 - 50 * (i % 2))
            .Move(i == 0 ? new(0, 0.035f, 0) : Shapes.Direction(55 * i - 137) * 0.105f)),
        3 => Heap(Gem, Amethyst, 20, 0.2f, 0.14f),
        _ => Container(tier, Gem, Amethyst, Chests[3]),
    };

    /// <summary>
    /// Serves tiers 4 to 6 with a sack, a bowl and a chest, each with a heap of the given piece in
    /// it. The finish colours the mound under the heap, and the chest style matters only to the
    /// last.
    /// </summary>
    static Shape Container(int tier, Func<int, Shape> piece, Finish finish, ChestStyle chest)
    {
        // Spilt pieces number 5, 7 and 9 for tiers 4, 5 and 6. The remainder scatters their angles
        // between -70 and 79 degrees, so they lie in an arc and not all round: the first three
        // fall at -70, 27 and -26. The chest is wider than the sack and bowl, so its pieces lie
        // further out.
        var spill = Shape.Many(tier * 2 - 3, i => piece(i).Turn(20 * Noise.Hash(i, 5), 50 * i, 12)
            .Move(Shapes.Direction(i * 97 % 150 - 70) * (tier == 6 ? 0.46f : 0.29f) + Vector3.UnitY * 0.03f));
        return spill.Add(tier switch
        {
            4 => Shapes.Lathe(Outline.Curved(12, Outline.Of(0, 0, 0.2, 0.03, 0.235, 0.16, 0.15, 0.3, 0.145, 0.34, 0.2, 0.39)), 24, 70)
                .Warp(p => p + p.Flat * 0.2f * p.Y * MathF.Sin(8 * MathF.Atan2(p.X, p.Z))).Paint(Hide).TwoSided()
                .Add(Shapes.Torus(0.155f, 0.016f).Move(0, 0.315f, 0).Paint(Crimson), Heap(piece, finish, 16, 0.14f, 0.08f).Move(0, 0.37f, 0)),
            5 => Shapes.Lathe(Outline.Of(0, 0, 0.17, 0, 0.16, 0.03, 0.07, 0.07, 0.08, 0.12, 0.25, 0.19, 0.32, 0.32, 0.35, 0.33, 0.35, 0.35,
                0, 0.33), 24).Paint(Bronze)
                .Add(Shapes.Torus(0.065f, 0.014f).Turn(90, 0, 0).Move(0.34f, 0.23f, 0).Mirror().Paint(Gold),
                    Heap(piece, finish, 48, 0.28f, 0.18f).Move(0, 0.35f, 0)),
            _ => Chest(chest, Heap(piece, finish, 70, 0.33f, 0.24f)),
        });
    }

    /// <summary>The serifed V that the gold icon also bears, about 5 cm high.</summary>
    static readonly Vector2[] Letter = [.. Outline.Of(19, 21, 29, 21, 29, 24, 27, 24, 33, 39, 38, 24, 36, 24, 36, 21, 45, 21, 45, 24, 43, 24,
        34, 46, 29, 46, 21, 24, 19, 24).Select(point => new Vector2(point.X - 32, 33.5f - point.Y) * 0.0021f)];

    /// <summary>
    /// The lathe turns a profile of radius and height pairs: a coin 0.06 in radius and 0.015 high,
    /// with a sunken field inside a raised border. Surfaces whose normal is closer to level than
    /// upright count as the edge and take EdgeShade. The letter is extruded upright, so it is laid
    /// flat before it is set into the field.
    /// </summary>
    static Shape Coin(int seed) =>
        Shapes.Lathe(Outline.Of(0, 0, 0.058, 0, 0.06, 0.007, 0.058, 0.015, 0.05, 0.015, 0.047, 0.011, 0, 0.0135), 24, 30)
        .Paint(vertex => CoinGold.Shaded((1.05f - 0.2f * Noise.Hash(seed)) * (MathF.Abs(vertex.Normal.Y) < 0.5f ? EdgeShade : 1f)))
        .Add(Shapes.Extrude(Letter, 0.008f, 0.0015f).Turn(-90, 0, 0).Move(0, 0.012f, 0).Paint(CoinGold.Shaded(0.7f)));

    /// <summary>A round cut: a pointed pavilion, a thin girdle, and a crown broken into two rows of facets below its table.</summary>
    static Shape Gem(int seed) => Shapes.Lathe(Outline.Of(0, -0.065, 0.065, 0.003, 0.066, 0.01, 0.054, 0.027, 0.038, 0.04, 0, 0.04), 10, 5)
        .Paint(vertex => Amethyst.Mixed(Finish.Of(0xF4DCFF, 0.95f), Facet(seed, vertex.Normal) * 0.6f + vertex.Position.Y * 7 - 0.2f)
            .Shaded(0.68f + 0.48f * Facet(seed, vertex.Normal)));

    /// <summary>
    /// Rounding the normal to whole steps gives the corners of one flat facet the same number,
    /// hence one tone, while neighbouring facets usually differ. The seed changes the pattern from
    /// gem to gem.
    /// </summary>
    static float Facet(int seed, Vector3 normal) =>
        Noise.Hash(seed, (int)MathF.Round(normal.X * 9), (int)MathF.Round(normal.Z * 9 + normal.Y * 40));

    /// <summary>
    /// Coins are 0.015 high and rise by 0.0155, which keeps their faces from coinciding. Swapping
    /// the arguments of the hash gives X and Z separate small shifts, and using the count makes
    /// stacks of different heights lean differently.
    /// </summary>
    static Shape Stack(int count, float x, float z) =>
        Shape.Many(count, i => Coin(i).Move(x + 0.012f * Noise.Hash(i, count), 0.0155f * i, z + 0.012f * Noise.Hash(count, i)));

    static Shape Heap(Func<int, Shape> piece, Finish finish, int count, float radius, float height) => Shape.Many(count, i =>
    {
        // The square root spreads the pieces evenly over the area, and the golden angle of 137.5
        // degrees keeps them from lining up in spokes. With 60 pieces, spread runs from 0.07 to
        // 0.994.
        var (spread, angle) = (MathF.Sqrt((i + 0.3f) / count), i * 137.5f);
        // Pieces tilt more towards the rim and sink along a parabola, from nearly the full height
        // in the middle to about 0.02 at the edge. Depth is squeezed to 0.62, so a heap of radius
        // 0.33 reaches only 0.205 forward and fits a chest whose half depth is 0.26. The dome
        // beneath fills the gaps between pieces with a darker tone.
        return piece(i).Turn(spread * 25 + 45 * Noise.Hash(i, 1) - 10, angle, 50 * Noise.Hash(i, 2) - 25)
            .Move(Shapes.Direction(angle) * new Vector3(1, 0, 0.62f) * radius * spread
                + Vector3.UnitY * (height * (1 - spread * spread) + 0.02f));
    }).Add(Shapes.Dome(1).Scale(radius, height * 0.9f, radius * 0.62f).Paint(finish.Shaded(0.7f)));

    static Shape Trunk(ChestStyle style)
    {
        // The point on the front where the emblem or lock sits, level with the front of the metal
        // straps.
        var front = new Vector3(0, Height - 0.07f, Depth / 2 + 0.025f);
        var trunk = Shape.Of(
            Shape.Many(3, i => Shapes.Box(Width, Height / 3, Depth, 0.012f).Move(0, Height * (i + 0.5f) / 3 - 0.016f, 0)
                .Paint(style.Boards.Shaded(0.8f + 0.1f * i))),
            Shapes.Box(Width + 0.04f, 0.05f, Depth + 0.04f, 0.012f).Move(0, 0.02f, 0).Paint(style.Metal),
            Shapes.Box(Width + 0.03f, 0.04f, Depth + 0.03f, 0.01f).Move(0, Height - 0.03f, 0).Paint(style.Metal),
            Shapes.Box(0.09f, Height, Depth + 0.05f, 0.012f).Paint(style.Metal)
                .Add(Shape.Many(3, i => Rivet(style, i == 1).Turn(90, 0, 0).Move(0, 0.11f * (i - 1), Depth / 2 + 0.025f)))
                .Move(Width / 2 - 0.09f, Height / 2, 0).Mirror(),
            Shapes.Torus(0.06f, 0.012f).Turn(0, 0, 80).Move(Width / 2 + 0.02f, Height / 2, 0).Mirror().Paint(style.Metal));
        // A style without an emblem gets an iron lock plate with a dark keyhole. With one, the
        // stone is set 0.03 in front of the emblem, and only if the style asks for it.
        return style.Emblem is { } emblem
            ? trunk.Add(emblem().Move(front - Vector3.UnitY * 0.05f), style.HasStoneInEmblem
                ? Rivet(style, isLarge: true).Scale(1.3f).Turn(90, 0, 0).Move(front + new Vector3(0, -0.05f, 0.03f)) : new())
            : trunk.Add(Shapes.Box(0.13f, 0.16f, 0.03f, 0.012f).Paint(Iron).Add(Shapes.Box(0.022f, 0.06f, 0.034f, 0.008f).Paint(Shadow))
                .Move(front));
    }

    static Shape Lid(ChestStyle style)
    {
        // A solid wedge or half cylinder: the arc is closed through the origin, extruded, and
        // turned so that its length runs along X.
        Shape Vault(float radius, float length, float from, float to, int steps) =>
            Shapes.Extrude([Vector2.Zero, .. Outline.Arc(radius, from, to, steps)], length, 0.006f).Turn(0, 90, 0);
        // Six staves of 28 degrees leave gaps of 2 degrees, through which the darker vault, 0.02
        // smaller in radius, shows. The flattening to 0.8 comes before the front lip is added, so
        // the lip keeps its full thickness.
        return Shape.Of(
            Shape.Many(6, i => Vault(Depth / 2, Width, 30 * i + 1, 30 * i + 29, 1).Paint(style.Boards.Shaded(0.8f + 0.3f * Noise.Hash(i)))),
            Vault(Depth / 2 - 0.02f, Width - 0.02f, 0, 180, 6).Paint(style.Boards.Shaded(0.35f)),
            Vault(Depth / 2 + 0.025f, 0.09f, -3, 183, 10).Paint(style.Metal)
                .Add(Shape.Many(5, i => Rivet(style, i % 2 == 1).Move(0, Depth / 2 + 0.022f, 0).Turn(36 * i - 72, 0, 0)))
                .Move(Width / 2 - 0.09f, 0, 0).Mirror())
            .Scale(1, 0.8f, 1).Add(Shapes.Box(Width + 0.03f, 0.04f, 0.04f, 0.01f).Move(0, 0.02f, Depth / 2).Paint(style.Metal));
    }

    /// <summary>
    /// A large rivet becomes a jewel only when the style has a stone; otherwise it is the same dome
    /// as a small one. Domes are steel on chests without stones and match the fittings on the
    /// others.
    /// </summary>
    static Shape Rivet(ChestStyle style, bool isLarge) =>
        isLarge && style.Stone is { } stone ? Ornaments.Jewel(0.028f, stone, style.Metal) : Shapes.Dome(0.016f, 8)
            .Paint(style.Stone is null ? Steel : style.Metal);
}
