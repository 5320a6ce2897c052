/*
 * Covers the shop: the daily stock of cards, the offers with their product ids and extras, and the
 * subscription. Stock and subscription depend on time, so tests move the clock with Pass, or set
 * Now and trigger the checks themselves. Offers are applied directly through InAppsOfferData, and
 * the tests then read the account to see what was granted.
 */
using static System.TimeSpan;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Progression;

public sealed class StoreTests : AccountTest
{
    /// <summary>
    /// The number of slots follows the account level and not the league: 3 at level 1, then 4, 5
    /// and 6 at levels 5, 8 and 9.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 4)]
    [InlineData(8, 5)]
    [InlineData(9, 6)]
    public void AMonthOfStocksInEveryLeagueIsFullAndFreeOfRepeats(int level, int slots)
    {
        Account.CurrentLevel = level;
        // League 0 runs on the account as it was created, because ReachLeague is called only from
        // 1 upwards.
        for (var league = 0; league <= BaseLevelUp.LastLeague; league++)
        {
            if (league > 0)
                ReachLeague(league);
            // Emptied for each league, so the first day in a new league is not compared with the
            // last day of the one before.
            List<int> yesterday = [];
            for (var day = 0; day < 31; day++)
            {
                Pass(FromDays(1));
                var stock = GetAllSoftCardProperties();
                var items = stock.Where(slot => slot.SoftCardType == SoftCardType.Card).Select(slot => slot.ItemId).ToList();

                // Comparing whole sequences checks the number of slots and the single free one,
                // which must be first, at the same time.
                Assert.Equal(Enumerable.Range(0, slots).Select(index => index == 0), stock.Select(slot => slot.IsFree));
                Assert.All(stock, slot => Assert.True(slot.Amount > 0));
                Assert.Distinct(items);
                // Below league 2 an item may return the next day; from league 2 on, two days in a
                // row share none.
                Assert.True(league < 2 || !items.Intersect(yesterday).Any());
                yesterday = items;
            }
        }
    }

    [Fact]
    public void ALevelUpAddsASlotAndLeavesTheOthers()
    {
        ReachLeague(4);
        CheckTimers();
        // ToList takes a copy, so slots added to the live list later do not slip into the expected
        // value.
        var before = GetAllSoftCardProperties().ToList();

        Account.CurrentLevel = 5;
        CheckTimers();

        // The last slot is the new one and is cut off; the others must be unchanged and in the
        // same order.
        Assert.Equal(before, GetAllSoftCardProperties()[..^1]);
    }

    [Fact]
    public void AUsedUpRarityFallsBackDownwardsFirstAndThenUpwards()
    {
        // Only Uncommon and Epic have cards. Rare steps down to 2 before it would step up to 4,
        // and Common, with nothing below it, moves up to the nearest filled rarity, again 2.
        var pool = new AvailableCardPool { UncommonCards = [2], EpicCards = [4] };

        Assert.Equal(2, SoftStoreDataManager.GetRandomRarityCard(pool, [Rarities.Rare]));
        Assert.Equal(2, SoftStoreDataManager.GetRandomRarityCard(pool, [Rarities.Common]));
    }

    /// <summary>
    /// Each offer has a product id, but looking up a web shop id gives None, so the mapping runs
    /// both ways only for offers sold in the game.
    /// </summary>
    [Theory]
    [InlineData(InAppOfferType.OpenSlot7Old, "com.zuv.slot7.old", true)]
    [InlineData(InAppOfferType.League2ValuePack, "com.zuv.league2.chest.low", true)]
    [InlineData(InAppOfferType.League13SpecialChestPack, "com.zuv.league13.chest.high", true)]
    [InlineData(InAppOfferType.WebshopRewardChainOffer10, "com.zuv.webshopoffer.rewardchain10", false)]
    [InlineData(InAppOfferType.WebshopOfferVenusGreatAxe, "com.zuv.webshopoffer.venusgreataxe", false)]
    public void ProductIdsAreThoseOnSavedAccounts(InAppOfferType offer, string product, bool isSoldInGame)
    {
        Assert.Equal(product, InAppsOfferData.GetKeyBundle(offer));
        Assert.Equal(isSoldInGame ? offer : InAppOfferType.None, InAppsOfferData.GetKeyBundle(product));
    }

