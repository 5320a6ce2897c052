namespace Varnholt.Backend.Services;

/// <summary>Each player's keys and their data version.</summary>
static class PlayerStore
{
    const int MaxKeys = 32;
    const int MaxValueLength = 4 * SavedAccount.MaxLength;
    public const int MaxPlayerLength = MaxValueLength;

    /// <summary>Writes of one player in a minute: the game saves at most every 20 seconds, a save being a write or a few.</summary>
    public const int MaxWritesPerMinute = 30;

    public static PlayerData ReadOwn(Call call, int knownVersion)
    {
        var version = call.Db.ExecuteScalar<int>("SELECT data_version FROM players WHERE id = @PlayerId", new { call.PlayerId });
        return new PlayerData(version, version > knownVersion
            ? call.Db.Query<(string, string)>("SELECT key, value FROM player_data WHERE player_id = @PlayerId", new { call.PlayerId })
                .ToDictionary()
            : []);
    }

    public static Dictionary<string, string> ReadPublic(Call call, ReadPublicData request)
    {
        Require.Names(request.Keys, MaxKeys, "Keys");
        return call.Db.Query<(string, string)>(
            "SELECT key, value FROM player_data WHERE player_id = @PlayerId AND is_public = 1 AND key IN @Keys", request).ToDictionary();
    }

    /// <summary>Checks what needs no database at once, away from the one thread that writes, and answers with the write itself.</summary>
    public static Func<Call, int> Checked(WriteData request)
    {
        Require.Names([.. request.Values.Keys], MaxKeys, "Keys");
        Require.Names(request.Removals, WriteData.MaxRemovals, "Removals");
        foreach (var (key, value) in request.Values)
        {
            Require.Valid(value is not null, "A value must be text.");
            Require.AtMost(value.Length, MaxValueLength, "Characters of a value");
            Require.Allowed(value == "" || !DataKeys.IsGrant(key), "A grant may only be removed or emptied.");
            if (key == DataKeys.Account && value != "")
                RequireAccount(value);
        }

        return call => Write(call, request);
    }

    static int Write(Call call, WriteData request)
    {
        foreach (var key in request.Removals)
            call.Db.Execute("DELETE FROM player_data WHERE player_id = @PlayerId AND key = @key", new { call.PlayerId, key });
        foreach (var (key, value) in request.Values)
            Put(call, call.PlayerId, key, value, request.IsPublic);

        var (keys, length) = call.Db.QuerySingle<(int, long)>(
            "SELECT COUNT(*), COALESCE(SUM(LENGTH(value)), 0) FROM player_data WHERE player_id = @PlayerId", new { call.PlayerId });
        Require.AtMost(keys, MaxKeys, "Keys of one player");
        Require.AtMost(length, MaxPlayerLength, "Characters of one player's data");
        return RaiseVersion(call, call.PlayerId);
    }

    // Every opponent draw may unpack another player's account, so none may be larger than the game's own become.
    static void RequireAccount(string save)
    {
        Require.AtMost(save.Length, SavedAccount.MaxLength, "Characters of a saved account");
        using var record = SavedAccount.Read(save);
        Require.Valid(record is not null, $"A saved account is a packed record of at most {SavedAccount.MaxUnpackedLength} bytes.");
    }

    public static void Put(Call call, string id, string key, string value, bool isPublic) => call.Db.Execute("""
        INSERT INTO player_data (player_id, key, is_public, value) VALUES (@id, @key, @flag, @value)
        ON CONFLICT (player_id, key) DO UPDATE SET is_public = @flag, value = @value
        """, new { id, key, flag = isPublic ? 1 : 0, value });

    /// <summary>The characters of all the player's values.</summary>
    public static long Length(Call call, string id) =>
        call.Db.ExecuteScalar<long>("SELECT COALESCE(SUM(LENGTH(value)), 0) FROM player_data WHERE player_id = @id", new { id });

    public static int RaiseVersion(Call call, string id) =>
        call.Db.ExecuteScalar<int>("UPDATE players SET data_version = data_version + 1 WHERE id = @id RETURNING data_version", new { id });
}
