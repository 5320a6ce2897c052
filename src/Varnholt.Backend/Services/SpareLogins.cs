namespace Varnholt.Backend.Services;

/// <summary>
/// Tokens handed out while the database takes no writes, as on a full disk; they live in memory until they expire. A player keeps as
/// many as the database would keep, so that one who logs in again and again cannot use up the room of everybody else.
/// </summary>
sealed class SpareLogins
{
    const int MaxTokens = 100_000;

    readonly Dictionary<string, (string PlayerId, DateTime Expires)> _tokens = [];
    readonly Dictionary<string, Queue<string>> _players = [];
    readonly Lock _lock = new();

    public void Add(string hash, string playerId, DateTime expires, DateTime now)
    {
        lock (_lock)
        {
            if (_tokens.Count >= MaxTokens)
                ForgetExpired(now);
            Require.Check(_tokens.Count < MaxTokens, BackendError.Unavailable, "The server takes no logins now; try again later.");

            if (!_players.TryGetValue(playerId, out var own))
                _players[playerId] = own = [];
            while (own.Count >= Accounts.MaxTokens)
                _tokens.Remove(own.Dequeue());
            own.Enqueue(hash);
            _tokens[hash] = (playerId, expires);
        }
    }

    public string? Find(string hash, DateTime now)
    {
        lock (_lock)
            return _tokens.TryGetValue(hash, out var entry) && entry.Expires > now ? entry.PlayerId : null;
    }

    void ForgetExpired(DateTime now)
    {
        foreach (var (hash, _) in _tokens.Where(entry => entry.Value.Expires <= now).ToList())
            _tokens.Remove(hash);
        foreach (var (player, own) in _players.ToList())
        {
            _players[player] = new(own.Where(_tokens.ContainsKey));
            if (_players[player].Count == 0)
                _players.Remove(player);
        }
    }
}
