namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The weights of the ordinary chests in each story league.</summary>
public static class TableChestChanceByLeague
{
    public const string filePath = "DataTables/ChestWeightsByLeague";

    public static Dictionary<int, Dictionary<int, int>> LoadTable() => Convert.GetDictionaryChestByTable(filePath);
}
