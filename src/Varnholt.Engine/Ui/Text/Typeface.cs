using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Varnholt.Engine.Ui.Text;

/// <summary>One installed font file, ready for shaping and for drawing.</summary>
sealed class Typeface
{
    const int UnitsPerEm = 2048;

    static readonly Dictionary<(string, int), Typeface> Loaded = [];
    static readonly HarfBuzzSharp.Buffer Scratch = new();

    // Figures stand on the baseline, and every letter keeps a glyph of its own so that a caret can stand between any two.
    static readonly Feature[] Features = [Feature.Parse("lnum"), Feature.Parse("-liga")];

    readonly HarfBuzzSharp.Font? _shaper;

    Typeface(SKTypeface face)
    {
        Drawing = new SKFont(face) { Subpixel = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };
        if (face.OpenStream(out var index) is not { } stream)
            return;
        using var blob = stream.ToHarfBuzzBlob();
        using var shapingFace = new Face(blob, index);
        _shaper = new HarfBuzzSharp.Font(shapingFace);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public SKFont Drawing { get; }

    public static Typeface Of(SKTypeface face)
    {
        var key = (face.FamilyName, face.FontWeight);
        if (!Loaded.TryGetValue(key, out var typeface))
            Loaded[key] = typeface = new Typeface(face);
        return typeface;
    }

    public bool Has(int character) => Drawing.ContainsGlyph(character);

    /// <summary>Shapes a run, adding its glyphs and each character's advance in ems.</summary>
    public void Shape(string text, int start, int length, List<ShapedGlyph> glyphs, float[] advances)
    {
        if (_shaper == null)
            return;
        Scratch.ClearContents();
        Scratch.AddUtf16(text, start, length);
        Scratch.GuessSegmentProperties();
        _shaper.Shape(Scratch, Features);
        var infos = Scratch.GetGlyphInfoSpan();
        var positions = Scratch.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var character = (int)infos[i].Cluster;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / UnitsPerEm;
            glyphs.Add(new ShapedGlyph(this, (ushort)infos[i].Codepoint, character, offset with { X = offset.X + advances[character] }));
            advances[character] += (float)positions[i].XAdvance / UnitsPerEm;
        }
    }
}

/// <summary>A glyph, with its offset in ems from the pen position of the character it belongs to.</summary>
readonly record struct ShapedGlyph(Typeface Face, ushort Id, int Character, Vector2 Offset);
