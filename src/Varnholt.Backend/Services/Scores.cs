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

    /// <summary>
    /// The stretches of time, as powers of two of milliseconds from about two years down to four seconds, over which the players who
    /// reached each value are counted as well, so that a place among many equal scores is found by going down them.
    /// </summary>
    static readonly int[] Spans = [36, 28, 20, 12];

    public static readonly string WithSpans = $"WITH spans (span) AS (VALUES {string.Join(", ", Spans.Select(span => $"({span})"))})";

    /// <summary>
    /// The start from which a page is found through the counts. Nearer the top the ranked index is walked down to it, which costs
    /// less: finding where a page starts costs about what a walk of 3,000 rows does.
    /// </summary>
    public const int SoughtFrom = 2000;

    static readonly string TopRows = PageRows(""), SoughtRows = PageRows("AND (value, seniority) <= (@value, @latest)");

    /// <summary>
    /// How many stand above a player: all who hold more, then of their equals those in the later stretches of time within each of
    /// theirs, going down the spans, and one by one those in their shortest stretch, of the same time and later. Those are counted
    /// as two plain ranges of the ranked index: a comparison of seniority and id together is checked again on every row, which made
    /// counting many equals cost twice as much.
    /// </summary>
    static readonly string Above = $"""
        WITH later (span, first_since, last_since) AS (VALUES {string.Join(", ", Spans.Select((span, i) => $"({span}, @first{i}, @last{i})"))})
        SELECT (SELECT COALESCE(SUM(players), 0) FROM score_counts WHERE {OnBoard} AND value > @value)
             + (SELECT COALESCE(SUM(players), 0) FROM later JOIN score_times AS stretch
                ON {OnBoard} AND value = @value AND stretch.span = later.span AND since BETWEEN first_since AND last_since)
             + (SELECT COUNT(*) FROM scores WHERE {OnBoard} AND value = @value AND seniority = @seniority AND player_id > @PlayerId)
             + (SELECT COUNT(*) FROM scores WHERE {OnBoard} AND value = @value AND seniority > @seniority AND seniority <= @latest)
        """;

    public static int? Get(Call call, BoardKey key, string id) =>
        call.Db.ExecuteScalar<int?>($"SELECT value FROM scores WHERE {OnBoard} AND player_id = @id", new { key.Board, key.Version, id });

    public static void Set(Call call, BoardKey key, string id, int value)
    {
        if (Get(call, key, id) == value)
            return;

        const string Mine = $"(SELECT board, version, value, seniority FROM scores WHERE {OnBoard} AND player_id = @id)";
        call.Db.Execute($"""
            {Uncounted(Mine)}
            INSERT INTO scores (board, version, player_id, value, seniority) VALUES (@Board, @Version, @id, @value, @seniority)
            ON CONFLICT (board, version, player_id) DO UPDATE SET value = @value, seniority = @seniority;
            {Counted(Mine)}
            """, new { key.Board, key.Version, id, value, seniority = -call.Time });
    }

    /// <summary>Moves all of a player's rows off the leaderboards and out of the counts behind positions, or back.</summary>
    public static void Hold(Call call, string id, bool isHeld)
    {
        const string Shown = "(SELECT board, version, value, seniority FROM scores WHERE player_id = @id)";
        call.Db.Execute(isHeld
            ? $"""
              {Uncounted(Shown)}
              {Moved("scores", "held_scores")}
              """
            : $"""
              {Uncounted(Shown)}
              {Moved("held_scores", "scores")}
              {Counted(Shown)}
              """, new { id });
    }

    // Where the player holds a row of the same round on both sides, as a house rival whom an older server gave a new score while he
    // was banned, the newer of the two stays, as a score set anew replaces the one before.
    static string Moved(string from, string to) => $"""
        INSERT INTO {to} SELECT board, version, player_id, value, seniority FROM {from} WHERE player_id = @id
        ON CONFLICT (board, version, player_id) DO UPDATE SET value = excluded.value, seniority = excluded.seniority
        WHERE excluded.seniority < {to}.seniority;
        DELETE FROM {from} WHERE player_id = @id;
        """;

    /// <summary>Counts rows of the board, given by a query of their board, version, value and seniority, among their equals.</summary>
    static string Counted(string rows) => $"""
        INSERT INTO score_counts (board, version, value, players) SELECT board, version, value, 1 FROM {rows} AS counted WHERE true
        ON CONFLICT (board, version, value) DO UPDATE SET players = score_counts.players + 1;
        {WithSpans} INSERT INTO score_times (board, version, value, span, since, players)
        SELECT board, version, value, span, seniority >> span, 1 FROM {rows} AS counted, spans WHERE true
        ON CONFLICT (board, version, value, span, since) DO UPDATE SET players = score_times.players + 1;
        """;

    // A count that falls to nobody goes, so that the counts never outnumber the players on the board, whom a page is found over.
    static string Uncounted(string rows) => $"""
        UPDATE score_counts SET players = players - 1
        WHERE (board, version, value) IN (SELECT board, version, value FROM {rows} AS counted);
        DELETE FROM score_counts
        WHERE players = 0 AND (board, version, value) IN (SELECT board, version, value FROM {rows} AS counted);
        {WithSpans} UPDATE score_times SET players = players - 1
        WHERE (board, version, value, span, since) IN (SELECT board, version, value, span, seniority >> span FROM {rows} AS counted, spans);
        {WithSpans} DELETE FROM score_times
        WHERE players = 0
            AND (board, version, value, span, since) IN (SELECT board, version, value, span, seniority >> span FROM {rows} AS counted, spans);
        """;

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
    /// A page near the top is read straight down the ranked index. Deeper, the counts find the value and the stretch of time in which
    /// the page starts and how many of that stretch stand before it, so that the ranked index is read from there on. Either way no row
    /// above the page is ever joined to its player.
    /// </summary>
    public static List<LeaderboardEntry> Page(Call call, BoardKey key, int start, int count)
    {
        Require.Valid(start >= 0 && count is >= 1 and <= MaxRows, $"A page starts at 0 or later and has 1 to {MaxRows} rows.");
        if (start < SoughtFrom)
            return Numbered(start, call.Db.Query<(string, string, int)>(TopRows, new { key.Board, key.Version, count, skip = start }));
        if (ValueAt(call, key, start) is not (var value, var skip))
            return [];

        var (latest, before) = StretchAt(call, key, value, skip);
        return Numbered(start, call.Db.Query<(string, string, int)>(
            SoughtRows, new { key.Board, key.Version, value, latest, count, skip = before }));
    }

    /// <summary>
    /// The rows of a page: those of the board that meet the condition, read down the ranked index past the skipped, with the names of
    /// those shown alone looked up.
    /// </summary>
    static string PageRows(string condition) => $"""
        SELECT player_id, (SELECT display_name FROM players WHERE id = player_id), value FROM scores
        WHERE {OnBoard} {condition} {Descending} LIMIT @count OFFSET @skip
        """;

    /// <summary>The value held at a position and how many of its holders stand above that position; none past the last row.</summary>
    static (int Value, int Skip)? ValueAt(Call call, BoardKey key, int position)
    {
        var above = 0L;
        using var counts = call.Db.ExecuteReader($"SELECT value, players FROM score_counts WHERE {OnBoard} ORDER BY value DESC", key);
        while (counts.Read())
        {
            var players = counts.GetInt32(1);
            if (above + players > position)
                return (counts.GetInt32(0), (int)(position - above));
            above += players;
        }

        return null;
    }

    /// <summary>
    /// Goes down the stretches of time of a value to the shortest that holds a place among its holders: the latest seniority in that
    /// stretch, and how many of it stand above the place.
    /// </summary>
    static (long Latest, int Skip) StretchAt(Call call, BoardKey key, int value, int skip)
    {
        var (earliest, latest) = (long.MinValue, long.MaxValue);
        foreach (var span in Spans)
        {
            var stretches = call.Db.Query<(long Since, int Players)>($"""
                SELECT since, players FROM score_times
                WHERE {OnBoard} AND value = @value AND span = @span AND since BETWEEN @first AND @last ORDER BY since DESC
                """, new { key.Board, key.Version, value, span, first = earliest >> span, last = latest >> span }, buffered: false);
            foreach (var (since, players) in stretches)
            {
                if (players > skip)
                {
                    (earliest, latest) = (since << span, ((since + 1) << span) - 1);
                    break;
                }

                skip -= players;
            }
        }

        return (latest, skip);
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
        var position = score is null
            ? call.Db.ExecuteScalar<int>($"SELECT COALESCE(SUM(players), 0) FROM score_counts WHERE {OnBoard} AND value >= @value", me)
            : call.Db.ExecuteScalar<int>(Above, Stretches(me, seniority));

        List<(string, string, int)> Neighbours(string side, string order) => count == 1 ? [] : call.Db.Query<(string, string, int)>(
            $"{Rows} AND (value, seniority, player_id) {side} (@value, @seniority, @PlayerId) {order} LIMIT @others", me).AsList();

        var (above, below) = (Neighbours(">", "ORDER BY value, seniority, player_id"), Neighbours("<", Descending));
        var shownAbove = Math.Min(above.Count, Math.Max(count / 2, count - 1 - below.Count));
        var own = (playerId, Accounts.Profile(call, playerId).DisplayName, value);
        return Numbered(position - shownAbove, above.Take(shownAbove).Reverse().Append(own).Concat(below).Take(count));
    }

    /// <summary>
    /// The bounds, of each span, of the stretches of time later than a seniority within its stretch of the span before, and the end of
    /// its shortest stretch: these depend on no count, so that a place is found in one read.
    /// </summary>
    static DynamicParameters Stretches(object me, long seniority)
    {
        var (bounds, latest) = (new DynamicParameters(me), long.MaxValue);
        foreach (var (i, span) in Spans.Index())
        {
            bounds.Add($"first{i}", (seniority >> span) + 1);
            bounds.Add($"last{i}", latest >> span);
            latest = (((seniority >> span) + 1) << span) - 1;
        }

        bounds.Add("latest", latest);
        return bounds;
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
