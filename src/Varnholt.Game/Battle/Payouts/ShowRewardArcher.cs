/*
 * Decides by the number of the day's win which of two lines to show: the reward, or the wait for
 * the next period. The reward itself is only looked up here, by win number and league, and paid
 * out a second time if the player watches the ad. A repeating timer keeps the countdown current in
 * both cases.
 */
namespace Varnholt.Game.Battle.Payouts;

/// <summary>Shows what each of the day's first archer wins paid, and pays it again for an ad; later wins only learn when the rewards return.</summary>
public sealed class ShowRewardArcher : Component
{
    const string AD_EVENT_DOUBLE_REWARD_ARCHER = "Ad_double_reward_archer";
    const float TimerPeriod = 0.3f;

    public List<Image> rewardImages = [];
    public TimerViewPanel timerViewPanel = null!;
    public Node rewardLine = null!;
    public Node nextRewardLine = null!;
    public Label countRewardText = null!;
    public Node chestObjectReward = null!;
    public Node gemsObjectReward = null!;
    public Button adsButton = null!;
    public Image adsButtonRewardImage = null!;
    public UiManageablePanelType[] preloadedPanels = [];

    RewardProfile _rewardProfile = null!;
    int _amount;

    public void ContinueClick() => WayToMenu.Take(preloadedPanels);

    protected override void WhenStarted()
    {
        CallEvery(TimerPeriod, TimerPeriod, UpdateTimer);
        rewardLine.SetActive(false);
        nextRewardLine.SetActive(false);
        // The last count leaves out the win being shown, hence the 1. If RewardedWins were 3, a
        // last count of 2 would make this win 3, still rewarded, and a count of 3 would make it
        // win 4, without a reward.
        var win = PlayerDataManager.LastCountWinDailyEvent + 1;
        if (win > ArcherDataManager.RewardedWins) InitOnlyWin();
        else InitReward(win);
    }

    void InitOnlyWin()
    {
        adsButton.Node.SetActive(false);
        nextRewardLine.SetActive(true);
        // Draws the countdown now, since the repeating call first comes after 0.3 seconds.
        UpdateTimer();
    }

    // The win has been paid as it was counted; the panel only shows what it brought.
    void InitReward(int win)
    {
        rewardLine.SetActive(true);
        (_rewardProfile, _amount) = ArcherDataManager.CalculateRewardProfile(win, PlayerDataManager.GetClampCurrentLeagueStory());
        adsButtonRewardImage.Sprite = _rewardProfile.GetSprite(SpriteUsageTypes.OpenBox);
        adsButton.Node.SetActive(AdsOffer.IsReady);
        adsButton.Rewire(ShowAds);
        // Battle pass currency shows under the gems' object too, so either amount is enough.
        gemsObjectReward.SetActive(_rewardProfile.GetAmountCurrency(Currency.Gems) > 0 || _rewardProfile.GetAmountCurrency(Currency.BattlePass) > 0);
        chestObjectReward.SetActive(_rewardProfile.GetAmountCurrency(Currency.Gold) > 0);
        countRewardText.Text = $"{_amount}";
        foreach (var image in rewardImages) image.Sprite = _rewardProfile.GetSprite(SpriteUsageTypes.CloseBox);
    }

    void ShowAds() => AdsEventAdapter.ShowRewardedVideo(AdCompleted);

    void AdCompleted()
    {
        // Hidden first, so that one win is doubled only once.
        adsButton.Node.SetActive(false);
        PlayerDataManager.ApplyRewardProfile(_rewardProfile);
        // The first payment and this one together: an amount of 50 now reads 100.
        countRewardText.Text = $"{2 * _amount}";
        AnalyticsMediator.SendEvent(AD_EVENT_DOUBLE_REWARD_ARCHER);
    }

    void UpdateTimer()
    {
        var seconds = PlayerDataManager.TimeLeftNextPeriodDailyEventSeconds();
        timerViewPanel.Node.SetActive(seconds > 0);
        // A countdown that has run out is hidden rather than drawn at zero or below.
        if (seconds > 0) timerViewPanel.ShowTime(seconds, PlayerDataManager.TimePeriodDailyEventSecond());
    }
}
