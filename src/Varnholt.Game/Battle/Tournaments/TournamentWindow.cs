/*
 * Runs the lobby of a tournament, from the check of the time left to the start of a fight.
 * WhenStarted opens the bonus pack window if a pack is due; otherwise Init fills the labels, wires
 * the start button and subscribes to the player data events that refresh them. A click passes a
 * chain of guards, then LoadEnemies raises the loader and asks for opponents, and OnEnemiesLoaded
 * builds the battle, takes the pass and saves. Subclasses join in through Init, MayFight and
 * BeforeBattle.
 */
namespace Varnholt.Game.Battle.Tournaments;

/// <summary>What the windows of all tournaments share: the player's stats, the bonus packs, and the way into a fight.</summary>
public abstract class TournamentWindow : UiManageablePanel, IBackHandler
{
    const int CardsInPack = 3;
    const float StartButtonRest = 2;

    public Button toBattleButton = null!;
    public List<Label> strengthTexts = [];
    public List<Label> healthTexts = [];
    public List<Label> enduranceTexts = [];
    public List<Label> defenceTexts = [];
    public Label[] descriptionTexts = [];
    public Node moreTicketsPanelPrefab = null!;
    public Node chooseBonusPanelPrefab = null!;
    public Node packOfCardPanel = null!;
    public Node? rankRewardsPanel;
    public Node bigBlackLoaderPanel = null!;
    public Label bonusDounCountText = null!;

    /// <summary>The colour of a stat that a booster raises.</summary>
    public Color astrologyColor;

    /// <summary>
    /// Holds off a second start for StartButtonRest seconds after a click, even if the opponents
    /// arrive sooner and the loader is already down.
    /// </summary>
    bool disableStartButton;

    static bool isInfiniteTournamentPassesPromotionActive => PlayerDataManager.IsAvailablePromotion(PromotionType.InfiniteTournamentPasses);

    /// <summary>
    /// The loader panel's own active flag is the state, so there is no second field to keep in
    /// step; while the panel shows, both the start button and Back are blocked.
    /// </summary>
    bool loadingEnemies { get => bigBlackLoaderPanel.IsActiveSelf; set => bigBlackLoaderPanel.SetActive(value); }

    /// <summary>Bonus packs fall due at 1, 6 and 16 points, and then at every fifteenth.</summary>
    public static int PointsLeftForBonus(int points) => points switch
    {
        0 => 1,
        >= 1 and <= 5 => 6 - points,
        >= 6 and <= 15 => 16 - points,
        _ => 15 - (points - 16) % 15,
    };

    /// <summary>
    /// Returns true only if there was no panel to close. One call closes one panel, the card pack
    /// before the rank rewards, and during loading it closes nothing and returns false.
    /// </summary>
    public bool Back()
    {
        if (loadingEnemies) return false;
        var open = packOfCardPanel.IsActiveSelf ? packOfCardPanel : rankRewardsPanel is { IsActiveSelf: true } ? rankRewardsPanel : null;
        open?.SetActive(false);
        return open == null;
    }

    public void ShowMoreTicketsPanel() =>
        MainMenuManager.Inst.ShowWindow(moreTicketsPanelPrefab, new() { openSettings = OpenSettings.OverAllWindowsAboveHeader });

    /// <summary>
    /// An override has to call this one, or the labels stay unfilled and the start button gets no
    /// handler.
    /// </summary>
    protected virtual void Init()
    {
        UpdateArenaParams();
        toBattleButton.Clicked.Add(ToBattleButtonOnClick);
        PlayerDataManager.OnChangeData += UpdateArenaParams;
        PlayerDataManager.OnBoostersUpdated += UpdateArenaParams;
        DisableElements();
    }

    /// <summary>
    /// Asked on each click once the time check has passed. A false ends the click without any
    /// message, so an override that refuses has to tell the player why.
    /// </summary>
    protected virtual bool MayFight() => true;

    /// <summary>
    /// Runs when the fighters and weapons are ready, just before the battle starts, and so before
    /// the pass is taken and progress is saved.
    /// </summary>
    protected virtual void BeforeBattle() { }

    protected override void WhenStarted()
    {
        if (!RequireTimeLeft()) return;
        if (Tournament.User.CountTakeBonusPack > 0) ShowChooseBonusPanel();
        else Init();
    }

    protected override void WhenDestroyed()
    {
        // Removing a handler that was not added does nothing, so this also holds when WhenStarted
        // never reached Init.
        PlayerDataManager.OnChangeData -= UpdateArenaParams;
        PlayerDataManager.OnBoostersUpdated -= UpdateArenaParams;
    }

    /// <summary>
    /// On false the dialog is already on screen and its button leads out through Leave, so callers
    /// only have to stop.
    /// </summary>
    static bool RequireTimeLeft()
    {
        if (PlayerDataManager.CurrentTournamentTimeLeft() > 0) return true;
        MessagesManager.ShowNonStandardDialog("Tournament@nextturnament@head", MessagesManager.OkLocalizationKey, Leave, null);
        return false;
    }

    static void Leave()
    {
        MessagesManager.CloseDialogStatic();
        BackButtonOnClick();
    }

