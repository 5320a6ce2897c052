/*
 * Starts the real program as a child process and judges it from outside, by its window, its log,
 * its exit code and its output. One script keeps a game running while a second start on the same
 * folder is refused, then ends the first with a signal. The other gives bad arguments or a bad
 * environment and expects a refusal each time. ExpectRefusal and LogSays do the waiting, each with
 * a time limit.
 */
using Varnholt.Desktop;

namespace Varnholt.Dev.Journeys.Foundation;

/// <summary>The real executable: it opens its window, reaches the main menu, quits cleanly, and answers bad input with one line.</summary>
sealed class LaunchJourney : Journey
{
    const string Executable = "Varnholt.Desktop";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // A first start makes the menu's art, which takes long on a busy machine.
    static readonly TimeSpan MenuPatience = TimeSpan.FromMinutes(4);

    public override string Name => "launch";

    public override bool NeedsX11 => true;

    public override IReadOnlyList<Action<Player>> Launches => [OpensOnceAndQuits, RefusesBadInput];

    static void OpensOnceAndQuits(Player player)
    {
        Desk.Claim();
        var folder = Path.Combine(player.Settings.DataFolder, "game");
        using var game = ChildProcess.Dotnet(Executable, ["--data", folder, "--size", "800x600"]);
        // The game's own window, and not this tool's, which shares the display when it keeps pictures.
        var window = Desk.Do($"search --sync --onlyvisible --all --pid {game.Id} --name {GameWindow.Title} getwindowgeometry");
        player.Expect(window.Output.Contains("800x600"), $"a window of 800x600, not: {window.Output}");
        // The first game must still be running here, as its hold on the data folder is what this
        // second start has to run into.
        ExpectRefusal(player, "already running", ["--data", folder]);
        player.Expect(LogSays(Path.Combine(folder, "game.log"), "[Startup] MainMenu shown"), "the main menu shown");

        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {game.Id}"]);
        // Ending on SIGTERM has to look like a normal exit: code 0 and no output at all.
        player.ExpectEqual(new Outcome(0, ""), game.Wait(Patience));
    }

    static void RefusesBadInput(Player player)
    {
        Desk.Claim();
        string[] data = ["--data", Path.Combine(player.Settings.DataFolder, "game")];
        ExpectRefusal(player, "--colour", [.. data, "--colour"]);
        ExpectRefusal(player, "WxH", [.. data, "--size", "big"]);
        ExpectRefusal(player, "http://", [.. data, "--server", "nowhere"]);
        // /proc/self is a folder that exists but in which no file can be created.
        ExpectRefusal(player, "cannot write", ["--data", "/proc/self"]);
        ExpectRefusal(player, "needs a display", data, ("DISPLAY", null));
        ExpectRefusal(player, "could not connect", data, ("DISPLAY", ":4093"));
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 the message must name.
        ExpectRefusal(player, "OpenGL 3.3", data, ("MESA_GL_VERSION_OVERRIDE", "2.1"));
    }

    static bool LogSays(string path, string words)
    {
        // Only the pauses are counted: 4 minutes in steps of half a second make 480 looks, and the
        // time spent reading comes on top.
        for (var waited = TimeSpan.Zero; waited < MenuPatience; waited += TimeSpan.FromSeconds(0.5))
        {
            if (File.Exists(path) && ReadShared(path).Contains(words)) return true;

            Thread.Sleep(500);
        }
        return false;

        // The game holds the log open for writing.
        static string ReadShared(string path)
        {
            // Sharing has to allow writing as well, or opening could fail while the game has the
            // file open to write.
            using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    static void ExpectRefusal(Player player, string words, string[] arguments, params (string, string?)[] environment)
    {
        using var game = ChildProcess.Dotnet(Executable, arguments, environment);
        var outcome = game.Wait(Patience);
        // TrimEnd drops the final line break, so "text\n" is one line and passes, while
        // "text\nmore\n" splits in two and fails. Empty output leaves one empty line, which lacks
        // the words.
        player.Expect(
            outcome.ExitCode is 1 or 2 && outcome.Output.TrimEnd().Split('\n') is [var line] && line.Contains(words),
            $"one line with \"{words}\", not {outcome}");
    }
}
