namespace Varnholt.Engine.Rendering;

/// <summary>A picture in memory: rows from the top down, each pixel a <see cref="Color.Packed"/> value. Its pixels are made on first use.</summary>
public sealed class Texture(int width, int height, Func<uint[]>? makePixels = null) : Asset
{
    Lazy<uint[]> _pixels = new(makePixels ?? (() => new uint[width * height]));

    public string Name { get; init; } = "";
    public int Width => width;
    public int Height => height;
    public uint[] Pixels => _pixels.Value;
    public bool Repeats { get; init; } = true;

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    /// <summary>Paints each pixel from the coordinates of its centre, which run from 0 to 1.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt) => new(width, height, () =>
    {
        var pixels = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++) pixels[y * width + x] = colorAt(new((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        });
        return pixels;
    });

    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets the pixels go while nothing needs them; they are made again on next use. Pixels that were written after they were made,
    /// or that have nothing to make them again, stay.
    /// </summary>
    public void Forget()
    {
        if (makePixels != null && Version == 0 && _pixels.IsValueCreated) _pixels = new(makePixels);
    }
}
