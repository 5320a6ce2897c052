namespace Varnholt.Game.Battle.Payouts;

/// <summary>Shows what each of the day's first archer wins paid, and pays it again for an ad; later wins only learn when the rewards return.</summary>
public sealed class ShowRewardArcher : Component
{
    const string AD_EVENT_DOUBLE_REWARD_ARCHER = "Ad_double_reward_archer";
    const float TimerPeriod = 0.3f;

    public Image rewardImage = null!;
    public TimerViewPanel timerViewPanel = null!;
    public Node rewardLine = null!;
    public Node nextRewardLine = null!;
    public Label countRewardText = null!;
    public Button adsButton = null!;
    public Image adsButtonRewardImage = null!;
    public UiManageablePanelType[] preloadedPanels = [];

    RewardProfile _rewardProfile = null!;
    int _amount;

    public void ContinueClick() => WayToMenu.Take(preloadedPanels);

    protected override void WhenStarted()
    {
        var win = PlayerDataManager.LastCountWinDailyEvent + 1;
        var isRewarded = win <= ArcherDataManager.RewardedWins;
        rewardLine.SetActive(isRewarded);
        nextRewardLine.SetActive(!isRewarded);
        adsButton.Node.SetActive(isRewarded && AdsOffer.IsReady);
        if (isRewarded) InitReward(win);
        else CallEvery(0, TimerPeriod, UpdateTimer);
    }

    void InitReward(int win)
    {
        (_rewardProfile, _amount) = ArcherDataManager.CalculateRewardProfile(win, PlayerDataManager.GetClampCurrentLeagueStory());
        rewardImage.Sprite = _rewardProfile.GetSprite(SpriteUsageTypes.CloseBox);
        adsButtonRewardImage.Sprite = _rewardProfile.GetSprite(SpriteUsageTypes.OpenBox);
        adsButton.Rewire(ShowAds);
        countRewardText.Text = $"{_amount}";
    }

    void ShowAds() => AdsEventAdapter.ShowRewardedVideo(AdCompleted);

    void AdCompleted()
    {
        adsButton.Node.SetActive(false);
        PlayerDataManager.ApplyRewardProfile(_rewardProfile);
        countRewardText.Text = $"{2 * _amount}";
        AnalyticsMediator.SendEvent(AD_EVENT_DOUBLE_REWARD_ARCHER);
    }

    void UpdateTimer()
    {
        var seconds = PlayerDataManager.TimeLeftNextPeriodDailyEventSeconds();
        timerViewPanel.Node.SetActive(seconds > 0);
        if (seconds > 0) timerViewPanel.ShowTime(seconds, PlayerDataManager.TimePeriodDailyEventSecond());
    }
}
