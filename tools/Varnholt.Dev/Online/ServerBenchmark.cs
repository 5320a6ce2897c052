using System.Collections.Concurrent;
using System.Diagnostics;
using Varnholt.Backend.World;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>Logins (10 %), saves (40 %) and leaderboard reads (50 %) over loopback, on a database of 100,000 players who have fought.</summary>
sealed class ServerBenchmark : Benchmark
{
    const int Players = 100_000;
    const int Connections = 32;
    const int Rounds = 4;
    static readonly TimeSpan FightLength = TimeSpan.FromSeconds(30);

    readonly WorldData _world = WorldData.Load();
    readonly string[] _tokens = new string[Players];

    public override string Name => "server";

    string Board => _world.Schedule.Arena.Leaderboard;

    WriteData Save => WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = _world.Rivals[^1].Save }, isPublic: true);

    public override void Run(Studio studio)
    {
        using var server = new LocalServer(studio);
        using var remote = new RemoteBackend(server.Address);

        // The population is the flood of new accounts that a live server turns away.
        server.Backend.NewAccountsPerMinute = int.MaxValue;
        Populate(server.Backend, studio.Host.Time).Wait();
        Load(remote, seconds: 3).Wait();

        var watch = Stopwatch.StartNew();
        var times = Load(remote, seconds: 10).Result;
        Report("requests_per_s", times.Count / watch.Elapsed.TotalSeconds);
        Report("p99_ms", Percentile99(times));
    }

    internal static double Percentile99(IReadOnlyCollection<double> times) => times.Order().ElementAt(times.Count * 99 / 100);

    internal static string DeviceOf(int player) => $"{player:D32}";

    // Each player fights one to four times, a fight's length apart, for a spread of glory like a live season's.
    async Task Populate(IBackend backend, ManualTime clock)
    {
        await ForEachPlayer(Players, async (player, cancel) =>
        {
            _tokens[player] = (await backend.Send(new LogIn(DeviceOf(player)), null, cancel)).Token;
            await backend.Send(Save, _tokens[player], cancel);
        });

        for (var round = 0; round < Rounds; round++)
        {
            clock.Advance(FightLength);
            await ForEachPlayer(Players, (player, cancel) => player % Rounds < round ? ValueTask.CompletedTask : new(backend.Send(
                RunFunction.With(ServerFunctions.ArenaFightEnd, new FightReport(Board, Kills: (player + round) % 6, IsSurvived: true)),
                _tokens[player], cancel)));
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
