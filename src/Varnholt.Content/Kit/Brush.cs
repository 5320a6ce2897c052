/*
 * Draws vector shapes on a Skia canvas: one group of methods builds paths, the other extends the
 * canvas with fills, strokes, shadows and repeated or mirrored painting. Each fill, stroke and
 * shadow ends in Paint, which sets the shared quality flags, draws the path and disposes the
 * SKPaint, while the path is left to the caller. Helpers that move or clip the canvas restore its
 * state afterwards, so calls can be nested and layered in painting order.
 */
using SkiaSharp;

namespace Varnholt.Content.Kit;

/// <summary>The few strokes that all of the kit's art is painted with. Coordinates have y down.</summary>
public static class Brush
{
    /// <summary>
    /// Both metals run from light to dark, so Fill puts the highlight at the top. The arrays are
    /// shared, so don't write to their elements.
    /// </summary>
    public static readonly Color[] BronzeMetal = [Color.Hex(0xE9BE7C), Color.Hex(0xA8763E), Color.Hex(0x8A5C2C), Color.Hex(0x62401F)];
    public static readonly Color[] GoldMetal = [Color.Hex(0xFFF0B4), Color.Hex(0xF2C45A), Color.Hex(0xC98F2E), Color.Hex(0x8F5C1A)];

    public static SKPath Trace(string svgPath) => SKPath.ParseSvgPathData(svgPath);

    /// <summary>
    /// Invariant formatting keeps the decimal point: a culture that writes 1.5 as "1,5" would turn
    /// one coordinate into two. The second argument also selects this overload; with one argument
    /// an interpolated string is formatted in the current culture before it arrives.
    /// </summary>
    public static SKPath Trace(FormattableString svgPath, bool closed) => Trace(FormattableString.Invariant(svgPath) + (closed ? "Z" : ""));

    /// <summary>A rounded rectangle that lies a distance inside one of the given size.</summary>
    public static SKPath Rounded(float width, float height, float radius, float inset = 0)
    {
        using var path = new SKPathBuilder();
        // The radius shrinks with the inset to keep the corners concentric: radius 10 at inset 3
        // gives 7, and an inset past the radius gives square corners.
        path.AddRoundRect(new SKRect(inset, inset, width - inset, height - inset), Math.Max(0, radius - inset), Math.Max(0, radius - inset));
        return path.Detach();
    }

    /// <summary>A rectangle with its corners cut off.</summary>
    public static SKPath Chamfered(float width, float height, float cut, float inset = 0)
    {
        // 0.42 is about the square root of 2 less 1, which keeps the slanted edges as far inside
        // as the straight ones. With cut 10 and inset 4 the corner is 11.68, and the slant lies
        // 5.68 / 1.414, or about 4, inside the outer one.
        var (near, right, bottom, corner) = (inset, width - inset, height - inset, cut + inset * 0.42f);
        return Trace(
            $"M{corner} {near}H{width - corner}L{right} {corner}V{height - corner}L{width - corner} {bottom}H{corner}L{near} {height - corner}V{corner}",
            closed: true);
    }

    public static SKPath Disc(float x, float y, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(x, y, radius);
        return path.Detach();
    }

    public static Color Lighter(Color color, float amount) => Color.Lerp(color, Color.Hex(0xFFF6D8), amount);

    public static Color Dark(float alpha) => Color.Black.WithAlpha(alpha);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    extension(SKCanvas canvas)
    {
        /// <summary>Fills with a colour, or with several from top to bottom.</summary>
        public void Fill(SKPath shape, params Color[] colors) => canvas.Paint(shape, new SKPaint { Shader = Downwards(shape, colors) });

        public void Stroke(SKPath shape, float width, params Color[] colors) => canvas.Paint(shape, new SKPaint
        {
            Shader = Downwards(shape, colors),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
        });

        public void FillAcross(SKPath shape, params Color[] colors) => canvas.Paint(shape, new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(shape.Bounds.Left, 0), new(shape.Bounds.Right, 0), ToSkia(colors),
                SKShaderTileMode.Clamp),
        });

        public void FillRadial(SKPath shape, float x, float y, float radius, params Color[] colors) => canvas.Paint(shape, new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(colors), SKShaderTileMode.Clamp),
        });

        public void Shadow(SKPath shape, float blur, float drop, Color color)
        {
            // The canvas moves, not the path, so the same path can be filled afterwards in its own
            // place, over the shadow.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(0, drop);
            canvas.Paint(shape, new SKPaint { Color = ToSkia(color), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) });
        }

        public void InnerShadow(SKPath shape, float blur, float drop, Color color) => canvas.Within(shape, () =>
        {
            // The clip is already set, so only the stroke drops. It straddles the outline, and the
            // clip leaves its inner half: blur 4 strokes 8 wide, of which about 4 shows before the
            // drop thickens the top.
            canvas.Translate(0, drop);
            canvas.Paint(shape, new SKPaint
            {
                Color = ToSkia(color),
                Style = SKPaintStyle.Stroke,
                StrokeWidth = blur * 2,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
            });
        });

        public void Within(SKPath shape, Action paint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipPath(shape, antialias: true);
            paint();
        }

        /// <summary>Paints the left half of something, then its mirror image.</summary>
        public void BothSides(float width, Action paint)
        {
            paint();
            using var restore = new SKAutoCanvasRestore(canvas);
            // Flips about the middle, so x becomes width - x: at width 100, 10 lands on 90. The
            // first pass ran unguarded, so the callback must undo its own canvas changes.
            canvas.Scale(-1, 1, width / 2, 0);
            paint();
        }

        public void FourCorners(float width, float height, Action paint)
        {
            canvas.BothSides(width, paint);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1, -1, 0, height / 2);
            canvas.BothSides(width, paint);
        }

        public void Around(float x, float y, int count, Action<int> paint)
        {
            for (var i = 0; i < count; i++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                // The state is restored on each pass, so angles don't add up: with a count of 8,
                // index 3 stands at 135 degrees.
                canvas.RotateDegrees(360f * i / count, x, y);
                paint(i);
            }
        }

        public void Stud(float x, float y, float radius)
        {
            canvas.Fill(Disc(x, y, radius + 0.9f), Dark(0.7f));
            // The highlight sits up and to the left by a third of the radius. The far edge is then
            // about 1.47 radii away, within the gradient's 1.6, so the darkest stop is not quite
            // reached.
            canvas.FillRadial(Disc(x, y, radius), x - radius / 3, y - radius / 3, radius * 1.6f, GoldMetal);
        }

        /// <summary>Mottles a surface like old leather or stone.</summary>
        public void Grain(SKPath shape, float frequency, float strength) => canvas.Paint(shape, new SKPaint
        {
            Shader = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, 7),
            ColorFilter = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2 * strength, 0, 0, 0,
                -0.6f * strength]),
        });

        void Paint(SKPath shape, SKPaint paint)
        {
            using (paint)
            {
                paint.IsAntialias = paint.IsDither = true;
                canvas.DrawPath(shape, paint);
            }
        }
    }

    static SKShader Downwards(SKPath shape, Color[] colors) => colors.Length == 1
        ? SKShader.CreateColor(ToSkia(colors[0]))
        : SKShader.CreateLinearGradient(new(0, shape.Bounds.Top), new(0, shape.Bounds.Bottom), ToSkia(colors), SKShaderTileMode.Clamp);

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, ToSkia);

    /// <summary>
    /// SKColor has eight bits per channel, so components above 1, as from a brightened colour, are
    /// clamped before the conversion.
    /// </summary>
    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
