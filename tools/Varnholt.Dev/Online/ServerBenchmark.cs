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
/// 100,000 players who have fought. Side by side with another revision's server, each pair runs a fresh server of each side at once,
/// each on a copy of the same database (taken back to the other's schema where that is older), and loads one at a time in turns of a
/// second, A B B A, so that whatever else the machine does meanwhile weighs on both alike.
/// </summary>
sealed class ServerBenchmark : Benchmark
{
    const int Players = 100_000;
    const int Connections = 32;
    const int Rounds = 4;
    static readonly TimeSpan FightLength = TimeSpan.FromSeconds(30);

    /// <summary>The turns that each server is loaded for: first to warm it up, then measured.</summary>
    const int WarmTurns = 4, MeasuredTurns = 10;

    static readonly TimeSpan Turn = TimeSpan.FromSeconds(1);

    readonly WorldData _world = WorldData.Load();
    readonly string[] _tokens = new string[Players];

    public override string Name => "server";

    /// <summary>The git revision whose server is measured side by side with this one; none measures this one alone.</summary>
    public string? Against { get; set; }

    /// <summary>The pairs of servers, one of each side, measured side by side.</summary>
    public int Pairs { get; set; } = 10;

    string Board => _world.Schedule.Arena.Leaderboard;

    WriteData Save => WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = _world.Rivals[^1].Save }, isPublic: true);

    public override void Run(Studio studio)
    {
        using var database = new TemporaryFolder();
        Populate(database.Location);
        if (Against is not { } revision)
        {
            var alone = Measure([(ServerProcess.ThisProgram, database.Location)])[0];
            Report("requests_per_s", alone.PerSecond);
            Report("p99_ms", alone.P99);
            Report("cpu_ms_per_request", alone.CpuMs);
            return;
        }

        using var other = new RevisionServer(revision);
        using var older = new TemporaryFolder();
        OlderSchema.Copy(database.Location, older.Location, other.SchemaVersion);
        (string, string) self = (ServerProcess.ThisProgram, database.Location), them = (other.Program, older.Location);
        var pairs = new List<(Figures This, Figures Other)>();
        for (var pair = 1; pair <= Pairs; pair++)
        {
            // Which side starts first and takes the first turn changes from pair to pair.
            var thisFirst = pair % 2 == 1;
            var figures = Measure(thisFirst ? [self, them] : [them, self]);
            pairs.Add(thisFirst ? (figures[0], figures[1]) : (figures[1], figures[0]));
            Console.WriteLine($"pair {pair} ({(thisFirst ? "this first" : "other first")}): this {pairs[^1].This}, {other.Name} {pairs[^1].Other}");
        }

        Report("requests_per_s", Median(pairs.Select(pair => pair.This.PerSecond)));
        Report("p99_ms", Median(pairs.Select(pair => pair.This.P99)));
        Report("cpu_ms_per_request", Median(pairs.Select(pair => pair.This.CpuMs)));
        Report("against.requests_per_s", Median(pairs.Select(pair => pair.Other.PerSecond)));
        Report("against.p99_ms", Median(pairs.Select(pair => pair.Other.P99)));
        Report("against.cpu_ms_per_request", Median(pairs.Select(pair => pair.Other.CpuMs)));
        Report("requests_ratio", Median(pairs.Select(pair => pair.This.PerSecond / pair.Other.PerSecond)));
        Report("p99_ratio", Median(pairs.Select(pair => pair.This.P99 / pair.Other.P99)));
        Report("cpu_ratio", Median(pairs.Select(pair => pair.This.CpuMs / pair.Other.CpuMs)));
        Report("pairs_with_more_requests", pairs.Count(pair => pair.This.PerSecond > pair.Other.PerSecond));
        Report("pairs_with_lower_p99", pairs.Count(pair => pair.This.P99 < pair.Other.P99));
        Report("pairs_with_less_cpu", pairs.Count(pair => pair.This.CpuMs < pair.Other.CpuMs));
    }

    /// <param name="CpuMs">The processor time that the server spent on each request, which the machine's other work changes far less.</param>
    readonly record struct Figures(double PerSecond, double P99, double CpuMs)
    {
        public override string ToString() => $"{PerSecond:0} requests/s, p99 {P99:0.0} ms, {CpuMs:0.000} processor ms a request";
    }

    internal static double Percentile99(IReadOnlyCollection<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    internal static string DeviceOf(int player) => $"{player:D32}";

    /// <summary>
    /// Fresh servers of the programs at once, each on a copy of its database, loaded one at a time in turns, in the order A B B A A B…:
    /// the first turns of each warm it up, the others are measured.
    /// </summary>
    Figures[] Measure((string Program, string Database)[] sides)
    {
        var servers = new List<MeasuredServer>();
        try
        {
            foreach (var (program, database) in sides)
                servers.Add(new MeasuredServer(program, database));
            for (var turn = 0; turn < (WarmTurns + MeasuredTurns) * servers.Count; turn++)
            {
                var (round, place) = Math.DivRem(turn, servers.Count);
                TakeTurn(servers[round % 2 == 0 ? place : servers.Count - 1 - place], isMeasured: round >= WarmTurns);
            }

            return [.. servers.Select(server => server.Figures)];
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
        }
    }

    void TakeTurn(MeasuredServer server, bool isMeasured)
    {
        var processor = server.ProcessorTime;
        var watch = Stopwatch.StartNew();
        var times = Load(server.Backend, Turn).Result;
        if (isMeasured)
            server.Count(times, watch.Elapsed, server.ProcessorTime - processor);
    }

    /// <summary>A fresh server on a copy of the database, and what its measured turns gave.</summary>
    sealed class MeasuredServer : IDisposable
    {
        readonly TemporaryFolder _folder = new();
        readonly ServerProcess _process;
        readonly List<double> _times = [];
        TimeSpan _loaded, _processor;

        public MeasuredServer(string program, string database)
        {
            _process = new ServerProcess(_folder.Location, program);
            Backend = new RemoteBackend(_process.Address);
            try
            {
                foreach (var file in Directory.GetFiles(database))
                    File.Copy(file, Path.Combine(_folder.Location, Path.GetFileName(file)));
                _process.Start();
                _process.WaitUntilListening();
            }
            catch
            {
                Dispose();
                throw;
            }
        }

        public RemoteBackend Backend { get; }

        /// <summary>The processor time that the server has used so far.</summary>
        public TimeSpan ProcessorTime
        {
            get
            {
                using var process = Process.GetProcessById(_process.Id ?? throw new ScriptFailure($"The server ended: {_process.Output}"));
                return process.TotalProcessorTime;
            }
        }

        public Figures Figures => new(_times.Count / _loaded.TotalSeconds, Percentile99(_times), _processor.TotalMilliseconds / _times.Count);

        public void Count(IEnumerable<double> times, TimeSpan loaded, TimeSpan processor)
        {
            _times.AddRange(times);
            (_loaded, _processor) = (_loaded + loaded, _processor + processor);
        }

        public void Dispose()
        {
            Backend.Dispose();
            _process.Dispose();
            _folder.Dispose();
        }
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

    async Task<ConcurrentBag<double>> Load(IBackend backend, TimeSpan length)
    {
        ConcurrentBag<double> times = [];
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
        {
            while (watch.Elapsed < length)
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
