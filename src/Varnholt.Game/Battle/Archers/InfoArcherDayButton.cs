/*
 * Shows a chest for the player's current league, with a description that a click opens or closes
 * and a countdown beneath it. Init picks the reward profile, creates the description on first use
 * and starts the timer; until it has run, clicks do nothing. It runs at start if isNeedInitStart
 * is set, otherwise when other code calls it or SetIndexDay.
 */
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store;

namespace Varnholt.Game.Battle.Archers;

/// <summary>The archers' chest, which shows its contents at a click, and the time until the day's wins start over.</summary>
public sealed class InfoArcherDayButton : Component
{
    const int DefaultDay = 10;
    const float TimerPeriod = 0.1f;

    public int indexDay = -1;
    public ChestDescriptionView prefabChestDescriptionView = null!;
    public bool isNeedInitStart;
    public Button? currentButton;
    public Image? chestImage;
    public Label? timerText;
    public Node? completeObject, infoObject;

    ChestDescriptionView? currentChestDescriptionView;
    RandomRewardProfile? profile;

    public void SetIndexDay(int index)
    {
        indexDay = index;
        Init();
    }

    public void Init()
    {
        // The league alone decides the profile; indexDay plays no part in it.
        profile = ArcherDataManager.GetRandomRewardProfile(PlayerDataManager.GetClampCurrentLeagueStory());
        currentChestDescriptionView ??= Stage.Instantiate(prefabChestDescriptionView, Node);
        currentChestDescriptionView.Init(profile);
        currentChestDescriptionView.SetShown(false);
        completeObject?.SetActive(false);
        NextRewardInit();
    }

    public void NextRewardInit()
    {
        AvailableRewardInit();
        timerText.SetShown(true);
        UpdateTimer();
        // Init may run again, so the earlier repeating call is dropped before a new one is made,
        // or timers would pile up.
        CancelCalls();
        CallEvery(TimerPeriod, TimerPeriod, UpdateTimer);
    }

    /// <summary>
    /// Before Init there is no profile, and the picture is set to null.
    /// </summary>
    public void AvailableRewardInit() => chestImage?.Sprite = profile?.GetSprite(SpriteUsageTypes.CloseBox);

    public void CompletedRewardInit()
    {
        chestImage?.Sprite = profile?.GetSprite(SpriteUsageTypes.OpenBox);
        completeObject?.SetActive(true);
        infoObject?.SetActive(false);
    }

    protected override void WhenStarted()
    {
        currentButton ??= Get<Button>();
        chestImage ??= Get<Image>();
        currentButton?.Clicked.Add(ClickInfoButton);
        if (indexDay == -1) indexDay = DefaultDay;
        if (isNeedInitStart) Init();
    }

    void ClickInfoButton() => currentChestDescriptionView?.SetShown(!currentChestDescriptionView.Node.IsActive);

    void UpdateTimer()
    {
        // Once the period has run out the label stays at zero instead of counting below it.
        timerText?.Text = PlayerDataManager.FormatSecondsToString(Math.Max(PlayerDataManager.TimeLeftNextPeriodDailyEventSeconds(), 0));
    }
}
