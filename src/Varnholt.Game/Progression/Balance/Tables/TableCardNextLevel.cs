namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The cards that it takes to leave an upgrade level, by rarity.</summary>
public static class TableCardNextLevel
{
    public const string filePath = "DataTables/CardsPerUpgradeLevel";

    public static Dictionary<int, Dictionary<Rarities, int>> LoadTable() => Convert.GetDictionaryByTable(filePath);
}
