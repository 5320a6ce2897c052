using System.Security.Cryptography;
using System.Text;

namespace Varnholt.Backend.Services;

/// <summary>Logins, tokens, names, tags and bans; device ids and tokens are stored only as hashes.</summary>
static class Accounts
{
    const int MinDeviceIdLength = 32;
    const int MaxDisplayNameLength = 25;
    public const int MaxTokens = 5;
    const long MinuteMs = 60_000;

    // An account made later than now was made before the clock was set back, long before this minute; counted in it, it held every
    // new player off for as long as the clock went back.
    const string MadeInMinute = "created > @since AND created <= @Time";

    static readonly TimeSpan TokenLife = TimeSpan.FromHours(24);

    public static string NewId() => RandomNumberGenerator.GetHexString(16);

    public const string TooManyNew = "Too many accounts are being made; try again in a minute.";

    /// <param name="newPerMinute">How many accounts the last minute may have made for this login to make one more.</param>
    /// <param name="admitNew">Told how many the last minute made before another is made, and may refuse it.</param>
    /// <param name="banned">Told whose the device is before a banned player's login is refused.</param>
    public static BackendLoginResult LogIn(Call call, LogIn request, int newPerMinute, Action<int>? admitNew = null, Action<string>? banned = null)
    {
        RequireDeviceId(request);
        var device = Hash(request.DeviceId);
        var (id, isBanned) = call.Db.QuerySingleOrDefault<(string?, bool)>(
            "UPDATE players SET last_login = @Time WHERE device_hash = @device RETURNING id, is_banned", new { device, call.Time });
        if (id is null)
        {
            var made = MadeInTheLastMinute(call);
            RequireRoomForNew(call, made, newPerMinute);
            admitNew?.Invoke(made);
            id = NewId();
            call.Db.Execute("INSERT INTO players (id, device_hash, last_login, created) VALUES (@id, @device, @Time, @Time)",
                new { id, device, call.Time });
        }

        RefuseIf(id, isBanned, banned);

        // Every login hands out a token, so only the newest few of a player are kept.
        var token = RandomNumberGenerator.GetHexString(64);
        call.Db.Execute("""
            DELETE FROM tokens WHERE player_id = @id AND (expires <= @Time OR hash NOT IN
                (SELECT hash FROM tokens WHERE player_id = @id ORDER BY expires DESC LIMIT @kept));
            INSERT INTO tokens (hash, player_id, expires) VALUES (@hash, @id, @expires)
            """, new { id, call.Time, hash = Hash(token), expires = Call.Stamp(call.Now + TokenLife), kept = MaxTokens - 1 });

        // No load follows a renewal, and the player's next save would hide a grant behind its version.
        if (!request.IsRenewal)
        {
            Grants.DropPaid(call, id, request.PaidVersion);
            Grants.Deliver(call, id);
        }

        return new BackendLoginResult(id, new BackendEntityKey(id, BackendEntityKey.PlayerType), token);
    }

    /// <summary>How many accounts the last minute made, if the login would make another; null for a device that has one.</summary>
    public static int? MadeInTheLastMinuteFor(Call call, LogIn request)
    {
        RequireDeviceId(request);
        var exists = call.Db.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM players WHERE device_hash = @device)", new { device = Hash(request.DeviceId) });
        return exists ? null : MadeInTheLastMinute(call);
    }

    /// <summary>Refuses another account while the last minute made as many as it may, until the oldest that stand in the way leave it.</summary>
    public static void RequireRoomForNew(Call call, int made, int newPerMinute)
    {
        if (made < newPerMinute)
            return;
        var leaving = call.Db.ExecuteScalar<long?>($"SELECT created FROM players WHERE {MadeInMinute} ORDER BY created DESC LIMIT 1 OFFSET @kept",
            new { since = call.Time - MinuteMs, call.Time, kept = Math.Max(0, newPerMinute - 1) });
        throw Require.Busy(TimeSpan.FromMilliseconds(Math.Max(0, (leaving ?? call.Time) + MinuteMs - call.Time)), TooManyNew);
    }

    static int MadeInTheLastMinute(Call call) =>
        call.Db.ExecuteScalar<int>($"SELECT COUNT(*) FROM players WHERE {MadeInMinute}", new { since = call.Time - MinuteMs, call.Time });

    static void RequireDeviceId(LogIn request) =>
        Require.Valid(request.DeviceId.Length is >= MinDeviceIdLength and <= 128, "A device id has 32 to 128 characters.");

    /// <summary>A login while the database takes no writes: only to an account that exists, which then plays from its local save.</summary>
    public static BackendLoginResult LogInWithoutWriting(Call call, LogIn request, Action<string>? banned = null)
    {
        var (id, isBanned) = call.Db.QuerySingleOrDefault<(string?, bool)>(
            "SELECT id, is_banned FROM players WHERE device_hash = @device", new { device = Hash(request.DeviceId) });
        Require.Check(id is not null, BackendError.Unavailable, "The server makes no accounts now; try again later.");
        RefuseIf(id, isBanned, banned);
        var token = RandomNumberGenerator.GetHexString(64);
        call.Spare!.Add(Hash(token), id, call.Now + TokenLife, call.Now);
        return new BackendLoginResult(id, new BackendEntityKey(id, BackendEntityKey.PlayerType), token);
    }

    public static Call Authenticate(Call call, string? token) => As(call, Holder(call, token));

    /// <summary>Whom a token names, and whether they are banned; nobody for a token that is wrong or has expired.</summary>
    public static (string? Id, bool IsBanned) Holder(Call call, string? token)
    {
        var hash = Hash(token ?? "");
        var (id, isBanned) = call.Db.QuerySingleOrDefault<(string?, bool)>(
            "SELECT id, is_banned FROM tokens JOIN players ON id = player_id WHERE hash = @hash AND expires > @Time", new { hash, call.Time });
        if (id is null && call.Spare?.Find(hash, call.Now) is { } spare)
            (id, isBanned) = (spare, call.Db.ExecuteScalar<bool>("SELECT is_banned FROM players WHERE id = @spare", new { spare }));
        return (id, isBanned);
    }

    /// <summary>The call of a token's holder, refused if it names nobody or a banned player.</summary>
    public static Call As(Call call, (string? Id, bool IsBanned) holder)
    {
        if (holder.Id is null)
            throw NamesNobody();
        RefuseIf(holder.IsBanned);
        return call with { PlayerId = holder.Id };
    }

    /// <summary>The answer to a token that names nobody, which a game answers by logging in again with its device.</summary>
    public static BackendException NamesNobody() => new(BackendError.NotLoggedIn, "The login is missing or has expired.");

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

    static void RefuseIf(string id, bool isBanned, Action<string>? banned)
    {
        if (isBanned)
            banned?.Invoke(id);
        RefuseIf(isBanned);
    }

    // Both secrets are long and random, so a plain hash cannot be reversed by guessing.
    static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
