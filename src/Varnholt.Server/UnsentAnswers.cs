using System.Buffers;

namespace Varnholt.Server;

/// <summary>
/// An answer that its connection is sending, counted among the unsent bytes of its address and of the server until it has gone. It
/// holds the only reference to its bytes, which it lets go as soon as it is ended, since its request learns of that only when its
/// turn comes, which under a flood may take a second or two.
/// </summary>
sealed class UnsentAnswer(byte[] body, GateEntry? entry, Action<UnsentAnswer>? sent) : IDisposable
{
    byte[]? _body = body;
    int _copied;

    public GateEntry? Entry => entry;
    public long Bytes { get; } = body.Length;

    /// <summary>Its place among its address's answers, in the order they began; none once it has gone or been ended.</summary>
    public LinkedListNode<UnsentAnswer>? Place { get; set; }

    /// <summary>Copies the next piece of at most so many bytes to the output; false once all has been copied, or the answer was ended.</summary>
    public bool CopyNext(IBufferWriter<byte> output, int piece)
    {
        if (Volatile.Read(ref _body) is not { } body || _copied == body.Length)
            return false;
        var next = body.AsSpan(_copied, Math.Min(piece, body.Length - _copied));
        output.Write(next);
        _copied += next.Length;
        return true;
    }

    /// <summary>Lets go of the bytes of an answer that will not be sent.</summary>
    public void End() => Volatile.Write(ref _body, null);

    public void Dispose()
    {
        End();
        sent?.Invoke(this);
    }
}

/// <summary>
/// The answers being sent, each address's in the order they began, with the bytes that they hold by address and in all, so that
/// the answer that has been sending longest, of an address or of the address that holds the most, is found at once.
/// </summary>
sealed class UnsentAnswers
{
    readonly Dictionary<string, Outgoing> _byAddress = [];

    public long Bytes { get; private set; }

    public long BytesOf(string address) => _byAddress.GetValueOrDefault(address)?.Bytes ?? 0;

    /// <summary>The answer of the address that has been sending longest, if it sends any.</summary>
    public UnsentAnswer? OldestOf(string address) => _byAddress.GetValueOrDefault(address)?.Answers.First?.Value;

    /// <summary>The answer that has been sending longest of the address whose answers hold the most bytes, if any is being sent.</summary>
    public UnsentAnswer? OldestOfLargest() => _byAddress.Values.MaxBy(outgoing => outgoing.Bytes)?.Answers.First?.Value;

    public void Add(UnsentAnswer answer)
    {
        var address = answer.Entry!.Address;
        if (!_byAddress.TryGetValue(address, out var outgoing))
            _byAddress[address] = outgoing = new Outgoing();
        answer.Place = outgoing.Answers.AddLast(answer);
        outgoing.Bytes += answer.Bytes;
        Bytes += answer.Bytes;
    }

    /// <summary>Takes out an answer that is counted; false for one that has gone or was taken out already.</summary>
    public bool Remove(UnsentAnswer answer)
    {
        if (answer.Place is not { List: { } answers } place)
            return false;
        var address = answer.Entry!.Address;
        var outgoing = _byAddress[address];
        answers.Remove(place);
        answer.Place = null;
        outgoing.Bytes -= answer.Bytes;
        Bytes -= answer.Bytes;
        if (answers.Count == 0)
            _byAddress.Remove(address);
        return true;
    }

    sealed class Outgoing
    {
        public LinkedList<UnsentAnswer> Answers { get; } = [];
        public long Bytes { get; set; }
    }
}
