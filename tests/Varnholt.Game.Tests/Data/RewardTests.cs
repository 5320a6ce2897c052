/*
 * Checks what random chests pay out against what their previews promise. Catalogue chests are
 * rolled repeatedly in leagues 0 to 13, and small hand-made tables pin down single rules: the odds
 * of a weighted choice, scaling, leagues without a rule and the limit on cards. Outcomes are
 * random, so the odds are compared with a tolerance.
 */
namespace Varnholt.Game.Tests.Data;

public sealed class RewardTests : DataTest
{
    static RandomCurrencyProperty Choice(int weight, Currency currency, int amount) =>
        new() { Weight = weight, CurrencyProperty = new(currency, amount) };

    [Fact]
    public void ThePoolsAgreeWithTheCatalogue()
    {
        Assert.Empty(CatalogueAudit.PoolProblems(EntityProfilesDb.Instance!, BaseLevelUp.GetPoolByConcreteLeague));
        Assert.Contains("The pool of league 0 names 405, which is no item", CatalogueAudit.PoolProblems(EntityProfilesDb.Instance!, _ => [IronChest]));
    }

    [Fact]
    public void EveryChestPaysWhatItsPreviewShowsInEveryLeague()
    {
        foreach (var chest in EntityProfilesDb.GetProfiles<RandomRewardProfile>())
        {
            for (var league = 0; league <= 13; league++)
            {
                var preview = chest.GenerateRandomRewardProfileByIndex(league);
                // One preview is held against 25 rolls, since a single roll could miss a broken
                // limit by luck.
                for (var roll = 0; roll < 25; roll++)
                    AssertWithinPreview(chest.CalculateRewardProfile(1, league), preview, league);
            }
        }
    }

    /// <summary>
    /// The first weight counts as one more than it is: 1 and 1 give 2 of 3, 0 and 3 give 1 of 4,
    /// and two zeros still pick the first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2 / 3.0)]
    [InlineData(0, 3, 1 / 4.0)]
    [InlineData(0, 0, 1.0)]
    public void TheFirstChoiceHasOneOutcomeMoreThanItsWeight(int first, int second, double share)
    {
        var group = new RandomCurrencyGroup { RandomCurrencyProperties = [Choice(first, Currency.Gold, 1), Choice(second, Currency.Gems, 1)] };

        var golds = Enumerable.Range(0, 10000).Count(_ => group.CalculateCurrencyProperty().Type == Currency.Gold);

        // With 10000 draws the standard deviation is at most 0.005, so 0.03 leaves six of them
        // before chance fails the test.
        Assert.Equal(share, golds / 10000.0, tolerance: 0.03);
    }

    [Fact]
    public void TheScaleMultipliesEverythingAndGoldIsMerged()
    {
        var chest = new RandomRewardProfile();
        var table = chest.RandomRewardModel;
        table.RandomRewardElements = [new() { RandomCurrencyGroups = [new() { RandomCurrencyProperties = [Choice(1, Currency.Gold, 100)] }] }];
        table.RandomItemProperties = [new() { LeagueIndex = 2, MinGold = 5, MaxGold = 5, CardCount = 4 }];
        table.ItemsIds = [Sword];
        table.CountRandomTournamentCard = 1;

        var reward = chest.CalculateRewardProfile(2, 2).RewardModel;

        // Gold from the table and from the league rule lands in one entry: 2 * (100 + 5) = 210.
        // The 4 cards become 8 in the same way.
        Assert.Equal(210, Assert.Single(reward.CurrencyReward).Amount);
        Assert.Equal((2, 2, 8), (reward.ItemsIds.Count, reward.TournamentCardIds.Count, reward.RewardCardProperties.Sum(card => card.Amount)));
        Assert.True(chest.CalculateRewardProfile(0, 2).IsEmpty());

        // A league without a rule previews the first one, but rolls none of it.
        Assert.Equal(4, chest.GenerateRandomRewardProfileByIndex(9).CountAllWeaponCard);
        Assert.Empty(chest.CalculateRewardProfile(1, 9).RewardModel.RewardCardProperties);
        // This range covers the random groups alone, so the league rule's 5 gold is not in it.
        Assert.Equal((100, 100), (chest.MinCurrency(Currency.Gold), Assert.Single(chest.GetAllRandomCurrencyData()).MaxValue));
    }

    [Fact]
    public void TheFillDealsNothingOnceTheDistinctCapIsUsedUp()
    {
        Rarities[] lines = [Rarities.Uncommon, Rarities.Rare, Rarities.Epic];
        var rule = new RandomItemProperty
        {
            CardCount = 9,
            RandomCardProperties = [.. lines.Select(rarity => new RandomCardProperty { Rarities = rarity, GuaranteedCountCard = 1 })],
        };

        // Nine cards are asked for, but the three guaranteed ones already use up the allowed
        // number of different cards, so the other six are not dealt.
        Assert.Equal(3, rule.CalculateCardsByPool(BaseLevelUp.GetPoolByLeague(13)).Sum(card => card.Amount));
    }

    [Fact]
    public void RollsAndPreviewsLookLikeTheirChest()
    {
        var chest = EntityProfilesDb.GetProfile<RandomRewardProfile>(IronChest)!;

        Assert.All<EntityProfileInGame>(
            [chest.CalculateRewardProfile(1, 1), chest.GenerateRandomRewardProfileByIndex(1)],
            made => Assert.Equal(chest.EntityWithArt.Icons.Sprites, made.EntityWithArt.Icons.Sprites));
    }

    /// <summary>
    /// Holds one roll to its preview. The roll may have one card more than shown but none fewer,
    /// and no item of a league above the given one.
    /// </summary>
    static void AssertWithinPreview(RewardProfile reward, RandomRewardProfile preview, int league)
    {
        var cards = reward.RewardModel.RewardCardProperties;
        // Relies on gold being the first currency in the preview.
        var gold = preview.RandomCurrencyData[0];
        Assert.InRange(reward.GetAmountCurrency(Currency.Gold), gold.MinValue, gold.MaxValue);
        Assert.InRange(cards.Sum(card => card.Amount), preview.CountAllWeaponCard, preview.CountAllWeaponCard + 1);
        Assert.All(cards, card => Assert.InRange(BaseLevelUp.GetLeagueByItem(card.BaseProfileId), 0, league));
        foreach (var promise in preview.GuaranteedCardData)
        {
            // Amounts are summed, since one entry can stand for several cards; the rarity comes
            // from a temporary item made from the card's id.
            var dealt = cards.Where(card => new ProgressItemModel(card.BaseProfileId).Rarities == promise.Rarities).Sum(card => card.Amount);
            Assert.True(dealt >= promise.Amount, $"Chest {preview.Id} is short of {promise.Rarities} cards in league {league}.");
        }
    }
}
