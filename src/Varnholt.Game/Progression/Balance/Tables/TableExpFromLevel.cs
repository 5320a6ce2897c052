namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>The account experience for reaching an upgrade level, by rarity.</summary>
public static class TableExpFromLevel
{
    public const string filePath = "DataTables/ExperiencePerUpgrade";

    public static Dictionary<int, Dictionary<Rarities, int>> LoadTable() => Convert.GetDictionaryByTable(filePath);
}
