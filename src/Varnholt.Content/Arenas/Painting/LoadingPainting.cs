/*
 * Paints a landscape of 1280 by 720 units from back to front: sky, two ridges, aqueduct,
 * amphitheatre, grove, near hills, cypresses and trophy. The order matters, as nearer shapes hide
 * the unfinished lower edges of those behind. The amphitheatre is laid out in turns round its wall
 * and storeys up it, which OnWall bends into canvas points for Band, Arch and the windows.
 * Scattered things take their places from hashes of their index, so the picture comes out the same
 * each time.
 */
using SkiaSharp;
using Varnholt.Engine.Ui.Drawing;
using static Varnholt.Content.Kit.Brush;

namespace Varnholt.Content.Arenas.Painting;

/// <summary>The amphitheatre at dusk, behind the loading screen. Its sky and its foreground are left dark for the title and the tips.</summary>
static class LoadingPainting
{
    const float Width = 1280, Height = 720;
    /// <summary>
    /// The drum's centre line, the height of its foot, half its width and the height of a storey at
    /// the middle, in canvas units with Y downwards.
    /// </summary>
    const float Middle = 640, Foot = 545, HalfWidth = 335, Storey = 56;
    const int Arches = 23;

    static readonly Color Dusk = Color.Hex(0x1A1018);
    static readonly Color Lamplight = Color.Hex(0xFFC060);
    static readonly Vector2 Sun = new(1005, 432);

    public static Sprite Sprite { get; } = new VectorSprite(new(Width, Height), Paint) { Name = "Loading" };

    static void Paint(SKCanvas canvas)
    {
        Sky(canvas);
        // The farther ridge is higher, rougher and paler than the next, which gives depth.
        canvas.Fill(Ridge(462, 62, seed: 1), Color.Hex(0xB86458), Color.Hex(0xE89458), Color.Hex(0xE89458));
        canvas.Fill(Ridge(500, 36, seed: 2), Color.Hex(0x7E4048), Color.Hex(0xB05C48), Color.Hex(0xB05C48));
        Aqueduct(canvas);
        Amphitheatre(canvas);
        Grove(canvas, 60, 548, 52, Color.Hex(0x3C222E), seed: 3);
        // Painted after the grove, whose trees start at 556, so that the hill at about 548 covers
        // their feet.
        canvas.Fill(Ridge(548, 10, seed: 4), Color.Hex(0x3C222E), Dusk, Dusk * 0.7f);
        canvas.BothSides(Width, () => canvas.Fill(Trace("M0 560Q150 548 270 606T520 720H0Z"), Dusk, Dusk * 0.6f));
        // Pairs of position and height, all rooted at 600: the first tree's tip is at 200.
        foreach (var (x, height) in new (float, float)[] { (1228, 400), (1172, 290), (1274, 300), (22, 330) })
            canvas.Fill(Cypress(x, 600, height), Dusk);
        Trophy(canvas);
    }

    static void Sky(SKCanvas canvas)
    {
        var all = Rounded(Width, Height, 0);
        // The gradient stops at 560; the ridges, which reach the bottom of the canvas, cover the
        // rest.
        canvas.Fill(Rounded(Width, 560, 0), Color.Hex(0x161C3C), Color.Hex(0x33305C), Color.Hex(0x84466A), Color.Hex(0xE67C52),
            Color.Hex(0xFFC878));
        // The power crowds the stars towards the top: a hash of 0.5 gives a height of about 73,
        // not 110. The differing second numbers keep place, size and brightness unrelated.
        for (var i = 0; i < 90; i++)
            canvas.Fill(Disc(Width * Noise.Hash(i, 1), 220 * MathF.Pow(Noise.Hash(i, 2), 1.6f), 0.5f + Noise.Hash(i, 3)),
                Brush.Light(0.6f * Noise.Hash(i, 4)));
        canvas.FillRadial(all, Sun.X, Sun.Y, 520, Lamplight.WithAlpha(0.75f), Color.Hex(0xFF8040).WithAlpha(0.25f), Color.Hex(0xFF8040)
            .WithAlpha(0));
        canvas.Fill(Disc(Sun.X, Sun.Y, 50), Color.Hex(0xFFF8D8), Color.Hex(0xFFE090));
        for (var i = 0; i < 26; i++)
        {
            var (x, y, u) = (Width * Noise.Hash(i, 5) - 150, 190 + 220 * Noise.Hash(i, 6), 7 + 15 * Noise.Hash(i, 7));
            // Three curves go 6, 7 and 7 times u to the right and the last goes 20 back, while the
            // rises cancel out, so the outline ends where it began. At u = 10 a cloud is 200 wide.
            var cloud = Trace($"M{x} {y}q{4 * u} -6 {6 * u} -7q{3 * u} -16 {7 * u} -3q{4 * u} 1 {7 * u} 10q{-10 * u} 7 {-20 * u} 0",
                closed: true);
            // Lower clouds catch more orange light: the opacity of the second colour grows from
            // 0.2 at 190 to 0.75 at 410.
            canvas.Fill(cloud, Color.Hex(0x8A4A6C).WithAlpha(0.25f), Color.Hex(0xFFA870).WithAlpha(0.2f + (y - 190) / 400));
        }
    }

