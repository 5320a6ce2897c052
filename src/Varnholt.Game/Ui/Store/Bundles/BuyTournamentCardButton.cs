/*
 * Sells countRandomCard random tournament bonuses at a fixed price. A click runs ShowDetails,
 * which checks the balance and opens buyPanel, and the yes runs ApplyBuy, which draws the bonuses,
 * takes the price, applies the reward and saves. BundleCardController then swaps the list of
 * possible contents for ShowRewardForBundleCard, which draws the reward that was given.
 */
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Ui.Store.Bundles;

/// <summary>Sells a handful of random tournament bonus cards.</summary>
public sealed class BuyTournamentCardButton : Component
{
    public int price;
    public Currency currency;
    public int countRandomCard;
    public Label priceText = null!;
    public Image priceImage = null!;
    public Button button = null!;
    public BundleCardController bundleCardController = null!;
    public SellCardsPanel buyPanel = null!;

    protected override void WhenStarted()
    {
        (priceText.Text, priceImage.Sprite) = ($"{price}", currency.StoreIcon());
        button.Clicked.Add(ShowDetails);
        buyPanel.SetOnYes(ApplyBuy);
        buyPanel.SetOnNo(CloseSellPanel);
        CloseSellPanel();
    }

    void ShowDetails()
    {
        // A second click on the button works as a no and closes the open question.
        if (buyPanel.Node.IsActiveSelf) CloseSellPanel();
        else if (!BuyDeficitCurrencyPanel.AskIfShort(currency, price, ApplyBuy)) ShowSellPanel();
    }

    void ShowSellPanel() => buyPanel.AskToSpend(currency, price);

    void CloseSellPanel() => buyPanel.SetShown(false);

    void ApplyBuy()
    {
        CloseSellPanel();
        // The money may have gone on something else while the question stood open.
        if (BuyDeficitCurrencyPanel.AskIfShort(currency, price, ApplyBuy)) return;

        var (bonuses, reward) = (PlayerDataManager.GetTournamentBonusesByDailyReward(), new RewardProfile());
        // The loop takes nothing out of bonuses, so one id can come up more than once. A count of
        // 0 gives an empty reward.
        for (var i = 0; i < countRandomCard; i++) reward.RewardModel.TournamentCardIds.Add(Rng.Pick(bonuses));
        PlayerDataManager.RemoveCurrency(currency, price);
        PlayerDataManagerExtended.ApplyRewardProfile(reward);
        // Saved once the price is taken and the reward applied, so that both are stored together.
        PlayerDataManager.SaveProgress();
        if (bundleCardController != null) bundleCardController.ShowReward(reward);
    }
}

/// <summary>Turns a bundle's card from what it may hold to what it gave.</summary>
public sealed class BundleCardController : Component
{
    public Node listCard = null!;
    public ShowRewardForBundleCard reward = null!;

    public void ShowReward(RewardProfile profile)
    {
        listCard.SetActive(false);
        reward.SetShown(true);
        reward.ShowReward(profile);
    }

    /// <summary>
    /// The card goes back to its possible contents whenever it is enabled, so an earlier reward
    /// does not stay on show.
    /// </summary>
    protected override void WhenEnabled()
    {
        listCard.SetActive(true);
        reward.SetShown(false);
    }
}

/// <summary>Lists what a bundle gave.</summary>
public sealed class ShowRewardForBundleCard : Component
{
    public RewardElement rewardElementPrefab = null!;
    public Node rewardContainer = null!;

    public void ShowReward(RewardProfile? profile)
    {
        // A null profile leaves the rewards already listed in place.
        if (profile is null) return;

        // Without this, the rewards of an earlier purchase would stay beside the new ones.
        rewardContainer.DestroyChildren();
        HandyShowRewardMethods.ShowRewardByContainer(rewardContainer, rewardElementPrefab, profile, chestPoints: null);
    }
}
