namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int PeriodDay = 1;
    const int SecondsPerDay = 86400;
    const int SecondsPerHour = 3600;
    const int DailyAdsTokens = 5;

    public static event Action? OnNewDayStarted;

    /// <summary>The backend's clock, installed after the first fetch of the server time.</summary>
    public static Func<DateTime>? GetServerTime { get; set; }

    public static DateTime ServerTime => GetServerTime?.Invoke() ?? throw new InvalidOperationException("Non Server Time");

    /// <summary>The server date that the last timer step saw.</summary>
    public static DateTime CurrentDate { get; set; }

    static DateTime Today => ServerTime.Date;

    public static int GetSecondsToNextDay() => GetServerTime == null ? 0 : WholeSecondsUntil(Today.AddDays(PeriodDay));

    public static int TimeLeftNextDaySeconds() => IsReady ? GetSecondsToNextDay() : 0;

    /// <summary>The once-a-second step: runs every rule that fires by itself as time passes.</summary>
    public static void CheckTimers()
    {
        if (!HasAccount)
            return;
        CheckNewDay();
        CheckTournamentEnergy();
        RemoveExpiredBooster();
        CheckNewPeriodDailyEvent();
        CheckDailyGiftTime();
        CheckUpdateSoftStore();
        CheckTimerFightChest();
        CheckTimerUpdateAdsToken();
        CheckTimerUpdateAdsTokenBattlePass();
        CheckTimerRepairEventItems();
        CheckActualPromotions();
        CheckUpdateTimerNewComersSet();
        CheckAutoUpdateOrderChest();
        CheckUpdateTimerGemsOfferForAds();
    }

    static void CheckNewDay()
    {
        var lastSeen = CurrentDate;
        if (lastSeen >= Today)
            return;
        CurrentDate = Today;
        if (lastSeen != DateTime.MinValue)
            OnNewDayStarted?.Invoke();
    }

    static void CheckTimerUpdateAdsToken()
    {
        if (Account.LastTimeUpdateAdsToken >= Today)
            return;
        Account.SetAmountCurrency(Currency.AdsToken, DailyAdsTokens);
        Account.LastTimeUpdateAdsToken = ServerTime;
    }

    static void CheckTimerUpdateAdsTokenBattlePass()
    {
        if (Account.LastTimeUpdateAdsTokenBattlePass >= Today)
            return;
        Account.CountTokenAdsBattlePass = DailyAdsTokens;
        Account.LastTimeUpdateAdsTokenBattlePass = ServerTime;
    }

    static double SecondsUntil(DateTime moment) => (moment - ServerTime).TotalSeconds;

    // A date that was never set lies more seconds back than an int holds; the cast saturates.
    static int WholeSecondsUntil(DateTime moment) => (int)SecondsUntil(moment);
}
