/*
 * Checks that Scores finds pages and places from its count tables exactly as a plain sorted query
 * over the rows does. Every test has a database file of its own, filled mostly by FillWithTies
 * through Scores.Set and Scores.Hold, so that the counts are kept by the code under test. Walked
 * gives the expected rows, and Scores.Page or Scores.Around is read through the same database.
 * AssertCounted goes a level deeper and compares score_counts and score_times with a fresh
 * grouping of the scores table.
 */
using System.Data;
using System.Diagnostics;
using Dapper;
using Microsoft.Data.Sqlite;
using Varnholt.Backend.Services;
using Varnholt.Backend.Storage;
using Varnholt.Backend.World;

namespace Varnholt.Backend.Tests;

/// <summary>Leaderboard pages read straight from the database, against the plain query that walks the board from its top.</summary>
public sealed class ScoresTests : IDisposable
{
    static readonly DateTime Epoch = new(2030, 1, 7, 0, 0, 0, DateTimeKind.Utc);
    static readonly BoardKey Key = new("Board", 1);
    /// <summary>
    /// Names the same board as Key, so that Scores.Around, which takes a round, reads the rows
    /// written under Key.
    /// </summary>
    static readonly Round Season = new(new Competition(1, Key.Board, new Recurrence(0, 24, 24), RivalTop: 0), new Period(1, Epoch, 24));

    /// <summary>
    /// The id comes last to make the order total: rows with equal value and seniority could
    /// otherwise come in any order, and no two pages could be compared.
    /// </summary>
    const string WalkedPage = """
        SELECT player_id, display_name, value FROM scores JOIN players ON id = player_id WHERE board = @Board AND version = @Version
        ORDER BY value DESC, seniority DESC, player_id DESC LIMIT @count OFFSET @start
        """;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("varnholt-scores-");
    /// <summary>
    /// Not readonly, because one test closes the database and opens the file again.
    /// </summary>
    Database _database;

    public ScoresTests() => _database = new Database(Path.Combine(_folder.FullName, "scores.db"));

