namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Reports a failed connection or a missing ad, and can show that a retry is under way.</summary>
public sealed class InternetErrorPanel : NoticePanel
{
    public Label titleText = null!;
    public Label descriptionText = null!;
    public Node loadingSpinner = null!;
    public Node? playfabIdPanel;

    /// <summary>While set, a spinner stands in place of the button.</summary>
    public bool Loading
    {
        get => loadingSpinner.IsActiveSelf;
        set
        {
            button.Node.SetActive(!value);
            loadingSpinner.SetActive(value);
        }
    }

    public InternetErrorPanel Show(string title, string description, string captionKey, Action? onOk, Action? onBackdrop)
    {
        Open(captionKey, onOk, onBackdrop);
        Loading = false;
        if (playfabIdPanel != null) playfabIdPanel.SetActive(false);
        titleText.Text = XLocalization.Get(title);
        descriptionText.Text = XLocalization.Get(description);
        return this;
    }

    public void ShowPlayerId()
    {
        if (playfabIdPanel != null) playfabIdPanel.SetActive(true);
    }
}
