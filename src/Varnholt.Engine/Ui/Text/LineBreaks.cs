using System.Globalization;

namespace Varnholt.Engine.Ui.Text;

/// <summary>Says where a line of text may end.</summary>
public static class LineBreaks
{
    const string NeverFirst = "，。、！？：；）》」』】〉〕〗］｝…‥・·％”’,.!?:;)]}%ๆฯ";
    const string NeverLast = "（《「『【〈〔〖［｛“‘([{";

    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || ContinuesCharacter(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return before is ' ' or '\u200B'
            || before == '-' && char.IsLetter(after) && index > 1 && char.IsLetter(text[index - 2])
            || IsIdeographic(before) || IsIdeographic(after)
            || IsThaiSyllableEdge(before, after);
    }

    /// <summary>True for accents, joiners and second halves, which are never parted from what precedes them.</summary>
    public static bool ContinuesCharacter(char c) =>
        char.IsLowSurrogate(c) || c == '\u200D'
            || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    static bool IsIdeographic(char c) => c is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    // Thai has no spaces between words. Without a dictionary, the certain edges are before a leading vowel and after a closing sign.
    static bool IsThaiSyllableEdge(char before, char after) =>
        after is >= 'เ' and <= 'ไ' && before is not (>= 'เ' and <= 'ไ') || before is 'ะ' or 'ำ' or 'ๆ' or '์' && after is >= 'ก' and <= 'ฮ';
}
