using System.Runtime.InteropServices;
using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering.Effects;

/// <summary>One particle, in world space. Its rotation and spin are in degrees.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, float Age = 0, float Rotation = 0, float Spin = 0);

/// <summary>Throws particles along its node's forward axis and draws them facing the camera. Ranges are (least, most).</summary>
public sealed class ParticleEmitter : Renderer
{
    static readonly Gradient FadingOut = new((0, Color.White), (0.6f, Color.White), (1, Color.White.WithAlpha(0)));
    static readonly Curve Unchanging = Curve.Constant(1);

    readonly List<Particle> _particles = [];
    Random? _random;
    float _playedFor;
    float _owed;

    public ParticleEmitter() => Material = EffectMaterials.Glow;

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public int MaxParticles { get; set; } = 200;
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Seconds that it has already been playing when first seen, so that a fire does not start cold.</summary>
    public float HeadStart { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 2);
    public (float Min, float Max) Size { get; set; } = (0.1f, 0.2f);
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The widest angle from the forward axis, in degrees; 180 throws all round.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The box round the node, in its own space, in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In world space: gravity, wind or a flame's lift.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The rate at which the air slows particles, for each second.</summary>
    public float Drag { get; set; }

    /// <summary>The strength of a swirling push, in metres a second squared.</summary>
    public float Turbulence { get; set; }

    /// <summary>Draws each particle along its motion, longer by the way it goes in so many seconds.</summary>
    public float Stretch { get; set; }

    public Gradient ColorOverLife { get; set; } = FadingOut;
    public Curve SizeOverLife { get; set; } = Unchanging;

    /// <summary>The layers that stop particles; 0 lets them fly through everything.</summary>
    public int CollisionMask { get; set; }

    /// <summary>The share of its speed that a particle keeps when it strikes; at 0 it ends there.</summary>
    public float Bounce { get; set; }

    public Signal<RayHit> Collided { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public void Play()
    {
        (IsPlaying, _playedFor, _owed) = (true, 0, 0);
        Emit(Burst);
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => _particles.Clear();

    public void Emit(int count)
    {
        for (var left = Math.Min(count, MaxParticles - _particles.Count); left > 0; left--)
        {
            var start = Node.TransformPoint(Area * new Vector3(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f))));
            var along = Roll((Scalar.Cos(Spread), 1));
            var direction = (Vector2.UnitX.Rotated(Roll((0, 360))) * MathF.Sqrt(MathF.Max(0, 1 - along * along))).WithZ(along);
            _particles.Add(new(start, Node.TransformDirection(direction) * Roll(Speed), Roll(Size), Roll(Lifetime), 0, Roll((0, 360)), Roll(Spin)));
        }
    }

    internal override void Submit(DrawList list)
    {
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var (right, up) = HalfAxes(particle, particle.Size * SizeOverLife.Evaluate(life) / 2, list.View);
            var (at, color) = (particle.Position, ColorOverLife.Evaluate(life).Packed);
            list.AddQuad(
                new(at - right + up, new(0, 0), color), new(at + right + up, new(1, 0), color),
                new(at + right - up, new(1, 1), color), new(at - right - up, new(0, 1), color));
        }
        list.EndEffect(Material, Color);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        if (PlaysWhenEnabled && IsStarted) Play();
    }

    // Not when enabled: whoever spawns an effect may still place it or tune it.
    protected internal override void WhenStarted()
    {
        const float Step = 0.05f;
        if (PlaysWhenEnabled && !IsPlaying) Play();
        for (var time = 0f; time < HeadStart; time += Step) Advance(Step);
    }

    protected internal override void EachLateFrame() => Advance(Clock.Delta);

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Stop();
        Clear();
    }

    (Vector3 Right, Vector3 Up) HalfAxes(in Particle particle, float radius, in View view)
    {
        var streak = particle.Velocity.ProjectOnPlane(view.Forward) * Stretch / 2;
        var up = streak.Normalized != Vector3.Zero ? streak.Normalized : view.Rotation * Vector2.UnitY.Rotated(particle.Rotation).WithZ();
        return (Vector3.Cross(up, view.Forward) * radius, up * radius + streak);
    }

    void Advance(float seconds)
    {
        // A collision's listener may switch the emitter off, which empties the list.
        for (var i = _particles.Count - 1; i >= 0 && i < _particles.Count; i--)
        {
            var struck = Move(ref Particles[i], seconds);
            if (_particles[i].Age >= _particles[i].Lifetime) _particles.RemoveAt(i);
            if (struck is { } hit) Collided.Raise(hit);
        }
        if (!IsPlaying) return;

        _owed += Rate * MathF.Min(seconds, Duration - _playedFor);
        Emit((int)_owed);
        _owed %= 1;
        _playedFor += seconds;
        IsPlaying = _playedFor < Duration;
    }

    RayHit? Move(ref Particle particle, float seconds)
    {
        var swirl = Turbulence == 0 ? default : Vector3.Sin(new Vector3(2.1f, 1.3f, 2.9f) * (particle.Age * 1.5f + particle.Lifetime * 90));
        particle.Velocity = (particle.Velocity + (Acceleration + swirl * Turbulence) * seconds) / (1 + Drag * seconds);
        particle.Rotation += particle.Spin * seconds;
        particle.Age += seconds;

        var way = particle.Velocity * seconds;
        if (CollisionMask == 0 || way == default || !PhysicsWorld.Raycast(particle.Position, way.Normalized, out var hit, way.Length(), CollisionMask))
        {
            particle.Position += way;
            return null;
        }

        (particle.Position, particle.Velocity) = (hit.Point + hit.Normal * 0.01f, Vector3.Reflect(particle.Velocity, hit.Normal) * Bounce);
        if (Bounce == 0) particle.Age = particle.Lifetime;
        return hit;
    }

    // Effects roll their own dice, so that adding one never changes how a seeded fight goes.
    float Roll((float Min, float Max) range)
    {
        _random ??= new((int)Clock.Frame * 31 + Node.Position.GetHashCode() + Burst);
        return Scalar.Lerp(range.Min, range.Max, _random.NextSingle());
    }
}
