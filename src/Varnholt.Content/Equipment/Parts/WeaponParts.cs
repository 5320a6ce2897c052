using static Varnholt.Content.Equipment.Parts.Stuff;

namespace Varnholt.Content.Equipment.Parts;

/// <summary>The pieces of melee weapons, made standing up: the hand at the origin, the blade along +Y, its edge towards +X.</summary>
static class WeaponParts
{
    /// <summary>
    /// A two-edged blade from pairs of half width and height, bent sideways by <paramref name="bend"/> of the height. A ridge runs down
    /// its middle, so that its two flats catch the light apart.
    /// </summary>
    public static Shape Blade(Finish metal, Vector2[] widths, Func<float, float>? bend = null) =>
        Sharpened(Shapes.Loft([.. widths.Select(station =>
    {
        var (width, depth) = (station.X, MathF.Min(0.007f, station.X * 0.3f));
        return Outline.Of(1, 0, 0.55, 1, 0, 1.6, -0.55, 1, -1, 0, -0.55, -1, 0, -1.6, 0.55, -1)
            .Select(point => new Vector3(point.X * width + (bend?.Invoke(station.Y) ?? 0), station.Y, point.Y * depth)).ToArray();
    })], crease: 14), metal);

    /// <summary>A flat head ground to an edge all round, its flats brightening out from the haft towards the edge.</summary>
    public static Shape Head(Finish metal, Vector2[] outline, float bevel = 0.016f)
    {
        var head = Sharpened(Shapes.Extrude(outline, 0.016f, bevel, 0.007f), metal);
        var (near, far) = (head.Bounds.Min.X, head.Bounds.Max.X);
        return head.Paint(vertex => MathF.Abs(vertex.Normal.Z) < 0.95f ? vertex.Finish
            : vertex.Finish.Shaded(float.Lerp(0.72f, 1.25f, (vertex.Position.X - near) / (far - near))));
    }

    /// <summary>
    /// An axe bit reaching out to <paramref name="reach"/>, its edge curving from <paramref name="low"/> to <paramref name="high"/>.
    /// </summary>
    public static Shape Bit(Finish metal, float reach, float low, float high)
    {
        Vector2[] Curve(params double[] points) => Outline.Curved(5, Outline.Of(points));
        return Head(metal, [.. Curve(0, -0.035, reach * 0.42, -0.035 + low * 0.12, reach * 0.68, low)[..^1],
            .. Curve(reach * 0.68, low, reach, (low + high) / 2, reach * 0.8, high)[..^1],
            .. Curve(reach * 0.8, high, reach * 0.45, 0.03 + high * 0.15, 0, 0.035)]);
    }

    /// <summary>
    /// A line of another metal let into both faces of a blade, standing just proud of its ridge; a flat head needs less
    /// <paramref name="thickness"/>.
    /// </summary>
    public static Shape Inlay(Finish finish, float from, float to, float width = 0.007f, float thickness = 0.0245f) =>
        Shapes.Extrude(Outline.Of(-width, from, width, from, width * 0.7, to - 0.03, 0, to, -width * 0.7, to - 0.03), thickness).Paint(finish);

    /// <summary>A grip wound with a thong.</summary>
    public static Shape Grip(Finish finish, float from = -0.06f, float to = 0.06f, float radius = 0.017f)
    {
        var turns = (int)((to - from) / 0.014f);
        return Shapes.Lathe([.. Enumerable.Range(0, turns + 1)
            .Select(i => new Vector2(radius + 0.002f * (i % 2), float.Lerp(from, to, (float)i / turns)))], 7, crease: 60)
            .Paint(vertex => finish.Shaded(0.85f - 0.15f * float.CosPi(vertex.Uv.Y * turns)));
    }

    public static Shape Shaft(Finish finish, float from, float to, float radius = 0.016f) =>
        Shapes.Tube(Spline.Sample(5, t => new(0, float.Lerp(from, to, t), 0)), radius, 7).Paint(finish);

    public static Shape Collar(Finish finish, float y, float height = 0.025f, float radius = 0.022f) =>
        Shapes.Cylinder(radius, height, 8, 0.004f).Move(0, y - height / 2, 0).Paint(finish);

    public static Shape Pommel(Finish finish, float y, float radius = 0.028f) =>
        Shapes.Sphere(radius, 8).Scale(1, 0.8f, 0.85f).Move(0, y, 0).Paint(finish);

    /// <summary>A crossguard whose ends sweep towards the blade by <paramref name="sweep"/>.</summary>
    public static Shape Guard(Finish finish, float halfWidth, float sweep = 0, float tip = 0.011f) =>
        Shapes.Tube(Spline.Sample(8, t => new(halfWidth * (2 * t - 1), 0.072f + sweep * (2 * t - 1) * (2 * t - 1), 0)),
            t => float.Lerp(0.019f, tip, MathF.Abs(2 * t - 1)), 6).Paint(finish);

    /// <summary>An emblem that faces +Z, shown on both flats.</summary>
    public static Shape OnBothSides(Shape emblem, float y, float depth = 0.012f, float x = 0) =>
        emblem.Move(0, 0, depth).Ring(2).Move(x, y, 0);

    public static Shape Jewels(Finish stone, Finish setting, float y, float radius = 0.013f, float depth = 0.016f) =>
        OnBothSides(Ornaments.Jewel(radius, stone, setting).Turn(90, 0, 0), y, depth);

    /// <summary>A wooden haft with a grip for one hand or two and a metal butt.</summary>
    public static Shape Haft(Finish wood, Finish grip, Finish metal, float top, bool isLong = false) =>
        Shape.Of(Shaft(wood, isLong ? -0.24f : -0.1f, top), Grip(grip, isLong ? -0.2f : -0.07f, 0.08f),
            Collar(metal, isLong ? -0.24f : -0.1f, 0.035f), Collar(metal, 0.09f, 0.015f));

    /// <summary>Grip and pommel of a sword.</summary>
    public static Shape Hilt(Finish grip, Finish metal, bool isLong = false) =>
        Shape.Of(Grip(grip, isLong ? -0.2f : -0.06f), Pommel(metal, isLong ? -0.215f : -0.076f));

    /// <summary>Bright ground edges; flats lighter on the side of the edge towards +X, and along the middle of the length.</summary>
    static Shape Sharpened(Shape blade, Finish metal)
    {
        var (low, high) = (blade.Bounds.Min.Y, blade.Bounds.Max.Y);
        return blade.Paint(vertex => MathF.Abs(vertex.Normal.Z) < 0.95f
            ? metal.Mixed(Silver, 0.7f)
            : metal.Shaded((0.88f + 0.1f * MathF.Sign(vertex.Normal.X)) * Mirrored((vertex.Position.Y - low) / (high - low))));
    }

    // A polished flat mirrors a bright stretch of sky, here across the middle of its length.
    static float Mirrored(float along) => 0.9f + 0.2f * MathF.Exp(-MathF.Pow((along - 0.55f) / 0.25f, 2));
}
