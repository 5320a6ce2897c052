using Varnholt.Content.Arenas.Building;

namespace Varnholt.Content.Arenas.Designs;

/// <summary>How one place looks.</summary>
abstract class PlaceDesign
{
    protected PlaceDesign(int slices) => Art = new(GetType().Name, slices, Model);

    public SceneryArt Art { get; }

    /// <summary>The slow work that building needs, in pieces that may run side by side on any thread.</summary>
    public virtual IEnumerable<Action> Chores => [() => _ = Art.Pieces];

    /// <summary>Everything that stands still. It is called once, and not at all while the art cache holds its result.</summary>
    protected abstract Structure Model();
}