    static void Aqueduct(SKCanvas canvas)
    {
        // Pieces are 26.5 wide at steps of 26, so that neighbours overlap by half a unit and show
        // no seam.
        for (var x = 0; x < 340; x += 26)
            canvas.Fill(Trace($"M{x} 474h26.5V550h-5V494a8 8 0 0 0 -16 0V550h-5.5", closed: true), Color.Hex(0x5C303E));
    }

    /// <summary>A point on the drum's wall: <paramref name="around"/> runs from -1 to 1, and the nearer middle looks taller.</summary>
    static Vector2 OnWall(float around, float storeys)
    {
        // An around of 1 is 90 degrees, at x = 975; 0.5 is 45 degrees, at about 877, so bays crowd
        // together towards the sides. A storey is 56 high in the middle and 44.8 at the ends.
        var (sin, cos) = float.SinCosPi(around / 2);
        return new(Middle + sin * HalfWidth, Foot - storeys * Storey * (0.8f + 0.2f * cos));
    }

    /// <summary>
    /// Goes along one edge from left to right and back along the other; with both in the same
    /// direction the outline would cross itself.
    /// </summary>
    static SKPath Band(float from, float to) => Through([
        .. Enumerable.Range(-20, 41).Select(i => OnWall(i / 20f, from)), .. Enumerable.Range(-20, 41).Select(i => OnWall(-i / 20f, to))]);

    static void Amphitheatre(SKCanvas canvas)
    {
        // Ordered from left to right, brightest on the side of the sun.
        Color[] stone = [Color.Hex(0x3E2638), Color.Hex(0x54303E), Color.Hex(0x7C4444), Color.Hex(0xD88850)];
        for (var i = 1; i < Arches; i += 2)
        {
            var top = OnWall(2f * i / Arches - 1, 3.7f);
            canvas.Stroke(Trace($"M{top.X} {top.Y}v-34", closed: false), 2, stone[0]);
            canvas.Fill(Trace($"M{top.X} {top.Y - 34}q10 -3 14 2t14 3q-8 6 -14 3t-14 3", closed: true), Color.Hex(0xC0382E));
        }

        // Starts 0.3 of a storey below the foot, so that the near hill, painted later, covers the
        // lower edge.
        canvas.FillAcross(Band(-0.3f, 3.7f), stone);
        // Goes from the bottom up, as the banners of the top storey hang into the one below and
        // must be painted after its arches.
        for (var storey = 0; storey < 3; storey++)
        {
            for (var i = 0; i < Arches; i++)
                Arch(canvas, i, storey);
        }

        // Corners in bays across and storeys up: the middle 0.3 of a bay, in the low attic over
        // the third storey. OnWall bends each corner separately.
        var window = Outline.Of(0.35, 3.2, 0.65, 3.2, 0.65, 3.42, 0.35, 3.42);
        for (var i = 0; i < Arches; i += 2)
            canvas.Fill(Through([.. window.Select(corner => OnWall(2 * (i + corner.X) / Arches - 1, corner.Y))]), Dusk);
        foreach (var level in (float[])[1, 2, 3, 3.7f])
        {
            // A shadow under the ledge; the ledge then overlaps it by 0.01 so that no wall shows
            // between.
            canvas.Fill(Band(level - 0.13f, level - 0.06f), Dark(0.35f));
            canvas.FillAcross(Band(level - 0.07f, level + 0.03f), Array.ConvertAll(stone, color => color * 1.3f));
        }
    }

