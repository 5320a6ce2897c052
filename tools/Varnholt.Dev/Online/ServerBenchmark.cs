using System.Collections.Concurrent;
using System.Diagnostics;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>
/// Logins (10 %), saves (40 %) and leaderboard reads (50 %) over loopback against a fresh <c>./server serve</c>, on a database of
/// 100,000 players who have fought. Side by side with another revision's server, each round runs a fresh server of one side on a
/// copy of the same database, and the sides take turns as A B B A, so that the load of the machine weighs on both alike.
/// </summary>
sealed class ServerBenchmark : Benchmark
{
    const int Players = 100_000;
    const int Connections = 32;
    const int Rounds = 4;
    static readonly TimeSpan FightLength = TimeSpan.FromSeconds(30);

    readonly WorldData _world = WorldData.Load();
    readonly string[] _tokens = new string[Players];

    public override string Name => "server";

    /// <summary>The git revision whose server is measured side by side with this one; none measures this one alone.</summary>
    public string? Against { get; set; }

    /// <summary>The rounds of each side, side by side.</summary>
    public int Pairs { get; set; } = 10;

    string Board => _world.Schedule.Arena.Leaderboard;

    WriteData Save => WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = _world.Rivals[^1].Save }, isPublic: true);

    public override void Run(Studio studio)
    {
        using var database = new TemporaryFolder();
        Populate(database.Location);
        if (Against is not { } revision)
        {
            var alone = Measure(ServerProcess.ThisProgram, database.Location);
            Report("requests_per_s", alone.PerSecond);
            Report("p99_ms", alone.P99);
            return;
        }

        using var other = new RevisionServer(revision);
        var pairs = new List<(Figures This, Figures Other)>();
        for (var pair = 1; pair <= Pairs; pair++)
        {
            var (first, second) = pair % 2 == 1 ? (ServerProcess.ThisProgram, other.Program) : (other.Program, ServerProcess.ThisProgram);
            var (a, b) = (Measure(first, database.Location), Measure(second, database.Location));
            pairs.Add(pair % 2 == 1 ? (a, b) : (b, a));
            Console.WriteLine($"pair {pair} ({(pair % 2 == 1 ? "this first" : "other first")}): this {pairs[^1].This}, {other.Name} {pairs[^1].Other}");
        }

        Report("requests_per_s", Median(pairs.Select(pair => pair.This.PerSecond)));
        Report("p99_ms", Median(pairs.Select(pair => pair.This.P99)));
        Report("against.requests_per_s", Median(pairs.Select(pair => pair.Other.PerSecond)));
        Report("against.p99_ms", Median(pairs.Select(pair => pair.Other.P99)));
        Report("pairs_with_more_requests", pairs.Count(pair => pair.This.PerSecond > pair.Other.PerSecond));
        Report("pairs_with_lower_p99", pairs.Count(pair => pair.This.P99 < pair.Other.P99));
    }

    readonly record struct Figures(double PerSecond, double P99)
    {
        public override string ToString() => $"{PerSecond:0} requests/s, p99 {P99:0.0} ms";
    }

    internal static double Percentile99(IReadOnlyCollection<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    internal static string DeviceOf(int player) => $"{player:D32}";

    /// <summary>One round: a fresh server of the program on a copy of the database, warmed up and then measured.</summary>
    Figures Measure(string program, string database)
    {
        using var folder = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(database))
            File.Copy(file, Path.Combine(folder.Location, Path.GetFileName(file)));
        using var server = new ServerProcess(folder.Location, program);
        server.Start();
        server.WaitUntilListening();
        using var remote = new RemoteBackend(server.Address);

        Load(remote, seconds: 3).Wait();
        var watch = Stopwatch.StartNew();
        var times = Load(remote, seconds: 10).Result;
        return new Figures(times.Count / watch.Elapsed.TotalSeconds, Percentile99(times));
    }

    // Each player fights one to four times, a fight's length apart, for a spread of glory like a live season's; the clock stands
    // just behind the real one, which the servers keep, so that the fights are in the season that they run.
    void Populate(string folder)
    {
        var clock = DateTime.UtcNow - (Rounds + 1) * FightLength;
        // The population is the flood of new accounts that a live server turns away.
        using var backend = new BackendService(folder, _world, () => clock) { NewAccountsPerMinute = int.MaxValue };

        ForEachPlayer(Players, async (player, cancel) =>
        {
            _tokens[player] = (await backend.Send(new LogIn(DeviceOf(player)), null, cancel)).Token;
            await backend.Send(Save, _tokens[player], cancel);
        }).Wait();

        for (var round = 0; round < Rounds; round++)
        {
            clock += FightLength;
            ForEachPlayer(Players, (player, cancel) => player % Rounds < round ? ValueTask.CompletedTask : new(backend.Send(
                RunFunction.With(ServerFunctions.ArenaFightEnd, new FightReport(Board, Kills: (player + round) % 6, IsSurvived: true)),
                _tokens[player], cancel))).Wait();
        }
    }

    static Task ForEachPlayer(int count, Func<int, CancellationToken, ValueTask> body) =>
        Parallel.ForAsync(0, count, new ParallelOptions { MaxDegreeOfParallelism = 512 }, body);

    async Task<ConcurrentBag<double>> Load(IBackend backend, int seconds)
    {
        ConcurrentBag<double> times = [];
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
        {
            while (watch.Elapsed.TotalSeconds < seconds)
            {
                var start = Stopwatch.GetTimestamp();
                await AnyRequest(backend, Random.Shared.Next(Players));
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }));
        return times;
    }

    Task AnyRequest(IBackend backend, int player) => Random.Shared.Next(100) switch
    {
        < 10 => backend.Send(new LogIn(DeviceOf(player)), null),
        < 50 => backend.Send(Save, _tokens[player]),
        < 75 => backend.Send(new ReadLeaderboard(Board, 0, 20), _tokens[player]),
        _ => backend.Send(new ReadLeaderboardAround(Board, 20), _tokens[player]),
    };
}
