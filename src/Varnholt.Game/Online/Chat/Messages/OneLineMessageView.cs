namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>A message as a line of text, with the master moderator's tools. The name is drawn again, in colour, over the line's start.</summary>
public sealed class OneLineMessageView : MessageView
{
    public ModeratorTools masterModeratorPanel = null!;

    protected override void Show(MessageObject content, string name, string text)
    {
        (nicknameText.Text, messageText.Text) = ($"{name}: ", $"{name}: {text}");
        masterModeratorPanel.ShowFor(content.SenderId);
    }
}
