using Microsoft.AspNetCore.Connections;

namespace Varnholt.Server;

/// <summary>A connection that the gate holds, under its address.</summary>
sealed class GateEntry(string address, ConnectionContext connection)
{
    public string Address => address;
    public ConnectionContext Connection => connection;

    /// <summary>The requests that it is in the middle of, and how many of them are chat connections, which last as long as the chat.</summary>
    public int Requests { get; set; }

    public int Chats { get; set; }

    /// <summary>Whether its chat has joined, which the chat learns a moment after the gate counts the connection.</summary>
    public bool HasJoined
    {
        get => Volatile.Read(ref _hasJoined);
        set => Volatile.Write(ref _hasJoined, value);
    }

    bool _hasJoined;

    /// <summary>When it last had no request to answer, by the gate's count of such moments.</summary>
    public long QuietSince { get; set; }

    /// <summary>The ranks that hold it, and its place among its address's connections there; none once it has left or been ended.</summary>
    public AddressRanks? Ranks { get; set; }

    public LinkedListNode<GateEntry>? Place { get; set; }

    /// <summary>What it has yet to send, counted by the gate; none before it first sends anything.</summary>
    public Outflow? Outflow { get; set; }
}

/// <summary>
/// Connections by address, each address's in the order they were added, and the addresses by how many they hold, so that the first of
/// the address that holds the most is found at once however many there are.
/// </summary>
sealed class AddressRanks
{
    readonly Dictionary<string, Holder> _byAddress = [];

    /// <summary>The addresses that hold each number of connections, each number's in the order they reached it.</summary>
    readonly Dictionary<int, LinkedList<Holder>> _bySize = [];

    int _largest;

    public int Count { get; private set; }

    public int CountOf(string address) => _byAddress.GetValueOrDefault(address)?.Connections.Count ?? 0;

    /// <summary>The address's connection that was added first, if it holds any.</summary>
    public GateEntry? FirstOf(string address) => _byAddress.GetValueOrDefault(address)?.Connections.First?.Value;

    /// <summary>The first of the address's connections that matches, if it holds one.</summary>
    public GateEntry? FirstOf(string address, Func<GateEntry, bool> match) =>
        _byAddress.GetValueOrDefault(address)?.Connections.FirstOrDefault(match);

    public void Add(GateEntry entry)
    {
        if (!_byAddress.TryGetValue(entry.Address, out var holder))
            _byAddress[entry.Address] = holder = new Holder(entry.Address);
        (entry.Ranks, entry.Place) = (this, holder.Connections.AddLast(entry));
        Rank(holder);
        Count++;
    }

    /// <summary>Takes out an entry that these ranks hold; false for one that they do not.</summary>
    public bool Remove(GateEntry entry)
    {
        if (entry.Ranks != this || entry.Place is not { List: { } connections } place)
            return false;
        var holder = _byAddress[entry.Address];
        connections.Remove(place);
        (entry.Ranks, entry.Place) = (null, null);
        Rank(holder);
        Count--;
        return true;
    }

    public GateEntry TakeFirstOfLargest()
    {
        var first = _bySize[_largest].First!.Value.Connections.First!.Value;
        Remove(first);
        return first;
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

    /// <summary>The connections of one address, in the order they were added.</summary>
    sealed class Holder(string address)
    {
        public string Address => address;
        public LinkedList<GateEntry> Connections { get; } = [];

        /// <summary>How many connections the address held when it was last ranked, and its place among those that hold as many.</summary>
        public int Size { get; set; }

        public LinkedListNode<Holder>? Rank { get; set; }
    }
}
