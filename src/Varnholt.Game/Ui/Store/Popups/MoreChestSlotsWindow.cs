/*
 * Fills the window for the slot offer named in the arguments and closes it once that offer is
 * granted.
 */
using Varnholt.Game.Ui.Store.Grants;

namespace Varnholt.Game.Ui.Store.Popups;

/// <summary>Offers one more chest slot, with the gems and upgrade points that come with it.</summary>
public sealed class MoreChestSlotsWindow : OfferWindow
{
    public Label gemsText = null!;
    public Label statPointsText = null!;
    public Label salePercentText = null!;
    public Node gems5 = null!, gems6 = null!, gems7 = null!, gems8 = null!;
    public Button buyButton = null!;

    /// <summary>For the fifth slot to the eighth.</summary>
    static readonly string[] salePercents = ["90%", "85%", "85%", "50%"];

    public override void Init(UiPanelArgs arguments)
    {
        var offer = arguments.inAppOfferType;
        // The distance from OpenSlot5 picks both the sale label and the gem pile, so the slot
        // offers must stay consecutive in the enum. Distance 0 gives 90% and gems5, 3 gives 50%
        // and gems8; outside 0 to 3 the label is blank and the piles are hidden.
        var (reward, size) = (InAppsOfferData.GetRewardProfile(offer), offer - InAppOfferType.OpenSlot5);
        statPointsText.Text = $"{reward.GetAmountCurrency(Currency.UpgradePoints)}";
        gemsText.Text = $"{reward.GetAmountCurrency(Currency.Gems)}";
        salePercentText.Text = salePercents.ElementAtOrDefault(size) ?? "";
        foreach (var (index, pile) in new[] { gems5, gems6, gems7, gems8 }.Index()) pile.SetActive(index == size);
        OfferBinding.Bind(buyButton, offer, Close);
    }
}
