namespace Varnholt.Content.Arenas.Building;

/// <summary>One of the few materials that all scenery is made of. Its texture is nearly grey: the vertices bring the colour.</summary>
sealed class Surface
{
    static readonly List<Surface> Known = [];

    public static readonly Surface Plain = new("Plain");

    Surface(string name, Texture? texture = null, float metresPerRepeat = 1)
    {
        Material = new(name) { Texture = texture, Tiling = new(1 / metresPerRepeat) };
        Known.Add(this);
    }

    public static IReadOnlyList<Surface> All => Known;

    public Material Material { get; }
    public bool CastsShadow { get; private init; } = true;
    public bool IsShiny { get; private init; }
    public int MinQuality { get; private init; }
}
