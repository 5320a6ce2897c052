using System.Text.Json;

namespace Varnholt.Game.Online;

/// <summary>Reads text from the backend, which anybody may have written.</summary>
public static class Untrusted
{
    /// <summary>The decoded record; null when the text is absent or damaged.</summary>
    public static T? Read<T>(Func<string, T?> decode, string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : decode(text);
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            Log.Warning($"[CloudSaver] The backend sent an unreadable {typeof(T).Name}");
            return null;
        }
    }
}
