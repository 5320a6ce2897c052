namespace Varnholt.Game.Online.Chat.Messages;

/// <summary>The master moderator's bar on a message. Bans are set outside the game, so only the link to the sender's page shows.</summary>
public sealed class ModeratorTools : Component
{
    public Button banUserButton = null!, unbanUserButton = null!, linkUserButton = null!;

    public void ShowFor(string senderId)
    {
        var bans = ChatController.Current.BanController;
        banUserButton.Rewire(() => bans.BanUser(senderId));
        unbanUserButton.Rewire(() => bans.UnBanUser(senderId));
        linkUserButton.Rewire(() => WebPages.Open(ChatBanController.PlayerPage(senderId)));
        banUserButton.Node.SetActive(false);
        unbanUserButton.Node.SetActive(false);
        Node.SetActive(ChatBanController.IsMasterModerator);
    }
}
