/*
 * Builds furniture and fittings out of simple shapes, grouped by the surface that each part is
 * drawn with. Each method returns a new piece in its own space, and the caller scales, turns and
 * places it. Braziers and sconces come without flames: a Fire is placed separately, with the help
 * of BrazierHeight or SconceFlame. Standard hangs its banner's rod through Rod, whose width
 * follows Banners.Slimness.
 */
using Varnholt.Content.Arenas.Building;
using static Varnholt.Content.Arenas.Building.Masonry;

namespace Varnholt.Content.Arenas.Dressing;

/// <summary>Things of use that stand about: they rest on Y = 0 and face -Z.</summary>
static class Props
{
    /// <summary>
    /// Where a flame starts on an unscaled brazier, just over the base of the coals at 1.13.
    /// Multiply it by the brazier's scale.
    /// </summary>
    public const float BrazierHeight = 1.15f;

    public static readonly Finish Iron = Finish.Of(0x55524F, 0.4f, 0.7f);
    public static readonly Finish Bronze = Finish.Of(0xB9803E, 0.55f, 0.8f);
    public static readonly Finish Gold = Finish.Of(0xF2C45A, 0.6f, 0.7f);
    public static readonly Finish Oak = Finish.Of(0xAC7C4A);
    public static readonly Finish Straw = Finish.Of(0xEBC468);

    /// <summary>Where the flame of a <see cref="Sconce"/> starts.</summary>
    public static readonly Vector3 SconceFlame = new(0, 0.42f, -0.32f);

    public static Structure Brazier(Finish metal, int sides = 8)
    {
        // Half as many steps along the leg as the bowl has sides, so one number sets the detail of
        // the whole. The leg bends inwards to meet the ring at a height of 0.5, then outwards to
        // carry the bowl.
        var leg = Shapes.Tube(Spline.Through(sides / 2, new(0, 0, 0.36f), new(0, 0.3f, 0.2f), new(0, 0.65f, 0.15f), new(0, 1.05f, 0.33f)),
            0.032f, 4);
        // The profile turns in over the lip and stops at a radius of 0.34, leaving the bowl open.
        // The coals, 0.35 in radius and 0.01 lower, cover the hole, so the two have to change
        // together.
        var bowl = Shapes.Lathe(Outline.Of(0, 0.86, 0.24, 0.92, 0.38, 1.1, 0.44, 1.17, 0.34, 1.14), sides);
        return new()
        {
            { Surface.Metal, metal, leg.Ring(3), bowl, Shapes.Torus(0.17f, 0.022f, sides, 3).Move(0, 0.5f, 0) },
            { Surface.Coals, Shapes.Cone(0.35f, 0.08f, sides).Move(0, 1.13f, 0) },
        };
    }

    /// <summary>A torch in a bracket, on a wall at Z = 0.</summary>
    public static Structure Sconce() => new()
    {
        { Surface.Timber, Oak.Shaded(0.6f), Beam(new(0, -0.25f, -0.1f), SconceFlame, 0.045f) },
        {
            Surface.Metal, Iron, Ledge(0.13f, -0.16f, 0.2f, -0.03f, 0.03f), Beam(new(0, 0.08f, 0), new(0, 0.08f, -0.22f), 0.04f),
            Shapes.Lathe(Outline.Of(0.03, -0.18, 0.075, -0.08, 0.1, 0.02, 0, 0), 6).Move(SconceFlame)
        },
    };

    /// <summary>
    /// The profile runs up the staves, over the rim and down 0.05 to a sunken lid. The hoops follow
    /// the bulge a little over 0.01 outside it: at a height of 0.25 the staves are 0.338 in radius
    /// and the hoop 0.35. A new bulge needs new hoops.
    /// </summary>
    public static Structure Barrel(int sides = 10) => new()
    {
        { Surface.Planks, Oak, Shapes.Lathe(Outline.Of(0.28, 0, 0.35, 0.3, 0.35, 0.6, 0.28, 0.9, 0.25, 0.9, 0.25, 0.85, 0, 0.85), sides) },
        {
            Surface.Fittings, Iron, Shapes.Lathe(Outline.Of(0.335, 0.18, 0.35, 0.25), sides),
                Shapes.Lathe(Outline.Of(0.35, 0.65, 0.335, 0.72), sides)
        },
    };

