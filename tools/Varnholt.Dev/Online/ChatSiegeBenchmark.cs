using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using Varnholt.Backend;
using Varnholt.Backend.World;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Online;

/// <summary>
/// A fresh <c>./server serve</c> under waves of chat joins: 2,000 accounts open their four connections at once from a hundred addresses,
/// each joins and subscribes to every channel with its history, and once all have, they close and the next wave comes. Meanwhile an
/// honest player joins the chat and subscribes once a second, on a connection of his own. <c>honest_answered</c> is the share of his
/// rounds that were answered within 10 seconds, <c>honest_p50_ms</c> and <c>honest_p99_ms</c> their time, <c>flood_joins</c> the joins
/// that the flood made.
/// </summary>
class ChatSiegeBenchmark : Benchmark
{
    protected virtual int Flooders => 2000;
    protected virtual int ConnectionsPerFlooder => 4;

    /// <summary>Below an address's share of connections.</summary>
    const int ConnectionsPerAddress = 80;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(60);
    static readonly TimeSpan RoundLimit = TimeSpan.FromSeconds(10);
    static readonly DeploymentSettings Settings = DeploymentSettings.Current;
    static readonly string[] Channels = [.. ChannelsOf(Settings)];

    int _joins;

    public override string Name => "chat-siege";

    public override void Run(Studio studio)
    {
        using var folder = new TemporaryFolder();
        var logins = Logins(folder.Location, Flooders + 1);
        var (flooders, honest) = (logins[..Flooders], logins[^1]);
        using var server = new ServerProcess(folder.Location);
        server.Start();
        server.WaitUntilListening();

        using var stop = new CancellationTokenSource(Length);
        var flood = Flood(server.Address, flooders, stop.Token);
        var (failed, times) = Play(server.Address, honest, stop.Token).Result;
        flood.Wait();

        Report("deaths", server.HasEnded ? 1 : 0);
        Report("honest_rounds", times.Count + failed);
        Report("honest_answered", times.Count / (double)Math.Max(1, times.Count + failed));
        Report("honest_p50_ms", times.IsEmpty ? RoundLimit.TotalMilliseconds : times.Order().ElementAt(times.Count / 2));
        Report("honest_p99_ms", times.IsEmpty ? RoundLimit.TotalMilliseconds : ServerBenchmark.Percentile99(times));
        Report("flood_joins", _joins);
    }

    static IEnumerable<string> ChannelsOf(DeploymentSettings settings) =>
        settings.ChatLanguages.Select(code => settings.ReleaseLocalChannel + settings.ChannelSuffix + code)
            .Prepend(settings.ReleaseWorldChannel + settings.ChannelSuffix);

    /// <summary>Makes the accounts beforehand, which the server would make only sixty a minute of.</summary>
    internal static ChatLogin[] Logins(string folder, int count)
    {
        using var backend = new BackendService(folder, WorldData.Load(), () => DateTime.UtcNow) { NewAccountsPerMinute = int.MaxValue };
        var logins = new ChatLogin[count];
        Parallel.ForAsync(0, logins.Length, async (i, cancel) =>
        {
            var login = await backend.Send(new LogIn(ServerBenchmark.DeviceOf(i)), null, cancel);
            logins[i] = new ChatLogin(Settings.ChatAppId, ChatRules.Version, login.PlayerId, login.Token);
        }).Wait();
        return logins;
    }

