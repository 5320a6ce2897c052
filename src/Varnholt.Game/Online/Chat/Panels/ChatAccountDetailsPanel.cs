/*
 * Shows a sender's name and icon, with buttons to befriend them or see their profile. Init has to
 * set the player before the buttons are of use, and OpenPanel makes the card visible. The profile
 * is requested on a click and opened by a callback, and a failed request shows a message instead.
 */
using Varnholt.Game.Online.Friends;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>The card of another sender.</summary>
public sealed class ChatAccountDetailsPanel : Component
{
    public Button closeButton = null!, viewProfileButton = null!, complaintButton = null!;
    public Image playerIcon = null!;
    public Label nickNameText = null!;
    public InviteFriendButton addFriendButton = null!;

    string playerId = "";
    string displayName = "";
    int iconId;

    public static void SendComplaint() => MessagesManager.ShowOverlayMessageRed("Nothing here");

    public void Init(string playerId, string displayName, int iconId)
    {
        (this.playerId, this.displayName, this.iconId) = (playerId, displayName, iconId);
        UpdateView();
    }

    public void UpdateView()
    {
        (nickNameText.Text, playerIcon.Sprite) = (displayName, PlayerIconAsset.GetIcon(iconId));
        // The button gets its own copy of the player's data, so it must be updated along with the
        // card.
        addFriendButton.SetNickName(displayName);
        addFriendButton.SetId(playerId);
    }

    public void OpenPanel() => Node.SetActive(true);

    public void ClosePanel() => Node.SetActive(false);

    public void ViewProfile()
    {
        // Kept in a local, since Init may put another player on the card before the answer comes;
        // the profile then still opens with the id it was requested for.
        var id = playerId;
        TitleDataHelper.RequestAccountModel(id, displayName, account =>
        {
            // The panel may have been destroyed while the request was under way, and then nothing
            // is opened.
            if (this != null) PresenterAccountModel.Open(account, id);
        }, () => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("in-apps-ad-not-found-description")));
    }

    protected override void WhenStarted()
    {
        closeButton.Clicked.Add(ClosePanel);
        viewProfileButton.Clicked.Add(ViewProfile);
        complaintButton.Clicked.Add(SendComplaint);
    }
}
