/*
 * Reads a language's tab-separated files into records that keep malformed lines instead of
 * dropping them, then groups those by key and yields findings against the English texts. Reading
 * does not judge: it only marks a line's shape, and the rule turns that mark into a finding.
 * Findings are produced lazily, one language after another.
 */
using System.Text.RegularExpressions;

namespace Varnholt.Dev.Lint;

/// <summary>One line of a language's text files.</summary>
sealed record TextLine(string File, string Key, string Text, bool IsWellFormed)
{
    /// <summary>
    /// A line without a tab becomes both key and text, and one such as "a, tab, b, tab, c" gives
    /// key a and text c; both are marked malformed. A missing folder gives no lines, so every
    /// English key then counts as untranslated.
    /// </summary>
    public static List<TextLine> ReadAll(string language)
    {
        var folder = new DirectoryInfo(Path.Combine(Resources.AssetFolder, "text", language));
        return
        [
            .. from file in folder.Exists ? folder.GetFiles("*.tsv") : []
               from line in System.IO.File.ReadLines(file.FullName)
               where line != ""
               let cells = line.Split('\t')
               select new TextLine(file.Name, cells[0], cells[^1], cells is [not "", not ""] && line.IndexOfAny(['|', '"']) < 0),
        ];
    }
}

/// <summary>Every language must hold each English key once, with the same placeholders.</summary>
sealed partial class TextRule : ILintRule
{
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<Finding> Check(Inventory content) => LanguageCodes.Names.Keys.SelectMany(language => Check(language, content.Texts));

    static IEnumerable<Finding> Check(string language, IReadOnlyDictionary<string, string> english)
    {
        var lines = TextLine.ReadAll(language).ToLookup(line => line.Key);
        foreach (var key in english.Keys.Where(key => !lines.Contains(key))) yield return new("untranslated", $"{language} {key}");

        foreach (var namesakes in lines)
        {
            // Only the first line of a repeated key is checked further.
            var (line, subject) = (namesakes.First(), $"{language} {namesakes.Key}");
            if (namesakes.Count() > 1) yield return new("repeated-text", subject, string.Join(", ", namesakes.Select(each => each.File)));
            if (!line.IsWellFormed) yield return new("malformed-text", subject, $"{line.File}: a key, a tab and a text without | or \"");
            if (!english.TryGetValue(line.Key, out var source))
                yield return new("unknown-text", subject, $"{line.File}: English has no such key");
            else if (!PlaceholdersIn(source).SetEquals(PlaceholdersIn(line.Text)))
                yield return new("placeholders", subject, $"{line.File}: English has {string.Join(' ', PlaceholdersIn(source))}");
        }
    }

    /// <summary>
    /// As a set, order and repeats don't matter: "{0} of {1}" matches "{1}: {0}, {0}".
    /// </summary>
    static HashSet<string> PlaceholdersIn(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];
}
