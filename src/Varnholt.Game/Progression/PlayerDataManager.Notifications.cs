/*
 * Keeps small yes-or-no marks for the interface in Preferences and works out when reminders are
 * due. The properties share GetFlag and SetFlag, which take the caller's name as key and store 1
 * or 0, so the marks live outside the account. GetNotificationTimeSeconds asks the timers of the
 * class's other features and turns each answer into seconds from now. A NotificationType without a
 * case there throws, so a new value needs its own line.
 */
using System.Runtime.CompilerServices;

namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    const string bloodEffectKey = "bloodEffect";

    /// <summary>
    /// Raised by AddProgressItem when an item joins the inventory for the first time.
    /// </summary>
    public static bool HasNeedNewCardNotification { get => GetFlag(); set => SetFlag(value); }

    public static bool HasNeed10LeagueNotification { get => GetFlag(); set => SetFlag(value); }

    public static bool HasNeedSpecialOfferLeagueNotification { get => GetFlag(); set => SetFlag(value); }

    /// <summary>
    /// Raised by CheckTournamentEnergy after it has handed out recovered passes.
    /// </summary>
    public static bool HasNeedUpdateTournamentTicketNotification { get => GetFlag(); set => SetFlag(value); }

    /// <summary>
    /// Raised by an archer win that starts a wait and by the new-day reset, and lowered when the
    /// wait is skipped.
    /// </summary>
    public static bool HasNeedStartArcherFightNotification { get => GetFlag(); set => SetFlag(value); }

    public static bool HasNeedRepairSuccessWaveEventNotification { get => GetFlag(); set => SetFlag(value); }

    public static bool IsShopViewed { get => GetFlag(); set => SetFlag(value); }

    public static bool IsQuestWindowShowed { get => GetFlag(); set => SetFlag(value); }

    public static bool IsNewQuestShowed { get => GetFlag(); set => SetFlag(value); }

    public static bool IsNotificationWindowShowed
    {
        // The key lacks the "Is" of the property's name, so it is passed by hand. Getter and
        // setter must use the same text, or a written value would not be read back.
        get => GetFlag("NotificationWindowShowed");
        set => SetFlag(value, "NotificationWindowShowed");
    }

    /// <summary>
    /// A player who has never chosen gets 1 as default, so the effect is on until SetNeedBlood
    /// stores 0.
    /// </summary>
    public static bool IsNeedBlood() => Preferences.GetInt(bloodEffectKey, 1) == 1;

    /// <summary>
    /// The key is named because the caller's name would otherwise be used, and IsNeedBlood would
    /// not find the value.
    /// </summary>
    public static void SetNeedBlood(bool isNeeded) => SetFlag(isNeeded, bloodEffectKey);

    public static void Need10LeagueNotification() => ShowShopBadge(forTenthLeague: true);

    public static void NeedSpecialOfferLeagueNotification() => ShowShopBadge(forTenthLeague: false);

    /// <summary>
    /// The mark alone is not enough: at least one of the league's offers must still be unbought. It
    /// is tested first, so the offers are searched only while it is up.
    /// </summary>
    public static bool IsAvailableSpecialOfferForNotification() => HasNeedSpecialOfferLeagueNotification
        && Account.SpecialPurchasingLeague.Any(offer => !IsInAppPurchased(InAppsOfferData.GetKeyBundle(offer.PurchasingId)));

    /// <summary>Seconds from now at which a reminder is due; 0 or less when there is nothing to remind of.</summary>
    public static int GetNotificationTimeSeconds(NotificationType notificationType) => (int)(notificationType switch
    {
        NotificationType.adsInApp or NotificationType.starterPackInApp => 0,
        NotificationType.SelectCharacter5Minutes => Account.CompletedNonConsumablePurchases.Contains("com.zuv.special.legend")
            ? 0
            : Math.Max(GetSecondEndSpecialSelectCharacter() - 300, 0),
        NotificationType.EndingTournamentFullEquip24Hours => Account.IsPurchasingItem(ScrollForTournament)
            ? SecondsBeforeEnd(GetAvailableTournamentModels(TournamentType.FullEquip), SecondsPerDay)
            : 0,
        NotificationType.EndingDailyTournament2Hours =>
            SecondsBeforeEnd(allAvailableTournaments.Find(tournament => IsDailyTournament(GetTournamentType(tournament))),
                2 * SecondsPerHour),
        NotificationType.EndingArena24Hours => AvailableArenaTimeLeft() - SecondsPerDay,
        NotificationType.EndingArena7Days => AvailableArenaTimeLeft() - DaysPerWeek * SecondsPerDay,
        NotificationType.TournamentPassFull => GetTimeForAllTournamentPass(),
        NotificationType.TestNotification => 30,
        NotificationType.DailyReward => TimeLeftNextPeriodDailyRewardSeconds(),
        NotificationType.DailyArcher => TimeLeftNextPeriodDailyEventSeconds(),
        NotificationType.SkeletonTournament =>
            SecondsBeforeEnd(GetAvailableTournamentModels(TournamentType.SkeletonTournament), SecondsPerDay),
        NotificationType.Gift => TimeLeftNextDailyGiftSeconds(),
        NotificationType.NewQuest => GetSecondToNextQuest(),
        NotificationType.NewQuest24Hours => SecondsToFullQuestPool(),
        NotificationType.NewQuest7Days => SecondsToFullQuestPool() + DaysPerWeek * SecondsPerDay,
        NotificationType.OpeningChest => TimeLeftCurrentOpening(),
        NotificationType.NewcomersSet => IsActiveNewComersSet() ? GetTimeLeftNewComersSetSeconds() - SecondsPerHour : 0,
        _ => throw new ArgumentOutOfRangeException(nameof(notificationType), notificationType, null),
    });

    /// <summary>
    /// Moves the reminder ahead of the end. With 30 hours left and a lead of 24 the result is 21600
    /// seconds; with 10 hours left it is negative, which means that the moment has passed. No
    /// tournament gives 0.
    /// </summary>
    static double SecondsBeforeEnd(AvailableTournamentModel? tournament, int leadSeconds) =>
        tournament == null ? 0 : AvailableTournamentTimeLeft(tournament) - leadSeconds;

    /// <summary>
    /// Counts a day for each free place in the pool and adds the wait for the next quest. The cast
    /// makes the sum a double, like the other arms of the switch.
    /// </summary>
    static double SecondsToFullQuestPool() => (GetQuestPoolSize() - CountCurrentQuest()) * SecondsPerDay + (double)GetSecondToNextQuest();

    static void ShowShopBadge(bool forTenthLeague)
    {
        // The two marks exclude each other: raising one lowers the other, so the later call wins.
        HasNeed10LeagueNotification = forTenthLeague;
        HasNeedSpecialOfferLeagueNotification = !forTenthLeague;
        IsShopViewed = true;
    }

    // A flag is stored under the name of its property, so renaming one forgets its value.
    static bool GetFlag([CallerMemberName] string key = "") => Preferences.GetInt(key) == 1;

    static void SetFlag(bool value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value ? 1 : 0);
}
