using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using System.Text.Json;
using Varnholt.Backend;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Dev.Online;

/// <summary>
/// A fresh <c>./server serve</c> whose world channel fifty accounts flood: each joins on its four connections, from three addresses,
/// and sends messages on all of them as fast as the server reads them, fifty unanswered and then one that waits for its answer, and
/// opens again at once whatever connection the server closes. Meanwhile an honest player says
/// something every 2.5 seconds and another one, in the channel, times how long it takes to reach him: <c>honest_delivered</c> is the
/// share that came within 5 seconds, <c>honest_p50_ms</c> and <c>honest_p99_ms</c> their time. At the end a third player joins:
/// <c>history_honest</c> counts the honest messages among the channel's history, <c>history_flood</c> the others. <c>flood_sent</c> is what
/// the flood sent, <c>server_mb</c> the most memory that the server held.
/// </summary>
sealed class ChatFloodBenchmark : Benchmark
{
    const int Flooders = 50;
    const int ConnectionsPerFlooder = 4;
    const int ConnectionsPerAddress = 80;
    const string Honest = "honest ";

    /// <summary>Messages sent unanswered before one that waits for its answer, and with it for the server to read them all.</summary>
    const int Burst = 50;

    static readonly TimeSpan Length = TimeSpan.FromSeconds(30);
    static readonly TimeSpan Every = TimeSpan.FromSeconds(2.5);
    static readonly TimeSpan DeliveryLimit = TimeSpan.FromSeconds(5);
    static readonly DeploymentSettings Settings = DeploymentSettings.Current;
    static readonly string Channel = Settings.ReleaseWorldChannel + Settings.ChannelSuffix;

    long _sent;

    public override string Name => "chat-flood";

    public override void Run(Studio studio)
    {
        using var folder = new TemporaryFolder();
        var logins = ChatSiegeBenchmark.Logins(folder.Location, Flooders + 3);
        var (flooders, speaker, listener, latecomer) = (logins[..Flooders], logins[^3], logins[^2], logins[^1]);
        using var server = new ServerProcess(folder.Location);
        server.Start();
        server.WaitUntilListening();

        using var stop = new CancellationTokenSource(Length);
        var memory = Watch(server.Id, stop.Token);
        var flood = Flood(server.Address, flooders, stop.Token);
        var (said, times) = Talk(server.Address, speaker, listener, stop.Token).Result;
        flood.Wait();
        var history = Read(server.Address, latecomer, speaker.PlayerId).Result;

        Report("deaths", server.HasEnded ? 1 : 0);
        Report("honest_said", said);
        Report("honest_delivered", times.Count / (double)Math.Max(1, said));
        Report("honest_p50_ms", times.IsEmpty ? DeliveryLimit.TotalMilliseconds : times.Order().ElementAt(times.Count / 2));
        Report("honest_p99_ms", times.IsEmpty ? DeliveryLimit.TotalMilliseconds : ServerBenchmark.Percentile99([.. times]));
        Report("history_honest", history.Honest);
        Report("history_flood", history.Others);
        Report("flood_sent", _sent);
        Report("server_mb", memory.Result);
    }

