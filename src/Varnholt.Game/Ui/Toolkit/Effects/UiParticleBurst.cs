/*
 * Steers a burst of icons from a start point into a target by setting their velocities, while the
 * particle system emits, moves and ages them. Show leads to Begin, which places the node and
 * starts playing; from then on EachLateFrame runs the current phase: braking, a pause, then the
 * flight. Each landing removes its particle and raises OnParticleLanded. Once nothing is left to
 * emit or move, Finish raises OnFinished and destroys the node.
 */
namespace Varnholt.Game.Ui.Toolkit.Effects;

public enum ParticleAnimationState { Spreading, Chilling, MovingToTarget, None = 1000 }

/// <summary>Lets icons spread, pause, and fly along a curve into a target. It destroys its node when the last is gone.</summary>
public sealed class UiParticleBurst : Component
{
    public UiParticleSystemWithSprite particleSystemWithSprite = null!;
    public int maxParticles = 10;
    public float slowingSpeedDelta = 9000;

    /// <summary>Degrees a second by which a flying particle turns towards its target.</summary>
    public float speedChangeDelta = 900;

    /// <summary>The speed to which spreading particles slow down.</summary>
    public float speedLimit = 30;

    public float chillTime = 0.15f;
    public float acceleration = 1;
    public float drag = 1;
    /// <summary>
    /// At 1 the guiding point runs the curve in one second, at 2 in half a second.
    /// </summary>
    public float targetMoveMultiplier = 1;

    ParticleAnimationState currentAnimationState = ParticleAnimationState.None;
    float currentChillTime;
    /// <summary>
    /// Progress of the flight, shared by the particles: 0 at its start, and beyond 1 they are
    /// pulled straight to the target.
    /// </summary>
    float t;
    Vector2 endPosition;
    int count;
    int landedThisRun;

    /// <summary>Raised with the share that has landed so far.</summary>
    public event Action<float>? OnParticleLanded;

    public event Action? OnFinished;

    public event Action? OnDestroyed;

    IReadOnlyList<UiParticle> Particles => particleSystemWithSprite.Particles;

    /// <summary>All particles appear at once.</summary>
    public UiParticleBurst Show(Sprite sprite, int count, Vector3 startPoint, Vector3 endPoint, ParticleBurstParams? burstParams = null) =>
        Begin([sprite], count, emitSeconds: 0, startPoint, endPoint, burstParams);

    /// <summary>The particles appear over a second and run through the sprites.</summary>
    public UiParticleBurst Show(IReadOnlyList<Sprite> sprites, int count, Vector3 startPoint, Vector3 endPoint, ParticleBurstParams? burstParams = null) =>
        Begin(sprites, count, emitSeconds: 1, startPoint, endPoint, burstParams);

    public void SetEndPosition(Vector3 point) => endPosition = point.XY;

    protected override void EachLateFrame()
    {
        switch (currentAnimationState)
        {
            case ParticleAnimationState.None:
                return;
            case ParticleAnimationState.Spreading:
                Spread();
                break;
            case ParticleAnimationState.Chilling:
                if ((currentChillTime -= Clock.RealDelta) < 0) (currentAnimationState, t) = (ParticleAnimationState.MovingToTarget, 0);
                break;
            case ParticleAnimationState.MovingToTarget:
                t += Clock.RealDelta * targetMoveMultiplier;
                // Runs backwards because Fly may remove the particle from the list.
                for (var i = Particles.Count - 1; i >= 0; i--) Fly(Particles[i]);
                break;
        }
        // Checked after the phase has run, so it sees the last landing as well as particles that
        // ended by age. A burst of 0 also ends here, without a landing.
        if (!particleSystemWithSprite.IsPlaying) Finish();
    }

    /// <summary>
    /// Also raised when the node is destroyed in mid-run, in which case OnFinished may never come.
    /// </summary>
    protected override void WhenDestroyed() => OnDestroyed?.Invoke();

