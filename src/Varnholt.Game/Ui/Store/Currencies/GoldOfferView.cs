/*
 * Sells a fixed amount of one currency for another. A click first lets the shortage panel step in;
 * otherwise an enlarged copy of the card asks for confirmation, and a yes runs the exchange on the
 * original card.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Game.Ui.Store.Currencies;

/// <summary>A pack of gold for gems, confirmed on an enlarged copy of its card.</summary>
public sealed class GoldOfferView : Component
{
    public Label amountText = null!;
    public CostView costView = null!;
    public Button buyButton = null!;
    public ShopDetailedViewWindow detailedViewWindow = null!;
    public SellCardsPanel sellCardsPanel = null!;
    public Currency currencyToAdd = Currency.Gold;
    public int amount;
    public Currency currencyToSpend = Currency.Gems;
    public int cost;

    bool isDetailedView;

    protected override void WhenStarted()
    {
        buyButton.Clicked.Add(BuyGold);
        sellCardsPanel.SetShown(false);
        amountText.Text = $"{amount}";
        costView.Set(cost, currencyToSpend);
    }

    void BuyGold()
    {
        // True from AskIfShort means that the shortage panel has taken over, with ApplyBuy as its
        // follow-up, so no confirmation opens. The flag is tested first, so the copy's own button
        // starts nothing.
        if (!isDetailedView && !BuyDeficitCurrencyPanel.AskIfShort(currencyToSpend, cost, ApplyBuy)) ShowDetailedView();
    }

    void ShowDetailedView()
    {
        var copy = Stage.Instantiate(this, Node);
        copy.isDetailedView = true;
        // Both callbacks belong to this card, so the copy only displays the offer.
        detailedViewWindow.Confirm(copy, copy.sellCardsPanel, currencyToSpend, cost, DetailedViewOnYes, DetailedViewOnNo);
    }

    void DetailedViewOnYes()
    {
        ApplyBuy();
        detailedViewWindow.CloseWindow();
    }

    void DetailedViewOnNo() => detailedViewWindow.CloseWindow();

    void ApplyBuy()
    {
        // The message depends on the result of Exchange, so a refused exchange shows none here.
        if (BuyCurrency.Exchange(currencyToSpend, cost, currencyToAdd, amount))
            MessagesManager.ShowOverlayMessageGreen($"{XLocalization.Get("purchased")} {XLocalization.Get("goldShopBtn")} ({amount})");
    }
}
