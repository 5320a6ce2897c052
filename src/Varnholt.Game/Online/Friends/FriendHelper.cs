namespace Varnholt.Game.Online.Friends;

// Placeholder: the list of friends.
public static class FriendHelper
{
    public static event Action? ChangeFriendList { add { } remove { } }

    public static bool HasInviteFriend() => false;
}
