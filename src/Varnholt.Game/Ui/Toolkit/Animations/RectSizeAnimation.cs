/*
 * Sets a rectangle's SizeDelta at each tween step, blending width and height by a curve each; a
 * curve value of 0 gives startSize and 1 gives endSize.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Resizes a rectangle.</summary>
public sealed class RectSizeAnimation : TweenedAnimation
{
    public RectNode animatedObject = null!;
    public Vector2 startSize;
    public Vector2 endSize;
    public Curve xSizeCurve = Curve.Constant(1);
    public Curve ySizeCurve = Curve.Constant(1);

    protected override void ShowPose(float time) => animatedObject.SizeDelta =
        new(Scalar.Lerp(startSize.X, endSize.X, xSizeCurve.Evaluate(time)), Scalar.Lerp(startSize.Y, endSize.Y, ySizeCurve.Evaluate(time)));
}
