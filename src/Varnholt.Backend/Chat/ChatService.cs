using Varnholt.Backend.Services;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Chat;

/// <summary>Who is connected, subscribed and watching whom. Commands run one at a time, so all clients see one order.</summary>
sealed class ChatService(BackendService backend)
{
    const int MaxChannels = 32;
    const int MaxFollowed = 5 * Friends.MaxFriends;

    /// <summary>After a reconnect the dead connections may linger for a while beside the new one.</summary>
    const int MaxConnections = 4;

    /// <summary>Messages of one player within <see cref="PublishWindow"/>: more than anybody types, and few enough to keep a channel readable.</summary>
    const int MaxPublishes = 5;

    /// <summary>Other commands of one player within <see cref="PublishWindow"/>: the game sends three as it connects and two for more history.</summary>
    const int MaxCommands = 20;

    /// <summary>Joins of one player within <see cref="PublishWindow"/>: the game joins as it starts and again each time its connection is lost.</summary>
    const int MaxJoins = 10;

    /// <summary>Commands of one player refused for their pace within <see cref="PublishWindow"/>; the connection that sends one more is closed.</summary>
    const int MaxOverruns = 10;

    static readonly TimeSpan PublishWindow = TimeSpan.FromSeconds(10);

    readonly SerialQueue _turns = new();
    readonly Roster _players = new();
    readonly Roster _subscribers = new();
    readonly Roster _followers = new();

    /// <summary>
    /// The newest messages of each channel that somebody subscribed to, oldest first, as the database holds them: read once, and kept
    /// by the turns that change them, so that a subscription takes its history without a query.
    /// </summary>
    readonly Dictionary<string, List<StoredMessage>> _histories = [];

    /// <summary>Outlives the player's connections, so that reconnecting starts no new window.</summary>
    readonly RateLimit _published = new(MaxPublishes, PublishWindow);

    /// <summary>Subscriptions, statuses and friends to follow each cost reads and news for others, so they are counted as well.</summary>
    readonly RateLimit _commands = new(MaxCommands, PublishWindow);

    /// <summary>A game keeps to its pace, so a client that goes on past it is sending for the sake of the refusals.</summary>
    readonly RateLimit _overruns = new(MaxOverruns, PublishWindow);

    /// <summary>A join costs a turn and the news of its leaving, and a refused one as much, so each is counted, refused or not.</summary>
    readonly RateLimit _joins = new(MaxJoins, PublishWindow);

    // Who joins is read before their turn, as the reads of every command are, so that a flood of joins and commands holds up the
    // turns of everybody else only for what must run in one order.
    /// <param name="authenticate">Looks the join's token up, or refuses it.</param>
    public async Task<IChatLink> Join(ChatLogin login, Action<ChatEvent> receive, Func<Call, Call> authenticate)
    {
        var member = backend.Read(anonymous =>
        {
            var call = authenticate(anonymous);
            Require.Allowed(login.PlayerId == call.PlayerId, "The token is another player's.");
            Require.Valid(login.AppId == call.World.Settings.ChatAppId && login.Version == ChatRules.Version, "This is another game's chat.");
            ChatMessages.RequireVoice(call);
            var channels = ChatMessages.Channels(call.World.Settings, Accounts.HasTag(call, call.World.Settings.AdminTag));
            return new Member(this, call.PlayerId, channels, receive);
        });
        Require.Possible(_joins.TryTake(member.PlayerId, backend.Now) is not null, "That is a lot of chat connections at once; wait a moment.");
        return await _turns.Run(() =>
        {
            Require.Possible(_players[member.PlayerId].Count < MaxConnections, "This player has too many chat connections.");
            _players.Add(member.PlayerId, member);
            return Task.FromResult<IChatLink>(member);
        });
    }

    // Every command counts, refused or not, as it comes: a refused one would otherwise cost a read and a turn each without end. What
    // can be refused without them is refused before them.
    async Task Send(Member member, ChatCommand command)
    {
        Require.Check(!member.IsClosed, BackendError.Unavailable, "The chat connection is closed.");
        Pace(member, command);
        if (command is ChatCommand.Publish message)
            RequireAllowed(member, message.Channel);
        backend.Read(call =>
        {
            Accounts.RequireNotBanned(call with { PlayerId = member.PlayerId });
            return true;
        });
        await _turns.Run(() => Run(member, command));
        if (command is ChatCommand.Publish published)
            await Publish(member, published);
    }

