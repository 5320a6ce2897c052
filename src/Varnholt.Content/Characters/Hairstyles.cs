/*
 * Sculpts hair and beards as distance fields and turns them into meshes. Each entry of Hair and
 * Beards pairs a name with a function that builds the field, or null where nothing grows; the
 * caller runs that function and hands the field to Make. Cap and Growth lay a base over the scalp
 * or jaw, and the styles add locks to it at points from Scalp, Comb or fixed coordinates. The
 * helpers add to the field they are given and return it, so calls can be nested, and a field
 * should not be shared between styles.
 */
using Varnholt.Content.Equipment.Parts;
using static Varnholt.Content.Characters.Anatomy;
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Characters;

/// <summary>
/// Hair and beards, sculpted as locks on the head, in the head bone's space. Saves hold positions in these lists: only add at the end.
/// </summary>
static class Hairstyles
{
    /// <summary>
    /// Every style is fitted to this one head, whichever body wears it, so a beard does not follow
    /// another physique's jaw.
    /// </summary>
    static readonly Field Head = new Face(Physique.Fighter).Form;
    /// <summary>
    /// The bare ellipsoid, without ears or brow, so that Cap lies smoothly over the skull.
    /// </summary>
    static readonly Solid Cranium = Ellipsoid(Face.SkullCentre, Face.SkullRadii);
    /// <summary>
    /// Pairs of an angle from the brow, in degrees, and a height. The line drops to 0.085 before
    /// the ear, rises to about 0.115 to clear its top, and falls to 0.04 at the nape.
    /// </summary>
    static readonly Func<float, float> Hairline = Fit.Edge(0, 0.156, 32, 0.163, 50, 0.142, 62, 0.115, 68, 0.085, 78, 0.085, 84, 0.116, 106,
        0.112, 124, 0.06, 180, 0.04);

    public static IReadOnlyList<(string Name, Func<Field>? Form)> Hair { get; } =
    [
        ("HairCrop", Crop), ("HairCurls", Curls), ("HairSwept", Swept), ("HairMane", Mane), ("HairTopknot", Topknot), ("HairCrest", Crest),
        ("HairBraids", Braids), ("HairNone", null),
    ];

    /// <summary>
    /// Borders passed to Growth are negative where hair may grow: the goatee's keeps it within
    /// 0.026 of the middle, and the chops' keeps it more than 0.036 away, which bares the chin.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Field>? Form)> Beards { get; } =
    [
        ("BeardShort", () => Moustache(Growth(0.006f), 0.004f)),
        ("BeardFull", () => Hanging(Moustache(Growth(0.01f), 0.006f), 0.045f)),
        ("BeardGoatee", () => Moustache(Growth(0.007f, p => MathF.Abs(p.X) - 0.026f), 0.0045f)
            .Add(Chain(0.016f, 0.005f, new(0, -0.02f, 0.086f), new(0, -0.056f, 0.094f)), 0.01f)),
        ("BeardMoustache", () => Moustache(new(), 0.007f)
            .AddPair(Chain(0.006f, 0.003f, new(0.029f, 0.016f, 0.089f), new(0.032f, -0.022f, 0.088f)), 0.004f)),
        ("BeardBraided", () => Braid(Moustache(Growth(0.009f), 0.006f), new(0, -0.03f, 0.085f), new(0, -0.125f, 0.115f), 0.016f)),
        ("BeardChops", () => Growth(0.011f, p => 0.036f - MathF.Abs(p.X))),
        ("BeardForked", () => Moustache(Growth(0.01f), 0.006f)
            .AddPair(Chain(0.022f, 0.004f, new(0.018f, -0.02f, 0.078f), new(0.026f, -0.06f, 0.094f), new(0.022f, -0.11f, 0.112f)), 0.008f)),
        ("BeardNone", null),
    ];

    public static (Shape Fine, Shape Coarse) Make(Field form, int triangles)
    {
        // Keep drops what lies over 0.004 deep in the head, where it is hidden, and leaves a
        // margin so that the hair's edges end under the skin. Occlusion is baked before painting
        // because the shade reads it; the noise varies slowest along Y, which draws the streaks
        // out downwards.
        var shape = form.ToShape(0.0034f).Keep(point => Head.Distance(point) > -0.004f).BakeOcclusion(form, 0.012f)
            .Paint(vertex => new Finish(Vector3.One, Gloss: 0.2f, Dye: 1)
                .Shaded(0.92f - 0.9f * vertex.Occlusion + 0.16f * Noise.Smooth(vertex.Position * new Vector3(90, 25, 50))));
        var fine = shape.Simplified(triangles);
        // The coarse hair is pushed out by 0.002 so that the rougher head beneath does not show
        // through; 2200 triangles become at most 314.
        return (fine, fine.Simplified(triangles / 7).Change(vertex => vertex with { Position = vertex.Position + vertex.Normal * 0.002f }));
    }

