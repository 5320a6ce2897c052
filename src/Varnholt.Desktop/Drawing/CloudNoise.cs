/*
 * Paints a 512 by 512 cloud picture once by summing six octaves of noise, each with twice the
 * cells and half the weight of the one before; Lattice blends hashed values at the four corners of
 * a cell.
 */
namespace Varnholt.Desktop.Drawing;

/// <summary>The tiling noise that the sky cuts its clouds from.</summary>
static class CloudNoise
{
    public static Texture Texture { get; } = Texture.Paint(512, 512, point =>
    {
        var sum = 0f;
        for (var octave = 0; octave < 6; octave++) sum += (Lattice(point, 6 << octave) - 0.5f) * MathF.Pow(0.5f, octave);
        return Color.White * (0.5f + sum * 0.6f);
    });

    static float Lattice(Vector2 point, int cells)
    {
        var (x, y) = ((int)(point.X * cells), (int)(point.Y * cells));
        var (across, down) = (Scalar.SmoothStep(x, x + 1, point.X * cells), Scalar.SmoothStep(y, y + 1, point.Y * cells));
        return Scalar.Lerp(Scalar.Lerp(At(x, y), At(x + 1, y), across), Scalar.Lerp(At(x, y + 1), At(x + 1, y + 1), across), down);

        float At(int column, int row)
        {
            // Column and row wrap at the cell count: with 6 cells, corner 6 hashes as corner 0, so
            // opposite edges of the picture meet.
            var hash = (uint)(column % cells * 374761393 + row % cells * 668265263 + cells * 144269504);
            hash = (hash ^ (hash >> 13)) * 1274126177;
            return (hash ^ (hash >> 16)) / (float)uint.MaxValue;
        }
    }
}
