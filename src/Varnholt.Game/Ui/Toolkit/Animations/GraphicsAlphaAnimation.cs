/*
 * Reads one curve value at each tween step and writes it as the alpha of the listed graphics.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Fades graphics by a curve, once or back and forth for ever.</summary>
public sealed class GraphicsAlphaAnimation : TweenedAnimation
{
    public Graphic[] graphicsToAnimate = [];
    public Curve alphaAnimationCurve = Curve.Constant(1);
    public bool pingPong;

    public override IltAnimation Play()
    {
        var tween = Start(0, 1, Duration);
        // Start has already applied loopCount, so PingPong is set after it on the same tween.
        if (pingPong) tween.PingPong();
        return this;
    }

    protected override void ShowPose(float time)
    {
        foreach (var graphic in graphicsToAnimate)
        {
            if (graphic == null) return;
            graphic.Alpha = alphaAnimationCurve.Evaluate(time);
        }
    }
}
