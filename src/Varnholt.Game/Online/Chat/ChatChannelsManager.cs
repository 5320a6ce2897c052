/*
 * Decides which channels the player belongs in and joins them through ChatController. The first
 * joining waits for a connection; after that, a change of language or of rights leaves every
 * channel listed here and joins the default set anew. Rights are read from the account by a
 * repeating call and kept in the flags that JoinDefaultChannels reads, so they must be up to date
 * before it runs.
 */
namespace Varnholt.Game.Online.Chat;

/// <summary>
/// Joins the global channel and that of the player's language; moderators join every language's. The debug channels of a development build
/// are for admins, as the server has it, and everybody else joins the release ones there too.
/// </summary>
public sealed class ChatChannelsManager : SoleComponent<ChatChannelsManager>
{
    public string releaseWorldChannelId = "", releaseLocalChannelId = "";
    public string debugWorldChannelId = "", debugLocalChannelId = "";
    public string channelsSuffix = "";

    readonly OrderedDictionary<string, ChannelDisplayName> joinedChannels = [];
    /// <summary>
    /// False until the rights have been read once, so that the first reading does not count as a
    /// change.
    /// </summary>
    bool setModeratorRights;
    bool userIsAdminOrModerator;
    bool userIsAdmin;

    public event Action? OnChannelsChanged;

    /// <summary>In the order of joining.</summary>
    public IReadOnlyDictionary<string, ChannelDisplayName> JoinedChannels => joinedChannels;

    static ChatController Chat => ChatController.Current;

    public void JoinChannel(string channelName, ChannelDisplayName channelDisplayName)
    {
        // A name that is already listed keeps its first label and its place in the order.
        joinedChannels.TryAdd(channelName, channelDisplayName);
        Chat.JoinChannel(channelName);
    }

    public void LeaveChannel(string channelName) => Chat.LeaveChannels(channelName);

    public void LeaveAllChannels()
    {
        // The names are copied out before the list is cleared, as they are needed for leaving.
        Chat.LeaveChannels([.. joinedChannels.Keys]);
        joinedChannels.Clear();
    }

    public void ReconnectToAllChannels()
    {
        LeaveAllChannels();
        JoinDefaultChannels();
        OnChannelsChanged?.Invoke();
    }

    public void GainModeratorRights() => ReconnectToAllChannels();

    public void LoseModeratorRights() => ReconnectToAllChannels();

    public void UpdateModeratorRights()
    {
        if (!CloudSaver.Instance.AllDataLoaded) return;
        var account = PlayerDataManager.GetCurrentAccount();
        var (hasRights, isAdmin) = (account is { IsAdmin: true } or { IsChatModerator: true }, account is { IsAdmin: true });
        // Both flags are compared: an admin who stays a chat moderator keeps hasRights, yet needs
        // other channels in a development build. This has to come before the next line overwrites
        // the old values.
        var hasChanged = setModeratorRights && (hasRights != userIsAdminOrModerator || isAdmin != userIsAdmin);
        (setModeratorRights, userIsAdminOrModerator, userIsAdmin) = (true, hasRights, isAdmin);
        if (hasChanged) ReconnectToAllChannels();
    }

    protected override void WhenStarted()
    {
        Languages.OnAppLanguageChanged += ReconnectToAllChannels;
        // Comes before any joining, which picks the channels by these flags.
        UpdateModeratorRights();
        CallEvery(1, 1, UpdateModeratorRights);
        if (ChatController.CanChat) ReconnectToAllChannels();
        else Chat.OnConnectedAction += OnFirstConnected;
    }

    protected override void WhenDestroyed() => Languages.OnAppLanguageChanged -= ReconnectToAllChannels;

    void OnFirstConnected()
    {
        Chat.OnConnectedAction -= OnFirstConnected;
        ReconnectToAllChannels();
    }

    void JoinDefaultChannels()
    {
        var (world, local) = App.IsDevelopmentBuild && userIsAdmin ? (debugWorldChannelId, debugLocalChannelId) : (releaseWorldChannelId, releaseLocalChannelId);
        JoinChannel(world + channelsSuffix, new("globalChat", null));
        // With a local id of "local", a suffix of "_1" and the code "en", the channel is
        // "local_1en" and its label ends in "(EN)".
        foreach (var code in userIsAdminOrModerator ? Languages.MapLanguageCode.Values : [Languages.GetCurrentLanguageCode()])
            JoinChannel(local + channelsSuffix + code, new("localChat", $"({code.ToUpperInvariant()})"));
        // Comes after the joining, since ShowChannel selects only a channel that has been joined.
        Chat.ShowChannel(world + channelsSuffix);
    }

    /// <summary>What a channel's tab says.</summary>
    public sealed record ChannelDisplayName(string nameLocKey, string? suffix)
    {
        public string GetDisplayName() => XLocalization.Get(nameLocKey) + suffix;
    }
}
