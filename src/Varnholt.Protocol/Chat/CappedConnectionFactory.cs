using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http.Features;

namespace Varnholt.Protocol.Chat;

/// <summary>
/// Opens chat connections on which nothing the hub sends, its handshake's reply included, may be larger than
/// <see cref="RemoteBackend.MaxReplyBytes"/>: a larger one ends the connection.
/// </summary>
sealed class CappedConnectionFactory(IConnectionFactory inner) : IConnectionFactory
{
    public async ValueTask<ConnectionContext> ConnectAsync(EndPoint endpoint, CancellationToken cancellationToken = default) =>
        new CappedConnection(await inner.ConnectAsync(endpoint, cancellationToken));

    sealed class CappedConnection(ConnectionContext inner) : ConnectionContext
    {
        public override IDuplexPipe Transport { get; set; } = new Pipe(new CappedReader(inner.Transport.Input), inner.Transport.Output);
        public override string ConnectionId { get => inner.ConnectionId; set => inner.ConnectionId = value; }
        public override IFeatureCollection Features => inner.Features;
        public override IDictionary<object, object?> Items { get => inner.Items; set => inner.Items = value; }
        public override CancellationToken ConnectionClosed { get => inner.ConnectionClosed; set => inner.ConnectionClosed = value; }

        public override void Abort(ConnectionAbortedException abortReason) => inner.Abort(abortReason);

        public override ValueTask DisposeAsync() => inner.DisposeAsync();
    }

    sealed record Pipe(PipeReader Input, PipeWriter Output) : IDuplexPipe;

    /// <summary>Refuses to hold more of one message than the cap; a message is read only once it is whole, so the cap holds for what has come so far.</summary>
    sealed class CappedReader(PipeReader inner) : PipeReader
    {
        /// <summary>Ends each JSON message, the handshake's among them.</summary>
        const byte Separator = 0x1E;

        public override async ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default) =>
            Checked(await inner.ReadAsync(cancellationToken));

        public override bool TryRead(out ReadResult result)
        {
            var isRead = inner.TryRead(out result);
            if (isRead)
                Checked(result);
            return isRead;
        }

        public override void AdvanceTo(SequencePosition consumed) => inner.AdvanceTo(consumed);

        public override void AdvanceTo(SequencePosition consumed, SequencePosition examined) => inner.AdvanceTo(consumed, examined);

        public override void CancelPendingRead() => inner.CancelPendingRead();

        public override void Complete(Exception? exception = null) => inner.Complete(exception);

        static ReadResult Checked(ReadResult result)
        {
            var buffer = result.Buffer;
            var length = buffer.PositionOf(Separator) is { } end ? buffer.Slice(0, end).Length : buffer.Length;
            return length > RemoteBackend.MaxReplyBytes
                ? throw new InvalidDataException($"A chat message has at most {RemoteBackend.MaxReplyBytes} bytes.")
                : result;
        }
    }
}
