namespace Varnholt.Engine;

/// <summary>How much a line matters, least first: <see cref="Debug"/> is for diagnostics as frequent as every frame.</summary>
public enum LogLevel { Debug, Info, Warning, Error, Exception }

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}

/// <summary>The log. It keeps nothing itself: hosts listen and decide where lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>A diagnostic line, such as one written every frame, which hosts keep out of their files unless asked.</summary>
    public static void Debug(string message) => Written?.Invoke(new(LogLevel.Debug, message));

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Written?.Invoke(new(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
