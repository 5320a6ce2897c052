using System.Text;
using System.Text.Json;

namespace Varnholt.Game.Progression.Saves;

/// <summary>A file that holds one save string, is only ever replaced whole, and is kept under another name when it cannot be read.</summary>
static class LocalSaveFile
{
    public static string ReadText(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    public static void WriteText(string path, string text)
    {
        try
        {
            // Saves happen in mid-fight, so they do not wait for the disk; the swap still survives a killed process.
            SafeFile.WriteBytes(path, Encoding.UTF8.GetBytes(text), durable: false);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PlayerDataManager] {Path.GetFileName(path)} could not be written: {error.Message}");
        }
    }

    /// <summary>The file's record; null when the file is missing, empty or damaged.</summary>
    public static T? Read<T>(string path) where T : class, new()
    {
        try
        {
            return SaveString.Read<T>(ReadText(path));
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidDataException)
        {
            var kept = FreeDamagedName(path);
            File.Move(path, kept);
            Log.Error($"[PlayerDataManager] {Path.GetFileName(path)} is damaged and was kept as {Path.GetFileName(kept)}: {error.Message}");
            return null;
        }
    }

    public static void KeepIfDamaged<T>(string path) where T : class, new() => Read<T>(path);

    /// <summary>Keeps a damaged copy from elsewhere as a damaged file of this name would be kept, unless it is kept already.</summary>
    public static void KeepDamaged(string path, string text, string reason)
    {
        if (DamagedNames(path).TakeWhile(File.Exists).Any(kept => File.ReadAllText(kept) == text))
            return;

        var kept = FreeDamagedName(path);
        WriteText(kept, text);
        Log.Error($"[PlayerDataManager] A damaged {Path.GetFileName(path)} was kept as {Path.GetFileName(kept)}: {reason}");
    }

    static IEnumerable<string> DamagedNames(string path) => Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged{number}");

    static string FreeDamagedName(string path) => DamagedNames(path).First(name => !File.Exists(name));

    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
