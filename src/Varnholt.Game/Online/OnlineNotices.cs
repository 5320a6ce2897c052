namespace Varnholt.Game.Online;

/// <summary>The toasts with which the friend and guild screens answer, in the player's language.</summary>
public static class OnlineNotices
{
    public static void ShowSuccess() => MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("success@text"));

    public static void ShowRequestSent() => MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("request@was@sent"));

    public static void ShowError() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("error@text"));
}
