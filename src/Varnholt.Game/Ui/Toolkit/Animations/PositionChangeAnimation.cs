/*
 * Moves a rectangle's anchored position between two points with a curve for each axis, and can
 * also start partway through. Starting and disabling forget chained links.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Moves a rectangle between two anchored positions.</summary>
public sealed class PositionChangeAnimation : TweenedAnimation
{
    public RectNode animatedObject = null!;
    public Vector2 startPosition;

    /// <summary>Whether the start is wherever the rectangle stands when this is first enabled.</summary>
    public bool getStartPosition;

    public Vector2 endPosition;
    public Curve xPositionChangeCurve = Curve.Constant(1);
    public Curve yPositionChangeCurve = Curve.Constant(1);

    bool positionTaken;

    protected override bool DropsLinks => true;

    public override IltAnimation PlayFromPoint(float startPoint)
    {
        if (startPoint is < 0 or > 1) throw new ArgumentException("Point should be in range [0, 1]");

        // The rest of the way gets its share of the duration, which keeps the pace: from 0.25 with
        // a Duration of 2 it takes 1.5 seconds.
        Start(startPoint, 1, (1 - startPoint) * Duration).Looped(1);
        return this;
    }

    protected override void WhenEnabled()
    {
        // Done before the base call, which may start playing and move the rectangle. The flag
        // keeps a later enabling from taking the moved position as the start.
        if (getStartPosition && !positionTaken) (startPosition, positionTaken) = (animatedObject.AnchoredPosition, true);
        base.WhenEnabled();
    }

    protected override void ShowPose(float time) => animatedObject.AnchoredPosition =
        Vector2.Lerp(startPosition, endPosition, new Vector2(xPositionChangeCurve.Evaluate(time), yPositionChangeCurve.Evaluate(time)));
}
