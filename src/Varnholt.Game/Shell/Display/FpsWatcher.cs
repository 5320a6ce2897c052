namespace Varnholt.Game.Shell.Display;

/// <summary>Counts a battle's frames in game time, so that its end can offer a lower quality level.</summary>
public sealed class FpsWatcher : Component
{
    public float _delayBeforeStart = 1;

    static FpsWatcher? _instance;

    float _timeCreated;
    int _totalFrames;
    float _secondAvgLastTime;
    int _secondAvgFrames;
    int _secondMinFps = -1;
    int _secondMaxFps = -1;

    /// <summary>The readouts may only be used while this holds.</summary>
    public static bool Availible => _instance != null;

    public static float AverageFps => _instance!._totalFrames / (Clock.Time - _instance._timeCreated);

    /// <summary>The fewest frames in any one second; -1 before the first has passed.</summary>
    public static int SecondMinFps => _instance!._secondMinFps;

    public static int SecondMaxFps => _instance!._secondMaxFps;

    public static void LogFps() => Log.Info($"[FPS] Avg: {AverageFps}, Min: {SecondMinFps}, Max: {SecondMaxFps}");

    protected override void WhenStarted()
    {
        if (Availible) Log.Warning("Two or more FpsWatcher's on the scene");
        _instance = this;
    }

    protected override void EachFrame()
    {
        if (_delayBeforeStart > 0 && (_delayBeforeStart -= Clock.Delta) > 0) return;

        if (_totalFrames++ == 0) _timeCreated = _secondAvgLastTime = Clock.Time;
        _secondAvgFrames++;
        if (Clock.Time - _secondAvgLastTime > 1) CloseSecond();
    }

    void CloseSecond()
    {
        _secondMinFps = _secondMinFps < 0 ? _secondAvgFrames : Math.Min(_secondMinFps, _secondAvgFrames);
        _secondMaxFps = Math.Max(_secondMaxFps, _secondAvgFrames);
        (_secondAvgFrames, _secondAvgLastTime) = (0, Clock.Time);
    }
}
