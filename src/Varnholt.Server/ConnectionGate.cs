using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Connections;
using Varnholt.Protocol;

namespace Varnholt.Server;

/// <summary>
/// Holds the open connections below what the process can keep, and shares them out by address: one address keeps only so many,
/// and when all are taken, a new one ends the oldest of the address that holds the most, so that a flood from many addresses still
/// leaves room for everybody else.
/// </summary>
public sealed class ConnectionGate(int maxConnections, int maxPerAddress)
{
    /// <summary>Beyond what a household or a café shares, with the game's few requests and chat connections per player.</summary>
    public const int DefaultPerAddress = 100;

    readonly Dictionary<string, Holder> _byAddress = [];

    /// <summary>The addresses that hold each number of connections, each number's in the order they reached it.</summary>
    readonly Dictionary<int, LinkedList<Holder>> _bySize = [];

    readonly Lock _lock = new();
    int _count;
    int _largest;

    public int MaxConnections => maxConnections;

    /// <summary>The connections held now.</summary>
    public int Open
    {
        get
        {
            lock (_lock)
                return _count;
        }
    }

    /// <summary>A gate whose cap leaves a quarter of the process's file descriptors to its database, its logs and new arrivals.</summary>
    public static ConnectionGate ForThisProcess(int maxPerAddress = DefaultPerAddress) =>
        new((int)Math.Clamp(DescriptorLimit() / 4 * 3, 64, 100_000), maxPerAddress);

    public async Task Admit(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = ClientAddress.Of(connection.RemoteEndPoint);
        if (Enter(address, connection) is not { } entry)
        {
            await Refuse(connection);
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
            if (_byAddress.GetValueOrDefault(address)?.Connections.Count >= maxPerAddress)
                return null;
            if (_count >= maxConnections)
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

    /// <summary>What a system commonly allows a process when it cannot be asked.</summary>
    const long UsualDescriptorLimit = 1024;

    static long DescriptorLimit()
    {
        if (OperatingSystem.IsWindows())
            return 16_384;
        var resource = OperatingSystem.IsLinux() ? 7 : 8;
        try
        {
            return GetResourceLimit(resource, out var limit) == 0 ? (long)Math.Min(limit.Current, long.MaxValue) : UsualDescriptorLimit;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return UsualDescriptorLimit;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    static extern int GetResourceLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
