using System.Runtime.InteropServices;

namespace Varnholt.Engine.Ui.Widgets;

/// <summary>One particle, in its emitter's local space. It is removed once its <see cref="Life"/> is below zero.</summary>
public record struct Mote(Vector2 Position, Vector2 Velocity, float Life, float StartLife, float Size, float Angle, float Spin);

/// <summary>Throws sprites from random points of its rectangle, in bursts or at a rate. Ranges are given as (least, most).</summary>
public sealed class UiParticles : Graphic
{
    readonly List<Mote> _particles = [];
    float _due;

    /// <summary>The pictures that each particle runs through over its life.</summary>
    public Sprite[] Frames { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public int MaxCount { get; set; } = 200;
    public Vector2 Lifetime { get; set; } = new(0.8f, 1.2f);
    public Vector2 Speed { get; set; } = new(80, 240);
    public Vector2 Size { get; set; } = new(20, 32);

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Vector2 Heading { get; set; } = new(0, 360);

    public Vector2 Spin { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>The last share of its life over which a particle fades.</summary>
    public float FadeShare { get; set; } = 0.3f;

    /// <summary>Throws from random points of the rectangle's outline rather than of its inside, to keep clear of what it frames.</summary>
    public bool FromRim { get; set; }

    /// <summary>The living particles, to read or to steer.</summary>
    public Span<Mote> Particles => CollectionsMarshal.AsSpan(_particles);

    protected internal override bool StaysInRect => false;

    public void Emit(int count)
    {
        var area = RectNode.Rect;
        for (var i = 0; i < count && _particles.Count < MaxCount; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Heading)));
            var (position, life) = (area.Min + area.Size * (FromRim ? PointOnRim(area.Size) : new Vector2(Rng.Value, Rng.Value)), Within(Lifetime));
            _particles.Add(new Mote(position, new Vector2(cos, sin) * Within(Speed), life, life, Within(Size), 0, Within(Spin)));
        }
    }

    public void Clear() => _particles.Clear();

    protected internal override void EachFrame()
    {
        var delta = Clock.RealDelta;
        foreach (ref var particle in Particles)
        {
            particle.Velocity += Gravity * delta;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            particle.Life -= delta;
        }
        _particles.RemoveAll(static particle => particle.Life < 0);
        _due += Rate * delta;
        Emit((int)_due);
        _due %= 1;
    }

    protected override void WhenDisabled() => Clear();

    protected internal override void Paint(UiPainter painter)
    {
        foreach (var particle in Particles)
        {
            var left = Scalar.Clamp01(particle.Life / Math.Max(particle.StartLife, 0.001f));
            var sprite = Frames.Length == 0 ? null : Frames[Math.Min(Frames.Length - 1, (int)((1 - left) * Frames.Length))];
            var alpha = left < FadeShare ? left / FadeShare : 1;
            painter.DrawTurned(sprite, particle.Position, new Vector2(particle.Size), particle.Angle, Color.WithAlpha(Color.A * alpha));
        }
    }

    static float Within(Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>A point of the outline, as shares of the size, with every stretch of it alike likely.</summary>
    static Vector2 PointOnRim(Vector2 size)
    {
        var along = Rng.Value * (size.X + size.Y);
        var side = Rng.Value < 0.5f ? 0 : 1;
        return along < size.X ? new Vector2(along / size.X, side) : new Vector2(side, (along - size.X) / Math.Max(size.Y, 0.001f));
    }
}
