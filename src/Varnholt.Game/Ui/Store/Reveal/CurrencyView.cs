/*
 * Fills a card front from a CurrencyProperty and then keeps the balance on it current by polling
 * every frame. Labels and images that are null are skipped, so a prefab can leave them out.
 */
namespace Varnholt.Game.Ui.Store.Reveal;

/// <summary>The front of a card that gives a currency: a pile that grows with the amount, and the player's balance.</summary>
public sealed class CurrencyView : Component
{
    public Image? currencyIcon;
    public Label? currencyAmountText;
    public Label? currentCurrencyAmountText;
    public Image? currencyImage;
    public Image? cardBackImage;
    public Sprite? currencyBackSprite;
    public bool UsePlusSign;

    /// <summary>
    /// Null until the first balance is written, so even a balance of 0 appears; after that the text
    /// is rebuilt only when the number changes.
    /// </summary>
    int? _shownBalance;

    public CurrencyProperty? currencyProperty { get; private set; }

    public void Init(CurrencyProperty currency)
    {
        currencyProperty = currency;
        // A currency without a profile leaves the pictures and amount as they were, but the
        // balance still follows it, since currencyProperty is already set.
        if (PlayerDataManager.GetCurrencyProfile(currency.Type) is not { } profile) return;

        var pile = profile.GetSprite(currency.Type.UsageTypesByCount(currency.Amount));
        cardBackImage?.Sprite = currencyBackSprite;
        currencyIcon?.Sprite = pile;
        currencyImage?.Sprite = pile;
        currencyAmountText?.Text = $"{(UsePlusSign ? "+" : "")}{currency.Amount}";
        ShowBalance();
    }

    protected override void EachFrame() => ShowBalance();

    void ShowBalance()
    {
        if (currencyProperty is null || currentCurrencyAmountText == null) return;

        var balance = PlayerDataManager.GetCurrency(currencyProperty.Type);
        if (balance != _shownBalance) currentCurrencyAmountText.Text = $"{_shownBalance = balance}";
    }
}