    void Pace(Member member, ChatCommand command)
    {
        var (limit, refusal) = command is ChatCommand.Publish
            ? (_published, "That is a lot of messages at once; wait a moment.")
            : (_commands, "That is a lot of chat commands at once; wait a moment.");
        if (limit.TryTake(member.PlayerId, backend.Now) is not null)
            return;
        if (_overruns.TryTake(member.PlayerId, backend.Now) is null)
            member.Close();
        throw new BackendException(BackendError.Conflict, refusal);
    }

    static void RequireAllowed(Member member, string channel) =>
        Require.Allowed(member.Allowed.Contains(channel), "Only subscribers may write to a channel.");

    // A command whose connection has closed while it waited does nothing: a flood leaves many such behind.
    Task Run(Member member, ChatCommand command)
    {
        Require.Check(!member.IsClosed && _players[member.PlayerId].Contains(member), BackendError.Unavailable, "The chat connection is closed.");
        switch (command)
        {
            case ChatCommand.Subscribe(var channels, var history):
                Subscribe(member, channels, history);
                break;
            case ChatCommand.Unsubscribe(var channels):
                Require.Names(channels, MaxChannels, "Channels");
                Unsubscribe(member, channels);
                member.Receive(new ChatEvent.Unsubscribed(channels));
                break;
            case ChatCommand.Publish message:
                Require.Allowed(member.Channels.Contains(message.Channel), "Only subscribers may write to a channel.");
                break;
            case ChatCommand.SetStatus(var status):
                SetStatus(member, status);
                break;
            case ChatCommand.Follow(var playerIds):
                Follow(member, playerIds);
                break;
            default:
                throw new BackendException(BackendError.Malformed, "There is no such command.");
        }

        return Task.CompletedTask;
    }

    // A message waits for the writer between two turns, one that lets its sender write to the channel and one that keeps and tells it,
    // so that a writer held up by others holds up no turn. Messages committed together come back in any order: each is kept in its
    // place by its number, as the database orders them, and its sender named as their profile is in its turn, so that a rename written
    // meanwhile is either read there or renames it in a later turn.
    async Task Publish(Member member, ChatCommand.Publish message)
    {
        var number = await backend.Write(call => ChatMessages.Append(call with { PlayerId = member.PlayerId }, message));
        await _turns.Run(() =>
        {
            var name = backend.Read(call => Accounts.Profile(call, member.PlayerId).DisplayName);
            var stored = new ChatMessage(member.PlayerId, message.Text, message.Payload, name);
            if (_histories.TryGetValue(message.Channel, out var history))
            {
                var place = history.Count;
                while (place > 0 && history[place - 1].Number > number)
                    place--;
                history.Insert(place, new(number, stored));
                history.RemoveRange(0, Math.Max(0, history.Count - ChatRules.MaxHistory));
            }

            Tell(_subscribers[message.Channel], new ChatEvent.Messages(message.Channel, [stored]));
            return Task.CompletedTask;
        });
    }

    void Subscribe(Member member, string[] channels, int history)
    {
        Require.Names(channels, MaxChannels, "Channels");
        var joined = channels.Where(name => member.Allowed.Contains(name) && member.Channels.Add(name)).ToList();
        joined.ForEach(channel => _subscribers.Add(channel, member));
        member.Receive(new ChatEvent.Subscribed(channels, Array.ConvertAll(channels, member.Channels.Contains)));
        var count = Math.Clamp(history, 0, ChatRules.MaxHistory);
        if (joined.Count == 0)
            return;

        // Kept from a channel's first subscription on, even one that asks for no history: only subscribers write to a channel, so no
        // message that the database is read with here is still on its way to its own turn.
        Keep(joined);
        if (count == 0)
            return;
        foreach (var channel in joined)
        {
            var newest = _histories[channel].TakeLast(count).Select(entry => entry.Message).ToArray();
            if (newest.Length > 0)
                member.Receive(new ChatEvent.Messages(channel, newest));
        }
    }

    // Only the channels that a player may join are ever asked for, so they are few.
    void Keep(List<string> channels)
    {
        var missing = channels.Where(channel => !_histories.ContainsKey(channel)).ToList();
        if (missing.Count == 0)
            return;
        var read = backend.Read(call => ChatMessages.Histories(call, missing, ChatRules.MaxHistory));
        missing.ForEach(channel => _histories.Add(channel, [.. read[channel]]));
    }

