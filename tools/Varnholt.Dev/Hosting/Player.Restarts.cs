using System.Text.Json;

namespace Varnholt.Dev.Hosting;

public partial class Player
{
    const string NextStartNote = "next start";

    static readonly JsonSerializerOptions NoteFormat = new() { IncludeFields = true };

    TimeSpan _absence = TimeSpan.FromSeconds(10);

    /// <summary>Notes a value for a later launch of the same journey.</summary>
    public void Remember<T>(string name, T value) => SafeFile.WriteText(NotePath(Settings.DataFolder, name), JsonSerializer.Serialize(value, NoteFormat));

    public T Recall<T>(string name) => ReadNote<T>(Settings.DataFolder, name);

    /// <summary>Sets how long the game stays closed before the next launch.</summary>
    public void StayAwayFor(TimeSpan absence) => _absence = absence;

    /// <summary>Ends this launch as a power cut would: the game is told nothing and saves nothing more.</summary>
    public void CutPower()
    {
        NoteNextStart();
        Environment.Exit(0);
    }

    internal static DateTimeOffset NextStart(string dataFolder) => ReadNote<DateTimeOffset>(dataFolder, NextStartNote);

    internal void NoteNextStart() => Remember(NextStartNote, Host.Time.GetUtcNow() + _absence);

    static T ReadNote<T>(string dataFolder, string name) => JsonSerializer.Deserialize<T>(File.ReadAllText(NotePath(dataFolder, name)), NoteFormat)!;

    static string NotePath(string dataFolder, string name) => Path.Combine(dataFolder, "journey-notes", name + ".json");
}
