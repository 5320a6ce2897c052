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

        var (material, picture, white) = (baked.Material, baked.Material.Texture!, Color.White.Packed);
        var (center, rotation) = (Node.DrawnPosition, list.View.Rotation);
        var half = new Vector2(picture.Width, picture.Height) * Node.WorldScale.XY * (FontSize / PixelsPerEm / 2);
        var (right, up) = (rotation * Vector3.Right * half.X, rotation * Vector3.Up * half.Y);
        list.AddQuad(
            new(center - right + up, new(0, 0), white), new(center + right + up, new(1, 0), white),
            new(center + right - up, new(1, 1), white), new(center - right - up, new(0, 1), white));
        material.IsOnTop = IsOnTop;
        list.EndEffect(material, Color);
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
