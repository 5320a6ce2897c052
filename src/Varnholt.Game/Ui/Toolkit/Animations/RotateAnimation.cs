namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Turns a node in the screen's plane by a curve in degrees. Unlike the others, cancelling stops it and turns it back.</summary>
public sealed class RotateAnimation : TweenedAnimation
{
    public Node animatedObject = null!;
    public Curve rotationCurve = Curve.Constant(1);

    Vector3? beforeAnimationRotation;

    public RotateAnimation() => playOnEnable = true;

    public override IltAnimation Cancel()
    {
        Halt();
        return base.Cancel();
    }

    protected override void BeforePlaying() => beforeAnimationRotation = animatedObject.EulerAngles;

    protected override void ShowPose(float time) =>
        animatedObject.EulerAngles = (beforeAnimationRotation ?? default) with { Z = rotationCurve.Evaluate(time) };

    protected override void Halt()
    {
        Tween.Cancel(Node);
        if (beforeAnimationRotation is { } rest) animatedObject.EulerAngles = rest;
    }
}
