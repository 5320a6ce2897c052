namespace Varnholt.Content.Arenas.Designs;

/// <summary>A town arena of sandstone arcades, iron gates and banners.</summary>
sealed class TownArena : ArenaDesign
{
    public static TownArena Instance { get; } = new();
}
