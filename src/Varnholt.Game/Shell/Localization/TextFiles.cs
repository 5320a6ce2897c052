namespace Varnholt.Game.Shell.Localization;

/// <summary>One text as a translator wrote it.</summary>
public sealed record TextLine(string File, string Key, string Text);

/// <summary>Joins the files under <c>assets/text/CODE</c> into the one table that the game loads.</summary>
public sealed class TextFiles : IContentPack
{
    public void Register() => Resources.Register(XLocalization.filePath, BuildTable);

    public static IEnumerable<TextLine> Read(Language language)
    {
        var folder = Path.Combine(Resources.AssetFolder, "text", Languages.MapLanguageCode[language]);
        return from file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.tsv") : []
               orderby file
               from line in File.ReadLines(file)
               where line.Length > 0
               let cells = line.Split('\t', 2)
               select new TextLine(Path.GetFileName(file), cells[0], cells.ElementAtOrDefault(1) ?? "");
    }

    /// <summary>A text that a language lacks is filled from English.</summary>
    static string BuildTable()
    {
        var columns = Enum.GetValues<Language>().Select(language => Read(language).ToLookup(line => line.Key, line => line.Text)).ToList();
        var rows = columns[0].Select(english => columns.Select(column => column[english.Key].FirstOrDefault(english.First())).Prepend(english.Key));
        return string.Join('\n', rows.Prepend(Languages.LanguageMap.Prepend("Key")).Select(cells => string.Join('\t', cells)));
    }
}
