using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Varnholt.Protocol.Chat;

/// <summary>The chat's JSON messages, of which none may be larger than <see cref="RemoteBackend.MaxReplyBytes"/>: a larger one ends the connection.</summary>
sealed class CappedHubProtocol(IHubProtocol inner) : IHubProtocol
{
    /// <summary>Ends each JSON message.</summary>
    const byte Separator = 0x1E;

    public string Name => inner.Name;
    public int Version => inner.Version;
    public TransferFormat TransferFormat => inner.TransferFormat;

    public bool TryParseMessage(ref ReadOnlySequence<byte> input, IInvocationBinder binder, [NotNullWhen(true)] out HubMessage? message)
    {
        // A message is read only once it is whole, so the cap must hold for what has come of it so far.
        var end = input.PositionOf(Separator);
        var length = end is { } position ? input.Slice(0, position).Length : input.Length;
        if (length > RemoteBackend.MaxReplyBytes)
            throw new InvalidDataException($"A chat message has at most {RemoteBackend.MaxReplyBytes} bytes.");
        return inner.TryParseMessage(ref input, binder, out message);
    }

    public void WriteMessage(HubMessage message, IBufferWriter<byte> output) => inner.WriteMessage(message, output);

    public ReadOnlyMemory<byte> GetMessageBytes(HubMessage message) => inner.GetMessageBytes(message);

    public bool IsVersionSupported(int version) => inner.IsVersionSupported(version);
}
