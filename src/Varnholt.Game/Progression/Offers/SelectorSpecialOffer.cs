/*
 * Picks an item for the account and works out a reward that carries it several levels further.
 * GetIdItem draws from GetPoolItems, and its id then goes to GenerateReward, which grants nothing
 * itself.
 */
namespace Varnholt.Game.Progression.Offers;

/// <summary>The special offer of a day: one item with the cards and the gold for several upgrades.</summary>
public static class SelectorSpecialOffer
{
    public static int GetRandomSpecialDayOffer(AccountModel accountModel) => GetIdItem(accountModel);

    /// <summary>
    /// An empty pool gives -1, which callers must check before they ask for a reward.
    /// </summary>
    public static int GetIdItem(AccountModel accountModel) => GetPoolItems(accountModel) is [_, ..] ids ? Rng.Pick(ids) : -1;

    /// <summary>The items of a league ahead; after the story, the legendary items that the account lacks.</summary>
    public static List<int> GetPoolItems(AccountModel accountModel)
    {
        // Before the last league the pool is that of the next league, but at least league 4; an
        // account that owns all the legendary items draws from all of them again.
        var league = StoryDataManager.GetLeagueIndexByProgress(accountModel.StoryProgress);
        var legendary = BaseLevelUp.GetPoolByLeague(BaseLevelUp.LastLeague).LegendCards;
        List<int> ids = league >= BaseLevelUp.LastLeague
            ? legendary.FindAll(id => !accountModel.Inventory.Exists(item => item.BaseProfileId == id))
            : [.. BaseLevelUp.GetPoolByConcreteLeague(Math.Max(league + 1, 4))];
        return ids.Count > 0 ? ids : legendary;
    }

    /// <summary>
    /// An owned Epic item at level 2 covers levels 2, 3 and 4: gold for reaching 3, 4 and 5, the
    /// cards for those steps, and 150 gems. An item not yet owned adds one card.
    /// </summary>
    public static RewardProfile GenerateReward(AccountModel accountModel, int itemId)
    {
        var owned = accountModel.Inventory.Find(item => item.BaseProfileId == itemId);
        var item = owned ?? new ProgressItemModel(itemId);
        var levels = Enumerable.Range(item.UpgradeLevel, GetCountLevelByRarity(item.Rarities)).ToList();
        return new RewardProfile()
            .With(Currency.Gold, levels.Sum(level => BaseLevelUp.GoldByLevel(level + 1, item.Rarities)))
            .With(Currency.Gems, GetAmountGemsByRarities(item.Rarities))
            .WithCards(itemId, levels.Sum(level => BaseLevelUp.CardByNextLevel(level, item.Rarities)) + (owned == null ? 1 : 0));
    }

    public static int GetCountLevelByRarity(Rarities rarities) => Terms(rarities).Levels;

    public static int GetAmountGemsByRarities(Rarities rarities) => Terms(rarities).Gems;

    static (int Levels, int Gems) Terms(Rarities rarities) => rarities switch
    {
        Rarities.Common or Rarities.Uncommon or Rarities.Rare => (5, 50),
        Rarities.Epic => (3, 150),
        Rarities.Legendary => (1, 300),
        _ => throw new ArgumentOutOfRangeException(nameof(rarities), rarities, null),
    };
}
