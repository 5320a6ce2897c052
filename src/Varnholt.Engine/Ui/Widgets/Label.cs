using System.Buffers;

namespace Varnholt.Engine.Ui.Widgets;

/// <summary>
/// Text that wraps, shrinks towards <see cref="MinFontSize"/> to fit its rectangle, and ends in an ellipsis when even that fails.
/// </summary>
public class Label : Graphic, ILayoutSource
{
    const float CapitalHeight = 0.7f;

    /// <summary>The pixels below which text on a window that draws the interface smaller grows, by a quarter at most, where it fits.</summary>
    const float LegiblePixels = 13;

    static readonly TextBlock Block = new();
    static readonly SearchValues<char> SentenceEnds = SearchValues.Create(".!?。！？");
    static float[] s_positions = [];

    readonly List<PlacedGlyph> _glyphs = [];
    [Copied] string _text = "";
    ShapedText? _shaped;
    (Rect Area, float Size)? _placedIn;
    Canvas? _canvas;
    float _fittedSize;
    bool _isCut;

    /// <summary>The text shown. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key == null ? _text : UiHooks.Translate(Key);
        set
        {
            Key = null;
            Restyle(ref _text, value ?? "");
        }
    }

    /// <summary>A text key, shown in the current language.</summary>
    public string? Key { get; set => Restyle(ref field, value); }

    public Font Font { get; set => Restyle(ref field, value); } = Font.Sans;
    public float FontSize { get; set => Restyle(ref field, value); } = 18;
    public float MinFontSize { get; set => Restyle(ref field, value); } = 14;
    public float LineSpacing { get; set => Restyle(ref field, value); } = 1.25f;
    public Alignment Alignment { get; set => Restyle(ref field, value); } = Alignment.Center;
    public bool Wraps { get; set => Restyle(ref field, value); } = true;
    /// <summary>Lettering, as of a title or a button: in capitals, and without a sentence's closing full stop.</summary>
    public bool IsCapitals { get; set => Restyle(ref field, value); }

    /// <summary>Reads colour tags. Off unless asked for, so that what players write is never read as markup.</summary>
    public bool IsRich { get; set => Restyle(ref field, value); }

    /// <summary>Lets the text run past its rectangle at full size.</summary>
    public bool Spills { get; set => Restyle(ref field, value); }

    /// <summary>Never shrinks to fit: a line too long is cut at the size that any short text is shown at, so another label can be laid over it.</summary>
    public bool KeepsSize { get; set => Restyle(ref field, value); }

    /// <summary>A preview of a longer text, which ends in an ellipsis where its room runs out: being cut is what it is for, not an overflow.</summary>
    public bool IsPreview { get; set; }

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the text its shadow falls, in the outline's colour.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>True when the text lost characters, or had a word split, for want of room; never for a preview.</summary>
    public bool Overflows
    {
        get
        {
            PlaceGlyphs();
            return _isCut && !IsPreview;
        }
    }

    public float PreferredWidth => MathF.Ceiling(Block.Break(Shaped, float.MaxValue).Width * ShownSize);
    public float PreferredHeight => Measure(UiAxis.Vertical).Preferred;

    ShapedText Shaped => _shaped ??= IsCapitals
        ? ShapedText.Of(WithoutClosingStop(Text), Font, IsRich, UiHooks.Culture)
        : ShapedText.Of(Text, Font, IsRich);
    float SmallestSize => Spills || KeepsSize ? ShownSize : Math.Min(FontSize, MinFontSize);

    /// <summary>The size that the text takes when it fits: its own, or on a shrunken interface what keeps it legible.</summary>
    float ShownSize => (_canvas ??= RectNode.GetInParents<Canvas>())?.ScaleFactor is { } scale and < 1
        ? Math.Clamp(LegiblePixels / scale, FontSize, FontSize * 1.25f)
        : FontSize;

    protected internal override bool StaysInRect => !Spills;

    /// <summary>A sentence that serves as a title ends without its full stop; an ellipsis stays, and so do the stops of several sentences.</summary>
    static string WithoutClosingStop(string text) =>
        text is [.., not '.', '.'] or [.., '。'] && text.AsSpan(0, text.Length - 1).IndexOfAny(SentenceEnds) < 0 ? text[..^1] : text;

    public LayoutSize Measure(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal)
            return new LayoutSize(0, PreferredWidth, 0);
        var size = FitSize(new Vector2(RectNode.Size.X, float.MaxValue));
        return new LayoutSize(SmallestSize * LineSpacing, MathF.Ceiling(Math.Max(ShownSize, Block.Lines.Count * size) * LineSpacing), 0);
    }

    /// <summary>The width of the first characters of a single line.</summary>
    internal float WidthOf(int characters)
    {
        var width = 0f;
        for (var i = 0; i < characters && i < Shaped.Advances.Length; i++)
            width += Shaped.Advances[i];
        return width * ShownSize;
    }

    /// <summary>Looks the key up again.</summary>
    public void Retranslate()
    {
        if (Key != null)
            Invalidate();
    }

    protected override void WhenEnabled() => Remeasure();

    internal void Remeasure()
    {
        _canvas = null;
        Invalidate();
    }

    protected internal override void Paint(UiPainter painter)
    {
        PlaceGlyphs();
        var edge = OutlineColor with { A = OutlineColor.A * Color.A * Color.A };
        if (ShadowDrop > 0)
            PaintEdge(painter, new Vector2(0, -ShadowDrop), edge);
        if (OutlineWidth > 0)
            PaintEdge(painter, Vector2.Zero, edge);
        foreach (var glyph in _glyphs)
        {
            var color = glyph.Color is { } own ? own with { A = own.A * Color.A } : Color;
            painter.Shade(glyph.Color == null ? Shading : null, Shading?.Axis == UiAxis.Horizontal ? RectNode.Rect : LetterBand(glyph));
            painter.DrawGlyph(glyph.Face, glyph.Id, glyph.Position, _fittedSize, 0, color);
        }
    }

    Rect LetterBand(PlacedGlyph glyph) => new(0, glyph.Position.Y, 1, _fittedSize * CapitalHeight);

    void PaintEdge(UiPainter painter, Vector2 offset, Color color)
    {
        painter.Shade(null, default);
        foreach (var glyph in _glyphs)
            painter.DrawGlyph(glyph.Face, glyph.Id, glyph.Position + offset, _fittedSize, OutlineWidth, color);
    }

    void Restyle<T>(ref T field, T value)
    {
        if (SetForLayout(ref field, value))
            (_shaped, _placedIn) = (null, null);
    }

    void Invalidate()
    {
        (_shaped, _placedIn) = (null, null);
        RequestLayout();
    }

    /// <summary>Finds the largest size that fits, and leaves its lines in <see cref="Block"/>.</summary>
    float FitSize(Vector2 room)
    {
        for (var size = ShownSize; ; size = Math.Max(SmallestSize, size - 1))
        {
            Block.Break(Shaped, Wraps ? room.X / size : float.MaxValue);
            var fits = !Block.SplitsWord && Block.Width * size <= room.X + 0.1f && Block.Lines.Count <= LinesIn(room.Y, size) && size <= room.Y;
            if (fits || size <= SmallestSize)
                return size;
        }
    }

    // The last line needs no gap beneath it.
    int LinesIn(float height, float size) => (int)Math.Clamp((height / size - 1) / LineSpacing + 1.01f, 1, 100_000);

    void PlaceGlyphs()
    {
        var (area, shown) = (RectNode.Rect, ShownSize);
        if (_placedIn == (area, shown))
            return;
        _placedIn = (area, shown);
        _glyphs.Clear();
        var size = _fittedSize = FitSize(area.Size);
        var ellipsis = ShapedText.Of("…", Font);
        if (Wraps && Block.Lines.Count <= LinesIn(area.Height, size))
            Block.Balance(isCentred: Alignment.Point.X == 0.5f);
        if (!Spills)
            Block.Truncate(LinesIn(area.Height, size), area.Width / size, ellipsis.Advances[0]);
        _isCut = Block.SplitsWord;
        if (s_positions.Length < Shaped.Text.Length)
            s_positions = new float[Shaped.Text.Length * 2];
        var lineHeight = size * LineSpacing;
        var top = area.Max.Y - (area.Height - Block.Lines.Count * lineHeight) * Alignment.Along(UiAxis.Vertical);
        var baseline = top - (lineHeight + size * CapitalHeight) / 2;
        foreach (var line in Block.Lines)
        {
            PlaceLine(line, new Vector2(area.Min.X + (area.Width - line.Width * size) * Alignment.Point.X, baseline), ellipsis);
            baseline -= lineHeight;
        }
    }

    void PlaceLine(TextLine line, Vector2 origin, ShapedText ellipsis)
    {
        Block.Place(line, s_positions);
        foreach (var glyph in Shaped.Glyphs)
        {
            if (glyph.Character >= line.Start && glyph.Character < line.End && Shaped.Text[glyph.Character] != ' ')
                Add(glyph, s_positions[glyph.Character], Shaped.Styles?[glyph.Character].Color);
        }
        _isCut |= line.HasEllipsis;
        if (line.HasEllipsis && ellipsis.Glyphs is [var dots])
            Add(dots, line.Width - ellipsis.Advances[0], null);

        void Add(ShapedGlyph glyph, float pen, Color? color) =>
            _glyphs.Add(new PlacedGlyph(glyph.Face, glyph.Id, origin + (glyph.Offset + new Vector2(pen, 0)) * _fittedSize, color));
    }

    readonly record struct PlacedGlyph(Typeface Face, ushort Id, Vector2 Position, Color? Color);
}
