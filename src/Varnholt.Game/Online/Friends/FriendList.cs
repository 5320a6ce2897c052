/*
 * Loads the player's friend records and shows them as rows in one container, filtered by tab.
 * ChangeFriendList fetches, DisplayFriend rebuilds the rows, and UpdateTab only toggles, numbers
 * and counts the rows that exist, so a change of tab needs no request. Rows report to
 * SelectElement, which closes the pop-up, opens a profile or fills the pop-up. An approved removal
 * ends in EndPanelAction, which has the list fetched again.
 */
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Friends;

/// <summary>The friends window: friends, received invitations and sent requests, each on a tab.</summary>
public sealed class FriendList : UiManageablePanel
{
    public Node spinner = null!;
    public SearchFriend searchFriend = null!;
    public Node container = null!;
    public FriendElement elementTemplate = null!;
    public SelectorTabs selectorTabs = null!;
    public FriendInfoElement friendInfoElement = null!;
    public Label titleScroll = null!;
    public Label noListElement = null!;

    readonly List<FriendElement> friendElements = [];
    FriendListTab currentTab;
    /// <summary>
    /// Set when the window goes and never reset. Backend answers can outlive the window, and must
    /// not touch its nodes then.
    /// </summary>
    bool destroyed;

    /// <summary>
    /// Any index but 1 or 2 falls back to Friends, so 0, -1 and 7 all give that tab.
    /// </summary>
    public static FriendListTab GetTypeByIndex(int index) => index is 1 or 2 ? (FriendListTab)index : FriendListTab.Friends;

    public static int GetCountActiveFriendElements(FriendListTab tab, List<FriendElement> list) => list.Count(entry => entry.FriendListTab == tab);

    public static string GetTextTitleTab(FriendListTab tab) => tab switch
    {
        FriendListTab.Invite => XLocalization.Get("friends@invites"),
        FriendListTab.Request => XLocalization.Get("requests@sent"),
        _ => XLocalization.Get("friends@"),
    };

    public static string GetTextNoElement(FriendListTab tab) => tab switch
    {
        FriendListTab.Invite => XLocalization.Get("friends@no@invites"),
        FriendListTab.Request => XLocalization.Get("requests@none"),
        _ => XLocalization.Get("youHaveNoFriends@"),
    };

    public void ChangeFriendList()
    {
        // This method also serves as a callback after a removal, whose answer may come when the
        // window has closed.
        if (destroyed) return;
        if (!InternetUtils.IsInternetConnection())
        {
            // An empty list removes the old rows, hides the spinner and brings up the text for an
            // empty tab.
            DisplayFriend([]);
            MessagesManager.ShowOverlayMessageRed(XLocalization.Get("noInternet"));
            return;
        }

        spinner.SetActive(true);
        friendInfoElement.Node.SetActive(false);
        FriendHelper.GetFriends(DisplayFriend, _ =>
        {
            if (destroyed) return;
            spinner.SetActive(false);
            OnlineNotices.ShowError();
        });
    }

    public void DisplayFriend(List<FriendRecord> friendInfos)
    {
        if (destroyed) return;
        // The chat gets the ids of the whole list, whatever tab they fall on.
        ChatController.Current.AddFriends([.. friendInfos.Select(friend => friend.PlayerId)]);
        spinner.SetActive(false);
        // Each answer replaces the whole list, so the old rows must go first, or friends would
        // show twice.
        friendElements.ForEach(entry => entry.Node.Destroy());
        friendElements.Clear();
        foreach (var friend in friendInfos)
        {
            var entry = Stage.Instantiate(elementTemplate, container);
            entry.Init(friend, spinner, ChangeFriendList, SelectElement);
            entry.ShowStatus(FriendHelper.GetFriendListTab(friend));
            friendElements.Add(entry);
        }

        // Rows were created for all tabs, so those outside the current one still have to be
        // hidden.
        UpdateTab();
    }

    public void UpdateTab()
    {
        friendInfoElement.Node.SetActive(false);
        var number = 0;
        foreach (var entry in friendElements)
        {
            entry.Node.SetActive(entry.FriendListTab == currentTab);
            // Numbers run over the current tab's rows only: if the rows belong to Friends, Invite,
            // Friends and the Friends tab is open, they get 1, none and 2.
            if (entry.Node.IsActiveSelf) entry.SetIndex(++number);
        }

        var count = GetCountActiveFriendElements(currentTab, friendElements);
        titleScroll.Text = $"{GetTextTitleTab(currentTab)} ({count})";
        noListElement.Text = GetTextNoElement(currentTab);
        noListElement.Node.SetActive(count == 0);
    }

    public void SelectElement(FriendElement friendElement)
    {
        var (id, name, popup) = (friendElement.PlayfabId, friendElement.Nickname, friendInfoElement.Node);
        // Selecting the same row again closes the pop-up. The id is compared too, so that another
        // row takes the open pop-up over at once.
        if (popup.IsActiveSelf && friendInfoElement.Id == id)
        {
            popup.SetActive(false);
            return;
        }

        // A received invitation is handled on the player's profile, so this tab never fills the
        // pop-up.
        if (currentTab == FriendListTab.Invite)
        {
            OpenProfile(id, name);
            return;
        }

        // Removing a friend goes through a panel that passes its answer to EndPanelAction;
        // cancelling a sent request skips the panel, with the approval fixed to true. Both end in
        // FriendHelper.RemoveFriend.
        if (currentTab == FriendListTab.Friends)
            friendInfoElement.Init(id, name, XLocalization.Get("remove@"), () => MessagesManager.ShowRemoveFriendPanel(name, id, EndPanelAction));
        else
            friendInfoElement.Init(id, name, XLocalization.Get("cancel"), () => EndPanelAction(true, id));
        popup.Position = friendElement.Node.Position;
        popup.SetActive(true);
    }

    public void OpenProfile(string id, string nickname) => TitleDataHelper.TryAccountModel(id, nickname, account =>
    {
        if (!destroyed) PresenterAccountModel.Open(account, id);
    });

    public void EndPanelAction(bool approve, string playfabId)
    {
        // Combined delegates run in order: first the toast, then the reload. Without approval
        // nothing is sent.
        if (approve) FriendHelper.RemoveFriend(playfabId, new Action(OnlineNotices.ShowSuccess) + ChangeFriendList, _ => OnlineNotices.ShowError());
    }

    protected override void WhenStarted()
    {
        selectorTabs.ChangedTab += OnTabChanged;
        searchFriend.ChangeFriendList += ChangeFriendList;
        titleScroll.Text = GetTextTitleTab(currentTab);
        noListElement.Text = "";
        ChangeFriendList();
    }

    protected override void WhenDestroyed() => destroyed = true;

    void OnTabChanged(int index)
    {
        // Choosing the open tab again changes nothing, so an open pop-up stays.
        if (GetTypeByIndex(index) == currentTab) return;
        currentTab = GetTypeByIndex(index);
        UpdateTab();
    }
}
