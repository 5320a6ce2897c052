/*
 * Answers the economy's questions about prices, experience, item pools and chest draws. LoadAll
 * fills the static tables and has to run before any lookup that uses them; the switches and
 * constant arrays work without it. Level lookups go through RowOrLast, which holds a high key at
 * the last row, while chest draws index their table directly and throw on a missing row. Item
 * pools are built by walking league numbers, turning ids into profiles and sorting or filtering
 * those.
 */
using Varnholt.Game.Progression.Balance.Tables;

namespace Varnholt.Game.Progression.Balance;

/// <summary>The balance tables and the fixed curves of the economy.</summary>
public static class BaseLevelUp
{
    /// <summary>
    /// Only GetPoolByLeague reads this as every league; GetPoolByLeagueRange clamps it to league 0,
    /// and RowOrLast finds no row for it.
    /// </summary>
    public const int AllLeagues = -1;
    public const int LastLeague = 13;

    /// <summary>
    /// Indexed by upgrade level, and its length sets the highest level: 14 values give levels 0 to
    /// 13. Beyond that BaseValueByLevel uses level times 7, so level 14 gives 98 after the 74.6 of
    /// level 13.
    /// </summary>
    static readonly float[] ValueByLevel = [1, 1, 1.14f, 1.37f, 1.74f, 2.34f, 3.31f, 4.89f, 7.43f, 11.54f, 18.2f, 28.97f, 46.4f, 74.6f];
    /// <summary>
    /// Covers account levels 0 to 8. From level 9 ExpByAccountLevel doubles 10,000 at each step, up
    /// to 20,480,000 at level 20; any other level gives int.MaxValue.
    /// </summary>
    static readonly int[] EarlyLevelExperience = [0, 10, 25, 50, 100, 500, 1000, 2000, 5000];

    static Dictionary<int, Dictionary<Rarities, int>> goldByNextLevel = [];
    static Dictionary<int, Dictionary<Rarities, int>> cardByLevel = [];
    static Dictionary<int, Dictionary<Rarities, int>> xpGainedFromUpgrade = [];
    static Dictionary<int, List<int>> poolByLeague = [];
    /// <summary>
    /// The three chest tables map a league, arena or archer row to chest ids and their weights.
    /// </summary>
    static Dictionary<int, Dictionary<int, int>> chanceChestByLeague = [];
    static Dictionary<int, Dictionary<int, int>> chanceChestByArena = [];
    static Dictionary<int, Dictionary<int, int>> chanceChestByArcher = [];

    public static void LoadAll()
    {
        goldByNextLevel = TableGoldNextLevel.LoadTable();
        cardByLevel = TableCardNextLevel.LoadTable();
        xpGainedFromUpgrade = TableExpFromLevel.LoadTable();
        poolByLeague = TablePoolByLeague.LoadTable();
        chanceChestByLeague = TableChestChanceByLeague.LoadTable();
        chanceChestByArena = TableChestChanceByArena.LoadTable();
        chanceChestByArcher = TableChestChanceByArcher.LoadTable();
    }

    /// <summary>The gold that it costs to reach an upgrade level.</summary>
    public static int GoldByLevel(int level, Rarities rarities) => RowOrLast(goldByNextLevel, level)[rarities];

    /// <summary>The cards that it takes to leave an upgrade level.</summary>
    public static int CardByNextLevel(int level, Rarities rarities) => RowOrLast(cardByLevel, level)[rarities];

    /// <summary>The account experience for reaching an upgrade level.</summary>
    public static int ExpGainedFromLevel(int level, Rarities rarities) => RowOrLast(xpGainedFromUpgrade, level)[rarities];

    public static int GetMaxLevel() => ValueByLevel.Length - 1;

    public static int BaseLevelByRarity(Rarities rarities) => rarities switch
    {
        Rarities.Common => 1,
        Rarities.Uncommon => 2,
        Rarities.Rare => 3,
        Rarities.Epic => 6,
        Rarities.Legendary => 9,
        _ => throw new ArgumentOutOfRangeException(nameof(rarities), rarities, null),
    };

