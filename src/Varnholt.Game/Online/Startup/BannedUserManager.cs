/*
 * Holds a banned player at a dialog by leaving this step Pending, while anyone else passes it as
 * Complete at once.
 */
using Varnholt.Game.Shell;
using Varnholt.Game.Ui.Toolkit;

namespace Varnholt.Game.Online.Startup;

/// <summary>The ban notice in the menu's popup order; its only way out quits the game.</summary>
public sealed class BannedUserManager : OrderedManager
{
    public static bool IsBannedUser { get; set; }

    public override CheckResultStatus Check() => IsBannedUser ? ShowNotice(App.Quit) : SetStatus(CheckResultStatus.Complete);

    /// <summary>
    /// Shows the same notice whatever the ban flag says, but here the button completes the step and
    /// closes the dialog.
    /// </summary>
    public override CheckResultStatus Stress() => ShowNotice(() =>
    {
        SetStatus(CheckResultStatus.Complete);
        MessagesManager.CloseDialogStatic();
    });

    CheckResultStatus ShowNotice(Action onOk)
    {
        MessagesManager.ShowBigDialogNonStandard("user@ban@header", "ban@message", "purchaseOkeyButton", onOk, null);
        return SetStatus(CheckResultStatus.Pending);
    }
}
