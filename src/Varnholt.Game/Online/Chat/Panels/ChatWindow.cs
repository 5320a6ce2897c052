namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>Opens and closes the chat on the menu's root window.</summary>
public sealed class ChatWindow : Component
{
    public Button openChatButton = null!;
    public List<Button> closeChatButtons = [];
    public MoveInOutAnimation openChatAnimation = null!;

    public MoveInOutAnimation.PanelState CurrentPanelState => openChatAnimation.CurrentPanelState;

    public static void ShowNotEnoughLevelMessage() => MessagesManagerHelper.ShowNeedLevelMessage(ChatController.Current.LevelToChat);

    public void ShowChatPanel()
    {
        if (!ChatController.Current.HasLevelToChat) ShowNotEnoughLevelMessage();
        else if (ChatController.CanChat) openChatAnimation.MoveIn();
    }

    public void CloseChatPanel() => openChatAnimation.MoveOut();

    protected override void WhenStarted()
    {
        openChatButton.Clicked.Add(ShowChatPanel);
        closeChatButtons.ForEach(button => button.Clicked.Add(CloseChatPanel));

        // The back key slides the panel out too, so the button follows the slide and not the clicks.
        openChatAnimation.StartMoveIn += () => openChatButton.Node.SetActive(false);
        openChatAnimation.StartMoveOut += () => openChatButton.Node.SetActive(true);
    }
}
