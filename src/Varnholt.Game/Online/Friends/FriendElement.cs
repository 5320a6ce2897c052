/*
 * Fills one friend's row and turns its clicks into server calls, a duel or a selection. Init must
 * come before a click can be of use, since it sets the player id and the callbacks that the
 * handlers read. The level and icon follow once the friend's account arrives, while the online
 * status is read from the chat again and again.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online.Chat;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Online.Friends;

/// <summary>One row of the friends window.</summary>
public sealed class FriendElement : Component
{
    public Label nickname = null!, level = null!, number = null!, statusText = null!;
    public Button removeFriend = null!, approve = null!, select = null!, fight = null!;
    public Image icon = null!;
    public Node buttons = null!;
    public Color onlineColor, offlineColor;

    Action? updateFriendList;
    Action<FriendElement>? selectAction;
    Node? spinner;

    public FriendListTab FriendListTab { get; private set; }

    public string PlayfabId { get; private set; } = "";

    public string Nickname => nickname.Text;

    public void Init(FriendRecord friendInfo, Node? spinner, Action updateList, Action<FriendElement> clickElement)
    {
        (number.Text, level.Text, icon.Sprite) = ("", "", PlayerIconAsset.GetIcon(0));
        (this.spinner, updateFriendList, selectAction) = (spinner, updateList, clickElement);
        (PlayfabId, nickname.Text) = (friendInfo.PlayerId, friendInfo.DisplayName);
        // The id and nickname are set before this call because it takes them as arguments. Until
        // the account arrives, the row keeps the empty level and icon 0.
        TitleDataHelper.TryAccountModel(PlayfabId, Nickname, account =>
        {
            // The row may be destroyed before the answer comes, and its label and icon must not be
            // touched then.
            if (this != null) (level.Text, icon.Sprite) = ($"{account.CurrentLevel}", PlayerIconAsset.GetIcon(account.IconId));
        });
    }

    public void ShowStatus(FriendListTab tab)
    {
        FriendListTab = tab;
        // A Request row gets neither these buttons nor the fight button.
        buttons.SetActive(tab == FriendListTab.Invite);
        fight.Node.SetActive(tab == FriendListTab.Friends);
    }

    public void SetIndex(int index) => number.Text = $"{index}";

    /// <summary>
    /// The two delegates run in order on success, first the notice and then the list's refresh; a
    /// failure leaves the list as it is.
    /// </summary>
    public void Approve() => FriendHelper.ApproveFriend(PlayfabId, OnlineNotices.ShowSuccess + updateFriendList, _ => OnlineNotices.ShowError());

    public void RemoveFriend() => FriendHelper.RemoveFriend(PlayfabId, OnlineNotices.ShowSuccess + updateFriendList, _ => OnlineNotices.ShowError());

    /// <summary>A duel with the fighter of the friend's save, which pays nothing; a save that no fighter can be made of is answered in red.</summary>
    public void StartFight()
    {
        if (spinner != null) spinner.SetActive(true);
        TitleDataHelper.TryAccountModel(PlayfabId, "", account =>
        {
            if (this == null) return;
            // Build turns an exception into null, so a save that cannot become a fighter reaches
            // the error notice and the spinner is still hidden below.
            if (ForeignSave.Build(account, friend => SpawnerRpgObjectsByDataBase.GetHumanCharacterByAccount(friend, false, false)) is { } opponent)
            {
                var handler = new BattleResultHandler(fragsGoldMultiplier: 0, goldForWin: 0, difficulty: 1, gameProgress: 0);
                HumanCharacter[][] teams = [[DressingRoom.GetCopyMainCharacter()], [opponent]];
                StaticBattleGenerator.Start(new BattleSPCommandMatchParams(SceneId.Arena3, handler, teams).OverrideType(BattleType.None));
            }
            else
            {
                OnlineNotices.ShowError();
            }
            if (spinner != null) spinner.SetActive(false);
        });
    }

    public void UpdateOnlineStatus()
    {
        var chat = ChatController.Current;
        // Someone the chat does not count as a friend has the status hidden, though its text and
        // colour are set all the same.
        statusText.Node.SetActive(chat.IsUserFriend(PlayfabId));
        (statusText.Text, statusText.Color) = chat.IsUserOnline(PlayfabId)
            ? (XLocalization.Get("online@"), onlineColor)
            : (XLocalization.Get("offline@"), offlineColor);
    }

    protected override void WhenStarted()
    {
        approve.Clicked.Add(Approve);
        removeFriend.Clicked.Add(RemoveFriend);
        fight.Clicked.Add(StartFight);
        select.Clicked.Add(() => selectAction?.Invoke(this));
        // The row subscribes to no chat event, so without this repeated check a friend's coming or
        // going would not show.
        CallEvery(0, 1, UpdateOnlineStatus);
    }
}
