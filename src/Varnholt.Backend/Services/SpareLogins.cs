using System.Collections.Concurrent;

namespace Varnholt.Backend.Services;

/// <summary>Tokens handed out while the database takes no writes, as on a full disk; they live in memory until they expire.</summary>
sealed class SpareLogins
{
    const int MaxTokens = 100_000;

    readonly ConcurrentDictionary<string, (string PlayerId, DateTime Expires)> _tokens = new();

    public void Add(string hash, string playerId, DateTime expires, DateTime now)
    {
        if (_tokens.Count >= MaxTokens)
        {
            foreach (var (old, _) in _tokens.Where(entry => entry.Value.Expires <= now))
                _tokens.TryRemove(old, out _);
            Require.Check(_tokens.Count < MaxTokens, BackendError.Unavailable, "The server takes no logins now; try again later.");
        }

        _tokens[hash] = (playerId, expires);
    }

    public string? Find(string hash, DateTime now) => _tokens.TryGetValue(hash, out var entry) && entry.Expires > now ? entry.PlayerId : null;
}