    static void Arch(SKCanvas canvas, int index, int storey)
    {
        // Measures in bays from the middle of this one, so 0.5 is the pier shared with the next.
        // Arch 11 of the 23 has its middle at around = 0, the centre of the drum.
        Vector2 At(float x, float y) => OnWall(2 * (index + 0.5f + x) / Arches - 1, storey + y);
        var opening = Through([At(0.3f, 0.04f), .. Outline.Arc(1, 0, 180, 10)
            .Select(point => At(point.X * 0.3f, 0.54f + point.Y * 0.22f)), At(-0.3f, 0.04f)]);
        // The square root favours bright lamps: a hash of 0.25 gives half of the lamplight.
        var glow = Color.Lerp(Color.Hex(0x6A2820), Lamplight, MathF.Sqrt(Noise.Hash(index, storey)));
        canvas.Shadow(opening, 7, 0, glow.WithAlpha(0.5f));
        canvas.Fill(opening, glow * new Color(0.6f, 0.36f, 0.3f), glow);
        canvas.Fill(Through([At(0.44f, 0), At(0.56f, 0), At(0.55f, 0.9f), At(0.45f, 0.9f)]), Lamplight.WithAlpha(0.14f));
        if (index % 4 == 1 && storey == 2)
            canvas.Fill(Through([At(0.2f, 0.9f), At(0.8f, 0.9f), At(0.8f, -0.25f), At(0.5f, -0.08f), At(0.2f, -0.25f)]),
                Color.Hex(0x7A1E22), Color.Hex(0xB8342C));
    }

    static void Grove(SKCanvas canvas, int count, float ground, float height, Color color, int seed)
    {
        for (var i = 0; i < count; i++)
        {
            // Trees stand in threes, 13 units apart, since i / 3 gives three in a row the same
            // hash: number 4 is the second tree of group 1.
            var x = Width * Noise.Hash(i / 3, seed) + i % 3 * 13;
            // The last factor is 0.5 at the middle of the picture and 1.5 at its sides, which
            // keeps the trees low before the amphitheatre.
            canvas.Fill(Cypress(x, ground + 8, height * (0.5f + Noise.Hash(i, seed, 1)) * (0.5f + MathF.Abs(x - Middle) / Middle)), color);
        }
    }

    // A standard, a shield and a sword, left on the hill by a victor.
    static void Trophy(SKCanvas canvas)
    {
        canvas.Stroke(Trace("M132 580L142 236M88 276L196 272"), 6, Dusk);
        canvas.Fill(Trace("M143 196Q156 226 142 244Q129 225 143 196Z"), Dusk);
        canvas.Fill(Trace("M96 278L188 275Q184 370 204 462L156 438L112 470Q94 380 96 278Z"), Color.Hex(0x5A1620), Color.Hex(0x9A2A26));
        Heraldry.Emblem(canvas, 145, 352, 0.36f, Color.Hex(0xE0A048));
        canvas.Fill(Disc(188, 549, 50), Color.Hex(0xD88848), Dusk);
        // Lies 3 to the left of the bright disc and 2 below it, leaving a lit rim on the side of
        // the sun.
        canvas.Fill(Disc(185, 551, 50), Dusk);
        canvas.Stroke(Disc(185, 551, 40), 2, Color.Hex(0x6A3A2C), Dusk);
        canvas.Fill(Disc(186, 550, 11), Color.Hex(0x8A5034), Dusk);
        canvas.Fill(Trace("M252 606L263 506L248 503L249 496L267 497L270 470A8 8 0 1 1 278 471L275 498L293 502L292 509L277 508L266 610Z"), Dusk);
    }

    static SKPath Cypress(float x, float ground, float height) => Through([.. Enumerable.Range(-30, 61).Select(i =>
    {
        // Climbs the left side from the foot to the tip at i = 0 and comes down the right.
        var up = 1 - MathF.Abs(i) / 30f;
        // Comes to a point at the tip, is widest a little under a third of the way up and stays
        // over half as wide at the foot. The hash roughens the outline.
        var girth = MathF.Sin(MathF.Pow(0.08f + 0.92f * up, 0.65f) * MathF.PI) * (0.85f + 0.3f * Noise.Hash(i, (int)x));
        return new Vector2(x + MathF.Sign(i) * girth * height * 0.1f, ground - up * height);
    })]);

    /// <summary>
    /// The 161 points at steps of 8 span exactly 0 to 1280; the two bottom corners then close the
    /// shape.
    /// </summary>
    static SKPath Ridge(float level, float roughness, int seed) => Through([
        .. Enumerable.Range(0, 161).Select(i => new Vector2(i * 8, level + roughness * Noise.Fractal(new(i / 28f, seed * 5, 0)))),
            new(Width, Height), new(0, Height)]);

    /// <summary>
    /// Joins the points in the order given and closes the outline, so callers must list them round
    /// the shape.
    /// </summary>
    static SKPath Through(Vector2[] points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: true);
        return path.Detach();
    }
}
