namespace Varnholt.Content.Arenas.Designs;

/// <summary>A dark stone arena under the moon, with braziers and pillars.</summary>
sealed class NightArena : ArenaDesign
{
    public static NightArena Instance { get; } = new();
}
