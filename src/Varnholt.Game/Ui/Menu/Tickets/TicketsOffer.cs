/*
 * Sells offerAmount of tournament energy by one of two routes, which inAppOfferType picks once at
 * the start. With None, a click runs BuyOffer, which checks the balance and opens sellPanel, whose
 * yes runs ApplyBuy. With another type, OfferBinding ties the button to that purchase and the
 * localized price takes the place of the currency cost.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Menu.Tickets;

/// <summary>Sells tournament passes for a currency, or as a purchase.</summary>
public sealed class TicketsOffer : Component
{
    public Label? amountText;
    public Button getOfferButton = null!;
    public CostView offerCostView = null!;
    public Label offerCostText = null!;

    /// <summary>None sells for <see cref="offerCurrency"/>.</summary>
    public InAppOfferType inAppOfferType = InAppOfferType.None;

    public int offerAmount;
    public Currency offerCurrency = Currency.Gems;
    public int offerCost;
    public SellCardsPanel sellPanel = null!;

    protected override void WhenStarted()
    {
        amountText?.Text = $"{offerAmount}";
        offerCostView.Set(offerCost, offerCurrency);
        InitBuyButton();
        sellPanel.SetOnNo(CloseSellPanel);
        CloseSellPanel();
    }

    static void onFailedBuy() => MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);

    void InitBuyButton()
    {
        var isPurchase = inAppOfferType != InAppOfferType.None;
        offerCostView.Node.SetActive(!isPurchase);
        offerCostText.Node.SetActive(isPurchase);
        // In the purchase route this handler only sets the panel up and hides it again; the sale
        // itself hangs on the binding below.
        getOfferButton.Clicked.Add(isPurchase ? CloseSellPanels : BuyOffer);
        if (!isPurchase) return;
        OfferBinding.Bind(getOfferButton, inAppOfferType);
        offerCostText.Text = InAppsOfferData.GetLocalizedPrice(inAppOfferType);
    }

    void BuyOffer()
    {
        // When AskIfShort returns true, the click ends here; ApplyBuy and onFailedBuy went along
        // as its callbacks.
        if (!BuyDeficitCurrencyPanel.AskIfShort(offerCurrency, offerCost, ApplyBuy, onFailedBuy)) ShowSellPanel();
    }

    void ShowSellPanel()
    {
        // The panel is set up anew at each opening, so earlier yes handlers are cleared first; one
        // left over could charge the player twice.
        sellPanel.ClearListenersOnYes();
        sellPanel.SetOnYes(ApplyBuy);
        sellPanel.SetDefaultText(offerCurrency, offerCost);
        sellPanel.Node.SetActive(true);
        sellPanel.Play();
    }

    void CloseSellPanel() => sellPanel.Node.SetActive(false);

    /// <summary>Leaves the panel set up for this offer but hidden.</summary>
    void CloseSellPanels()
    {
        ShowSellPanel();
        CloseSellPanel();
    }

    void ApplyBuy()
    {
        PlayerDataManager.RemoveCurrency(offerCurrency, offerCost);
        PlayerDataManager.AddTournamentEnergyUser(offerAmount, ignoreLimit: true);
        // Saved after both changes, so that the payment and the passes are stored together.
        PlayerDataManager.SaveProgress();
        CloseSellPanel();
        MessagesManager.ShowOverlayMessageGreen($"{XLocalization.Get("purchased")} {XLocalization.Get("filter@tournament@pass")} ({offerAmount})");
    }
}
