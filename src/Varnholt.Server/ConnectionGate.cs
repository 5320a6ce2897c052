using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http.Features;
using Varnholt.Protocol;

namespace Varnholt.Server;

/// <summary>
/// Holds the open connections below what the process can keep, and shares them out by address. A new connection to an address that
/// holds its share ends that address's quietest connection, the one that has waited longest with no request under way, so that one
/// client keeps an address's connections only by using them all; a request whose body is still arriving waits for its client as a
/// quiet connection does, so it counts as quiet from when it began, and so does one whose answer is being sent, from when that began.
/// A chat connection is in the middle of its opening request for as long as it lasts, so it is never the quietest, and an address's
/// chat connections hold only half its share, leaving the rest to requests; a new one beyond that ends the oldest that has not joined.
/// When all connections are taken, a new one ends a connection that has sent nothing yet, the oldest of the address that holds the
/// most such; while there is none such, the quietest of the address that holds the most connections with no request under way, then
/// the oldest of the address that holds the most requests that wait for their clients; and only while every connection is in the middle of a request, the longest so of the address that holds
/// the most. So a flood of silent connections, from one address or many, never ends a player's connection in use. Beyond the connections it admits, it counts every
/// socket that the host holds, those it is refusing or ending too, and the host takes no new one from the system while they are all in
/// use, so that a flood of reconnects cannot use up the descriptors that the database and the runtime need. It also counts the bytes of
/// the answers that connections are sending, which the server holds until their clients have read them, and past an address's budget
/// or the server's ends the connections whose clients read them slowest.
/// </summary>
public sealed class ConnectionGate
{
    /// <summary>Beyond what a household or a café shares, with the game's few requests and chat connections per player.</summary>
    public const int DefaultPerAddress = 100;

    /// <summary>
    /// The bytes of answers that one address's connections may have waiting to be sent: room for eight of the largest answer that the
    /// game takes, where a game's largest burst, the saves of all its friends, is a few megabytes that go out in moments.
    /// </summary>
    public const long DefaultAnswerBytesPerAddress = 8L * RemoteBackend.MaxReplyBytes;

    /// <summary>The bytes of answers that all connections together may have waiting to be sent.</summary>
    public const long DefaultAnswerBytes = 64L * RemoteBackend.MaxReplyBytes;

    /// <summary>The fewest sockets kept for arrivals beyond the connections, so that a small gate can still answer those it refuses.</summary>
    const int MinimumArrivals = 16;

    readonly int _maxPerAddress;

    /// <summary>
    /// The connections that have sent nothing yet, those between requests, each address's in the order they fell quiet, those whose
    /// request waits for its client, its body still arriving or its answer being sent, in the order they began to, and those in the
    /// middle of a request that has all come, in the order they began.
    /// </summary>
    readonly AddressRanks _silent = new(), _quiet = new(), _waiting = new(), _busy = new();

    /// <summary>The answers that connections are sending, by address.</summary>
    readonly UnsentAnswers _unsent = new();

    /// <summary>The chat connections of each address that holds any.</summary>
    readonly Dictionary<string, int> _chats = [];

    /// <summary>Counts the moments that connections fall quiet, which orders them.</summary>
    long _quietening;

    readonly Lock _lock = new();

    /// <summary>The sockets that the host may take from the system before it has given back one of those it holds.</summary>
    readonly SemaphoreSlim _room;

    int _sockets;

    /// <param name="maxSockets">
    /// All the sockets that the host may hold at once, those being refused or ended included; by default a quarter more than the
    /// connections, and at least sixteen more, to make room for the arrivals that end others or are refused.
    /// </param>
    public ConnectionGate(int maxConnections, int maxPerAddress, int? maxSockets = null)
    {
        MaxConnections = maxConnections;
        MaxSockets = maxSockets ?? maxConnections + Math.Max(MinimumArrivals, maxConnections / 4);
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(MaxSockets, maxConnections, nameof(maxSockets));
        _maxPerAddress = maxPerAddress;
        _room = new SemaphoreSlim(MaxSockets, MaxSockets);
    }

    public int MaxConnections { get; }

    public int MaxSockets { get; }

    /// <summary>The bytes of answers that one address's connections may have waiting to be sent; an answer larger than that is sent alone.</summary>
    public long AnswerBytesPerAddress { get; init; } = DefaultAnswerBytesPerAddress;

    /// <summary>The bytes of answers that all connections may have waiting to be sent.</summary>
    public long AnswerBytes { get; init; } = DefaultAnswerBytes;

