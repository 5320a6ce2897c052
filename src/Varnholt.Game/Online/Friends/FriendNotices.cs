/*
 * Looks up the localized text for an outcome and shows it as an overlay message, green for a
 * success and red for an error.
 */
namespace Varnholt.Game.Online.Friends;

/// <summary>The toasts with which the friend screens answer.</summary>
static class FriendNotices
{
    public static void ShowSuccess() => MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("success@text"));

    public static void ShowRequestSent() => MessagesManager.ShowOverlayMessageGreen(XLocalization.Get("request@was@sent"));

    public static void ShowError() => MessagesManager.ShowOverlayMessageRed(XLocalization.Get("error@text"));
}
