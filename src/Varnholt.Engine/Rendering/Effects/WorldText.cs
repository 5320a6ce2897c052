using System.Runtime.InteropServices;
using SkiaSharp;
using Varnholt.Engine.Rendering.Pipeline;
using Varnholt.Engine.Ui.Text;

namespace Varnholt.Engine.Rendering.Effects;

/// <summary>One line of outlined text in the scene, centred on its node. Its colour is the renderer's tint.</summary>
public sealed class WorldText : Renderer
{
    const int PixelsPerEm = 56;
    const int Margin = 8;
    const int Height = 96;

    (string Text, Font Font, Material Material)? _baked;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.SansBold;

    /// <summary>The height of the letters' em, in the node's units.</summary>
    public float FontSize { get; set; } = 0.2f;

    public bool IsOnTop { get; set; }

    internal override void Submit(DrawList list)
    {
        if (Text == "") return;
        if (_baked is not { } baked || baked.Text != Text || baked.Font != Font) _baked = baked = (Text, Font, Bake());

        var picture = baked.Material.Texture!;
        var half = new Vector2(picture.Width, picture.Height) * Node.WorldScale.XY * (FontSize / PixelsPerEm / 2);
        baked.Material.IsOnTop = IsOnTop;
        var center = Node.DrawnPosition;
        list.TextLines.Add(new(baked.Material, Color, center, half, Vector3.Distance(center, list.View.Position)));
    }

    Material Bake()
    {
        var shaped = ShapedText.Of(Text, Font);
        var width = Math.Min(Scalar.CeilToInt(shaped.Advances.Sum() * PixelsPerEm) + 2 * Margin, 4096);
        using var bitmap = new SKBitmap(width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = Margin, StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var letters = Letters(shaped);
        canvas.Clear();
        canvas.DrawText(letters, Margin, Height / 2 + 0.35f * PixelsPerEm, edge);
        canvas.DrawText(letters, Margin, Height / 2 + 0.35f * PixelsPerEm, fill);

        // Only the black edge is translucent, and black is the same premultiplied or not.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        return new("Text") { Texture = new(width, Height, () => pixels) { Repeats = false }, Blend = Blend.Transparent, IsUnlit = true };
    }

    /// <summary>The share of a line's picture, from top to bottom, that its letters and their edge take.</summary>
    public const float LetterShare = 0.66f;

    static SKTextBlob Letters(ShapedText shaped)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var glyph in shaped.Glyphs)
        {
            using var font = new SKFont(glyph.Face.Drawing.Typeface, PixelsPerEm);
            var pen = new Vector2(shaped.Advances.Take(glyph.Character).Sum() + glyph.Offset.X, -glyph.Offset.Y) * PixelsPerEm;
            builder.AddRun([glyph.Id], font, new(pen.X, pen.Y));
        }
        return builder.Build()!;
    }
}

/// <summary>
/// The lines of text that one view shows. They are drawn nearest first, and one that would cover the letters of a nearer line is lifted
/// on the screen to stand above it, so that the names over fighters who stand close together stay readable.
/// </summary>
sealed class TextLines
{
    readonly List<Line> _lines = [];
    readonly List<(Vector2 Center, Vector2 Half)> _placed = [];

    internal readonly record struct Line(Material Material, Color Tint, Vector3 Center, Vector2 Half, float Distance);

    public void Add(in Line line) => _lines.Add(line);

    public void Clear() => _lines.Clear();

    public void Draw(DrawList list)
    {
        var view = list.View;
        _lines.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _placed.Clear();
        var (right, up, white) = (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up, Color.White.Packed);
        foreach (var line in _lines)
        {
            var center = line.Center + up * Lift(Vector3.Transform(line.Center, view.ToEye), line.Half);
            var (across, high) = (right * line.Half.X, up * line.Half.Y);
            list.AddQuad(
                new(center - across + high, new(0, 0), white), new(center + across + high, new(1, 0), white),
                new(center + across - high, new(1, 1), white), new(center - across - high, new(0, 1), white));
            list.EndEffect(line.Material, line.Tint);
        }
    }

    /// <summary>How far up a line must go, in the world, to clear the letters of those placed before it, at the distance where it stands.</summary>
    float Lift(Vector3 eye, Vector2 half)
    {
        if (eye.Z <= 0) return 0;
        var (start, extent) = (new Vector2(eye.X, eye.Y) / eye.Z, new Vector2(half.X, half.Y * WorldText.LetterShare) / eye.Z);
        var center = start;
        // Each lift puts the line higher, just above one that it covered, so it never comes back onto that one: there are at most as many lifts as lines.
        for (var i = 0; i < _placed.Count; i++)
        {
            var (other, otherExtent) = _placed[i];
            var above = other.Y + otherExtent.Y + extent.Y;
            if (MathF.Abs(center.X - other.X) >= extent.X + otherExtent.X || center.Y <= other.Y - otherExtent.Y - extent.Y || center.Y >= above) continue;
            center.Y = above;
            i = -1;
        }
        _placed.Add((center, extent));
        return (center.Y - start.Y) * eye.Z;
    }
}
