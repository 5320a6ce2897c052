/*
 * Connects the input and the message list to the chat controller. Sending and loading history go
 * out through ChatController, and its OnContentUpdated brings the result back, which redraws the
 * list and ends Pending. Clicks on a message come from the output controller and either address
 * its sender or open the sender's card. The controller is listened to only while the panel is
 * enabled, whereas the button and list handlers are added once at start.
 */
using Varnholt.Game.Online.Chat.Messages;
using Varnholt.Protocol.Chat;

namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>The open chat: the list of messages, older history, the input and the card of a sender.</summary>
public sealed class ChatPanel : Component
{
    public const int messageMaxLength = ChatRules.MaxTextLength;

    const float PulledPastTop = 1.01f;

    public TextField inputField = null!;
    public Button sendButton = null!;
    public OutputController outputController = null!;
    public ChatAccountDetailsPanel accountDetailsPanel = null!;

    string recipientId = "";

    /// <summary>
    /// While true, EachFrame asks for no more history, so one long pull does not send a request per
    /// frame.
    /// </summary>
    public bool Pending { get => outputController.Pending; set => outputController.Pending = value; }

    static ChatController Chat => ChatController.Current;

    /// <summary>
    /// Holding fewer messages than were asked for means the history has ended: with 50 asked for
    /// and 30 held there is nothing to load.
    /// </summary>
    static bool MayHaveOlderMessages => Chat.chatContent.Count >= Chat.HistoryLengthToFetch && Chat.chatContent.Count < ChatController.MaxHistoryFetchLength;

    // The wheel stops at the list's end, so turning it on at the top counts as a pull.
    bool IsPulledPastTop => outputController.scroll.Position is var position && (position > PulledPastTop || position > 0.999f && Mouse.Wheel > 0);

    public void SendMessage()
    {
        // Without a connection the text stays in the field for later.
        if (!ChatController.CanChat) return;
        Chat.SendChatMessage(inputField.Text, recipientId);
        // Empties the field but keeps the recipient, so the next message goes to the same id until
        // Address sets another.
        OpenKeyboard("", recipientId);
    }

    public void OpenKeyboard(string? initialText, string recipientId)
    {
        (inputField.Text, this.recipientId) = (initialText ?? "", recipientId);
        inputField.Focus();
    }

    public void UpdateOutput() => outputController.Output(Chat.chatContent, Chat.HistoryLengthToFetch);

    /// <summary>
    /// Position 0 is the newest end of the list and 1 the oldest, which is why IsPulledPastTop
    /// looks for values near or above 1.
    /// </summary>
    public void PinScrollToBottom() => outputController.scroll.Position = 0;

    protected override void WhenStarted()
    {
        inputField.MaxLength = messageMaxLength;
        sendButton.Clicked.Add(SendMessage);
        outputController.OnClickMessageView += Address;
        outputController.OnClickDetailsButton += ShowSender;
    }

    protected override void WhenEnabled()
    {
        // Subscribed before ShowSelectedChannel, so that an update raised during that call is not
        // missed.
        Chat.OnContentUpdated += OnContentUpdated;
        Pending = !Chat.ContentLoaded;
        if (Chat.ContentLoaded) Chat.ShowSelectedChannel();
        PinScrollToBottom();
        inputField.Focus();
    }

    protected override void WhenDisabled()
    {
        ChatController.Instance?.OnContentUpdated -= OnContentUpdated;
        accountDetailsPanel.ClosePanel();
        // Drops the selection only if it is this field's, leaving another control's focus alone.
        if (inputField.IsFocused) UiPointer.Selected = null;
    }

    protected override void EachFrame()
    {
        if (!Pending && MayHaveOlderMessages && IsPulledPastTop)
        {
            // Set before the request, because OnContentUpdated clears it and could run within the
            // call.
            Pending = true;
            Chat.LoadMoreHistory();
        }

        if (Keyboard.WasPressed(Key.Enter)) SendMessage();
    }

    void OnContentUpdated(IReadOnlyList<MessageObject> messages)
    {
        Pending = false;
        UpdateOutput();
    }

    /// <summary>
    /// Clicking a message from Anna puts "Anna, " in the field; a view without content clears both
    /// text and recipient.
    /// </summary>
    void Address(IMessageView view) => OpenKeyboard(view.Content is { } message ? message.SenderDisplayName + ", " : "", view.Content?.SenderId ?? "");

    void ShowSender(IMessageView view)
    {
        if (view.Content is not { } message || message.IsMine()) return;
        accountDetailsPanel.Init(message.SenderId, message.SenderDisplayName, message.SenderIconId);
        accountDetailsPanel.OpenPanel();
    }
}
