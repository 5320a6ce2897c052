/*
 * Adds the start gold on the first start, guarded by a stored flag, and then removes itself.
 */
namespace Varnholt.Game.Online.Startup;

/// <summary>Pays the start gold, once for each installation.</summary>
public sealed class NewGameGold : Component
{
    const string PaidKey = "NewGameCheck";

    public int _startGold = 110;

    protected override void WhenStarted()
    {
        if (Preferences.GetInt(PaidKey) <= 0)
        {
            PlayerDataManager.AddCurrency(Currency.Gold, _startGold);
            PlayerDataManager.SaveProgress();
            // Set after the gold is saved, so an interruption before this line leaves the payment
            // due.
            Preferences.SetInt(PaidKey, 1);
        }

        Stage.Destroy(this);
    }
}
