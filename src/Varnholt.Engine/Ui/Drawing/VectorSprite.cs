using SkiaSharp;
using Svg.Skia;

namespace Varnholt.Engine.Ui.Drawing;

/// <summary>
/// A sprite that is painted afresh at whatever size it is shown, so it is always sharp. It paints in its own units, with y down.
/// </summary>
public sealed class VectorSprite(Vector2 size, Action<SKCanvas> paint) : Sprite
{
    public override Vector2 Size => size;

    /// <summary>The margins that keep their size while the middle stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>How far the painting may reach outside the sprite's rectangle, for shadows and glows.</summary>
    public float Bleed { get; init; }

    public bool IsSliced => Border != default;

    public static VectorSprite FromSvg(string name, string markup)
    {
        var svg = new SKSvg();
        var bounds = (svg.FromSvg(markup) ?? throw new InvalidDataException($"The picture {name} is not SVG.")).CullRect;
        return new VectorSprite(new Vector2(bounds.Width, bounds.Height), canvas => canvas.DrawPicture(svg.Picture)) { Name = name };
    }

    public override Texture Rasterize(int width, int height) =>
        new(width, height, () => Pixels.Paint(width, height, SKAlphaType.Unpremul, PaintAt(width, height)));

    internal Action<SKCanvas> PaintAt(int width, int height) => canvas =>
    {
        canvas.Scale(width / (size.X + 2 * Bleed), height / (size.Y + 2 * Bleed));
        canvas.Translate(Bleed, Bleed);
        paint(canvas);
    };
}
