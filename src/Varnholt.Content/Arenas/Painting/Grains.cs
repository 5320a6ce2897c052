/*
 * Paints square textures from functions that take a point of the tile, with both coordinates
 * between 0 and 1, and give a colour and a height. Embossed runs such a function once per pixel,
 * shades the colours by the slope of the heights and hands the result to the art cache under the
 * texture's name. The functions run in parallel, so they must depend on nothing but the point and
 * constants. Patterns repeat a whole number of times across the tile, or wrap, so that its
 * opposite edges meet. Blocks, Footprints, Fibres and Grit are the shared ingredients.
 */
namespace Varnholt.Content.Arenas.Painting;

/// <summary>The tiling textures of sand, stone and wood. Each is painted as a colour and a height, and its relief is lit from above.</summary>
static class Grains
{
    public static readonly Texture RakedSand = Embossed("RakedSand", 1024, uv =>
    {
        // Both counts are whole so that the rows close at the tile's edge: 6 strokes of 7 tines
        // make 42 furrows from top to bottom.
        const int Strokes = 6, Tines = 7;
        var across = uv.Y * Strokes;
        // The whole part of across seeds the noise, so a stroke wavers as one along X and
        // differently from its neighbours.
        var sweep = Noise.Tiled(new(uv.X, 0), 3, 2, seed: (int)across);
        var trodden = Noise.Ramp(-0.3f, 0.15f, Noise.Tiled(uv, 4, 3, seed: 1) + 0.4f * sweep);
        var tine = MathF.Sin((across * Tines + 0.9f * sweep + 0.16f * Noise.Tiled(uv, 32, 2, seed: 2)) * MathF.Tau);
        // Furrows vanish where the sand is trodden and also where across is a whole number, as the
        // sine is 0 there. That fade hides the jump in sweep from one stroke's seed to the next.
        var furrows = Noise.Ramp(-0.2f, 1, tine) * (1 - trodden) * Noise.Ramp(0, 0.3f, MathF.Abs(MathF.Sin(across * MathF.PI)));
        var (lumps, prints) = (Noise.Tiled(uv, 20, 4, seed: 3) * (0.6f + trodden), Footprints(uv) * trodden);
        var gravel = Noise.Ramp(0.72f, 0.9f, Noise.Tiled(uv, 256, 1, seed: 9));
        var tone = 0.92f + Grit(uv, 1024) * 0.085f - furrows * 0.05f + lumps * 0.025f - prints * 0.05f - gravel * 0.12f;
        return (Earthy(tone), lumps * 1.1f + gravel * 0.12f - furrows * 0.24f - prints * 0.4f);
    });

    public static readonly Texture Earth = Embossed("Earth", 1024, uv =>
    {
        var (lumps, prints) = (Noise.Tiled(uv, 14, 4, seed: 4), Footprints(uv));
        var stones = Noise.Ramp(0.74f, 0.88f, Noise.Tiled(uv, 128, 1, seed: 5));
        return (Earthy(0.88f + Grit(uv, 1024) * 0.085f + lumps * 0.06f - prints * 0.05f), lumps * 1.7f + stones * 0.22f - prints * 0.4f);
    });

    public static readonly Texture Ashlar = Embossed("Ashlar", 512, uv => Blocks(uv, courses: 6, across: 3, seed: 1));

    public static readonly Texture Paving = Embossed("Paving", 1024, uv => Blocks(uv, courses: 5, across: 4, seed: 2));

    public static readonly Texture Stone = Embossed("Stone", 256, uv =>
    {
        var blotches = Noise.Tiled(uv, 6, 5, seed: 6);
        return (Earthy(0.9f + blotches * 0.1f + Grit(uv, 256) * 0.025f), blotches * 0.5f);
    });

