using System.Diagnostics;

namespace Varnholt.Dev.Benchmarks;

/// <summary>How long the real executable takes to show the menu, and how long the slowest scene holds up the frame that builds it.</summary>
sealed class StartBenchmark : Benchmark
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public override string Name => "start";

    public override void Run(Studio studio)
    {
        studio.StartInMenu(Accounts.MidGame);
        Print("scene.build_ms", SceneLoader.All.Max(scene => BuildTime(studio, scene)));

        // The account that this leaves in the folder is past the tutorial, and the folder holds no art yet.
        studio.Host.Dispose();
        VirtualDisplay.Ensure();
        Report("menu_ms.cold", TimeToMenu(studio, stay: TimeSpan.FromSeconds(15)));
        Report("menu_ms.warm", Enumerable.Range(0, 3).Select(_ => TimeToMenu(studio)).Order().ElementAt(1));
    }

    static double BuildTime(Studio studio, SceneRecipe scene)
    {
        // The loading scene would leave by itself, and the podium needs a season's winners.
        if ((SceneId)scene.Index is SceneId.None or SceneId.EndTournament) return 0;

        studio.LoadScene(scene.Index);
        var load = SceneLoader.Load(scene, held: true);
        studio.RunFrames(3);
        var watch = Stopwatch.StartNew();
        load.IsHeld = false;
        studio.WaitUntil(() => load.IsDone);
        studio.RunFrames();
        return watch.Elapsed.TotalMilliseconds;
    }

    static double TimeToMenu(Studio studio, TimeSpan stay = default)
    {
        var log = Path.Combine(studio.Settings.DataFolder, "game.log");
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = ChildProcess.Dotnet("Varnholt.Desktop", ["--data", studio.Settings.DataFolder]);
        while (!Read(log).Contains("MainMenu shown"))
        {
            studio.Expect(!game.HasExited && watch.Elapsed < Patience, $"the menu to show. The game logged:\n{Read(log)}");
            Thread.Sleep(20);
        }
        var elapsed = watch.Elapsed.TotalMilliseconds;

        // As a player would, stay a while and quit properly: both fill the caches for the next start.
        Thread.Sleep(stay);
        if (OperatingSystem.IsWindows()) return elapsed;

        using var signal = new ChildProcess("sh", ["-c", $"kill -TERM {game.Id}"]);
        game.Wait(Patience);
        return elapsed;
    }

    static string Read(string path)
    {
        if (!File.Exists(path)) return "";

        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
