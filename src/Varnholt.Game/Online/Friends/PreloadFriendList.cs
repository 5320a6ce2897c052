namespace Varnholt.Game.Online.Friends;

/// <summary>Loads the friend list with the menu, so that buttons and badges know it early.</summary>
public sealed class PreloadFriendList : Component
{
    protected override void WhenStarted() => FriendHelper.GetFriends();
}
