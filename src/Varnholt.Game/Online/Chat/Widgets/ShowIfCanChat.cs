namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Shows its objects only while the player can chat; for those who moderate it leaves them alone.</summary>
public sealed class ShowIfCanChat : Component
{
    public List<Node> showIfCanChat = [];

    protected override void EachFrame()
    {
        if (ChatBanController.MayModerate) return;
        foreach (var node in showIfCanChat)
            node.SetActive(ChatController.CanChat && !PlayerDataManager.GetCurrentAccount().IsBannedChat);
    }
}
