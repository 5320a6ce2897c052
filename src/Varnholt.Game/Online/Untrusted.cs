using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Varnholt.Game.Online;

/// <summary>Reads text from the backend, which anybody may have written.</summary>
public static class Untrusted
{
    /// <summary>More combining marks on one letter than any language writes, or a name may have: they stack over the lines around.</summary>
    public const int MaxMarksOnALetter = 4;

    /// <summary>The text without line breaks, cut to so many characters, and without the marks on a letter beyond the fourth.</summary>
    public static string Line(string text, int maxLength)
    {
        var (line, marks) = (new StringBuilder(), 0);
        foreach (var rune in text.EnumerateRunes().Take(maxLength))
        {
            marks = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks <= MaxMarksOnALetter) line.Append(Rune.IsControl(rune) || Rune.IsWhiteSpace(rune) ? new Rune(' ') : rune);
        }

        return line.ToString();
    }

    /// <summary>The text for a rich label, with an invisible space that keeps anything in it from reading as a tag.</summary>
    public static string Literal(string text) => text.Replace("<", "<\u200B");

    /// <summary>The decoded record; null when the text is absent, or decoding it fails in any way, so that no such text stops a screen.</summary>
    /// <param name="what">Names the text in the log, in place of the record's type.</param>
    public static T? Read<T>(Func<string, T?> decode, string? text, string? what = null) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : decode(text);
        }
        catch (Exception error)
        {
            Log.Warning($"[CloudSaver] The backend sent an unreadable {what ?? typeof(T).Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>Whether decoding failed on what it was given, rather than on a fault of its own.</summary>
    public static bool IsDamage(Exception error) => error is JsonException or FormatException or InvalidDataException;
}
