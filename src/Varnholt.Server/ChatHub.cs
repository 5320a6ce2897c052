using Microsoft.AspNetCore.SignalR;
using Varnholt.Backend;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Server;

/// <summary>Carries one chat link over each SignalR connection; its methods answer with an error or with nothing.</summary>
public sealed class ChatHub(BackendService backend, ConnectionGate gate) : Hub
{
    /// <summary>How long a connection may stay without joining; the game joins as soon as it connects.</summary>
    public static readonly TimeSpan JoinLimit = TimeSpan.FromSeconds(5);

    /// <summary>What the connection holds, made as it opens; its hub objects are made anew for each call.</summary>
    Presence Here => (Presence)Context.Items[nameof(Presence)]!;

    Seat? Current => Here.Seat;

    /// <summary>Closes a connection that has not joined in time, so that nobody holds one open without an account.</summary>
    public override Task OnConnectedAsync()
    {
        var (context, presence) = (Context, new Presence());
        presence.JoinDeadline.Token.Register(context.Abort);
        context.Items[nameof(Presence)] = presence;
        return Task.CompletedTask;
    }

    public Task<BackendError?> Join(ChatLogin? login) => Refusable(async () =>
    {
        if (login is null || !Here.BeginJoin())
            throw new BackendException(BackendError.Malformed, "A connection logs in exactly once.");

        // A client that cannot keep up is dropped, so that it never holds up a channel nor the server's memory; so is one that the
        // chat has closed.
        var (context, presence) = (Context, Here);
        var outbox = new ChatOutbox(gate, context.GetHttpContext() is { } request ? ConnectionGate.EntryOf(request) : null, context.Abort);
        IChatLink link;
        try
        {
            link = await backend.OpenChat(login, news =>
            {
                if (news is ChatEvent.Closed)
                    context.Abort();
                else
                    outbox.Add(news);
            }, Address);
        }
        catch
        {
            presence.EndJoin();
            throw;
        }

        // A join that ends after its connection has closed takes none of the player's places, and tells nobody.
        var caller = Clients.Caller;
        var isSeated = presence.TakeSeat(
            () => new Seat(link, outbox, outbox.Deliver(caller)), () => ConnectionGate.Joined(context.GetHttpContext()));
        if (!isSeated)
        {
            await link.DisposeAsync();
            outbox.Abandon();
        }
    });

    /// <summary>Where the connection came from, which its joins' tokens that name nobody count against, as its calls' do.</summary>
    string Address => Context.GetHttpContext()?.Connection.RemoteIpAddress is { } ip ? ClientAddress.Of(ip) : "";

    public Task<BackendError?> Send(ChatCommand command) =>
        Refusable(() => Current?.Link.Send(command) ?? throw new BackendException(BackendError.NotLoggedIn, "Join the chat first."));

    public override async Task OnDisconnectedAsync(Exception? exception)
    {
        if (Here.Leave() is not { } seat)
            return;
        await seat.Link.DisposeAsync();
        seat.Outbox.Abandon();
        await seat.Delivery;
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

    sealed record Seat(IChatLink Link, ChatOutbox Outbox, Task Delivery);

    /// <summary>
    /// The connection's join and its chat link, which a join may finish after the connection has closed: its link is then closed by the
    /// join, since nothing else would, and it must not reach the request, which is gone.
    /// </summary>
    sealed class Presence
    {
        readonly Lock _lock = new();
        bool _isJoining, _hasLeft;

        public CancellationTokenSource JoinDeadline { get; } = new(JoinLimit);

        public Seat? Seat { get; private set; }

        /// <summary>False once a join has begun; a connection joins once.</summary>
        public bool BeginJoin()
        {
            lock (_lock)
                return !_isJoining && (_isJoining = true);
        }

        /// <summary>Lets a refused join be tried again.</summary>
        public void EndJoin()
        {
            lock (_lock)
                _isJoining = Seat is not null;
        }

        /// <summary>Takes the seat and counts the join, unless the connection has left meanwhile; false then.</summary>
        public bool TakeSeat(Func<Seat> take, Action joined)
        {
            lock (_lock)
            {
                if (_hasLeft)
                    return false;
                Seat = take();
                joined();
            }

            JoinDeadline.Dispose();
            return true;
        }

        /// <summary>The seat to give up, if the connection had joined; a join that ends later finds it left.</summary>
        public Seat? Leave()
        {
            lock (_lock)
                _hasLeft = true;
            JoinDeadline.Dispose();
            return Seat;
        }
    }
}