    public void Dispose()
    {
        // Closed before the folder goes, since an open file can keep it from being deleted.
        _database.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task APageFoundFromTheCountsIsThePageOfTheWholeBoardWhereverItStarts()
    {
        await FillWithTies();
        var rows = Read(db => db.ExecuteScalar<int>("SELECT COUNT(*) FROM scores"));

        foreach (var count in (int[])[1, 2, 7, 100])
        {
            // Runs from the top to one past the first empty start, then to int.MaxValue, where
            // adding the count to the start would overflow an int.
            foreach (var start in Enumerable.Range(0, rows + 2).Append(int.MaxValue))
                Assert.Equal(Walked(start, count), Read(db => Scores.Page(Call(db), Key, start, count)));
        }
    }

    [Fact]
    public async Task APageFoundFromTheCountsBelowTheTopIsThePageOfTheWholeBoard()
    {
        // Enough players above the board of ties that every page among them is found from the counts, and the pages either side of
        // where finding begins are read.
        await _database.Write(db =>
        {
            for (var i = 0; i < Scores.SoughtFrom; i++)
            {
                db.Execute("INSERT INTO players (id, display_name) VALUES (@id, @id)", new { id = $"TOP{i:0000}" });
                // Values of 1000 to 1004 lie above the 100 that FillWithTies reaches, so the ties
                // begin at position SoughtFrom. Value and second repeat together every 35 players,
                // which leaves the id to order those.
                Scores.Set(Call(db, Epoch.AddSeconds(i % 7)), Key, $"TOP{i:0000}", 1000 + i % 5);
            }
        });
        await FillWithTies();
        var rows = Read(db => db.ExecuteScalar<int>("SELECT COUNT(*) FROM scores"));

        foreach (var count in (int[])[1, 7, 100])
        {
            // Starts run from 100 places above SoughtFrom to rows + 1, just past the end of the
            // board.
            foreach (var start in Enumerable.Range(Scores.SoughtFrom - 100, rows - Scores.SoughtFrom + 102))
                Assert.Equal(Walked(start, count), Read(db => Scores.Page(Call(db), Key, start, count)));
        }
    }

    [Fact]
    public async Task ABoardKeptBeforeTheTimesWereCountedPagesAndPlacesAsItDid()
    {
        await FillWithTies();
        // Taken before the file is altered, so that the reopened database is held to what the
        // board was.
        var before = Walked(0, 100);
        _database.Dispose();
        // Takes the file back to schema version 3, without the table of times. Pooling is off so
        // that disposing of the connection really lets go of the file.
        using (var db = new SqliteConnection($"Data Source={Path.Combine(_folder.FullName, "scores.db")};Pooling=false"))
            db.Execute("DROP TABLE score_times; DROP INDEX guild_roles_by_role; PRAGMA user_version = 3");

        // Opening must bring the schema up to date and count the times from the rows already
        // there; the reads below depend on it.
        _database = new Database(Path.Combine(_folder.FullName, "scores.db"));

        foreach (var (start, row) in before.Index())
        {
            // The last pages are shorter than 7 rows, so the expected range is cut at the end of
            // the board.
            Assert.Equal(before[start..Math.Min(start + 7, before.Count)], Read(db => Scores.Page(Call(db), Key, start, 7)));
            // Asked for one row, Around gives the player's own, whose position must match the
            // walk's.
            Assert.Equal([row], Read(db => Scores.Around(Call(db), Season, 1, row.playerId)));
        }
    }

    [Fact]
    public async Task APlayersPlaceFoundFromTheCountsIsTheirPlaceOnTheWholeBoard()
    {
        await FillWithTies();
        var board = Walked(0, 100);

        foreach (var row in board)
            Assert.Equal([row], Read(db => Scores.Around(Call(db), Season, 1, row.playerId)));
    }

    [Fact]
    public async Task WhoHasNotFoughtStandsAtZeroBelowEveryoneWhoHasAndAboveTheNegative()
    {
        await FillWithTies();
        await _database.Write(db => db.Execute("INSERT INTO players (id, display_name) VALUES ('NEWCOMER', 'Newcomer')"));
        var board = Walked(0, 100);
        // Positions start at 0, so the number of rows at zero or above is the newcomer's place: 51
        // of the 59 rows here.
        var place = board.Count(row => row.statValue >= 0);

        var around = Read(db => Scores.Around(Call(db), Season, 5, "NEWCOMER"));

        // The newcomer has no row in scores, so the walked board lacks him: the two rows above
        // keep positions 49 and 50, he gets 51, and the two below move down to 52 and 53.
        Assert.Equal(
            [board[place - 2], board[place - 1], new("NEWCOMER", "Newcomer", 0, place), board[place] with { position = place + 1 },
                board[place + 1] with { position = place + 2 }],
            around);
    }

    [Fact]
    public async Task ADeepPageCostsAboutWhatATopPageCosts()
    {
        const int Rows = 40_000;
        // Writes the rows in bulk, past Scores.Set, so the two count tables must be filled here as
        // well; pages found from empty counts would be wrong. The times are grouped from the same
        // rows, once for each span.
        await _database.Write(db => db.Execute($"""
            WITH RECURSIVE n(i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < {Rows})
            INSERT INTO players (id, display_name) SELECT printf('P%06d', i), 'Player ' || i FROM n;
            INSERT INTO scores
            SELECT 'Board', 1, id, IIF(random() % 2 = 0, 0, abs(random()) % 400), -abs(random() % 1000000000000) FROM players;
            INSERT INTO score_counts SELECT board, version, value, COUNT(*) FROM scores GROUP BY board, version, value;
            {Scores.WithSpans} INSERT INTO score_times
            SELECT board, version, value, span, seniority >> span, COUNT(*) FROM scores, spans
            GROUP BY board, version, value, span, seniority >> span;
            """));

        // The best of a few tries, so that a busy machine does not decide the test.
        double Cost(Action read) => Enumerable.Range(0, 5).Min(_ =>
        {
            var clock = Stopwatch.StartNew();
            read();
            return clock.Elapsed.TotalMilliseconds;
        });

        // Half of the board holds 0, so that the deepest page lies among 20,000 equal scores.
        foreach (var start in (int[])[Rows * 3 / 4, Rows - 100, int.MaxValue])
        {
            // Both reads return at most 100 rows, so the difference is the way to the start: the
            // walk steps over 30,000, 39,900 or all 40,000 rows. Comparing the two keeps the
            // machine's speed out of the test.
            var walked = Cost(() => Walked(start, 100));
            var sought = Cost(() => Read(db => Scores.Page(Call(db), Key, start, 100)));
            // Walking costs about twelve times what seeking does here; a quarter leaves room for a loaded machine.
            Assert.True(sought < walked / 4, $"A page at {start} took {sought:0.0} ms; walking the board to it takes {walked:0.0} ms.");
        }
    }

    [Fact]
    public async Task TheCountsHoldOnlyTheValuesAndStretchesThatPlayersOnTheBoardHold()
    {
        await FillWithTies();

        Read(db => AssertCounted(db));
    }

    // An older server gave a banned house rival a new score on the board beside the one held for him. Of two reached at once, the
    // one that stood on the board stays.
    [Theory]
    [InlineData(1, 2, 9)]
    [InlineData(2, 1, 5)]
    [InlineData(1, 1, 9)]
    public async Task ABanLiftedOverARowOnTheBoardKeepsTheNewerOfTheTwo(int heldAt, int shownAt, int kept)
    {
        await FillWithTies();
        // Leaves a player with a held score of 5 and a score of 9 on the board. The minutes given
        // to the two Set calls decide which is the newer.
        void HeldBesideTheBoard(IDbConnection db, string id)
        {
            Scores.Set(Call(db, Epoch.AddMinutes(heldAt)), Key, id, 5);
            Scores.Hold(Call(db), id, isHeld: true);
            Scores.Set(Call(db, Epoch.AddMinutes(shownAt)), Key, id, 9);
        }

        await _database.Write(db =>
        {
            HeldBesideTheBoard(db, "P30");
            Scores.Hold(Call(db), "P30", isHeld: false);
            HeldBesideTheBoard(db, "P31");
            // Reset must clear the held score along with the one on the board, so P31 reads as
            // null afterwards.
            Scores.Reset(Call(db), "P31");
        });

        Assert.Equal((kept, (int?)null), Read(db => (Scores.Get(Call(db), Key, "P30"), Scores.Get(Call(db), Key, "P31"))));
        // P11 is held by FillWithTies; nothing of P30 or P31 may stay behind.
        Assert.Equal(["P11"], Read(db => db.Query<string>("SELECT player_id FROM held_scores")));
        Assert.Equal(Walked(0, 100), Read(db => Scores.Page(Call(db), Key, 0, 100)));
        Read(db => AssertCounted(db));
    }

    /// <summary>Compares the counts behind pages and places with what the rows on the boards give.</summary>
    internal static bool AssertCounted(IDbConnection db)
    {
        // Grouping gives no row for a value without players, so a count left at 0 fails here. P05
        // tests that by holding 12 alone for a minute.
        Assert.Equal(
            db.Query<(string, long, long, long)>("SELECT board, version, value, COUNT(*) FROM scores GROUP BY 1, 2, 3 ORDER BY 1, 2, 3").ToList(),
            db.Query<(string, long, long, long)>("SELECT board, version, value, players FROM score_counts ORDER BY 1, 2, 3").ToList());
        // The shift drops the low bits of the seniority, so neighbouring times share a stretch: a
        // span of 4 would put 32 to 47 together as 2. Each score is counted once under every span.
        Assert.Equal(
            db.Query<(string, long, long, long, long, long)>($"""
                {Scores.WithSpans} SELECT board, version, value, span, seniority >> span, COUNT(*) FROM scores, spans
                GROUP BY 1, 2, 3, 4, 5 ORDER BY 1, 2, 3, 4, 5
                """).ToList(),
            db.Query<(string, long, long, long, long, long)>(
                "SELECT board, version, value, span, since, players FROM score_times ORDER BY 1, 2, 3, 4, 5").ToList());
        // Gives Read a result to return, as it takes only functions that have one.
        return true;
    }

    // Values with many holders, times shared by three players at once, some seconds and some days apart, values changed, a player
    // taken off the board and one put back.
    async Task FillWithTies()
    {
        int[] values = [0, 0, 3, 3, 3, 8, -2];
        for (var i = 0; i < 60; i++)
        {
            var id = $"P{i:00}";
            // The division is whole, so three players in a row share a time: 0 s, 2 s, 16 s, 54 s
            // and so on, with five days more from P45. P00 and P01 tie in both value and time, and
            // only their ids order them.
            var at = Epoch.AddSeconds(2 * Math.Pow(i / 3, 3)).AddDays(i < 45 ? 0 : 5);
            await _database.Write(db =>
            {
                db.Execute("INSERT INTO players (id, display_name) VALUES (@id, @name)", new { id, name = $"Player {i}" });
                Scores.Set(Call(db, at), Key, id, values[i % values.Length]);
            });
        }

        await _database.Write(db =>
        {
            // P05 goes from 8 through 12 to 0 and P10 from 3 to 100, so old counts must fall as
            // new ones rise. P11 stays off the board, while P20 returns to it.
            Scores.Set(Call(db, Epoch.AddMinutes(1)), Key, "P05", 12);
            Scores.Set(Call(db, Epoch.AddMinutes(2)), Key, "P05", 0);
            Scores.Set(Call(db, Epoch.AddMinutes(2)), Key, "P10", 100);
            Scores.Hold(Call(db), "P11", isHeld: true);
            Scores.Hold(Call(db), "P20", isHeld: true);
            Scores.Hold(Call(db), "P20", isHeld: false);
        });
    }

    /// <summary>
    /// Dapper fills the query's parameters by name, so these members must match Board, Version,
    /// count and start. The position is the row's offset from the top of the whole board.
    /// </summary>
    List<LeaderboardEntry> Walked(int start, int count) => Read(db => db
        .Query<(string Id, string Name, int Value)>(WalkedPage, new { Key.Board, Key.Version, count, start })
        .Select((row, i) => new LeaderboardEntry(row.Id, row.Name, row.Value, start + i)).ToList());

    T Read<T>(Func<IDbConnection, T> query) => _database.Read(query);

    /// <summary>
    /// The second argument is null, so only code that does without it can run through this. Reads
    /// can leave out the time, which is then Epoch.
    /// </summary>
    static Call Call(IDbConnection db, DateTime? now = null) => new(db, null!, now ?? Epoch);
}