    /// <summary>
    /// One post and two rails, repeated on four sides. The planks are a little smaller than the
    /// frame so that it stands proud: for a size of 1 they end at 0.48 from the middle, the rails
    /// at 0.5 and the posts at 0.51. The timbers keep their thickness at any size.
    /// </summary>
    public static Structure Crate(float size) => new()
    {
        { Surface.Planks, Oak, Block(size * 0.96f, 0, size * 0.98f, size * 0.96f) },
        {
            Surface.Timber, Oak.Shaded(0.78f), Shape.Of(Block(0.08f, 0, size, 0.08f).Move(size / 2 - 0.03f, 0, size / 2 - 0.03f),
                Ledge(size, size - 0.09f, size, -size / 2, 0.08f), Ledge(size, 0, 0.09f, -size / 2, 0.08f)).Ring(4)
        },
    };

    /// <summary>
    /// Paint goes by vertex, so the dark band depends on the profile's points at 0.52 and 0.56;
    /// without a point between 0.5 and 0.6 the body would have no band.
    /// </summary>
    public static Structure Amphora(int sides = 10) => new()
    {
        {
            Surface.Stone, Shapes.Lathe(Outline.Of(0.11, 0, 0.08, 0.07, 0.2, 0.35, 0.24, 0.52, 0.24, 0.56, 0.2, 0.68, 0.075, 0.78, 0.07,
                0.92, 0.11, 0.98, 0, 0.95), sides, 60)
                .Add(Shapes.Tube(Spline.Through(4, new(0.07f, 0.9f, 0), new(0.19f, 0.88f, 0), new(0.19f, 0.68f, 0)), 0.018f, 4).Mirror())
                .Paint(vertex => Finish.Of(vertex.Position.Y is > 0.5f and < 0.6f ? 0x40281C : 0xC8703E))
        },
    };

    /// <summary>
    /// The two cords are 0.57 deep round straw of 0.55, so they show on its faces instead of
    /// sinking in.
    /// </summary>
    public static Structure StrawBale() => new()
    {
        { Surface.Stone, Straw, Shapes.Box(1.05f, 0.48f, 0.55f, 0.08f).Move(0, 0.23f, 0) },
        { Surface.Stone, Finish.Of(0x7A5A30), Block(0.03f, 0, 0.48f, 0.57f).Move(0.26f, 0, 0).Mirror() },
    };

    /// <summary>A painted round shield for a wall at Z = 0, centred on the origin.</summary>
    public static Structure Roundel(Finish paint, Finish metal, float radius = 0.4f) => new Structure
    {
        { Surface.Stone, paint, Shapes.Lathe(Outline.Of(0.86, 0.1, 0, 0.24), 10) },
        { Surface.Fittings, metal, Shapes.Lathe(Outline.Of(1, 0, 0.85, 0.13), 10), Shapes.Lathe(Outline.Of(0.27, 0.19, 0, 0.4), 6, 80) },
    }.Each(shape => shape.Scale(radius).Turn(-90, 0, 0));

    /// <summary>
    /// Made lying flat and then tipped to 14 degrees short of upright, as if it leant on something.
    /// So tilted, the rim reaches about 0.58 below the hub, and lifting it by 0.57 sets it on the
    /// ground.
    /// </summary>
    public static Structure Wheel() => new Structure
    {
        {
            Surface.Stone, Oak, Shapes.Torus(0.55f, 0.05f, 12, 4), Beam(default, new(0.53f, 0, 0), 0.04f)
                .Ring(8), Shapes.Cylinder(0.1f, 0.1f, 6)
        },
    }.Each(shape => shape.Turn(-76, 0, 0).Move(0, 0.57f, 0));

