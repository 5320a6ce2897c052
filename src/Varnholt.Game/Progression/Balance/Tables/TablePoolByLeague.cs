namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The items that each story league adds to the card pool.</summary>
public static class TablePoolByLeague
{
    public const string filePath = "DataTables/NewItemsOfEachLeague";

    public static Dictionary<int, List<int>> LoadTable() => Convert.GetDictionaryByLeague(filePath);
}