    async Task Flood(Uri server, ChatLogin[] flooders, CancellationToken stop)
    {
        var addresses = Enumerable.Range(0, flooders.Length * ConnectionsPerFlooder / ConnectionsPerAddress + 1).Select(i => Invoker(IPAddress.Parse($"127.30.{i / 250}.{i % 250 + 1}"))).ToArray();
        while (!stop.IsCancellationRequested)
        {
            var sockets = new ConcurrentBag<ClientWebSocket>();
            await Task.WhenAll(flooders.SelectMany((login, i) => Enumerable.Range(0, ConnectionsPerFlooder).Select(async connection =>
            {
                var socket = new ClientWebSocket();
                sockets.Add(socket);
                try
                {
                    using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
                    limit.CancelAfter(RoundLimit * 2);
                    await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}/{Wire.ChatPath}"), addresses[(i * ConnectionsPerFlooder + connection) / ConnectionsPerAddress], limit.Token);
                    await Say(socket, """{"protocol":"json","version":1}""", limit.Token);
                    await Invoke(socket, "1", "Join", JsonSerializer.Serialize(login, Wire.Json), limit.Token);
                    Interlocked.Increment(ref _joins);
                    await Invoke(socket, "2", "Send", JsonSerializer.Serialize<ChatCommand>(new ChatCommand.Subscribe(Channels, ChatRules.MaxHistory), Wire.Json), limit.Token);
                }
                catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException or HttpRequestException)
                {
                }
            })));
            foreach (var socket in sockets)
                socket.Dispose();
        }

        foreach (var address in addresses)
            address.Dispose();
    }

    /// <summary>A client whose connections come from the address.</summary>
    internal static HttpMessageInvoker Invoker(IPAddress from) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, cancel) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(new IPEndPoint(from, 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        },
    });

    // The hub's JSON protocol: records that end with a 0x1E, and a call answered by a completion of its id.
    internal static Task Say(ClientWebSocket socket, string record, CancellationToken cancel) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(record + "\u001e"), WebSocketMessageType.Text, true, cancel);

    internal static async Task Invoke(ClientWebSocket socket, string id, string target, string argument, CancellationToken cancel)
    {
        await Say(socket, $$"""{"type":1,"invocationId":"{{id}}","target":"{{target}}","arguments":[{{argument}}]}""", cancel);
        var (buffer, received) = (new byte[1 << 16], new StringBuilder());
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, cancel);
            if (result.MessageType == WebSocketMessageType.Close)
                throw new WebSocketException("The server closed the connection.");
            received.Append(Encoding.UTF8.GetString(buffer, 0, result.Count));
            var records = received.ToString().Split('\u001e');
            if (records[..^1].Any(record => record.Contains("\"type\":3") && record.Contains($"\"invocationId\":\"{id}\"")))
                return;
            received.Clear().Append(records[^1]);
        }
    }

    /// <summary>The honest player's rounds: he joins on a connection of his own, subscribes, and waits for the answer.</summary>
    static async Task<(int Failed, ConcurrentBag<double> Times)> Play(Uri server, ChatLogin login, CancellationToken stop)
    {
        var (failed, times) = (0, new ConcurrentBag<double>());
        using var backend = new RemoteBackend(server);
        while (!stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            try
            {
                using var limit = new CancellationTokenSource(RoundLimit);
                var subscribed = new TaskCompletionSource();
                await using var link = await backend.OpenChat(login, news =>
                {
                    if (news is ChatEvent.Subscribed)
                        subscribed.TrySetResult();
                }, limit.Token);
                await link.Send(new ChatCommand.Subscribe(Channels, ChatRules.MaxHistory)).WaitAsync(limit.Token);
                await subscribed.Task.WaitAsync(limit.Token);
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            catch (Exception failure) when (failure is BackendException or OperationCanceledException or TimeoutException)
            {
                failed++;
            }

            await Task.Delay(TimeSpan.FromSeconds(1), stop).ContinueWith(_ => { });
        }

        return (failed, times);
    }
}

/// <summary>
/// The chat siege from one account: 400 connections from five addresses join at once as one player, of whom four may be in the chat,
/// subscribe, and close, again and again.
/// </summary>
sealed class OneAccountChatSiegeBenchmark : ChatSiegeBenchmark
{
    public override string Name => "chat-siege-one";

    protected override int Flooders => 1;

    protected override int ConnectionsPerFlooder => 400;
}
