using System.Buffers;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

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

    /// <summary>Its place among its connection's unsent bytes, in the order they began; none once they have gone or been ended.</summary>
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
/// What a connection has yet to send, and how much its client has received since it last began to hold more than a piece, which tells
/// a client who reads from one who does not. What the host has passed to the system would not: the system takes some megabytes of an
/// answer at once, whether its client reads or not.
/// </summary>
sealed class Outflow(GateEntry entry)
{
    long _since, _received, _lastReceived, _moved, _emptied;
    double _settledPace;
    bool _isSettled, _isJudged;

    /// <summary>Its unsent bytes in the order they began; each holds its place here until it has gone or been ended.</summary>
    public LinkedList<Unsent> Unsent { get; } = [];

    public long Bytes { get; private set; }

    /// <summary>Its place among its address's connections that are sending, kept for the next time it sends.</summary>
    public LinkedListNode<GateEntry> Place { get; } = new(entry);

    /// <summary>
    /// Counts bytes that begin or stop waiting; it is measured from when it first holds more than a piece, which the host takes at
    /// once, so that an ordinary answer costs no asking of the system, and measured on where it holds more again within a second of
    /// having held nothing, as a client that asks for answers one after another does while the next is made.
    /// </summary>
    public void Count(long bytes, long now)
    {
        Bytes += bytes;
        if (bytes <= 0)
        {
            if (Bytes == 0)
                _emptied = Stopwatch.GetTimestamp();
            return;
        }

        if (_emptied != 0 && Stopwatch.GetElapsedTime(_emptied, now) >= Judging)
            _since = 0;
        _emptied = 0;
        if (_since == 0 && Bytes > GameServer.AnswerPiece)
        {
            (_since, _received, _isSettled, _settledPace, _isJudged) = (now, Received(entry.Connection), false, 0, false);
            (_lastReceived, _moved) = (_received, now);
        }
    }

    /// <summary>
    /// How fast its client reads, as far as the gate has seen, in the order in which connections are ended: the pace it is taken at,
    /// the bytes a second that its client has shown, and when they last grew. It is judged on the bytes received over a second at
    /// least, counted from when the gate first sees it a tenth of a second after it was first measured: a client's system takes what
    /// its buffers hold at once, which a client who reads nothing can make as large as a reader's, and a tenth of a second is more than
    /// it takes. Until then, so that a newcomer who reads is not the slowest for the second that judging him takes, it is taken at no
    /// less than <see cref="Presumed"/> until a tenth of a second after that, as the gate cannot have seen it read yet; then one whose
    /// count the gate saw grow within the last quarter of a second at what it received since, and one whose count has stopped at what it
    /// received over a second, a non-reader at nothing. Where the gate first sees it only after a second, it keeps the pace it had then
    /// until it is judged again. One never measured holds no more than a piece, and goes last, since ending it would free little.
    /// </summary>
    public (double Pace, double Shown, long Moved) Measure(long now)
    {
        if (_since == 0)
            return (double.PositiveInfinity, double.PositiveInfinity, 0);
        var received = Received(entry.Connection);
        if (received != _lastReceived)
            (_lastReceived, _moved) = (received, now);
        var measured = Stopwatch.GetElapsedTime(_since, now);
        var pace = (received - _received) / Math.Max(measured.TotalSeconds, 1);
        if (!_isSettled)
        {
            // One that has received nothing since it was counted may not have begun to be sent, and goes after the others so new.
            var shown = received == _received ? double.PositiveInfinity : pace;
            if (measured >= Settling)
            {
                (_settledPace, _isJudged) = (pace, measured >= Judging);
                (_since, _received, _isSettled) = (now, received, true);
            }

            return measured >= Judging ? (pace, pace, _moved) : (Math.Max(pace, Presumed), shown, _moved);
        }

        if (measured >= Judging)
            return (pace, pace, _moved);
        if (received > _received && Stopwatch.GetElapsedTime(_moved, now) < Pause)
            pace = Math.Max(_settledPace, (received - _received) / Math.Max(measured.TotalSeconds, Settling.TotalSeconds));
        else if (_isJudged || measured < Settling)
            pace = Math.Max(_settledPace, pace);
        return (measured < Settling && !_isJudged ? Math.Max(pace, Presumed) : pace, pace, _moved);
    }

