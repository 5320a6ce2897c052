/*
 * Keeps the entries of the six events in step with the schedule. A day from 0 to 5 is the shared
 * index into DayKeys, _listButtons and the tournament types from RarityTournament1 on, so their
 * orders must agree. WhenCreated wires the buttons, and a repeating call then finds the running
 * event, locks all entries and opens that one. A click runs LoadTournament, which checks the event
 * again before it makes it current and shows its window.
 */
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>The week's six events, of which only the running one is unlocked.</summary>
public sealed class EventsWindow : UiManageablePanel
{
    const string AVAILABLE_ON_KEY = "availableOn";

    static readonly string[] DayKeys = ["monday@caps", "tuesday@caps", "wednesday@caps", "thursday@caps", "friday@caps", "weekend@caps"];

    public EventButton rarityButton1 = null!;
    public EventButton rarityButton2 = null!;
    public EventButton rarityButton3 = null!;
    public EventButton rarityButton4 = null!;
    public EventButton rarityButton5 = null!;
    public EventButton rarityButtonWeekend = null!;
    public EventsWindowOrder _eventsWindowOrderController = null!;

    List<EventButton> _listButtons = [];
    EventButton? _curActiveTournamentButton;
    /// <summary>
    /// Index of the running event, or -1 when none runs.
    /// </summary>
    int _curDay = -1;

    /// <summary>
    /// Evaluated anew at each use, so every refresh asks for the availability at that moment.
    /// </summary>
    static IEnumerable<int> RunningDays =>
        Enumerable.Range(0, DayKeys.Length).Where(day => EventOf(day) is { } tournament && PlayerDataManager.IsTournamentAvailable(tournament));

    // Should two events run, the first is moved to the front while the last is unlocked.
    protected override void WhenCreated()
    {
        _listButtons = [rarityButton1, rarityButton2, rarityButton3, rarityButton4, rarityButton5, rarityButtonWeekend];
        foreach (var (day, button) in _listButtons.Index())
        {
            button.Init(() => LoadTournament(day));
            button.MessageLockedStr = $"{XLocalization.Get(AVAILABLE_ON_KEY)} {XLocalization.Get(DayKeys[day])}";
        }

        // Done once, so the entries do not change places under the player's finger. With no
        // running event the default 0 puts Monday's first.
        MakeActiveTournamentFirstInView();
        UpdateCurrentTournamentButtons();
        CallEvery(1, 1, UpdateCurrentTournamentButtons);
    }

    /// <summary>
    /// Relies on the events' types following one another without a gap, in the order of the days.
    /// </summary>
    static AvailableTournamentModel? EventOf(int day) => PlayerDataManager.GetAvailableTournamentModels(TournamentType.RarityTournament1 + day);

    static void LoadTournament(int day)
    {
        // A day's number doubles as its rarity up to Legendary; a later day has no rarity of its
        // own and gets None.
        var rarity = day <= (int)Rarities.Legendary ? (Rarities)day : Rarities.None;
        if (!MessagesManagerHelper.RequireConnection() || PlayerDataManagerExtended.CheckNotValidRarityEquipment(rarity)) return;
        if (!Tournament.RequireRunning(EventOf(day))) return;
        // Must be set before the window is shown, since that window reads the current tournament
        // while it opens.
        PlayerDataManager.CurrentTournament = EventOf(day);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.RarityTournamentWindow1);

        // The badge that listens for this lies on the root window, which is closed by now.
        Preferences.SetInt(UINotificationHelper.RarityTourneysSeenKey, 1);
        PlayerDataManager.OpenedRarityTourney();
    }

    void MakeActiveTournamentFirstInView() => _eventsWindowOrderController.PlaceActiveTournamentOnFirstPlace(RunningDays.FirstOrDefault());

    void UpdateCurrentTournamentButtons()
    {
        _curDay = RunningDays.LastOrDefault(-1);
        // The index -1 is out of range and gives null, which leaves all entries locked.
        _curActiveTournamentButton = _listButtons.ElementAtOrDefault(_curDay);
        LockButtons();
        // Unlocking comes first, because a locked entry refuses to show its timer.
        _curActiveTournamentButton?.SetLocked(false);
        _curActiveTournamentButton?.SetTimerActive(true);
        UpdateCurrentTournamentTimer();
    }

    void LockButtons()
    {
        foreach (var button in _listButtons)
        {
            button.SetTimerActive(false);
            button.SetLocked(true);
        }
    }

    /// <summary>Counts down to the end of the running event, or, once it is over, to its next start.</summary>
    void UpdateCurrentTournamentTimer()
    {
        if (_curActiveTournamentButton is not { } button) return;

        var tournament = EventOf(_curDay);
        // With 0 seconds left and 3600 until the next start, the entry counts down from an hour.
        var seconds = PlayerDataManager.AvailableTournamentTimeLeft(tournament) is > 0 and var left ? left : PlayerDataManager.NextTournamentWillStartIn(tournament);
        // When neither time is positive, the countdown is hidden and keeps its old value.
        button.SetTimerActive(seconds > 0);
        if (seconds > 0) button.UpdateTimer(TimeSpan.FromSeconds(seconds));
    }
}