    /// <summary>The factor on an item's base value; only opponents' items pass the highest level.</summary>
    public static float BaseValueByLevel(int level) => level >= 0 && level <= GetMaxLevel() ? ValueByLevel[level] : level * 7f;

    /// <summary>
    /// Legendary falls to the default and sells for 0 gold.
    /// </summary>
    public static int PriceGoldSellCardByRarities(Rarities rarities) =>
        rarities switch { Rarities.Common => 2, Rarities.Uncommon => 6, Rarities.Rare => 30, Rarities.Epic => 100, _ => 0 };

    public static int PriceGemsSellCardByRarities(Rarities rarities) => 0;

    /// <summary>The experience that it takes to leave an account level.</summary>
    public static int ExpByAccountLevel(int currentLevel) => currentLevel switch
    {
        >= 0 and < 9 => EarlyLevelExperience[currentLevel],
        >= 9 and <= 20 => 10_000 << (currentLevel - 9),
        _ => int.MaxValue,
    };

    /// <summary>
    /// An unlisted difficulty earns 5 points here, whereas GetValueQuestReward throws for it.
    /// </summary>
    public static int GetPointsByQuest(QuestDifficulty questDifficulty) => questDifficulty switch
    {
        QuestDifficulty.Easy => 10,
        QuestDifficulty.Normal => 15,
        QuestDifficulty.Hard => 20,
        QuestDifficulty.VeryHard => 25,
        QuestDifficulty.Impossible => 30,
        _ => 5,
    };

    public static int GetValueQuestReward(QuestRewardType questRewardType, QuestDifficulty questDifficulty)
    {
        var factor = questDifficulty switch
        {
            QuestDifficulty.Easy => 1,
            QuestDifficulty.Normal => 2,
            QuestDifficulty.Hard => 4,
            QuestDifficulty.VeryHard => 6,
            QuestDifficulty.Impossible => 10,
            _ => throw new ArgumentOutOfRangeException(nameof(questDifficulty), questDifficulty, null),
        };
        // The switch binds tighter than the multiplication, so the factor scales the chosen
        // amount: a Hard quest paying gold gives 4 * 200 = 800.
        return factor * questRewardType switch
        {
            QuestRewardType.Gold => 200,
            QuestRewardType.CommonCards => 4,
            QuestRewardType.UncommonCards => 3,
            QuestRewardType.RareCards => 2,
            QuestRewardType.Gems or QuestRewardType.EpicCards => 1,
            _ => throw new ArgumentOutOfRangeException(nameof(questRewardType), questRewardType, null),
        };
    }

    /// <summary>A new pool of the items of every league up to the given one, or of <see cref="AllLeagues"/>.</summary>
    public static AvailableCardPool GetPoolByLeague(int leagueIndex)
    {
        var pool = new AvailableCardPool();
        // Index 2 takes leagues 0, 1 and 2. The index is not clamped, so one past the table's last
        // league throws.
        foreach (var profile in ItemsOf(leagueIndex == AllLeagues ? poolByLeague.Keys : Leagues(0, leagueIndex)))
            pool.GetPoolByRarity(profile.Item.Rarities).Add(profile.Id);
        return pool;
    }

    /// <summary>The ids that one league adds; this is the table's own list.</summary>
    public static List<int> GetPoolByConcreteLeague(int indexLeague) => RowOrLast(poolByLeague, indexLeague);

    /// <summary>
    /// Both ends are clamped to 0 to 13 and included; a range whose start lies above its end gives
    /// an empty list.
    /// </summary>
    public static List<ItemProfileBase> GetPoolByLeagueRange(EquipmentSlots equipmentSlots, int fromLeague, int toLeague) =>
    [
        .. ItemsOf(Leagues(Math.Clamp(fromLeague, 0, LastLeague), Math.Clamp(toLeague, 0, LastLeague)))
            .Where(profile => profile.Item.ItemCategories.EquipmentSlots == equipmentSlots),
    ];

    /// <summary>
    /// Counts table ids as they stand, including any that ItemsOf would drop for having no item
    /// profile.
    /// </summary>
    public static int GetCountAllItems() => poolByLeague.Values.Sum(ids => ids.Count);

