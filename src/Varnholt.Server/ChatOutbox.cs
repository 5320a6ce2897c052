using System.Threading.Channels;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Varnholt.Protocol.Chat;

namespace Varnholt.Server;

/// <summary>
/// The events that a chat connection has yet to send, in order. They are counted in bytes against the connection's budget and, by the
/// gate, among the unsent bytes of its address and of the server, so that a client who reads slowly holds only so much of the memory.
/// </summary>
/// <param name="entry">The connection at the gate, if it passed one.</param>
/// <param name="abort">Ends the connection where it passed no gate.</param>
sealed class ChatOutbox(ConnectionGate gate, GateEntry? entry, Action abort)
{
    readonly Channel<(ChatEvent News, Unsent Counted)> _events = Channel.CreateUnbounded<(ChatEvent, Unsent)>();
    long _bytes;

    /// <summary>Queues an event, or ends the connection where it would take it past its budget, as one that cannot keep up.</summary>
    public void Add(ChatEvent news)
    {
        var bytes = BytesOf(news);
        if (Interlocked.Add(ref _bytes, bytes) > gate.ChatBytesPerConnection)
        {
            Interlocked.Add(ref _bytes, -bytes);
            End();
            return;
        }

        var counted = gate.SendingChat(entry, bytes, Abandon);
        if (!_events.Writer.TryWrite((news, counted)))
            Release(counted);
    }

    /// <summary>Sends the events as they come, each once its client has taken most of the one before.</summary>
    public async Task Deliver(IClientProxy client)
    {
        await foreach (var (news, counted) in _events.Reader.ReadAllAsync())
        {
            try
            {
                await client.SendAsync("Receive", news);
            }
            finally
            {
                Release(counted);
            }
        }
    }

    /// <summary>Takes no more events and lets go of those not sent yet: the connection has left, or was ended for the room.</summary>
    public void Abandon()
    {
        _events.Writer.TryComplete();
        while (_events.Reader.TryRead(out var left))
            Release(left.Counted);
    }

    // Its socket is closed at once, where the chat's closing would wait for a client that reads nothing to answer it.
    void End()
    {
        Abandon();
        if (entry is not null)
            entry.Connection.Abort(new ConnectionAbortedException("The chat connection could not keep up."));
        else
            abort();
    }

    void Release(Unsent counted)
    {
        Interlocked.Add(ref _bytes, -counted.Bytes);
        counted.Dispose();
    }

    /// <summary>The most that an event takes as the chat's JSON: six bytes a character, as an escaped one takes, and its names.</summary>
    public static long BytesOf(ChatEvent news) => Names + news switch
    {
        ChatEvent.Messages(var channel, var items) => BytesOf(channel) + items.Sum(BytesOf),
        ChatEvent.Subscribed(var channels, var results) => channels.Sum(BytesOf) + 6L * results.Length,
        ChatEvent.Unsubscribed(var channels) => channels.Sum(BytesOf),
        ChatEvent.StatusChanged(var playerId, _) => BytesOf(playerId) + 11,
        _ => 0,
    };

    static long BytesOf(ChatMessage message) =>
        Names + BytesOf(message.SenderId) + BytesOf(message.Text) + BytesOf(message.Payload) + BytesOf(message.SenderName);

    static long BytesOf(string text) => 6L * text.Length + 3;

    /// <summary>More than the names of an event's or a message's members take, with their punctuation.</summary>
    const int Names = 64;
}
