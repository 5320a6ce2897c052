/*
 * Blends the two points separately on each axis, by three curves read at the same time, and writes
 * the result as a local or a world position. Because DropsLinks is set, follow-ups must be chained
 * after Play.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Moves a node between two points, with a curve for each axis.</summary>
public sealed class MoveToPointAnimation : TweenedAnimation
{
    /// <summary>The component's own node unless set.</summary>
    public Node? AnimatedObject { get; set; }

    public Curve XPositionCurve { get; set; } = Curve.Constant(1);
    public Curve YPositionCurve { get; set; } = Curve.Constant(1);
    public Curve ZPositionCurve { get; set; } = Curve.Constant(1);
    public Vector3 StartPosition { get; set; }
    public Vector3 EndPosition { get; set; }
    public bool LocalSpace { get; set; } = true;

    protected override bool DropsLinks => true;

    protected override void ShowPose(float time)
    {
        // With shares of (0.5, 1, 0), x is halfway, y has arrived and z is still at the start.
        var shares = new Vector3(XPositionCurve.Evaluate(time), YPositionCurve.Evaluate(time), ZPositionCurve.Evaluate(time));
        var point = Vector3.Lerp(StartPosition, EndPosition, shares);
        var moved = AnimatedObject ?? Node;
        if (LocalSpace) moved.LocalPosition = point;
        else moved.Position = point;
    }
}