    UiParticleBurst Begin(IReadOnlyList<Sprite> sprites, int wanted, float emitSeconds, Vector3 startPoint, Vector3 endPoint, ParticleBurstParams? burstParams)
    {
        (count, landedThisRun) = (Math.Clamp(wanted, 0, maxParticles), 0);
        Node.Position = startPoint;
        SetEndPosition(endPoint);
        if (burstParams is not null) particleSystemWithSprite.startSize = burstParams.Size;
        // A call during a run renews position, target, size and landing count, but leaves the
        // phase, the sprites and the emission as they are.
        if (particleSystemWithSprite.IsPlaying) return this;

        currentAnimationState = ParticleAnimationState.Spreading;
        particleSystemWithSprite.Play(sprites, count, emitSeconds);
        return this;
    }

    float CanvasScale => Node.Root.LocalScale.X;

    void Spread()
    {
        var limit = speedLimit * CanvasScale * CanvasScale;
        foreach (var particle in Particles)
        {
            // Braking grows with age: at scale 1 and a frame of 0.02 s, a particle aged 0.1 s
            // loses 18 units of speed, one aged 0.2 s loses 36.
            var step = slowingSpeedDelta * CanvasScale * particle.Age * Clock.RealDelta;
            particle.Velocity = Vector2.MoveTowards(particle.Velocity, particle.Velocity.Normalized * limit, step);
        }
        // Looks only at particles already out, so with slow emission the phase can move on before
        // the last ones appear.
        if (Particles.All(particle => particle.Velocity.Length() <= limit * 1.5f))
            (currentAnimationState, currentChillTime) = (ParticleAnimationState.Chilling, chillTime);
    }

    void Fly(UiParticle particle)
    {
        var (origin, delta) = (Node.Position.XY, Clock.RealDelta);
        particle.FlightOffset ??= origin - particle.Position;
        // The offset taken on the particle's first flight step fades with t, a quarter of it being
        // left at 0.75, so the swarm draws together along the curve.
        var pull = (t <= 1 ? PointOnCurve(origin) + particle.FlightOffset.Value * (1 - t) : endPosition) - particle.Position;
        var velocity = particle.Velocity + (pull * acceleration - particle.Velocity * drag) * delta;
        var maxTurn = speedChangeDelta * CanvasScale * delta;
        // Turns the velocity towards the pull without changing its length, at most 18 degrees in a
        // frame of 0.02 s at scale 1.
        particle.Velocity = velocity.Rotated(Scalar.Clamp(Vector2.SignedAngle(velocity, pull), -maxTurn, maxTurn));
        if (!IsLanding(particle, endPosition - origin)) return;

        particleSystemWithSprite.Remove(particle);
        // With a count of 4 the shares are 0.25, 0.5, 0.75 and 1. Particles that end by age are
        // not counted, so 1 may not be reached.
        OnParticleLanded?.Invoke(++landedThisRun / (float)count);
    }

    /// <summary>A particle lands when its next move takes it past the target on both axes, or when it is within a unit of it.</summary>
    bool IsLanding(UiParticle particle, Vector2 course)
    {
        var (left, move) = (endPosition - particle.Position, particle.Velocity * Clock.RealDelta);
        var after = left - move;
        // With a course of (100, 50), 3 and 2 left and a move of (5, 4), both signs flip and the
        // particle lands; a move of (5, 1) flips only X, so it flies on.
        return left.Length() < 1 || (after.X >= 0 != course.X >= 0 && after.Y >= 0 != course.Y >= 0);
    }

    Vector2 PointOnCurve(Vector2 origin)
    {
        // A cubic Bézier curve that bulges to one side. For a target 100 units away, the point at
        // t = 0.5 lies about 31 units along and 37 aside.
        var helpPoint1 = origin + (endPosition - origin).Rotated(-90) * 0.66f;
        var helpPoint2 = (helpPoint1 + endPosition) / 2;
        var rest = 1 - t;
        return origin * rest * rest * rest + (helpPoint1 * rest + helpPoint2 * t) * 3 * rest * t + endPosition * t * t * t;
    }

    void Finish()
    {
        currentAnimationState = ParticleAnimationState.None;
        // Raised before the node is destroyed, so handlers run ahead of that call.
        OnFinished?.Invoke();
        Node.Destroy();
    }
}