    static Field Cap(float thickness) => new Field().Add(new(point =>
    {
        // Positive below the hairline. The hair has no thickness 0.01 below the line and its full
        // thickness 0.03 above it, so it thins towards its edge. The greater of the two distances
        // keeps only what is within the shell and above the line; the 0.7 understates a height
        // that is not a true distance where the line slopes.
        var belowLine = Hairline(Fit.AngleOf(point)) - point.Y;
        return MathF.Max(Cranium.Distance(point) - 0.002f - thickness * Noise.Ramp(0.01f, -0.03f, belowLine), belowLine * 0.7f);
    }, Face.SkullCentre, 0.125f));

    /// <summary>A point over the scalp: an angle round the head and one up from the brow.</summary>
    static Vector3 Scalp(float angle, float elevation, float lift) =>
        Face.SkullCentre + Quaternion.Euler(-elevation, angle, 0) * Vector3.UnitZ * (Face.SkullRadii + new Vector3(lift));

    /// <summary>A point over the scalp: an angle from the brow over the top to the nape, and one to the side of that line.</summary>
    static Vector3 Comb(float back, float side, float lift) =>
        Face.SkullCentre + Quaternion.Euler(-back, 0, 0) * Shapes.Direction(side) * (Face.SkullRadii + new Vector3(lift));

    static Solid Lock(float from, float to, Func<float, Vector3> path) => Chain(from, to, Spline.Sample(6, path));

    /// <summary>Evenly spread places on the scalp, as angle and elevation.</summary>
    static IEnumerable<(float Angle, float Elevation)> Roots(int count) => Enumerable.Range(0, count)
        .Select(i => (Angle: i * 137.5f, Elevation: float.RadiansToDegrees(MathF.Asin(1 - 1.8f * (i + 0.5f) / count))))
        .Where(root => Scalp(root.Angle, root.Elevation, 0).Y > Hairline(root.Angle) + 0.009f);

    /// <summary>
    /// Each lock starts sunk in the scalp 12 degrees above its root and ends 10 degrees below and 7
    /// round from it, lifted, so the tips lie downwards and stand off a little.
    /// </summary>
    static Field Crop() => Roots(120).Aggregate(Cap(0.005f), (hair, root) => hair.Add(Chain(0.011f, 0.0035f,
        Scalp(root.Angle, root.Elevation + 12, -0.002f), Scalp(root.Angle + 3, root.Elevation, 0.005f),
        Scalp(root.Angle + 7, root.Elevation - 10, 0.007f)), 0.003f));

    /// <summary>
    /// The hash gives each curl its own lift, so that they do not form an even shell.
    /// </summary>
    static Field Curls() => Roots(170).Aggregate(Cap(0.006f), (hair, root) =>
        hair.Add(Sphere(Scalp(root.Angle, root.Elevation, 0.003f + 0.007f * Noise.Hash((int)root.Angle)), 0.0135f), 0.003f));

    /// <summary>
    /// Lays seven pairs of locks from brow to back, the outer ones starting further back and ending
    /// sooner; end is the angle at which the middle pair stops.
    /// </summary>
    static Field Combed(float volume, float end)
    {
        var hair = Cap(0.004f);
        for (var side = 0; side <= 66; side += 11)
        {
            // A copy for each turn: lambdas share a for loop's own variable, and would see its
            // later values if the path were sampled after the turn.
            var (offset, start) = (side, 29 + side * 0.3f);
            // The lift is nothing at the root, greatest at t 0.56 and a little over half of that
            // at the tip, and shrinks towards the sides. The sideways angle closes by a quarter,
            // so the outermost lock runs from 66 degrees to 49.5.
            hair.AddPair(Lock(0.008f + volume * 0.3f, 0.006f, t =>
                Comb(float.Lerp(start, end - offset * 0.7f, t), offset * (1 - 0.25f * t),
                    volume * MathF.Sqrt(MathF.Abs(float.SinPi(t * 0.9f))) * (1 - offset / 90f))), 0.003f);
        }

        return hair;
    }

    /// <summary>
    /// At 180 degrees a lock is level with the skull's centre behind the head; 225 takes it on down
    /// the nape.
    /// </summary>
    static Field Swept() => Combed(0.015f, 225);

    static Field Mane()
    {
        // A solid mass behind the head, which fills the space under the hanging locks.
        var hair = Cap(0.006f).Add(Ellipsoid(new(0, 0.075f, -0.04f), new(0.083f, 0.085f, 0.066f)), 0.01f);
        for (var i = 0; i < 11; i++)
        {
            var (angle, drop) = (62 + i * 11.5f, 0.1f + 0.03f * Noise.Hash(i) + 0.003f * i);
            var temple = Scalp(angle, 4, 0.008f);
            // The first four points keep to the scalp, from near the parting to the temple; the
            // last two hang from the temple and drift back, no longer following the head.
            hair.AddPair(Chain(0.014f, 0.009f, Spline.Through(10, Comb(38 + i * 9, 7, -0.002f),
                Vector3.Lerp(Comb(36 + i * 10, 30, 0.005f), Scalp(angle, 55, 0.011f), i / 11f), Scalp(angle - 4, 30, 0.006f),
                temple, temple + new Vector3(0.002f, -drop * 0.6f, -0.008f), temple + new Vector3(0.008f, -drop, -0.018f))), 0.004f);
        }

        return hair;
    }

