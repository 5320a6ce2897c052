/*
 * Keeps one record per sender, taken from the newest message seen, and writes it back into older
 * messages so that a renamed player looks the same throughout. Correct registers a batch first and
 * then rewrites it, so it works even after Update has emptied the store. A change of the player's
 * own name goes into the record at once and is passed on through UserRenamed.
 */
namespace Varnholt.Game.Online.Chat;

/// <summary>Remembers each sender's newest details, so that all their messages show them.</summary>
public sealed class PlayerChatInfoRetriever
{
    const int MaxSenders = 500;

    readonly Dictionary<string, PlayerChatInfo> playersInfoHash = [];

    public PlayerChatInfoRetriever() => CloudSaver.OnDisplayNameChanged += OnOwnNameChanged;

    /// <summary>The sender's id and new name.</summary>
    public static event Action<string, string>? UserRenamed;

    public void Register(IEnumerable<MessageObject> messages)
    {
        foreach (var message in messages.Where(message => message.SenderId != ""))
        {
            var time = message.MessageSendTime;
            // Only a strictly later message replaces the record: with 12:05 known, one from 12:03
            // or 12:05 is ignored and one from 12:07 is taken.
            if (!playersInfoHash.TryGetValue(message.SenderId, out var known) || known.lastMessageDateTime < time)
                playersInfoHash[message.SenderId] = new(message.SenderDisplayName, message.SenderNameColor, message.SenderIsModerator, message.SenderIconId, time);
        }
    }

    /// <summary>Rewrites messages from <see cref="MessageObject.Read"/> with their senders' newest details, and marks the addressed ones.</summary>
    public void Correct(IReadOnlyList<MessageObject> messages)
    {
        // Must come first, because the loop looks up each sender and the lookup throws for an
        // unknown id.
        Register(messages);
        foreach (var message in messages)
        {
            (message.SenderDisplayName, message.SenderNameColor, message.SenderIsModerator, message.SenderIconId, _) = playersInfoHash[message.SenderId];
            (message.AddressType, message.RecipientDisplayName) = AddresseeOf(message);
        }
    }

    public void Update()
    {
        // Drops all records at once when there are 501 or more.
        if (playersInfoHash.Count > MaxSenders) playersInfoHash.Clear();
    }

    (AddressType, string) AddresseeOf(MessageObject message)
    {
        if (message.RecipientId == "") return (AddressType.None, "");
        // "Anna, hello" gives "Anna"; without a comma IndexOf returns -1, which Max turns into an
        // empty prefix.
        var prefix = message.Message[..Math.Max(0, message.Message.IndexOf(','))];
        var (type, name) = message.RecipientId == CloudSaver.PlayFabId
            ? (AddressType.ToMe, CloudSaver.DisplayName)
            : (AddressType.ToOther, playersInfoHash.GetValueOrDefault(message.RecipientId)?.displayName);
        // A recipient id alone is not enough: the text must still begin with that player's name.
        // An unknown recipient has a null name, which matches no prefix.
        return prefix == name ? (type, name) : (AddressType.None, "");
    }

    void OnOwnNameChanged(string name)
    {
        if (!playersInfoHash.TryGetValue(CloudSaver.PlayFabId, out var own)) return;
        // The time stays that of the last message, so messages no newer than it cannot bring the
        // old name back.
        playersInfoHash[CloudSaver.PlayFabId] = own with { displayName = name };
        UserRenamed?.Invoke(CloudSaver.PlayFabId, name);
    }

    sealed record PlayerChatInfo(string displayName, float displayNameColor, bool moderator, int iconId, DateTime lastMessageDateTime);
}