    /// <summary>A pole with a crossbar for a banner of a length, whose top then hangs at <paramref name="height"/>.</summary>
    public static Structure Standard(float height, float bannerLength) => new()
    {
        { Surface.Timber, Oak.Shaded(0.7f), Beam(new(0, 0, 0.16f), new(0, height + 0.3f, 0.16f), 0.08f) },
        Rod(bannerLength).Move(0, height, 0),
        { Surface.Metal, Gold, Shapes.Lathe(Outline.Of(0.03, 0, 0.1, 0.14, 0, 0.45), 4).Move(0, height + 0.3f, 0.16f) },
    };

    /// <summary>What a banner of a length hangs from.</summary>
    public static Structure Rod(float bannerLength) =>
        new() { { Surface.Metal, Bronze, Ledge(bannerLength * Banners.Slimness + 0.2f, 0.02f, 0.08f, -0.04f, 0.22f, cell: 4)
            .Move(0, -0.05f, 0) } };

    /// <summary>Striped cloth that sags from its back edge at the origin to a scalloped front edge.</summary>
    public static Structure Awning(float width, float depth, float drop, Finish stripe, Finish ground, int stripes = 7)
    {
        // A point of the cloth, with u across and v from back to front. The belly along the depth
        // vanishes at both edges, and the sag across the width grows with v, so the back edge
        // stays straight. For a width of 3 and a drop of 0.5, the front corners hang at -0.5 and
        // its middle at -0.605.
        Vector3 Point(float u, float v) =>
            new((u - 0.5f) * width, -drop * v - 0.07f * depth * MathF.Sin(v * MathF.PI) - 0.035f * width * MathF.Sin(u * MathF.PI) * v,
                -depth * v);
        // Neighbouring stripes ask Point for the same edge, so they join without a gap. The flap
        // under each has four points along its width: the outer two hang 0.22 and the inner two
        // 0.36, which makes the scallop. An odd number of stripes gives both ends the same colour.
        return new()
        {
            {
                Surface.Cloth, Shape.Many(stripes, i => Shapes.Sheet(1, 3, (u, v) => Point((i + u) / stripes, v))
                    .Add(Shapes.Sheet(3, 1, (u, v) => Point((i + u) / stripes, 1) - Vector3.Up * v * (u is > 0 and < 1 ? 0.36f : 0.22f)))
                    .Paint(i % 2 == 0 ? stripe : ground))
            },
        };
    }

    /// <summary>A curtain that hangs from the origin, gathered to its +X side.</summary>
    public static Shape Drape(float width, float length) => Shapes.Sheet(10, 5, (u, v) =>
        new(width * (1 - (1 - u) * float.Lerp(1, 0.3f, Noise.Ramp(0, 0.65f, v))), -v * length, 0.06f * MathF.Cos(u * 10 * MathF.PI)),
            crease: 100);

    /// <summary>Little flags on a sagging line.</summary>
    public static Structure Bunting(Vector3 from, Vector3 to, params int[] colors)
    {
        // Rounded down, so flags are at least 0.42 wide: 3 metres take 7. A line shorter than one
        // flag gets none, and then Line, which divides by the count, is not called.
        var count = (int)(Vector3.Distance(from, to) / 0.42f);
        // Takes a place counted in flags, from 0 to count. The sag is 0.5 in the middle however
        // long the line is.
        Vector3 Line(float flag) => Vector3.Lerp(from, to, flag / count) - Vector3.Up * 0.5f * MathF.Sin(flag / count * MathF.PI);
        // Both lower corners of a flag are drawn to its middle, which turns the sheet into a
        // triangle. Colours repeat in order, and at least one is needed as soon as there is a
        // flag.
        return new()
        {
            {
                Surface.Cloth, Shape.Many(count, i => Shapes.Sheet(1, 1, (u, v) => Line(i + float.Lerp(u, 0.5f, v)) - Vector3.Up * v * 0.42f)
                    .Paint(Finish.Of(colors[i % colors.Length])))
            },
        };
    }
}
