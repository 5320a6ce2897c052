/*
 * Decides which badges the main menu shows by combining account state from PlayerDataManager with
 * minimum levels and one stored preference. The Need methods answer for a button and draw on the
 * smaller Is conditions. Nothing is cached here, so a caller must ask again after the account
 * changes.
 */
namespace Varnholt.Game.Progression.Modes;

/// <summary>The rules by which the main menu's mode buttons show their attention badges.</summary>
public static class UINotificationHelper
{
    /// <summary>The preference that exists once the player has opened the rarity tournaments.</summary>
    public const string RarityTourneysSeenKey = "newraritytourneyskey";

    /// <summary>The account levels from which the mode buttons may call for attention.</summary>
    public const int ARCHER_LEVEL = 2, TOURNAMENT_LEVEL = 4, ARENA_LEVEL = 5, WAVE_EVENT_LEVEL = 6;

    static int Level => PlayerDataManager.GetCurrentLevel();

    public static bool NeedArcherNotification() =>
        Level >= ARCHER_LEVEL
        && PlayerDataManager.GetTimeToAvailableDailyEvent() == 0
        && PlayerDataManager.HasNeedStartArcherFightNotification;

    public static bool NeedTournamentNotification() =>
        Level >= TOURNAMENT_LEVEL
        && (IsTournamentAvailable() || IsChestAvailable() || IsTournamentPassCollected() || IsAvailableAnyChest());

    /// <summary>
    /// This badge follows an available rarity tournament and stays off while the preference key
    /// exists, whatever value is stored under it.
    /// </summary>
    public static bool NeedWaveEventNotification() =>
        PlayerDataManager.HaveAvailableRarityTournament() && !Preferences.HasKey(RarityTourneysSeenKey);

    public static bool NeedStoryNotification() => IsAvailableAnyChest();

    public static bool NeedTutorialNotification() => !IsTutorialCompleted();

    public static bool NeedArenaNotification() => Level >= ARENA_LEVEL && (IsArenaAvailable() || IsAvailableAnyChest());

    public static bool IsTournamentAvailable() => !PlayerDataManager.HasStartAvailableTournament(TournamentType.FullEquip);

    public static bool IsChestAvailable() => PlayerDataManager.IsTournamentChestReadyToOpen(TournamentType.FullEquip);

    public static bool IsTournamentPassCollected() => PlayerDataManager.HasNeedUpdateTournamentTicketNotification;

    /// <summary>
    /// One waiting chest is enough for the tournament, story and arena badges alike, though the
    /// first and last also need their account level.
    /// </summary>
    public static bool IsAvailableAnyChest() =>
        PlayerDataManager.IsAvailableRewardFightChest() || PlayerDataManager.IsSuccessAnyOpeningChest();

    public static bool IsTutorialCompleted() => TutorialDataManager.FightIds.TrueForAll(PlayerDataManager.IsCompletedTutorial);

    public static bool IsArenaAvailable() => !PlayerDataManager.HasStartCurrentArena();

    public static bool IsEquipmentRepaired() => PlayerDataManager.HasNeedRepairSuccessWaveEventNotification;

    /// <summary>
    /// The pattern also matches when the account has no wave event property at all, so a player
    /// without any run counts as not started.
    /// </summary>
    public static bool IsFreeEnterAvailable() =>
        PlayerDataManager.GetCurrentAccount().WaveEventProperty is not { HasStart: true } && PlayerDataManager.HasFreeStartEvent();
}
