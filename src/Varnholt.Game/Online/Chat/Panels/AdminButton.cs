namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>Opens the moderation panel, and is hidden from those who may not.</summary>
public sealed class AdminButton : Component
{
    public Button adminButton = null!;
    public Node showOnClick = null!;

    protected override void WhenStarted()
    {
        adminButton.Clicked.Add(() => showOnClick.SetActive(true));
        adminButton.Node.SetActive(ChatBanController.MayModerate);
    }
}
