using System.Text;
using System.Text.RegularExpressions;

namespace Varnholt.Engine.Ui.Text;

/// <summary>Reads the colour and bold tags of rich text. A colour that cannot be read leaves its text as it was.</summary>
static partial class Markup
{
    static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = "FFFFFF",
        ["black"] = "000000",
        ["grey"] = "A09A90",
        ["gray"] = "A09A90",
        ["red"] = "F0604F",
        ["green"] = "86CF63",
        ["lime"] = "A5E860",
        ["blue"] = "62A8E8",
        ["cyan"] = "6FE0E0",
        ["yellow"] = "F2D45A",
        ["orange"] = "F29A3F",
        ["purple"] = "B57BE8",
    };

    /// <summary>Returns the text without its tags, and the style of each remaining character.</summary>
    public static (string Text, CharacterStyle[]? Styles) Parse(string source)
    {
        if (!source.Contains('<'))
            return (source, null);
        var text = new StringBuilder();
        var styles = new List<CharacterStyle>();
        var colors = new Stack<Color?>();
        var (position, bold) = (0, false);
        foreach (Match tag in Tags().Matches(source))
        {
            Append(tag.Index);
            position = tag.Index + tag.Length;
            var closes = tag.Groups["close"].Success;
            switch (tag.Groups["name"].Value.ToLowerInvariant())
            {
                case "b": bold = !closes; break;
                case "color" when closes: colors.TryPop(out _); break;
                case "color": colors.Push(ReadColor(tag.Groups["value"].Value.Trim('"', '\'', ' '))); break;
            }
        }
        Append(source.Length);
        return (text.ToString(), [.. styles]);

        void Append(int end)
        {
            text.Append(source, position, end - position);
            styles.AddRange(Enumerable.Repeat(new CharacterStyle(colors.TryPeek(out var color) ? color : null, bold), end - position));
        }
    }

    static Color? ReadColor(string value)
    {
        var digits = value.StartsWith('#') ? value[1..] : NamedColors.GetValueOrDefault(value, "");
        return Color.TryParse($"#{digits}", out var color) ? color : null;
    }

    [GeneratedRegex("<(?<close>/)?(?<name>color|size|b|i)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tags();
}

readonly record struct CharacterStyle(Color? Color, bool IsBold);
