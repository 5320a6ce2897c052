/*
 * Fills a 1280 by 720 canvas with one gradient, from blue through orange to near-black, as a
 * static vector sprite.
 */
using SkiaSharp;
using Varnholt.Engine.Ui.Drawing;

namespace Varnholt.Content.Arenas;

/// <summary>The picture behind the loading screen.</summary>
static class LoadingPainting
{
    public static Sprite Sprite { get; } = new VectorSprite(new(1280, 720), Paint) { Name = "Loading" };

    static void Paint(SKCanvas canvas) => canvas.Fill(Brush.Rounded(1280, 720, 0), Color.Hex(0x23305C), Color.Hex(0xF0A050), Color.Hex(0x14100D));
}
