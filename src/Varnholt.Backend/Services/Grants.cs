using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnholt.Backend.Services;

/// <summary>Operators' gifts, held until the next login: written during play, the player's own saves would bury them.</summary>
static class Grants
{
    /// <param name="lists">An object whose members are all arrays.</param>
    public static void Hold(Call call, string id, string key, object lists)
    {
        var held = call.Db.ExecuteScalar<string>("SELECT value FROM grants WHERE player_id = @id AND key = @key", new { id, key });
        call.Db.Execute("""
            INSERT INTO grants (player_id, key, value) VALUES (@id, @key, @value)
            ON CONFLICT (player_id, key) DO UPDATE SET value = @value
            """, new { id, key, value = Merge(held, JsonSerializer.Serialize(lists)) });
    }

    /// <summary>Makes up for a removal that never arrived, before a new grant would be merged with the paid one.</summary>
    public static void DropPaid(Call call, string id, int paidVersion) => call.Db.Execute("""
        DELETE FROM player_data WHERE player_id = @id AND key IN (@AddItems, @RemoveItems, @Rewards)
        AND (SELECT grants_version FROM players WHERE id = @id) BETWEEN 1 AND @paidVersion
        """, new { id, paidVersion, DataKeys.AddItems, DataKeys.RemoveItems, DataKeys.Rewards });

    public static void Deliver(Call call, string id)
    {
        var grants = call.Db.Query<(string, string)>("SELECT key, value FROM grants WHERE player_id = @id", new { id }).AsList();
        if (grants.Count == 0)
            return;

        foreach (var (key, value) in grants)
        {
            var unread = call.Db.ExecuteScalar<string>("SELECT value FROM player_data WHERE player_id = @id AND key = @key", new { id, key });
            PlayerStore.Put(call, id, key, Merge(unread, value), isPublic: false);
        }

        call.Db.Execute("DELETE FROM grants WHERE player_id = @id", new { id });
        call.Db.Execute("UPDATE players SET grants_version = @version WHERE id = @id", new { id, version = PlayerStore.RaiseVersion(call, id) });
    }

    static string Merge(string? earlier, string later)
    {
        if (string.IsNullOrEmpty(earlier))
            return later;

        var merged = JsonNode.Parse(earlier)!;
        foreach (var (name, items) in JsonNode.Parse(later)!.AsObject())
        {
            foreach (var item in items!.AsArray())
                (merged[name] ??= new JsonArray()).AsArray().Add(item!.DeepClone());
        }

        return merged.ToJsonString();
    }
}
