// The engine runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Varnholt.Tests;

/// <summary>Gives each test a fresh game loop and data folder, and fails it if an exception was logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Log.Written += Logged.Add;
        Host = new(DataFolder);
    }

    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("varnholt-test-").FullName;
    protected HeadlessHost Host { get; private set; }

    /// <summary>Everything logged so far. A test that expects an exception clears it.</summary>
    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Host.Dispose();
        Log.Written -= Logged.Add;
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(Logged.TrueForAll(entry => entry.Exception is null), string.Join('\n', Logged.Where(entry => entry.Exception is not null)));
    }

    /// <summary>Quits the engine and starts it again on the same data folder.</summary>
    protected void RestartEngine()
    {
        var now = Host.Time.GetUtcNow();
        Host.Dispose();
        Host = new(DataFolder, start: now);
    }
}
