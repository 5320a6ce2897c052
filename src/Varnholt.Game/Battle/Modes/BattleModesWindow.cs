/*
 * Wires each entry of the window to what it opens and keeps two countdowns running. Story, events
 * and training open their windows straight from the click, while archer and tournament hand an
 * openMode callback to the lock component on their button. That callback decides between a lesson,
 * a tournament or the entry's primary window. Once started, a routine refreshes the tournament and
 * arena timers every second.
 */
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Battle.Waves;
using Varnholt.Game.Ui.Menu.Entries;
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Game.Battle.Modes;

/// <summary>The window in which the player picks a kind of battle.</summary>
public sealed class BattleModesWindow : UiManageablePanel
{
    const int TUTORIAL_ARCHER_PROFILE_ID = 415;

    public BattleModeButton storyButton = null!;
    public BattleModeButton arenaButton = null!;
    public BattleModeButton archerButton = null!;
    public BattleModeButton tournamentButton = null!;
    public WaveEventButton waveEventButton = null!;
    public BattleModeButton trainingButton = null!;

    /// <summary>
    /// Looked up anew at each use, so the countdown and the click go by the present state; it may
    /// be null.
    /// </summary>
    static AvailableTournamentModel? ChampionTournament => PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip);

    /// <summary>The online entries click through the lock on their face, which first asks for a connection and loaded data.</summary>
    protected override void WhenCreated()
    {
        storyButton.Init(ClickStoryButton, 0);
        arenaButton.Init(null, RemoteConfigManager.Instance.ArenaUnlockLevel);
        archerButton.Init(null, 0);
        tournamentButton.Init(null, RemoteConfigManager.Instance.ChampionTournamentUnlockLevel);
        // The click opens the events window; the other two answer the dialog that asks about the
        // price.
        waveEventButton.Init(ClickWavesOfDeadButton, WaveEventOnClickAccept, WaveEventOnClickDecline);
        trainingButton.Init(ClickTrainingButton, 0);

        var archer = archerButton.button.Require<LockModeButtonToArcherFight>();
        archer.openMode = () => StartArcherFight(archer);
        var champions = tournamentButton.button.Require<LockModeButtonToBattleRoyale>();
        champions.openMode = () => TryStartFullEquipTournament(champions);
    }

    protected override void WhenStarted() => StartRoutine(UpdateTimers());

    static void Open(UiManageablePanelType window) => MainMenuManager.Inst.ShowWindow(window);

    static void ClickStoryButton() => Open(UiManageablePanelType.StoryPanel);

    static void ClickWavesOfDeadButton() => Open(UiManageablePanelType.EventsWindow);

    static void ClickTrainingButton() => Open(UiManageablePanelType.TutorialWindow);

    /// <summary>The first archer fight is a lesson, after which the menu comes back to the archer's window.</summary>
    static void StartArcherFight(LockModeButton archer)
    {
        if (PlayerDataManager.IsCompletedTutorial(TUTORIAL_ARCHER_PROFILE_ID))
        {
            archer.OpenPrimaryWindow();
            return;
        }
        // Stacked before the battle starts, as the start leads away from the menu.
        MainMenuManager.AddPanelInStack(UiManageablePanelType.ArcherWindow);
        StaticBattleGenerator.Start(new TutorialStartParams(TUTORIAL_ARCHER_PROFILE_ID, hasEnablePause: false));
    }

    static void TryStartFullEquipTournament(LockModeButton champions)
    {
        if (!Tournament.RequireRunning(ChampionTournament)) return;
        // Set before the window opens, and only once the tournament is known to be running.
        PlayerDataManager.CurrentTournament = ChampionTournament;
        champions.OpenPrimaryWindow();
    }

    // The price must be owned even on a day when the start is free.
    static void WaveEventOnClickAccept() => BuyDeficitCurrencyPanel.PayOrAsk(Currency.Gems, WaveRun.StartPrice, StartWaveEvent);

    static void StartWaveEvent()
    {
        // The gems are taken here, not when the price is checked, and only without a free start.
        if (!PlayerDataManager.HasFreeStartEvent()) PlayerDataManager.RemoveCurrency(Currency.Gems, WaveRun.StartPrice);
        WaveEventDataManager.StartWaveEvent();
        Open(UiManageablePanelType.WaveEventWindow);
    }

    static void ShowCountdown(BattleModeButton mode, double seconds)
    {
        // At zero or below the labels keep their last text, as the timer is hidden by the next
        // line.
        if (seconds > 0) mode.UpdateTimer(TimeSpan.FromSeconds(seconds));
        mode.SetTimerActive(seconds > 0);
    }

    void WaveEventOnClickDecline() => waveEventButton.SetDialogActive(false);

    IEnumerable<Wait> UpdateTimers()
    {
        // Ends by itself once the window's node is inactive; the first pass fills the timers
        // without a wait.
        while (Node.IsActive)
        {
            UpdateTournamentTimer();
            UpdateArenaTimer();
            // Real time keeps the countdown right even when game time is slowed or stopped.
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>
    /// Counts down to the end while the tournament runs, otherwise to the next start: with 90
    /// seconds left it shows 1 minute 30, and with 0 left it turns to the time until the next one.
    /// </summary>
    void UpdateTournamentTimer() => ShowCountdown(tournamentButton,
        PlayerDataManager.AvailableTournamentTimeLeft(ChampionTournament) is > 0 and var left ? left : PlayerDataManager.NextTournamentWillStartIn(ChampionTournament));

    /// <summary>
    /// Chooses as the tournament's timer does: the time left if there is some, else the wait for
    /// the next arena.
    /// </summary>
    void UpdateArenaTimer() => ShowCountdown(arenaButton,
        PlayerDataManager.AvailableArenaTimeLeft() is > 0 and var left ? left : PlayerDataManager.NextArenaWillStartIn());
}
