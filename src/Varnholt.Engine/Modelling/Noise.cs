namespace Varnholt.Engine.Modelling;

/// <summary>Repeatable noise for surfaces and textures.</summary>
public static class Noise
{
    /// <summary>A fixed scatter from 0 to 1 for whole numbers.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth noise from -1 to 1 with features one unit wide; with a <paramref name="period"/> it repeats along X and Y.</summary>
    public static float Smooth(Vector3 point, int period = 0)
    {
        var cell = Vector3.Round(point, MidpointRounding.ToNegativeInfinity);
        var t = point - cell;
        t = t * t * (new Vector3(3) - 2 * t);
        float Corner(int x, int y, int z) => Hash(Wrap((int)cell.X + x, period), Wrap((int)cell.Y + y, period), (int)cell.Z + z);
        float Row(int y, int z) => float.Lerp(Corner(0, y, z), Corner(1, y, z), t.X);
        float Layer(int z) => float.Lerp(Row(0, z), Row(1, z), t.Y);
        return float.Lerp(Layer(0), Layer(1), t.Z) * 2 - 1;
    }

    /// <summary>Layers of ever finer smooth noise, from -1 to 1.</summary>
    public static float Fractal(Vector3 point, int octaves = 4, int period = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var scale = 1; scale < 1 << octaves; scale *= 2)
        {
            sum += Smooth(point * scale + Vector3.UnitZ * scale * 7, period * scale) / scale;
            total += 1f / scale;
        }

        return sum / total;
    }

    /// <summary>Fractal noise over a texture's 0 to 1 square that tiles without a seam, <paramref name="cells"/> features across.</summary>
    public static float Tiled(Vector2 uv, int cells, int octaves = 4, int seed = 0) => Fractal(new(uv * cells, seed * 31), octaves, cells);

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static int Wrap(int value, int period) => period > 0 ? (value % period + period) % period : value;
}
