namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The gold that it costs to reach an upgrade level, by rarity.</summary>
public static class TableGoldNextLevel
{
    public const string filePath = "DataTables/GoldCostsOfUpgrading";

    public static Dictionary<int, Dictionary<Rarities, int>> LoadTable() => Convert.GetDictionaryByTable(filePath);
}
