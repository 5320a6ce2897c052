namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The weights of the ordinary chests in each arena.</summary>
public static class TableChestChanceByArena
{
    public const string filePath = "DataTables/ChestWeightsPerArena";

    public static Dictionary<int, Dictionary<int, int>> LoadTable() => Convert.GetDictionaryChestByTable(filePath);
}
