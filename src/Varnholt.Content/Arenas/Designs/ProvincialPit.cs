namespace Varnholt.Content.Arenas.Designs;

/// <summary>A provincial pit: a timber palisade, straw, awnings and a thin crowd.</summary>
sealed class ProvincialPit : ArenaDesign
{
    public static ProvincialPit Instance { get; } = new();
}
