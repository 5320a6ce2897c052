namespace Varnholt.Engine.Ui.Text;

/// <summary>A shaped text broken into lines, in ems.</summary>
sealed class TextBlock
{
    const float Tolerance = 0.002f;

    // What an ellipsis replaces at the end of a cut line.
    const string CutsBefore = " ,.;:-–—，。、；：";

    const char Separator = '·';

    readonly List<TextLine> _lines = [];
    ShapedText _shaped = null!;

    public List<TextLine> Lines => _lines;
    public float Width { get; private set; }

    /// <summary>True when a word was wider than the block and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public TextBlock Break(ShapedText shaped, float maxWidth)
    {
        (_shaped, Width, SplitsWord) = (shaped, 0, false);
        _lines.Clear();
        var text = shaped.Text;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                AddLine(start, i);
                (start, width) = (i + 1, 0);
                continue;
            }
            if (i > start && LineBreaks.IsAllowedBefore(text, i))
                lastBreak = i;
            width += shaped.Advances[i];
            if (width <= maxWidth + Tolerance || i == start || text[i] == ' ' || IsSeparator(text, i) || shaped.Advances[i] == 0)
                continue;
            SplitsWord |= lastBreak <= start;
            var end = lastBreak > start ? lastBreak : i;
            AddLine(start, end, isWrapped: true);
            (start, width) = (end, Measure(end, i + 1));
        }
        AddLine(start, text.Length);
        return this;
    }

    /// <summary>
    /// Narrows a short block as far as its number of lines allows, so that no word is left alone on the last. Text that is not centred
    /// keeps its lines full unless the last holds so little that it looks left behind, such as one ideograph and a full stop.
    /// </summary>
    public void Balance(bool isCentred)
    {
        var (count, best) = (_lines.Count, Width);
        if (count is < 2 or > 4 || SplitsWord || !isCentred && _lines[^1].Width >= Width / 4)
            return;
        for (var width = best * 0.96f; width > 1 && Break(_shaped, width).Lines.Count == count && !SplitsWord; width *= 0.96f)
            best = width;
        Break(_shaped, best);
    }

    /// <summary>Drops what does not fit, leaving room for an ellipsis on each line that lost something.</summary>
    public void Truncate(int maxLines, float maxWidth, float ellipsisWidth)
    {
        var dropsLines = _lines.Count > maxLines;
        if (dropsLines)
            _lines.RemoveRange(maxLines, _lines.Count - maxLines);
        for (var i = 0; i < _lines.Count; i++)
        {
            var (start, end, width, _) = _lines[i];
            if (width <= maxWidth + Tolerance && !(dropsLines && i == maxLines - 1))
                continue;
            while (end > start && width + ellipsisWidth > maxWidth)
                width -= _shaped.Advances[--end];
            (end, width) = AtWordEnd(start, end, width);
            _lines[i] = new TextLine(start, end, width + ellipsisWidth, true);
        }
    }

    /// <summary>
    /// Moves a cut back to the end of the last whole word, and before the spaces and stops there, unless that gives up most of the line:
    /// a word cut short reads worse than a shorter line.
    /// </summary>
    (int End, float Width) AtWordEnd(int start, int end, float width)
    {
        var (text, advances) = (_shaped.Text, _shaped.Advances);
        var (cut, kept) = (end, width);
        while (cut > start && cut < text.Length && text[cut] is not (' ' or '\n') && !LineBreaks.IsAllowedBefore(text, cut))
            kept -= advances[--cut];
        while (cut > start && CutsBefore.Contains(text[cut - 1]))
            kept -= advances[--cut];
        return cut > start && kept >= width * 0.6f ? (cut, kept) : (end, width);
    }

    /// <summary>Writes where each character of a line starts; stretches of right-to-left script are mirrored in place.</summary>
    public void Place(TextLine line, Span<float> positions)
    {
        var (text, advances) = (_shaped.Text, _shaped.Advances);
        var pen = 0f;
        for (var i = line.Start; i < line.End;)
        {
            var end = i + 1;
            for (var next = i; next < line.End && IsRightToLeft(text[i]) && (IsRightToLeft(text[next]) || text[next] == ' '); next++)
                end = text[next] == ' ' ? end : next + 1;
            for (var j = end - 1; j >= i; j--)
            {
                positions[j] = pen;
                pen += advances[j];
            }
            i = end;
        }
    }

    static bool IsRightToLeft(char c) => c is >= '\u0590' and <= '\u08FF';

    // A list's separator where the line wraps goes with the space after it, as it would otherwise dangle at the line's end.
    void AddLine(int start, int end, bool isWrapped = false)
    {
        var text = _shaped.Text;
        while (end > start && text[end - 1] == ' ')
            end--;
        if (isWrapped && end - start > 2 && IsSeparator(text, end - 1))
            end -= 2;
        while (end > start && text[end - 1] == ' ')
            end--;
        _lines.Add(new TextLine(start, end, Measure(start, end), false));
        Width = Math.Max(Width, _lines[^1].Width);
    }

    // Like a space, a list's separator may stand past the line's end, where it is dropped.
    static bool IsSeparator(string text, int index) => text[index] == Separator && index > 0 && text[index - 1] == ' ';

    float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += _shaped.Advances[i];
        return width;
    }
}

readonly record struct TextLine(int Start, int End, float Width, bool HasEllipsis);
