namespace Varnholt.Game.Shell.Loading;

/// <summary>Logs how long the first steps of a run took.</summary>
public sealed class StartupLogger : SoleComponent<StartupLogger>
{
    public float startTime { get; private set; }

    protected override void WhenChosen() => Log.Info($"[Startup] Awake at {startTime = Clock.RealTime}");

    protected override void WhenStarted() => StartRoutine(LogFirstFrame());

    static IEnumerable<Wait> LogFirstFrame()
    {
        Log.Info($"[Startup] Start at {Clock.RealTime}");
        yield return Wait.EndOfFrame;
        Log.Info($"[Startup] First frame rendered at: {Clock.RealTime}");
    }
}
