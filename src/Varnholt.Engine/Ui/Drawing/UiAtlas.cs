using SkiaSharp;

namespace Varnholt.Engine.Ui.Drawing;

/// <summary>The one texture that holds every glyph and sprite on screen, baked at the size shown. When it fills up it starts afresh.</summary>
public sealed class UiAtlas
{
    public const int Size = 4096;

    /// <summary>Glyphs are baked at this many offsets within a pixel, which keeps small text evenly spaced.</summary>
    internal const int GlyphPhases = 3;

    const int Gutter = 1;

    readonly Dictionary<(Sprite, int, int), Rect> _sprites = [];
    readonly Dictionary<(Sprite, int, int), Rect> _standIns = [];
    readonly Dictionary<(Typeface, ushort, float, float, int), BakedGlyph> _glyphs = [];
    readonly List<(int Y, int Height, int Used)> _shelves = [];

    public UiAtlas() => Clear();

    /// <summary>Premultiplied pixels that the renderer has yet to copy into its texture; it empties the list.</summary>
    public List<AtlasPatch> Patches { get; } = [];

    /// <summary>
    /// Counts the times that the atlas has started afresh. A renderer then takes a new texture rather than painting over the old one,
    /// so that the driver can give back the memory behind texels that the new packing leaves alone.
    /// </summary>
    public int Generation { get; private set; }

    internal bool IsFull { get; private set; }
    internal Rect White { get; private set; }

    internal void Clear()
    {
        _sprites.Clear();
        _standIns.Clear();
        _glyphs.Clear();
        _shelves.Clear();
        Patches.Clear();
        IsFull = false;
        Generation++;
        White = Bake(4, 4, canvas => canvas.Clear(SKColors.White)).Expanded(-1);
    }

    /// <summary>Where a sprite lies, in texels; empty while it cannot be made.</summary>
    internal Rect Find(Sprite sprite, int width, int height) =>
        _sprites.TryGetValue((sprite, width, height), out var place) ? place : Add(sprite, width, height);

    internal BakedGlyph Find(Typeface face, ushort id, float size, float outline, int phase) =>
        _glyphs.TryGetValue((face, id, size, outline, phase), out var glyph)
            ? glyph
            : _glyphs[(face, id, size, outline, phase)] = BakeGlyph(face.Drawing, id, size, outline, (float)phase / GlyphPhases);

    Rect Add(Sprite sprite, int width, int height)
    {
        if (sprite is VectorSprite vector)
            return _sprites[(sprite, width, height)] = Bake(width, height, vector.PaintAt(width, height));
        if (sprite.Rasterize(width, height) is { } texture)
        {
            _standIns.Remove((sprite, width, height));
            return _sprites[(sprite, width, height)] = Bake(width, height, canvas => Pixels.Draw(canvas, texture, width, height));
        }
        return StandIn(sprite, width, height);
    }

    /// <summary>What shows of a sprite while its picture is being made: its stand-in, asked for once and kept until the picture comes.</summary>
    Rect StandIn(Sprite sprite, int width, int height)
    {
        if (_standIns.TryGetValue((sprite, width, height), out var place)) return place;
        return _standIns[(sprite, width, height)] = sprite.StandIn() is { } texture
            ? Bake(width, height, canvas => Pixels.Draw(canvas, texture, width, height))
            : default;
    }

    BakedGlyph BakeGlyph(SKFont font, ushort id, float size, float outline, float shift)
    {
        font.Size = size;
        font.MeasureText([id], out var bounds);
        var margin = MathF.Ceiling(outline) + 1;
        var (left, top) = (MathF.Floor(bounds.Left) - margin, MathF.Floor(bounds.Top) - margin);
        var (width, height) = ((int)(bounds.Right + margin + 2 - left), (int)(bounds.Bottom + margin + 1 - top));
        var place = Bake(width, height, canvas =>
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeWidth = outline * 2,
                StrokeJoin = SKStrokeJoin.Round
            };
            using var builder = new SKTextBlobBuilder();
            builder.AddRun([id], font);
            using var blob = builder.Build();
            canvas.DrawText(blob, shift - left, -top, paint);
            paint.Style = SKPaintStyle.Stroke;
            if (outline > 0)
                canvas.DrawText(blob, shift - left, -top, paint);
        });
        return new BakedGlyph(place, new Vector2(left, -top - height));
    }

    Rect Bake(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        if (Reserve(outerWidth, outerHeight) is not var (x, y))
        {
            IsFull = true;
            return default;
        }
        Patches.Add(new AtlasPatch(x, y, outerWidth, outerHeight, Pixels.Paint(outerWidth, outerHeight, SKAlphaType.Premul, canvas =>
        {
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(new SKRect(0, 0, width, height));
            paint(canvas);
        })));
        return new Rect(x + Gutter, y + Gutter, width, height);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= Size);
        if (index < 0)
        {
            var (top, shelfHeight) = (_shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height, (height + 7) / 8 * 8);
            if (top + shelfHeight > Size || width > Size)
                return null;
            index = _shelves.Count;
            _shelves.Add((top, shelfHeight, 0));
        }
        var (y, rows, used) = _shelves[index];
        _shelves[index] = (y, rows, used + width);
        return (used, y);
    }
}

public readonly record struct AtlasPatch(int X, int Y, int Width, int Height, uint[] Pixels);

/// <summary>A glyph's texels, and the offset of their bottom left corner from the pen.</summary>
readonly record struct BakedGlyph(Rect Place, Vector2 Offset);
