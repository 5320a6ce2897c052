using System.Diagnostics;
using System.Text.Json;

namespace Varnholt.Dev.Hosting;

public partial class Player
{
    const string NextStartNote = "next start";
    const string CutNote = "power cut";

    static readonly JsonSerializerOptions NoteFormat = new() { IncludeFields = true };

    readonly Lock _power = new();
    TimeSpan _absence = TimeSpan.FromSeconds(10);
    bool _isPowerHeld;

    /// <summary>Notes a value for a later launch of the same journey.</summary>
    public void Remember<T>(string name, T value) => SafeFile.WriteText(NotePath(Settings.DataFolder, name), JsonSerializer.Serialize(value, NoteFormat));

    public T Recall<T>(string name) => ReadNote<T>(Settings.DataFolder, name);

    /// <summary>The value noted under a name, or the fallback if none was.</summary>
    public T Recall<T>(string name, T fallback) => File.Exists(NotePath(Settings.DataFolder, name)) ? Recall<T>(name) : fallback;

    /// <summary>Sets how long the game stays closed before the next launch.</summary>
    public void StayAwayFor(TimeSpan absence) => _absence = absence;

    /// <summary>Ends this launch as a power cut would: the game is told nothing and saves nothing more.</summary>
    public void CutPower()
    {
        NoteNextStart();
        Environment.Exit(0);
    }

    /// <summary>
    /// Kills this launch's process after a delay of wall-clock time, at whatever the game is doing then: loading, fighting or halfway
    /// through writing a file. The journey takes the launch as ended on purpose.
    /// </summary>
    /// <param name="beforehand">Runs on another thread just before the cut, while the game goes on.</param>
    public void CutPowerAfter(TimeSpan delay, Action? beforehand = null)
    {
        void Cut()
        {
            Thread.Sleep(delay);
            lock (_power)
            {
                if (_isPowerHeld) return;

                beforehand?.Invoke();
                NoteNextStart();
                Remember(CutNote, true);
                Process.GetCurrentProcess().Kill();
            }
        }

        new Thread(Cut) { IsBackground = true, Name = "Power cut" }.Start();
    }

    /// <summary>Keeps a cut that is yet to come from hiding a failure as a launch that ended on purpose.</summary>
    void HoldThePower()
    {
        lock (_power) _isPowerHeld = true;
    }

    /// <summary>Whether a launch that was killed had asked for it with <see cref="CutPowerAfter"/>; forgets that it did.</summary>
    internal static bool TakeCut(string dataFolder)
    {
        var note = NotePath(dataFolder, CutNote);
        if (!File.Exists(note)) return false;

        File.Delete(note);
        return true;
    }

    internal static DateTimeOffset NextStart(string dataFolder) => ReadNote<DateTimeOffset>(dataFolder, NextStartNote);

    internal void NoteNextStart() => Remember(NextStartNote, Host.Time.GetUtcNow() + _absence);

    /// <summary>The value noted under a name in a data folder, or the default if none was.</summary>
    internal static T? TryReadNote<T>(string dataFolder, string name) => File.Exists(NotePath(dataFolder, name)) ? ReadNote<T>(dataFolder, name) : default;

    static T ReadNote<T>(string dataFolder, string name) => JsonSerializer.Deserialize<T>(File.ReadAllText(NotePath(dataFolder, name)), NoteFormat)!;

    static string NotePath(string dataFolder, string name) => Path.Combine(dataFolder, "journey-notes", name + ".json");
}