    /// <summary>
    /// Searches upwards, so an id listed in several leagues belongs to the lowest. An unknown id
    /// gives -1, the same value as AllLeagues, so check for it before asking for a pool.
    /// </summary>
    public static int GetLeagueByItem(int itemId) =>
        Leagues(0, poolByLeague.Count - 1).FirstOrDefault(league => poolByLeague[league].Contains(itemId), -1);

    /// <summary>Draws a key by weight. The draw includes both 0 and the sum, which gives the first entry one extra outcome.</summary>
    public static int GetRandomItemInDictionary(Dictionary<int, int> weights)
    {
        // Zero weights must go first: a leading one would win whenever the draw is 0. If no weight
        // is positive, the list is empty and First throws.
        var ids = WithWeight(weights);
        var rest = Rng.Range(0, ids.Sum(id => weights[id]) + 1);
        // Each step takes a weight off the draw until nothing is left. With weights 3 and 2 the
        // draw runs from 0 to 5: 0 to 3 pick the first id, 4 and 5 the second. The draw cannot
        // exceed the sum, so a nonempty list always yields an id.
        return ids.First(id => (rest -= weights[id]) <= 0);
    }

    public static int GetStoryRewardProfileId(int leagueIndex) => GetRandomItemInDictionary(chanceChestByLeague[leagueIndex]);

    public static int GetArenaRewardProfileId(int arenaIndex) => GetRandomItemInDictionary(chanceChestByArena[arenaIndex]);

    public static int GetArcherRewardProfileId() => GetRandomItemInDictionary(chanceChestByArcher[0]);

    /// <summary>The chests that have a weight in a league, plainest first.</summary>
    public static List<int> GetAllAvailableReward(int leagueIndex) => WithWeight(RowOrLast(chanceChestByLeague, leagueIndex));

    /// <summary>
    /// The index only sets the league for which the contents are previewed; the chests come from
    /// row 0, the one GetArcherRewardProfileId draws from.
    /// </summary>
    public static List<RandomRewardProfile> GetAllArcherRewardProfile(int currentIndex) =>
        ChestIds.Previews(WithWeight(chanceChestByArcher[0]), currentIndex);

    public static List<RandomRewardProfile> GetAllArenaRewardProfiles(int arenaIndex, int currentIndex) =>
        ChestIds.Previews(WithWeight(chanceChestByArena[arenaIndex]), currentIndex);

    public static List<RewardCardProperty> GetCardsByPool(List<int> pool, float changeExtraCard, int guaranteedCount, int maxUniqueCard) =>
        RandomItemProperty.GetCardsByPool(pool, changeExtraCard, guaranteedCount, maxUniqueCard);

    /// <summary>
    /// Draws from that rarity's items in leagues 0 to 13, whatever league the player is in, and
    /// passes 0 for changeExtraCard.
    /// </summary>
    public static List<RewardCardProperty> GetCardsByRarities(Rarities rarities, int countCard, int maxUniqueCard) =>
        GetCardsByPool(GetPoolByLeague(LastLeague).GetPoolByRarity(rarities), 0, countCard, maxUniqueCard);

    /// <summary>
    /// Relies on keys running from 0 without gaps, so that Count - 1 is the last one: with 10 rows,
    /// key 12 reads row 9. A negative key or an empty table throws.
    /// </summary>
    static TRow RowOrLast<TRow>(Dictionary<int, TRow> table, int key) => table[Math.Min(key, table.Count - 1)];

    static List<int> WithWeight(Dictionary<int, int> weights) => [.. weights.Keys.Where(id => weights[id] > 0)];

    /// <summary>
    /// Both ends are included, and a last league below the first gives nothing instead of a
    /// negative count, which Range would reject.
    /// </summary>
    static IEnumerable<int> Leagues(int first, int last) => Enumerable.Range(first, Math.Max(last - first + 1, 0));

    /// <summary>
    /// OfType drops ids whose profile is missing or is not an item, so callers can read Item
    /// without a check.
    /// </summary>
    static IEnumerable<ItemProfileBase> ItemsOf(IEnumerable<int> leagues) =>
        leagues.SelectMany(league => poolByLeague[league]).Select(EntityProfilesDb.GetProfile).OfType<ItemProfileBase>();
}
