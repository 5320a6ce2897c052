using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Equipment.Parts;

/// <summary>Small things that gear is decorated with. Studs, bosses and spikes stand along +Y; emblems face +Z.</summary>
static class Ornaments
{
    static readonly Lazy<Shape> LionFace = new(SculptLion);
    static readonly Lazy<Shape> BareSkull = new(SculptSkull);

    public static Shape Stud(float radius, Finish finish) =>
        Shapes.Lathe([new(radius, 0), new(0, radius * 0.7f)], 5, crease: 90).Paint(finish);

    public static Shape Spike(float radius, float height, Finish finish) => Shapes.Cone(radius, height, 5).Paint(finish);

    /// <summary>A round plate with a raised rim and a domed middle; a large one has more sides, so that its rim stays round.</summary>
    public static Shape Boss(float radius, Finish finish, int? sides = null) =>
        Shapes.Lathe(Outline.Of(1, -0.1, 0.95, 0.14, 0.78, 0.06, 0.55, 0.08, 0.4, 0.32, 0, 0.42),
                sides ?? Math.Max(12, (int)MathF.Round(radius * 240)), crease: 42).Scale(radius)
            .Paint(finish);

    /// <summary>A cut stone in a setting.</summary>
    public static Shape Jewel(float radius, Finish stone, Finish setting) => Shape.Of(
        Shapes.Lathe(Outline.Of(1.35, -0.3, 1.25, 0.25, 0.9, 0.25), 6, crease: 70).Paint(setting),
        Shapes.Lathe(Outline.Of(1, 0.2, 0.55, 0.7, 0, 0.7), 6, crease: 5).Paint(stone)).Scale(radius);

    /// <summary>A horn, tusk or claw curving through the points.</summary>
    public static Shape Horn(float radius, Finish finish, params Vector3[] points) =>
        Shapes.Tube(Spline.Through(points.Length * 2, points), t => radius * (1 - MathF.Pow(t, 1.6f)), 7)
            .Paint(vertex => finish.Shaded(0.6f + 0.5f * vertex.Uv.Y));

    /// <summary>A feather, leaf or petal through the points, lying flat to <paramref name="up"/>.</summary>
    public static Shape Leaf(float width, Finish finish, Vector3 up, params Vector3[] points) =>
        Shapes.Tube(Spline.Through(points.Length + 1, points), t => width * (0.3f * (1 - t) + 0.85f * float.SinPi(t)), 4, 0.25f, up)
            .Paint(vertex => finish.Shaded(0.72f + 0.35f * vertex.Uv.Y));

    /// <summary>A fan of feathers rising from the origin and sweeping out along +X.</summary>
    public static Shape Wing(float size, Finish finish, int feathers = 5) => Shape.Many(feathers, i =>
        Leaf(0.11f, finish, Vector3.UnitZ, new(0, 0, 0.012f * i), new(0.12f, 0.5f, 0.012f * i), new(0.06f, 1, 0.012f * i))
            .Scale(1 - 0.55f * i / feathers).Turn(0, 0, -12 - 85f * i / feathers)).Scale(size);

    /// <summary>
    /// Rays ridged down their middles round a boss. A flat star facing the viewer mirrors only the dark behind him, where each half of a
    /// ridged ray catches the light as the fittings' curves do.
    /// </summary>
    public static Shape Sun(float radius, Finish finish, int rays = 12)
    {
        const float Inner = 0.52f;
        var step = 180f / rays;
        float Reach(Vector3 point) => (int)MathF.Round(Fit.AngleOf(point) / step) % 2 == 0 ? 1 : Inner;
        var star = Shapes.Lathe(Outline.Of(1, 0, 1, 0.05, 0, 0.3), rays * 2, crease: 5)
            .Warp(point => point * new Vector3(Reach(point), 1, Reach(point))).Smooth(5);
        return Shape.Of(star.Turn(90, 0, 0).Scale(radius).Paint(finish),
            Boss(radius * Inner, finish).Turn(90, 0, 0).Move(0, 0, radius * 0.12f));
    }

    /// <summary>A wreath in the XY plane, open at the top.</summary>
    public static Shape Wreath(float radius, Finish finish, int pairs = 8) => Shape.Many(pairs * 2, i =>
        Leaf(0.075f, finish, Vector3.UnitZ, Vector3.Zero, new(0.38f, 0, 0.03f)).Turn(0, 0, i % 2 == 0 ? 42 : -20)
            .Move(0, -1, 0).Turn(0, 0, 4 + 165f * (i / 2) / pairs)).Mirror().Scale(radius);

