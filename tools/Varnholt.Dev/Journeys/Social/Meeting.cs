using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Varnholt.Dev.Journeys.Social;

/// <summary>Keeps two players' scripts in step, through notes in a folder that both know.</summary>
sealed class Meeting(Player player, string folder, Companion? companion = null)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public void Tell(string note, string value = "") => SafeFile.WriteText(PathOf(note), value);

    public string Hear(string note)
    {
        WaitUntil(() => File.Exists(PathOf(note)), $"the note \"{note}\"");
        return File.ReadAllText(PathOf(note));
    }

    /// <summary>Plays no faster than the wall clock, which is the one that the other processes live by.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); player.RunFrames())
        {
            companion?.ThrowIfFailed();
            player.Expect(watch.Elapsed < Patience, what);
            Thread.Sleep(TimeSpan.FromSeconds(player.Host.FrameLength));
        }
    }

    string PathOf(string note) => Path.Combine(folder, "meeting", note);
}
