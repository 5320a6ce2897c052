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

    /// <summary>
    /// Whether the scene that came in last is still setting up. It swaps in at the end of a frame, and its components set up in the
    /// frame after, with its updates, timers and routines, and in their physics steps; so it has settled at the end of the first later
    /// frame that holds a step, which sees what that frame set up. Where time stands too still for a step, it settles a tenth of a
    /// second of real time after that frame. A window shows nothing of it until then.
    /// </summary>
    public static bool IsSettling => Swaps.IsSettling;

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
    const float LongestSettling = 0.1f;

    int _framesSinceSwap;
    bool _hasStepped;
    double _settledBy;

    public Signal<SceneRecipe> Loaded { get; } = new();
    public Signal<SceneRecipe> Unloaded { get; } = new();
    public SceneRecipe? Active { get; private set; }
    public SceneLoad? Pending { get; set; }
    public bool IsSettling { get; private set; }

    public override SystemOrder Order => SystemOrder.Scenes;

    protected internal override void BeginFrame()
    {
        if (IsSettling) _framesSinceSwap++;
    }

    protected internal override void AfterStep() => _hasStepped |= _framesSinceSwap > 1;

    protected internal override void EndFrame()
    {
        if (!IsSettling) return;

        if (_framesSinceSwap <= 1) _settledBy = Clock.ExactRealTime + LongestSettling;
        else if (_hasStepped || Clock.ExactRealTime >= _settledBy) IsSettling = false;
    }

    public void SwapIfReady()
    {
        if (Pending is not { IsPrepared: true, IsHeld: false } load) return;

        Pending = null;
        GameLoop.Current.World.DestroyRoots(includePersistent: false);
        if (Active is not null) Log.Guard(Active, Unloaded.Raise);

        Active = load.Recipe;
        Log.Guard(Active, static recipe => GameLoop.Current.World.Place([.. recipe.Build()]));
        load.IsDone = true;
        (IsSettling, _framesSinceSwap, _hasStepped) = (true, 0, false);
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
