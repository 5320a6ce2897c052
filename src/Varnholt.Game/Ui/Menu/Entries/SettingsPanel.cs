namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Closes the settings at a back press.</summary>
public sealed class SettingsPanel : Component, IBackHandler
{
    public static void CloseWindow() => MainMenuManager.Inst.ForcePrevWindow(byBackButton: true);

    public bool Back()
    {
        CloseWindow();
        return false;
    }
}
