namespace Varnholt.Content.Screens;

/// <summary>Ready-made interface animations. All run in real time; add one to the node that it should move.</summary>
public sealed class Motions : IContentPack
{
    /// <summary>From nothing, a little too far, and back to 1.</summary>
    public static readonly Curve Overshoot = Curve.Smooth((0, 0), (0.6f, 1.15f), (1, 1));

    /// <summary>A card's width during a flip: edge-on at the midpoint.</summary>
    public static readonly Curve Turn = new(new(0, 1), new(0.4f, 0, SlopeIn: -4, SlopeOut: 3), new(1, 1));

    public void Register() => Resources.Register(UiParticleController.Path, Burst);

    public static ScaleAnimation Pop(float seconds = 0.35f) =>
        new() { duration = seconds, XSizeCurve = Overshoot, YSizeCurve = Overshoot, ignoreTimeScale = true };

    /// <summary>Swells and shrinks for as long as its node is shown.</summary>
    public static ScaleAnimation Pulse(float seconds = 1.2f, float peak = 1.07f)
    {
        var beat = Curve.Smooth((0, 1), (0.5f, peak), (1, 1));
        return new() { duration = seconds, XSizeCurve = beat, YSizeCurve = beat, ignoreTimeScale = true, playOnEnable = true, loopCount = 0 };
    }

    /// <summary>Plays an animation graph in real time, so that a slowed battle does not slow it.</summary>
    public static Animator InRealTime(AnimatorGraph graph) => new() { Graph = graph, UpdateMode = AnimatorUpdate.RealTimeFrame };

    public static FlipAnimation Flip(Node front, Node back, float seconds = 0.5f) =>
        new() { front = front, back = back, duration = seconds, flipAnimationCurve = Turn, ignoreTimeScale = true };

    /// <summary>Makes a node the target of particle bursts, swelling at each landing.</summary>
    public static StandardParticleBurstHandler CatchBursts(Node target) =>
        target.Add(new StandardParticleBurstHandler { burstJumpingFeedBack = [Jumping(target)] });

    /// <summary>Makes a node swell when told to jump, and also hop this high if given a height.</summary>
    public static JumpingElement Jumping(Node target, float hop = 0) => target.Add(new JumpingElement
    {
        jumpAnimations =
        [
            target.Add(new JumpSizeChangeAnimation { animatedRect = target }),
            .. hop > 0 ? [target.Add(new JumpPositionChangeAnimation { animatedRect = target, offset = new(0, hop, 0) })] : Array.Empty<JumpAnimation>(),
        ],
    });

    static UiParticleBurst Burst() => Make<UiParticleBurst>(b => new RectNode().With(b.particleSystemWithSprite = new())
        .Set(_ => (b.acceleration, b.drag, b.targetMoveMultiplier) = (60, 9, 1.5f)));
}
