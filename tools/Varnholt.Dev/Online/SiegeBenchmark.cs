using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>
/// Fresh <c>./server serve</c>s of 1,024 file descriptors, each under a flood of idle connections from thirty addresses, a hundred each,
/// which every 200 ms reopen at once, without waiting for one another, whatever the server closed: thousands of connects a second.
/// Meanwhile honest players, each on a new connection, log in to an account made before the flood and read the time every 200 ms.
/// Two players who were there before the flood stay through it, as a game does, on one connection for their requests, which they send
/// as often, and one for their chat: <c>staying_answered</c> is the share of their requests that were answered, and <c>staying_chat_lost</c>
/// counts how often the server ended their chat. <c>deaths</c> counts the servers that ended during their flood, <c>honest_answered</c> is the share of the players' rounds that were
/// answered, <c>honest_p99_ms</c> their time, <c>descriptors_max</c> the most descriptors a server held at once.
/// </summary>
class SiegeBenchmark : Benchmark
{
    protected virtual int DescriptorLimit => 1024;
    protected virtual int Flooders => 30;
    protected virtual int ConnectionsPerFlooder => 100;
    const int HonestWorkers = 4;
    const int StayingPlayers = 2;
    const int Runs = 3;
    static readonly TimeSpan Length = TimeSpan.FromSeconds(15);
    static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(200);
    static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(5);

    public override string Name => "siege";

    public override void Run(Studio studio)
    {
        var outcomes = Enumerable.Range(0, Runs).Select(_ => Siege()).ToList();
        var times = outcomes.SelectMany(outcome => outcome.Times).ToList();
        var failed = outcomes.Sum(outcome => outcome.Failed);
        Report("runs", Runs);
        Report("deaths", outcomes.Count(outcome => outcome.Died));
        Report("honest_calls", times.Count + failed);
        Report("honest_answered", times.Count / (double)Math.Max(1, times.Count + failed));
        Report("honest_p99_ms", times.Count == 0 ? CallLimit.TotalMilliseconds : ServerBenchmark.Percentile99(times));
        var staying = outcomes.Sum(outcome => outcome.Staying.Answered + outcome.Staying.Failed);
        Report("staying_answered", outcomes.Sum(outcome => outcome.Staying.Answered) / (double)Math.Max(1, staying));
        Report("staying_chat_lost", outcomes.Sum(outcome => outcome.Staying.ChatLost));
        Report("flood_held", outcomes.Min(outcome => outcome.Held));
        Report("descriptors_max", outcomes.Max(outcome => outcome.Descriptors));
        Report("server_mb", outcomes.Max(outcome => outcome.Megabytes));
    }

    sealed record Outcome(
        bool Died, int Failed, IReadOnlyCollection<double> Times, (int Answered, int Failed, int ChatLost) Staying, int Held, int Descriptors,
        double Megabytes);

