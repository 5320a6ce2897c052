using System.Threading.Channels;
using Microsoft.AspNetCore.SignalR;
using Varnholt.Backend;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Server;

/// <summary>Carries one chat link over each SignalR connection; its methods answer with an error or with nothing.</summary>
public sealed class ChatHub(BackendService backend) : Hub
{
    const int MaxBacklog = 2000;

    /// <summary>How long a connection may stay without joining; the game joins as soon as it connects.</summary>
    public static readonly TimeSpan JoinLimit = TimeSpan.FromSeconds(5);

    Seat? Current
    {
        get => Context.Items.TryGetValue(nameof(Seat), out var seat) ? (Seat?)seat : null;
        set => Context.Items[nameof(Seat)] = value;
    }

    CancellationTokenSource? JoinDeadline => Context.Items.TryGetValue(nameof(JoinDeadline), out var deadline) ? (CancellationTokenSource?)deadline : null;

    /// <summary>Closes a connection that has not joined in time, so that nobody holds one open without an account.</summary>
    public override Task OnConnectedAsync()
    {
        var (context, deadline) = (Context, new CancellationTokenSource(JoinLimit));
        deadline.Token.Register(context.Abort);
        context.Items[nameof(JoinDeadline)] = deadline;
        return Task.CompletedTask;
    }

    public Task<BackendError?> Join(ChatLogin? login) => Refusable(async () =>
    {
        if (login is null || Current is not null)
            throw new BackendException(BackendError.Malformed, "A connection logs in exactly once.");

        // A client that cannot keep up is dropped, so that it never holds up a channel; so is one that the chat has closed.
        var (context, outbox) = (Context, Channel.CreateBounded<ChatEvent>(MaxBacklog));
        var link = await backend.OpenChat(login, news =>
        {
            if (news is ChatEvent.Closed || !outbox.Writer.TryWrite(news))
                context.Abort();
        }, Address);
        Current = new Seat(link, outbox, Deliver(outbox.Reader, Clients.Caller));
        JoinDeadline?.Dispose();
        ConnectionGate.Joined(Context.GetHttpContext());
    });

    /// <summary>Where the connection came from, which its joins' tokens that name nobody count against, as its calls' do.</summary>
    string Address => Context.GetHttpContext()?.Connection.RemoteIpAddress is { } ip ? ClientAddress.Of(ip) : "";

    public Task<BackendError?> Send(ChatCommand command) =>
        Refusable(() => Current?.Link.Send(command) ?? throw new BackendException(BackendError.NotLoggedIn, "Join the chat first."));

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        JoinDeadline?.Dispose();
        if (Current is not { } seat)
            return;
        await seat.Link.DisposeAsync();
        seat.Outbox.Complete();
        await seat.Delivery;
    }

    static async Task Deliver(ChannelReader<ChatEvent> outbox, IClientProxy client)
    {
        await foreach (var news in outbox.ReadAllAsync())
            await client.SendAsync("Receive", news);
    }

    static async Task<BackendError?> Refusable(Func<Task> action)
    {
        try
        {
            await action();
            return null;
        }
        catch (BackendException refusal)
        {
            return refusal.Error;
        }
    }

    sealed record Seat(IChatLink Link, ChannelWriter<ChatEvent> Outbox, Task Delivery);
}
