namespace Varnholt.Game.Ui.Toolkit;

// Placeholder: all dialogs.
public static class MessagesManager
{
    public static void ShowChangeLoadoutMessagePanel(string msg) => Log.Info(msg);
}
