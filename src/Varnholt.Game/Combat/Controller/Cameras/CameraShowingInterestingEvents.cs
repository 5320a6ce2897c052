/*
 * Slows time and steers the camera when a killing is announced. The static methods store the
 * timings and raise an event; StartEffect, subscribed while the component is enabled, answers by
 * choosing what to look at and switching off the auto offseter. Two deadlines then run apart:
 * _stopTime ends the slow motion, and _stopTurnEffectTime ends the turning and switches the
 * offseter on again. Time is slowed only through a limit registered with TimeScaleManager.
 */
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Controller.TimeScaling;

namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>The kill camera: it slows time and drifts round the victim of a blow that the player dealt or took.</summary>
public sealed class CameraShowingInterestingEvents : Component
{
    const float _timeScale = 0.1f;
    const float TurnSpeed = 20f;

    static float _duration = 0.3f;
    static float _stopTurnEffectTime;

    readonly TimeScaleLimit _timeLimit = new(1f);
    CameraAutoOffseter _cameraAutoOffseter = null!;
    Node? _interestingObject;
    /// <summary>
    /// Zero means no slow motion: StopEffect writes it, and EachFrame then lets the limit rise back
    /// to 1.
    /// </summary>
    float _stopTime;

    public static event Action<Node>? OnKillingEvent;

    public static bool SlowMotionEnabled { get; set; } = true;

    public static void OnHumanKilling(Node humanObjectTransform)
    {
        // Must be set before the event is raised, because StartEffect reads it for _stopTime. The
        // turning here lasts 0.05 / 0.1 * 0.5 = 0.25 seconds.
        _duration = 0.05f;
        _stopTurnEffectTime = Clock.Time + _duration / _timeScale * 0.5f;
        OnKillingEvent?.Invoke(humanObjectTransform);
    }

    public static void OnPredictHumanKilling(Node humanObjectTransform, float duration)
    {
        _duration = duration;
        _stopTurnEffectTime = Clock.Time + _duration / _timeScale + 1f;
        OnKillingEvent?.Invoke(humanObjectTransform);
    }

    /// <summary>Ends the slow motion.</summary>
    public void StopEffect() => _stopTime = 0f;

    protected override void WhenEnabled()
    {
        OnKillingEvent += StartEffect;
        _cameraAutoOffseter = Require<CameraAutoOffseter>();
        _timeLimit.MaxTimeScale = 1f;
        TimeScaleManager.Add(_timeLimit);
    }

    protected override void WhenDisabled()
    {
        OnKillingEvent -= StartEffect;
        StopEffect();
        TimeScaleManager.Remove(_timeLimit);
    }

    protected override void EachStep()
    {
        if (Clock.Time >= _stopTime || _interestingObject == null)
            StopEffect();
    }

    protected override void EachFrame()
    {
        if (Clock.Scale < 0.01f || !SlowMotionEnabled)
            return;

        if (_stopTurnEffectTime < Clock.Time)
            _cameraAutoOffseter.IsEnabled = true;
        else if (_interestingObject != null)
            TurnTowards(_interestingObject, Clock.RealDelta);

        var wanted = _interestingObject != null && _stopTime > 0f ? _timeScale : 1f;
        // Slowing from 1 to 0.1 at 500 a second takes about one frame; recovering at 1 a second
        // takes 0.9 real seconds.
        var speed = wanted < _timeLimit.MaxTimeScale ? 500f : 1f;
        _timeLimit.MaxTimeScale = Scalar.MoveTowards(_timeLimit.MaxTimeScale, wanted, speed * Clock.RealDelta);
    }

    void StartEffect(Node victim)
    {
        _interestingObject = victim.Get<Animator>()?.Bone(HumanBone.Hips) ?? victim;
        _stopTime = Clock.Time + _duration;
        _cameraAutoOffseter.IsEnabled = false;
    }

    void TurnTowards(Node hips, float seconds)
    {
        // The turn grows with the offset in the camera's own axes: hips 1 metre to the right give
        // 20 degrees a second, and centred hips give none.
        var local = Node.InverseTransformPoint(hips.Position);
        Node.Rotate(Node.Up, local.X * TurnSpeed * seconds);
        Node.Rotate(Node.Right, -local.Y * TurnSpeed * seconds);
        if (local.Normalized.Z > 0.9f && local.Z > 2.5f)
            Node.Position += Node.Forward * seconds;

        // When the victim is the player, the orbit is skipped, as its rate divides by the distance
        // between the two.
        if (TPCStaticActionListner.TpcHuman?.ObjTransform is not { } player || hips.IsSelfOrDescendantOf(player))
            return;
        var side = Steering.SideOf(Node.InverseTransformPoint(player.Position));
        Steering.Orbit(Node, hips.Position, side * seconds * TurnSpeed * 2f / Vector3.Distance(player.Position, hips.Position));
    }
}