    /// <summary>A lion's face in its mane, <paramref name="radius"/> across the mane.</summary>
    public static Shape Lion(float radius, Finish face, Finish mane) => Shape.Of(
        LionMask(face),
        Shape.Many(22, i => Leaf(0.2f, mane, Vector3.UnitZ, new(0, 0.3f, 0.08f - i % 2 * 0.1f),
            new(0.06f, 0.88f + i % 2 * 0.14f, 0.06f - i % 2 * 0.06f))
            .Turn(0, 0, i * 360f / 22))).Scale(radius);

    /// <summary>The lion's face alone, about one unit wide.</summary>
    public static Shape LionMask(Finish finish) => LionFace.Value.Copy().Paint(vertex => finish.Shaded(vertex.Finish.Rgb.X));

    /// <summary>A skull without its jaw, <paramref name="size"/> wide.</summary>
    public static Shape Skull(float size, Finish finish) =>
        BareSkull.Value.Copy().Paint(vertex => finish.Shaded(vertex.Finish.Rgb.X)).Scale(size);

    static Shape SculptLion()
    {
        var form = new Field()
            .Add(Ellipsoid(new(0, 0.02f, 0.05f), new(0.46f, 0.48f, 0.3f)))
            .Add(Capsule(new(0, 0.16f, 0.28f), new(0, -0.06f, 0.47f), 0.09f, 0.11f), 0.08f)
            .AddPair(Sphere(new(0.11f, -0.21f, 0.39f), 0.15f), 0.03f)
            .Add(Sphere(new(0, -0.39f, 0.28f), 0.13f), 0.02f)
            .AddPair(Capsule(new(0.09f, 0.18f, 0.33f), new(0.32f, 0.28f, 0.21f), 0.06f), 0.05f)
            .AddPair(Ellipsoid(new(0.41f, 0.34f, 0.1f), new(0.1f, 0.11f, 0.06f)), 0.03f)
            .CutPair(Ellipsoid(new(0.21f, 0.11f, 0.34f), new(0.11f, 0.05f, 0.08f), new(0, 25, 20)), 0.03f);
        return Carve(form, 420, Ellipsoid(new(0.21f, 0.11f, 0.28f), new(0.1f, 0.05f, 0.1f), new(0, 25, 20)),
            Ellipsoid(new(0, -0.1f, 0.56f), new(0.12f, 0.065f, 0.09f)));
    }

    static Shape SculptSkull()
    {
        var (eye, nose) = (Ellipsoid(new(0.21f, -0.05f, 0.42f), new(0.16f, 0.13f, 0.2f), new(0, 0, 18)),
            Ellipsoid(new(0, -0.27f, 0.48f), new(0.06f, 0.1f, 0.14f)));
        var form = new Field()
            .Add(Ellipsoid(new(0, 0.12f, 0), new(0.5f, 0.46f, 0.52f)))
            .Add(Box(new(0, -0.3f, 0.22f), new(0.23f, 0.2f, 0.24f), 0.14f), 0.1f)
            .AddPair(Sphere(new(0.33f, -0.21f, 0.24f), 0.13f), 0.08f);
        for (var i = 0; i < 3; i++)
            form.AddPair(Capsule(new(0.04f + 0.075f * i, -0.45f, 0.41f - 0.02f * i * i),
                new(0.04f + 0.075f * i, -0.57f, 0.41f - 0.02f * i * i), 0.04f));
        return Carve(form.CutPair(eye, 0.04f).Cut(nose, 0.02f), 420, eye, nose);
    }

    static Shape Carve(Field form, int triangles, params Solid[] darkPlaces) => form.ToShape(0.03f).Paint(vertex =>
    {
        var dark = darkPlaces.Min(place => place.Distance(vertex.Position with { X = MathF.Abs(vertex.Position.X) }));
        return Finish.Plain.Shaded((0.15f + 0.85f * Noise.Ramp(0, 0.035f, dark)) * (0.4f
            + 0.6f * form.Openness(vertex.Position, vertex.Normal, 0.2f)));
    }).Simplified(triangles);
}
