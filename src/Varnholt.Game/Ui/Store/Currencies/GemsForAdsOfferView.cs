/*
 * Runs a card that counts the day's videos towards a bonus and pays for each video started from
 * it. One button serves both: GiveReward refuses, pays the bonus or starts a video, depending on
 * the day's progress. Both kinds of payment go through Pay, which books the gems, saves, announces
 * them and redraws. Cards learn of each other's videos through a static event, and a redraw each
 * second picks up other changes.
 */
namespace Varnholt.Game.Ui.Store.Currencies;

/// <summary>Pays a gem for each video watched here, and a bonus once a day when enough videos have been watched.</summary>
public sealed class GemsForAdsOfferView : Component
{
    public const string COLLECT_REWARD_KEY = "collect@reward";
    public const string MESSAGE_WAIT_FOR_REWARD_KEY = "waitForYourFreeGems";
    public const int GEMS_AMOUNT = 1;

    public Button buttonReceiveReward = null!;
    public Image rewardImage = null!;
    public int maxAdsNeededForReward;
    public Label amountText = null!;
    public int amountGemsReward;
    public Image watchedAdsSliderImage = null!;
    public Node rewardIsReadySliderBackground = null!;
    public Label watchedAdsInfoText = null!;
    public Node soldOverlay = null!;
    public TimerViewPanel timer = null!;

    /// <summary>Raised after a video that was watched from one of these cards.</summary>
    public static event Action? AdsProgressChanged;

    /// <summary>
    /// The threshold alone decides which of the two daily flags a card uses: a card that needs 9
    /// videos is the first reward, one that needs 10 is the second. Changing the threshold across
    /// that line also changes the flag.
    /// </summary>
    bool IsItFirstReward => maxAdsNeededForReward < 10;

    bool IsRewardReceivedToday =>
        IsItFirstReward ? PlayerDataManager.GetIsFirstGemsForAdsReceivedToday() : PlayerDataManager.GetIsSecondGemsForAdsReceivedToday();

    /// <summary>
    /// The count is not kept per card, so one video advances the progress of each card.
    /// </summary>
    bool IsWatchedAdsEnoughForReward => PlayerDataManager.GetWatchedRewardedAdsCurrentDay() >= maxAdsNeededForReward;

    protected override void WhenStarted()
    {
        buttonReceiveReward.Clicked.Add(GiveReward);
        UpdateView();
        CallEvery(1, 1, UpdateView);
    }

    protected override void WhenEnabled() => AdsProgressChanged += UpdateView;

    /// <summary>
    /// The event is static, so a card left subscribed would still be redrawn while disabled.
    /// </summary>
    protected override void WhenDisabled() => AdsProgressChanged -= UpdateView;

    void UpdateView()
    {
        amountText.Text = $"{amountGemsReward}";
        if (IsRewardReceivedToday)
        {
            ShowSoldOverlay();
            ShowTimer();
        }
        else
        {
            HideSoldOverlay();
            HideTimer();
        }

        UpdateWatchedAdsInfo();
    }

    void ShowSoldOverlay() => soldOverlay.SetActive(true);

    void HideSoldOverlay() => soldOverlay.SetActive(false);

    void ShowTimer()
    {
        timer.SetShown(true);
        timer.ShowTimeText(PlayerDataManager.GetTimeLeftBeforeNewGemsForAdsReady());
    }

    void HideTimer() => timer.SetShown(false);

    void UpdateWatchedAdsInfo()
    {
        var watched = PlayerDataManager.GetWatchedRewardedAdsCurrentDay();
        UpdateSliderView(watched);
        watchedAdsInfoText.Text = IsWatchedAdsEnoughForReward ? XLocalization.Get(COLLECT_REWARD_KEY) : $"{watched}/{maxAdsNeededForReward}";
    }

    void UpdateSliderView(int watched)
    {
        rewardIsReadySliderBackground.SetActive(IsWatchedAdsEnoughForReward);
        // The cast keeps the fraction: 3 of 5 videos fill 0.6, where integer division would give
        // 0. The threshold must be above 0.
        watchedAdsSliderImage.FillAmount = (float)watched / maxAdsNeededForReward;
    }

    void GiveReward()
    {
        // Tested first, because a count that has reached the threshold would also pass the next
        // test after the bonus was paid.
        if (IsRewardReceivedToday)
        {
            MessagesManager.ShowOverlayMessageRed(XLocalization.Get(MESSAGE_WAIT_FOR_REWARD_KEY));
        }
        else if (IsWatchedAdsEnoughForReward)
        {
            // The flag is set before Pay, because Pay saves: that save then holds both the flag
            // and the gems.
            SetFlagsForGettingReward();
            Pay(amountGemsReward);
        }
        else
        {
            // GiveGems is handed over as a callback, so the click itself pays nothing.
            AdsEventAdapter.ShowRewardedVideo(GiveGems);
        }
    }

    void SetFlagsForGettingReward()
    {
        if (IsItFirstReward) PlayerDataManager.SetIsFirstGemsForAdsReceivedToday(true);
        else PlayerDataManager.SetIsSecondGemsForAdsReceivedToday(true);
    }

    void GiveGems()
    {
        Pay(GEMS_AMOUNT);
        // Redraws the enabled cards at once instead of at their next one-second update.
        AdsProgressChanged?.Invoke();
    }

    void Pay(int gems)
    {
        PlayerDataManager.AddCurrency(Currency.Gems, gems);
        PlayerDataManager.SaveProgress();
        MessagesManager.ShowPurchaseCompletedPanel(rewardImage.Sprite, "store@gems", $"{gems}");
        UpdateView();
    }
}
