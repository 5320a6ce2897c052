namespace Varnholt.Desktop;

/// <summary>The folder of one player's saves, held for as long as the game runs so that no second copy writes to it.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream _lock;
    readonly TextWriter _log;
    readonly LogLevel _least;

    /// <param name="verbose">Whether the log file also takes the diagnostic lines, some of which come every frame.</param>
    public DataFolder(string path, bool verbose = false)
    {
        _least = verbose ? LogLevel.Debug : LogLevel.Info;
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            // Proves that files can be made here, so that a failure to take the lock can only mean another copy.
            File.Create(Path.Combine(Location, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            _lock = Lock(Location);
            _log = TextWriter.Synchronized(new StreamWriter(Path.Combine(Location, "game.log")) { AutoFlush = true });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Varnholt cannot write to its data folder \"{path}\"; choose another with --data.");
        }
        Log.Written += Write;
    }

    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Varnholt");

    public string Location { get; }

    /// <summary>Each server gets a folder of its own, so that no save, revision or device id ever reaches another backend.</summary>
    public static string For(Uri? server, string root) => server is null
        ? root
        : Path.Combine(root, "servers", Uri.EscapeDataString($"{server.Host}_{server.Port}{server.AbsolutePath.TrimEnd('/')}"));

    public void Dispose()
    {
        Log.Written -= Write;
        _log.Dispose();
        _lock.Dispose();
    }

    // The system releases the lock when the process ends, so a crash never leaves the folder blocked.
    static FileStream Lock(string folder)
    {
        try
        {
            return new(Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new LaunchException($"Varnholt is already running on the data folder \"{folder}\"; close it or choose another with --data.");
        }
    }

    void Write(LogEntry entry)
    {
        if (entry.Level < _least) return;
        if (entry.Level >= LogLevel.Error) Console.Error.WriteLine(entry);
        try
        {
            _log.WriteLine($"{DateTime.Now:HH:mm:ss} {entry}");
        }
        catch (IOException)
        {
            // A full disk must not end the game over a line of its log.
        }
    }
}
