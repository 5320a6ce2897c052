namespace Varnholt.Game.Debug.Economy;

/// <summary>Adds an amount of a currency, even if that takes the balance below 0.</summary>
public sealed class AddCurrency : ButtonAction
{
    public Currency currency;
    public int amount;

    public override void OnClick()
    {
        PlayerDataManager.AddCurrency(currency, amount);
        PlayerDataManager.SaveProgress();
    }
}
