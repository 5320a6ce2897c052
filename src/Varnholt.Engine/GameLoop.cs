/*
 * Drives one run through a static current loop, so systems, clock and components can reach the run
 * without being handed it. A frame moves from input through the physics steps that are due to
 * updates and late updates, then clears away and swaps scenes before the systems' last phase.
 * Systems join lazily and run in their declared order within each phase. Only one loop may exist
 * at a time, and disposing it makes room for the next.
 */
namespace Varnholt.Engine;

/// <summary>One run of the game: it owns the engine's systems and takes them through each frame. A host only calls <see cref="Advance"/>.</summary>
public sealed class GameLoop : IDisposable
{
    static GameLoop? s_current;

    readonly Dictionary<Type, EngineSystem> _systemsByType = [];
    EngineSystem[] _systems = [];

    public GameLoop(IHost host)
    {
        if (s_current is not null) throw new InvalidOperationException("Another game loop is still running.");

        s_current = this;
        Host = host;
        Clock.Reset();
        // The seed is read here, so a host that builds its loop in its own constructor must set
        // its seed first.
        Rng.Seed(host.Seed);
    }

    public static GameLoop Current => s_current ?? throw new InvalidOperationException("No game loop is running.");

    public IHost Host { get; }
    public bool IsQuitRequested { get; internal set; }
    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    internal Vector2 ScreenSize { get; set; } = new(1280, 720);
    internal World World { get; } = new();

    /// <summary>The current run's system of a type.</summary>
    public static T System<T>() where T : EngineSystem, new()
    {
        var loop = Current;
        if (loop._systemsByType.TryGetValue(typeof(T), out var existing)) return (T)existing;

        var system = new T();
        loop._systemsByType.Add(typeof(T), system);
        // A new array replaces the old one, so a phase already walking the systems is undisturbed:
        // one first asked for during BeginFrame misses that phase and joins at the next.
        loop._systems = [.. loop._systems.Append(system).OrderBy(each => each.Order)];
        return system;
    }

    /// <summary>Plays one frame.</summary>
    public void Advance(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        World.StartNewcomers();
        RunSystems(static system => system.BeginFrame());
        while (Clock.NextStep()) RunStep();

        World.Run(Callbacks.Frame, static component => component.EachFrame());
        RunSystems(static system => system.AfterUpdate());
        World.Run(Callbacks.LateFrame, static component => component.EachLateFrame());
        World.StartNewcomers();
        RunSystems(static system => system.AfterLateUpdate());

        System<Routines>().ResumeAtEndOfFrame();
        World.DestroyDue();
        System<SceneSwaps>().SwapIfReady();
        World.StartNewcomers();
        RunSystems(static system => system.EndFrame());
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;

        HasFocus = hasFocus;
        RunSystems(system => system.FocusChanged(hasFocus));
        World.Broadcast(component => component.WhenFocusChanged(hasFocus));
    }

    /// <summary>Minimising and closing the window count as a pause.</summary>
    public void SetPaused(bool isPaused)
    {
        // Advance never looks at this flag; a host that wants the game to stand still must stop
        // calling it.
        if (IsPaused == isPaused) return;

        IsPaused = isPaused;
        World.Broadcast(component => component.WhenPauseChanged(isPaused));
    }

    /// <summary>Ends the run as closing the window does: pause, quit, then everything is destroyed and saved.</summary>
    public void Dispose()
    {
        if (s_current != this) return;

        SetPaused(true);
        World.Broadcast(static component => component.WhenQuitting());
        // Components go before systems shut down, because their disabling still calls on systems,
        // as a sound source does to stop its voices.
        World.DestroyRoots(includePersistent: true);
        RunSystems(static system => system.Shutdown());
        s_current = null;
    }

    /// <summary>
    /// With 1/60 s frames and 0.02 s steps at normal speed, the first frame runs no step and the
    /// second runs one.
    /// </summary>
    void RunStep()
    {
        World.StartNewcomers();
        RunSystems(static system => system.BeforeStep());
        World.Run(Callbacks.Step, static component => component.EachStep());
        RunSystems(static system => system.AfterStep());
    }

    void RunSystems(Action<EngineSystem> phase)
    {
        foreach (var system in _systems) Log.Guard(system, phase);
    }
}
