using System.Buffers;
using Microsoft.AspNetCore.Connections;

namespace Varnholt.Server;

/// <summary>
/// Bytes that a connection holds until it has sent them, counted among the unsent bytes of its address and of the server until they
/// have gone: an answer, or an event of its chat.
/// </summary>
/// <param name="ended">Lets go of what will not be sent, once its connection has been ended for the room.</param>
class Unsent(long bytes, GateEntry? entry, Action<Unsent>? sent, Action? ended = null) : IDisposable
{
    public GateEntry? Entry => entry;
    public long Bytes => bytes;

    /// <summary>Its place among its address's unsent bytes, in the order they began; none once they have gone or been ended.</summary>
    public LinkedListNode<Unsent>? Place { get; set; }

    /// <summary>Lets go of what will not be sent.</summary>
    public virtual void End() => ended?.Invoke();

    /// <summary>Counts them as gone.</summary>
    public virtual void Dispose() => sent?.Invoke(this);
}

/// <summary>
/// An answer that its connection is sending. It holds the only reference to its bytes, which it lets go as soon as it is ended, since
/// its request learns of that only when its turn comes, which under a flood may take a second or two.
/// </summary>
sealed class UnsentAnswer(byte[] body, GateEntry? entry, Action<Unsent>? sent) : Unsent(body.Length, entry, sent)
{
    byte[]? _body = body;
    int _copied;

    /// <summary>Copies the next piece of at most so many bytes to the output; false once all has been copied.</summary>
    /// <exception cref="ConnectionAbortedException">The answer was ended for the room, and its connection with it.</exception>
    public bool CopyNext(IBufferWriter<byte> output, int piece)
    {
        var body = Volatile.Read(ref _body) ?? throw new ConnectionAbortedException("The server needed the room for another answer.");
        if (_copied == body.Length)
            return false;
        var next = body.AsSpan(_copied, Math.Min(piece, body.Length - _copied));
        output.Write(next);
        _copied += next.Length;
        return true;
    }

    /// <summary>Lets go of the bytes of an answer that will not be sent.</summary>
    public override void End() => Volatile.Write(ref _body, null);

    public override void Dispose()
    {
        End();
        base.Dispose();
    }
}

/// <summary>
/// The answers and chat events being sent, each address's in the order they began, with the bytes that they hold by address and in
/// all, so that what has been sending longest, of an address or of the address that holds the most, is found at once.
/// </summary>
sealed class UnsentAnswers
{
    readonly Dictionary<string, Outgoing> _byAddress = [];

    public long Bytes { get; private set; }

    public long BytesOf(string address) => _byAddress.GetValueOrDefault(address)?.Bytes ?? 0;

    /// <summary>What of the address has been sending longest, if it sends anything.</summary>
    public Unsent? OldestOf(string address) => _byAddress.GetValueOrDefault(address)?.Answers.First?.Value;

    /// <summary>What has been sending longest of the address whose unsent bytes are the most, if anything is being sent.</summary>
    public Unsent? OldestOfLargest() => _byAddress.Values.MaxBy(outgoing => outgoing.Bytes)?.Answers.First?.Value;

    public void Add(Unsent answer)
    {
        var address = answer.Entry!.Address;
        if (!_byAddress.TryGetValue(address, out var outgoing))
            _byAddress[address] = outgoing = new Outgoing();
        answer.Place = outgoing.Answers.AddLast(answer);
        outgoing.Bytes += answer.Bytes;
        Bytes += answer.Bytes;
    }

    /// <summary>Takes out what is counted; false for what has gone or was taken out already.</summary>
    public bool Remove(Unsent answer)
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
        public LinkedList<Unsent> Answers { get; } = [];
        public long Bytes { get; set; }
    }
}
