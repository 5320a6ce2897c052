/*
 * Keeps the list of senders in the shown channel who carry the banned-chat tag, by asking the
 * backend for each sender's tags. A round starts on construction and later from Update, which must
 * be called regularly and does nothing until nextHashUpdateTime has passed. FetchWhenConnected
 * puts a round off until the player's data has loaded if there is no connection yet. Fetch then
 * sends one request per distinct sender, and OnTags works each answer into the shared list; the
 * answer that empties the round's set of awaited ids raises UserBanDataUpdated.
 */
using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Chat;

/// <summary>Polls which senders of the shown channel are banned from the chat.</summary>
public sealed class ChatBanController
{
    const float hashUpdateRate = 360;
    const float EmptyChannelRetry = 0.1f;
    const int MaxBanned = 500;

    readonly ChatController _chat;
    readonly List<string> userBanHash = [];
    float nextHashUpdateTime;

    public ChatBanController(ChatController chat)
    {
        _chat = chat;
        FetchWhenConnected();
        nextHashUpdateTime = Clock.RealTime + hashUpdateRate;
    }

    public event Action<IReadOnlyList<string>>? UserBanDataUpdated;

    public static bool IsMasterModerator => CloudSaver.PlayFabId == DeploymentSettings.Current.MasterModeratorId;

    /// <summary>Admins and the master moderator.</summary>
    public static bool MayModerate => PlayerDataManager.GetCurrentAccount().IsAdmin || IsMasterModerator;

    public IReadOnlyList<string> BannedUsers => userBanHash;

    /// <summary>The operators' page about a player. The id comes from a message, so it may not leave its path segment.</summary>
    public static string PlayerPage(string senderId)
    {
        var segment = senderId is "." or ".." ? "_" : Uri.EscapeDataString(senderId);
        return DeploymentSettings.Current.PlayerPageUrl.Replace("{0}", segment) + "/overview";
    }

    public bool IsBannedUser(string userId) => userBanHash.Contains(userId);

    /// <summary>Changes nothing, nor does <see cref="UnBanUser"/>: bans are tags that only an operator sets.</summary>
    public void BanUser(string userId)
    {
    }

    public void UnBanUser(string senderId)
    {
    }

    public void Update()
    {
        if (nextHashUpdateTime >= Clock.RealTime) return;
        // Set before the fetch, because Fetch may bring it forward: at time 1000 it becomes 1360,
        // and an empty channel then makes it 1000.1.
        nextHashUpdateTime = Clock.RealTime + hashUpdateRate;
        FetchWhenConnected();
    }

    void FetchWhenConnected()
    {
        // Removing the handler first keeps it subscribed at most once, however often Update comes
        // here while there is no connection.
        CloudSaver.OnWholeDataLoaded -= FetchWhenConnected;
        if (CloudSaver.Instance.IsConnectedToPlayFab) Fetch();
        else CloudSaver.OnWholeDataLoaded += FetchWhenConnected;
    }

    void Fetch()
    {
        if (_chat.chatContent.Count == 0)
        {
            nextHashUpdateTime = Clock.RealTime + EmptyChannelRetry;
            return;
        }

        Log.Info("[ChatBanController] Downloading banned users...");
        if (userBanHash.Count > MaxBanned) userBanHash.Clear();
        // Each round has its own set, shared by its callbacks, so answers of an earlier round
        // cannot end this one.
        var pending = _chat.chatContent.Select(message => message.SenderId).ToHashSet();
        // Walks a copy, since OnTags removes ids from the set itself.
        foreach (var id in pending.ToList())
            BackendClient.Send(new ReadTags(id), tags => OnTags(id, tags, pending), _ => Log.Info("[ChatBanController] Got error getting tags"));
    }

    void OnTags(string id, List<string> tags, HashSet<string> pending)
    {
        if (!tags.Contains(CloudSaver.BannedChatTag)) userBanHash.Remove(id);
        else if (!IsBannedUser(id)) userBanHash.Add(id);

        pending.Remove(id);
        if (pending.Count > 0) return;
        Log.Info("[ChatBanController] Downloaded banned users");
        UserBanDataUpdated?.Invoke(userBanHash);
    }
}
