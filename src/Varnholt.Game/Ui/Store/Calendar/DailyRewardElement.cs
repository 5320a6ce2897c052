/*
 * Shows one day of the reward week and handles its clicks. At start the cell turns its week index
 * into a day and compares that with the number of days collected, which decides the chest picture
 * and the mark. A click either collects the due reward, saves and reveals it, or toggles a popup
 * with the day's contents. The cells share a static selection event through which opening one
 * popup closes the others. ShowReward and GetCallBackByDay serve callers that present a given day
 * and what follows it.
 */
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>One day of the reward week. While a reward is due, a click on any day collects it; otherwise it shows the day's contents.</summary>
public sealed class DailyRewardElement : Component
{
    public Image boxImage = null!;
    public Node goldView = null!, boosterView = null!, tournamentCardView = null!;
    public Node completedImage = null!;
    public Node getReward = null!;
    public Label titleCard = null!;
    public Label textCard = null!;
    public List<Button> buttonRewards = [];
    public ChestDescriptionView? descriptionView;
    public RectNode? viewPort;

    /// <summary>From 1 to 7.</summary>
    public int indexInWeek;

    public float showDescriptionDuration = 3;

    RandomRewardProfile reward = null!;
    /// <summary>
    /// Each is filled on first request by GetCallBackByDay, so later requests get the same delegate
    /// back.
    /// </summary>
    Action? openStory, openTournaments, openInventory;

    /// <summary>
    /// Carries the cell whose popup is about to open, or null to close the popup of every
    /// subscribed cell.
    /// </summary>
    public static event Action<DailyRewardElement?>? OnSelected;

    bool IsDescriptionShown => descriptionView != null && descriptionView.Node.IsActiveSelf;

    protected override void WhenStarted()
    {
        // Starts with every part hidden, so Init needs to switch on just what the day calls for.
        foreach (var part in (Node[])[boxImage.Node, goldView, boosterView, tournamentCardView, completedImage, getReward]) part.SetActive(false);
        Init(PlayerDataManager.GetDayForWeekIndex(indexInWeek));
        buttonRewards.ForEach(button => button.Clicked.Add(GetReward));
        OnSelected += CheckThisSelected;
    }

    protected override void EachFrame()
    {
        if (!IsDescriptionShown) return;
        PlaceDescription();
        // The popup follows its chest each frame, and closes once the cell is no longer wholly
        // inside the viewport.
        if (!InViewPorn()) CloseDescription();
    }

    protected override void WhenDisabled() => OnSelected?.Invoke(null);

    /// <summary>
    /// The event is static and outlives the cell, so without this it would keep calling a destroyed
    /// one.
    /// </summary>
    protected override void WhenDestroyed() => OnSelected -= CheckThisSelected;

    void Init(int day)
    {
        var collected = PlayerDataManager.GetCurrentDailyRewardSuccess();
        reward = PlayerDataManager.GetDailyRandomRewardByDay(day)!;
        boxImage.Node.SetActive(true);
        boxImage.Sprite = reward.GetSprite(day <= collected ? SpriteUsageTypes.OpenBox : SpriteUsageTypes.CloseBox);
        titleCard.Text = $"{XLocalization.Get("day@upper")} {day}";
        textCard.Text = "";
        completedImage.SetActive(day <= collected);
        // Just the next day to collect polls its state. With 3 days collected, days 1 to 3 are
        // marked, day 4 polls ten times a second, and day 5 stays plain.
        if (day == collected + 1) CallEvery(0, 0.1f, CheckNeedShowGetRewardButton);
    }

    /// <summary>A day's kind of reward, its text and the mark; the cells themselves show a taken day by its mark and open chest alone.</summary>
    public void ShowReward(int day)
    {
        // FreeColor has no picture node of its own, so that day shows its text and mark alone.
        var view = PlayerDataManager.GetRewardTypeByDay(day) switch
        {
            DailyRewardType.Gold => goldView,
            DailyRewardType.TournamentCard => tournamentCardView,
            DailyRewardType.BoosterFight => boosterView,
            DailyRewardType.FreeColor => null,
            var other => throw new ArgumentOutOfRangeException(nameof(day), other, "not a kind of daily reward"),
        };
        view?.SetActive(true);
        textCard.Text = PlayerDataManager.GetTextDailyRewardByDay(day);
        completedImage.SetActive(true);
    }

    /// <summary>Where a day's reward would lead once it is revealed, if anywhere.</summary>
    public Action? GetCallBackByDay(int day) => PlayerDataManager.GetNextWindowDailyReward(day) switch
    {
        UiManageablePanelType.StoryPanel => openStory ??= () => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoryPanel),
        UiManageablePanelType.SelectTournamentWindow => openTournaments ??= () => MainMenuManager.Inst.ShowWindow(UiManageablePanelType.SelectTournamentWindow),
        UiManageablePanelType.InventoryWindow => openInventory ??= OpenInventory,
        _ => null,
    };

    static void OpenInventory()
    {
        ProfileWindow.SetPanelIndex(2);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.ProfileWindow);
    }

    void CheckNeedShowGetRewardButton()
    {
        // Switches between the collect sign and a countdown to the next period, so the cell
        // changes by itself when the wait ends.
        var isDue = PlayerDataManager.IsNeedShowDailyReward();
        getReward.SetActive(isDue);
        textCard.Text = isDue ? "" : PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextPeriodDailyRewardSeconds());
    }

    void GetReward()
    {
        if (!PlayerDataManager.IsNeedShowDailyReward())
        {
            // Raised before opening, so the other cells close their popups while this one passes
            // its own check.
            OnSelected?.Invoke(this);
            ShowDescription();
            return;
        }
        // The day is added first because the new count names the day being paid: with 3 collected
        // it becomes 4, and day 4's bundle is granted. Saving follows the grant, so both go into
        // the same save.
        PlayerDataManager.AddDayDailyReward();
        var bundle = PlayerDataManager.GetDailyRewardByDay(PlayerDataManager.GetCurrentDailyRewardSuccess());
        PlayerDataManagerExtended.ApplyRewardProfile(bundle);
        PlayerDataManager.SaveProgress();
        OpenRewardWindow.ShowReward(bundle);
    }

    void ShowDescription()
    {
        // A second click on a cell whose popup is open closes it.
        if (descriptionView == null || IsDescriptionShown)
        {
            CloseDescription();
            return;
        }
        descriptionView.Init(reward.Preview());
        descriptionView.SetShown(true);
        PlaceDescription();
        CallAfter(showDescriptionDuration, CloseDescription);
    }

    void CloseDescription()
    {
        // Drops the pending timed close, which could otherwise cut short a popup opened again soon
        // after.
        CancelCall(CloseDescription);
        descriptionView.SetShown(false);
    }

    void CheckThisSelected(DailyRewardElement? selected)
    {
        if (selected != this) CloseDescription();
    }

    void PlaceDescription()
    {
        var popup = descriptionView!.Node.RectNode;
        // Takes the chest's place but keeps the popup's own depth.
        popup.Position = boxImage.Node.Position with { Z = popup.Position.Z };
    }

    bool InViewPorn() => viewPort != null && Node.RectNode.WorldRect is var cell && viewPort.Contains(cell.Min) && viewPort.Contains(cell.Max);
}
