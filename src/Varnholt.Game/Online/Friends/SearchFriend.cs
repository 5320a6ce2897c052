/*
 * Looks up the typed id on the backend and, if that player still needs an invitation, sends one.
 * SearchByName and Invite make two requests in turn, and each sets the busy state and releases it
 * on success or failure. ChangeFriendList fires only after an invitation has gone through, so that
 * the friends window can reload.
 */
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Friends;

/// <summary>Finds a player by id and invites them.</summary>
public sealed class SearchFriend : Component
{
    public Button search = null!;
    public Node spinner = null!;
    public TextField editText = null!;

    public event Action? ChangeFriendList;

    public void SearchByName()
    {
        var id = editText.Text;
        if (id == "")
        {
            OnlineNotices.ShowError();
            return;
        }

        SetBusy(true);
        BackendClient.Send(new ReadProfile(id), found =>
        {
            SetBusy(false);
            Invite(found.PlayerId);
        }, _ => Fail());
    }

    public void Invite(string id)
    {
        if (!FriendHelper.IsNeedInviteFriend(id))
        {
            OnlineNotices.ShowError();
            return;
        }

        SetBusy(true);
        FriendHelper.InviteUser(id, () =>
        {
            SetBusy(false);
            // The component may be gone when the answer comes; the toast and the event still
            // follow.
            if (this != null) editText.Text = "";
            OnlineNotices.ShowRequestSent();
            ChangeFriendList?.Invoke();
        }, _ => Fail());
    }

    protected override void WhenStarted()
    {
        search.Clicked.Add(SearchByName);
        editText.Submitted.Add(_ =>
        {
            // Submitting the text does not go through the button, so its lock is checked here, or
            // a second search could start during the first.
            if (search.IsInteractable) SearchByName();
        });
        SetBusy(false);
    }

    void Fail()
    {
        SetBusy(false);
        OnlineNotices.ShowError();
    }

    void SetBusy(bool isBusy)
    {
        if (this == null) return;
        spinner.SetActive(isBusy);
        search.IsInteractable = !isBusy;
    }
}
