namespace Varnholt.Engine;

/// <summary>Runs the game without a window, on a clock, a seed and a data folder that belong to the caller.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 3, 10, 0, 0, TimeSpan.Zero);

    public HeadlessHost(string dataFolder, int seed = 1, DateTimeOffset? start = null)
    {
        DataFolder = dataFolder;
        Seed = seed;
        Time = new(start ?? DefaultStart);
        Loop = new(this);
    }

    public string DataFolder { get; }
    public int Seed { get; }
    public ManualTime Time { get; }
    public GameLoop Loop { get; }
    public float FrameLength { get; set; } = 1 / 60f;
    public bool WaitsForBackgroundWork { get; set; } = true;

    TimeProvider IHost.Time => Time;

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameLength));
            Loop.Advance(FrameLength);
        }
    }

    public void Run(float realSeconds) => RunFrames(Scalar.CeilToInt(realSeconds / FrameLength - 1e-3f));

    /// <summary>Runs frames until the condition holds, and tells whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 10)
    {
        for (var waited = 0f; !condition(); waited += FrameLength)
        {
            if (waited >= timeoutSeconds) return false;
            RunFrames();
        }
        return true;
    }

    public void Dispose() => Loop.Dispose();
}
