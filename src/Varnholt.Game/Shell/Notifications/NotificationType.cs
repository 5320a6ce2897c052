/*
 * Kinds of reminder; NotifyController builds its Preferences keys from the member names, not the
 * numbers, so a renamed member no longer finds its saved time.
 */
namespace Varnholt.Game.Shell.Notifications;

public enum NotificationType
{
    adsInApp = 1,
    starterPackInApp = 2,
    SelectCharacter5Minutes = 3,
    EndingTournamentFullEquip24Hours = 4,
    EndingDailyTournament2Hours = 5,
    EndingArena24Hours = 6,
    EndingArena7Days = 7,
    TournamentPassFull = 8,
    TestNotification = 9,
    DailyReward = 10,
    DailyArcher = 11,
    SkeletonTournament = 12,
    Gift = 13,
    NewQuest = 14,
    NewQuest24Hours = 15,
    NewQuest7Days = 16,
    OpeningChest = 17,
    NewcomersSet = 18,
}
