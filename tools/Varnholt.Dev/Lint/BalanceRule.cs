/*
 * Checks the balance tables in two stages. Keys, Upgrades and Weights first test the shape of each
 * table: its rows, its upgrade values and its chest weights. Only if they find nothing does Pools
 * load the balance data and ask whether leagues and rarities have items to draw from. Each problem
 * becomes a Finding that carries the path of its table.
 */
using Varnholt.Game.Progression.Balance.Tables;

namespace Varnholt.Dev.Lint;

/// <summary>The balance tables must hold every row that the rules look up, and their pools must be able to arm any opponent.</summary>
sealed class BalanceRule : ILintRule
{
    /// <summary>
    /// None is left out because Upgrades looks up each of these rarities in every row.
    /// </summary>
    static readonly Rarities[] AllRarities = [.. Enum.GetValues<Rarities>().Where(rarity => rarity != Rarities.None)];

    public IEnumerable<Finding> Check(Inventory content)
    {
        List<Finding> misshapen =
        [
            .. Upgrades(TableGoldNextLevel.filePath, TableGoldNextLevel.LoadTable()),
            .. Upgrades(TableCardNextLevel.filePath, TableCardNextLevel.LoadTable()),
            .. Upgrades(TableExpFromLevel.filePath, TableExpFromLevel.LoadTable()),
            .. Keys(TablePoolByLeague.filePath, TablePoolByLeague.LoadTable().Keys, BaseLevelUp.LastLeague),
            .. Weights(TableChestChanceByLeague.filePath, TableChestChanceByLeague.LoadTable(), BaseLevelUp.LastLeague),
            .. Weights(TableChestChanceByArena.filePath, TableChestChanceByArena.LoadTable(), lastKey: 3),
            .. Weights(TableChestChanceByArcher.filePath, TableChestChanceByArcher.LoadTable(), lastKey: 0),
        ];
        // The pools are built from these tables, so they are examined only once the shape is
        // right; otherwise one missing row could hide behind errors that follow from it.
        return misshapen.Count > 0 ? misshapen : Pools().Select(problem => new Finding("table", TablePoolByLeague.filePath, problem));
    }

    /// <summary>
    /// Order counts as well as completeness: with lastKey 3, the keys 0, 2, 1, 3 are reported just
    /// as 0, 1, 3 are.
    /// </summary>
    static IEnumerable<Finding> Keys(string table, IEnumerable<int> keys, int lastKey) =>
        keys.SequenceEqual(Enumerable.Range(0, lastKey + 1)) ? [] : [new("table", table, $"needs the rows 0 to {lastKey}, in order")];

    /// <summary>
    /// Rows up to and including a rarity's base level are skipped: with base level 2, rows 0 to 2
    /// go unchecked and row 3 is the first that counts. Equal neighbours pass, so 10, 10, 20 is
    /// accepted and 10, 5 is not. Every row needs an entry for each rarity, as the lookup throws
    /// without one.
    /// </summary>
    static IEnumerable<Finding> Upgrades(string table, Dictionary<int, Dictionary<Rarities, int>> rows) =>
        Keys(table, rows.Keys, BaseLevelUp.GetMaxLevel()).Concat(
            from rarity in AllRarities
            let values = rows.Values.Select(row => row[rarity]).Skip(BaseLevelUp.BaseLevelByRarity(rarity) + 1).ToList()
            where values.Exists(value => value <= 0) || !values.SequenceEqual(values.Order())
            select new Finding("table", table, $"{rarity} must be positive and never fall"));

    /// <summary>
    /// A row needs at least one weight above zero; an empty row is reported like one that holds
    /// only zeros.
    /// </summary>
    static IEnumerable<Finding> Weights(string table, Dictionary<int, Dictionary<int, int>> rows, int lastKey) =>
        Keys(table, rows.Keys, lastKey).Concat(
            from row in rows
            where !row.Value.Values.Any(weight => weight > 0)
            select new Finding("table", table, $"row {row.Key} gives no chest"));

    static IEnumerable<string> Pools()
    {
        // Must run before any pool is asked for. As this is an iterator, it runs when the findings
        // are enumerated, not when Pools is called.
        BaseLevelUp.LoadAll();
        if (BaseLevelUp.GetPoolByLeague(0).CommonCards.Count < 3)
            yield return "league 0 needs three common items for the first store";

        var all = BaseLevelUp.GetPoolByLeague(BaseLevelUp.AllLeagues);
        foreach (var rarity in AllRarities.Where(rarity => all.GetPoolByRarity(rarity).Count == 0))
            yield return $"the bots of the {rarity} tournament have nothing to wear";

        // Story opponents draw from a window that slides on after the story, until it holds the last league alone.
        for (var league = 0; league / 2 - 2 <= BaseLevelUp.LastLeague; league++)
        {
            // Each hand is tested by itself, since a pool full of shields would still leave the
            // right hand empty.
            foreach (var hand in new[] { EquipmentSlots.RightHand, EquipmentSlots.LeftHand })
            {
                // The lower bound rises by one every two leagues: league 0 asks for -2 to 1,
                // league 10 for 3 to 11. If the last league were 10, the loop would end after
                // league 25, where 25 / 2 - 2 is 10.
                if (BaseLevelUp.GetPoolByLeagueRange(hand, league / 2 - 2, league + 1).Count == 0)
                    yield return $"the opponents of league {league} have no {hand} item";
            }
        }
    }
}
