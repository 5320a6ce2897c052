using Varnholt.Backend.World;

namespace Varnholt.Backend.Services;

/// <summary>Statistics and the leaderboards over them: highest first, and of equals the one who got there first.</summary>
static class Scores
{
    const int MaxRows = 100;
    const string TestStatistic = "PvPRaiting";
    const string OnBoard = "board = @Board AND version = @Version";
    const string Rows = $"SELECT player_id, display_name, value FROM scores JOIN players ON id = player_id WHERE {OnBoard}";
    const string Descending = "ORDER BY value DESC, seniority DESC, player_id DESC";

    public static int? Get(Call call, BoardKey key, string id) =>
        call.Db.ExecuteScalar<int?>($"SELECT value FROM scores WHERE {OnBoard} AND player_id = @id", new { key.Board, key.Version, id });

    public static void Set(Call call, BoardKey key, string id, int value)
    {
        var old = Get(call, key, id);
        if (old == value)
            return;

        call.Db.Execute($"""
            INSERT INTO scores (board, version, player_id, value, seniority) VALUES (@Board, @Version, @id, @value, @seniority)
            ON CONFLICT (board, version, player_id) DO UPDATE SET value = @value, seniority = @seniority;
            UPDATE score_counts SET players = players - 1 WHERE {OnBoard} AND value = @old;
            INSERT INTO score_counts (board, version, value, players) VALUES (@Board, @Version, @value, 1)
            ON CONFLICT (board, version, value) DO UPDATE SET players = score_counts.players + 1
            """, new { key.Board, key.Version, id, value, old, seniority = -call.Time });
    }

    /// <summary>Moves all of a player's rows off the leaderboards and out of the counts behind positions, or back.</summary>
    public static void Hold(Call call, string id, bool isHeld) => call.Db.Execute(isHeld
        ? """
          UPDATE score_counts SET players = players - 1
          WHERE (board, version, value) IN (SELECT board, version, value FROM scores WHERE player_id = @id);
          INSERT INTO held_scores SELECT board, version, player_id, value, seniority FROM scores WHERE player_id = @id;
          DELETE FROM scores WHERE player_id = @id
          """
        : """
          INSERT INTO score_counts (board, version, value, players) SELECT board, version, value, 1 FROM held_scores WHERE player_id = @id
          ON CONFLICT (board, version, value) DO UPDATE SET players = score_counts.players + 1;
          INSERT INTO scores SELECT board, version, player_id, value, seniority FROM held_scores WHERE player_id = @id;
          DELETE FROM held_scores WHERE player_id = @id
          """, new { id });

    /// <summary>Forgets every score of a player, as if they had never fought.</summary>
    public static void Reset(Call call, string id)
    {
        Hold(call, id, isHeld: true);
        call.Db.Execute("DELETE FROM held_scores WHERE player_id = @id; DELETE FROM repeatable_wins WHERE player_id = @id", new { id });
    }

    public static List<Statistic> Statistics(Call call, IReadOnlyList<string> names)
    {
        Require.Names(names, MaxRows, "Statistics");
        return
        [
            .. from name in names
               where name == TestStatistic || call.World.Schedule.Find(name) is not null
               let key = name == TestStatistic ? new BoardKey(name, 0) : Round.Find(call, name).Key
               select new Statistic(name, Get(call, key, call.PlayerId) ?? 0, key.Version),
        ];
    }

    public static void WriteTestStatistic(Call call, WriteStatistic request)
    {
        Accounts.RequireAdmin(call);
        Require.Allowed(request.Name == TestStatistic, "Ranked statistics change only through fights.");
        Set(call, new BoardKey(TestStatistic, 0), call.PlayerId, request.Value);
    }

    /// <summary>
    /// The counts of each value find the value at which the page starts and how many of its holders stand before it, so that the
    /// ranked index is read from there on and no row above the page is ever joined to its player.
    /// </summary>
    public static List<LeaderboardEntry> Page(Call call, BoardKey key, int start, int count)
    {
        Require.Valid(start >= 0 && count is >= 1 and <= MaxRows, $"A page starts at 0 or later and has 1 to {MaxRows} rows.");
        if (ValueAt(call, key, start) is not (var value, var skip))
            return [];

        return Numbered(start, call.Db.Query<(string, string, int)>($"""
            SELECT player_id, display_name, value FROM (
                SELECT player_id, value, seniority FROM scores WHERE {OnBoard} AND value <= @value {Descending} LIMIT @count OFFSET @skip)
            JOIN players ON id = player_id {Descending}
            """, new { key.Board, key.Version, value, count, skip }));
    }

