using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>The reward of a story win: a chest, and gold for an ad.</summary>
public sealed class ShowRewardStory : ChestRewardScreen
{
    const string AD_EVENT_500GOLD_STORY = "Ad_500_gold_story";

    public Image adsButtonRewardImage = null!;
    public Label adsButtonText = null!;
    public int adsRewardAmount;
    public UiManageablePanelType[] preloadedPanels = [];

    protected override void WhenStarted()
    {
        ShowChest();
        adsButtonText.Text = $"+{adsRewardAmount}";
        adsButton.Node.SetActive(InternetUtils.IsInternetConnection());

        buttonNextFight.Rewire(UiControllerPanelLeagueReward.IsDue(StaticBattleGenerator.LastResult!) ? ShowLeagueReward : ReturnToMenu);
    }

    /// <summary>The completed league's chest, and then the next league, or the menu after the last.</summary>
    void ShowLeagueReward()
    {
        var isAnnounced = PlayerDataManager.GetCurrentLeagueIndex() < PlayerDataManager.MaxLeagueIndex();
        GameEndController.Instance.ShowLeagueRewardPanel(isAnnounced ? GameEndController.Instance.ShowNewLeaguePanel : ReturnToMenu);
    }

    protected override void AdCompleted()
    {
        adsButton.Node.SetActive(false);
        PlayerDataManager.AddCurrency(Currency.Gold, adsRewardAmount);
        PlayerDataManager.SaveProgress();
        MessagesManager.ShowPurchaseCompletedPanel(adsButtonRewardImage.Sprite, "goldShopBtn", $"+{adsRewardAmount}");
        AnalyticsMediator.SendEvent(AD_EVENT_500GOLD_STORY);
    }

    void ReturnToMenu()
    {
        WayToMenu.Take(preloadedPanels);
        AdsEventAdapter.ShowInterstitialVideo();
    }
}
