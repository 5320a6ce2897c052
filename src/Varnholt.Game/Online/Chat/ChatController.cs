/*
 * Holds the state of the chat and stands between the screens and the chat client. Joined names are
 * noted in channelsToJoin even while there is no client, and are subscribed once a connection is
 * made. Both a finished subscription and a new message in the selected channel lead to
 * ShowChannel, which reads the whole channel from the client again and raises OnContentUpdated. A
 * sent message takes the same way round and is not added here. WhenChosen makes the two helpers
 * that the frame loop and the message views rely on.
 */
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Game.Online.Chat;

/// <summary>Owns the chat client for the whole run: the connection, the joined channels, the shown one's messages and friends' status.</summary>
public sealed partial class ChatController : SoleComponent<ChatController>, IChatListener
{
    public const int HistoryAddition = 20;
    public const int MaxHistoryFetchLength = ChatRules.MaxHistory;

    /// <summary>
    /// Maps a player's id to the last known status; being a key is what makes a player a friend
    /// here.
    /// </summary>
    readonly Dictionary<string, int> friendList = [];
    readonly List<string> channelsToJoin = [];

    public event Action<IReadOnlyList<MessageObject>>? OnContentUpdated;
    public event Action<string[], bool[]>? OnSubscribedToChannels;
    public event Action<string[]>? OnUnsubscribedToChannels;
    public event Action<string, int>? OnUserStatusUpdated;

    /// <summary>For the menu's screens, whose scene brings the controller along.</summary>
    public static ChatController Current => Instance ?? throw new InvalidOperationException("The chat starts with the menu.");

    public static string UserName => CloudSaver.DisplayName;

    /// <summary>
    /// Applies to every later subscription, reconnections included, and only grows during a run.
    /// </summary>
    public int HistoryLengthToFetch { get; private set; } = HistoryAddition;

    public string SelectedChannelName { get; private set; } = "";

    /// <summary>The messages of the shown channel, oldest first.</summary>
    public IReadOnlyList<MessageObject> chatContent { get; private set; } = [];

    /// <summary>
    /// False from the selection of another channel until its messages have been read; meanwhile
    /// chatContent still holds those of the previous one.
    /// </summary>
    public bool ContentLoaded { get; private set; }

    public PlayerChatInfoRetriever PlayerChatInfoRetriever { get; private set; } = null!;

    public ChatBanController BanController { get; private set; } = null!;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    public void JoinChannel(string channelName)
    {
        channelsToJoin.Add(channelName);
        chatClient?.Subscribe([channelName], HistoryLengthToFetch);
    }

    public void LeaveChannels(params string[] channelNames)
    {
        if (channelNames.Length > 0) chatClient?.Unsubscribe(channelNames);
        // Done without a client too, or the next connection would subscribe to these channels
        // again.
        foreach (var name in channelNames)
            channelsToJoin.Remove(name);
    }

    public bool IsOnChannel(string channelName) => chatClient?.CanChatIn(channelName) ?? false;

    public void ShowSelectedChannel() => ShowChannel(SelectedChannelName);

    public void ShowChannel(string channelName)
    {
        if (channelName == "" || chatClient is null) return;
        if (channelsToJoin.Contains(channelName) && channelName != SelectedChannelName)
            (SelectedChannelName, ContentLoaded) = (channelName, false);
        // The client may have nothing for the channel yet. The selection stands all the same, and
        // OnSubscribed calls back here when the channel is ready.
        if (chatClient.GetChannel(channelName) is not { } received) return;

        // Every call makes new message objects, so changes made to the earlier ones are lost and
        // have to be worked out again.
        chatContent = [.. received.Select(MessageObject.Read)];
        // Runs before the event, so that listeners get the messages as Correct leaves them.
        PlayerChatInfoRetriever.Correct(chatContent);
        ContentLoaded = true;
        OnContentUpdated?.Invoke(chatContent);
    }