    /// <summary>The value held at a position and how many of its holders stand above that position; none past the last row.</summary>
    static (int Value, int Skip)? ValueAt(Call call, BoardKey key, int position)
    {
        var above = 0L;
        foreach (var (value, players) in call.Db.Query<(int, int)>(
            $"SELECT value, players FROM score_counts WHERE {OnBoard} ORDER BY value DESC", key, buffered: false))
        {
            if (above + players > position)
                return (value, (int)(position - above));
            above += players;
        }

        return null;
    }

    public static List<LeaderboardEntry> Around(Call call, Round round, int count, string playerId)
    {
        Require.Valid(count is >= 1 and <= MaxRows, $"Ask for 1 to {MaxRows} rows.");
        var (board, version) = round.Key;
        var score = call.Db.QuerySingleOrDefault<(int Value, long Seniority)?>(
            $"SELECT value, seniority FROM scores WHERE {OnBoard} AND player_id = @PlayerId", new { Board = board, Version = version, PlayerId = playerId });
        if (score is null && call.Now >= round.Period.End || IsBanned(call, playerId))
            return [];

        // Who has not fought yet stands at 0 below everybody who has, so that the counts alone place them.
        var (value, seniority) = score ?? (0, long.MinValue);
        var me = new { Board = board, Version = version, value, seniority, PlayerId = playerId, others = count - 1 };
        var position = call.Db.ExecuteScalar<int>(score is null
            ? $"SELECT COALESCE(SUM(players), 0) FROM score_counts WHERE {OnBoard} AND value >= @value"
            : $"""
              SELECT (SELECT COALESCE(SUM(players), 0) FROM score_counts WHERE {OnBoard} AND value > @value)
                   + (SELECT COUNT(*) FROM scores WHERE {OnBoard} AND value = @value AND (seniority, player_id) > (@seniority, @PlayerId))
              """, me);

        List<(string, string, int)> Neighbours(string side, string order) => count == 1 ? [] : call.Db.Query<(string, string, int)>(
            $"{Rows} AND (value, seniority, player_id) {side} (@value, @seniority, @PlayerId) {order} LIMIT @others", me).AsList();

        var (above, below) = (Neighbours(">", "ORDER BY value, seniority, player_id"), Neighbours("<", Descending));
        var shownAbove = Math.Min(above.Count, Math.Max(count / 2, count - 1 - below.Count));
        var own = (playerId, Accounts.Profile(call, playerId).DisplayName, value);
        return Numbered(position - shownAbove, above.Take(shownAbove).Reverse().Append(own).Concat(below).Take(count));
    }

    static bool IsBanned(Call call, string id) => call.Db.ExecuteScalar<bool>("SELECT is_banned FROM players WHERE id = @id", new { id });

    static List<LeaderboardEntry> Numbered(int first, IEnumerable<(string Id, string Name, int Value)> rows) =>
        [.. rows.Select((row, i) => new LeaderboardEntry(row.Id, row.Name, row.Value, first + i))];
}

/// <summary>One version of one leaderboard.</summary>
sealed record BoardKey(string Board, int Version);

/// <summary>One period of a competition.</summary>
sealed record Round(Competition Competition, Period Period)
{
    public BoardKey Key { get; } = new(Competition.Leaderboard, Period.Number);

    public static Round Find(Call call, string leaderboard, int? version = null)
    {
        var schedule = call.World.Schedule;
        var competition = schedule.Find(leaderboard);
        Require.Found(competition is not null, "There is no such leaderboard.");
        var current = schedule.Current(competition.When, call.Now).Number;
        Require.Found(version is null || (version >= 1 && version <= current), "There is no such version of the leaderboard.");
        return new Round(competition, schedule.Numbered(competition.When, version ?? current));
    }
}
