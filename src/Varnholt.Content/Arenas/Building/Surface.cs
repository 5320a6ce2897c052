using Varnholt.Content.Arenas.Painting;

namespace Varnholt.Content.Arenas.Building;

/// <summary>One of the few materials that all scenery is made of. Most textures are nearly grey: the vertices bring the colour.</summary>
sealed class Surface
{
    static readonly List<Surface> Known = [];

    public static readonly Surface Plain = new("Plain");
    public static readonly Surface RakedSand = new("RakedSand", Grains.RakedSand, 4.5f) { CastsShadow = false };
    public static readonly Surface Earth = new("Earth", Grains.Earth, 4.5f) { CastsShadow = false };
    public static readonly Surface Ashlar = new("Ashlar", Grains.Ashlar, 2.6f) { Weathers = true };
    public static readonly Surface Paving = new("Paving", Grains.Paving, 3);
    public static readonly Surface Stone = new("Stone", Grains.Stone, 2) { Weathers = true };
    public static readonly Surface Marble = new("Marble", Grains.Marble, 2.5f) { Weathers = true };
    public static readonly Surface Timber = new("Timber", Grains.Timber, 1.5f) { Weathers = true };
    public static readonly Surface Planks = new("Planks", Grains.Planks, 1.6f) { Weathers = true };
    public static readonly Surface RoofTiles = new("RoofTiles", Grains.RoofTiles, 2);
    public static readonly Surface Frieze = new("Frieze", Heraldry.Meander);
    public static readonly Surface Mosaic = new("Mosaic", Heraldry.Mosaic) { CastsShadow = false };
    public static readonly Surface WornMosaic = new("WornMosaic", Heraldry.WornMosaic) { CastsShadow = false };
    public static readonly Surface Metal = new("Metal") { IsShiny = true };
    public static readonly Surface Coals = new("Coals", Grains.Coals, 0.7f) { Material = { IsUnlit = true } };

    /// <summary>Seen from both sides, and lit through by the sun.</summary>
    public static readonly Surface Cloth = new("Cloth") { Material = { IsDoubleSided = true } };

    // The lowest quality level does without these three.
    public static readonly Surface Foliage = new("Foliage") { MinQuality = 1, CastsShadow = false };
    public static readonly Surface Fittings = new("Fittings") { MinQuality = 1, IsShiny = true };
    public static readonly Surface Ornament = new("Ornament") { MinQuality = 1, Material = { IsDoubleSided = true } };

    /// <summary>The far distance, which must not stretch the shadow map.</summary>
    public static readonly Surface Backdrop = new("Backdrop") { CastsShadow = false };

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

    /// <summary>Whether it is blotched by age, and grimy near the ground.</summary>
    public bool Weathers { get; private init; }
}
