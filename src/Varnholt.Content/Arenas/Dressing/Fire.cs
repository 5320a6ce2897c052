/*
 * Turns a flame's position and size into particles and its light into two matching forms. Build
 * makes the moving fire with an optional point light, BuildStill a mesh for pictures, and LightOn
 * gives the light to bake into a vertex. An Intensity of zero leaves a visible flame that lights
 * nothing.
 */
namespace Varnholt.Content.Arenas.Dressing;

/// <summary>A flame of a size in metres. Its light is baked into the scenery, and shines on fighters as a point light.</summary>
readonly record struct Fire(Vector3 Position, float Size, float Intensity = 0, float Range = 7)
{
    static readonly Color Glow = Color.Hex(0xFFB468);
    /// <summary>
    /// Squaring the channels approximates the step from display values to linear light, in which
    /// LightOn reckons: 0xFFB468 becomes about (1, 0.5, 0.17).
    /// </summary>
    static readonly Vector3 LinearGlow = Vector3.Multiply(Glow.ToVector4().AsVector3(), Glow.ToVector4().AsVector3());
    static readonly Curve Tapering = Curve.Linear((0, 0.7f), (0.2f, 1), (1, 0.15f));
    static readonly Gradient Pulsing = Gradient.Even(Color.White.WithAlpha(0), Color.White, Color.White.WithAlpha(0));
    static readonly Gradient Cooling = Gradient.Even(Color.Hex(0xFFB840), Color.Hex(0xFF7818), Color.Hex(0xC83008), Color.Hex(0x601000)
        .WithAlpha(0));

    /// <summary>
    /// Half the flame's height up. Build puts its light at the same point, so baked and live light
    /// agree.
    /// </summary>
    Vector3 Heart => Position + Vector3.Up * Size * 0.5f;

    /// <summary>The light that reaches a surface; it fades as the renderer's point lights do.</summary>
    public Vector3 LightOn(in Vertex vertex)
    {
        // Range has to be above zero, as the squared distance is divided by its square. At half
        // the range, share is 0.25 and reach 0.75, which leaves 0.5625 / 2.5 = 0.225 of the
        // intensity; from the full range on, nothing is left. The last factor still gives 0.2 to a
        // surface edge-on to the fire and reaches zero a little beyond that.
        var toFire = Heart - vertex.Position;
        var share = toFire.LengthSquared() / (Range * Range);
        var reach = MathF.Max(1 - share, 0);
        return LinearGlow * (Intensity * reach * reach / (1 + 6 * share)
            * MathF.Max(Vector3.Dot(vertex.Normal, toFire.Normalized) * 0.8f + 0.2f, 0));
    }

    public Node Build()
    {
        // The turn points the node's forward axis upwards, which is why the glow is moved along
        // Forward to reach Heart.
        var fire = new Node("Fire") { LocalPosition = Position, LocalEulerAngles = new(-90, 0, 0) }.With(Flames());
        fire.AddChild("Glow", Vector3.Forward * Size * 0.5f).With(Halo(),
            Intensity > 0 ? new Light { Kind = LightKind.Point, Color = Glow, Intensity = Intensity, Range = Range, Flicker = 0.14f } : null);
        // Strictly above 0.5, so a fire of exactly that size has no embers.
        return Size > 0.5f ? fire.With(new Node("Embers").With(Embers())) : fire;
    }

    /// <summary>Flames that stand still, for pictures, in which no particles fly.</summary>
    public Node BuildStill()
    {
        // Painted while the tongue is still one unit tall, since its height serves directly as the
        // share of the darker colour.
        var tongue = Shapes.Lathe(Outline.Of(0.1, 0, 0.17, 0.25, 0.07, 0.6, 0, 1), 6)
            .Paint(vertex => Finish.Of(0xFFC050).Mixed(Finish.Of(0xC03000), vertex.Position.Y));
        var flames = tongue.Add(tongue.Copy().Scale(0.65f).Turn(10, 0, 0).Move(0, 0, 0.16f).Ring(5)).Scale(Size).Move(Position);
        return new Node("Fire").With(new MeshRenderer { Mesh = flames.ToMesh(), Material = new() { Blend = Blend.Additive, IsUnlit = true } });
    }

    ParticleEmitter Flames() => new()
    {
        Rate = 44,
        HeadStart = 0.8f,
        Lifetime = (0.4f, 0.7f),
        Size = (Size * 0.36f, Size * 0.6f),
        Speed = (Size * 0.5f, Size * 1.1f),
        Area = new(Size * 0.36f, Size * 0.36f, 0),
        Spread = 10,
        Acceleration = Vector3.Up * Size * 3.2f,
        Turbulence = Size * 1.6f,
        Stretch = 0.16f,
        SizeOverLife = Tapering,
        ColorOverLife = Cooling,
    };

    /// <summary>
    /// Each puff fades in and out, and about three overlap at a time, so the glow wavers without
    /// going out.
    /// </summary>
    ParticleEmitter Halo() => new()
    {
        Rate = 3,
        HeadStart = 1,
        Lifetime = (0.9f, 1),
        Size = (Size * 3, Size * 3.6f),
        Speed = (0, 0),
        ColorOverLife = Pulsing,
        Tint = Color.Hex(0xFF8030).WithAlpha(0.12f),
    };

    /// <summary>
    /// Sparks keep their size and speed whatever the fire's size; only the area that they rise from
    /// grows with it.
    /// </summary>
    ParticleEmitter Embers() => new()
    {
        Rate = 5,
        HeadStart = 2,
        Lifetime = (1, 2),
        Size = (0.025f, 0.045f),
        Speed = (0.6f, 1.2f),
        Area = new(Size * 0.4f, Size * 0.4f, 0),
        Turbulence = 1.5f,
        Stretch = 0.03f,
        Tint = Color.Hex(0xFFB050),
    };
}
