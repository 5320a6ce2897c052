/*
 * Rebuilds its entries from the ban controller's list whenever it is enabled; changes to that list
 * while it is open show at the next opening.
 */
namespace Varnholt.Game.Online.Chat.Panels;

/// <summary>Lists the senders that are known to be banned.</summary>
public sealed class AdminPanel : Component
{
    public BannedMessageItemView entryTemplate = null!;
    public Node container = null!;

    protected override void WhenEnabled()
    {
        foreach (var entry in container.Children.ToList())
            entry.Destroy();
        foreach (var id in ChatController.Current.BanController.BannedUsers)
            Stage.Instantiate(entryTemplate, container).Init(id, -1);
    }
}
