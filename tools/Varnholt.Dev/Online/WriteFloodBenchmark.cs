using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>
/// Fresh <c>./server serve</c>s on which a hundred honest players each save their account and read it back every 2.5 seconds, while
/// one hostile account writes its data as fast as it is answered: none, small values on four connections, values of its whole share on four and on
/// sixty-four, and saved accounts as large as the server takes on sixty-four. For each, <c>NAME.honest_p50_ms</c> and
/// <c>NAME.honest_p99_ms</c> time the honest rounds, <c>NAME.honest_failed</c> counts those refused, <c>NAME.hostile_per_s</c> and
/// <c>NAME.hostile_mb_per_s</c> say what the hostile account wrote and <c>NAME.hostile_refused_per_s</c> what it was refused;
/// <c>NAME.server_cpu_s</c> is the processor time that the server spent meanwhile, which the load of the machine sways less than the times.
/// </summary>
sealed class WriteFloodBenchmark : Benchmark
{
    const int HonestPlayers = 100;
    static readonly TimeSpan Length = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Every = TimeSpan.FromSeconds(2.5);

    readonly WorldData _world = WorldData.Load();

    public override string Name => "write-flood";

    public override void Run(Studio studio)
    {
        var whole = new string('w', 128 * 1024);
        var packed = WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = LargestAccount() }, isPublic: true);
        (string Name, int Connections, WriteData? Write)[] floods =
        [
            ("quiet", 0, null),
            ("small", 4, WriteData.Put(new Dictionary<string, string> { ["flood"] = new('s', 100) }, isPublic: false)),
            ("whole", 4, WriteData.Put(new Dictionary<string, string> { ["flood"] = whole }, isPublic: false)),
            ("whole_wide", 64, WriteData.Put(new Dictionary<string, string> { ["flood"] = whole }, isPublic: false)),
            ("accounts_wide", 64, packed),
        ];
        foreach (var (name, connections, write) in floods)
        {
            var outcome = Siege(connections, write);
            Report($"{name}.honest_p50_ms", outcome.Times.Order().ElementAt(outcome.Times.Count / 2));
            Report($"{name}.honest_p99_ms", ServerBenchmark.Percentile99(outcome.Times));
            Report($"{name}.honest_failed", outcome.Failed);
            Report($"{name}.hostile_per_s", outcome.Written / Length.TotalSeconds);
            Report($"{name}.hostile_mb_per_s", outcome.Written * (write is null ? 0 : SizeOf(write)) / Length.TotalSeconds / 1e6);
            Report($"{name}.hostile_refused_per_s", outcome.Refused / Length.TotalSeconds);
            Report($"{name}.server_cpu_s", outcome.Spent);
        }
    }

    sealed record Outcome(IReadOnlyCollection<double> Times, int Failed, long Written, long Refused, double Spent);

    Outcome Siege(int connections, WriteData? flood)
    {
        using var folder = new TemporaryFolder();
        var tokens = Tokens(folder.Location, HonestPlayers + 1);
        using var server = new ServerProcess(folder.Location);
        server.Start();
        server.WaitUntilListening();

        using var honest = new RemoteBackend(server.Address);
        using var hostile = new RemoteBackend(server.Address);
        var save = WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = _world.Rivals[^1].Save }, isPublic: true);
        var (times, failed, written, refused) = (new ConcurrentBag<double>(), 0, 0L, 0L);
        var before = SpentBy(server.Id);
        var watch = Stopwatch.StartNew();
        var flooding = Enumerable.Range(0, flood is null ? 0 : connections).Select(async _ =>
        {
            while (watch.Elapsed < Length)
            {
                try
                {
                    await hostile.Send(flood!, tokens[^1]);
                    Interlocked.Increment(ref written);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref refused);
                }
            }
        });
        var playing = Enumerable.Range(0, HonestPlayers).Select(async player =>
        {
            await Task.Delay(Every * player / HonestPlayers);
            while (watch.Elapsed < Length)
            {
                var next = Task.Delay(Every);
                var start = Stopwatch.GetTimestamp();
                try
                {
                    await honest.Send(save, tokens[player]);
                    await honest.Send(new ReadOwnData(0), tokens[player]);
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref failed);
                }

                await next;
            }
        });
        Task.WhenAll([.. flooding, .. playing]).Wait();
        var after = SpentBy(server.Id);
        return new Outcome(times, failed, written, refused, after - before);
    }

    string[] Tokens(string folder, int count)
    {
        using var backend = new BackendService(folder, _world, () => DateTime.UtcNow) { NewAccountsPerMinute = int.MaxValue };
        return [.. Enumerable.Range(0, count).Select(i => backend.Send(new LogIn(ServerBenchmark.DeviceOf(i)), null).Result.Token)];
    }

    /// <summary>A saved account that unpacks to nearly all that the server takes, packed to a few characters.</summary>
    static string LargestAccount() =>
        $$"""{"js":"{{Lzf.Pack($$"""{"displayName":"Flood","padding":"{{new string('p', 250 * 1024)}}"}""")}}"}""";

    /// <summary>The processor time that the process has spent, in seconds, as the system counts it in hundredths.</summary>
    static double SpentBy(int? id)
    {
        var stat = File.ReadAllText($"/proc/{id}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    static long SizeOf(WriteData write) => write.Values.Values.Sum(value => (long)value.Length);
}
