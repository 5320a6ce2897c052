/*
 * Asks for the player's groups at the start and then shows one of two panels: the guild panel,
 * filled with the first group, or the offered guilds if there is no group. Both stay hidden until
 * the answer comes.
 */
namespace Varnholt.Game.Online.Guilds;

/// <summary>Shows the player's guild or, without one, the guilds to apply to.</summary>
public sealed class GuildWindow : UiManageablePanel
{
    public Node _spinner = null!;
    public ListGuilds _noGuildPanel = null!;
    public GuildPanel _guildPanel = null!;

    public void CheckMyGroup()
    {
        HideAll();
        _spinner.SetActive(true);
        GuildServerHelper.GetMyGroup(groups =>
        {
            if (this == null) return;
            _spinner.SetActive(false);
            _noGuildPanel.Node.SetActive(groups.Count == 0);
            _guildPanel.Node.SetActive(groups.Count > 0);
            // With two or more groups only the first is shown.
            if (groups is [var first, ..]) _guildPanel.Init(first);
        });
    }

    public void HideAll()
    {
        _noGuildPanel.Node.SetActive(false);
        _guildPanel.Node.SetActive(false);
    }

    protected override void WhenStarted() => CheckMyGroup();
}