    public static readonly Texture Marble = Embossed("Marble", 512, uv =>
    {
        var vein = Noise.Ramp(0.2f, 0, MathF.Abs(MathF.Sin((uv.X * 2 + uv.Y * 3 + 1.1f * Noise.Tiled(uv, 3, 5, seed: 7)) * MathF.PI)));
        return (Earthy(0.95f + Noise.Tiled(uv, 5, 4, seed: 8) * 0.06f - vein * 0.1f), 0);
    });

    public static readonly Texture Timber = Embossed("Timber", 256, uv => (Earthy(0.86f + Fibres(uv, 0) * 0.2f), 0));

    public static readonly Texture Planks = Embossed("Planks", 512, uv =>
    {
        // At uv.X = 0.3 the product is 2.4, which is board 2 at 0.4 of its width. The board number
        // seeds its tone and its fibres.
        var (board, within) = ((int)(uv.X * 8), uv.X * 8 % 1);
        // Distance to the nearer side of the board, so that both sides of a joint sink and darken
        // alike.
        var face = Noise.Ramp(0.01f, 0.07f, MathF.Min(within, 1 - within));
        return (Earthy((0.76f + 0.2f * Noise.Hash(board) + Fibres(uv, board) * 0.16f) * float.Lerp(0.45f, 1, face)), face * 0.3f);
    });

    public static readonly Texture RoofTiles = Embossed("RoofTiles", 256, uv =>
    {
        // The rib is 0 at the sides of the six columns and 1 in their middles; lap runs from 0 to
        // 1 within each of the five rows, and its last fifth darkens by up to 30%.
        var (rib, lap) = (MathF.Abs(MathF.Sin(uv.X * 6 * MathF.PI)), uv.Y * 5 % 1);
        var tone = 0.8f + 0.2f * Noise.Hash((int)(uv.X * 6), (int)(uv.Y * 5));
        return (Earthy(tone * (0.55f + 0.45f * MathF.Sqrt(rib)) * (1 - 0.3f * Noise.Ramp(0.8f, 1, lap))), rib * 0.5f);
    });

    /// <summary>
    /// Glows where the noise is near 0 and is dark from 0.3 away on either side, which draws thin
    /// bright cracks. The height of 0 leaves the colours unshaded.
    /// </summary>
    public static readonly Texture Coals = Embossed("Coals", 128, uv =>
        (Color.Lerp(Color.Hex(0xFF9A2C), Color.Hex(0x3A0E08), Noise.Ramp(0, 0.3f, MathF.Abs(Noise.Tiled(uv, 9, 2, seed: 10)))), 0));

    static (Color, float) Blocks(Vector2 uv, int courses, int across, int seed)
    {
        var course = (int)(uv.Y * courses);
        // Shifts successive courses by half a block, plus a hashed part, so that upright joints do
        // not line up.
        var along = uv.X * across + course * 0.5f + 0.3f * Noise.Hash(course, seed);
        // Makes the blocks uneven in width. The wave has a period of one tile, so it still wraps,
        // and its slope of about 1 at most stays below across (3 or 4), so along never runs
        // backwards.
        along += 0.16f * MathF.Sin((uv.X + Noise.Hash(course, seed, 1)) * MathF.Tau);
        // Wraps the number so that a block cut by the tile's edge hashes alike on both sides: with
        // 3 across, 3 becomes 0 and -1 becomes 2.
        var block = ((int)MathF.Floor(along) + across) % across;
        var (x, y) = (along - MathF.Floor(along), uv.Y * courses - course);
        var (chips, rough) = (Noise.Tiled(uv, 20, 3, seed), Noise.Tiled(uv + new Vector2(block, course) * 0.31f, 10, 5, seed + 9));
        // Distance to the nearest joint, divided by the block counts to be in tile units, so that
        // upright and level joints come out about equally wide. Chips eat into it.
        var edge = MathF.Min(MathF.Min(x, 1 - x) / across, MathF.Min(y, 1 - y) / courses) - 0.008f * MathF.Max(chips, 0);
        var tone = (0.8f + 0.17f * Noise.Hash(block, course, seed) + rough * 0.09f + Grit(uv, 512) * 0.02f)
            * float.Lerp(0.6f, 1, Noise.Ramp(0, 0.0045f, edge));
        var warmth = (Noise.Hash(block, course, seed + 5) - 0.5f) * 0.05f;
        return (Earthy(tone) * new Color(1 + warmth, 1, 1 - warmth), Noise.Ramp(0, 0.012f, edge) * 0.5f + rough * 0.5f);
    }

