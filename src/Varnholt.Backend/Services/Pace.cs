using System.Collections.Concurrent;

namespace Varnholt.Backend.Services;

/// <summary>
/// How many calls of any kind one player may make in a minute, and one address those that name no player (logins of new devices and
/// calls without a valid login): far more than the game makes at its busiest, so that only a flood is held back. A credential (a token
/// or a device id) that the database once found to name a player is charged to them at once, so that a flood of calls is refused before
/// it costs a query, and it keeps that player's calls apart from those an address is charged for.
/// </summary>
sealed class Pace
{
    /// <summary>A game opening the friends list of its 200 friends asks for every one of their saves at once.</summary>
    public const int PerPlayer = 600;

    /// <summary>Those who share an address (behind a proxy, say) each make a few such calls a day: a new device's login, a login again.</summary>
    public const int PerAddress = 300;

    const int MaxRemembered = 100_000;
    const string TooMany = "That is a lot of calls at once; try again in a minute.";
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly RateLimit _players = new(PerPlayer, Window), _addresses = new(PerAddress, Window);
    readonly ConcurrentDictionary<string, string> _playerOf = new();
    int _remembered;

    /// <summary>
    /// Charges a call whose credential names a known player to them, and refuses one from an address out of room whose credential is
    /// unknown; whom it charged, or null.
    /// </summary>
    public string? Before(string? credential, string address, DateTime now)
    {
        if (credential is not null && _playerOf.TryGetValue(credential, out var player))
        {
            Charge(_players, player, now);
            return player;
        }

        if (_addresses.UntilRoom(address, now) is var wait && wait > TimeSpan.Zero)
            throw Require.Busy(wait, TooMany);
        return null;
    }

    /// <summary>Charges a call to the player whom the database found its credential to name, and remembers who that is.</summary>
    public void Charge(string credential, string player, DateTime now)
    {
        Remember(credential, player);
        Charge(_players, player, now);
    }

    /// <summary>
    /// Remembers whom a login's device and token name, and counts it to them unless it was charged to its address as a new device's;
    /// a login is not undone, so it is their next call that is refused.
    /// </summary>
    public void LoggedIn(LogIn login, BackendLoginResult made, bool isNew, DateTime now)
    {
        Remember(login.DeviceId, made.PlayerId);
        Remember(made.Token, made.PlayerId);
        if (!isNew)
            _players.TryTake(made.PlayerId, now);
    }

    /// <summary>Charges a call that names no player to its address.</summary>
    public void ChargeAddress(string address, DateTime now) => Charge(_addresses, address, now);

    static void Charge(RateLimit limit, string key, DateTime now)
    {
        if (limit.TryTake(key, now) is null)
            throw Require.Busy(limit.UntilRoom(key, now), TooMany);
    }

    // Forgetting costs no more than a query for each credential seen again.
    void Remember(string credential, string player)
    {
        if (_playerOf.TryAdd(credential, player) && Interlocked.Increment(ref _remembered) > MaxRemembered)
        {
            _playerOf.Clear();
            _remembered = 0;
        }
    }
}