    /// <summary>The service sends history only with a subscription, so every channel is joined anew.</summary>
    public void LoadMoreHistory()
    {
        // Without a client, or if leaving is turned down, the length stays as it was and nothing
        // is subscribed. The names stay in channelsToJoin, as they are needed again two lines on.
        if (channelsToJoin.Count == 0 || chatClient?.Unsubscribe(channelsToJoin) != true) return;
        // The first call raises the length from 20 to 40, the second to 60; at the maximum, the
        // channels are still fetched again.
        if (HistoryLengthToFetch < MaxHistoryFetchLength) HistoryLengthToFetch += HistoryAddition;
        chatClient.Subscribe(channelsToJoin, HistoryLengthToFetch);
    }

    /// <summary>The message shows once the service echoes it.</summary>
    public void SendChatMessage(string? inputLine, string? recipientId)
    {
        if (string.IsNullOrEmpty(inputLine) || chatClient is null) return;
        var message = new MessageObject(inputLine, PlayerDataManager.ServerTime, Account.LastChatMessageId, UserName,
            PlayerDataManager.ColorDisplayName(), Account.IsChatModerator, CloudSaver.PlayFabId, recipientId ?? "", PlayerDataManager.GetAccountIconId());
        // The cast builds the array for the wire: the text and the packed details.
        chatClient.Publish(SelectedChannelName, (object[])message);
        // Raised after the message was built, so that each message carries the number before the
        // increase, and saved so that the next run goes on from there.
        Account.LastChatMessageId++;
        PlayerDataManager.SaveProgress();
    }

    public void OnClickSend(string? message, string? recipientId) => SendChatMessage(message, recipientId);

    public void AddFriends(IReadOnlyCollection<string> ids)
    {
        // A friend who is already listed keeps the known status; a new one counts as offline until
        // OnStatusUpdate says otherwise. This lets OnConnected pass the whole list again.
        foreach (var id in ids)
            friendList.TryAdd(id, ChatRules.Offline);
        if (ids.Count > 0) chatClient?.AddFriends(ids);
    }

    public void RemoveFriend(string id) => friendList.Remove(id);

    public bool IsUserFriend(string id) => friendList.ContainsKey(id);

    public bool IsUserOnline(string id) => friendList.GetValueOrDefault(id) == ChatRules.Online;

    void IChatListener.OnSubscribed(string[] channels, bool[] results)
    {
        // The results match the channels by position. If the selected channel is not among them,
        // IndexOf gives -1, for which ElementAtOrDefault returns false, so nothing is shown.
        if (results.ElementAtOrDefault(Array.IndexOf(channels, SelectedChannelName))) ShowSelectedChannel();
        OnSubscribedToChannels?.Invoke(channels, results);
    }

    void IChatListener.OnUnsubscribed(string[] channels) => OnUnsubscribedToChannels?.Invoke(channels);

    void IChatListener.OnMessages(string channel, string[] senders, object[] messages)
    {
        // Messages of all channels are registered, not only those of the shown one.
        PlayerChatInfoRetriever.Register(messages.Select(MessageObject.Read));
        if (channel == SelectedChannelName) ShowSelectedChannel();
    }

    void IChatListener.OnStatusUpdate(string playerId, int status)
    {
        // The status of someone who is no friend is not stored, as that would make them one, but
        // listeners still hear of it.
        if (IsUserFriend(playerId)) friendList[playerId] = status;
        OnUserStatusUpdated?.Invoke(playerId, status);
    }

    void IChatListener.OnRefused(BackendError error)
    {
        Log.Info($"[ChatController] {error.message}");
        // Without a working connection a refusal is only logged, and the player sees no message.
        if (!CanChat) return;

        // The service knows of a ban, or of lost rights, minutes before the account does.
        MessagesManager.ShowOverlayMessageRed(XLocalization.Get("chat@refused"));
        CloudSaver.GetAllUserTags();
    }

    /// <summary>
    /// Both helpers are null until this has run, though their types do not say so.
    /// </summary>
    protected override void WhenChosen() => (PlayerChatInfoRetriever, BanController) = (new(), new(this));
}
