using System.Runtime;

namespace Varnholt.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes fresh dormant root nodes.</param>
/// <param name="Prepare">Slow work that may run on other threads before the swap, such as making art; reports its progress from 0 to 1.</param>
public sealed record SceneRecipe(int Index, string Name, Func<IEnumerable<Node>> Build, Action<Action<float>>? Prepare = null);

/// <summary>Loads scenes by build index. The swap always comes at the end of a frame.</summary>
public static class SceneLoader
{
    static readonly SortedDictionary<int, SceneRecipe> Recipes = [];

    /// <summary>Raised once the new scene's components are created and enabled, before they start.</summary>
    public static Signal<SceneRecipe> Loaded => Swaps.Loaded;

    public static Signal<SceneRecipe> Unloaded => Swaps.Unloaded;

    public static SceneRecipe? Active => Swaps.Active;

    public static IReadOnlyCollection<SceneRecipe> All => Recipes.Values;

    static SceneSwaps Swaps => GameLoop.System<SceneSwaps>();

    public static void Register(SceneRecipe recipe) => Recipes[recipe.Index] = recipe;

    /// <summary>Starts a load, replacing any that has not swapped yet.</summary>
    public static SceneLoad Load(int index, bool held = false) =>
        Load(Recipes.GetValueOrDefault(index) ?? throw new ArgumentOutOfRangeException(nameof(index), index, "No such scene."), held);

    /// <inheritdoc cref="Load(int, bool)"/>
    public static SceneLoad Load(SceneRecipe recipe, bool held = false) => Swaps.Pending = new(recipe) { IsHeld = held };
}

sealed class SceneSwaps : EngineSystem
{
    public Signal<SceneRecipe> Loaded { get; } = new();
    public Signal<SceneRecipe> Unloaded { get; } = new();
    public SceneRecipe? Active { get; private set; }
    public SceneLoad? Pending { get; set; }

    public override SystemOrder Order => SystemOrder.Scenes;

    public void SwapIfReady()
    {
        if (Pending is not { IsPrepared: true, IsHeld: false } load) return;

        Pending = null;
        GameLoop.Current.World.DestroyRoots(includePersistent: false);
        if (Active is not null) Log.Guard(Active, Unloaded.Raise);

        Active = load.Recipe;
        Log.Guard(Active, static recipe => GameLoop.Current.World.Place([.. recipe.Build()]));
        load.IsDone = true;
        Log.Guard(Active, Loaded.Raise);
        Compact();
    }

    /// <summary>
    /// Gives back what the old scene held, while the swap holds up the frame anyway. The large buffers of pictures and meshes are
    /// otherwise never moved, and the gaps between those that are kept would stay with the process for good. The space that it
    /// frees goes back to the system at once, rather than staying committed for allocations to come.
    /// </summary>
    static void Compact()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
