using Varnholt.Backend.Services;
using Varnholt.Backend.World;

namespace Varnholt.Backend;

/// <summary>What only those with access to the database may do; no request from the network leads here.</summary>
public sealed class Operator(BackendService backend, DeploymentSettings settings)
{
    public DeploymentSettings Settings => settings;

    /// <summary>The players whose id is, or whose name holds, the text; latest login first.</summary>
    public List<PlayerSummary> ListPlayers(string search = "", bool withRivals = false, int limit = 100) => backend.Read(call => call.Db
        .Query<(string Id, string Name, bool IsRival, bool IsBanned, long? Login)>("""
            SELECT id, display_name, device_hash IS NULL, is_banned, last_login FROM players
            WHERE (id = @search OR LOWER(display_name) LIKE '%' || LOWER(@search) || '%') AND (@withRivals OR device_hash IS NOT NULL)
            ORDER BY last_login DESC NULLS LAST, id LIMIT @limit
            """, new { search, withRivals, limit })
        .Select(row => new PlayerSummary(row.Id, row.Name, row.IsRival, row.IsBanned,
            row.Login is { } time ? DateTime.UnixEpoch.AddMilliseconds(time) : null, Accounts.Tags(call, row.Id)))
        .ToList());

    public Task SetTag(string id, string tag, bool isSet = true) => Change(id, call => call.Db.Execute(
        isSet
            ? "INSERT INTO tags (player_id, tag) VALUES (@id, @tag) ON CONFLICT (player_id, tag) DO NOTHING"
            : "DELETE FROM tags WHERE player_id = @id AND tag = @tag",
        new { id, tag }));

    /// <summary>A banned player also leaves every leaderboard, until the ban is lifted.</summary>
    public Task SetBanned(string id, bool isBanned = true) => Change(id, call =>
    {
        if (call.Db.Execute("UPDATE players SET is_banned = @flag WHERE id = @id AND is_banned <> @flag", new { id, flag = isBanned ? 1 : 0 }) > 0)
            Scores.Hold(call, id, isBanned);
    });

    public Task ResetScores(string id) => Change(id, call => Scores.Reset(call, id));

    // Cards of anything else than gear join the inventory as items that are nowhere to be seen, and stay in the account.
    public Task GrantItems(string id, params int[] items) => Grant(id, DataKeys.AddItems, new { items }, _ =>
        RequireListed(Catalogue.Shipped.Items, items, "The catalogue has no weapon, armour or helmet of id"));

    /// <summary>Takes cards of gear, or of anything that the player's saved account holds, such as an item that has left the catalogue.</summary>
    public Task TakeItems(string id, params int[] items) => Grant(id, DataKeys.RemoveItems, new { items }, call =>
        RequireListed(Catalogue.Shipped.Items.Union(SavedAccount.Inventory(call, id)).ToHashSet(), items,
            "Neither the catalogue's weapons, armour and helmets nor the player's inventory hold an item of id"));

    public Task GrantReward(string id, int rewardId) => Grant(id, DataKeys.Rewards, new { rewards = new[] { new { id = rewardId } } }, _ =>
        RequireListed(Catalogue.Shipped.Rewards, [rewardId], "The catalogue has no reward of id"));

    public Task GrantMessage(string id, string message, int gold = 0, int gems = 0) =>
        Grant(id, DataKeys.Rewards, new { gameMessages = new[] { new { message, gold, gems } } }, _ =>
        {
            var length = message.EnumerateRunes().Count();
            Require.Valid(!string.IsNullOrWhiteSpace(message) && length <= GiftRules.MaxTextLength,
                $"A message is 1 to {GiftRules.MaxTextLength} characters, as many as its window shows, and not only spaces; this one has {length}.");
            Require.Valid(gold is >= 0 and <= GiftRules.MaxAmount && gems is >= 0 and <= GiftRules.MaxAmount,
                $"A message gives 0 to {GiftRules.MaxAmount} gold and as many gems.");
        });

    /// <param name="value">Null hands the key back to the schedule.</param>
    public Task SetTitleData(string key, string? value) => backend.Write(call => TitleData.Set(call, key, value));

    public Task MakeGuildAdmin(string guildId, string id) =>
        Change(id, call => Guilds.SetRole(call, Guilds.Get(call, guildId).Group.id, id, GroupRoleMembers.AdminRole));

    /// <param name="check">Refuses, before anything is changed, what the game could not use.</param>
    Task Grant(string id, string key, object lists, Action<Call> check) => Change(id, call =>
    {
        check(call);
        Grants.Hold(call, id, key, lists);
    });

    /// <param name="refusal">What a refusal says, before the ids that are not listed.</param>
    static void RequireListed(IReadOnlySet<int> listed, int[] ids, string refusal)
    {
        var unknown = ids.Where(id => !listed.Contains(id)).Distinct().ToList();
        Require.Found(unknown.Count == 0, $"{refusal} {string.Join(", ", unknown)}.");
    }

    Task Change(string id, Action<Call> change) => backend.Write(call =>
    {
        Accounts.Profile(call, id);
        change(call);
    });
}

/// <summary>One line of the operator's list of players.</summary>
public sealed record PlayerSummary(string Id, string Name, bool IsRival, bool IsBanned, DateTime? LastLogin, List<string> Tags);
