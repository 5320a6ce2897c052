/*
 * Plays the random journey as a series of child processes of this tool, which share one temporary
 * data folder, so each launch carries on from what the last one left on disk. The loop ends when
 * the launches cover the minutes asked for or when one fails. The tally is read from that folder
 * before the method returns, because the folder is disposed then.
 */
using System.CommandLine;

namespace Varnholt.Dev.Journeys.Endurance;

/// <summary><c>./dev monkey</c>: the journey of that name, restarted until its time is up.</summary>
sealed class MonkeyCommand : Command
{
    static readonly Option<int> Seed = new("--seed") { Description = "The same seed plays the same run", DefaultValueFactory = _ => 1 };
    static readonly Option<float> Minutes = new("--minutes") { Description = "Game minutes to play", DefaultValueFactory = _ => 10 };

    public MonkeyCommand() : base("monkey", "Play at random and fail on exceptions, debts and dead ends")
    {
        Options.Add(Seed);
        Options.Add(Minutes);
        SetAction(options => Run(options.GetValue(Seed), options.GetValue(Minutes)) ? 0 : 1);
    }

    static bool Run(int seed, float minutes)
    {
        using var folder = new TemporaryFolder();
        var journey = new MonkeyJourney();
        var outcome = new Outcome(0, "");
        // Launches are whole, so the minutes round up: at 2.5 a launch, 10 gives four and 11 gives
        // five. Zero starts none and reports success.
        for (var launch = 0; launch * MonkeyJourney.MinutesPerLaunch < minutes && outcome.Succeeded; launch++)
            outcome = ChildProcess.RunThisTool(["journey", journey.Name, Seed.Name, $"{seed}", "--launch", $"{launch}", folder.Location], journey.TimeLimit);
        if (MonkeyTally.Read(folder.Location) is { } tally) Console.WriteLine(tally.Summary());
        Console.WriteLine($"{outcome.Output}{(outcome.Succeeded ? "ok    " : "FAILED")} monkey, seed {seed}");
        return outcome.Succeeded;
    }
}
