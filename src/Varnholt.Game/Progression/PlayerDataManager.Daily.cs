/*
 * Runs the rewards that renew with time: a set of three gifts, the archer event and the login
 * calendar. Each keeps a counter and a time stamp in Account, and waits are worked out from that
 * stamp and the server's time. A gift is offered by IsNeedGetGiftRewardByIndex, built by
 * GetGiftByIndex and recorded by AddProgressDailyGift, while an archer win is stamped, counted and
 * saved by AddWinDailyEventProgress. CheckNewPeriodDailyEvent and CheckDailyGiftTime compare the
 * stamps with Today and reset the counters, so on a new day they have to run before the counters
 * are read.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int PeriodDailyRewardMinutes = 1440;
    /// <summary>
    /// Minutes between two gifts of the same set, whereas PeriodDailyGiftDays counts the days until
    /// the next set opens.
    /// </summary>
    public const int PeriodDailyGift = 240;
    public const int PeriodDailyEventDays = 1;
    public const int PeriodDailyGiftDays = 1;
    const int GiftsPerDay = 3;
    const int DaysPerWeek = 7;
    /// <summary>
    /// Skipping the wait moves the stamp back by this much. At 00:10 that would give 23:40 of
    /// yesterday, so midnight is stored, which GetTimeToAvailableDailyEvent reads as no wait
    /// instead of 20 minutes.
    /// </summary>
    const int MinutesBetweenArcherFights = 30;
    /// <summary>
    /// Compared with the count before the new win is added, so wins 1 to 11 of a day (counts 0 to
    /// 10) start a wait.
    /// </summary>
    const int LastArcherWinWithWait = 10;

    /// <summary>The archer wins of the day just before the last one was counted.</summary>
    public static int LastCountWinDailyEvent { get; set; }

    /// <summary>
    /// A reward, unlike Account.LastRewardDailyEvent, which is the archer event's time stamp.
    /// </summary>
    public static RewardProfile? LastRewardDailyEvent { get; set; }

    /// <summary>
    /// LastGiftIndex counts the gifts taken from the set. The first is due at once, the second and
    /// third 240 minutes after the one before, so a gift at 10:00 makes the next due at 14:00.
    /// After the third the wait runs to the midnight that ends its day.
    /// </summary>
    public static int TimeLeftNextDailyGiftSeconds() => !IsReady ? 0 : Account.LastGiftIndex switch
    {
        0 => 0,
        >= GiftsPerDay => WholeSecondsUntil(Account.LastDailyGiftTime.Date.AddDays(PeriodDailyGiftDays)),
        _ => WholeSecondsUntil(Account.LastDailyGiftTime.AddMinutes(PeriodDailyGift)),
    };

    public static bool IsNeedShowGiftReward() => TimeLeftNextDailyGiftSeconds() <= 0;

    public static bool IsNeedLeftTimeGiftByIndex(int index) => index == Account.LastGiftIndex + 1;

    public static bool IsNeedGetGiftRewardByIndex(int index) => IsNeedLeftTimeGiftByIndex(index) && IsNeedShowGiftReward();

    public static bool IsSuccessGiftByIndex(int index) => Account.LastGiftIndex >= index;

    public static bool IsNeedShowTimerNextDay() => IsReady && Account.LastGiftIndex >= GiftsPerDay;

    /// <summary>The kinds of cards that the day's gift 1, 2 or 3 may hold.</summary>
    public static List<QuestRewardType> GetPoolDailyBonuses(int indexBonus) => indexBonus switch
    {
        <= 1 => [],
        2 => CardRewardsInLeague(Rarities.Uncommon),
        _ => CardRewardsInLeague(Rarities.Epic),
    };

    public static RewardProfile GetGiftByIndex(int indexBonus)
    {
        var gift = new RewardProfile().WithPicturesOf(ChestIds.Plainest).With(Currency.Gold, 500).With(Currency.QuestPoints, 5);
        var kinds = GetPoolDailyBonuses(indexBonus);
        // Gift 1 has an empty pool and ends here with gold and quest points, before anything is
        // picked from that pool.
        if (kinds.Count == 0)
            return gift;

        // The picked kind only settles the rarity; the item is drawn afterwards from the league's
        // pool of that rarity.
        var rarity = RarityOf(Rng.Pick(kinds));
        var cards = rarity switch { Rarities.Common => 8, Rarities.Uncommon => 6, Rarities.Rare => 3, _ => 1 };
        return gift.WithCards(Rng.Pick(LeagueCardPool().GetPoolByRarity(rarity)), cards);
    }

    public static void AddProgressDailyGift()
    {
        // Stops at 3, the value that the next-day timer and the reset in CheckDailyGiftTime test
        // for.
        Account.LastGiftIndex = Math.Min(Account.LastGiftIndex + 1, GiftsPerDay);
        Account.LastDailyGiftTime = ServerTime;
    }

    public static void CheckNewPeriodDailyEvent()
    {
        // The stamp is not advanced here, so later calls set the count to 0 again until a win
        // stamps today.
        if (Account.LastRewardDailyEvent >= Today)
            return;
        Account.WinsDailyEventProgress = 0;
        HasNeedStartArcherFightNotification = true;
    }

    public static void AddWinDailyEventProgress()
    {
        // This test and the next read the count before it grows, so the increment has to come
        // last.
        if (Account.WinsDailyEventProgress <= LastArcherWinWithWait)
        {
            Account.LastRewardDailyEvent = ServerTime;
            HasNeedStartArcherFightNotification = true;
        }
        if (Account.WinsDailyEventProgress == 0)
            Account.DayDailyEventSuccess++;
        LastCountWinDailyEvent = Account.WinsDailyEventProgress++;
        SaveProgress();
    }

    /// <summary>Seconds to the next archer fight; a stamp of exactly midnight marks a wait that was skipped.</summary>
    public static int GetTimeToAvailableDailyEvent() => IsReady && Account.LastRewardDailyEvent.TimeOfDay != TimeSpan.Zero
        ? Math.Max(WholeSecondsUntil(Account.LastRewardDailyEvent.AddMinutes(MinutesBetweenArcherFights)), 0)
        : 0;

    /// <summary>Skips the wait for the next archer fight.</summary>
    public static void RemoveTimeLastWinDailyEvent()
    {
        // A stamp that fell into yesterday would wipe today's wins at the next timer step.
        Account.LastRewardDailyEvent = AccountModel.Max(ServerTime.AddMinutes(-MinutesBetweenArcherFights), Today);
        HasNeedStartArcherFightNotification = false;
        SaveProgress();
    }

    public static int TimeLeftNextPeriodDailyEventSeconds() => IsReady && Account.WinsDailyEventProgress != 0 ? GetSecondsToNextDay() : 0;

    public static int TimePeriodDailyEventSecond() => PeriodDailyEventDays * SecondsPerDay;

    public static int GetSuccessDayInWeekForArcher() => Account.DayDailyEventSuccess % DaysPerWeek;

    /// <summary>
    /// Adds the index to the start of the running week: with 16 success days, 16 % 7 is 2, the week
    /// starts at 14, and index 3 gives 17.
    /// </summary>
    public static int GetDayForWeekIndexForSuccess(int weekIndex) =>
        weekIndex + Account.DayDailyEventSuccess - GetSuccessDayInWeekForArcher();

    /// <summary>
    /// Runs 24 hours from the last claim, not to midnight.
    /// </summary>
    public static int TimeLeftNextPeriodDailyRewardSeconds() =>
        IsReady ? WholeSecondsUntil(Account.LastDailyRewardLoginEvent.AddMinutes(PeriodDailyRewardMinutes)) : 0;

    public static bool IsNeedShowDailyReward() => IsReady && TimeLeftNextPeriodDailyRewardSeconds() <= 0;

    public static void AddDayDailyReward()
    {
        if (!IsReady)
            return;
        Account.LastDailyRewardLoginEvent = ServerTime;
        Account.DailyRewardSuccess++;
        SaveProgress();
    }

    public static int GetCurrentDailyRewardSuccess() => Account.DailyRewardSuccess;

    public static int GetSuccessDailyRewardInWeek() => Account.DailyRewardSuccess % DaysPerWeek;

    public static int GetDayForWeekIndex(int weekIndex) => weekIndex + Account.DailyRewardSuccess - GetSuccessDailyRewardInWeek();

    public static int TimePeriodDailyRewardSecond() => PeriodDailyRewardMinutes * 60;

    /// <summary>The calendar's chest: 405 to 411 through each week, except that the very first day brings the plainest.</summary>
    public static int GetDailyBaseRewardIdByDay(int day) =>
        day is 1 or < 0 ? ChestIds.Plainest : ChestIds.Common + (day + DaysPerWeek - 1) % DaysPerWeek;

    /// <summary>
    /// The chest follows the day within the week: day 2 gives (2 + 6) % 7 = 1, one above Common,
    /// and day 8 is back at Common.
    /// </summary>
    public static RandomRewardProfile? GetDailyRandomRewardByDay(int day) => GetOpeningRewardById(GetDailyBaseRewardIdByDay(day));

    public static RewardProfile GetDailyRewardByDay(int day) => RollChest(GetDailyBaseRewardIdByDay(day), GetClampCurrentLeagueStory());

    public static UiManageablePanelType GetNextWindowDailyReward(int day) => UiManageablePanelType.None;

    public static DailyRewardType GetRewardTypeByDay(int day) => DailyRewardType.Gold;

    public static string GetTextDailyRewardByDay(int day) => "100";

    static void CheckDailyGiftTime()
    {
        // Only a finished set starts over. Two gifts taken yesterday stay counted, and the third
        // is still the next one due.
        if (Account.LastGiftIndex >= GiftsPerDay && Account.LastDailyGiftTime < Today)
            Account.LastGiftIndex = 0;
    }
}

/// <summary>What a day of the reward calendar advertises.</summary>
public enum DailyRewardType { Gold = 0, TournamentCard = 1, BoosterFight = 2, FreeColor = 3 }
