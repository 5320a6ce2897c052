namespace Varnholt.Game.Ui.Menu.Profile;

// Placeholder: the profile window and its tabs.
public sealed class ProfileWindow : UiManageablePanel
{
    public static void SetPanelIndex(int index) { }
}
