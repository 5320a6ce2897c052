/*
 * Asks for the name of each offered guild and adds an element when its answer arrives, so the
 * order on screen follows the answers and not Groups.
 */
using Varnholt.Protocol;

namespace Varnholt.Game.Online.Guilds;

/// <summary>The guilds that the deployment offers.</summary>
public sealed class ListGuilds : Component
{
    public Node _spinner = null!;
    public Node _container = null!;
    public GuildElement _guidPrefab = null!;

    public static IReadOnlyList<string> Groups => DeploymentSettings.Current.GuildIds;

    public void RequestListGroup()
    {
        foreach (var id in Groups)
            GuildServerHelper.GetGroupName(id, name => ShowGuild(id, name));
    }

    /// <summary>
    /// Runs once for each name received; a guild whose name cannot be read gets no element.
    /// </summary>
    public void ShowGuild(string id, string groupName)
    {
        if (this != null) Stage.Instantiate(_guidPrefab, _container).Init(id, groupName);
    }

    protected override void WhenEnabled() => _spinner.SetActive(false);

    protected override void WhenStarted() => RequestListGroup();
}
