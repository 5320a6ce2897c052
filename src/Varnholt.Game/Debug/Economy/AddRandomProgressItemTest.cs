/*
 * Shows a chest's name, price and currency when started, and on a click checks the balance, takes
 * the price, grants the reward, saves and reveals it. The reward is worked out once, so the window
 * shows the same object that was granted.
 */
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Debug.Economy;

/// <summary>Sells one chest at a price of its own.</summary>
public sealed class AddRandomProgressItemTest : ButtonAction
{
    public int idReward;
    public int cost;
    public Currency currency;
    public Label costText = null!;
    public Label nameText = null!;
    public Image currencyImage = null!;

    public override void OnClick() => Add();

    public void Add()
    {
        if (!PlayerDataManager.IsEnoughCurrency(currency, cost))
        {
            MessagesManager.ShowSmallDialog($"Need more {currency}");
            return;
        }

        // This comes before the payment, so an id that yields no reward costs nothing.
        if (PlayerDataManager.CalculateRewardById(idReward) is not { } reward) return;
        PlayerDataManager.RemoveCurrency(currency, cost);
        PlayerDataManager.ApplyRewardProfile(reward);
        // Saved only after both steps, so that one save holds the payment together with the
        // reward.
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(reward);
    }

    protected override void WhenStarted()
    {
        costText.Text = $"{cost}";
        currencyImage.Sprite = PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(SpriteUsageTypes.StoreUI);
        nameText.Text = EntityProfilesDb.Require<RandomRewardProfile>(idReward).GetLocalizedName();
    }
}
