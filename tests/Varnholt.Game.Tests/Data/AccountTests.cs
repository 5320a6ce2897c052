/*
 * Checks the account's rules for currency, boosters, opening chests, chest slots, the victory
 * chest and tournament points. Each test builds up state through the account's own calls and then
 * reads the result back. Time comes from Now, which a test moves by hand or passes in, so nothing
 * waits on a real clock.
 */
namespace Varnholt.Game.Tests.Data;

public sealed class AccountTests : DataTest
{
    const int Day = 86400;

    void Add(BoosterType type, int seconds = 0) => Account.AddBooster(Booster(type), RewardSource.None, Now, seconds);

    [Fact]
    public void PayingHasNoFloorButNeedsABalance()
    {
        Assert.False(Account.PayCurrency(Currency.Gold, 1));
        Assert.Equal((true, false), (Account.IsEnoughCurrency(Currency.Gold, 0), Account.IsEnoughCurrency(Currency.Gold, 1)));

        Account.AddAmountCurrency(Currency.Gold, 30);

        // A balance of 30 is enough to pay 50, which leaves -20, while a balance of 0 does not
        // even pay 1.
        Assert.True(Account.PayCurrency(Currency.Gold, 50));
        Assert.Equal(-20, Account.GetCurrency(Currency.Gold));
    }

    /// <summary>
    /// Zero seconds stands for the booster's own length, a day here. Added again with zero, it
    /// restarts at that moment, 10 hours on: 36000 + Day. Added again with 3600, the hour is put on
    /// the old end: Day + 3600.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 36000 + Day)]
    [InlineData(0, 3600, Day + 3600)]
    [InlineData(2 * Day, 3600, 2 * Day + 3600)]
    public void ABoosterAddedAgainRestartsOrRunsLonger(int first, int second, int secondsToEnd)
    {
        // Taken before the clock moves, so secondsToEnd counts from the first adding.
        var end = Now.AddSeconds(secondsToEnd);
        Add(BoosterType.DoubleGold, first);
        Now = Now.AddHours(10);

        Add(BoosterType.DoubleGold, second);

        Assert.Equal(end, Assert.Single(Account.BoosterProperties).EndDateTime());
        // The end itself still belongs to the booster, which expires a second later.
        Assert.False(Account.RemoveExpiredBooster(end));
        Assert.True(Account.RemoveExpiredBooster(end.AddSeconds(1)));
    }

    [Fact]
    public void AOneFightBoosterStaysUntilItIsUsed()
    {
        Account.AddBooster(Booster(BoosterType.AttackStory), RewardSource.None, DateTime.MinValue, 0);
        Assert.False(Account.RemoveExpiredBooster(Now));

        Account.BoosterProperties[0].UsagesLeft--;
        Assert.True(Account.RemoveExpiredBooster(Now));
    }

    [Fact]
    public void UnreadableBoostersAreDropped()
    {
        // 226 is the sword and no booster, and the other entry has a start that is no date.
        // Neither makes the reading throw, and both are gone after the expiry check.
        var json = $$"""{"boosterProperties":[{"boosterId":226},{"boosterId":{{Booster(BoosterType.DoubleExp).Id}},"startDateTime":"soon"}]}""";
        var account = FieldJson.Read<AccountModel>(json);

        account.RemoveExpiredBooster(Now);

        Assert.Empty(account.BoosterProperties);
    }

    [Theory]
    [InlineData(0, 150)]
    [InlineData(2 * Day, 150)]
    [InlineData(2 * Day + 1, 300)]
    public void TheChestSpeedBoosterHalvesAnOpeningWhileItRuns(int secondsLater, float timeLeft)
    {
        // The second adding extends the first to two days. At exactly 2 * Day the booster still
        // halves the chest's 300 seconds to 150.
        Add(BoosterType.IncreaseSpeedOpeningChests, Day);
        Add(BoosterType.IncreaseSpeedOpeningChests, Day);
        Now = Now.AddSeconds(secondsLater);
        Account.AddChestInOrder(IronChest, 1);

        Account.StartOpeningChest(0, Now);

        Assert.Equal(timeLeft, Account.TimeLeftCurrentOpening(Now));
        Assert.False(Account.IsSuccessOpeningChest(0, Now.AddSeconds(timeLeft - 1)));
        Assert.True(Account.IsSuccessOpeningChest(0, Now.AddSeconds(timeLeft)));
    }

    [Fact]
    public void TheTimerFollowsItsChestWhenAnEarlierOneIsTaken()
    {
        Assert.Equal([true, true, true, true, false], Enumerable.Range(404, 5).Select(id => Account.AddChestInOrder(id, 1)).ToList());
        Account.StartOpeningChest(2, Now);

        // 406 was started at index 2 and slides to 1 when 404 goes. Stopping index 1 therefore
        // ends the timer and leaves 405 and 407.
        Account.StopOpeningChest(0);
        Assert.Equal(406, Account.GetOpeningRewardByIndex(Account.GetIndexOpeningReward())!.Id);

        Account.StopOpeningChest(1);
        Assert.Equal((false, 2), (Account.IsStartAnyOpeningChest(), Account.GetChestsCount()));
    }

    [Fact]
    public void OnlyTheNextSlotIsOnSale()
    {
        // Indices count from zero and four slots are open at first, so index 4 is the next one and
        // 5 is not on sale yet.
        Assert.Equal((InAppOfferType.OpenSlot5, InAppOfferType.OpenSlot5Old), (Account.GetPurchaseTypeOpeningSlot(4), Account.GetOldPurchaseTypeOpeningSlot(4)));
        Assert.Equal(InAppOfferType.None, Account.GetPurchaseTypeOpeningSlot(5));

        for (var i = 0; i < 5; i++)
            Account.AddSlotOpeningChest();

        Assert.False(Account.IsBuyOpeningSlot(8));
        Assert.Equal(InAppOfferType.None, Account.GetPurchaseTypeOpeningSlot(8));
    }

    [Fact]
    public void TheVictoryChestCountsThreeWinsAndThenWaits()
    {
        Assert.Equal(0, Account.TimeLeftNextChest(Now));
        for (var i = 0; i < 4; i++)
            Account.AddWinFightChest();
        Assert.Equal(3, Account.GetCurrentWinsForFightChest());

        Account.ApplyFightChest(Now);

        // 25200 seconds left after one hour means a wait of eight hours in all.
        Assert.Equal((false, 25200), (Account.IsAvailableRewardFightChest(), Account.TimeLeftNextChest(Now.AddHours(1))));
    }

    [Fact]
    public void TournamentPointsAreAnnouncedBeforeTheyAreStoredAndCardsAddUp()
    {
        var progress = new TournamentProgress { CountPoint = 120 };
        List<(int Change, int Stored)> heard = [];
        // Reads the stored points while the event is raised: 120 beside a change of -20 shows that
        // handlers run before 100 is stored.
        Action<int> listen = change => heard.Add((change, progress.CountPoint));
        TournamentProgress.TournamentPointsGained += listen;
        progress.CountPoint = 100;
        TournamentProgress.TournamentPointsGained -= listen;

        Array.ForEach([501, 501, 505, Sword], progress.AddBonus);

        Assert.Equal([(-20, 120)], heard);
        Assert.Equal((3, 4f), (progress.BonusProfiles.Count, progress.GetBonusAmount(TargetType.Self, StatType.Health)));
    }
}
