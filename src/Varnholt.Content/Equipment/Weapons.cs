/*
 * Assembles melee weapons from parts set at absolute heights along Y, with the hand near the
 * origin and the blade or head above it. Parts that belong together, such as an axe's bit and the
 * collar or eye round it, are joined only by being given the same height, so they have to be moved
 * together. Outlines are written as pairs of X and height. Paired short and long weapons share a
 * helper, such as DarkSword or VenusHaft, and squared iron and stone are lofted through rings from
 * Squared.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Equipment.Parts.Ornaments;
using static Varnholt.Content.Equipment.Parts.Stuff;
using static Varnholt.Content.Equipment.Parts.WeaponParts;
using static Varnholt.Engine.Modelling.Outline;

namespace Varnholt.Content.Equipment;

/// <summary>The melee weapons, standing up as <see cref="WeaponParts"/> makes them.</summary>
static class Weapons
{
    // Plain iron would mirror the studio's blue sky and sink into the grey of a common card; the first blade is a warmer, brighter iron.
    static readonly Finish WarmIron = Finish.Of(0xAEA698, 0.6f, 0.75f);

    // A broad flat of bronze mirrors the dark before it and reads as brown card; the champion's axe heads are polished towards gold.
    static readonly Finish PolishedBronze = Bronze.Mixed(Gold, 0.3f);

    static readonly Finish Granite = Finish.Of(0xB3AB9C, 0.12f);

    public static Shape RecruitGladius() => Shape.Of(
        Blade(WarmIron, Of(0.034, 0.08, 0.029, 0.28, 0.035, 0.54, 0, 0.68)),
        Hilt(Hide, Wood),
        Shapes.Sphere(1, 10).Scale(0.052f, 0.026f, 0.028f).Move(0, 0.075f, 0).Paint(Wood),
        Collar(Bronze, 0.094f, 0.008f, 0.042f).Scale(1, 1, 0.5f));

    /// <summary>
    /// Each row is six studs, and each next row is turned 30 degrees further, so its studs stand
    /// between those of the row below. The studs start slightly further out row by row as the head
    /// widens, with their bases sunk in the wood.
    /// </summary>
    public static Shape StuddedClub() => Shape.Of(
        Shapes.Lathe(Of(0, -0.1, 0.026, -0.09, 0.016, -0.06, 0.018, 0.12, 0.032, 0.34, 0.052, 0.56, 0.044, 0.64, 0, 0.66), 9, 60).Paint(Wood),
        Grip(DarkLeather),
        Collar(Iron, 0.37f, 0.025f, 0.039f),
        Shape.Many(3, i => Spike(0.012f, 0.03f, Iron).Turn(90, 0, 0).Move(0, 0.45f + 0.07f * i, 0.038f + 0.004f * i).Ring(6)
            .Turn(0, 30 * i, 0)));

    public static Shape IronHatchet() =>
        Shape.Of(Haft(Wood, Leather, Iron, 0.57f), Bit(Iron, 0.16f, -0.1f, 0.07f).Move(0, 0.54f, 0), Eye(Iron, 0.54f, 0.065f, 0.04f));

    public static Shape HuntingSpear() => Shape.Of(
        Shaft(Wood, -0.6f, 1.02f, 0.015f),
        Grip(Leather, -0.08f, 0.08f),
        Grip(Linen, 0.92f, 1.02f),
        Blade(Iron, Of(0.012, 1, 0.04, 1.08, 0.03, 1.16, 0, 1.25)),
        Leaf(0.014f, Crimson, Vector3.UnitZ, new(0.015f, 0.95f, 0), new(0.05f, 0.89f, 0), new(0.055f, 0.8f, 0)));

    /// <summary>
    /// The bend is zero up to 0.28 and then grows with the square of the height, reaching 0.184 at
    /// the tip. Without the Max, the square would bend the lower blade as well.
    /// </summary>
    public static Shape Sica() => Shape.Of(
        Blade(Steel, Of(0.024, 0.08, 0.024, 0.28, 0.028, 0.36, 0.034, 0.44, 0.034, 0.52, 0.024, 0.6, 0, 0.68),
            y => 1.15f * MathF.Pow(MathF.Max(0, y - 0.28f), 2)),
        Hilt(DarkLeather, Bronze),
        Guard(Bronze, 0.05f, -0.012f));

    /// <summary>
    /// Head makes one flange, standing out to one side, and Ring repeats it six times round the
    /// haft. The collar covers their feet and the spike rises through the top.
    /// </summary>
    public static Shape FlangedMace() => Shape.Of(
        Haft(DarkWood, Leather, Bronze, 0.62f),
        Collar(Bronze, 0.47f),
        Spike(0.018f, 0.05f, Bronze).Move(0, 0.61f, 0),
        Head(Iron, Of(0, 0.47, 0.04, 0.5, 0.078, 0.57, 0.05, 0.615, 0, 0.63), 0.01f).Ring(6));

    /// <summary>
    /// The with expression lowers the gloss of a copy for the grip, so jewels that use Sapphire
    /// elsewhere keep their shine.
    /// </summary>
    public static Shape SecutorSword() => Shape.Of(
        Blade(Steel, Of(0.03, 0.08, 0.024, 0.24, 0.03, 0.4, 0.043, 0.56, 0.034, 0.68, 0, 0.8)),
        Inlay(BlackIron, 0.09f, 0.55f, 0.005f),
        Hilt(Sapphire with { Gloss = 0.2f }, Bronze),
        Guard(Bronze, 0.07f, 0, 0.016f));

    /// <summary>
    /// The wooden shaft ends where the iron one begins, at 0.9. The four-sided bronze socket from
    /// 0.83 to 0.96 covers the joint, and the butt spike is turned over to point down.
    /// </summary>
    public static Shape LegionSpear() => Shape.Of(
        Shaft(DarkWood, -0.6f, 0.9f, 0.015f),
        Grip(Crimson, -0.09f, 0.09f),
        Shaft(Iron, 0.9f, 1.15f, 0.009f),
        Pommel(Bronze, 0.8f, 0.04f),
        Shapes.Lathe(Of(0, 0.83, 0.032, 0.83, 0.01, 0.96), 4, 10).Paint(Bronze),
        Blade(Steel, Of(0.008, 1.13, 0.036, 1.17, 0, 1.35)),
        Spike(0.018f, 0.1f, Bronze).Turn(180, 0, 0).Move(0, -0.59f, 0));

    public static Shape DarkChampionGladius() => DarkSword(0.82f, isLong: false);

    public static Shape DarkChampionSword() => DarkSword(1.25f, isLong: true);

    /// <summary>
    /// The outline runs up the cutting edge on +X and comes back down the other side, where
    /// alternating points make the jagged back. Head takes such lopsided outlines, unlike the half
    /// outlines given to Blade.
    /// </summary>
    public static Shape DestroyerCleaver() => Shape.Of(
        Head(RustyIron, Of(-0.025, 0.08, 0.05, 0.09, 0.07, 0.3, 0.045, 0.32, 0.075, 0.35, 0.105, 0.76, -0.03, 0.69, -0.085, 0.7, -0.035,
            0.6, -0.07, 0.56, -0.03, 0.5, -0.06, 0.46, -0.028, 0.4)),
        Hilt(DarkLeather, Iron),
        Guard(BlackIron, 0.06f, 0, 0.018f),
        Shape.Many(4, i => OnBothSides(Stud(0.01f, Steel).Turn(90, 0, 0), 0.2f + 0.13f * i, 0.008f, 0.008f)));

    /// <summary>
    /// The bit, collar and jewels share the height 0.57, and so does the root of the horn that
    /// curls out behind.
    /// </summary>
    public static Shape GreatChampionHatchet() => Shape.Of(
        Haft(DarkWood, Crimson, Gold, 0.64f),
        Bit(PolishedBronze, 0.19f, -0.14f, 0.11f).Move(0, 0.57f, 0),
        Collar(Gold, 0.57f, 0.1f, 0.026f),
        Jewels(Ruby, Gold, 0.57f, depth: 0.024f),
        Horn(0.022f, Bronze, new(0, 0.57f, 0), new(-0.07f, 0.57f, 0), new(-0.12f, 0.53f, 0)),
        Spike(0.018f, 0.08f, Gold).Move(0, 0.62f, 0));

    public static Shape EmperorChampionGladius() => EmperorSword(0.82f, isLong: false);

    public static Shape EmperorChampionSword() => EmperorSword(1.25f, isLong: true);

    /// <summary>
    /// Only the cutting edge goes through Curved; the points of the back are added outside it and
    /// so stay sharp. The inlay is warped by 0.08 times the height squared, about 0.029 at its top,
    /// to lean with the blade.
    /// </summary>
    public static Shape FirstChampionCleaver() => Shape.Of(
        Head(Steel, [new(-0.025f, 0.08f), .. Curved(8, Of(0.03, 0.08, 0.032, 0.26, 0.085, 0.5, 0.085, 0.66, 0, 0.8)), new(-0.012f, 0.68f),
            new(-0.045f, 0.64f), new(-0.02f, 0.58f)]),
        Inlay(Gold, 0.09f, 0.6f, 0.009f, 0.015f).Warp(p => p with { X = p.X + 0.08f * p.Y * p.Y }),
        Hilt(Sapphire with { Gloss = 0.2f }, Gold),
        Guard(Gold, 0.07f, 0.02f),
        Jewels(Sapphire, Gold, 0.075f),
        Shapes.Tube(Spline.Through(6, new(0.06f, 0.085f, 0), new(0.078f, 0, 0), new(0.02f, -0.08f, 0)), 0.007f).Paint(Gold));

    /// <summary>
    /// The wing is turned half round about Y, so that it spreads behind the haft, opposite the bit.
    /// </summary>
    public static Shape VenusHatchet() =>
        Shape.Of(VenusHaft(0.58f, isLong: false), VenusBit(0.58f, 1), Wing(0.15f, RoseGold).Turn(0, 180, -30).Move(-0.01f, 0.56f, 0));

    public static Shape LionSword() => Shape.Of(
        Blade(Steel, Of(0.045, 0.08, 0.034, 0.26, 0.05, 0.62, 0.036, 0.74, 0, 0.86)),
        Inlay(Gold, 0.1f, 0.66f, 0.012f),
        Hilt(Crimson, Gold),
        Guard(Gold, 0.11f, 0.045f, 0.004f),
        OnBothSides(Lion(0.058f, Gold, Bronze), 0.105f));

    public static Shape IronLongsword() =>
        Shape.Of(Blade(Iron, Of(0.034, 0.08, 0.03, 0.55, 0.025, 1, 0, 1.1)), Hilt(Leather, Iron, isLong: true), Guard(Iron, 0.12f));

    /// <summary>
    /// The bit and the eye are both centred on 0.86, since Eye has to close round the foot of the
    /// bit.
    /// </summary>
    public static Shape WoodsmanAxe() => Shape.Of(
        Haft(Wood, Hide, Iron, 0.895f, isLong: true),
        Bit(Iron, 0.21f, -0.17f, 0.08f).Move(0, 0.86f, 0),
        Eye(Iron, 0.86f, 0.08f, 0.046f));

    /// <summary>
    /// The eye of an axe head round the haft at <paramref name="y"/>, with a flat poll behind it, whose cheeks thin towards the bit that
    /// stands in them.
    /// </summary>
    static Shape Eye(Finish metal, float y, float height, float thickness)
    {
        // Squared gives a square of half size 1, scaled here to half the height and half the
        // thickness. The three rings run from the flat poll to the front, where the cheeks shrink
        // to 0.62 of the height and 0.018 thick.
        Vector3[] Ring(float x, float high, float thick) =>
            [.. Squared(0, 0, 1, 0.3f).Select(point => new Vector3(x, y + point.Y * high / 2, point.Z * thick / 2))];
        return Shapes.Loft([Ring(-0.045f, height, thickness), Ring(0.018f, height, thickness), Ring(0.062f, height * 0.62f, 0.018f)], crease: 30)
            .Paint(metal.Shaded(0.85f));
    }

    /// <summary>A block of dressed stone bound with two iron hoops, with iron straps down the haft.</summary>
    public static Shape QuarryMaul()
    {
        const float Head = 0.83f;
        // At a half size of 0.08 the hoop stands outside the stone's basic half size of about
        // 0.065, leaving room for the bulge of its sides. One hoop is lofted between X 0.06 and
        // 0.09, and its mirror makes the other.
        Vector3[] Hoop(float x) => Squared(x, Head, 0.08f, 0.018f);
        return Shape.Of(
            Haft(Wood, Leather, Iron, 0.88f, isLong: true),
            DressedStone(Head),
            Shapes.Loft([Hoop(0.06f), Hoop(0.09f)], crease: 30).Paint(BlackIron).Mirror(),
            Stud(0.007f, Iron).Turn(90, 0, 0).Move(0.075f, Head, 0.08f).Mirror(),
            Shapes.Box(0.014f, 0.16f, 0.004f).Move(0, Head - 0.13f, 0.018f).Ring(2).Paint(BlackIron));
    }

    /// <summary>
    /// One side tine is built on +X and mirrored. Its blade is moved out by 0.095, the X at which
    /// the curved arm ends, so the two must change together.
    /// </summary>
    public static Shape Trident() => Shape.Of(
        Shaft(Wood, -0.5f, 1.14f),
        Grip(Leather, -0.08f, 0.08f),
        Collar(Bronze, 1.11f, 0.08f),
        Shaft(Bronze, 1.14f, 1.36f, 0.01f),
        Blade(Bronze, Of(0.008, 1.33, 0.026, 1.35, 0, 1.45)),
        Shape.Of(Shapes.Tube(Spline.Through(6, new(0, 1.15f, 0), new(0.08f, 1.19f, 0), new(0.095f, 1.32f, 0)), 0.01f).Paint(Bronze),
            Blade(Bronze, Of(0.008, 1.3, 0.024, 1.32, 0, 1.41)).Move(0.095f, 0, 0)).Mirror());

    /// <summary>
    /// The outline has 29 rows from 0.08 to 1.25, narrowing slowly until the last closes to a
    /// point. The wave is timed to the rows: row 6 gives 0, row 7 the full swing one way, row 8
    /// gives 0 and row 9 the full swing the other way. It runs from row 6 to row 26, both at zero,
    /// so it joins the straight ends without a step. Changing 28 or 1.17 in one place only would
    /// break this.
    /// </summary>
    public static Shape Flamberge() => Shape.Of(
        Blade(Steel, [.. Enumerable.Range(0, 29).Select(i => new Vector2(i == 28 ? 0 : 0.036f - 0.0004f * i, 0.08f + 1.17f * i / 28))],
            y => y is > 0.3f and < 1.2f ? 0.012f * float.SinPi((y - 0.08f) * 28 / 1.17f / 2) : 0),
        Hilt(Crimson, Bronze, isLong: true),
        Guard(Bronze, 0.16f, -0.035f),
        Guard(Steel, 0.075f, 0.03f, 0.002f).Scale(1, 1, 0.6f).Move(0, 0.17f, 0),
        Grip(DarkLeather, 0.09f, 0.22f, 0.036f).Scale(1, 1, 0.4f));

    public static Shape WarPike() => Shape.Of(
        Shaft(DarkWood, -0.5f, 1.28f),
        Grip(Leather, -0.08f, 0.08f),
        Collar(Bronze, -0.5f, 0.05f),
        Collar(Bronze, 1.22f, 0.09f),
        Blade(Steel, Of(0.014, 1.26, 0.042, 1.33, 0.028, 1.46, 0, 1.6)),
        Guard(Steel, 0.09f, 0.05f, 0.002f).Move(0, 1.19f, 0),
        Leaf(0.016f, Crimson, Vector3.UnitZ, new(0, 1.19f, 0.016f), new(0, 1.12f, 0.036f), new(0, 1.03f, 0.036f)).Ring(6));

    /// <summary>
    /// As with the cleaver, the curved points form the edge and the points listed after them the
    /// torn back, whose notches alternate between about -0.02 and -0.09.
    /// </summary>
    public static Shape DestroyerGlaive() => Shape.Of(
        Haft(DarkWood, DarkLeather, Iron, 0.95f, isLong: true),
        Collar(BlackIron, 0.78f, 0.1f, 0.027f),
        Spike(0.012f, 0.045f, Steel).Turn(90, 0, 0).Move(0, 0.78f, 0.022f).Ring(4),
        Head(RustyIron, [new(-0.02f, 0.82f), .. Curved(7, Of(0.05, 0.78, 0.11, 0.95, 0.1, 1.16, -0.03, 1.35)), new(-0.015f, 1.15f),
            new(-0.09f, 1.13f), new(-0.025f, 1.04f), new(-0.08f, 1), new(-0.025f, 0.93f)]));

    /// <summary>
    /// Mirroring the bit gives the axe its two blades. The ornament has to stand at 0.026 from the
    /// middle to show on the collar, whose radius is 0.028.
    /// </summary>
    public static Shape GreatChampionAxe() => Shape.Of(
        Haft(DarkWood, Crimson, Gold, 0.98f, isLong: true),
        Bit(PolishedBronze, 0.23f, -0.16f, 0.15f).Mirror().Move(0, 0.87f, 0),
        Collar(Gold, 0.87f, 0.13f, 0.028f),
        OnBothSides(Sun(0.05f, Gold, 8), 0.87f, 0.026f),
        Spike(0.02f, 0.09f, Gold).Move(0, 0.96f, 0));

    /// <summary>
    /// Each striking end is turned upright with its gold collar, then laid along X and mirrored.
    /// Its profile starts at 0.05, inside the gold block's half width of 0.06, so no gap shows
    /// between them.
    /// </summary>
    public static Shape FirstChampionHammer() => Shape.Of(
        Haft(Steel, Sapphire with { Gloss = 0.2f }, Gold, 0.9f, isLong: true),
        Collar(Gold, 0.74f, 0.06f, 0.026f),
        Shapes.Box(0.12f, 0.14f, 0.11f, 0.014f).Move(0, 0.85f, 0).Paint(Gold),
        Shapes.Lathe(Of(0.05, 0.05, 0.055, 0.1, 0.088, 0.15, 0.088, 0.18, 0.07, 0.195, 0, 0.195), 8, 20).Paint(Steel)
            .Add(Collar(Gold, 0.16f, 0.018f, 0.094f)).Turn(0, 0, -90).Move(0, 0.85f, 0).Mirror(),
        Jewels(Sapphire, Gold, 0.85f, 0.028f, 0.056f),
        Spike(0.03f, 0.1f, Steel).Move(0, 0.92f, 0));

    public static Shape VenusGreatAxe() =>
        Shape.Of(VenusHaft(0.88f, isLong: true), VenusBit(0.88f, 1.35f).Mirror(), Blade(RoseGold, Of(0.01, 0.93, 0.024, 0.99, 0, 1.1)));

    /// <summary>
    /// A stone head lying along X, its striking faces a little smaller than its middle, its edges knocked off unevenly and its sides
    /// left standing proud between them, as a mason pitches them.
    /// </summary>
    static Shape DressedStone(float y)
    {
        // Positions of the cross-sections along X. The pairs at 0.126 and 0.135 lie close together
        // to form the narrow bevel round each striking face.
        float[] stations = [-0.135f, -0.126f, -0.05f, 0.05f, 0.126f, 0.135f];
        var stone = Shapes.Loft([.. stations.Select((x, i) =>
        {
            // The swell is a cosine that is 1 in the middle and 0 at the ends: about 0.84 at X
            // 0.05 and 0.10 at 0.126. It sets how far the sides stand proud. The faces also pass a
            // pitch, though a small one, so that they have as many points as the other rings.
            var (isFace, swell) = (i is 0 || i == stations.Length - 1, float.CosPi(x / 0.27f));
            return isFace ? Squared(x, y, 0.056f, 0.01f, seed: i, pitch: 0.002f)
                : Squared(x, y, 0.062f + 0.004f * swell, 0.02f, seed: i, pitch: 0.01f * swell);
        })], crease: 25);

        // Each face takes a tone of its own, and the striking faces are worn paler.
        return stone.Paint(vertex => Granite.Shaded(0.72f + 0.25f * Noise.Smooth(vertex.Position * 45)
            + 0.25f * Noise.Smooth(vertex.Normal * 3) + 0.2f * MathF.Abs(vertex.Normal.X))).Mottle(0.25f, 0.02f);
    }

    /// <summary>
    /// A square with its corners cut, across X at <paramref name="x"/>, with a point in the middle of each side if it bulges there by a
    /// <paramref name="pitch"/>; a <paramref name="seed"/> cuts each corner and bulges each side a little differently.
    /// </summary>
    static Vector3[] Squared(float x, float y, float half, float corner, int seed = -1, float? pitch = null) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(side =>
        {
            // Without a seed the cut and bulge are used exactly as given. With one, each side
            // scales them by a hash of its own; a hash of 0.5 leaves both unchanged.
            var (cut, bulge) = seed < 0 ? (corner, pitch ?? 0)
                : (corner * (0.6f + 0.8f * Noise.Hash(seed, side)), (pitch ?? 0) * (0.5f + Noise.Hash(seed, side, 1)));
            // The two ends of one cut corner, in order from +X towards +Y. For a half size of 0.08
            // and a cut of 0.018 they are (0.08, 0.062) and (0.062, 0.08).
            Vector2[] corners = [new(half, half - cut), new(half - cut, half)];
            // A null pitch gives 8 points in the whole ring, and a given one gives 12, even if it
            // is zero. Rings lofted together must therefore agree on whether they pass one. The
            // extra point sits near the middle of the side, shifted a little along it by the hash.
            Vector2[] points = pitch is null ? corners : [.. corners, new(0.12f * half * (Noise.Hash(seed, side, 2) - 0.5f), half + bulge)];
            return points.Select(point => Quarter(point, side));
        }).Select(point => new Vector3(x, y + point.X, point.Y)),
    ];

    /// <summary>Turns a point a quarter of the way round the origin, as many times as asked, from +X towards +Y.</summary>
    static Vector2 Quarter(Vector2 point, int times) => times == 0 ? point : Quarter(new(-point.Y, point.X), times - 1);

    /// <summary>
    /// The barbs near the hilt stay at fixed heights while the upper ones are measured back from
    /// the tip, so a longer sword only stretches the plain middle. The length must exceed 0.53 for
    /// the outline to keep rising. The bottom of the grip and the spike use the same height and
    /// have to change together.
    /// </summary>
    static Shape DarkSword(float length, bool isLong) => Shape.Of(
        Blade(BlackIron, Of(0.03, 0.08, 0.032, 0.14, 0.062, 0.2, 0.034, 0.22, 0.052, 0.29, 0.033, 0.31, 0.036, length - 0.22, 0.056,
            length - 0.18, 0, length)),
        Inlay(Ruby, 0.12f, length - 0.2f, 0.006f),
        Grip(DarkLeather, isLong ? -0.2f : -0.06f),
        Spike(0.026f, 0.07f, Iron).TwoSided().Turn(180, 0, 0).Move(0, isLong ? -0.2f : -0.06f, 0),
        Guard(BlackIron, isLong ? 0.16f : 0.11f, 0.08f, 0.002f),
        OnBothSides(Skull(0.05f, Steel), 0.085f, 0.008f));

    /// <summary>
    /// The waist lies at 0.4 of the length and the shoulder 0.16 below the tip: 0.328 and 0.66 for
    /// the short sword, 0.5 and 1.09 for the long one.
    /// </summary>
    static Shape EmperorSword(float length, bool isLong) => Shape.Of(
        Blade(Silver, Of(0.042, 0.08, 0.035, length * 0.4, 0.043, length - 0.16, 0, length)),
        Inlay(Gold, 0.09f, length * 0.72f, 0.011f),
        Hilt(Amethyst with { Gloss = 0.2f }, Gold, isLong),
        Guard(Gold, 0.06f),
        Wing(isLong ? 0.19f : 0.14f, Gold, 4).Turn(0, 0, -38).Move(0.01f, 0.07f, 0).Mirror(),
        Jewels(Amethyst, Gold, 0.08f, 0.017f));

    /// <summary>
    /// The haft ends 0.06 above the centre of the head. The thin tube winds round it by 1300
    /// degrees, about 3.6 turns, however long the haft is, so the coils are wider apart on the long
    /// axe.
    /// </summary>
    static Shape VenusHaft(float head, bool isLong) => Shape.Of(
        Haft(Bone, Finish.Of(0xD2557E), RoseGold, head + 0.06f, isLong),
        Collar(RoseGold, head, 0.1f, 0.025f),
        Jewels(Emerald, RoseGold, head, 0.017f, 0.024f),
        Shapes.Tube(Spline.Sample(28, t => Shapes.Direction(1300 * t) * 0.017f + Vector3.UnitY * float.Lerp(0.1f, head, t)), 0.004f, 3)
            .Paint(RoseGold));

    /// <summary>
    /// Built round the origin and scaled there before being moved up, so the size does not change
    /// the height of the head. The scale leaves the thickness alone. The three ribs fan out at -19,
    /// 0 and 19 degrees, and are thickened 3.2 times to stand out from the bit.
    /// </summary>
    static Shape VenusBit(float head, float size) => Shape.Of(
        Bit(Silver, 0.18f, -0.14f, 0.14f),
        Shape.Many(3, i => Leaf(0.014f, RoseGold, Vector3.UnitZ, Vector3.Zero, new(0.125f, 0, 0)).Scale(1, 1, 3.2f)
            .Turn(0, 0, 19 * (i - 1)))).Scale(size, size, 1).Move(0, head, 0);
}
