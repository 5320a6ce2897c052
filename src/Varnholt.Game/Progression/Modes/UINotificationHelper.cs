namespace Varnholt.Game.Progression.Modes;

/// <summary>The rules by which the main menu's mode buttons show their attention badges.</summary>
public static class UINotificationHelper
{
    /// <summary>The preference that exists once the player has opened the rarity tournaments.</summary>
    public const string RarityTourneysSeenKey = "newraritytourneyskey";

    static int Level => PlayerDataManager.GetCurrentLevel();

    public static bool NeedArcherNotification() =>
        Level >= 2 && PlayerDataManager.GetTimeToAvailableDailyEvent() == 0 && PlayerDataManager.HasNeedStartArcherFightNotification;

    public static bool NeedTournamentNotification() =>
        Level >= 4 && (IsTournamentAvailable() || IsChestAvailable() || IsTournamentPassCollected() || IsAvailableAnyChest());

    public static bool NeedWaveEventNotification() =>
        PlayerDataManager.HaveAvailableRarityTournament() && !Preferences.HasKey(RarityTourneysSeenKey);

    public static bool NeedStoryNotification() => IsAvailableAnyChest();

    public static bool NeedTutorialNotification() => !IsTutorialCompleted();

    public static bool NeedArenaNotification() => Level >= 5 && (IsArenaAvailable() || IsAvailableAnyChest());

    public static bool IsTournamentAvailable() => !PlayerDataManager.HasStartAvailableTournament(TournamentType.FullEquip);

    public static bool IsChestAvailable() => PlayerDataManager.IsTournamentChestReadyToOpen(TournamentType.FullEquip);

    public static bool IsTournamentPassCollected() => PlayerDataManager.HasNeedUpdateTournamentTicketNotification;

    public static bool IsAvailableAnyChest() =>
        PlayerDataManager.IsAvailableRewardFightChest() || PlayerDataManager.IsSuccessAnyOpeningChest();

    public static bool IsTutorialCompleted() => TutorialDataManager.FightIds.TrueForAll(PlayerDataManager.IsCompletedTutorial);

    public static bool IsArenaAvailable() => !PlayerDataManager.HasStartCurrentArena();

    public static bool IsEquipmentRepaired() => PlayerDataManager.HasNeedRepairSuccessWaveEventNotification;

    public static bool IsFreeEnterAvailable() =>
        PlayerDataManager.GetCurrentAccount().WaveEventProperty is not { HasStart: true } && PlayerDataManager.HasFreeStartEvent();
}
