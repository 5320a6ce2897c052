namespace Varnholt.Game.Online.Friends;

// Placeholder: inviting and removing a friend. The button is on the profile of another player, in Screens/Armoury/RivalScreen.
public sealed class InviteFriendButton : Component
{
    public void SetId(string id) => Node.SetActive(false);

    public void SetNickName(string nickname) { }
}
