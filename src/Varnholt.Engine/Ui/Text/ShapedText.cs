using System.Globalization;
using System.Text;

namespace Varnholt.Engine.Ui.Text;

/// <summary>A text turned into glyphs. It is measured in ems, so one shaping serves every size.</summary>
sealed class ShapedText
{
    const int CacheLimit = 2048;
    const int LengthLimit = 20_000;
    const float CapitalSpacing = 0.03f;

    static readonly Dictionary<(string, Font, bool, CultureInfo?), ShapedText> Cache = [];

    ShapedText(string source, Font font, bool rich, CultureInfo? capitals)
    {
        (Text, Styles) = rich ? Markup.Parse(source) : (source, null);
        if (capitals != null)
            (Text, Styles) = InCapitals(Text, Styles, capitals);
        Advances = new float[Text.Length];
        var glyphs = new List<ShapedGlyph>(Text.Length);
        Typeface? run = null;
        var start = 0;
        for (int i = 0, length; i < Text.Length; i += length)
        {
            Rune.DecodeFromUtf16(Text.AsSpan(i), out var rune, out length);
            var face = Rune.IsControl(rune) ? null
                : run != null && LineBreaks.ContinuesCharacter(Text[i]) && run.Has(rune.Value) ? run
                : (Styles?[i].IsBold == true ? Font.SansBold : font).FaceFor(rune.Value);
            if (face == run)
                continue;
            run?.Shape(Text, start, i - start, glyphs, Advances);
            (run, start) = (face, i);
        }
        run?.Shape(Text, start, Text.Length - start, glyphs, Advances);
        Glyphs = [.. glyphs];
        for (var i = 0; capitals != null && i < Advances.Length; i++)
            Advances[i] += Advances[i] > 0 ? CapitalSpacing : 0;
    }

    public string Text { get; }
    public CharacterStyle[]? Styles { get; }
    public float[] Advances { get; }
    public ShapedGlyph[] Glyphs { get; }

    /// <summary>
    /// Upper case keeps a sharp s small, since its capital is two letters; lettering writes it as SS, as German capitals do,
    /// and each S keeps the style of the letter it stands for.
    /// </summary>
    static (string, CharacterStyle[]?) InCapitals(string text, CharacterStyle[]? styles, CultureInfo culture)
    {
        var upper = text.ToUpper(culture);
        if (!upper.Contains('ß'))
            return (upper, styles);
        var (letters, spread) = (new StringBuilder(upper.Length + 4), styles == null ? null : new List<CharacterStyle>(styles.Length + 4));
        for (var i = 0; i < upper.Length; i++)
        {
            var sharp = upper[i] == 'ß';
            letters.Append(sharp ? "SS" : upper[i]);
            spread?.Add(styles![i]);
            if (sharp)
                spread?.Add(styles![i]);
        }
        return (letters.ToString(), spread?.ToArray());
    }

    public static ShapedText Of(string text, Font font, bool rich = false, CultureInfo? capitals = null)
    {
        if (text.Length > LengthLimit)
            text = text[..LengthLimit];
        if (Cache.TryGetValue((text, font, rich, capitals), out var shaped))
            return shaped;
        // Labels hold on to their own shaping, so emptying the cache costs nothing that is on screen.
        if (Cache.Count >= CacheLimit)
            Cache.Clear();
        return Cache[(text, font, rich, capitals)] = new ShapedText(text, font, rich, capitals);
    }
}
