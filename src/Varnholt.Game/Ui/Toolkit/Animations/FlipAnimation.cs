namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Turns a card from its front to its back or the other way round.</summary>
public sealed class FlipAnimation : TweenedAnimation
{
    public Node front = null!;
    public Node back = null!;

    /// <summary>The visible side's width over time.</summary>
    public Curve flipAnimationCurve = Curve.Constant(1);

    public float midpointNormalized = 0.4f;

    bool inited;

    public enum FlipStatus { ShowingFront, FlippingToBack, ShowingBack, FlippingToFront }

    public FlipStatus CurrentStatus { get; set; }

    bool IsFlipping => CurrentStatus is FlipStatus.FlippingToBack or FlipStatus.FlippingToFront;

    /// <summary>During a turn this does nothing, so that links join the turn under way.</summary>
    public override IltAnimation Play() => IsPlaying ? this : base.Play();

    protected override void BeforePlaying()
    {
        if (!IsFlipping) CurrentStatus++;
    }

    protected override void Complete()
    {
        if (IsFlipping) CurrentStatus = CurrentStatus == FlipStatus.FlippingToBack ? FlipStatus.ShowingBack : FlipStatus.ShowingFront;
        base.Complete();
    }

    protected override void ShowPose(float time) => ShowTurn(CurrentStatus == FlipStatus.FlippingToBack, time);

    protected override void WhenEnabled()
    {
        if (inited) return;

        inited = true;
        if (IsFlipping) Play();
        else ShowTurn(CurrentStatus == FlipStatus.ShowingBack, 1);
    }

    void ShowTurn(bool towardsBack, float time)
    {
        var (shown, hidden) = towardsBack == time >= midpointNormalized ? (back, front) : (front, back);
        shown.LocalScale = new(flipAnimationCurve.Evaluate(time), 1, 1);
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
