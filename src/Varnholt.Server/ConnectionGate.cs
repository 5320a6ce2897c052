using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Varnholt.Protocol;

namespace Varnholt.Server;

/// <summary>
/// Holds the open connections below what the process can keep, and shares them out by address: one address keeps only so many,
/// and when all are taken, a new one ends the oldest of the address that holds the most, so that a flood from many addresses still
/// leaves room for everybody else. Beyond the connections it admits, it counts every socket that the host holds, those it is refusing
/// or ending too, and the host takes no new one from the system while they are all in use, so that a flood of reconnects cannot use up
/// the descriptors that the database and the runtime need.
/// </summary>
public sealed class ConnectionGate
{
    /// <summary>Beyond what a household or a café shares, with the game's few requests and chat connections per player.</summary>
    public const int DefaultPerAddress = 100;

    /// <summary>The fewest sockets kept for arrivals beyond the connections, so that a small gate can still answer those it refuses.</summary>
    const int MinimumArrivals = 16;

    readonly int _maxPerAddress;
    readonly Dictionary<string, Holder> _byAddress = [];

    /// <summary>The addresses that hold each number of connections, each number's in the order they reached it.</summary>
    readonly Dictionary<int, LinkedList<Holder>> _bySize = [];

    readonly Lock _lock = new();
    int _count;
    int _largest;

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

    /// <summary>The connections held now.</summary>
    public int Open
    {
        get
        {
            lock (_lock)
                return _count;
        }
    }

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

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(address, entry);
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

    LinkedListNode<ConnectionContext>? Enter(string address, ConnectionContext connection)
    {
        ConnectionContext? evicted = null;
        LinkedListNode<ConnectionContext> entry;
        lock (_lock)
        {
            if (_byAddress.GetValueOrDefault(address)?.Connections.Count >= _maxPerAddress)
                return null;
            if (_count >= MaxConnections)
                evicted = TakeOldestOfLargest();
            if (!_byAddress.TryGetValue(address, out var own))
                _byAddress[address] = own = new Holder(address);
            entry = own.Connections.AddLast(connection);
            Rank(own);
            _count++;
        }

        evicted?.Abort(new ConnectionAbortedException("The server needed the room for another client."));
        return entry;
    }

    ConnectionContext TakeOldestOfLargest()
    {
        var largest = _bySize[_largest].First!.Value;
        var oldest = largest.Connections.First!.Value;
        largest.Connections.RemoveFirst();
        Rank(largest);
        _count--;
        return oldest;
    }

    void Leave(string address, LinkedListNode<ConnectionContext> entry)
    {
        lock (_lock)
        {
            // An evicted connection has left its list already; the list of one still held is its address's.
            if (entry.List is not { } connections)
                return;
            connections.Remove(entry);
            Rank(_byAddress[address]);
            _count--;
        }
    }

    /// <summary>Moves an address whose connections changed by one among those that hold as many, and keeps the largest number up to date.</summary>
    void Rank(Holder holder)
    {
        if (holder.Rank is { List: { } peers } rank)
        {
            peers.Remove(rank);
            if (peers.Count == 0)
                _bySize.Remove(holder.Size);
        }

        holder.Size = holder.Connections.Count;
        if (holder.Size == 0)
            _byAddress.Remove(holder.Address);
        else if (_bySize.TryGetValue(holder.Size, out var same))
            holder.Rank = same.AddLast(holder);
        else
            holder.Rank = (_bySize[holder.Size] = []).AddLast(holder);

        _largest = Math.Max(_largest, holder.Size);
        if (_largest > 0 && !_bySize.ContainsKey(_largest))
            _largest--;
    }

    /// <summary>The connections of one address, oldest first.</summary>
    sealed class Holder(string address)
    {
        public string Address => address;
        public LinkedList<ConnectionContext> Connections { get; } = [];

        /// <summary>How many connections the address held when it was last ranked, and its place among those that hold as many.</summary>
        public int Size { get; set; }

        public LinkedListNode<Holder>? Rank { get; set; }
    }
}