    Outcome Siege()
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Location);
        server.Start(DescriptorLimit);
        server.WaitUntilListening();

        foreach (var worker in Enumerable.Range(0, HonestWorkers))
            Call(server.Address, worker).Wait();

        var stayingBackends = Enumerable.Range(0, StayingPlayers).Select(_ => new RemoteBackend(server.Address)).ToArray();
        var logins = stayingBackends.Select((backend, i) => backend.Send(new LogIn(ServerBenchmark.DeviceOf(HonestWorkers + i)), null).Result).ToArray();
        using var stop = new CancellationTokenSource(Length);
        var staying = stayingBackends.Select((backend, i) => Stay(backend, logins[i], stop.Token)).ToArray();
        var descriptors = Watch(server.Id, stop.Token);
        var flood = Enumerable.Range(0, Flooders).Select(i => Flood(server.Address, FlooderAddress(i), stop.Token)).ToArray();
        var (failed, times) = Play(server.Address, stop.Token).Result;
        var held = Task.WhenAll(flood).Result.Sum();
        var stayed = Task.WhenAll(staying).Result;
        foreach (var backend in stayingBackends)
            backend.Dispose();

        var megabytes = MegabytesOf(server.Id);
        var died = server.HasEnded;
        if (died)
            Console.Error.WriteLine($"The server ended: {server.Output.Trim().Split('\n')[^1]}");
        var stayedFigures = (stayed.Sum(player => player.Answered), stayed.Sum(player => player.Failed), stayed.Sum(player => player.ChatLost));
        return new Outcome(died, failed, times, stayedFigures, held, descriptors.Result, megabytes);
    }

    /// <summary>A loopback address of its own for each flooder, apart from the honest players' 127.0.0.1.</summary>
    static IPAddress FlooderAddress(int flooder) => new([127, (byte)(2 + flooder / 250), (byte)(flooder % 250), 1]);

    static double MegabytesOf(int? id)
    {
        try
        {
            using var process = id is { } running ? Process.GetProcessById(running) : null;
            return process is { HasExited: false } ? process.WorkingSet64 / 1e6 : 0;
        }
        catch (Exception ended) when (ended is ArgumentException or InvalidOperationException)
        {
            return 0;
        }
    }

    /// <summary>The most file descriptors that the process held at once, where the system lists them.</summary>
    static async Task<int> Watch(int? id, CancellationToken stop)
    {
        var (folder, most) = ($"/proc/{id}/fd", 0);
        while (!stop.IsCancellationRequested && Directory.Exists(folder))
        {
            try
            {
                most = Math.Max(most, Directory.GetFiles(folder).Length);
            }
            catch (Exception ended) when (ended is IOException or UnauthorizedAccessException)
            {
                break;
            }

            await Task.Delay(20, stop).ContinueWith(_ => { });
        }

        return most;
    }

    /// <summary>
    /// Keeps its connections open, sending nothing, and every pause starts again, all at once, those that the server closed;
    /// answers how many were open at the end.
    /// </summary>
    async Task<int> Flood(Uri server, IPAddress from, CancellationToken stop)
    {
        var open = new Task<Socket?>[ConnectionsPerFlooder];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                for (var i = 0; i < open.Length; i++)
                {
                    if (open[i] is { IsCompleted: false } || open[i] is { IsCompletedSuccessfully: true, Result: { } socket } && !IsClosed(socket))
                        continue;
                    open[i]?.Result?.Dispose();
                    open[i] = Connect(server, from, stop);
                }

                await Task.Delay(Pause, stop).ContinueWith(_ => { });
            }

            await Task.WhenAll(open);
            return open.Count(connect => connect.Result is { } socket && !IsClosed(socket));
        }
        finally
        {
            foreach (var connect in open)
                if (connect is { IsCompletedSuccessfully: true }) connect.Result?.Dispose();
        }
    }

    static async Task<Socket?> Connect(Uri server, IPAddress from, CancellationToken stop)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(from, 0));
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
            limit.CancelAfter(TimeSpan.FromSeconds(1));
            await socket.ConnectAsync(IPAddress.Loopback, server.Port, limit.Token);
            return socket;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    // A peer that closed leaves the socket readable with nothing to read.
    static bool IsClosed(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;
        }
        catch (Exception closed) when (closed is SocketException or ObjectDisposedException)
        {
            return true;
        }
    }

    static async Task<(int Failed, ConcurrentBag<double> Times)> Play(Uri server, CancellationToken stop)
    {
        var (failed, times) = (0, new ConcurrentBag<double>());
        await Task.WhenAll(Enumerable.Range(0, HonestWorkers).Select(async worker =>
        {
            while (!stop.IsCancellationRequested)
            {
                var start = Stopwatch.GetTimestamp();
                try
                {
                    await Call(server, worker);
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref failed);
                }

                await Task.Delay(Pause, stop).ContinueWith(_ => { });
            }
        }));
        return (failed, times);
    }

    /// <summary>
    /// A player who keeps one connection for requests and one for the chat, and opens the chat again whenever the server ends it; answers
    /// the requests answered and failed, and how often the chat was ended.
    /// </summary>
    static async Task<(int Answered, int Failed, int ChatLost)> Stay(RemoteBackend backend, BackendLoginResult login, CancellationToken stop)
    {
        var (answered, failed, lost) = (0, 0, 0);
        var closed = new TaskCompletionSource();
        async Task<IChatLink?> Open()
        {
            var ended = closed = new TaskCompletionSource();
            var credentials = new ChatLogin(DeploymentSettings.Current.ChatAppId, ChatRules.Version, login.PlayerId, login.Token);
            try
            {
                return await backend.OpenChat(credentials, news => { if (news is ChatEvent.Closed) ended.TrySetResult(); }, stop);
            }
            catch (Exception refused) when (refused is BackendException or OperationCanceledException)
            {
                ended.TrySetResult();
                return null;
            }
        }

        var chat = await Open();
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await backend.Send(new ReadServerTime(), login.Token, stop);
                answered++;
            }
            catch (BackendException)
            {
                failed++;
            }
            catch (OperationCanceledException)
            {
                break;
            }

            if (closed.Task.IsCompleted && !stop.IsCancellationRequested)
            {
                lost++;
                if (chat is not null)
                    await chat.DisposeAsync();
                chat = await Open();
            }

            await Task.Delay(Pause, stop).ContinueWith(_ => { });
        }

        if (chat is not null)
            await chat.DisposeAsync();
        return (answered, failed, lost);
    }

    /// <summary>One round of a player who arrives during the flood, on a connection of its own.</summary>
    static async Task Call(Uri server, int worker)
    {
        using var backend = new RemoteBackend(server);
        var session = new BackendSession(backend) { TimeLimit = CallLimit };
        await session.Send(new LogIn(ServerBenchmark.DeviceOf(worker)));
        await session.Send(new ReadServerTime());
    }
}

/// <summary>
/// The siege against servers of 400 descriptors, of which the runtime holds about half once it listens, from 300 addresses of one
/// connection each.
/// </summary>
sealed class LowSiegeBenchmark : SiegeBenchmark
{
    public override string Name => "siege-low";

    protected override int DescriptorLimit => 400;

    protected override int Flooders => 300;

    protected override int ConnectionsPerFlooder => 1;
}
