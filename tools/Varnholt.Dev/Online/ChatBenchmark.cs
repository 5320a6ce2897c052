using System.Collections.Concurrent;
using System.Diagnostics;
using Varnholt.Dev.Benchmarks;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Dev.Online;

/// <summary>
/// One channel over loopback at ten messages a second from thirty senders in turn, none of whom writes more than the server takes of one player;
/// <c>clients</c> counts those that got every message in order. The accounts are made beforehand, as a live server would make them only
/// sixty a minute and ten a network.
/// </summary>
sealed class ChatBenchmark : Benchmark
{
    const int Clients = 1000;
    const int Messages = 120;
    const int WarmUpMessages = 20;
    const int Senders = 30;
    static readonly string Channel = DeploymentSettings.Current.ReleaseWorldChannel + DeploymentSettings.Current.ChannelSuffix;

    readonly long[] _sentAt = new long[Messages];
    readonly ConcurrentBag<double> _delays = [];

    public override string Name => "chat";

    public override void Run(Studio studio)
    {
        using var folder = new TemporaryFolder();
        var logins = ChatSiegeBenchmark.Logins(folder.Location, Clients);
        using var server = new LocalServer(folder.Location, TimeProvider.System);
        using var remote = new RemoteBackend(server.Address);
        Measure(remote, logins).Wait();
    }

    async Task Measure(IBackend backend, ChatLogin[] logins)
    {
        var listeners = new Listener[Clients];
        await Parallel.ForAsync(0, Clients, async (index, _) => listeners[index] = await Join(backend, logins[index]));

        List<Task> sends = [];
        using var beat = new PeriodicTimer(TimeSpan.FromSeconds(0.1));
        for (var number = 0; number < Messages && await beat.WaitForNextTickAsync(); number++)
        {
            var sender = listeners[number % Senders];
            var payload = Lzf.Pack($$"""{"messageId":{{number}},"senderDisplayName":"Varnholt#99999","senderId":"{{sender.PlayerId}}"}""");
            _sentAt[number] = Stopwatch.GetTimestamp();
            sends.Add(sender.Link.Send(new ChatCommand.Publish(Channel, $"{number}", payload)));
        }

        await Task.WhenAll(sends);
        await Task.WhenAny(Task.WhenAll(listeners.Select(listener => listener.Finished.Task)), Task.Delay(TimeSpan.FromSeconds(10)));
        Report("clients", listeners.Count(listener => listener.Heard.SequenceEqual(Enumerable.Range(0, Messages))));
        Report("p99_ms", ServerBenchmark.Percentile99(_delays));
        await Task.WhenAll(listeners.Select(listener => listener.Link.DisposeAsync().AsTask()));
    }

    async Task<Listener> Join(IBackend backend, ChatLogin login)
    {
        var listener = new Listener(login.PlayerId);
        listener.Link = await backend.OpenChat(login, news => Hear(listener, news));
        await listener.Link.Send(new ChatCommand.Subscribe([Channel], 20));
        return listener;
    }

    void Hear(Listener listener, ChatEvent news)
    {
        if (news is not ChatEvent.Messages(_, [var message]))
            return;

        var number = int.Parse(message.Text);
        listener.Heard.Enqueue(number);
        if (number >= WarmUpMessages)
            _delays.Add(Stopwatch.GetElapsedTime(_sentAt[number]).TotalMilliseconds);
        if (number == Messages - 1)
            listener.Finished.SetResult();
    }

    sealed record Listener(string PlayerId)
    {
        public IChatLink Link { get; set; } = null!;
        public ConcurrentQueue<int> Heard { get; } = [];
        public TaskCompletionSource Finished { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
