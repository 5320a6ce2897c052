namespace Varnholt.Game.Shell.Loading;

/// <summary>Logs how long the first steps of a run took.</summary>
public sealed class StartupLogger : SoleComponent<StartupLogger>
{
    public float startTime { get; private set; }

    protected override void WhenChosen() => Log.Info($"[Startup] Awake at {startTime = Clock.RealTime}");

    protected override void WhenStarted()
    {
        StartRoutine(LogFirstFrame());
        SceneLoader.Loaded.Add(scene => StartRoutine(LogShown(scene)));
    }

    static IEnumerable<Wait> LogShown(SceneRecipe scene)
    {
        // A scene's interface is built in its first frame, which has been drawn by the second.
        yield return Wait.Frame;
        yield return Wait.Frame;
        Log.Info($"[Startup] {scene.Name} shown at {Clock.RealTime}");
    }

    static IEnumerable<Wait> LogFirstFrame()
    {
        Log.Info($"[Startup] Start at {Clock.RealTime}");
        yield return Wait.EndOfFrame;
        Log.Info($"[Startup] First frame rendered at: {Clock.RealTime}");
    }
}
