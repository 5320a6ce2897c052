namespace Varnholt.Game.Ui.Store.Chests;

/// <summary>Tells the player, once, that the game can report an opened chest. A desktop asks for no permission.</summary>
public sealed class GetNotifiedWindow : Component
{
    public Button _okButton = null!;

    public void OnOKButtonClick() => Node.CloseAsWindow();

    protected override void WhenStarted()
    {
        _okButton.Clicked.Add(OnOKButtonClick);
        PlayerDataManager.IsNotificationWindowShowed = true;
    }
}