    public static void BackButtonOnClick() => MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);

    /// <summary>A pack of which no card was taken yet is offered again.</summary>
    void ShowChooseBonusPanel()
    {
        // With three cards left the pack is untouched and nothing is drawn. With fewer, one due
        // pack is used up, and the save comes before the window opens, so the lowered count and
        // the drawn cards are stored together.
        if (Tournament.User is { LastBonusPackProfiles.Count: < CardsInPack } user)
        {
            user.CountTakeBonusPack--;
            user.SetLastBonusPack(PlayerDataManager.GenerateTournamentBonus(CardsInPack));
            PlayerDataManager.SaveProgress();
        }

        MainMenuManager.Inst.ShowWindow(chooseBonusPanelPrefab);
    }

    void DisableElements()
    {
        if (Tournament.Type == TournamentType.FullEquip) bonusDounCountText.Node.SetActive(Tournament.Settings.UseBoostCard);
    }

    void UpdateArenaParams()
    {
        // Once the tournament is over, asking for the standing would start a new one each time.
        if (!PlayerDataManager.IsTournamentAvailable()) return;
        UpdateCharacteristics();
        UpdateBonusDownCountText();
        UpdateArenaDescription();
    }

    void UpdateCharacteristics()
    {
        var user = Tournament.User;
        // Full-equip and event tournaments start from the player's own character; in the others
        // this stays null and the base figures of TournamentFighters apply.
        var trained = Tournament.Type == TournamentType.FullEquip || Tournament.IsEvent(Tournament.Type)
            ? PlayerDataManager.GetMainCharacterProfile().CharacterModel
            : null;
        Show(strengthTexts, StatType.Strength, trained?.Strength ?? TournamentFighters.BaseStrength, value => (int)value);
        // Health is multiplied before the cut to a whole number and defence after it: 12.57 shows
        // as 125 health but as 120 defence.
        Show(healthTexts, StatType.Health, trained?.Health ?? TournamentFighters.BaseHealth, value => (int)(value * 10));
        Show(enduranceTexts, StatType.Endurance, trained?.Endurance ?? TournamentFighters.BaseEndurance, value => (int)value);
        Show(defenceTexts, StatType.Defense, 0, value => (int)value * 10);

        void Show(List<Label> labels, StatType stat, float start, Func<float, int> figure)
        {
            foreach (var label in labels)
            {
                // The player's collected bonus is added to the starting value first, so boosters
                // act on the sum of both.
                label.Text = $"{figure(Tournament.Boosted(start + user.GetBonusAmount(TargetType.Self, stat), stat))}";
                if (Tournament.BoostersFor(stat).Count > 0) label.Color = astrologyColor;
            }
        }
    }

    /// <summary>
    /// At 20 points the count is 15 - (20 - 16) % 15 = 11, which leads to the pack at 31; at
    /// exactly 16 it is the full 15.
    /// </summary>
    void UpdateBonusDownCountText() =>
        bonusDounCountText.Text = XLocalization.Get("Tournament@forkill15", "downcount", PointsLeftForBonus(Tournament.User.CountPoint));

    void UpdateArenaDescription()
    {
        foreach (var label in descriptionTexts) label.Text = PlayerDataManager.GetProfileTournament().GetLocalizedDescription();
    }

    // One pass must be held even while a promotion makes fights free.
    void ToBattleButtonOnClick()
    {
        // The two flags come first, so that a click during loading raises no dialog.
        if (loadingEnemies || disableStartButton || !RequireTimeLeft() || !MayFight()) return;
        if (PlayerDataManager.GetCurrency(Currency.BattlePass) <= 0) ShowMoreTicketsPanel();
        else if (!InternetUtils.IsInternetConnection()) MessagesManager.ShowStandardInternetErrorPanelV2();
        else LoadEnemies();
    }

    void LoadEnemies()
    {
        (loadingEnemies, disableStartButton) = (true, true);
        CallAfter(StartButtonRest, UnlockStartButton);
        PlayerDataManager.CurrentTournamentFight++;
        PlayerDataManagerExtended.GetCurrentTournamentEnemies(OnEnemiesLoaded);
    }

    void UnlockStartButton() => disableStartButton = false;

    void OnEnemiesLoaded(List<AccountModel> opponents)
    {
        // The opponents may arrive after the window has gone; then no battle starts and no pass is
        // taken.
        if (IsDestroyed) return;
        var fighters = TournamentFighters.GetAllHumanCharacters(opponents, PlayerDataManager.CurrentTournament);
        // The weapon pool follows the player's points: points give a rank, the rank gives a
        // league, and the league picks the pool.
        var league = TournamentMath.GetLeagueIndexBy(TournamentMath.GetRankByRating(Tournament.User.CountPoint));
        var weapons = BaseLevelUp.GetPoolByLeague(league).GetAllProgressItemModels(PlayerDataManager.GetCurrentTourneyRarity());
        var scene = Rng.Range(0, 2) == 0 ? SceneId.Arena4 : SceneId.Arena5;
        BeforeBattle();
        StaticBattleGenerator.Start(new BattleRoyalStartParams(scene, new BattleResultHandler(0, 0, 1, 0), [.. fighters], weapons)
        {
            BoosterProfiles =
            [
                .. PlayerDataManager.GetBoosterProperties(BoosterType.ExtraPointTournament),
                .. PlayerDataManager.GetBoosterProperties(BoosterType.DoubleRewardInApps),
            ],
        });
        loadingEnemies = false;
        // The pass is taken only once the battle has been started, and the save below stores it
        // together with the raised fight number.
        if (!isInfiniteTournamentPassesPromotionActive) PlayerDataManager.RemoveTournamentEnergyUser(1);
        PlayerDataManager.SaveProgress();
    }
}
