using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>
/// A <c>./server serve</c> of 4,096 file descriptors under a flood of idle connections from sixty addresses, half as many again as it can
/// hold, which reopen whatever the server closes; meanwhile honest players arrive, each on a new connection, log in and read the time. <c>honest_answered</c> is the
/// share of the player's rounds of both calls that were answered, <c>honest_p99_ms</c> their time, <c>alive</c> 1 while the server still runs at the end.
/// </summary>
sealed class SiegeBenchmark : Benchmark
{
    const int DescriptorLimit = 4096;
    const int Flooders = 60;
    const int ConnectionsPerFlooder = DescriptorLimit * 3 / 2 / Flooders;
    const int HonestWorkers = 4;
    static readonly TimeSpan Length = TimeSpan.FromSeconds(30);
    static readonly TimeSpan CallLimit = TimeSpan.FromSeconds(5);

    public override string Name => "siege";

    public override void Run(Studio studio)
    {
        using var folder = new TemporaryFolder();
        using var server = new ServerProcess(folder.Location);
        server.Start(DescriptorLimit);
        var started = Stopwatch.StartNew();
        while (!server.IsListening())
        {
            if (started.Elapsed > TimeSpan.FromMinutes(1)) throw new ScriptFailure("The server did not start listening.");
            Thread.Sleep(100);
        }

        using var stop = new CancellationTokenSource(Length);
        var flood = Enumerable.Range(0, Flooders).Select(i => Flood(server.Address, IPAddress.Parse($"127.0.0.{2 + i}"), stop.Token)).ToArray();
        var (failed, times) = Play(server.Address, stop.Token).Result;
        var held = Task.WhenAll(flood).Result.Sum();

        var megabytes = MegabytesOf(server.Id);
        if (server.HasEnded)
            Console.Error.WriteLine($"The server ended: {server.Output.Trim().Split('\n')[^1]}");
        Report("honest_calls", times.Count + failed);
        Report("honest_answered", times.Count / (double)Math.Max(1, times.Count + failed));
        Report("honest_p99_ms", times.IsEmpty ? CallLimit.TotalMilliseconds : ServerBenchmark.Percentile99(times));
        Report("flood_held", held);
        Report("alive", !server.HasEnded && server.IsListening() ? 1 : 0);
        Report("server_mb", megabytes);
    }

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

    /// <summary>Keeps its connections open, sending nothing; answers how many were open at the end.</summary>
    static async Task<int> Flood(Uri server, IPAddress from, CancellationToken stop)
    {
        var open = new Socket?[ConnectionsPerFlooder];
        try
        {
            while (!stop.IsCancellationRequested)
            {
                for (var i = 0; i < open.Length && !stop.IsCancellationRequested; i++)
                {
                    if (open[i] is { } socket && !IsClosed(socket)) continue;
                    open[i]?.Dispose();
                    open[i] = await Connect(server, from, stop);
                }

                await Task.Delay(200, stop).ContinueWith(_ => { });
            }

            return open.Count(socket => socket is not null && !IsClosed(socket));
        }
        finally
        {
            foreach (var socket in open) socket?.Dispose();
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
        catch (SocketException)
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
                // A connection of its own, as a player who arrives during the flood needs.
                using var backend = new RemoteBackend(server);
                var session = new BackendSession(backend) { TimeLimit = CallLimit };
                var start = Stopwatch.GetTimestamp();
                try
                {
                    await session.Send(new LogIn(ServerBenchmark.DeviceOf(worker)));
                    await session.Send(new ReadServerTime());
                    times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                catch (BackendException)
                {
                    Interlocked.Increment(ref failed);
                    await Task.Delay(100, stop).ContinueWith(_ => { });
                }
            }
        }));
        return (failed, times);
    }
}