    static float Footprints(Vector2 uv)
    {
        // A cell holds at most one print. Its centre lies between 0.35 and 0.65 of the cell and it
        // reaches 0.33 from there (0.3 times 1.1), so it ends inside the cell and is never cut off
        // at a border.
        const int Cells = 9;
        var (column, row) = ((int)(uv.X * Cells), (int)(uv.Y * Cells));
        var offset = uv * Cells - new Vector2(column + 0.35f + 0.3f * Noise.Hash(column, row, 1),
            row + 0.35f + 0.3f * Noise.Hash(column, row, 2));
        var local = Vector2.Transform(offset, Matrix3x2.CreateRotation(MathF.Tau * Noise.Hash(column, row, 3)));
        // Wider towards positive X and pinched near -0.06, which gives a sole with a waist.
        var width = 0.115f + 0.08f * local.X - 0.025f * Noise.Ramp(0.12f, 0, MathF.Abs(local.X + 0.06f));
        return Noise.Hash(column, row, 4) < 0.55f
            ? Noise.Ramp(1.1f, 0.65f, new Vector2(local.X / 0.3f, local.Y / MathF.Max(width, 0.02f)).Length()) : 0;
    }

    /// <summary>
    /// The main noise gets 0 for Y, so the streaks run straight along Y; the slow noise added to X
    /// makes them waver slightly.
    /// </summary>
    static float Fibres(Vector2 uv, int seed) =>
        Noise.Tiled(new(uv.X + 0.012f * Noise.Tiled(uv, 3, 2, seed), 0), 32, 3, seed) + 0.5f * Noise.Tiled(uv, 4, 3, seed + 20);

    /// <summary>
    /// Adds a hash that changes at each step of 1/size to one that changes at every second step,
    /// then subtracts 1 to centre the sum on 0. Pass the texture's own size to get grain one pixel
    /// fine.
    /// </summary>
    static float Grit(Vector2 uv, int size) =>
        Noise.Hash((int)(uv.X * size), (int)(uv.Y * size)) + Noise.Hash((int)(uv.X * size / 2), (int)(uv.Y * size / 2), 1) - 1;

    // Darker is also warmer, as in the hollows of real stone and sand.
    static Color Earthy(float tone) => new(tone, tone * (0.92f + 0.08f * tone), tone * (0.82f + 0.18f * tone));

    static Texture Embossed(string name, int size, Func<Vector2, (Color Color, float Height)> paint) =>
        new(size, size, () => ArtCache.Pixels(name, () =>
    {
        var samples = new (Color Color, float Height)[size * size];
        // Samples at pixel centres. An iteration writes only its own element, so no lock is
        // needed.
        Parallel.For(0, samples.Length, i => samples[i] = paint(new Vector2(i % size + 0.5f, i / size + 0.5f) / size));
        // Wraps at the borders, where -1 means the last row or column, so that the relief has no
        // seam.
        float Height(int x, int y) => samples[(y + size) % size * size + (x + size) % size].Height;
        // Runs after all the heights are known, since shading reads the neighbours. A row above
        // that is 0.1 higher than the row below brightens the pixel by 5%; a difference between
        // left and right counts half as much.
        return [.. samples.Select((sample, i) =>
        {
            var (x, y) = (i % size, i / size);
            return (sample.Color * (1 + 0.5f * (Height(x, y - 1) - Height(x, y + 1)) + 0.25f * (Height(x + 1, y) - Height(x - 1, y)))).Packed;
        })];
    }));
}
