/*
 * Keeps the id and name of the friend selected last, so that one pop-up can be refilled for row
 * after row: Init replaces both, and the profile button reads them when clicked.
 */
namespace Varnholt.Game.Online.Friends;

/// <summary>The pop-up on the selected row of the friends window.</summary>
public sealed class FriendInfoElement : Component
{
    public Button openProfile = null!, removeButton = null!;
    public Label removeText = null!;

    string name = "";

    public string Id { get; private set; } = "";

    public void Init(string id, string nickName, string removeText, Action removeAction)
    {
        (Id, name, this.removeText.Text) = (id, nickName, removeText);
        removeButton.Rewire(removeAction);
    }

    protected override void WhenStarted() => openProfile.Clicked.Add(() => GetInParents<FriendList>()!.OpenProfile(Id, name));
}
