/*
 * Marks the engine as a development build, then runs the subcommand that the arguments name.
 */
using System.CommandLine;
using Varnholt.Desktop;
using Varnholt.Dev.Benchmarks;
using Varnholt.Dev.Journeys;
using Varnholt.Dev.Journeys.Endurance;
using Varnholt.Dev.Lint;
using Varnholt.Dev.Online;

// Set first, so that it already holds when the commands are constructed and run.
Varnholt.Engine.App.IsDevelopmentBuild = true;

return CommandLine.Run(
    new RootCommand("Varnholt's developer tool; see docs/dev-tool.md")
    {
        new ShotsCommand(), new JourneyCommand(), new MonkeyCommand(), new LintCommand(), new BenchCommand(), new SeedCommand(),
    },
    args);