    /// <summary>The pace at which one too new to tell is taken to read: twice a slow client's, a quarter of a game's on a slow link.</summary>
    const double Presumed = 64 << 10;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.1), Judging = TimeSpan.FromSeconds(1);

    /// <summary>The longest that the count of a client who reads is taken to stand still, on a busy server or a link that loses a packet.</summary>
    static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.25);

    /// <summary>The bytes that the connection's client has acknowledged, as the system counts them; none where it does not tell.</summary>
    static long Received(ConnectionContext connection)
    {
        if (!OperatingSystem.IsLinux() || connection.Features.Get<IConnectionSocketFeature>()?.Socket is not { } socket)
            return 0;
        Span<byte> info = stackalloc byte[TcpInfoBytes];
        try
        {
            return socket.GetRawSocketOption(TcpLevel, TcpInfo, info) >= TcpInfoBytes ? MemoryMarshal.Read<long>(info[AckedAt..]) : 0;
        }
        catch (Exception failure) when (failure is SocketException or ObjectDisposedException)
        {
            return 0;
        }
    }

    /// <summary>Linux's TCP_INFO of the TCP level, and where in it the bytes acknowledged are, from kernel 4.1 on.</summary>
    const int TcpLevel = 6, TcpInfo = 11, AckedAt = 120, TcpInfoBytes = AckedAt + sizeof(long);
}

/// <summary>
/// The answers and chat events being sent, by the connection that sends them and by address, with the bytes that they hold by address
/// and in all, so that the connection whose client has received the least a second, of an address or of the address that holds the
/// most, is found among the few that an address may hold.
/// </summary>
sealed class UnsentAnswers
{
    readonly Dictionary<string, Outgoing> _byAddress = [];

    public long Bytes { get; private set; }

    public long BytesOf(string address) => _byAddress.GetValueOrDefault(address)?.Bytes ?? 0;

    /// <summary>The connection of the address that reads slowest, if it sends anything.</summary>
    public GateEntry? SlowestOf(string address, long now) => _byAddress.GetValueOrDefault(address)?.Slowest(now);

    /// <summary>The connection that reads slowest of the address whose unsent bytes are the most, if anything is being sent.</summary>
    public GateEntry? SlowestOfLargest(long now) => _byAddress.Values.MaxBy(outgoing => outgoing.Bytes)?.Slowest(now);

    public void Add(Unsent unsent, long now)
    {
        var entry = unsent.Entry!;
        if (!_byAddress.TryGetValue(entry.Address, out var outgoing))
            _byAddress[entry.Address] = outgoing = new Outgoing();
        var outflow = entry.Outflow ??= new Outflow(entry);
        if (outflow.Place.List is null)
            outgoing.Senders.AddLast(outflow.Place);

        unsent.Place = outflow.Unsent.AddLast(unsent);
        Count(entry, outgoing, unsent.Bytes, now);
    }

    /// <summary>Takes out what is counted; false for what has gone or was taken out already.</summary>
    public bool Remove(Unsent unsent)
    {
        if (unsent.Place is not { List: { } place } node)
            return false;
        place.Remove(node);
        unsent.Place = null;
        Count(unsent.Entry!, _byAddress[unsent.Entry!.Address], -unsent.Bytes, 0);
        return true;
    }

    /// <summary>Takes out all that the connection has yet to send, to be let go as it is ended.</summary>
    public List<Unsent> Forget(GateEntry entry)
    {
        List<Unsent> forgotten = [.. entry.Outflow!.Unsent];
        forgotten.ForEach(unsent => Remove(unsent));
        return forgotten;
    }

    /// <summary>Counts bytes that begin or stop waiting; a connection left with none sends no more, and so does an address.</summary>
    void Count(GateEntry entry, Outgoing outgoing, long bytes, long now)
    {
        var outflow = entry.Outflow!;
        outflow.Count(bytes, now);
        outgoing.Bytes += bytes;
        Bytes += bytes;
        if (outflow.Unsent.Count > 0)
            return;
        outgoing.Senders.Remove(outflow.Place);
        if (outgoing.Senders.Count == 0)
            _byAddress.Remove(entry.Address);
    }

    /// <summary>An address's connections that are sending, of which it may hold only so many.</summary>
    sealed class Outgoing
    {
        public LinkedList<GateEntry> Senders { get; } = [];
        public long Bytes { get; set; }

        /// <summary>The one that reads slowest, and of those that read nothing the one whose client has received nothing longest.</summary>
        public GateEntry? Slowest(long now) => Senders.MinBy(sender => sender.Outflow!.Measure(now));
    }
}
