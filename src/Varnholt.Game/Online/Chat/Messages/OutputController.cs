namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>Shows messages in a pool of views, oldest at the top, under the loading indicator.</summary>
public sealed class OutputController : Component
{
    public Node container = null!;
    public MessageView messageTemplate = null!;
    public ScrollView scroll = null!;
    public Node loading = null!;

    readonly List<IMessageView> messageItems = [];

    public event Action<IMessageView>? OnClickMessageView;
    public event Action<IMessageView>? OnClickDetailsButton;

    public bool Pending { get => loading.IsActiveSelf; set => loading.SetActive(value); }

    public void Output(IReadOnlyList<MessageObject> output, int amountToOutput)
    {
        var count = Math.Min(output.Count, amountToOutput);
        SetItemsAmount(count);
        SetLoadingFirst();
        for (var i = 0; i < count; i++)
            messageItems[i].ShowMessage(output[output.Count - count + i]);
    }

    public void SetItemsAmount(int amount)
    {
        while (messageItems.Count < amount)
        {
            var view = Stage.Instantiate(messageTemplate, container);
            view.OnClickMessageItem += clicked => OnClickMessageView?.Invoke(clicked);
            view.OnClickDetailsButton += clicked => OnClickDetailsButton?.Invoke(clicked);
            messageItems.Add(view);
        }

        foreach (var (index, view) in messageItems.Index())
            view.Node.SetActive(index < amount);
    }

    public void SetLoadingFirst() => loading.SiblingIndex = 0;
}
