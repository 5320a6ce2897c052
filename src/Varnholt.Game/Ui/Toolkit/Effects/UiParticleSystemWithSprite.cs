namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>One flying icon, in window pixels.</summary>
public sealed class UiParticle(Image view)
{
    public Image View => view;
    public Vector2 Position { get; set; }
    public Vector2 Velocity { get; set; }
    public float Age { get; set; }

    /// <summary>Where it stood relative to the burst's origin when the flight began.</summary>
    public Vector2? FlightOffset { get; set; }
}

/// <summary>Emits icons in all directions from its node, moves them in real time and draws them as images.</summary>
public sealed class UiParticleSystemWithSprite : Component
{
    public float startSize = 44;
    public float startSpeed = 520;
    public float lifetime = 6;

    /// <summary>How often a particle runs through the sprites in its lifetime.</summary>
    public int cycleCount = 8;

    readonly List<UiParticle> _particles = [];
    IReadOnlyList<Sprite> _frames = [];
    int _leftToEmit;
    float _interval;
    float _untilNext;

    public IReadOnlyList<UiParticle> Particles => _particles;

    public bool IsPlaying => _leftToEmit > 0 || _particles.Count > 0;

    /// <summary>Emits the particles over a span of seconds, or all at once over none.</summary>
    public void Play(IReadOnlyList<Sprite> frames, int count, float seconds)
    {
        (_frames, _leftToEmit, _interval, _untilNext) = (frames, count, seconds / Math.Max(1, count), 0);
        EmitDue();
    }

    public void Remove(UiParticle particle)
    {
        _particles.Remove(particle);
        particle.View.Node.Destroy();
    }

    protected override void EachFrame()
    {
        _untilNext -= Clock.RealDelta;
        EmitDue();
        for (var i = _particles.Count - 1; i >= 0; i--) Advance(_particles[i]);
    }

    void EmitDue()
    {
        for (; _leftToEmit > 0 && _untilNext <= 0; _leftToEmit--, _untilNext += _interval)
        {
            var view = Node.AddChild(new RectNode("Particle") { SizeDelta = new(startSize) })
                .Add(new Image { Sprite = _frames.FirstOrDefault(), KeepsAspect = true, TakesPointer = false });
            var speed = startSpeed * Rng.Range(0.5f, 1) * Node.WorldScale.X;
            _particles.Add(new(view) { Position = Node.Position.XY, Velocity = Vector2.UnitX.Rotated(Rng.Value * 360) * speed });
        }
    }

    void Advance(UiParticle particle)
    {
        particle.Age += Clock.RealDelta;
        particle.Position += particle.Velocity * Clock.RealDelta;
        particle.View.Node.Position = particle.Position.WithZ();
        if (_frames.Count > 1) particle.View.Sprite = _frames[(int)(Scalar.Repeat(particle.Age / lifetime * cycleCount, 1) * _frames.Count)];
        if (particle.Age >= lifetime) Remove(particle);
    }
}
