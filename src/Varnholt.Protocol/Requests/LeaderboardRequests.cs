namespace Varnholt.Protocol.Requests;

/// <summary>The caller's value of each known statistic among the named, in its current version.</summary>
public sealed record ReadStatistics(IReadOnlyList<string> Names) : IRequest<List<Statistic>>;

/// <summary>Sets an unranked test statistic; for admins.</summary>
public sealed record WriteStatistic(string Name, int Value) : IRequest<Done>;

/// <summary>Up to 100 rows from a position on, of the current version unless one is named.</summary>
public sealed record ReadLeaderboard(string Statistic, int Start, int Count, int? Version = null) : IRequest<List<LeaderboardEntry>>;

/// <summary>
/// The caller's row, or another player's, and its neighbours; without a score that is a zero row, or no rows at all in an ended version.
/// </summary>
public sealed record ReadLeaderboardAround(string Statistic, int Count, int? Version = null, string? PlayerId = null) : IRequest<List<LeaderboardEntry>>;

/// <summary>One player's value in one version of a leaderboard.</summary>
public sealed record Statistic(string Name, int Value, int Version);

/// <summary>One row of a leaderboard; the first place has position 0.</summary>
public sealed record LeaderboardEntry(string playerId, string displayName, int statValue, int position);
