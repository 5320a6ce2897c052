/*
 * Appends each event as one JSON line stamped with the UTC time, then cuts the file down once it
 * outgrows its limit.
 */
using System.Text.Json;

namespace Varnholt.Game.Shell.Services;

public interface IAnalyticsService
{
    void Record(string name, Dictionary<string, string> parameters);
}

/// <summary>Keeps the latest events in a file in the data folder, one JSON object a line.</summary>
public sealed class AnalyticsFile : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    public void Record(string name, Dictionary<string, string> parameters)
    {
        var path = Path.Combine(App.DataFolder, FileName);
        File.AppendAllLines(path, [JsonSerializer.Serialize(new { time = Clock.UtcNow, name, parameters })]);
        if (new FileInfo(path).Length <= MaxBytes) return;

        // Keeps the newer half: of 5 lines, 5 / 2 = 2 are dropped and the last 3 stay. A lone line
        // stays whatever its size, since 1 / 2 = 0.
        var lines = File.ReadAllLines(path);
        SafeFile.WriteText(path, string.Concat(lines[(lines.Length / 2)..].Select(line => line + '\n')));
    }
}
