/*
 * Fills the profile window from the account in the arguments and dresses the menu's fighter as
 * that account. Init does the work in one pass: it collects the daily tournaments, writes each
 * block of labels, sets up the invite button and then presents the dress. Cards open the item
 * window in read-only mode. On destruction the fighter is redressed, which ends the borrowing.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Friends;
using Varnholt.Game.Ui.Inventory.Cameras;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Ui.Inventory;

/// <summary>The profile of any account. While it is open, the menu's fighter is that account's.</summary>
public sealed class PresenterAccountModel : UiManageablePanel
{
    /// <summary>
    /// The order sets priority: the first of these kinds with an available tournament supplies the
    /// daily points.
    /// </summary>
    static readonly TournamentType[] DailyTournaments =
    [
        TournamentType.RarityTournament1, TournamentType.RarityTournament2, TournamentType.RarityTournament3,
        TournamentType.RarityTournament4, TournamentType.RarityTournament5, TournamentType.EventWeekendTournament,
    ];

    public ShowProgressItemModel helmet = null!, armor = null!, leftArm = null!, rightArm = null!;
    public Label attack = null!, defense = null!, strength = null!, health = null!, endurance = null!, level = null!;
    public Label storyLeague = null!, arenaGlory = null!, dailyTournamentPoints = null!, championTournamentPoints = null!;
    public Label? nickname;
    public Image? storyImage;
    public InviteFriendButton inviteFriendButton = null!;

    /// <summary>
    /// Holds null for a kind that has no tournament, so readers must check before use.
    /// </summary>
    readonly List<AvailableTournamentModel?> availableDailyTournaments = [];
    AccountModel _accountModel = null!;

    /// <summary>Opens it as a main window, so that nothing stands between it and the fighter.</summary>
    public static void Open(AccountModel account, string playerId) => MainMenuManager.Inst.ShowWindow(
        UiManageablePanelType.PresenterAccountModel, new() { targetAccountModel = account, targetPlayfabId = playerId });

    public override void Init(UiPanelArgs arguments)
    {
        // Throws before anything is drawn or dressed. The field is kept for PresentDress, which
        // runs again later without arguments.
        var account = _accountModel = arguments.targetAccountModel ?? throw new ArgumentException("No account to show.", nameof(arguments));
        // Has to precede ShowDailyTournamentPoints, which searches this list.
        SetListDailyTournaments();
        ShowIdentity(account);
        ShowEquip(account.CharacterEquipModel);
        ShowCharacterParams(account);
        ShowStoryLeague(account);
        ShowArena(account);
        ShowTournament(account);
        ShowDailyTournamentPoints(account);
        inviteFriendButton.SetId(arguments.targetPlayfabId);
        inviteFriendButton.SetNickName(account.DisplayName);
        PresentDress();
        // The window that this one replaces may yet put the player's own dress back.
        CallAfter(0.2f, PresentDress);
    }

    public void ShowEquip(CharacterEquipModel equipment) => EquipmentCards.Bind(equipment, (helmet, armor, leftArm, rightArm), ShowDetailsWindow);

    public void ShowDetailsWindow(ShowProgressItemModel card)
    {
        // An empty card opens nothing. Read-only hides the equip, upgrade and sell commands, which
        // would otherwise act on another account's item.
        if (card.CurrentProgressItemModel is { } item) ProgressItemInfoWindow.Open(item, readOnly: true);
    }

    public void ShowCharacterParams(AccountModel account)
    {
        // Attack and defence are computed from a fighter built for this account, while the other
        // figures come straight from its stats.
        var fighter = SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(account, true, false)!;
        attack.Text = $"{ItemDisplay.Tenfold(DressingRoom.GetAttackPower(fighter, account))}";
        defense.Text = $"{ItemDisplay.Tenfold(DressingRoom.GetBlockPower(fighter, account))}";
        strength.Text = $"{account.GetStatSelectedCharacter(StatType.Strength)}";
        // Health is shown tenfold like attack and defence, so 7.25 reads as 72; strength and
        // endurance are shown as they are.
        health.Text = $"{ItemDisplay.Tenfold(account.GetStatSelectedCharacter(StatType.Health))}";
        endurance.Text = $"{account.GetStatSelectedCharacter(StatType.Endurance)}";
    }

    public void ShowStoryLeague(AccountModel account)
    {
        // Turns a zero-based index into a league number of at least 1: index 2 gives 3, and -1
        // gives 1.
        var league = Math.Max(StoryDataManager.GetLeagueIndexByProgress(account.StoryProgress) + 1, 1);
        storyLeague.Text = StoryDataManager.GetRomeNumber(league);
        storyImage?.Sprite = StoryDataManager.GetStoryLeagueProfileByIndex(league, false).GetSprite(SpriteUsageTypes.LeagueIcon);
    }

    public void ShowArena(AccountModel account)
    {
        // An account with no progress in the current arena shows 0.
        arenaGlory.Text = $"{PlayerDataManager.GetProgressInCurrentArena(account)?.CountPoint ?? 0}";
    }

    public void ShowTournament(AccountModel account) =>
        ShowPoints(championTournamentPoints, account, PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip));

    /// <summary>Adds the daily tournaments of the schedule, a kind each, in the order in which their points are looked for.</summary>
    public void SetListDailyTournaments() => availableDailyTournaments.AddRange(DailyTournaments.Select(PlayerDataManager.GetAvailableTournamentModels));

    /// <summary>
    /// Availability is checked at the time of the call, not when the list was filled. If none is
    /// available, ShowPoints gets null.
    /// </summary>
    public void ShowDailyTournamentPoints(AccountModel account) => ShowPoints(dailyTournamentPoints, account,
        availableDailyTournaments.FirstOrDefault(tournament => tournament != null && PlayerDataManager.IsTournamentAvailable(tournament)));

    /// <summary>
    /// Reads the field when it runs, so the delayed call dresses the account of the latest Init.
    /// </summary>
    public void PresentDress() => StaticCharacterCustomizator.SetDressAccount(_accountModel);

    protected override void WhenStarted() => ArmoryMenuCameraController.Instance.OnViewProfileCamera();

    /// <summary>
    /// Without this the menu would keep showing the other account's fighter after the profile
    /// closes.
    /// </summary>
    protected override void WhenDestroyed() => StaticCharacterCustomizator.OnlyDressCloth();

    void ShowPoints(Label label, AccountModel account, AvailableTournamentModel? tournament)
    {
        // No tournament leaves the label as it stands, whereas a tournament without progress for
        // this account writes 0.
        if (tournament == null) return;
        label.Text = $"{PlayerDataManager.GetProgressInCurrentTournament(account, tournament)?.CountPoint ?? 0}";
    }

    void ShowIdentity(AccountModel account)
    {
        var style = account.DisplayNameProperty;
        level.Text = $"{account.CurrentLevel}";
        nickname?.Text = account.DisplayName;
        // Both values are positions on the same gradient; the account's own is used if it may
        // change its colour, otherwise the default.
        nickname?.Color = NicknamePrefabAsset.Gradient.Evaluate(style.IsAvailableChangeColor ? style.Color : PlayerDataManager.DefaultColorDisplayName());
    }
}
