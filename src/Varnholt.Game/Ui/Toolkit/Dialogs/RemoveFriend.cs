namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Asks whether a friend should really be removed. It answers once for each showing, with "no" if it is closed in any other way.</summary>
public sealed class RemoveFriend : MessagePanel
{
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Button buttonYes = null!;
    public Button buttonNo = null!;

    Action<bool, string>? closeWindow;
    string playfabIdFriend = "";

    public void Show(string nickname, string playfabId, Action<bool, string>? end)
    {
        Open(Close);
        (closeWindow, playfabIdFriend) = (end, playfabId);
        titleText.Text = XLocalization.Get("remove@friend");
        descriptionText.Text = XLocalization.Get("remove@really", "nickname", nickname);
        buttonNo.Rewire(Close);
        buttonYes.Rewire(ClickOk);
    }

    public override void Close() => Answer(removed: false);

    public void ClickOk() => Answer(removed: true);

    void Answer(bool removed)
    {
        base.Close();
        var pending = closeWindow;
        closeWindow = null;
        pending?.Invoke(removed, playfabIdFriend);
    }
}
