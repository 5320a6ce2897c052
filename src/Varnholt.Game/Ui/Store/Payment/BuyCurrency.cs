/*
 * Swaps a fixed price in one currency for a fixed amount of another when its button is pressed. A
 * press goes through the deficit window's PayOrAsk, which runs ApplyBuy at once if the player can
 * afford the price, or later once the shortfall is covered. The static Exchange does the actual
 * trade, and the deficit window also uses it to turn gems into gold.
 */
namespace Varnholt.Game.Ui.Store.Payment;

/// <summary>A button that trades a fixed amount of one currency for another.</summary>
public sealed class BuyCurrency : Component
{
    public Button button = null!;
    public Label priceText = null!;
    public Image priceCurrencyImage = null!;
    public Label buyCurrencyText = null!;
    public Image buyCurrencyImage = null!;
    public int price;
    public Currency priceCurrencyType;
    public int countBuyCurrency;
    public Currency buyCurrencyType = Currency.MedalRed;

    /// <summary>Pays, grants and saves. False, with nothing granted, when the payment took nothing.</summary>
    public static bool Exchange(Currency paid, int price, Currency bought, int amount)
    {
        // The grant hangs on the result of the payment, so a refused payment cannot hand out
        // currency. Progress is saved in both cases.
        var hasPaid = PlayerDataManager.Pay(paid, price);
        if (hasPaid) PlayerDataManager.AddCurrency(bought, amount);
        PlayerDataManager.SaveProgress();
        return hasPaid;
    }

    public void Buy() => BuyDeficitCurrencyPanel.PayOrAsk(priceCurrencyType, price, ApplyBuy);

    public void ApplyBuy() => Exchange(priceCurrencyType, price, buyCurrencyType, countBuyCurrency);

    protected override void WhenStarted()
    {
        (priceText.Text, priceCurrencyImage.Sprite) = ($"{price}", priceCurrencyType.StoreIcon());
        (buyCurrencyText.Text, buyCurrencyImage.Sprite) = ($"{countBuyCurrency}", buyCurrencyType.StoreIcon());
        button.Clicked.Add(Buy);
    }
}
