using System.Collections.Concurrent;

namespace Varnholt.Backend.Services;

/// <summary>
/// How many calls of any kind one player may make in a minute: far more than the game makes at its busiest, so that only a flood is held
/// back. A credential (a token or a device id) that the database once found to name a player is charged to them at once, so that a flood
/// of calls is refused before it costs a query; a banned player's too, whom the database finds before it refuses them. An address that
/// sent many tokens that named nobody in the last minute has its further unknown tokens refused unlooked, as tokens that name nobody;
/// a credential that names a known player is never refused for its address, nor is a login by device, so that a game behind an
/// address shared with a flood logs in again with its device and goes on with its new token.
/// </summary>
sealed class Pace
{
    /// <summary>A game opening the friends list of its 200 friends asks for every one of their saves at once.</summary>
    public const int PerPlayer = 600;

    /// <summary>As many tokens as stay valid for a player; an older one is looked up again if it is ever sent.</summary>
    public const int TokensPerPlayer = 5;

    /// <summary>
    /// Tokens that named nobody that one address may send in a minute: a game sends one only once its login expired or the server
    /// forgot it, and logs in again at once.
    /// </summary>
    public const int UnknownPerAddress = 60;

    const string TooMany = "That is a lot of calls at once; try again in a minute.";
    static readonly TimeSpan Window = TimeSpan.FromMinutes(1);

    readonly RateLimit _players = new(PerPlayer, Window);
    readonly RateLimit _unknownByAddress = new(UnknownPerAddress, Window);
    readonly ConcurrentDictionary<string, string> _playerOf = new();

    // Who was remembered least lately comes first; it is forgotten whole once the table is full.
    readonly LinkedList<Known> _order = new();
    readonly Dictionary<string, LinkedListNode<Known>> _known = [];
    readonly Lock _gate = new();

    // Counted apart, since the table's own count takes every one of its locks.
    int _remembered;

    public Pace(int maxRemembered = 100_000) => MaxRemembered = maxRemembered;

    /// <summary>How many credentials are remembered at most, those of whom was remembered least lately forgotten first.</summary>
    public int MaxRemembered { get; }

    /// <summary>How many credentials are remembered now.</summary>
    public int Remembered => Volatile.Read(ref _remembered);

    /// <summary>Whether a credential names a known player, without charging them.</summary>
    public bool Knows(string? credential) => credential is not null && _playerOf.ContainsKey(credential);

    /// <summary>Charges a call whose credential names a known player to them; whom it charged, or null.</summary>
    public string? Before(string? credential, DateTime now)
    {
        if (credential is null || !_playerOf.TryGetValue(credential, out var player))
            return null;
        Charge(_players, player, now);
        return player;
    }

    /// <summary>Charges a call to the player whom the database found its token to name, and remembers who that is.</summary>
    public void Charge(string token, string player, DateTime now)
    {
        Remember(player, token, isDevice: false);
        Charge(_players, player, now);
    }

    /// <summary>
    /// Remembers whom a login's device and token name, and counts it to them unless it was charged already; a login is not undone, so
    /// it is their next call that is refused.
    /// </summary>
    public void LoggedIn(LogIn login, BackendLoginResult made, bool isCharged, DateTime now)
    {
        Remember(made.PlayerId, login.DeviceId, isDevice: true);
        Remember(made.PlayerId, made.Token, isDevice: false);
        if (!isCharged)
            _players.TryTake(made.PlayerId, now);
    }

    /// <summary>Remembers whom a login's device names that was refused as a banned player's, and counts it to them.</summary>
    public void Banned(string device, string player, bool isCharged, DateTime now)
    {
        Remember(player, device, isDevice: true);
        if (!isCharged)
            _players.TryTake(player, now);
    }

    /// <summary>Refuses a credential that names no known player, without a query, from an address that sent many that named nobody.</summary>
    public void RequireUnknownFrom(string address, DateTime now)
    {
        if (_unknownByAddress.UntilRoom(address, now) > TimeSpan.Zero)
            throw Accounts.NamesNobody();
    }

    /// <summary>Counts a token that the database found to name nobody against the address that sent it.</summary>
    public void NamedNobody(string address, DateTime now) => _unknownByAddress.TryTake(address, now);

    static void Charge(RateLimit limit, string key, DateTime now)
    {
        if (limit.TryTake(key, now) is null)
            throw Require.Busy(limit.UntilRoom(key, now), TooMany);
    }

    // Forgetting costs no more than a query for each credential seen again.
    void Remember(string player, string credential, bool isDevice)
    {
        lock (_gate)
        {
            var known = Touch(player);
            if (isDevice)
            {
                if (known.Device == credential)
                    return;
                Forget(known.Device);
                known.Device = credential;
            }
            else
            {
                if (known.Tokens.Contains(credential))
                    return;
                known.Tokens.Enqueue(credential);
                if (known.Tokens.Count > TokensPerPlayer)
                    Forget(known.Tokens.Dequeue());
            }

            if (_playerOf.TryAdd(credential, player))
                _remembered++;
            else
                _playerOf[credential] = player;
            while (_remembered > MaxRemembered && _order.First is { Value: var oldest } && oldest != known)
                ForgetAll(oldest);
        }
    }

    Known Touch(string player)
    {
        if (_known.TryGetValue(player, out var node))
            _order.Remove(node);
        else
            _known[player] = node = new(new Known(player));
        _order.AddLast(node);
        return node.Value;
    }

    void ForgetAll(Known known)
    {
        _order.RemoveFirst();
        _known.Remove(known.Player);
        Forget(known.Device);
        foreach (var token in known.Tokens)
            Forget(token);
    }

    void Forget(string? credential)
    {
        if (credential is not null && _playerOf.TryRemove(credential, out _))
            _remembered--;
    }

    sealed class Known(string player)
    {
        public string Player { get; } = player;
        public string? Device { get; set; }
        public Queue<string> Tokens { get; } = new();
    }
}
