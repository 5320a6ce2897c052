/*
 * Sculpts a head as one distance field and lays its features on that field, with X to the side, Y
 * up and Z towards the face. Sculpt builds Form once for each physique, Complexion shades a point
 * of skin by its distance from places on the face, and Features draws eyes, brows and mouth as
 * flat X and Y paths that On projects onto Form. The features therefore follow a changed jaw or
 * nose, while the shades in Complexion keep their own coordinates and have to be moved by hand
 * when Sculpt moves a part.
 */
using static Varnholt.Engine.Modelling.Noise;
using static Varnholt.Engine.Modelling.Solid;

namespace Varnholt.Content.Characters;

/// <summary>A head in the space of the head bone: its form, its complexion, and the eyes, brows and mouth that are laid on it.</summary>
sealed class Face(Physique physique)
{
    /// <summary>
    /// Hairstyles measures its cap and places its locks from this centre and these radii, so a
    /// change here moves the hair too.
    /// </summary>
    public static readonly Vector3 SkullCentre = new(0, 0.118f, -0.002f);
    public static readonly Vector3 SkullRadii = new(0.079f, 0.09f, 0.099f);

    /// <summary>
    /// The middle of the eye on the positive X side; the lids, the iris and the eyeball in Sculpt
    /// start from it, but the socket cut there has its own numbers.
    /// </summary>
    static readonly Vector2 Eye = new(0.033f, 0.092f);

    public Field Form { get; } = Sculpt(physique);

    /// <summary>Shades of the skin, which the skin tone multiplies.</summary>
    public Finish Complexion(Vector3 point, Finish skin)
    {
        // Folding X onto its positive side lets one set of places shade both halves of the face.
        var p = point with { X = MathF.Abs(point.X) };
        // Runs from 0 at the radius to 1 at the place itself.
        float Near(float x, float y, float z, float radius) => Ramp(radius, 0, Vector3.Distance(p, new(x, y, z)));
        var flush = Near(0.05f, 0.058f, 0.078f, 0.036f) * 0.3f + Near(0, 0.055f, 0.122f, 0.026f) * 0.35f
            + Near(0.086f, 0.085f, -0.005f, 0.034f) * 0.7f;
        // An ellipse round the mouth, full within 0.8 of its size and gone at 1.15; the ramp on Z
        // keeps the same heights at the back of the head clear.
        var lips = Ramp(1.15f, 0.8f, new Vector2(p.X / 0.025f, (p.Y - 0.0195f) / 0.0098f).Length()) * Ramp(0.07f, 0.08f, p.Z);
        // The upper border rises by 0.7 for each unit of X beyond 0.042, so stubble climbs towards
        // the ears: at X 0.062 it lies 0.014 higher than at the chin.
        var stubble = Ramp(0.006f, -0.01f, p.Y - 0.036f - 0.7f * MathF.Max(0, p.X - 0.042f)) * Ramp(-0.015f, 0.01f, p.Z) * Ramp(-0.055f,
            -0.03f, p.Y);
        // Each mix works on the result of the one before, so the lips cover the flush and stubble
        // beneath them.
        return skin.Mixed(skin with { Rgb = new(1, 0.76f, 0.74f) }, flush)
            .Mixed(skin with { Rgb = new(0.62f, 0.64f, 0.7f) }, stubble * physique.Stubble * 0.8f)
            .Mixed(skin with { Rgb = new(0.72f, 0.66f, 0.68f) }, Near(0.03f, 0.095f, 0.084f, 0.026f) * 0.6f)
            .Mixed(skin with { Rgb = new(0.84f, 0.7f, 0.74f) }, lips)
            .Mixed(skin with { Rgb = new(0.25f, 0.14f, 0.13f) }, Near(0.009f, 0.045f, 0.106f, 0.006f));
    }

    /// <summary>Eyes, lids, brows and the line of the mouth; the coarse version keeps what reads from afar.</summary>
    public Shape Features(Finish skin, bool isCoarse)
    {
        var (steps, lift) = Detail(isCoarse);
        var dark = Finish.Of(0x22140E);
        // The iris and brow have more lift than the white, so that the iris is not buried in it.
        var features = Shape.Of(
            Shapes.Sheet(steps, 2, (u, v) => On(Vector2.Lerp(LowerLid(u), UpperLid(u), v), lift), 90)
                .Paint(vertex => Finish.Of(0xDDD0C2, 0.6f).Shaded(1 - 0.3f * vertex.Uv.Y)),
            Disc(0.0066f, lift + 0.0005f, isCoarse ? 5 : 12).Paint(Finish.Of(physique.EyeColour, 0.5f)),
            Shapes.Sheet(steps, 1, (u, v) => On(Brow(u, v), lift + 0.0012f), 90).Paint(Finish.Of(0x3E2A1E, 0)));
        if (isCoarse)
            return features.Mirror();

        // Mirror comes after the paired parts and before the mouth and scar: the mouth already
        // spans both sides, and the scar belongs to one.
        features.Add(
            Disc(0.0029f, lift + 0.0009f, 8).Paint(Finish.Of(0x080606, 0.5f)),
            Line(UpperLid, 0.0013f, 0.0014f).Paint(dark),
            Line(u => UpperLid(u) + new Vector2(0, 0.0022f), 0.0012f, 0.0022f).Paint(skin.Shaded(0.82f)),
            Line(u => LowerLid(u) - new Vector2(0, 0.0006f), 0.0004f, 0.0015f).Paint(skin.Shaded(0.8f))).Mirror();
        // Runs from X -0.027 to 0.027, with corners 0.00175 lower than the middle.
        features.Add(Line(u => new(0.054f * (u - 0.5f), 0.0203f - 0.007f * (u - 0.5f) * (u - 0.5f)), 0.0006f, 0.0012f)
            .Paint(Finish.Of(0x4A201A)));
        return physique.IsScarred
            ? features.Add(Line(u => new(0.053f - 0.014f * u, 0.042f + 0.036f * u), 0, 0.002f)
                .Paint(skin with { Rgb = new(0.86f, 0.56f, 0.56f) }))
            : features;
    }

