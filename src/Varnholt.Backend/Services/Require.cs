using System.Diagnostics.CodeAnalysis;

namespace Varnholt.Backend.Services;

/// <summary>The checks that turn a bad request into its error.</summary>
static class Require
{
    public const int MaxNameLength = 64;

    public static void Valid([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Malformed, message);

    public static void Allowed([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Forbidden, message);

    public static void Found([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.NotFound, message);

    public static void Possible([DoesNotReturnIf(false)] bool condition, string message) => Check(condition, BackendError.Conflict, message);

    public static void AtMost(long size, int limit, string what) => Check(size <= limit, BackendError.TooLarge, $"{what}: at most {limit}.");

    public static bool IsName([NotNullWhen(true)] string? text, int maxLength = MaxNameLength) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= maxLength && !text.Any(char.IsControl);

    public static void Name(string? text, string what, int maxLength = MaxNameLength) =>
        Valid(IsName(text, maxLength), $"{what} must be 1 to {maxLength} printable characters.");

    public static void Names(IReadOnlyCollection<string> names, int limit, string what)
    {
        AtMost(names.Count, limit, what);
        foreach (var name in names)
            Name(name, what);
    }

    public static void Check([DoesNotReturnIf(false)] bool condition, int code, string message)
    {
        if (!condition)
            throw new BackendException(code, message);
    }
}
