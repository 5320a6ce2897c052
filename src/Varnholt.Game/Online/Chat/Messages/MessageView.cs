/*
 * Chooses the name, colour and text of a message and leaves their placing to the derived class's
 * Show. While enabled, a view listens for new ban data and for a change of the player's name, and
 * then shows its message again. A derived class that overrides WhenEnabled or WhenDisabled has to
 * call the base method, or these updates stop or their handlers stay behind.
 */
namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>What all views of a message share: its name, colour and text, which follow bans and the player's own renaming.</summary>
public abstract class MessageView : Component, IMessageView
{
    public Color nicknameColorModerator;
    public Label nicknameText = null!, messageText = null!;

    public event Action<IMessageView>? OnClickMessageItem;
    public event Action<IMessageView>? OnClickDetailsButton;

    public MessageObject? Content { get; private set; }

    public bool BannedUser => Content is not null && Chat.BanController.IsBannedUser(Content.SenderId);

    protected static ChatController Chat => ChatController.Current;

    public void ShowMessage(MessageObject content)
    {
        Content = content;
        // The player's own name and colour come from the current profile, not the message, so a
        // renaming reaches old messages too.
        var (name, color) = content.IsMine()
            ? (CloudSaver.DisplayName, PlayerDataManager.ColorDisplayName())
            : (content.SenderDisplayName, content.SenderNameColor);
        nicknameText.Color = content.SenderIsModerator ? nicknameColorModerator : NicknamePrefabAsset.Gradient.Evaluate(color);
        // A ban hides the name and text only in the view; Content keeps the real ones, which come
        // back if the ban is lifted.
        if (BannedUser) Show(content, XLocalization.Get("chat_Banned"), XLocalization.Get("chat_BannedMessage"));
        else Show(content, name, content.Message);
    }

    protected abstract void Show(MessageObject content, string name, string text);

    protected void ClickMessage() => OnClickMessageItem?.Invoke(this);

    protected void ClickDetails() => OnClickDetailsButton?.Invoke(this);

    protected override void WhenEnabled()
    {
        Chat.BanController.UserBanDataUpdated += Refresh;
        CloudSaver.OnDisplayNameChanged += Refresh;
    }

    protected override void WhenDisabled()
    {
        ChatController.Instance?.BanController.UserBanDataUpdated -= Refresh;
        CloudSaver.OnDisplayNameChanged -= Refresh;
    }

    /// <summary>
    /// Generic so that one method fits both events, whatever their argument; the value itself is
    /// not used.
    /// </summary>
    void Refresh<T>(T change)
    {
        if (Content is not null) ShowMessage(Content);
    }
}
