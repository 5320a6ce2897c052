/*
 * Follows the shown channel while enabled and passes the last message of each update to
 * ShowMessage, which calls back into Show.
 */
namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>The newest message, on the closed chat. The name is drawn again, in colour, over the line's start.</summary>
public sealed class LastMessageView : MessageView
{
    public int truncateSymbols;

    protected override void Show(MessageObject content, string name, string text) =>
        (nicknameText.Text, messageText.Text) = ($"{name}: ", $"{name}: {Untrusted.Line(text, truncateSymbols)}");

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        Chat.OnContentUpdated += ShowLast;
        // Updates raised while the view was disabled were missed, so the current messages are
        // shown at once.
        ShowLast(Chat.chatContent);
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // Uses Instance because Current throws if the controller is already gone.
        ChatController.Instance?.OnContentUpdated -= ShowLast;
    }

    void ShowLast(IReadOnlyList<MessageObject> messages)
    {
        nicknameText.Node.SetActive(messages.Count > 0);
        messageText.Node.SetActive(messages.Count > 0);
        // With an empty list the labels are only hidden, and Content keeps its former message.
        if (messages is [.., var last]) ShowMessage(last);
    }
}
