namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Scales a node by a curve for each axis.</summary>
public sealed class ScaleAnimation : TweenedAnimation
{
    /// <summary>The component's own node unless set.</summary>
    public Node? AnimatedObject { get; set; }

    public Curve XSizeCurve { get; set; } = Curve.Constant(1);
    public Curve YSizeCurve { get; set; } = Curve.Constant(1);

    protected override void ShowPose(float time) => (AnimatedObject ?? Node).LocalScale = new(XSizeCurve.Evaluate(time), YSizeCurve.Evaluate(time), 1);
}
