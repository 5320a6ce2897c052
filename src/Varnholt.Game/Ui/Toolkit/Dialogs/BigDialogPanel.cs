/*
 * Opens the larger dialog and, at each Show, replaces the handlers of both buttons and the
 * backdrop along with the texts. It adds no closing of its own, so a caller who wants a click to
 * close the dialog must put Close into the callbacks.
 */
namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>The dialog with a title, a description, OK and, if it is given a caption, Cancel.</summary>
public sealed class BigDialogPanel : MessagePanel
{
    public Node titleRibbon = null!;
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Button buttonOk = null!;
    public Button buttonCancel = null!;
    public Label buttonOkText = null!;
    public Label buttonCancelText = null!;

    public BigDialogPanel Show(string title, string description, string ok, string? cancel, Action? onOk, Action? onCancel, Action? onBackdrop)
    {
        Open(onBackdrop);
        buttonOk.Rewire(onOk);
        buttonCancel.Rewire(onCancel);
        // Null, not an empty caption, is what hides Cancel.
        buttonCancel.Node.SetActive(cancel is not null);
        titleRibbon.SetActive(title != "");
        titleText.Text = XLocalization.Get(title);
        descriptionText.Text = XLocalization.Get(description);
        buttonOkText.Text = XLocalization.Get(ok);
        buttonCancelText.Text = XLocalization.Get(cancel ?? "");
        return this;
    }
}
