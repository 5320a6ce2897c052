using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Varnholt.Backend.Services;

/// <summary>The checks that turn a bad request into its error.</summary>
static class Require
{
    public const int MaxNameLength = 64;

    public static void Valid([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Malformed, message);

    public static void Allowed([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Forbidden, message);

    public static void Found([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.NotFound, message);

    public static void Possible([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Conflict, message);

    public static void AtMost(long size, int limit, string what) => Check(size <= limit, BackendError.TooLarge, $"{what}: at most {limit}.");

    public static bool IsName([NotNullWhen(true)] string? text, int maxLength = MaxNameLength) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= maxLength && IsPrintable(text) && DrawsSomething(text);

    public static void Name(string? text, string what, int maxLength = MaxNameLength) =>
        Valid(IsName(text, maxLength), $"{what} must be 1 to {maxLength} printable characters.");

    public static void Names(IReadOnlyCollection<string> names, int limit, string what)
    {
        AtMost(names.Count, limit, what);
        foreach (var name in names)
            Name(name, what);
    }

    /// <summary>More combining marks on one letter than any language writes: they would stack over the lines around the name.</summary>
    const int MaxMarksInARow = 4;

    // Format characters, such as a change of direction or a zero-width space, and letters that draw nothing would let one name pass
    // for another, or for none.
    static bool IsPrintable(ReadOnlySpan<char> text)
    {
        var marks = 0;
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done
                || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator
                || IsInvisible(rune))
                return false;
            marks = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark ? marks + 1 : 0;
            if (marks > MaxMarksInARow)
                return false;
            text = text[length..];
        }

        return true;
    }

    /// <summary>
    /// Whether a letter, digit, punctuation mark or symbol is among the text's characters: marks that combine with the one before them
    /// and spaces alone draw no name, or one that passes for none.
    /// </summary>
    static bool DrawsSomething(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsInvisible(rune) && Rune.GetUnicodeCategory(rune) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
                or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                or UnicodeCategory.DecimalDigitNumber or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber
                or (>= UnicodeCategory.ConnectorPunctuation and <= UnicodeCategory.OtherSymbol))
                return true;
        }

        return false;
    }

    /// <summary>The fillers and blanks that stand for letters or signs but show as empty space.</summary>
    static bool IsInvisible(Rune rune) => rune.Value is 0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or 0x2800 or 0x3164 or 0xFFA0 or 0x1D159
        or (>= 0x180B and <= 0x180F) or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1D173 and <= 0x1D17A) or (>= 0xE0100 and <= 0xE01EF);

    /// <summary>The refusal of a call that a limit holds back, saying how long until the same call may pass.</summary>
    public static BackendException Busy(TimeSpan wait, string message) =>
        new(new BackendError(BackendError.Busy, message) { RetryAfter = wait });

    public static void Check([DoesNotReturnIf(false)] bool condition, int code, string message)
    {
        if (!condition)
            throw new BackendException(code, message);
    }
}
