/*
 * Covers what the player earns and how it is paid: chests, experience, inbox gifts, gifts by
 * league and the inventory listing. Each test starts in league 1 and compares balances or card
 * totals before and after. Reloading the account stands for closing the game, and since a reload
 * discards unsaved changes, it also shows which operations save by themselves.
 */
using static System.TimeSpan;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Progression;

public sealed class RewardTests : AccountTest
{
    public RewardTests() => ReachLeague(1);

    /// <summary>
    /// The total over all stacks, because a reward can enlarge an existing stack as well as add a
    /// new item.
    /// </summary>
    static int Cards => Account.Inventory.Sum(item => item.AmountCard);

    [Fact]
    public void WinsFillTheSlotsAlongTheChainAndAFullRowDoesNotAdvanceIt()
    {
        // ToList makes the five wins happen now, before the slots and the chain are read. The
        // fifth finds all four slots taken and returns false, so the chain index stays at 4.
        var added = Enumerable.Range(0, 5).Select(_ => AddChestInOrder(CalculateRewardByStoryWin(), 1)).ToList();

        Assert.Equal([true, true, true, true, false], added);
        Assert.Equal([405, 405, 406, 405], GetAllOrderElement().OpeningChestProperties.Select(chest => chest.ChestId));
        Assert.Equal(4, Account.StoryChainProperty.IndexChest);
    }

    [Fact]
    public void ACircleWithoutASpecialChestEndsWithOne()
    {
        var chests = Enumerable.Range(0, 500).Select(_ =>
        {
            NextChestInCircle();
            return CalculateRewardByStoryWin();
        }).ToList();

        // Index 498 is the 499th chest. First and last index agree, so the special chest came
        // exactly once in 500 wins, and the counter is back at 0 for the next circle.
        Assert.Equal((498, 498), (chests.IndexOf(410), chests.LastIndexOf(410)));
        Assert.Equal(0, Account.SpecialChestCircle.CountChest);
    }

    [Fact]
    public void AChestOpensWhileTheGameIsClosedAndPaysOnce()
    {
        AddChestInOrder(406, 1);
        StartOpeningChest(0);
        // The running chest has to be in the save, as the reload below brings back only what was
        // written.
        SaveProgress();
        Assert.False(IsSuccessAnyOpeningChest());
        var cardsBefore = Cards;

        Now += FromSeconds(TimeToOpenChestById(406));
        ReloadAccount();
        Assert.True(IsSuccessOpeningChest(0));
        var reward = ApplyOpeningReward(0);
        // Nothing is saved explicitly after the payout, so this reload passes only if applying the
        // reward stored the emptied slot together with the gold and cards.
        ReloadAccount();

        Assert.Equal(0, GetChestsCount());
        Assert.Equal(reward.GetAmountCurrency(Currency.Gold), GetCurrency(Currency.Gold));
        Assert.Equal(cardsBefore + reward.RewardModel.RewardCardProperties.Sum(cards => cards.Amount), Cards);
    }

    [Fact]
    public void TheTutorialsFirstChestPaysItsGoldTwice()
    {
        // The payout treats the chest as the tutorial's first only while this progress is at its
        // start.
        Account.TutorialProgress = 0;
        AddChestInOrder(ChestIds.Tutorial, 0);

        ApplyOpeningReward(0);

        Assert.Equal((1400, 5), (GetCurrency(Currency.Gold), GetInventoryItemById(StartingSwordId)!.AmountCard));
    }

    [Fact]
    public void ThreeVictoryChestsAreFollowedByAWait()
    {
        // Each chest is claimed as soon as it is ready, and twelve wins are enough for three. The
        // third claim starts the wait of 28800 seconds, which is eight hours, with the win count
        // back at 0.
        for (var win = 0; win < 12; win++)
        {
            AddWinFightChest();
            if (IsAvailableRewardFightChest())
                ApplyFightChest();
        }
        Assert.Equal((true, 0, 28800), (IsAwaitRewardFightChest(), GetCurrentWinsForFightChest(), TimeLeftNextChest()));

        Pass(FromHours(8));
        Assert.False(IsAwaitRewardFightChest());
    }

    /// <summary>
    /// Level 2 takes 10 experience and level 3 another 25, so 40 leaves 5. Reaching level n pays n
    /// points on top of the single starting one: level 3 has 1 + 2 + 3 = 6, and level 20 has 210.
    /// The last row shows that a large surplus is kept as experience.
    /// </summary>
    [Theory]
    [InlineData(9, 1, 9, 1)]
    [InlineData(10, 2, 0, 3)]
    [InlineData(40, 3, 5, 6)]
    [InlineData(30_488_685, 20, 10_010_000, 210)]
    public void ExperienceRaisesLevelsAndPaysUpgradePoints(int experience, int level, int left, int points)
    {
        AddAccountExperience(experience);
        Assert.Equal((level, left, points), (GetCurrentLevel(), GetCurrentExp(), GetCurrency(Currency.UpgradePoints)));
    }

