/*
 * Opens a window's template from a button, passing the arguments only when useArgs is set; with
 * checkInternet, an error dialog takes the window's place while the player's data is not loaded.
 */
namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Makes its button open a window's template.</summary>
public sealed class ShowMenuWindowBtn : Component
{
    public Node _windowPrefub = null!;
    public bool useArgs;
    public UiPanelArgs args = new();
    public bool checkInternet;

    public UiPanelArgs Args => args;

    public void Show()
    {
        if (checkInternet && !PlayerDataManagerExtended.IsUserDataLoaded) MessagesManager.ShowStandardInternetErrorPanel();
        else MainMenuManager.Inst.ShowWindow(_windowPrefub, useArgs ? args : null);
    }

    protected override void WhenCreated() => Node.Require<Button>().Clicked.Add(Show);
}
