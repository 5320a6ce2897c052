namespace Varnholt.Content.Arenas.Designs;

/// <summary>The great amphitheatre: marble tiers, a full crowd and the ruler's box.</summary>
sealed class Amphitheatre : ArenaDesign
{
    public static Amphitheatre Instance { get; } = new();
}