    /// <summary>
    /// Coarse features are still laid on the exact form, which the simplified skin only roughly
    /// follows, so they need more lift to stay above it.
    /// </summary>
    static (int Steps, float Lift) Detail(bool isCoarse) => isCoarse ? (2, 0.0045f) : (8, 0.0008f);

    static Vector2 UpperLid(float u) =>
        Eye + new Vector2(0.029f * (u - 0.5f), 0.0016f * u - 0.001f + 0.0047f * MathF.Sin(MathF.PI * MathF.Pow(u, 0.85f)));

    static Vector2 LowerLid(float u) => Eye + new Vector2(0.029f * (u - 0.5f), 0.0016f * u - 0.001f - 0.0034f * MathF.Sin(MathF.PI * u));

    /// <summary>
    /// Frown lowers the inner end, at u 0, and leaves the outer end alone; the height tapers from
    /// 0.0085 to 0.0017.
    /// </summary>
    Vector2 Brow(float u, float v) => new(0.011f + 0.048f * u + 0.002f * v,
        0.1068f - 0.0036f * physique.Frown * (1 - u) + 0.003f * MathF.Sin(2.7f * u) + v * 0.0085f * (1 - 0.8f * u * u));

    /// <summary>
    /// Casts forwards from Z 0.04, which has to lie inside the head for the ray to leave through
    /// the face.
    /// </summary>
    Vector3 On(Vector2 point, float lift) => Form.Exit(new(point, 0.04f), Vector3.UnitZ, lift);

    Shape Line(Func<float, Vector2> path, float lift, float radius) =>
        Shapes.Tube(Spline.Sample(8, u => On(path(u), lift)), t => radius * (0.45f + 0.55f * MathF.Sin(MathF.PI * t)), 4);

    Shape Disc(float radius, float lift, int sides) => Shapes.Sheet(sides, 1, (u, v) =>
    {
        var point = Eye + new Vector2(-0.0004f, 0.001f) + new Vector2(float.SinPi(2 * u), float.CosPi(2 * u)) * radius * v;
        // The iris is 0.0132 across but the lids stand only about 0.008 apart at their middle, so
        // its top and bottom are flattened to their heights there.
        return On(point with { Y = Math.Clamp(point.Y, LowerLid(0.5f).Y, UpperLid(0.5f).Y) }, lift);
    }, 90);

    /// <summary>
    /// The order matters: the socket is cut before the eyeball is added, or the cut would take the
    /// eyeball away too, and the hollow of the ear can only be cut once the ear is there.
    /// </summary>
    static Field Sculpt(Physique physique)
    {
        var (jaw, nose) = (physique.Jaw, physique.Nose);
        return new Field()
            .Add(Ellipsoid(SkullCentre, SkullRadii))
            .Add(Ellipsoid(new(0, 0.058f, 0.028f), new(0.066f, 0.072f, 0.064f)), 0.02f)
            .AddPair(Anatomy.Chain(0.015f, 0.018f, new(0.057f, 0.07f, 0.002f), new(0.052f * jaw, 0.02f, 0.014f),
                new(0.02f * jaw, -0.011f, 0.067f)), 0.022f)
            .Add(Box(new(0, -0.011f, 0.078f), new(0.023f * jaw, 0.016f, 0.016f), 0.015f), 0.012f)
            .AddPair(Ellipsoid(new(0.044f, 0.068f, 0.056f), new(0.021f, 0.016f, 0.027f), new(0, -25, 15)), 0.016f)
            .Add(Ellipsoid(new(0, 0.024f, 0.072f), new(0.034f, 0.03f, 0.026f)), 0.014f)
            .AddPair(Capsule(new(0.012f, 0.111f, 0.088f), new(0.05f, 0.116f, 0.071f), 0.0105f, 0.009f), 0.014f)
            .CutPair(Ellipsoid(new(0.033f, 0.093f, 0.096f), new(0.02f, 0.0085f, 0.014f), new(0, 18, 0)), 0.012f)
            .AddPair(Ellipsoid(new(Eye, 0.072f), new(0.02f, 0.016f, 0.0145f), new(0, 12, 0)), 0.005f)
            .Add(Capsule(new(0, 0.1f, 0.089f), new(0, 0.062f, 0.107f), 0.0068f * nose, 0.009f * nose), 0.014f)
            .Add(Sphere(new(0, 0.0555f, 0.109f), 0.0095f * nose), 0.005f)
            .AddPair(Sphere(new(0.0118f * nose, 0.052f, 0.0985f), 0.0078f), 0.009f)
            .AddPair(Capsule(new(0.004f, 0.025f, 0.097f), new(0.022f, 0.021f, 0.087f), 0.0046f, 0.0026f), 0.004f)
            .AddPair(Capsule(new(0.004f, 0.0148f, 0.0955f), new(0.019f, 0.017f, 0.087f), 0.0054f, 0.003f), 0.003f)
            .AddPair(Ellipsoid(new(0.079f, 0.081f, -0.006f), new(0.0075f, 0.028f, 0.017f), new(-12, -22, -7)), 0.005f)
            .CutPair(Ellipsoid(new(0.0865f, 0.081f, -0.003f), new(0.0055f, 0.018f, 0.0095f), new(-12, -22, -7)), 0.004f);
    }
}