    /// <summary>
    /// The bytes that one chat connection may have waiting to be sent, each character of its events counted as the six bytes that the
    /// chat's JSON may take for it: twice a replay of all the channels that a player may join with the longest messages that the chat
    /// takes, and five times one of ordinary messages; past it the connection is ended, as one that cannot keep up.
    /// </summary>
    public long ChatBytesPerConnection { get; init; } = DefaultChatBytesPerConnection;

    public const long DefaultChatBytesPerConnection = 16L << 20;

    /// <summary>The bytes of the answers being sent now, which the server holds until they have gone.</summary>
    public long UnsentBytes
    {
        get
        {
            lock (_lock)
                return _unsent.Bytes;
        }
    }

    /// <summary>The connections held now.</summary>
    public int Open
    {
        get
        {
            lock (_lock)
                return Held;
        }
    }

    /// <summary>The connections in the middle of a request now.</summary>
    public int Busy
    {
        get
        {
            lock (_lock)
                return _waiting.Count + _busy.Count;
        }
    }

    int Held => _silent.Count + _quiet.Count + _waiting.Count + _busy.Count;

    int HeldBy(string address) => _silent.CountOf(address) + _quiet.CountOf(address) + _waiting.CountOf(address) + _busy.CountOf(address);

    /// <summary>The chat connections that one address may hold: half its share, so that its requests always have the rest.</summary>
    int ChatShare => Math.Max(1, _maxPerAddress / 2);

    /// <summary>The sockets that the host holds now, admitted or not.</summary>
    public int Sockets => Volatile.Read(ref _sockets);

    /// <summary>
    /// What the runtime and the database open after the host has started listening (the assemblies of a first request and of the
    /// chat, the database's journal), which a gate made then leaves to them.
    /// </summary>
    public const int LaterDescriptors = 48;

    /// <summary>The fewest free descriptors worth serving with: they leave twenty connections, fewer than which would turn players away from the start.</summary>
    public const int MinimumFree = 96;

    /// <summary>
    /// A gate for the descriptors that this process may hold, raised as far as the system allows, made as the host starts listening,
    /// once the runtime holds what it needs to listen. Of those still free, it leaves some and an eighth more to what opens later, an
    /// eighth to arrivals being refused or ending others, and the rest to the connections.
    /// </summary>
    public static ConnectionGate ForThisProcess(int maxPerAddress = DefaultPerAddress) =>
        ForDescriptors(DescriptorLimit.Raise(), DescriptorLimit.InUse(), maxPerAddress);

    /// <summary>A gate for the descriptors that a process may hold beyond those it holds; it grants none that are not free.</summary>
    /// <exception cref="IOException">Too few are free to serve players.</exception>
    public static ConnectionGate ForDescriptors(long limit, int held, int maxPerAddress = DefaultPerAddress)
    {
        var free = (int)Math.Clamp(limit - held, 0, 160_000);
        if (free < MinimumFree)
        {
            throw new IOException(
                $"Only {free} of the {limit} file descriptors that this process may hold are free, too few to serve players; "
                + $"allow it at least {held + MinimumFree} (ulimit -n).");
        }

        var sockets = free - LaterDescriptors - free / 8;
        return new ConnectionGate(sockets - Math.Max(MinimumArrivals, free / 8), maxPerAddress, sockets);
    }

    /// <summary>Waits until the host may take another socket from the system; false if it stopped listening meanwhile.</summary>
    public async ValueTask<bool> WaitForRoom(CancellationToken stop)
    {
        try
        {
            await _room.WaitAsync(stop);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Gives back the room that the host waited for and took no socket into.</summary>
    public void GiveBackRoom() => _room.Release();

    /// <summary>Counts a socket that the host took into the room it waited for.</summary>
    public void Hold() => Interlocked.Increment(ref _sockets);

    /// <summary>Counts a socket that the host has closed, and gives back its room.</summary>
    public void Close()
    {
        Interlocked.Decrement(ref _sockets);
        _room.Release();
    }

    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = ClientAddress.Of(connection.RemoteEndPoint);
        if (Enter(address, connection) is not { } entry)
        {
            if (HasRoomToAnswer)
                await Refuse(connection);
            else
                connection.Abort(new ConnectionAbortedException("This address holds as many connections as it may."));
            return;
        }

        connection.Items[typeof(GateEntry)] = entry;
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(entry);
        }
    }

    /// <summary>
    /// Whether the sockets being refused or ending leave room for a refusal's answer; beyond half of the room they have, a refused
    /// connection is closed at once, since a flood that reconnects faster than the answers go out would hold its sockets meanwhile.
    /// </summary>
    bool HasRoomToAnswer => Sockets - Open < (MaxSockets - MaxConnections) / 2;

