/*
 * Fills a message view and reports its clicks, passing the view itself to the handler.
 */
namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>One shown message.</summary>
public interface IMessageView
{
    event Action<IMessageView>? OnClickMessageItem;
    event Action<IMessageView>? OnClickDetailsButton;

    Node Node { get; }

    MessageObject? Content { get; }

    void ShowMessage(MessageObject content);
}
