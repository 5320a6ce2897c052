/*
 * Polls the chat's state at start and then at a fixed interval, and switches the bar's nodes on or
 * off to match. Between polls the start events of the slide swap the message preview for the input
 * and back, so the bar reacts at once. While the panel is out, each poll also repeats the preview.
 */
using Varnholt.Game.Online.Chat.Messages;

namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>Decides what the chat bar shows: the newest message, the input, or why there is neither.</summary>
public sealed class ChatButtonsResolver : Component
{
    public Node addFriendsButton = null!, inputField = null!, noRequiredLevelPanel = null!, notConnectedPanel = null!;
    public ChatWindow chatWindow = null!;
    public MoveInOutAnimation moveAnimationController = null!;
    public LastMessageView lastMessageView = null!;
    public Label inputFieldPlaceholder = null!;
    public Node inputFieldText = null!;
    /// <summary>
    /// Used as the period between updates, so a larger value means fewer of them.
    /// </summary>
    public float updateFrequency;

    static ChatController Chat => ChatController.Current;

    protected override void WhenStarted()
    {
        UpdateContents();
        CallEvery(updateFrequency, updateFrequency, UpdateContents);
        // MoveIn leaves the Out state before it raises this event, so a poll during the slide
        // cannot bring the preview back over the input.
        moveAnimationController.StartMoveIn += ShowInput;
        moveAnimationController.StartMoveOut += ShowPreview;
    }

    void UpdateContents()
    {
        var state = chatWindow.CurrentPanelState;
        // Needs the state In, so the notice stays hidden during both slides.
        notConnectedPanel.SetActive(state == MoveInOutAnimation.PanelState.In && !ChatController.CanChat);
        inputField.SetActive(Chat.HasLevelToChat && ChatController.CanChat);
        addFriendsButton.SetActive(InternetUtils.IsInternetConnection());
        noRequiredLevelPanel.SetActive(!Chat.HasLevelToChat);

        // The first messages arrive only after the bar has appeared.
        if (state == MoveInOutAnimation.PanelState.Out) ShowPreview();
    }

    void ShowInput()
    {
        lastMessageView.Node.SetActive(false);
        inputFieldPlaceholder.Node.SetActive(true);
        inputFieldText.SetActive(true);
    }

    void ShowPreview()
    {
        var hasMessage = Chat.chatContent.Count > 0;
        lastMessageView.Node.SetActive(hasMessage);
        inputFieldPlaceholder.Node.SetActive(!hasMessage);
        inputFieldText.SetActive(false);
    }
}
