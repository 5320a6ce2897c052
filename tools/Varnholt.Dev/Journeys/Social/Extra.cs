/*
 * Logs an account in to a script's server and speaks for it through plain requests. The
 * constructor logs in, sets the name and publishes the account data, so Invite and Say can be used
 * at once. The chat link is opened by the first message and then reused. Calls block until their
 * task has finished.
 */
using Varnholt.Dev.Online;
using Varnholt.Game.Online.Chat;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Dev.Journeys.Social;

/// <summary>Another player without a game: a bare login on a script's server.</summary>
sealed class Extra
{
    readonly IBackend _backend;
    readonly BackendSession _session;
    readonly string _token;
    readonly int _iconId;
    IChatLink? _chat;

    public Extra(LocalServer server, string name, int iconId = 0)
    {
        (_backend, _session, Name, _iconId) = (server.Backend, new(server.Backend), name, iconId);
        (Id, _, _token) = Send(new LogIn(name.PadRight(32, '.')));
        Send(new Rename(name));
        // The level follows from the icon: icon 3 gives level 5, so extras with different icons
        // also differ in level.
        var save = SaveString.Write(new AccountModel { IconId = iconId, CurrentLevel = 2 + iconId });
        Send(WriteData.Put(new Dictionary<string, string> { [DataKeys.Account] = save }, isPublic: true));
    }

    public string Id { get; }

    public string Name { get; }

    public TReply Send<TReply>(IRequest<TReply> request) => _session.Send(request).Result;

    public void Invite(string id) => Send(RunFunction.With(ServerFunctions.InviteFriend, new FriendArgument(id)));

    public void Say(string text, int minutesAgo = 0, string recipientId = "")
    {
        var time = PlayerDataManager.ServerTime.AddMinutes(-minutesAgo);
        // As an object array the message carries its payload at index 1; the text travels beside
        // it.
        Publish(text, (string)((object[])new MessageObject(text, time, 0, Name, _iconId / 16f, false, Id, recipientId, _iconId))[1]);
    }

    /// <summary>Writes to the channel that the game shows, and is online from then on.</summary>
    public void Publish(string text, string payload)
    {
        var channel = ChatController.Current.SelectedChannelName;
        _chat ??= _backend.OpenChat(new(DeploymentSettings.Current.ChatAppId, ChatRules.Version, Id, _token), _ => { }, default).Result;
        ChatCommand[] commands =
            [new ChatCommand.SetStatus(ChatRules.Online), new ChatCommand.Subscribe([channel], 0), new ChatCommand.Publish(channel, text, payload)];
        // Each command is waited for before the next, so the status and the subscription go ahead
        // of the message.
        Array.ForEach(commands, command => _chat.Send(command).Wait());
    }
}