    async Task Flood(Uri server, ChatLogin[] flooders, CancellationToken stop)
    {
        var addresses = Enumerable.Range(0, flooders.Length * ConnectionsPerFlooder / ConnectionsPerAddress + 1)
            .Select(i => ChatSiegeBenchmark.Invoker(IPAddress.Parse($"127.31.0.{i + 1}"))).ToArray();
        var publish = JsonSerializer.Serialize<ChatCommand>(new ChatCommand.Publish(Channel, "flood", ""), Wire.Json);
        var subscribe = JsonSerializer.Serialize<ChatCommand>(new ChatCommand.Subscribe([Channel], 0), Wire.Json);
        await Task.WhenAll(flooders.SelectMany((login, i) => Enumerable.Range(0, ConnectionsPerFlooder).Select(async connection =>
        {
            // Whatever the server closes is opened again at once.
            while (!stop.IsCancellationRequested)
            {
                using var socket = new ClientWebSocket();
                try
                {
                    await socket.ConnectAsync(new Uri($"ws://127.0.0.1:{server.Port}/{Wire.ChatPath}"),
                        addresses[(i * ConnectionsPerFlooder + connection) / ConnectionsPerAddress], stop);
                    await ChatSiegeBenchmark.Say(socket, """{"protocol":"json","version":1}""", stop);
                    await ChatSiegeBenchmark.Invoke(socket, "1", "Join", JsonSerializer.Serialize(login, Wire.Json), stop);
                    await ChatSiegeBenchmark.Invoke(socket, "2", "Send", subscribe, stop);
                    for (var round = 0; !stop.IsCancellationRequested; round++)
                    {
                        for (var message = 0; message < Burst; message++)
                        {
                            await ChatSiegeBenchmark.Say(socket, $$"""{"type":1,"target":"Send","arguments":[{{publish}}]}""", stop);
                            Interlocked.Increment(ref _sent);
                        }

                        await ChatSiegeBenchmark.Invoke(socket, $"{round + 3}", "Send", publish, stop);
                        Interlocked.Increment(ref _sent);
                    }
                }
                catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException or HttpRequestException)
                {
                }
            }
        })));

        foreach (var address in addresses)
            address.Dispose();
    }

    static async Task<(int Said, ConcurrentBag<double> Times)> Talk(Uri server, ChatLogin speaker, ChatLogin listener, CancellationToken stop)
    {
        using var backend = new RemoteBackend(server);
        var sent = new ConcurrentDictionary<string, long>();
        var times = new ConcurrentBag<double>();
        await using var ear = await Enter(backend, listener, messages =>
        {
            foreach (var message in messages.Where(message => message.Text.StartsWith(Honest) && sent.ContainsKey(message.Text)))
                times.Add(Stopwatch.GetElapsedTime(sent[message.Text]).TotalMilliseconds);
        });
        await using var mouth = await Enter(backend, speaker, _ => { });
        var said = 0;
        while (!stop.IsCancellationRequested)
        {
            var text = Honest + said++;
            sent[text] = Stopwatch.GetTimestamp();
            await mouth.Send(new ChatCommand.Publish(Channel, text, "")).ContinueWith(_ => { });
            await Task.Delay(Every, stop).ContinueWith(_ => { });
        }

        await Task.Delay(DeliveryLimit);
        return (said, new ConcurrentBag<double>(times.Where(time => time <= DeliveryLimit.TotalMilliseconds)));
    }

    static async Task<(int Honest, int Others)> Read(Uri server, ChatLogin reader, string honestId)
    {
        using var backend = new RemoteBackend(server);
        var history = new TaskCompletionSource<ChatMessage[]>();
        await using var link = await Enter(backend, reader, messages => history.TrySetResult(messages), ChatRules.MaxHistory);
        var messages = await history.Task.WaitAsync(DeliveryLimit);
        var honest = messages.Count(message => message.SenderId == honestId);
        return (honest, messages.Length - honest);
    }

    static async Task<IChatLink> Enter(RemoteBackend backend, ChatLogin login, Action<ChatMessage[]> hear, int history = 0)
    {
        var link = await backend.OpenChat(login, news =>
        {
            if (news is ChatEvent.Messages(_, var messages))
                hear(messages);
        });
        await link.Send(new ChatCommand.Subscribe([Channel], history));
        return link;
    }

    static async Task<double> Watch(int? id, CancellationToken stop)
    {
        var most = 0.0;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var process = id is { } running ? Process.GetProcessById(running) : null;
                most = Math.Max(most, process is { HasExited: false } ? process.WorkingSet64 / 1e6 : 0);
            }
            catch (Exception ended) when (ended is ArgumentException or InvalidOperationException)
            {
                break;
            }

            await Task.Delay(250, stop).ContinueWith(_ => { });
        }

        return most;
    }
}
