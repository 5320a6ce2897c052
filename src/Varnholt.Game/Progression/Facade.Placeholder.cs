/*
 * Gives the progression code its facade over the account and its levelling tables;
 * GetCurrentAccount throws CloudDataNotLoadedException whenever it is called, and the tables are
 * pure formulas that hold no state.
 */
namespace Varnholt.Game.Progression;

// Placeholder: the facade and the balance tables.
public static class PlayerDataManager
{
    public static Func<DateTime>? GetServerTime { get; set; }

    public static AccountModel GetCurrentAccount() => throw new CloudDataNotLoadedException("No account");

    /// <summary>
    /// Builds a new list on each call, so a caller may change it without touching the catalogue.
    /// </summary>
    public static List<int> GetTournamentBonusesByDailyReward() => [.. EntityProfilesDb.GetProfiles<TournamentBonusProfile>().Select(card => card.Id)];
}

public static class BaseLevelUp
{
    public static int BaseLevelByRarity(Rarities rarities) => 1;
    public static float BaseValueByLevel(int level) => level;
    /// <summary>
    /// Rarity plays no part in this amount: level 3 gives 6 for any of them.
    /// </summary>
    public static int CardByNextLevel(int level, Rarities rarities) => level * 2;
    public static int GetMaxLevel() => 13;
    public static int GoldByLevel(int level, Rarities rarities) => level;
    public static int ExpGainedFromLevel(int level, Rarities rarities) => level;
    public static int PriceGoldSellCardByRarities(Rarities rarities) => 1;
    public static int PriceGemsSellCardByRarities(Rarities rarities) => 1;
    public static AvailableCardPool GetPoolByLeague(int leagueIndex) => new();
}
