/*
 * Moves pixels between Skia and plain arrays: Paint runs a callback on a temporary surface and
 * reads it back, while Draw stretches a texture over a canvas.
 */
using SkiaSharp;

namespace Varnholt.Engine.Ui.Drawing;

/// <summary>Paints with Skia into arrays of RGBA pixels, top row first.</summary>
static unsafe class Pixels
{
    public static uint[] Paint(int width, int height, SKAlphaType alpha, Action<SKCanvas> paint)
    {
        var pixels = new uint[width * height];
        // Skia draws only onto premultiplied surfaces, so the requested alpha type is applied
        // later, when ReadPixels converts.
        using var surface = SKSurface.Create(Format(width, height, SKAlphaType.Premul));
        paint(surface.Canvas);
        fixed (uint* address = pixels)
            surface.ReadPixels(Format(width, height, alpha), (nint)address, width * sizeof(uint), 0, 0);
        return pixels;
    }

    public static void Draw(SKCanvas canvas, Texture texture, int width, int height)
    {
        fixed (uint* address = texture.Pixels)
        {
            // Declared unpremultiplied to match what VectorSprite.Rasterize stores; another alpha
            // type would distort translucent edges.
            using var image = SKImage.FromPixelCopy(Format(texture.Width, texture.Height, SKAlphaType.Unpremul), (nint)address);
            canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
    }

    static SKImageInfo Format(int width, int height, SKAlphaType alpha) => new(width, height, SKColorType.Rgba8888, alpha);
}
