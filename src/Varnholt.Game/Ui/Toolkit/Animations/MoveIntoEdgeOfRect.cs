/*
 * Slides a panel along x between two world positions that BeforePlaying works out afresh at each
 * start; Play runs from out to in, PlayBack from in to out.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Slides a panel in from just outside a container's left edge, or back out.</summary>
public sealed class MoveIntoEdgeOfRect : TweenedAnimation, IPlayReverseAnimation
{
    public RectNode animatedObject = null!;
    public RectNode edgeContainer = null!;
    public Curve animationCurve = Curve.Constant(1);
    public Edge edge;

    Vector3 panelOutPosition;
    Vector3 panelInPosition;

    public enum Edge { Left, Right, Up, Down }

    public IltAnimation PlayBack()
    {
        Start(1, 0, Duration);
        return this;
    }

    protected override void BeforePlaying()
    {
        if (edge != Edge.Left) throw new NotSupportedException($"A panel cannot slide in from the {edge} edge.");

        var panel = animatedObject.WorldRect;
        // Lines up the two left sides: with the container at x 100 and the panel at x 40, the
        // panel moves 60 to the right.
        panelInPosition = animatedObject.Position + Vector3.Right * (edgeContainer.WorldRect.X - panel.X);
        panelOutPosition = panelInPosition + Vector3.Left * panel.Width;
    }

    protected override void ShowPose(float time) => animatedObject.Position = Vector3.Lerp(panelOutPosition, panelInPosition, animationCurve.Evaluate(time));
}
