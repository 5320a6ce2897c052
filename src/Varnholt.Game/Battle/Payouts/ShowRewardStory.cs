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

        // Into a league below the highest, the way leads on to it through the chest of the league completed, which no other way shows;
        // from the highest, home.
        var isNewLeague = UiControllerPanelLeagueReward.IsDue(StaticBattleGenerator.LastResult!)
            && PlayerDataManager.GetCurrentLeagueIndex() < PlayerDataManager.MaxLeagueIndex();
        buttonNextFight.Rewire(isNewLeague ? GameEndController.Instance.ShowLeagueRewardPanel : ReturnToMenu);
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
