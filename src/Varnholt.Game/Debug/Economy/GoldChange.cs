/*
 * Adds a set amount to one currency and saves, cutting a loss to what the balance can bear.
 */
namespace Varnholt.Game.Debug.Economy;

/// <summary>Changes a balance, down to 0 at most.</summary>
public sealed class GoldChange : ButtonAction
{
    public Currency currency;
    public int deltaValue;

    public override void OnClick() => ChangeValue();

    public void ChangeValue()
    {
        // With a balance of 30, a change of -50 becomes -30 and leaves 0.
        PlayerDataManager.AddCurrency(currency, Math.Max(deltaValue, -PlayerDataManager.GetCurrency(currency)));
        PlayerDataManager.SaveProgress();
    }
}
