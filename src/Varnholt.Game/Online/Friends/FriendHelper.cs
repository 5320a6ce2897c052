using Varnholt.Protocol;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Friends;

/// <summary>The backend's list of friends, with the last copy that arrived, and the server functions that change it.</summary>
public static class FriendHelper
{
    static List<FriendRecord> _friends = [];

    public static event Action? ChangeFriendList;

    public static void GetFriends(Action<List<FriendRecord>>? success = null, Action<BackendError>? failed = null) =>
        BackendClient.Send(new ReadFriends(), friends =>
        {
            _friends = friends;
            ChangeFriendList?.Invoke();
            success?.Invoke(friends);
        }, failed);

    public static FriendListTab GetFriendListTab(FriendRecord friendInfo) =>
        friendInfo.Tags.Contains(FriendRecord.SentTag) ? FriendListTab.Request
        : friendInfo.Tags.Contains(FriendRecord.ReceivedTag) ? FriendListTab.Invite
        : FriendListTab.Friends;

    public static bool HasInviteFriend() => _friends.Exists(friend => GetFriendListTab(friend) == FriendListTab.Invite);

    public static bool IsContains(string id) => _friends.Exists(friend => friend.PlayerId == id);

    public static bool IsNeedInviteFriend(string id) => id != "" && id != CloudSaver.PlayFabId && !IsContains(id);

    public static void InviteUser(string id, Action? onSuccessCloud, Action<BackendError>? onErrorCloud) =>
        Run(ServerFunctions.InviteFriend, id, onSuccessCloud, onErrorCloud);

    public static void ApproveFriend(string id, Action? onSuccessCloud, Action<BackendError>? onErrorCloud) =>
        Run(ServerFunctions.ApproveFriend, id, onSuccessCloud, onErrorCloud);

    /// <summary>Also declines an invitation and withdraws a request.</summary>
    public static void RemoveFriend(string id, Action? onSuccessCloud, Action<BackendError>? onErrorCloud) =>
        Run(ServerFunctions.RemoveFriend, id, onSuccessCloud, onErrorCloud);

    static void Run(string function, string id, Action? onSuccess, Action<BackendError>? onError) =>
        BackendClient.Send(RunFunction.With(function, new FriendArgument(id)), _ => onSuccess?.Invoke(), onError);
}

/// <summary>Where an entry of the friend list is shown.</summary>
public enum FriendListTab
{
    Friends,

    /// <summary>Received, and the player's to accept.</summary>
    Invite,

    /// <summary>Sent by the player.</summary>
    Request,
}
