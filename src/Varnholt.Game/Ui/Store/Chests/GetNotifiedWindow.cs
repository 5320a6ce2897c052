namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>Tells the player, once, that the game can report an opened chest. A desktop asks for no permission.</summary>
public sealed class GetNotifiedWindow : Component
{
    const int NOTIFICATIONS_ON = 1;
    const string IS_GET_NOTIFIED = "IsGetNotified";

    public Button _okButton = null!;

    bool _isClosing;

    /// <summary>Closes the window at the end of the frame of the press, once however often it is pressed.</summary>
    public void OnOKButtonClick()
    {
        if (_isClosing) return;
        _isClosing = true;
        StartRoutine(Close());
    }

    protected override void WhenStarted()
    {
        _okButton.Clicked.Add(OnOKButtonClick);
        PlayerDataManager.IsNotificationWindowShowed = true;
    }

    IEnumerable<Wait> Close()
    {
        yield return Wait.EndOfFrame;
        Node.CloseAsWindow();
    }
}
