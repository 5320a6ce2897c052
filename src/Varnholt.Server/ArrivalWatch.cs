/*
 * Passes reads through to the wrapped body and takes the first one that returns 0 as its end,
 * running the callback then; the stream only reads forward, so seeking, writing and lengths throw.
 */
namespace Varnholt.Server;

/// <summary>Reads a request's body, and says once when all of it has come.</summary>
sealed class ArrivalWatch(Stream body, Action arrived) : Stream
{
    /// <summary>
    /// Null once the callback has been taken to run.
    /// </summary>
    Action? _arrived = arrived;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Watched(body.Read(buffer, offset, count));

    public override async Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        Watched(await body.ReadAsync(buffer.AsMemory(offset, count), cancellationToken));

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
        Watched(await body.ReadAsync(buffer, cancellationToken));

    /// <summary>
    /// Each read hands its count through here: for a 10-byte body read whole, 10 runs nothing and
    /// the next read's 0 runs the callback before the reader sees it. A read that throws never gets
    /// here.
    /// </summary>
    int Watched(int read)
    {
        // Reads past the end return 0 again; the atomic exchange leaves them null, so the callback
        // runs once.
        if (read == 0)
            Interlocked.Exchange(ref _arrived, null)?.Invoke();
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
