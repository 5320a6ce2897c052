namespace Varnholt.Game.Online.Guilds;

/// <summary>A guild's emblem: each offered guild has its own, and all others share the last.</summary>
public sealed class GuildCrest : Component
{
    public Image emblem = null!;
    public Sprite[] emblems = [];

    public void Show(string groupId) => emblem.Sprite = emblems.ElementAtOrDefault(ListGuilds.Groups.ToList().IndexOf(groupId)) ?? emblems[^1];
}
