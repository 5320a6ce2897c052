namespace Varnholt.Engine;

/// <summary>Brings the results of background work back to the game's one thread, at the start of a frame.</summary>
public sealed class MainThread : EngineSystem
{
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(60);
    static readonly TimeSpan GraceAtQuit = TimeSpan.FromSeconds(3);

    readonly List<(Task Work, Action Done)> _tracked = [];

    public override SystemOrder Order => SystemOrder.Background;

    static MainThread Current => GameLoop.System<MainThread>();

    /// <summary>Calls back with the task in a later frame once it has ended, however it ended.</summary>
    public static void Track<TTask>(TTask work, Action<TTask> done) where TTask : Task => Current._tracked.Add((work, () => done(work)));

    protected internal override void BeginFrame()
    {
        if (GameLoop.Current.Host.WaitsForBackgroundWork) WaitForTracked(LongestWait);

        for (int i = 0, left = _tracked.Count; left > 0; left--)
        {
            var (work, done) = _tracked[i];
            if (work.IsCompleted)
            {
                _tracked.RemoveAt(i);
                Log.Guard(done);
            }
            else
            {
                i++;
            }
        }
    }

    // A save that was sent just before quitting should still arrive.
    protected internal override void Shutdown() => WaitForTracked(GraceAtQuit);

    void WaitForTracked(TimeSpan limit)
    {
        if (_tracked.Count > 0) Task.WaitAny([Task.WhenAll(_tracked.Select(static entry => entry.Work))], limit);
    }
}