    [Fact]
    public void TheInboxIsGrantedBeforeTheLoginCompletes()
    {
        var prize = EntityProfilesDb.CreateNewProfile<RewardProfile>();
        prize.RewardModel.AddBoosterProfile(EntityProfilesDb.GetProfiles<BoosterProfile>()
            .First(p => p.BoosterModel.BoosterType == BoosterType.DoubleGold).Id);
        // The login is not complete while this is false, and the grant must work in that state.
        IsDataLoaded = false;

        var isConsumed = PlayerDataManagerExtended.AddPlayerRewardPlayFab(
            $$"""{"rewards":[{"id":{{prize.Id}}}],"gameMessages":[{"message":"Sorry!","gold":100,"gems":-5,"medalRed":7}]}""");
        // The profile database is shared, so the temporary prize is removed before the assertions;
        // a failing one would otherwise leave it behind for other tests.
        EntityProfilesDb.Instance!.Remove(prize);

        Assert.True(isConsumed);
        Assert.True(IsActiveDoubleGoldBonus());
        // The negative gems are not deducted, and the red medals in the message leave that balance
        // at 0.
        Assert.Equal([100, 0, 0], new[] { Currency.Gold, Currency.Gems, Currency.MedalRed }.Select(GetCurrency));
        Assert.Equal("Sorry!", Assert.Single(PlayerDataManagerExtended.GameMessagesStack).Message);
        // A place of -1 marks a reward that was not won on a leaderboard.
        Assert.Equal(-1, Assert.Single(PlayerDataManagerExtended.stackReward).CustomPlace);
    }

    [Fact]
    public void AMessagesGiftThatTheBalanceCannotHoldIsPassedOver()
    {
        AddCurrency(Currency.Gold, 10);
        var (gold, gems) = (GetCurrency(Currency.Gold), GetCurrency(Currency.Gems));

        // The first gift would push 10 gold past int.MaxValue, so its gold is skipped with a
        // warning while its 5 gems still arrive. The second fills the balance to exactly
        // int.MaxValue, which is allowed. Both messages are shown either way.
        var isConsumed = PlayerDataManagerExtended.AddPlayerRewardPlayFab(
            $$"""{"gameMessages":[{"message":"Ave","gold":{{int.MaxValue}},"gems":5},{"message":"Vale","gold":{{int.MaxValue - gold}}}]}""");

        Assert.True(isConsumed);
        Assert.Equal([int.MaxValue, gems + 5], new[] { Currency.Gold, Currency.Gems }.Select(GetCurrency));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("balance"));
        Assert.Equal(2, PlayerDataManagerExtended.GameMessagesStack.Count);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"rewards":[],"gameMessages":[]}""", false)]
    [InlineData("""{"rewards":[""", false)]
    public void AnInboxThatGaveNothingStaysOnTheServer(string inbox, bool isConsumed) =>
        Assert.Equal(isConsumed, PlayerDataManagerExtended.AddPlayerRewardPlayFab(inbox));

    [Fact]
    public void EveryRandomRewardPaysInEveryLeague()
    {
        foreach (var league in Enumerable.Range(0, BaseLevelUp.LastLeague + 1))
        {
            Assert.All(ChestIds.Ordinary.Concat([411, 414, ChestIds.Tutorial]), id => AssertPays(ApplyRewardById(id, league)));
            Assert.All([0, 6, 12], wins => AssertPays(GetRewardEndWaveEvent(wins, league)));
            Assert.NotEmpty(StoryDataManager.GetStoryLeagueProfileByIndex(league, isAdmin: false).ChestRandomRewardProfiles);
            // League 0 is not entered through ReachLeague, so on the first pass the account is
            // still in league 1 from the constructor.
            if (league > 0)
                ReachLeague(league);
            AssertPays(GetGiftByIndex(3));
            Assert.All(Enumerable.Range(0, 20), _ =>
                Assert.False(GenerateRewardByQuest(GetRandomRewardType(), QuestDifficulty.Hard).IsEmpty()));
        }

        static void AssertPays(RewardProfile reward) => Assert.NotEmpty(reward.RewardModel.RewardCardProperties);
    }

    [Fact]
    public void TheInventoryListsOwnedItemsOnceAndThenTheMissingOnesRarestFirst()
    {
        var items = GetAllItemsInventory();
        // The two owned items come first in the enumeration, so skipping two leaves the missing
        // ones.
        var missing = items.Keys.Skip(2).ToList();

        Assert.Equal(BaseLevelUp.GetCountAllItems(), items.Count);
        Assert.Equal([226, 239], items.Where(entry => entry.Value).Select(entry => entry.Key.BaseProfileId));
        // OrderByDescending is stable, so this asks only that rarity never rises along the list;
        // items of equal rarity may stand in any order.
        Assert.Equal(missing.OrderByDescending(item => item.Rarities), missing);
    }
}
