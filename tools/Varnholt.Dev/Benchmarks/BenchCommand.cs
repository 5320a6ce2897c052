using System.CommandLine;

namespace Varnholt.Dev.Benchmarks;

/// <summary><c>./dev bench</c>: runs benchmarks one after the other.</summary>
sealed class BenchCommand() : EntryCommand<Benchmark>("bench", "Print one \"name value\" line for each figure")
{
    protected override IEnumerable<Benchmark> Candidates => Entries.All<Benchmark>();

    protected override string NameOf(Benchmark entry) => entry.Name;

    protected override bool Run(List<Benchmark> entries, ParseResult options) => RunApart(entries, options, atOnce: 1, (benchmark, folder) =>
    {
        using var studio = new Studio(Settings(options, folder) with { ShowsEveryFrame = benchmark.NeedsWindow });
        return studio.Perform(benchmark.Name, () => benchmark.Run(studio));
    });
}