    /// <summary>Answers, unread, whatever the refused connection was going to ask, so that the game tells its player to try later.</summary>
    static async Task Refuse(ConnectionContext connection)
    {
        await connection.Transport.Output.WriteAsync(Refusal);
        await connection.Transport.Output.CompleteAsync();
    }

    static readonly byte[] Refusal = RefusalOf(new BackendError(BackendError.Busy, "This address holds as many connections as it may; try again shortly."));

    static byte[] RefusalOf(BackendError error)
    {
        var body = JsonSerializer.Serialize(error, Wire.Json);
        return Encoding.UTF8.GetBytes(
            $"HTTP/1.1 429 Too Many Requests\r\nRetry-After: 10\r\nConnection: close\r\nContent-Type: application/json\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}");
    }

    GateEntry? Enter(string address, ConnectionContext connection)
    {
        GateEntry? ended = null;
        var entry = new GateEntry(address, connection);
        lock (_lock)
        {
            if (HeldBy(address) >= _maxPerAddress)
            {
                if ((ended = QuietestOf(address)) is null)
                    return null;
            }
            else if (Held >= MaxConnections)
            {
                ended = new[] { _silent, _quiet, _waiting, _busy }.First(ranks => ranks.Count > 0).TakeFirstOfLargest();
            }

            entry.QuietSince = ++_quietening;
            _silent.Add(entry);
        }

        ended?.Connection.Abort(new ConnectionAbortedException("The server needed the room for another client."));
        return entry;
    }

    /// <summary>
    /// Takes out the address's connection that has waited longest with no request under way, or for the rest of its request's body, or
    /// for its client to read its answer.
    /// </summary>
    GateEntry? QuietestOf(string address)
    {
        var quietest = new[] { _silent.FirstOf(address), _quiet.FirstOf(address), _waiting.FirstOf(address) }
            .OfType<GateEntry>().MinBy(entry => entry.QuietSince);
        quietest?.Ranks!.Remove(quietest);
        return quietest;
    }

    /// <summary>
    /// Serves a request with its connection counted as in use from when its body has come until its answer is made, and a chat
    /// connection among its address's chat for as long as it lasts; makes room for a chat connection beyond its address's share by
    /// ending the oldest of those that have not joined, or refuses it.
    /// </summary>
    public async Task Serve(HttpContext request, RequestDelegate next)
    {
        if (EntryOf(request) is not { } entry)
        {
            await next(request);
            return;
        }

        var isChat = request.Request.Path.StartsWithSegments($"/{Wire.ChatPath}");
        var hasBody = !isChat && request.Request.ContentLength is not 0
            && request.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody is true;
        if (!Begin(entry, isChat, hasBody))
        {
            await RefuseChat(request.Response);
            return;
        }

        if (hasBody)
            request.Request.Body = new ArrivalWatch(request.Request.Body, () => Arrived(entry));

        request.Response.OnCompleted(() =>
        {
            End(entry, isChat);
            return Task.CompletedTask;
        });
        await next(request);
    }

    bool Begin(GateEntry entry, bool isChat, bool hasBody)
    {
        GateEntry? unjoined = null;
        lock (_lock)
        {
            if (isChat && _chats.GetValueOrDefault(entry.Address) >= ChatShare)
            {
                if (entry.Ranks is null || (unjoined = _busy.FirstOf(entry.Address, chat => chat.Chats > 0 && !chat.HasJoined)) is null)
                    return false;
                _busy.Remove(unjoined);
                CountChat(unjoined, -unjoined.Chats);
            }

            // One that was ended meanwhile is held by no ranks, and counts for nothing.
            if (entry.Ranks is { } ranks)
            {
                if (isChat)
                    CountChat(entry, 1);
                if (entry.Requests++ == 0)
                {
                    ranks.Remove(entry);
                    entry.QuietSince = ++_quietening;
                    (hasBody ? _waiting : _busy).Add(entry);
                }
            }
        }

        unjoined?.Connection.Abort(new ConnectionAbortedException("The address's chat needed the room for another connection."));
        return true;
    }

    /// <summary>Counts a request whose body has all come as in use, as the server now works on it.</summary>
    void Arrived(GateEntry entry)
    {
        lock (_lock)
        {
            if (_waiting.Remove(entry))
                _busy.Add(entry);
        }
    }

