/*
 * Drives one button that sends a friend request or starts a removal, as
 * FriendHelper.IsNeedInviteFriend decides for the current id. SetId picks the look, and Click
 * locks the button until UpdateView releases it. After a successful change Reload fetches the
 * friends first, so that the look is chosen only once the new answer is in.
 */
namespace Varnholt.Game.Online.Friends;

/// <summary>Invites a player or, if they are on the friend list already, removes them.</summary>
public sealed class InviteFriendButton : Component
{
    public Node spinner = null!;
    public Button button = null!;
    public Sprite inviteSprite = null!, removeSprite = null!;
    public Label textButton = null!;
    public Image imageButton = null!;

    string id = "";
    string nickname = "";
    bool destroyed;

    public void SetId(string id)
    {
        this.id = id;
        // Players cannot befriend themselves, so the button hides on their own id.
        button.Node.SetActive(id != CloudSaver.PlayFabId);
        (imageButton.Sprite, textButton.Text) = FriendHelper.IsNeedInviteFriend(id)
            ? (inviteSprite, XLocalization.Get("addFriend@"))
            : (removeSprite, XLocalization.Get("remove@"));
    }

    public void SetNickName(string nickname) => this.nickname = nickname;

    public void Click()
    {
        SetBusy(true);
        // The state is asked anew at the click and not read from the label.
        if (FriendHelper.IsNeedInviteFriend(id))
            FriendHelper.InviteUser(id, new Action(Reload) + OnlineNotices.ShowRequestSent, _ => Fail());
        else
            MessagesManager.ShowRemoveFriendPanel(nickname, id, OnAnswered);
    }

    public void UpdateView()
    {
        if (destroyed) return;
        SetBusy(false);
        // The id is the same, but setting it again picks sprite and text anew.
        SetId(id);
        // The label may have turned under the pointer, as the answer comes quicker than a double click.
        button.Rest();
    }

    protected override void WhenCreated()
    {
        spinner.SetActive(false);
        button.Clicked.Add(Click);
    }

    protected override void WhenDestroyed() => destroyed = true;

    void OnAnswered(bool isRemoved, string playerId)
    {
        // A declined removal must also pass through UpdateView, or the button would stay locked
        // and the spinner visible.
        if (isRemoved) FriendHelper.RemoveFriend(playerId, new Action(Reload) + OnlineNotices.ShowSuccess, _ => Fail());
        else UpdateView();
    }

    /// <summary>
    /// A failed fetch updates the view as well, since the button is still locked from the click.
    /// </summary>
    void Reload() => FriendHelper.GetFriends(_ => UpdateView(), _ => UpdateView());

    void Fail()
    {
        UpdateView();
        OnlineNotices.ShowError();
    }

    void SetBusy(bool isBusy)
    {
        spinner.SetActive(isBusy);
        button.IsInteractable = !isBusy;
    }
}
