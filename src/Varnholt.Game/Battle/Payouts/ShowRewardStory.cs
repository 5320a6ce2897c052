using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Game.Battle.Payouts;

/// <summary>The reward of a story win: a chest, gold for an ad, and faster chests on entering a league.</summary>
public sealed class ShowRewardStory : ChestRewardScreen
{
    const string AD_EVENT_500GOLD_STORY = "Ad_500_gold_story";

    public Image adsButtonRewardImage = null!;
    public Label adsButtonText = null!;
    public int adsRewardAmount;
    public UiManageablePanelType[] preloadedPanels = [];

    protected override void WhenStarted()
    {
        GrantChest(PlayerDataManager.CalculateRewardByStoryWin());
        adsButtonText.Text = $"+{adsRewardAmount}";
        adsButton.Node.SetActive(InternetUtils.IsInternetConnection());

        var isNewLeague = TournamentAdapterStatic.HasJustEnteredLeague;
        if (isNewLeague) PlayerDataManager.AddSpeedOpeningChestsBooster();
        var isAnnounced = isNewLeague && PlayerDataManager.GetCurrentLeagueIndex() < PlayerDataManager.MaxLeagueIndex();
        buttonNextFight.Rewire(isAnnounced ? GameEndController.Instance.ShowNewLeaguePanel : ReturnToMenu);
        PlayerDataManager.SaveProgress();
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
