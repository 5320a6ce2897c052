/*
 * Appends messages to a log file, each with the local time of day, and can empty that file; both
 * writes go through one helper that turns file errors into a return value.
 */
namespace Varnholt.Game.Shell.Services;

/// <summary>Appends time-stamped lines to a file in the data folder.</summary>
public static class MyLogger
{
    public static string GetLogPath() => Path.Combine(App.DataFolder, "log.txt");

    public static void Log(string message)
    {
        if (Try(() => File.AppendAllText(GetLogPath(), $"[{Clock.LocalNow:HH:mm:ss.fff}] {message}\n")) is { } failure)
            Engine.Log.Warning($"Failed to write to log file: {failure.Message}");
    }

    /// <summary>
    /// A failure is ignored here, whereas Log reports it.
    /// </summary>
    public static void Clear() => Try(() => File.WriteAllText(GetLogPath(), ""));

    /// <summary>
    /// Returns null on success and the exception on an IO or access failure; other exceptions reach
    /// the caller.
    /// </summary>
    static Exception? Try(Action write)
    {
        try
        {
            write();
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception;
        }
    }
}
