/*
 * Draws the emblem and its ornaments as vector paths and turns them into textures through Painted.
 * Mosaic rasterises the medallion and breaks it into stones with Tessellate, and WornMosaic then
 * reads Mosaic's pixels and mixes sand over them. Emblem can also paint straight onto a caller's
 * canvas, at any place, scale and colour.
 */
using SkiaSharp;
using Varnholt.Engine.Ui.Drawing;
using static Varnholt.Content.Kit.Brush;

namespace Varnholt.Content.Arenas.Painting;

/// <summary>The arena's emblem, two swords in a wreath, and the textures that bear it.</summary>
static class Heraldry
{
    /// <summary>
    /// The colours stand above the textures because static fields are set in the order of the text,
    /// and the painting below uses them.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xF0C460);
    static readonly Color Ivory = Color.Hex(0xE6D6B8);
    static readonly Color Oxblood = Color.Hex(0x8E3026);
    static readonly Color Sand = Color.Hex(0xD8B682);
    static readonly Color Slate = Color.Hex(0x3C3430);

    /// <summary>One unit of the key pattern.</summary>
    public static readonly Texture Meander = Painted(new(64, 64), 1, canvas =>
    {
        canvas.Fill(Rounded(64, 64, 0), Oxblood);
        // The lines run from -2 to 66 on a tile 64 wide, and the key enters and leaves at the same
        // height of 51, so that copies side by side join without a gap.
        canvas.Stroke(Trace("M-2 3H66M-2 61H66M-2 51H10V14H54V40H34V28M8 51H66"), 6, Gold);
    });

    /// <summary>
    /// The medallion is 256 units at 2 pixels a unit, which gives the 512 by 512 pixels declared
    /// here; change them together.
    /// </summary>
    public static readonly Texture Mosaic = new(512, 512, () =>
        ArtCache.Pixels("Mosaic", () => Tessellate(Painted(new(256, 256), 2, PaintMedallion))));

    /// <summary>The mosaic, faded and half under sand, so that it does not draw the eye from a fight.</summary>
    public static readonly Texture WornMosaic = new(512, 512, () => ArtCache.Pixels("WornMosaic", () => Texture.Paint(512, 512, uv =>
    {
        // The distance from the centre, 0 there and about 0.71 in the corners, thickens the sand
        // outwards. The share of sand runs from 0.36 where there is no drift to 0.96 at full
        // drift.
        var drift = Noise.Ramp(0.25f, 0.75f, Noise.Tiled(uv, 4, 5) + Vector2.Distance(uv, Vector2.Half));
        var (x, y) = ((int)(uv.X * Mosaic.Width), (int)(uv.Y * Mosaic.Height));
        return Color.Lerp(Color.FromPacked(Mosaic.Pixels[y * Mosaic.Width + x]), Sand * (0.93f + 0.12f * Noise.Hash(x, y)), 0.36f + 0.6f * drift);
    }).Pixels));

    public static readonly Texture Petal = Painted(new(32, 32), 1, canvas =>
        canvas.Fill(Trace("M16 2Q32 16 16 30Q4 20 16 2Z"), Color.White, Color.White * 0.8f));

    /// <summary>
    /// A call builds and rasterises a new texture of 224 by 512 pixels, so a caller that needs the
    /// same cloth often should keep the result.
    /// </summary>
    public static Texture Banner(Color cloth) => Painted(new(112, 256), 2, canvas =>
    {
        var outline = Trace("M0 0H112V256L56 222L0 256Z");
        canvas.Fill(outline, cloth * 0.8f, cloth, cloth * 1.05f, cloth * 0.85f);
        canvas.Stroke(Trace("M9 22H103V240L56 211L9 240Z"), 4, Gold);
        canvas.Fill(Trace("M0 7H112V13H0ZM56 160L65 175L56 190L47 175ZM56 34L61 42L56 50L51 42Z"), Gold);
        // At 0.42 the emblem is 84 units across, from 14 to 98, and so fits inside the gold border
        // at 9 and 103.
        Emblem(canvas, 56, 104, 0.42f, Gold);
        canvas.Grain(outline, 0.08f, 0.2f);
    });

    /// <summary>Paints the emblem round a point; at a scale of 1 it is 200 units across.</summary>
    public static void Emblem(SKCanvas canvas, float x, float y, float scale, Color color)
    {
        // Puts the caller's coordinates back on leaving, after the shift and the scaling below.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.BothSides(0, () =>
        {
            // Leaf pairs stand at 8, 29 and so on to 134 degrees from the bottom. Mirrored by
            // BothSides, they leave the wreath open at the top.
            for (var i = 0; i < 7; i++)
                Turned(canvas, 8 + i * 21, () => canvas.Fill(Trace("M0 80Q-12 100 -36 94Q-22 78 0 80ZM0 80Q-26 80 -30 58Q-8 60 0 80Z"), color));
            // One sword leaning by 38 degrees; its mirror image crosses it.
            Turned(canvas, 38, () => canvas.Fill(Trace("M0 -72L8 -54L6 24H17V32H4V48L8 54L0 62L-8 54L-4 48V32H-17V24H-6L-8 -54Z"), color));
        });
    }

    /// <summary>
    /// Turns about the current origin, so the canvas must already be moved to the centre wanted.
    /// </summary>
    static void Turned(SKCanvas canvas, float degrees, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees);
        paint();
    }

    static void PaintMedallion(SKCanvas canvas)
    {
        canvas.Fill(Rounded(256, 256, 0), Slate);
        canvas.Fill(Disc(128, 128, 122), Ivory);
        canvas.Around(128, 128, 24, _ => canvas.Fill(Trace("M128 9L141 31H115Z"), Oxblood));
        // Painted from the rim inwards, each disc covering part of the last. This one, of radius
        // 99, hides the triangles' bases, whose corners are about 98 from the centre.
        canvas.Fill(Disc(128, 128, 99), Slate);
        canvas.Fill(Disc(128, 128, 94), Gold);
        canvas.Fill(Disc(128, 128, 89), Oxblood);
        Emblem(canvas, 128, 128, 0.82f, Gold);
    }

    // Breaks a picture into small stones of uneven tone.
    static uint[] Tessellate(Texture picture) => [.. picture.Pixels.Select((_, i) =>
    {
        const int Stone = 6;
        var (x, y) = (i % picture.Width, i / picture.Width);
        // Odd rows are shifted by half a stone, 3 pixels. At x = 10, y = 8 the row is 1 and
        // shifted is 13, inside stone 2; at x = 9 it is 12, a multiple of 6, and so a dark joint.
        var (row, shifted) = (y / Stone, x + y / Stone % 2 * Stone / 2);
        var tone = shifted % Stone == 0 || y % Stone == 0 ? 0.72f : 0.86f + 0.16f * Noise.Hash(shifted / Stone, row);
        return (Color.FromPacked(picture.Pixels[i]) * tone).Packed;
    })];

    /// <summary>
    /// Sharpness is the number of pixels to a unit, so paths keep their coordinates whatever the
    /// resolution.
    /// </summary>
    static Texture Painted(Vector2 size, int sharpness, Action<SKCanvas> paint) =>
        new VectorSprite(size, paint).Rasterize((int)size.X * sharpness, (int)size.Y * sharpness);
}
