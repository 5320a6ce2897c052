using Varnholt.Backend.Services;
using Varnholt.Protocol.Chat;

namespace Varnholt.Backend.Chat;

/// <summary>Who is connected, subscribed and watching whom. Commands run one at a time, so all clients see one order.</summary>
sealed class ChatService(BackendService backend)
{
    const int MaxChannels = 32;
    const int MaxFollowed = 5 * Friends.MaxFriends;

    readonly SerialQueue _turns = new();
    readonly Roster _players = new();
    readonly Roster _subscribers = new();
    readonly Roster _followers = new();

    public Task<IChatLink> Join(ChatLogin login, Action<ChatEvent> receive) => _turns.Run(() =>
    {
        var member = backend.Read(anonymous =>
        {
            var call = Accounts.Authenticate(anonymous, login.Token);
            Require.Allowed(login.PlayerId == call.PlayerId, "The token is another player's.");
            Require.Valid(login.AppId == call.World.Settings.ChatAppId && login.Version == ChatRules.Version, "This is another game's chat.");
            ChatMessages.RequireVoice(call);
            return new Member(this, call.PlayerId, receive);
        });
        _players.Add(member.PlayerId, member);
        return Task.FromResult<IChatLink>(member);
    });

    async Task Run(Member member, ChatCommand command)
    {
        Require.Check(_players[member.PlayerId].Contains(member), BackendError.Unavailable, "The chat connection is closed.");
        backend.Read(call =>
        {
            Accounts.RequireNotBanned(call with { PlayerId = member.PlayerId });
            return true;
        });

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
                var stored = await backend.Write(call => ChatMessages.Append(call with { PlayerId = member.PlayerId }, message));
                Tell(_subscribers[message.Channel], new ChatEvent.Messages(message.Channel, [stored]));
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
    }

    void Subscribe(Member member, string[] channels, int history)
    {
        Require.AtMost(channels.Length, MaxChannels, "Channels");
        var joined = channels.Where(name => Require.IsName(name) && member.Channels.Count < MaxChannels && member.Channels.Add(name)).ToList();
        joined.ForEach(channel => _subscribers.Add(channel, member));
        member.Receive(new ChatEvent.Subscribed(channels, Array.ConvertAll(channels, member.Channels.Contains)));
        foreach (var channel in joined)
        {
            if (backend.Read(call => ChatMessages.History(call, channel, history)) is [_, ..] messages)
                member.Receive(new ChatEvent.Messages(channel, messages));
        }
    }

    void Unsubscribe(Member member, string[] channels)
    {
        foreach (var channel in channels.Where(member.Channels.Remove))
            _subscribers.Remove(channel, member);
    }

    void Follow(Member member, string[] playerIds)
    {
        Require.Names(playerIds, MaxFollowed, "Followed players");
        Require.AtMost(member.Followed.Union(playerIds).Count(), MaxFollowed, "Followed players");
        foreach (var id in playerIds)
        {
            member.Followed.Add(id);
            _followers.Add(id, member);
            member.Receive(new ChatEvent.StatusChanged(id, StatusOf(id)));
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

    sealed class Member(ChatService service, string playerId, Action<ChatEvent> receive) : IChatLink
    {
        public string PlayerId => playerId;
        public Action<ChatEvent> Receive => receive;
        public HashSet<string> Channels { get; } = [];
        public HashSet<string> Followed { get; } = [];
        public int Status { get; set; }

        public Task Send(ChatCommand command) => service._turns.Run(() => service.Run(this, command));

        public ValueTask DisposeAsync() => new(service._turns.Run(() => service.Leave(this)));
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
