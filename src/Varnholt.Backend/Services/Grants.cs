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
        var value = Merge(held, JsonSerializer.Serialize(lists));
        RequireRoom(call, id, value.Length - (held?.Length ?? 0));
        call.Db.Execute("""
            INSERT INTO grants (player_id, key, value) VALUES (@id, @key, @value)
            ON CONFLICT (player_id, key) DO UPDATE SET value = @value
            """, new { id, key, value });
    }

    // Delivered, the grants that wait join the player's data, whose saved account may yet grow to its largest; past the limit, every
    // write of the player's that left them in place would be refused.
    static void RequireRoom(Call call, string id, int added)
    {
        var length = call.Db.ExecuteScalar<long>("""
            SELECT (SELECT COALESCE(SUM(LENGTH(value)), 0) FROM player_data WHERE player_id = @id AND key <> @Account)
                + (SELECT COALESCE(SUM(LENGTH(value)), 0) FROM grants WHERE player_id = @id)
            """, new { id, DataKeys.Account });
        Require.Check(length + SavedAccount.MaxLength + added <= PlayerStore.MaxPlayerLength, BackendError.TooLarge,
            $"With the grants that wait for them, the player's data would pass their limit of {PlayerStore.MaxPlayerLength} characters.");
    }

    /// <summary>Makes up for a removal that never arrived, before a new grant would be merged with the paid one.</summary>
    public static void DropPaid(Call call, string id, int paidVersion) => call.Db.Execute("""
        DELETE FROM player_data WHERE player_id = @id AND key IN (@AddItems, @RemoveItems, @Rewards)
        AND (SELECT grants_version FROM players WHERE id = @id) BETWEEN 1 AND @paidVersion
        """, new { id, paidVersion, DataKeys.AddItems, DataKeys.RemoveItems, DataKeys.Rewards });

    /// <summary>Moves the grants into the player's data; one held from before their size was checked waits while they have no room for it.</summary>
    public static void Deliver(Call call, string id)
    {
        var grants = call.Db.Query<(string, string)>("SELECT key, value FROM grants WHERE player_id = @id", new { id }).AsList();
        if (grants.Count == 0)
            return;

        var length = PlayerStore.Length(call, id);
        var isDelivered = false;
        foreach (var (key, value) in grants)
        {
            var unread = call.Db.ExecuteScalar<string>("SELECT value FROM player_data WHERE player_id = @id AND key = @key", new { id, key });
            var merged = Merge(unread, value);
            var after = length - (unread?.Length ?? 0) + merged.Length;
            if (after > PlayerStore.MaxPlayerLength)
                continue;

            PlayerStore.Put(call, id, key, merged, isPublic: false);
            call.Db.Execute("DELETE FROM grants WHERE player_id = @id AND key = @key", new { id, key });
            (length, isDelivered) = (after, true);
        }

        if (isDelivered)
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