    /// <summary>Counts the chat connection of a request as joined, which no newer chat connection of its address then ends.</summary>
    public static void Joined(HttpContext? chat)
    {
        if (chat is not null && EntryOf(chat) is { } entry)
            entry.HasJoined = true;
    }

    /// <summary>
    /// Counts an answer that the request's connection is about to send, until the answer is disposed of once it has gone. Where it
    /// would take its address's unsent bytes past their budget, it first ends the address's connections whose clients have received
    /// the fewest bytes a second, which are those read the slowest, until it fits; where it would take the server's past theirs, those
    /// of the address whose answers hold the most.
    /// </summary>
    internal UnsentAnswer Sending(HttpContext request, byte[] body)
    {
        if (EntryOf(request) is not { } entry)
            return new UnsentAnswer(body, null, null);

        var answer = new UnsentAnswer(body, entry, Sent);
        Count(answer, () =>
        {
            // Its client's reading is what the answer waits for now, as a body that is still arriving waits for its sending.
            if (_busy.Remove(entry))
            {
                entry.QuietSince = ++_quietening;
                _waiting.Add(entry);
            }
        });
        return answer;
    }

    /// <summary>
    /// Counts an event that a chat connection is about to send, until it is disposed of once it has gone, among the same unsent bytes
    /// as answers, ending the connections read the slowest past a budget as for an answer.
    /// </summary>
    /// <param name="ended">Lets go of what the chat connection holds unsent, once it has been ended for the room.</param>
    internal Unsent SendingChat(GateEntry? chat, long bytes, Action ended)
    {
        if (chat is null)
            return new Unsent(bytes, null, null);
        var news = new Unsent(bytes, chat, Sent, ended);
        Count(news);
        return news;
    }

    /// <summary>The connection's entry, which its chat keeps to count what it sends after the request has gone.</summary>
    internal static GateEntry? EntryOf(HttpContext request) =>
        request.Features.Get<IConnectionItemsFeature>()?.Items.TryGetValue(typeof(GateEntry), out var held) is true ? held as GateEntry : null;

    void Count(Unsent unsent, Action? counted = null)
    {
        List<(GateEntry Slow, List<Unsent> Held)> ended = [];
        var address = unsent.Entry!.Address;
        var now = Stopwatch.GetTimestamp();
        lock (_lock)
        {
            while (_unsent.BytesOf(address) + unsent.Bytes > AnswerBytesPerAddress && _unsent.SlowestOf(address, now) is { } slowest)
                ended.Add((slowest, _unsent.Forget(slowest)));
            while (_unsent.Bytes + unsent.Bytes > AnswerBytes && _unsent.SlowestOfLargest(now) is { } slowest)
                ended.Add((slowest, _unsent.Forget(slowest)));
            _unsent.Add(unsent, now);
            counted?.Invoke();
        }

        // Aborted before its bytes are let go, so that the host takes an answer cut short for one whose connection has gone.
        foreach (var (slow, held) in ended)
        {
            slow.Connection.Abort(new ConnectionAbortedException("The server needed the room for another answer."));
            held.ForEach(unsent => unsent.End());
        }
    }

    void Sent(Unsent unsent)
    {
        lock (_lock)
            _unsent.Remove(unsent);
    }

    void End(GateEntry entry, bool isChat)
    {
        lock (_lock)
        {
            if (entry.Ranks != _busy && entry.Ranks != _waiting)
                return;
            if (isChat)
                CountChat(entry, -1);
            if (--entry.Requests > 0)
                return;
            entry.Ranks.Remove(entry);
            entry.QuietSince = ++_quietening;
            _quiet.Add(entry);
        }
    }

    void CountChat(GateEntry entry, int change)
    {
        entry.Chats += change;
        var chats = _chats.GetValueOrDefault(entry.Address) + change;
        if (chats > 0)
            _chats[entry.Address] = chats;
        else
            _chats.Remove(entry.Address);
    }

    static async Task RefuseChat(HttpResponse response)
    {
        (response.StatusCode, response.Headers.RetryAfter) = (StatusCodes.Status429TooManyRequests, "10");
        await response.WriteAsJsonAsync(ChatRefusal, Wire.Json);
    }

    static readonly BackendError ChatRefusal = new(BackendError.Busy, "This address holds as many chat connections as it may; try again shortly.");

    void Leave(GateEntry entry)
    {
        lock (_lock)
        {
            // An ended connection has left its ranks already, but its chat counts until it has closed.
            entry.Ranks?.Remove(entry);
            if (entry.Chats > 0)
                CountChat(entry, -entry.Chats);
        }
    }
}
