/*
 * Opens the chat connection, keeps it up and pumps the client every frame. Connect is tried at the
 * start, when the game regains focus and from KeepConnected, and does nothing without a PlayFab
 * connection, the needed level or an account free of a chat ban. Wanted channels and friends live
 * in fields that outlast a connection, and OnConnected hands them to the service each time.
 */
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;

namespace Varnholt.Game.Online.Chat;

public sealed partial class ChatController
{
    const float connectingUpdateTime = 1;

    ChatClient? chatClient;
    float nextConnectTime;
    float connectingTimeMultiplier = 1;
    Task? _trackedCommands;

    public event Action? OnConnectedAction;
    public event Action? OnDisconnectedAction;

    public static bool CanChat => Instance?.chatClient is { CanChat: true };

    public int LevelToChat { get; private set; }

    public bool HasLevelToChat => PlayerDataManager.GetCurrentLevel() >= LevelToChat;

    static string AppId => DeploymentSettings.Current.ChatAppId;

    bool MayConnect => HasLevelToChat && !Account.IsBannedChat;

    public void Connect()
    {
        if (!CloudSaver.Instance.IsConnectedToPlayFab || !MayConnect) return;
        // The client is made at the first permitted attempt and used again for all later ones.
        chatClient ??= new(BackendClient.Session, this);
        chatClient.Connect(AppId, ChatRules.Version, CloudSaver.PlayFabId);
    }

    public void Disconnect() => chatClient?.Disconnect();

    void IChatListener.OnConnected()
    {
        // Comes before OnConnectedAction, whose listeners may join channels themselves; in the
        // other order those would be subscribed twice.
        if (channelsToJoin.Count > 0) chatClient!.Subscribe(channelsToJoin, HistoryLengthToFetch);
        chatClient!.SetStatus(ChatRules.Online);
        OnConnectedAction?.Invoke();
        AddFriends([.. friendList.Keys]);
    }

    void IChatListener.OnDisconnected() => OnDisconnectedAction?.Invoke();

    protected override void WhenStarted()
    {
        LevelToChat = RemoteConfigManager.Instance.ChatUnlockLevel;
        Connect();
    }

    protected override void EachFrame()
    {
        PlayerChatInfoRetriever.Update();
        BanController.Update();
        chatClient?.Pump();
        if (CloudSaver.Instance.AllDataLoaded) KeepConnected();
    }

    // A host that replays a run waits for tracked work before its next frame.
    protected override void EachLateFrame()
    {
        // The last tracked task is remembered so that one still running is not handed over again
        // in each frame.
        if (chatClient?.Idle is { IsCompleted: false } commands && commands != _trackedCommands)
            MainThread.Track(_trackedCommands = commands, _ => { });
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (hasFocus && !CanChat) Connect();
    }

    protected override void WhenQuitting() => Disconnect();

    protected override void WhenDestroyed() => Disconnect();

    void KeepConnected()
    {
        if (CanChat)
        {
            // Once a ban has closed the connection, MayConnect is false and no new attempt
            // follows.
            if (Account.IsBannedChat) Disconnect();
            else connectingTimeMultiplier = 1;
        }
        else if (MayConnect && Clock.Time > nextConnectTime)
        {
            // The wait doubles with each attempt, so failed ones are followed by pauses of 1, 2, 4
            // and 8, until a working connection sets the multiplier back to 1.
            nextConnectTime = Clock.Time + connectingUpdateTime * connectingTimeMultiplier;
            connectingTimeMultiplier *= 2;
            Connect();
        }
    }
}
