/*
 * Offers the benchmarks, found by their type and picked by Name, as one command and runs the
 * picked ones, each in a Studio of its own. With --against, Run hands the revision and the rounds
 * to the server benchmark, which must happen before RunApart starts it.
 */
using System.CommandLine;
using Varnholt.Desktop;
using Varnholt.Dev.Online;

namespace Varnholt.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: runs benchmarks one after the other.</summary>
sealed class BenchCommand() : EntryCommand<Benchmark>("bench", "Print one \"name value\" line for each figure", Against, Pairs)
{
    static readonly Option<string?> Against = new("--against") { Description = "Measure the server side by side with the one of this git revision" };
    static readonly Option<int> Pairs = new("--pairs") { Description = "Rounds of each side with --against", DefaultValueFactory = _ => 10 };

    protected override IEnumerable<Benchmark> Candidates => Entries.All<Benchmark>();

    protected override string NameOf(Benchmark entry) => entry.Name;

    protected override bool Run(List<Benchmark> entries, ParseResult options)
    {
        // Without --against, --pairs has no effect. With it, a value below 1 counts as one round,
        // and any pick other than the server benchmark alone throws.
        if (options.GetValue(Against) is { } revision)
        {
            if (entries is not [ServerBenchmark server])
                throw new LaunchException("--against measures the server benchmark alone: ./dev bench server --against REVISION");
            (server.Against, server.Pairs) = (revision, Math.Max(1, options.GetValue(Pairs)));
        }

        // One at a time, as benchmarks running together would slow each other and distort the
        // figures.
        return RunApart(entries, options, atOnce: 1, (benchmark, folder) =>
        {
            using var studio = new Studio(Settings(options, folder) with { ShowsEveryFrame = benchmark.NeedsWindow });
            return studio.Perform(benchmark.Name, () => benchmark.Run(studio));
        });
    }
}
