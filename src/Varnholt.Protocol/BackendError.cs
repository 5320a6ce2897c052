using System.Text.Json.Serialization;

namespace Varnholt.Protocol;

/// <summary>Why a call failed.</summary>
public sealed record BackendError(int code, string message)
{
    public const int Malformed = 1000;
    public const int NotLoggedIn = 1001;

    /// <summary>The game knows this one by the word "banned" in the report, so no other message may hold that word or echo input.</summary>
    public const int Banned = 1002;

    public const int Forbidden = 1003;
    public const int NotFound = 1004;
    public const int TooLarge = 1005;
    public const int Conflict = 1006;
    public const int Unavailable = 1007;

    /// <summary>A limit on how often something may be done was reached; the same call succeeds later.</summary>
    public const int Busy = 1008;

    /// <summary>How long the server asked to be left alone before the same call is tried again; none when it did not say.</summary>
    [JsonIgnore]
    public TimeSpan? RetryAfter { get; init; }

    [JsonIgnore]
    public string report => $"Backend error {code}: {message}";
}

/// <summary>Carries a <see cref="BackendError"/> out of a call.</summary>
public sealed class BackendException(BackendError error, Exception? cause = null) : Exception(error.report, cause)
{
    public BackendException(int code, string message, Exception? cause = null) : this(new BackendError(code, message), cause)
    {
    }

    public BackendError Error { get; } = error;

    public static BackendException Unreachable(Exception? cause = null) =>
        new(BackendError.Unavailable, "The server does not answer.", cause);

    /// <summary>The error that any failure of a call stands for.</summary>
    public static BackendError ErrorOf(Exception failure) => failure switch
    {
        BackendException refusal => refusal.Error,
        AggregateException { InnerException: { } inner } => ErrorOf(inner),
        _ => new(BackendError.Unavailable, $"The call failed ({failure.GetType().Name})."),
    };
}
