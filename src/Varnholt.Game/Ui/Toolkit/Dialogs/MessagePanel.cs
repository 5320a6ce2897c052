namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>A modal panel over a backdrop. Going back does whatever a click on the backdrop does at that moment.</summary>
public abstract class MessagePanel : Component, IBackHandler
{
    public Button backFadeButton = null!;

    /// <summary>Raised at every <see cref="Close"/>, also of a panel that was already hidden.</summary>
    public event Action? OnClosed;

    public virtual void Close()
    {
        Node.SetActive(false);
        OnClosed?.Invoke();
    }

    public bool Back()
    {
        backFadeButton.Clicked.Raise();
        return true;
    }

    protected void Open(Action? onBackdrop)
    {
        Node.SetActive(true);
        backFadeButton.Rewire(onBackdrop);
    }
}

/// <summary>A message panel with one button.</summary>
public abstract class NoticePanel : MessagePanel
{
    public Button button = null!;
    public Label buttonText = null!;

    protected void Open(string captionKey, Action? onOk, Action? onBackdrop)
    {
        Open(onBackdrop);
        button.Rewire(onOk);
        buttonText.Text = XLocalization.Get(captionKey);
    }
}
