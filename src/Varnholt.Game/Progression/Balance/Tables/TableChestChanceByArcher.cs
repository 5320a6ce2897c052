namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The weights of the ordinary chests in the archer fight.</summary>
public static class TableChestChanceByArcher
{
    public const string filePath = "DataTables/ChestWeightsOfArcher";

    public static Dictionary<int, Dictionary<int, int>> LoadTable() => Convert.GetDictionaryChestByTable(filePath);
}
