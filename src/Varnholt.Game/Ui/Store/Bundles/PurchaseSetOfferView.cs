/*
 * Fills a purchase-set card once, at start, from the catalogue profile that matches the offer type
 * set on the component. Counts are written as plain numbers and the three double-bonus durations
 * as time strings. The buy button is then bound to the offer type held by the set.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>The card of a set of gems, passes and boosters.</summary>
public sealed class PurchaseSetOfferView : Component
{
    public InAppOfferType _offerType;
    public Image _background = null!;
    public Sprite _specialBack = null!;
    public Label _title = null!, _countGems = null!, _countBattlePass = null!, _specialText = null!;
    public Label _timeDoubleExp = null!, _timeDoubleGold = null!, _timeDoublePoints = null!;
    public Node _specialLayout = null!;
    public Button _buyButton = null!;

    protected override void WhenStarted()
    {
        var set = InAppsOfferData.GetPurchaseSetProfileByType(_offerType)!.PurchaseSetModel;
        _title.Text = InAppsOfferData.GetBundleName(_offerType);
        (_countGems.Text, _countBattlePass.Text) = ($"{set.CountGems}", $"{set.CountBattlePass}");
        _timeDoubleExp.Text = PlayerDataManager.ConvertToHighestTimeValueString(set.DoubleExpSeconds);
        _timeDoubleGold.Text = PlayerDataManager.ConvertToHighestTimeValueString(set.DoubleGoldSeconds);
        _timeDoublePoints.Text = PlayerDataManager.ConvertToHighestTimeValueString(set.DoublePointsSeconds);
        _specialLayout.SetActive(set.SpecialTitle != "");
        // Runs after the layout has been switched on or off, so a set without a special title
        // keeps the background it already had.
        if (_specialLayout.IsActiveSelf) (_specialText.Text, _background.Sprite) = (XLocalization.Get(set.SpecialTitle), _specialBack);
        OfferBinding.Bind(_buyButton, set.OfferType);
    }
}
