/*
 * Two ways to restock the daily offers, both through UpdateSoftStore with isClearOld set.
 * UpdateShopPanel hands Buy to the deficit panel as the action to run for the price, while
 * UpdateShop restocks at once, and its static UpdateStore also serves a store button without that
 * component.
 */
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Store.Daily;

/// <summary>Restocks the daily offers for a price.</summary>
public sealed class UpdateShopPanel : Component
{
    public Currency currency;
    public int price;
    public Button updateButton = null!;
    public Image currencyImage = null!;
    public Label priceText = null!;

    public void CheckAndBuy() => BuyDeficitCurrencyPanel.PayOrAsk(currency, price, Buy);

    protected override void WhenStarted()
    {
        updateButton.Clicked.Add(CheckAndBuy);
        (currencyImage.Sprite, priceText.Text) = (currency.StoreIcon(), $"{price}");
    }

    void Buy()
    {
        // The price is taken here, ahead of the save, so that payment and new stock are stored
        // together.
        PlayerDataManager.RemoveCurrency(currency, price);
        PlayerDataManager.UpdateSoftStore(isClearOld: true);
        PlayerDataManager.SaveProgress();
    }
}

/// <summary>Restocks the daily offers for nothing.</summary>
public sealed class UpdateShop : Component
{
    public Button button = null!;

    public static void UpdateStore() => PlayerDataManager.UpdateSoftStore(isClearOld: true);

    protected override void WhenStarted() => button.Clicked.Add(UpdateStore);
}
