/*
 * Turns an asynchronous chat link into calls and callbacks for one frame loop. Commands go through
 * the serial queue _commands, while results and events land in _inbox and run when Pump drains it.
 * The channel lists and the current connection are therefore changed only by the caller's own
 * calls and by Pump, without locks, which requires both to happen on one thread. Each callback
 * tied to a connection passes through Post, which drops it once that connection is no longer
 * current.
 */
using System.Collections.Concurrent;

namespace Varnholt.Protocol.Chat;

/// <summary>The chat as a frame loop wants it: calls that return at once, and callbacks only from <see cref="Pump"/>.</summary>
public sealed class ChatClient(BackendSession session, IChatListener listener)
{
    readonly SerialQueue _commands = new();
    readonly ConcurrentQueue<Action> _inbox = new();
    readonly Dictionary<string, List<object>> _channels = [];
    Connection? _connection;

    public bool CanChat { get; private set; }

    /// <summary>Completes when the service has carried out every command given so far.</summary>
    public Task Idle => _commands.Idle;

    public bool CanChatIn(string channel) => CanChat && _channels.ContainsKey(channel);

    /// <summary>The messages of a subscribed channel, oldest first; null for any other.</summary>
    public IReadOnlyList<object>? GetChannel(string channel) => _channels.GetValueOrDefault(channel);

    /// <summary>Starts connecting with the session's login, unless that is under way or done.</summary>
    public void Connect(string appId, string version, string playerId)
    {
        if (_connection is null)
        {
            // Set before the queued Open runs, so a second Connect in the meantime does nothing.
            var connection = _connection = new Connection();
            _commands.Run(() => Open(connection, appId, version, playerId));
        }
    }

    public void Disconnect()
    {
        if (_connection is not { } connection)
            return;

        (_connection, CanChat) = (null, false);
        _channels.Clear();
        // Link is read when this command's turn comes, after an Open queued earlier has ended, so
        // a link that was still opening is closed too. It is null if opening failed.
        _commands.Run(() => connection.Link?.DisposeAsync().AsTask() ?? Task.CompletedTask);
        // Enqueued directly, because Post would drop it now that _connection is null.
        _inbox.Enqueue(listener.OnDisconnected);
    }

    public void Pump()
    {
        while (_inbox.TryDequeue(out var callback))
            callback();
    }

    // Each of these answers whether the command was sent, which it is not while disconnected.
    public bool Subscribe(IEnumerable<string> channels, int history) => Send(new ChatCommand.Subscribe([.. channels.Distinct()], history));

    public bool Unsubscribe(IEnumerable<string> channels) => Send(new ChatCommand.Unsubscribe([.. channels.Distinct()]));

    /// <summary>
    /// Only an array of exactly two strings is sent; any other shape gives false.
    /// </summary>
    public bool Publish(string channel, object[] message) =>
        message is [string text, string payload] && Send(new ChatCommand.Publish(channel, text, payload));

    public bool SetStatus(int status) => Send(new ChatCommand.SetStatus(status));

    public bool AddFriends(IEnumerable<string> playerIds) => Send(new ChatCommand.Follow([.. playerIds.Distinct()]));

    async Task Open(Connection connection, string appId, string version, string playerId)
    {
        try
        {
            connection.Link = await session.OpenChat(appId, version, playerId, news => Post(connection, () => Handle(news)));
            Post(connection, () =>
            {
                CanChat = true;
                listener.OnConnected();
            });
        }
        catch (Exception failure)
        {
            Fail(connection, BackendException.ErrorOf(failure), isFatal: true);
        }
    }

    bool Send(ChatCommand command)
    {
        // CanChat turns true inside Pump, so a command given after the link opens but before the
        // next Pump still returns false.
        if (!CanChat || _connection is not { Link: { } link } connection)
            return false;

        _commands.Run(async () =>
        {
            try
            {
                await link.Send(command);
            }
            catch (Exception failure)
            {
                var error = BackendException.ErrorOf(failure);
                // ErrorOf turns unknown exceptions into Unavailable, so a broken link disconnects,
                // while a refusal such as Busy is only reported.
                Fail(connection, error, isFatal: error.code is BackendError.Unavailable or BackendError.Banned);
            }
        });
        return true;
    }

    void Fail(Connection connection, BackendError error, bool isFatal) => Post(connection, () =>
    {
        // Disconnect merely enqueues OnDisconnected, so the listener hears OnRefused first.
        if (isFatal)
            Disconnect();
        listener.OnRefused(error);
    });

    // What a connection still delivers after it was given up must not touch its successor.
    void Post(Connection from, Action callback) => _inbox.Enqueue(() =>
    {
        // Compared when the callback runs, not when it is queued, so a Disconnect in between also
        // silences it.
        if (from == _connection)
            callback();
    });

    void Handle(ChatEvent news)
    {
        switch (news)
        {
            case ChatEvent.Subscribed(var channels, var results):
                // Results pair with channels by position: "a", "b" with true, false opens only
                // "a". TryAdd keeps the messages of a channel that is already open.
                foreach (var (channel, _) in channels.Zip(results).Where(pair => pair.Second))
                    _channels.TryAdd(channel, []);
                listener.OnSubscribed(channels, results);
                break;
            case ChatEvent.Unsubscribed(var channels):
                Array.ForEach(channels, channel => _channels.Remove(channel));
                listener.OnUnsubscribed(channels);
                break;
            // Messages for a channel without a list are dropped, such as those handled after its
            // Unsubscribed event.
            case ChatEvent.Messages(var channel, var items) when _channels.TryGetValue(channel, out var kept):
                object[] messages = [.. items.Select(item => new object[] { item.Text, item.Payload, item.SenderName })];
                kept.AddRange(messages);
                // Drops the oldest beyond the cap: 95 kept plus 10 new make 105, so 5 go.
                kept.RemoveRange(0, Math.Max(0, kept.Count - ChatRules.MaxHistory));
                listener.OnMessages(channel, [.. items.Select(item => item.SenderId)], messages);
                break;
            case ChatEvent.StatusChanged(var playerId, var status):
                listener.OnStatusUpdate(playerId, status);
                break;
            case ChatEvent.Closed:
                Disconnect();
                break;
        }
    }

    sealed class Connection
    {
        public IChatLink? Link { get; set; }
    }
}
