/*
 * Tracks how far a hand has gone to an interaction's target and supplies the goal that
 * HandEffector blends towards. Start sets the target, Advance moves the progress up in each step,
 * and Stop only drops the target, so later calls to Advance let the strength fade out. Goal
 * follows the live target, or the last place kept relative to the body.
 */
namespace Varnholt.Engine.Animation;

/// <summary>The progress of one hand towards the target of an interaction, and back.</summary>
sealed class Reach
{
    const float ReturnSeconds = 0.35f;

    HandTarget? _target;
    float _progress, _weight;
    bool _hasConnected;
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;

    public HandInteraction? Interaction { get; private set; }
    public bool Stoops { get; private set; }
    public bool TurnsHand { get; private set; }
    public float Strength => Scalar.SmoothStep(0, 1, _progress) * _weight;

    public void Start(HandInteraction interaction, HandTarget target)
    {
        (Interaction, _target, _progress, _hasConnected) = (interaction, target, 0, false);
        (_weight, Stoops, TurnsHand) = (interaction.Weight, interaction.Stoops, target.TurnsHand);
    }

    public void Stop() => (Interaction, _target) = (null, null);

    public void Advance(float seconds, Node body)
    {
        if (Interaction == null || _target == null)
        {
            Stop();
            // The weight from Start stays, so Strength sinks smoothly to 0 instead of dropping.
            _progress = Scalar.MoveTowards(_progress, 0, seconds / ReturnSeconds);
            return;
        }

        // The hand returns from where the target last was: by then the target may be in that very hand.
        _localPosition = body.InverseTransformPoint(_target.Node.Position);
        _localRotation = Quaternion.Conjugate(body.Rotation) * _target.Node.Rotation;
        _progress = Scalar.MoveTowards(_progress, 1, seconds / Math.Max(Interaction.ReachTime, 1e-3f));
        if (_progress < 1 || _hasConnected)
            return;

        // Everything is settled before the signal is raised, so a listener can call Start for the
        // next reach without having it stopped or marked as connected here.
        var interaction = Interaction;
        _hasConnected = true;
        if (!interaction.Holds)
            Stop();
        interaction.Connected.Raise();
    }

    public (Vector3 Position, Quaternion Rotation) Goal(Node body) =>
        _target == null ? (body.TransformPoint(_localPosition), body.Rotation * _localRotation) : (_target.Node.Position, _target.Node.Rotation);
}
