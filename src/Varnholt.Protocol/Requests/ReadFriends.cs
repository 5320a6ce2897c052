namespace Varnholt.Protocol.Requests;

/// <summary>The caller's friends, with open invitations in both directions.</summary>
public sealed record ReadFriends : IRequest<List<FriendRecord>>;

/// <summary>One entry of a friend list; a settled friendship has no tags.</summary>
public sealed record FriendRecord(string PlayerId, string DisplayName, List<string> Tags)
{
    public const string SentTag = "invite";
    public const string ReceivedTag = "request";
}
