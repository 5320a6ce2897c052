/*
 * Shows a guild's name and lets the player apply to it with the id that Init stored; a failed
 * application is reported by GuildServerHelper, not here.
 */
namespace Varnholt.Game.Online.Guilds;

/// <summary>One offered guild.</summary>
public sealed class GuildElement : Component
{
    public Label _guildName = null!;
    public Button _request = null!;

    string _id = "";

    public void Init(string id, string guildName) => (_id, _guildName.Text) = (id, guildName);

    public void Request() => GuildServerHelper.ApplyToGroup(_id, CloudSaver.EntityKeyPlayer, GuildServerHelper.ShowSuccess);

    protected override void WhenStarted() => _request.Clicked.Add(Request);
}
