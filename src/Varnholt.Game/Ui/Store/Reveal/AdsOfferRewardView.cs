namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>Plays a tooltip a moment after it starts.</summary>
public sealed class AdsOfferRewardView : Component
{
    public LtAnimation tooltip = null!;
    public float tooltipDelay;
    public bool showTooltip;

    protected override void WhenStarted()
    {
        tooltip.SetPose(0);
        if (showTooltip) CallAfter(tooltipDelay, () => tooltip.Play());
    }
}
