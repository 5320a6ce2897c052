namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Shows its node only while the account owns no one-time offer, and so still gets interstitials.</summary>
public sealed class NoAdsInfoStatusController : Component
{
    protected override void WhenStarted() => Node.SetActive(!CasMediationAdsManager.IsAnyIAPBought());
}
