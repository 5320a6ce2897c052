namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>Stacks the red and green toasts over whatever is shown.</summary>
public sealed class OverlayMessagePanel : Component
{
    public OverlayMessage messageRedPrefab = null!;
    public OverlayMessage messageGreenPrefab = null!;
    public Node messageContainer = null!;

    readonly List<OverlayMessage> messages = [];

    public void ShowRed(string message) => Show(messageRedPrefab, message);

    public void ShowGreen(string message) => Show(messageGreenPrefab, message);

    public void Close()
    {
        foreach (var toast in messages) Stage.Destroy(toast.Node);
        messages.Clear();
    }

    void Show(OverlayMessage template, string message)
    {
        Node.SetActive(true);
        var toast = Stage.Instantiate(template, messageContainer);
        toast.text.Text = message;
        messages.Add(toast);
    }
}

/// <summary>One toast, which removes itself.</summary>
public sealed class OverlayMessage : Component
{
    public Label text = null!;
    public float messageLifeTime = 3;

    protected override void WhenStarted() => Node.Destroy(messageLifeTime);
}