    /// <summary>Hair combed back into a knot on the crown, whose tail falls close over the back of the head.</summary>
    static Field Topknot() => Combed(0.005f, 170).Add(Sphere(Comb(112, 0, 0.026f), 0.027f), 0.006f)
        .Add(Chain(0.016f, 0.005f, Comb(119, 0, 0.038f), Comb(138, 1, 0.025f), Comb(160, 2, 0.013f), Comb(184, 1, 0.008f)), 0.004f);

    /// <summary>
    /// No Cap, so the sides stay bare. Twelve spikes start every 15 degrees from 36 to 201, with
    /// sunken roots, and their tips drop from 0.056 to 0.034 towards the nape.
    /// </summary>
    static Field Crest() => Enumerable.Range(0, 12).Aggregate(new Field(), (hair, i) =>
        hair.Add(Chain(0.021f, 0.003f, Comb(36 + 15 * i, 0, -0.005f), Comb(38 + 15 * i, 0, 0.022f),
            Comb(47 + 15 * i, 0, 0.056f - 0.002f * i)), 0.005f));

    static Field Braids() => Braid(Braid(Braid(Combed(0.007f, 215), new(0, 0.08f, -0.1f), new(0, -0.09f, -0.125f), 0.017f),
        new(0.078f, 0.11f, -0.035f), new(0.085f, -0.04f, -0.005f), 0.011f), new(-0.078f, 0.11f, -0.035f), new(-0.085f, -0.04f, -0.005f),
        0.011f);

    static Field Braid(Field hair, Vector3 from, Vector3 to, float radius)
    {
        // The ends must be at least a radius apart, or there are no steps to divide by. The braid
        // at the back is about 0.172 long with a radius of 0.017, which gives 10 steps and 11
        // knots.
        var knots = (int)(Vector3.Distance(from, to) / radius);
        for (var i = 0; i <= knots; i++)
        {
            // The side alternates between -1 and 1, so the knots shift and lean by turns as plaits
            // do, while their size falls to 0.6 at the tip.
            var (side, size) = (i % 2 * 2 - 1, radius * (1 - 0.4f * i / knots));
            hair.Add(Ellipsoid(Vector3.Lerp(from, to, (float)i / knots) + Vector3.UnitX * side * size * 0.35f,
                new Vector3(0.75f, 1.3f, 0.85f) * size, new(0, 0, side * -32)), 0.002f);
        }

        return hair;
    }

    /// <summary>Hair on the jaw, within an optional further border that is negative inside.</summary>
    static Field Growth(float thickness, Func<Vector3, float>? border = null) => new Field().Add(new(point =>
    {
        // The upper border is 0.005 at the middle of the chin, below the lips, and climbs to 0.09
        // towards the ears as X grows and Z falls.
        var cheekLine = 0.005f + 0.03f * Noise.Ramp(0.016f, 0.034f, MathF.Abs(point.X)) + 0.055f * Noise.Ramp(0.058f, 0.022f, point.Z);
        // Positive outside the beard; without a border, -1 is too low to win the maximum and
        // changes nothing.
        var outside = MathF.Max(MathF.Max((point.Y - cheekLine) * 0.6f, 0.016f - point.Z), border?.Invoke(point) ?? -1);
        var strands = 0.3f * Noise.Smooth(point * new Vector3(150, 30, 150));
        return MathF.Max(Head.Distance(point) - 0.002f - thickness * (1 + strands) * Noise.Ramp(0.004f, -0.012f, outside), outside);
    }, new(0, 0.025f, 0.04f), 0.115f));

    static Field Moustache(Field beard, float radius) =>
        beard.AddPair(Chain(radius, radius * 0.7f, new(0.004f, 0.035f, 0.101f), new(0.018f, 0.031f, 0.096f), new(0.029f, 0.017f, 0.088f)),
            0.003f);

    /// <summary>
    /// Five pairs of locks whose roots follow the jaw: the squares of i raise them from Y -0.014 to
    /// 0.01 and draw them back from Z 0.086 to about 0.032.
    /// </summary>
    static Field Hanging(Field beard, float length) => Enumerable.Range(0, 5).Aggregate(beard, (hair, i) =>
    {
        var root = new Vector3(0.007f + 0.0125f * i, -0.014f + 0.0015f * i * i, 0.086f - 0.0034f * i * i);
        return hair.AddPair(Chain(0.015f, 0.005f, root, root + new Vector3(0, -0.6f * length, 0.008f),
            root + new Vector3(-0.004f * i, -1.15f * length, 0.012f)), 0.005f);
    });
}
