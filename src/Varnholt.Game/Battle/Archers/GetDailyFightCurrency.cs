using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Archers;

/// <summary>Skips the wait for the next archer fight for a price.</summary>
public sealed class GetDailyFightCurrency : ButtonAction
{
    public Currency currency = Currency.Gems;
    public int price = 5;

    public override void OnClick() => Buy();

    public void Buy() => BuyDeficitCurrencyPanel.PayOrAsk(currency, price, ApplyBuy);

    void ApplyBuy()
    {
        if (PlayerDataManager.Pay(currency, price)) PlayerDataManager.RemoveTimeLastWinDailyEvent();
        PlayerDataManager.SaveProgress();
    }
}
