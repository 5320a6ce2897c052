namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Hides its node once the day's second gems-for-ads reward has been taken.</summary>
public sealed class GemsForAdsButtonLayout : Component
{
    protected override void WhenCreated() => Node.SetActive(!PlayerDataManager.GetIsSecondGemsForAdsReceivedToday());
}
