/*
 * Shows the newest messages of a list in views that are kept and reused between outputs. Output
 * sets the number of views, puts the loading indicator first and then fills the views in order.
 * Clicks on any view are passed on through this component's own events.
 */
namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>Shows messages in a pool of views, oldest at the top, under the loading indicator.</summary>
public sealed class OutputController : Component
{
    public Node container = null!;
    public MessageView messageTemplate = null!;
    public ScrollView scroll = null!;
    public Node loading = null!;

    readonly List<MessageView> messageItems = [];

    public event Action<IMessageView>? OnClickMessageView;
    public event Action<IMessageView>? OnClickDetailsButton;

    public bool Pending { get => loading.IsActiveSelf; set => loading.SetActive(value); }

    public void Output(IReadOnlyList<MessageObject> output, int amountToOutput)
    {
        var count = Math.Min(output.Count, amountToOutput);
        SetItemsAmount(count);
        SetLoadingFirst();
        // Takes the end of the list but keeps its order: of 50 messages with an amount of 20, the
        // views show indexes 30 to 49.
        for (var i = 0; i < count; i++)
            messageItems[i].ShowMessage(output[output.Count - count + i]);
    }

    public void SetItemsAmount(int amount) => messageItems.Show(amount, messageTemplate, container, made: view =>
    {
        // The event is looked up at the moment of the click, so listeners that subscribe after the
        // view was made are reached as well.
        view.OnClickMessageItem += clicked => OnClickMessageView?.Invoke(clicked);
        view.OnClickDetailsButton += clicked => OnClickDetailsButton?.Invoke(clicked);
    });

    public void SetLoadingFirst() => loading.SiblingIndex = 0;
}
