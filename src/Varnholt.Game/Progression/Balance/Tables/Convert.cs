using System.Globalization;

namespace Varnholt.Game.Progression.Balance.Tables;

/// <summary>Reads the balance tables: a header line, then rows of integers split by tabs or bars, the key first.</summary>
/// <remarks>The name hides <see cref="System.Convert"/>, which is why this namespace is not among the global usings.</remarks>
public static class Convert
{
    static readonly string[] SeparatorLine = ["\n"];
    static readonly string[] SeparatorCell = ["\t", "|"];

    public static Dictionary<int, Dictionary<Rarities, int>> GetDictionaryByTable(string tableFilePath) =>
        ReadColumns(tableFilePath, ItemMath.AllRarities);

    public static Dictionary<int, Dictionary<int, int>> GetDictionaryChestByTable(string tableFilePath) =>
        ReadColumns(tableFilePath, ChestIds.Ordinary);

    public static Dictionary<int, List<int>> GetDictionaryByLeague(string tableFilePath) =>
        ReadRows(tableFilePath, 0, cells => cells.Select(TryParse).OfType<int>().ToList());

    static Dictionary<int, Dictionary<T, int>> ReadColumns<T>(string path, IReadOnlyList<T> columns) where T : notnull =>
        ReadRows(path, columns.Count, cells => columns.Zip(cells.Select(Parse)).ToDictionary());

    static Dictionary<int, TRow> ReadRows<TRow>(string path, int leastValues, Func<string[], TRow> readValues)
    {
        Dictionary<int, TRow> table = [];
        if (ReadText(path) is not { } text)
        {
            Log.Warning($"[Table Base] not found: {path}");
            return table;
        }

        foreach (var line in text.Split(SeparatorLine, StringSplitOptions.None).Skip(1))
        {
            var cells = line.Split(SeparatorCell, StringSplitOptions.None);
            if (cells.Length <= leastValues || TryParse(cells[0]) is not { } key)
                Log.Error($"Error parse: {path}");
            else if (table.ContainsKey(key))
                Log.Error($"[Table] {path} already contain key: {cells[0]}");
            else
                table.Add(key, readValues(cells[1..]));
        }
        return table;
    }

    // A table that nobody has registered is the file of its name in assets/tables.
    static string? ReadText(string path) => Resources.ReadText(path) ?? Resources.ReadText($"tables/{Path.GetFileName(path)}");

    static int Parse(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    static int? TryParse(string cell) => int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null;
}
