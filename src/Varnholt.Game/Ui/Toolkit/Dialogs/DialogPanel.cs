namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>The small dialog: one text, one button.</summary>
public class DialogPanel : NoticePanel
{
    public Label text = null!;

    public void Show(string messageKey, string captionKey, Action? onOk, Action? onBackdrop)
    {
        Open(captionKey, onOk, onBackdrop);
        text.Text = XLocalization.Get(messageKey);
    }
}

/// <summary>The notice that a payment failed.</summary>
public sealed class PaymentErrorPanel : DialogPanel;
