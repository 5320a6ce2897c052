/*
 * Picks the journeys to play and runs every launch by calling this same tool again. In the outer
 * process Run filters the list and Play starts a journey's launches one after another on a single
 * data folder. In the inner process the hidden --launch option sends Run straight to PlayLaunch,
 * which performs one script and reports through its result. The folder is the link between
 * launches, as it also holds the start time noted for the next one.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Varnholt.Dev.Journeys;

/// <summary><c>./dev journey</c>: plays journeys side by side, each launch in a process of its own.</summary>
sealed class JourneyCommand() : EntryCommand<Journey>("journey", "Play scripted journeys through the game", All, InWindow, Shots, Keep, Launch)
{
    static readonly Option<bool> All = new("--all") { Description = "Include the long journeys" };
    static readonly Option<bool> InWindow = new("--window") { Description = "Draw every frame in a window" };
    static readonly Option<string> Shots = new("--shots") { Description = "The folder for the journeys' pictures", HelpName = "DIR" };
    static readonly Option<string> Keep = new("--keep") { Description = "Keep each journey's data folder in here, for ./play --data", HelpName = "DIR" };

    /// <summary>How the tool calls itself: the launch's number and the data folder.</summary>
    static readonly Option<string[]> Launch = new("--launch") { Hidden = true, AllowMultipleArgumentsPerToken = true };

    /// <summary>
    /// Long journeys come first, so that one of them is not left to start alone when the short ones
    /// are done.
    /// </summary>
    protected override IEnumerable<Journey> Candidates =>
        Entries.All<Journey>().Where(journey => OperatingSystem.IsLinux() || !journey.NeedsX11).OrderByDescending(journey => journey.IsLong);

    protected override string NameOf(Journey entry) => entry.Name;

    protected override bool Run(List<Journey> entries, ParseResult options)
    {
        // Two values after --launch mark the inner process. Without them the pattern does not
        // match and the call goes on as the outer one.
        if (options.GetValue(Launch) is [var number, var folder]) return PlayLaunch(entries[0], int.Parse(number), folder, options);

        entries.RemoveAll(journey => journey.IsLong && !options.GetValue(All) && !AreNamed(options));
        // With windows the journeys run one at a time, otherwise up to ChildProcess.AtOnce side by
        // side.
        var failed = CountFailures(entries, options.GetValue(InWindow) ? 1 : ChildProcess.AtOnce, journey => Play(journey, options));
        Console.WriteLine($"Journeys: {entries.Count - failed} passed, {failed} failed");
        return failed == 0;
    }

    bool Play(Journey journey, ParseResult options)
    {
        using var temporary = new TemporaryFolder();
        var folder = options.GetValue(Keep) is { } kept ? Path.Combine(kept, journey.Name) : temporary.Location;
        var watch = Stopwatch.StartNew();
        var outcome = new Outcome(0, "");
        // Later launches build on the folder the earlier ones left, so the first failure ends the
        // journey.
        for (var launch = 0; launch < journey.Launches.Count && outcome.Succeeded; launch++)
        {
            var next = ChildProcess.RunThisTool([.. ArgumentsFor(journey, options), Launch.Name, $"{launch}", folder], LimitOf(journey, options));
            // A failed exit is forgiven when TakeCut answers true for the folder, so a script may
            // end in a power cut and the next launch still runs.
            if (!next.Succeeded && Player.TakeCut(folder)) next = next with { ExitCode = 0 };
            outcome = next with { Output = outcome.Output + next.Output };
        }
        // The launches' output is gathered and written in one go, so journeys playing side by side
        // do not mix their lines.
        Console.WriteLine($"{outcome.Output}{(outcome.Succeeded ? "ok    " : "FAILED")} {journey.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
        return outcome.Succeeded;
    }

    // Drawing every frame in software makes a launch several times slower than without a window.
    static TimeSpan LimitOf(Journey journey, ParseResult options) => options.GetValue(InWindow) ? journey.TimeLimit * 4 : journey.TimeLimit;

    bool PlayLaunch(Journey journey, int launch, string folder, ParseResult options)
    {
        var settings = Settings(options, Directory.CreateDirectory(folder).FullName);
        // The companion has the number just past the last script: with two launches, 0 and 1 are
        // scripts and 2 is the companion.
        var isCompanion = journey.Companion != null && launch == journey.Launches.Count;
        // Each launch gets its own seed, 1000 apart, so launch 2 plays with the base seed plus
        // 2000. The first launch and the companion have no earlier start to follow and pass null.
        using var player = new Player(settings with
        {
            Seed = settings.Seed + 1000 * launch,
            Start = launch == 0 || isCompanion ? null : Player.NextStart(folder),
            PictureFolder = options.GetValue(Shots) is { } pictures ? Path.Combine(pictures, journey.Name) : null,
            ShowsEveryFrame = journey.NeedsWindow || options.GetValue(InWindow),
        });
        return player.Perform($"{journey.Name}-{launch + 1}", () =>
        {
            // The monkey asks for more launches than it has scripts, and gets its last one again.
            var script = isCompanion ? journey.Companion! : journey.Launches[Math.Min(launch, journey.Launches.Count - 1)];
            script(player);
            // Reached only when the script returns; one that throws notes no start here.
            player.NoteNextStart();
        });
    }
}
