/*
 * Takes requests for dialogs and writes their message or description to the log; closing does
 * nothing.
 */
namespace Varnholt.Game.Ui.Toolkit;

// Placeholder: all dialogs.
public static class MessagesManager
{
    public static void ShowChangeLoadoutMessagePanel(string msg) => Log.Info(msg);

    /// <summary>
    /// Returns a new panel at each call, so callers can use the result without a null check. The
    /// callbacks are not invoked.
    /// </summary>
    public static InternetErrorPanel ShowNonStandardInternetErrorPanel(
        string title, string description, string okButtonText, Action? callOnOk, Action? callOnFadeBack)
    {
        Log.Info(description);
        return new();
    }

    /// <summary>
    /// Only the description reaches the log.
    /// </summary>
    public static void ShowBigDialogNonStandard(string title, string description, string okButtonText, Action? callOnOk, Action? callOnBack) =>
        Log.Info(description);

    public static void ShowNonStandardDialog(string message, string okButtonText, Action? callOnOk, Action? callOnBackFade) => Log.Info(message);

    public static void CloseDialogStatic()
    {
    }
}