    /// <summary>Names the player anew in the histories kept, as their profile now does, from the next turn on; once the rename is written.</summary>
    public void Renamed(string playerId) => _turns.Run(() =>
    {
        if (!_histories.Values.Any(history => history.Any(entry => entry.Message.SenderId == playerId)))
            return Task.CompletedTask;

        // The newest name, read in the turn, whichever of two renames' news comes first.
        var name = backend.Read(call => Accounts.Profile(call, playerId).DisplayName);
        foreach (var history in _histories.Values)
        {
            for (var i = 0; i < history.Count; i++)
            {
                if (history[i].Message.SenderId == playerId)
                    history[i] = history[i] with { Message = history[i].Message with { SenderName = name } };
            }
        }

        return Task.CompletedTask;
    });

    void Unsubscribe(Member member, string[] channels)
    {
        foreach (var channel in channels.Where(member.Channels.Remove))
            _subscribers.Remove(channel, member);
    }

    void Follow(Member member, string[] playerIds)
    {
        Require.Names(playerIds, MaxFollowed, "Followed players");
        Require.AtMost(member.Followed.Union(playerIds).Count(), MaxFollowed, "Followed players");
        var friends = backend.Read(call => ChatMessages.Friends(call with { PlayerId = member.PlayerId }));
        foreach (var id in playerIds)
        {
            if (friends.Contains(id) && member.Followed.Add(id))
                _followers.Add(id, member);
            member.Receive(new ChatEvent.StatusChanged(id, friends.Contains(id) ? StatusOf(id) : ChatRules.Offline));
        }
    }

    void SetStatus(Member member, int status)
    {
        var before = StatusOf(member.PlayerId);
        member.Status = status;
        if (StatusOf(member.PlayerId) is var after && after != before)
            Tell(_followers[member.PlayerId], new ChatEvent.StatusChanged(member.PlayerId, after));
    }

    // After a reconnect the dead connection may linger beside the new one; its end must not show the player as offline.
    int StatusOf(string id) => _players[id].Select(member => member.Status).DefaultIfEmpty(ChatRules.Offline).Max();

    Task Leave(Member member)
    {
        Unsubscribe(member, [.. member.Channels]);
        foreach (var id in member.Followed)
            _followers.Remove(id, member);
        SetStatus(member, ChatRules.Offline);
        _players.Remove(member.PlayerId, member);
        return Task.CompletedTask;
    }

    static void Tell(IEnumerable<Member> members, ChatEvent news)
    {
        foreach (var member in members)
            member.Receive(news);
    }

    /// <param name="allowed">The channels that the player may join.</param>
    sealed class Member(ChatService service, string playerId, HashSet<string> allowed, Action<ChatEvent> receive) : IChatLink
    {
        int _closed;

        public string PlayerId => playerId;
        public HashSet<string> Allowed => allowed;
        public Action<ChatEvent> Receive => receive;
        public HashSet<string> Channels { get; } = [];
        public HashSet<string> Followed { get; } = [];
        public int Status { get; set; }

        public bool IsClosed => Volatile.Read(ref _closed) != 0;

        /// <summary>Refuses every later command, and tells the connection's carrier, once, to end it; from any thread.</summary>
        public void Close()
        {
            if (Interlocked.Exchange(ref _closed, 1) == 0)
                Receive(new ChatEvent.Closed());
        }

        public Task Send(ChatCommand command) => service.Send(this, command);

        /// <summary>Leaves the chat; the commands that still wait for their turn then do nothing.</summary>
        public ValueTask DisposeAsync()
        {
            Volatile.Write(ref _closed, 1);
            return new(service._turns.Run(() => service.Leave(this)));
        }
    }

    sealed class Roster
    {
        readonly Dictionary<string, HashSet<Member>> _members = [];

        public IReadOnlyCollection<Member> this[string name] => _members.GetValueOrDefault(name) ?? [];

        public void Add(string name, Member member)
        {
            if (!_members.TryAdd(name, [member]))
                _members[name].Add(member);
        }

        public void Remove(string name, Member member)
        {
            if (_members.TryGetValue(name, out var members) && members.Remove(member) && members.Count == 0)
                _members.Remove(name);
        }
    }
}
