using System.Security.Cryptography;
using System.Text;

namespace Varnholt.Backend.Services;

/// <summary>Logins, tokens, names, tags and bans; device ids and tokens are stored only as hashes.</summary>
static class Accounts
{
    const int MinDeviceIdLength = 32;
    const int MaxDisplayNameLength = 25;
    static readonly TimeSpan TokenLife = TimeSpan.FromHours(24);

    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    public static BackendLoginResult LogIn(Call call, LogIn request)
    {
        Require.Valid(request.DeviceId.Length is >= MinDeviceIdLength and <= 128, "A device id has 32 to 128 characters.");
        var (id, isBanned) = call.Db.QuerySingle<(string, bool)>("""
            INSERT INTO players (id, device_hash, last_login) VALUES (@newId, @device, @Time)
            ON CONFLICT (device_hash) DO UPDATE SET last_login = @Time
            RETURNING id, is_banned
            """, new { newId = NewId(), device = Hash(request.DeviceId), call.Time });
        RefuseIf(isBanned);

        var token = RandomNumberGenerator.GetHexString(64);
        call.Db.Execute("""
            DELETE FROM tokens WHERE player_id = @id AND expires <= @Time;
            INSERT INTO tokens (hash, player_id, expires) VALUES (@hash, @id, @expires)
            """, new { id, call.Time, hash = Hash(token), expires = Call.Stamp(call.Now + TokenLife) });

        // No load follows a renewal, and the player's next save would hide a grant behind its version.
        if (!request.IsRenewal)
        {
            Grants.DropPaid(call, id, request.PaidVersion);
            Grants.Deliver(call, id);
        }

        return new BackendLoginResult(id, new BackendEntityKey(id, BackendEntityKey.PlayerType), token);
    }

    public static Call Authenticate(Call call, string? token)
    {
        var (id, isBanned) = call.Db.QuerySingleOrDefault<(string?, bool)>(
            "SELECT id, is_banned FROM tokens JOIN players ON id = player_id WHERE hash = @hash AND expires > @Time",
            new { hash = Hash(token ?? ""), call.Time });
        Require.Check(id is not null, BackendError.NotLoggedIn, "The login is missing or has expired.");
        RefuseIf(isBanned);
        return call with { PlayerId = id };
    }

    public static void RequireNotBanned(Call call) =>
        RefuseIf(call.Db.ExecuteScalar<bool>("SELECT is_banned FROM players WHERE id = @PlayerId", new { call.PlayerId }));

    public static void RequireAdmin(Call call) => Require.Allowed(HasTag(call, call.World.Settings.AdminTag), "Only admins may do this.");

    /// <summary>Also the way to insist that a player exists.</summary>
    public static PlayerProfile Profile(Call call, string id)
    {
        var name = call.Db.ExecuteScalar<string>("SELECT display_name FROM players WHERE id = @id", new { id });
        Require.Found(name is not null, "There is no such player.");
        return new PlayerProfile(id, name);
    }

    public static PlayerProfile Rename(Call call, string name)
    {
        Require.Name(name, "A display name", MaxDisplayNameLength);
        call.Db.Execute("UPDATE players SET display_name = @name WHERE id = @PlayerId", new { name, call.PlayerId });
        return new PlayerProfile(call.PlayerId, name);
    }

    public static bool IsRival(Call call, string id) =>
        call.Db.ExecuteScalar<bool>("SELECT device_hash IS NULL FROM players WHERE id = @id", new { id });

    public static List<string> Tags(Call call, string id) =>
        call.Db.Query<string>("SELECT tag FROM tags WHERE player_id = @id ORDER BY tag", new { id }).AsList();

    public static bool HasTag(Call call, string tag) => Tags(call, call.PlayerId).Contains(tag);

    static void RefuseIf(bool isBanned) => Require.Check(!isBanned, BackendError.Banned, "This account is banned.");

    // Both secrets are long and random, so a plain hash cannot be reversed by guessing.
    static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