    [Fact]
    public void EveryOfferIsFreeAndGrantsOnlyRealItems()
    {
        ReachLeague(5);
        // GetValues includes None as well, so that value has to pass through the same steps
        // without failing.
        foreach (var offer in Enum.GetValues<InAppOfferType>())
        {
            Assert.False(IsInAppPurchased(offer));
            InAppsOfferData.ApplyOffer(offer);
            Assert.True(IsInAppPurchased(offer));
            Assert.Equal("Free", InAppsOfferData.GetLocalizedPrice(offer));
        }
        // An item without an equipment slot would mean that an offer granted an id which is no
        // wearable item.
        Assert.All(Account.Inventory, item => Assert.NotEqual(EquipmentSlots.None, item.GetEquipmentSlot()));
    }

    [Fact]
    public void OffersBringTheirExtras()
    {
        InAppsOfferData.ApplyOffer(InAppOfferType.DoubleReward7Days);
        InAppsOfferData.ApplyOffer(InAppOfferType.NewComersSet2);
        InAppsOfferData.ApplyOffer(InAppOfferType.CenturionArmor);

        // This booster ends after 12 hours, although the offer's name speaks of 7 days.
        Assert.Equal(Now.AddHours(12), Assert.Single(GetBoosterProperties(BoosterType.DoubleRewardInApps)).EndDateTime());
        Assert.Equal(Now.AddDays(1), Assert.Single(GetBoosterProperties(BoosterType.DoubleExp)).EndDateTime());
        Assert.Equal(40, GetCurrency(Currency.Gems));
        // Items 420 and 437 are worn at once, without a separate step to equip them, next to the
        // starting weapon 226.
        Assert.Equal([226, 420, 437], Account.CharacterEquipModel.GetAllEquipItems(true).Select(item => item.BaseProfileId));
    }

    [Fact]
    public void ASubscriptionPaysOnceADayForSevenDays()
    {
        // The level is pinned so that the right to colour the name is owed to the subscription,
        // which is why it must be gone at the end.
        Assert.Equal(1, Account.CurrentLevel);
        AddSubscription(InAppOfferType.None);
        Assert.True(IsAvailableChangeColorDisplayName());

        // Twenty half days are ten days, longer than the subscription lasts. It is checked twice a
        // day but may pay only once, so seven payments of 10 gems make 70.
        for (var halfDay = 0; halfDay < 20; halfDay++)
        {
            Now += FromHours(12);
            InAppStore.ReportSubscriptions();
            if (IsSubscribed())
                CheckAndAddSubscribeReward(InAppOfferType.None);
        }

        Assert.Equal(70, GetCurrency(Currency.Gems));
        Assert.False(IsAvailableChangeColorDisplayName());
    }

    [Fact]
    public void ASubscribersChestsOpenOneAfterTheOther()
    {
        ReachLeague(1);
        AddSubscription(InAppOfferType.None);
        AddChestInOrder(406, 1);
        AddChestInOrder(406, 1);

        // No chest is started by hand: the subscription opens them in turn. The clock stops 20
        // seconds after the first is done, and the second must already have those 20 seconds
        // behind it, so it starts when the first ends and not when the timers are next checked.
        Pass(FromSeconds(TimeToOpenChestById(406) + 20));

        Assert.True(IsSuccessOpeningChest(0) && IsActiveOpeningChest(1));
        Assert.Equal(TimeToOpenChestById(406) - 20, TimeLeftCurrentOpening());
    }
}
