using Varnholt.Game.Online.Chat.Messages;

namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>A banned sender in the moderation panel, with a message of theirs if it is still in the history.</summary>
public sealed class BannedMessageItemView : Component
{
    public Color nicknameColor, messageColor;
    public Label text = null!;
    public ModeratorTools masterModeratorPanel = null!;

    public void Init(string senderId, int messageId)
    {
        var content = ChatController.Current.chatContent.FirstOrDefault(message => message.SenderId == senderId && message.MessageId == messageId);
        text.Text = $"<color={nicknameColor}>{Untrusted.Literal(senderId)}: </color>"
            + $"<color={messageColor}>{Untrusted.Literal(content?.Message ?? "Left history")}</color>";
        masterModeratorPanel.ShowFor(senderId);
    }
}
