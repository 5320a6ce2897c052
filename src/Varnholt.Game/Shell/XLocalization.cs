namespace Varnholt.Game.Shell;

/// <summary>Texts by key in the current language.</summary>
public static class XLocalization
{
    // Placeholder: English only; no language choice, no Set.
    static readonly Dictionary<string, string> Texts = Directory.GetFiles(Path.Combine(Resources.AssetFolder, "text", "en"), "*.tsv")
        .SelectMany(File.ReadLines)
        .Select(line => line.Split('\t'))
        .Where(cells => cells.Length == 2)
        .DistinctBy(cells => cells[0])
        .ToDictionary(cells => cells[0], cells => cells[1].Replace("<NL>", "\n"));

    public static string Get(string key) => Texts.GetValueOrDefault(key, key);
}
