/*
 * Covers everything that depends on the clock: the change of day, returning passes, boosters,
 * waits, the reward calendar, promotions and repairs. The constructor enters league 3 and runs
 * CheckTimers once, so the timers have a starting point before a test moves the time. Many tests
 * stop one second or one minute short of a limit and then step onto it, which pins the exact
 * moment of change.
 */
using Varnholt.Game.Battle.Waves;
using static System.TimeSpan;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Progression;

public sealed class TimerTests : AccountTest
{
    public TimerTests()
    {
        ReachLeague(3);
        CheckTimers();
    }

    static int Passes => GetCurrency(Currency.BattlePass);

    [Fact]
    public void MidnightRenewsTheDailyThings()
    {
        var newDays = 0;
        void Count() => newDays++;
        // The event is static and would keep the handler after the test, so it is removed again
        // below.
        OnNewDayStarted += Count;
        RemoveCurrency(Currency.AdsToken, 5);
        AddWinDailyEventProgress();
        SetBuySoftStore(0);
        Account.LastGiftIndex = 2;
        AddProgressDailyGift();

        // The clock starts at 10:00, so this stops one second before midnight. The next step
        // reaches midnight, and the one after it shows that the new day is announced once and not
        // at every later check.
        Pass(FromHours(14) - FromSeconds(1));
        Assert.Equal((0, 0, 1, false, false), State());
        Pass(FromSeconds(1));
        Pass(FromSeconds(1));
        OnNewDayStarted -= Count;
        Assert.Equal((1, 5, 0, true, true), State());

        (int, int, int, bool, bool) State() =>
            (newDays, GetCurrency(Currency.AdsToken), Account.WinsDailyEventProgress, IsAvailableFreeDailyChest(),
                IsNeedGetGiftRewardByIndex(1));
    }

    /// <summary>
    /// Five passes are the full count. With 4 spent, 65 minutes hold two whole half hours, so 1 + 2
    /// = 3; the last row shows that a very long absence still stops at five.
    /// </summary>
    [Theory]
    [InlineData(1, 29, 4)]
    [InlineData(1, 30, 5)]
    [InlineData(4, 65, 3)]
    [InlineData(9, 100_000, 5)]
    public void SpentPassesReturnEveryHalfHour(int spent, int minutes, int passes)
    {
        RemoveTournamentEnergyUser(spent);
        Pass(FromMinutes(minutes));
        Assert.Equal(passes, Passes);
    }

    [Fact]
    public void TheEnergyBoosterDoublesTheSpeedOnlyOnce()
    {
        RemoveTournamentEnergyUser(5);
        AddBoosterCustomDuration(BoosterType.EnergyTournamentRestore, 7200);

        // With the booster a pass returns every 15 minutes, so 29 minutes give one and 30 give
        // two. The 29 minutes are split over two checks, because time already counted must not be
        // sped up again at the second.
        Pass(FromMinutes(25));
        Pass(FromMinutes(4));
        Assert.Equal(1, Passes);
        Pass(FromMinutes(1));
        Assert.Equal(2, Passes);
    }

    /// <summary>
    /// The wait is 1800 seconds. At 00:05, moving the last win back by that much would place it at
    /// 23:35 the day before, and the day's wins must not be reset because of it. Ten in the morning
    /// is the plain case.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(600)]
    public void SkippingTheArcherWaitKeepsTheDaysWins(int minutesAfterMidnight)
    {
        Now = Now.Date.AddDays(1).AddMinutes(minutesAfterMidnight);
        AddWinDailyEventProgress();
        Assert.Equal(1800, GetTimeToAvailableDailyEvent());

        RemoveTimeLastWinDailyEvent();
        Pass(FromSeconds(1));
        Assert.Equal(0, GetTimeToAvailableDailyEvent());
        AddWinDailyEventProgress();

        // Two wins on one date count as a single successful day.
        Assert.Equal((2, 1), (Account.WinsDailyEventProgress, Account.DayDailyEventSuccess));
    }

    [Fact]
    public void TheCalendarPaysEveryTwentyFourHoursInItsWeeklyOrder()
    {
        AddDayDailyReward();
        Pass(FromHours(23));
        Assert.False(IsNeedShowDailyReward());
        Pass(FromHours(1));
        Assert.True(IsNeedShowDailyReward());

        // Day 8 pays 405 and not the 404 of day 1, so the second week does not simply repeat the
        // first.
        Assert.Equal([404, 406, 407, 408, 409, 410, 411, 405], Enumerable.Range(1, 8).Select(GetDailyBaseRewardIdByDay));
        Assert.All(Enumerable.Range(1, 8), day => Assert.Equal("100", GetTextDailyRewardByDay(day)));
        // The archer rewards repeat after seven: day 7 pays the same as day 0. A negative day
        // gives the same chest as day 1 instead of failing.
        Assert.Equal([410, 404, 405, 409, 410, 404], new[] { 0, 1, 2, 6, 7, -3 }.Select(day => GetRewardArcherWinByDay(day)!.Id));
    }

    [Fact]
    public void APromotionDoublesGemsUntilItEnds()
    {
        AvailablePromotionModel promotion = new() { PromotionType = PromotionType.DoubleGems, StartDateTime = Now, DurationHours = 1 };
        SetAvailablePromotions(new() { Promotion = [promotion] });
        Assert.Equal(4000, GemsOnOffer());

        // One second past the promotion's single hour, so it has ended; the offer is back to 2000
        // gems and the promotion is no longer listed.
        Pass(FromSeconds(3601));

        Assert.Equal(2000, GemsOnOffer());
        Assert.Empty(GetAllPromotions());

        static int GemsOnOffer() => InAppsOfferData.GetRewardProfile(InAppOfferType.GemsPack10).GetAmountCurrency(Currency.Gems);
    }

    [Fact]
    public void ABrokenWaveItemIsWholeAgainWhenItsRepairRunsOut()
    {
        WaveEventDataManager.StartWaveEvent();
        var sword = GetEventWaveItemPropertyById(StartingSwordId)!;
        BreakWaveEventItem(sword);
        StartRepairWaveEventItem(sword);

        // The repair takes 600 seconds. One second before that the sword must not be offered as a
        // weapon, and the reload afterwards shows that the finished repair was saved.
        Pass(FromSeconds(599));
        Assert.Null(GetBaseRightItemForWaveEvent());
        Pass(FromSeconds(1));
        ReloadAccount();

        Assert.Equal(StartingSwordId, GetBaseRightItemForWaveEvent()!.BaseProfileId);
        Assert.True(HasNeedRepairSuccessWaveEventNotification);
    }

    [Fact]
    public void AWeaponAtTheSmithsIsNotHandedBackBeforeItsRepairEnds()
    {
        WaveEventDataManager.StartWaveEvent();
        var sword = GetEventWaveItemPropertyById(StartingSwordId)!;
        // The sword is damaged but not broken here, so it is the running repair that must keep it
        // out of the hand.
        sword.ReceivedDamage = 1;
        StartRepairWaveEventItem(sword);

        // Taking an item off hands the player a base weapon again, and the sword must not be
        // chosen for that until its repair time has passed.
        WaveRun.UnEquip(sword);

        Assert.Null(WaveRun.Equipment.RightHandModel);
        Pass(FromSeconds(sword.GetRepairTime()));
        Assert.Equal(StartingSwordId, GetBaseRightItemForWaveEvent()!.BaseProfileId);
    }
}
