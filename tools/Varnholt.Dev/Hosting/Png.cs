/*
 * Copies a texture's pixels into a Skia image, and writes such an image as a PNG file.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varnholt.Dev.Hosting;

/// <summary>Turns the engine's pictures into Skia's and into files.</summary>
static class Png
{
    /// <summary>
    /// The bytes are read as RGBA with straight alpha, so the colours are not premultiplied.
    /// </summary>
    public static SKImage ToImage(Texture picture) => SKImage.FromPixelCopy(
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));

    public static void Save(SKImage image, string path)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        SafeFile.WriteBytes(path, data.AsSpan(), durable: false);
        Console.WriteLine(path);
    }
}
