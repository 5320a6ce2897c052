/*
 * Plays through the competition rules of a backend: fights change scores, boards rank them, and
 * operator calls ban, reset or configure. Test players send requests through the rig, the Operator
 * changes state beside them, and the assertions mostly read results back through further requests,
 * as a client would. Time is the rig's Now, which tests move by hand, so the order of clock
 * changes, fights and reads decides the expected numbers. Times are counted from Epoch, and the
 * weekly round changes at Epoch plus Week.
 */
using System.Text.Json.Nodes;

namespace Varnholt.Backend.Tests;

/// <summary>
/// The class is abstract, so xUnit runs its tests only through the two nested classes at the end. A
/// test added here therefore runs once for each value of isHosted and must hold for both.
/// </summary>
public abstract class CompetitionContract(bool isHosted) : BackendRig(isHosted)
{
    /// <summary>
    /// Fight returns the change made to the stored score, so the answers must add up to the total
    /// read at the end: 7 - 7 + 0 + 14 + 14 + 0 + 0 + 42 = 70 in the arena.
    /// </summary>
    [Fact]
    public async Task ArenaFightsAnswerWithTheRealChange()
    {
        var player = await NewPlayer();
        Task<long> Ad() => player.Fight(Arena, 2, function: ServerFunctions.ArenaFightEndAds);

        // No account is saved yet, so the claim to double is answered with the plain points: a win
        // in arena 0 gives 5 plus one for each kill, here 7.
        Assert.Equal(7, await player.Fight(Arena, kills: 2, doubled: true));
        Assert.Equal(-7, await player.Fight(Arena, kills: 2, survived: false));
        // An ad repeats the gain of the fight just reported. After the loss there is nothing to
        // repeat; after the win of 14 below, the first ad adds 14 and the second nothing.
        Assert.Equal(0, await Ad());
        await player.Put(DataKeys.Account, SaveWithBooster(Now.AddMinutes(-50)));
        Assert.Equal(14, await player.Fight(Arena, kills: 2, doubled: true));
        Assert.Equal(14, await Ad());
        Assert.Equal(0, await Ad());
        Assert.Equal(0, await player.Fight(Arena, kills: 2));

        // The booster has long run out and no doubling is claimed, yet this win gives 42, twice
        // the 20 + 1 of arena 1. Title data list a promotion from hour 48 on; the weekly board
        // still gives its usual 4.
        Now = Epoch.AddHours(50);
        Assert.Equal(42, await player.Fight(Arena, kills: 1, arena: 1));
        Assert.Equal(4, await player.Fight(Weekly, kills: 1));
        // An unknown statistic is left out of the answer and does not make the request fail.
        Assert.Equal([new(Arena, 70, 1), new(Weekly, 4, 1)], await player.Send(new ReadStatistics([Arena, "Unknown", Weekly])));
    }

    [Fact]
    public async Task AResentReportCountsOnce()
    {
        var player = await NewPlayer();
        // The very same request object goes out twice. The second send must get the first one's
        // answer, 4, while the stored score stays at 4 and does not become 8.
        var report = RunFunction.With(ServerFunctions.TournamentFightEnd, new FightReport(Weekly, 3));

        Assert.Equal((4, 4), (await player.Send(report), await player.Send(report)));
        Assert.Equal(4, (await player.Send(new ReadStatistics([Weekly]))).Single().Value);
    }

    [Fact]
    public async Task ScoresChangeOnlyThroughPlausibleFights()
    {
        var player = await NewPlayer();

        // Kills range from 0 to 5 and arenas from 0 to 1, and a report outside them is malformed.
        // Arena 1 is a valid number, so a new player who may not fight there gets a conflict
        // instead.
        await Refused(BackendError.Malformed, player.Fight(Arena, kills: 6));
        await Refused(BackendError.Malformed, player.Fight(Arena, kills: -1));
        await Refused(BackendError.Malformed, player.Fight(Arena, kills: 1, arena: 2));
        await Refused(BackendError.Conflict, player.Fight(Arena, kills: 1, arena: 1));
        // Each function takes only its own kind of input: a weekly board sent to the arena
        // function is malformed, and so is a friend request's argument.
        await Refused(BackendError.Malformed, player.Fight(Weekly, kills: 1, function: ServerFunctions.ArenaFightEnd));
        await Refused(BackendError.Malformed, player.Befriend(ServerFunctions.ArenaFightEnd, player.Id));
        // A board that does not exist is NotFound, while one that exists but cannot take this
        // fight now is a Conflict.
        await Refused(BackendError.NotFound, player.Fight("Unknown", kills: 1));
        await Refused(BackendError.Conflict, player.Fight(Tuesday, kills: 1));
        await Refused(BackendError.Forbidden, player.Fight(Weekly, kills: 1, function: ServerFunctions.TournamentFightLose));
        await Refused(BackendError.Forbidden, player.Send(new WriteStatistic("PvPRaiting", 1)));

        // With the tag the same PvPRaiting write passes, and arena 1, a conflict above, now pays
        // 20 + 5. Writing the arena score itself stays forbidden even with the tag, so fights
        // remain the way to change it.
        await Operator.SetTag(player.Id, Settings.AdminTag);
        await player.Send(new WriteStatistic("PvPRaiting", 1));
        Assert.Equal(25, await player.Fight(Arena, kills: 5, arena: 1));
        await Refused(BackendError.Forbidden, player.Send(new WriteStatistic(Arena, 999)));
    }

    [Fact]
    public async Task AReportComesNoSoonerThanAFightCanBeFought()
    {
        var player = await NewPlayer();
        Task<long> Report(string function, string board) => player.Send(RunFunction.With(function, new FightReport(board, 5, 0, true)));

        // ToList starts all twenty reports before any is awaited, so they compete with each other.
        // WhenAll throws only once all have ended, which makes the count of successes below final:
        // exactly one.
        var reports = Enumerable.Range(0, 20).Select(_ => Report(ServerFunctions.TournamentFightEnd, Weekly)).ToList();
        await Assert.ThrowsAnyAsync<BackendException>(() => Task.WhenAll(reports));
        Assert.Equal(1, reports.Count(report => report.IsCompletedSuccessfully));
        // The spacing belongs to the player, not to a board or function: seven seconds after a
        // tournament report, an arena report is still too early.
        Now = Now.AddSeconds(7);
        await Refused(BackendError.Conflict, Report(ServerFunctions.ArenaFightEnd, Arena));

        // Eight seconds after the accepted report the next one passes. The refused attempt a
        // second ago did not restart the wait, and it left no points behind: the totals are 10 and
        // 8.
        Now = Now.AddSeconds(1);
        Assert.Equal(10, await Report(ServerFunctions.ArenaFightEnd, Arena));
        Assert.Equal([new(Arena, 10, 1), new(Weekly, 8, 1)], await player.Send(new ReadStatistics([Arena, Weekly])));
    }

    // A last report stamped before the clock was set back holds back no fight, and the spacing holds again from the next report on.
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(24 * 60)]
    public async Task AClockSetBackHoldsBackNoReport(int minutesBack)
    {
        // Hour 50 leaves room for the longest step back: 24 hours earlier is hour 26, still within
        // the same weekly round, so the board stays open.
        Now = Epoch.AddHours(50);
        var player = await NewPlayer();
        Task<long> Report() => player.Send(RunFunction.With(ServerFunctions.TournamentFightEnd, new FightReport(Weekly, 1, 0, true)));
        await Report();

        Now -= TimeSpan.FromMinutes(minutesBack);
        Assert.Equal(4, await Report());
        // The wait now runs from the report accepted on the earlier clock: seven seconds are
        // refused, eight pass.
        Now = Now.AddSeconds(7);
        await Refused(BackendError.Conflict, Report());
        Now = Now.AddSeconds(1);
        Assert.Equal(4, await Report());
    }

    [Fact]
    public async Task DoublePointsNeedABoosterInTheSavedAccount()
    {
        var player = await NewPlayer();
        // Each call overwrites the saved account before it fights, so every case below is judged
        // by its own booster alone. One kill gives 4, or 8 when the claim is granted.
        async Task<long> Doubled(string save)
        {
            await player.Put(DataKeys.Account, save);
            return await player.Fight(Weekly, kills: 1, doubled: true);
        }

        // A claim without a booster is not refused; the fight simply counts its plain 4.
        Assert.Equal(4, await player.Fight(Weekly, kills: 1, doubled: true));
        Assert.Equal(8, await Doubled(SaveWithBooster(Now)));
        // A booster of the helper's default length is over after two hours, and one that starts in
        // the future does not count yet.
        Assert.Equal(4, await Doubled(SaveWithBooster(Now.AddHours(-2))));
        Assert.Equal(4, await Doubled(SaveWithBooster(Now.AddHours(2))));

        // Purchases lengthen a running booster, though never by decades.
        Assert.Equal(8, await Doubled(SaveWithBooster(Now.AddDays(-100), (int)TimeSpan.FromDays(130).TotalSeconds)));
        // int.MaxValue seconds are about 68 years. Such a length voids the booster whether it
        // began just now or 100 days ago, while the 130 days above still had 30 left and counted.
        Assert.Equal(4, await Doubled(SaveWithBooster(Now, int.MaxValue)));
        Assert.Equal(4, await Doubled(SaveWithBooster(Now.AddDays(-100), int.MaxValue)));
        // Records with a missing or empty start, or an id written as a string, count as no booster
        // and do not make the fight fail.
        Assert.Equal(4, await Doubled(Save("""{"boosterProperties":[{"boosterId":"186"},{"boosterId":185,"startDateTime":""}]}""")));
        Assert.Equal(4, await player.Fight(Weekly, kills: 1));
    }

    [Fact]
    public async Task ABannedOrResetPlayerLeavesEveryBoard()
    {
        var (cheat, honest, newcomer) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        await cheat.Fight(Arena, kills: 5);
        await cheat.Fight(Weekly, kills: 5);
        await honest.Fight(Arena, kills: 1);
        // An uninvolved player reads the board, so the result does not depend on who is banned.
        async Task<List<string>> Board(string board) => [.. (await newcomer.Send(new ReadLeaderboard(board, 0, 10))).Select(row => row.playerId)];

        await Operator.SetBanned(cheat.Id);
        Assert.Equal([honest.Id], await Board(Arena));
        // The weekly board also lists the rivals, so only the cheat's absence is checked here, not
        // the whole list as for the arena.
        Assert.DoesNotContain(cheat.Id, await Board(Weekly));
        // Positions count from 0 and close up over a banned player: honest moves to 0 with 5 + 1 =
        // 6 points.
        Assert.Equal([new(honest.Id, "", 6, 0)], await honest.Send(new ReadLeaderboardAround(Arena, 1)));
        Assert.Empty(await newcomer.Send(new ReadLeaderboardAround(Arena, 3, PlayerId: cheat.Id)));

        // A ban hides the scores without deleting them, so lifting it puts the cheat's 10 back
        // above the 6.
        await Operator.SetBanned(cheat.Id, isBanned: false);
        Assert.Equal([cheat.Id, honest.Id], await Board(Arena));
        Assert.Equal(1, (await honest.Send(new ReadLeaderboardAround(Arena, 1))).Single().position);

        // A reset is lasting: the statistic still exists but reads 0, and the player has no row on
        // the board, although he is not banned.
        await Operator.ResetScores(cheat.Id);
        Assert.Equal([honest.Id], await Board(Arena));
        Assert.Equal([new(Arena, 0, 1)], await cheat.Send(new ReadStatistics([Arena])));
        Assert.Equal(0, (await honest.Send(new ReadLeaderboardAround(Arena, 1))).Single().position);
    }

    [Fact]
    public async Task ABannedRivalStaysOffTheBoardAndComesBackAtTheScoreHeWasHeldAt()
    {
        var (player, aulus) = (await NewPlayer(), Rivals[0].Id);
        async Task<List<LeaderboardEntry>> Board() => await player.Send(new ReadLeaderboard(Weekly, 0, 10));
        // A rival's score grows with the clock, so it has to be read before the ban to have
        // something to compare with.
        var held = (await Board()).Single(row => row.playerId == aulus).statValue;

        await Operator.SetBanned(aulus);
        Now = Now.AddHours(5);
        // The player has not fought, so the other rival is the only row left.
        Assert.Equal([Rivals[1].Id], (await Board()).Select(row => row.playerId));
        await Operator.SetBanned(aulus, isBanned: false);

        Assert.Equal(held, (await Board()).Single(row => row.playerId == aulus).statValue);
        Service.Read(call => ScoresTests.AssertCounted(call.Db));
        // Growth resumes from the held score: the five banned hours are not made up, but one hour
        // after the ban is lifted the score is higher again.
        Now = Now.AddHours(1);
        Assert.True((await Board()).Single(row => row.playerId == aulus).statValue > held);
        Service.Read(call => ScoresTests.AssertCounted(call.Db));
    }

    [Fact]
    public async Task TheRowsAroundAPlayerAreASliceOfTheBoard()
    {
        // The wins give 6, 10, 8, 8, 5 and 8 points. The clock moves between them so that the
        // three equal scores are reached at different times.
        List<Player> players = [];
        foreach (var kills in new[] { 1, 5, 3, 3, 0, 3 })
        {
            players.Add(await NewPlayer());
            Now = Now.AddSeconds(1);
            await players[^1].Fight(Arena, kills);
        }

        // The loss drops the player with 10 points to the last place.
        await players[1].Fight(Arena, kills: 0, survived: false);
        var newcomer = await NewPlayer();
        var board = await newcomer.Send(new ReadLeaderboard(Arena, 0, 100));

        // Equal scores rank by who reached them first: 2, 3, 5. Then come 0 with 6 points, 4 with
        // 5 points, and the loser 1.
        Assert.Equal([2, 3, 5, 0, 4, 1], board.Select(row => players.FindIndex(player => player.Id == row.playerId)));
        Assert.Equal(board[2..4], await newcomer.Send(new ReadLeaderboard(Arena, 2, 2)));
        Assert.Equal(board[1..2], await players[3].Send(new ReadLeaderboardAround(Arena, 1)));
        // The window is centred on the player where it can be and shifted at the ends, so it still
        // holds three rows: the first player gets the top three, the last the bottom three.
        Assert.Equal(board[..3], await players[2].Send(new ReadLeaderboardAround(Arena, 3)));
        Assert.Equal(board[1..4], await players[5].Send(new ReadLeaderboardAround(Arena, 3)));
        Assert.Equal(board[3..], await players[1].Send(new ReadLeaderboardAround(Arena, 3)));
        // A player without a score gets a made-up last row with 0 points at position 6, right
        // behind the six real ones, and it takes up one of the two rows asked for.
        Assert.Equal([board[5], new(newcomer.Id, "", 0, 6)], await newcomer.Send(new ReadLeaderboardAround(Arena, 2)));
        Assert.Equal(board[1..2], await newcomer.Send(new ReadLeaderboardAround(Arena, 1, PlayerId: players[3].Id)));
        await Refused(BackendError.NotFound, newcomer.Send(new ReadLeaderboardAround(Arena, 1, PlayerId: "NOBODY")));
    }

    /// <summary>
    /// A rival's save holds his points of the running rounds, as a player's game keeps his: a round's record replaces the one of that
    /// competition's round before, and leaves those of other competitions.
    /// </summary>
    [Fact]
    public async Task ARivalsSaveHoldsThePointsThatTheBoardsRankHimBy()
    {
        var player = await NewPlayer();
        Now = Epoch.AddHours(30);
        var first = await Standing(player);
        // Each tuple is tournament index, tournament id, points and board version, with -1 for a
        // missing field. Index 100 is period 1 times 100 plus place 0; a week later it is 200,
        // while the record with index 1 stays.
        Assert.Equal([(1, -1, 7, -1), (100, 8, first, 1)], Tournaments(await SaveOfBera(player)));

        Now = Epoch.AddHours(Week + 30);
        var second = await Standing(player);
        var account = await SaveOfBera(player);
        Assert.Equal("Bera", account["displayName"]!.GetValue<string>());
        Assert.Equal([(1, -1, 7, -1), (200, 8, second, 2)], Tournaments(account));
        Assert.Null(account["arenaProgressProperties"]);

        // Sorting makes the comparison independent of the order in which the save lists its
        // records.
        static List<(int, int, int, int)> Tournaments(JsonNode account) =>
            [.. account["tournamentProgresses"]!.AsArray().Select(record => Tournament(record!.AsObject())).Order()];

        static (int, int, int, int) Tournament(JsonObject record) =>
            (Number(record, "indexTournament"), Number(record, "tournamentId"), Number(record, "obscuredCountPoint"), Number(record, "leaderBoardIndex"));

        static int Number(JsonObject record, string name) => record[name]?.GetValue<int>() ?? -1;
    }

    static async Task<int> Standing(Player player) =>
        (await player.Send(new ReadLeaderboard(Weekly, 0, 10))).Single(row => row.playerId == Rivals[1].Id).statValue;

    /// <summary>
    /// The account is wrapped twice: the public value is JSON whose "js" field holds LZF-packed
    /// text, which is JSON again.
    /// </summary>
    static async Task<JsonNode> SaveOfBera(Player player)
    {
        var save = (await player.Send(new ReadPublicData(Rivals[1].Id, [DataKeys.Account])))[DataKeys.Account];
        return JsonNode.Parse(Lzf.Unpack(JsonNode.Parse(save)!["js"]!.GetValue<string>()))!;
    }

    [Fact]
    public async Task RivalsClimbThroughASeasonAndAnEndedOneIsFrozen()
    {
        var (player, absent) = (await NewPlayer(), await NewPlayer());
        await player.Fight(Weekly, kills: 2);
        // Only the top row is read, as a mark for how far the leader climbs by the end of the
        // round.
        var early = await player.Send(new ReadLeaderboard(Weekly, 0, 1));

        // At this moment the round has ended and the next begun: the old one is reached only by
        // its version, and the current board has no rows yet.
        Now = Epoch.AddHours(Week);
        var final = await player.Send(new ReadLeaderboard(Weekly, 0, 10, Version: 1));
        Assert.Equal([Rivals[0].Id, Rivals[1].Id, player.Id], final.Select(row => row.playerId));
        Assert.True(final[0].statValue > 5 * early[0].statValue);
        Assert.Empty(await player.Send(new ReadLeaderboard(Weekly, 0, 10)));

        Now = Now.AddDays(30);
        // This fight counts for a later round, so the finished one must read exactly as before.
        await player.Fight(Weekly, kills: 5);
        Assert.Equal(final, await player.Send(new ReadLeaderboard(Weekly, 0, 10, Version: 1)));
        Assert.Equal(final[2..], await player.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1)));
        // On an ended round a player without a score gets no made-up row, unlike on a running
        // board, but can still look up others there.
        Assert.Empty(await absent.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1)));
        Assert.Equal(final[..1], await absent.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1, PlayerId: Rivals[0].Id)));
        await Refused(BackendError.NotFound, player.Send(new ReadLeaderboard(Weekly, 0, 1, Version: 99)));
    }

    /// <summary>
    /// The daily round of January 8 covers hours 24 to 48, so hour 47 still lists it and hour 48
    /// the one a week later. The last case is 100 weeks and 30 hours on, within round 101.
    /// </summary>
    [Theory]
    [InlineData(1, "01/08/2030 00:00:00", 1, 0)]
    [InlineData(47, "01/08/2030 00:00:00", 1, 0)]
    [InlineData(48, "01/15/2030 00:00:00", 2, 1)]
    [InlineData(Week * 100 + 30, "12/09/2031 00:00:00", 101, 0)]
    public async Task TitleDataListTheRunningOrNextEventAndOnlyRunningPromotions(int hours, string start, int version, int promotions)
    {
        Now = Epoch.AddHours(hours);
        await Operator.SetTitleData("AppVersion", "2.0");

        var data = await (await NewPlayer()).Send(new ReadTitleData());

        var daily = JsonNode.Parse(data["ListDailyTournaments"])!["tournaments"]![0]!;
        Assert.Equal((start, version), ((string)daily["startDateTime"]!, (int)daily["leaderBoardIndex"]!));
        Assert.Equal(promotions, JsonNode.Parse(data["ListPromotions"])!["promotions"]!.AsArray().Count);
        Assert.Equal("2.0", data["AppVersion"]);
    }

    /// <summary>
    /// The last argument tells whether the value is accepted. Unknown properties pass, but unknown
    /// keys, null entries and repeated tournament indices do not. Promotions and offers may be
    /// empty lists, arenas and tournaments may not. A duration of 8784 hours, 366 days, passes,
    /// while 596523 is refused although it still fits an int when turned into seconds.
    /// </summary>
    [Theory]
    [InlineData("ListTournaments", "{{{", false)]
    [InlineData("ListTournaments", "[]", false)]
    [InlineData("ListArenas", """{"arenas":[{"durationHours":"long"}]}""", false)]
    [InlineData("ListPromotions", """{"promotions":[{"startDateTime":"soon","promotionType":3}]}""", false)]
    [InlineData("AppVersion", "latest", false)]
    [InlineData("ListTournament", "{}", false)]
    [InlineData("ListDailyTournaments", """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":9,"extra":1}]}""", true)]
    [InlineData("SpecialOffers", """{"startDateTime":"01/08/2030 00:00:00","durationHours":72,"offers":[]}""", true)]
    [InlineData("SpecialOffers", """{"startDateTime":"01/08/2030 00:00:00","durationHours":72,"offers":["a"]}""", true)]
    [InlineData("SpecialOffers", """{"startDateTime":"01/08/2030 00:00:00","durationHours":0}""", false)]
    [InlineData("SpecialOffers", """{"startDateTime":"","durationHours":72}""", false)]
    [InlineData("AppVersion", "2.1", true)]
    [InlineData("ListArenas", "", false)]
    [InlineData("ANYKEY", "", false)]
    [InlineData("ListPromotions", """{"promotions":[{"startDateTime":"9999-12-31T12:00:00","durationHours":24,"promotionType":3}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":2147483647}]}""", false)]
    [InlineData("ListTournaments", """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":-1}]}""", false)]
    [InlineData("ListArenas", "{}", false)]
    [InlineData("ListArenas", """{"arenas":[]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":0}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":596523}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":8784,"arenaId":119,"arenaIndex":3}]}""", true)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":987654}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":119,"arenaIndex":-5}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":119,"leaderBoardIndex":-2147483648}]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"0001-01-01T00:00:00","durationHours":24,"arenaId":119}]}""", false)]
    [InlineData("ListTournaments", """{"tournaments":[]}""", false)]
    [InlineData("ListTournaments", """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":8,"tournamentIndex":3}]}""", true)]
    [InlineData("ListTournaments", """{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":8,"tournamentIndex":3},{"startDateTime":"01/09/2030 00:00:00","durationHours":24,"tournamentId":8,"tournamentIndex":3}]}""", false)]
    [InlineData("ListPromotions", """{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":99}]}""", false)]
    [InlineData("ListPromotions", """{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":-5}]}""", false)]
    [InlineData("ListPromotions", """{"promotions":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"promotionType":4}]}""", true)]
    [InlineData("ListPromotions", """{"promotions":[]}""", true)]
    [InlineData("ListPromotions", """{"promotions":[null]}""", false)]
    [InlineData("ListArenas", """{"arenas":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"arenaId":119},null]}""", false)]
    [InlineData("ListDailyTournaments", """{"tournaments":[null]}""", false)]
    [InlineData("SpecialOffers", """{"startDateTime":"01/08/2030 00:00:00","durationHours":72,"offers":[null]}""", false)]
    public async Task AnOperatorSetsOnlyTitleDataThatTheGameCanRead(string key, string value, bool isReadable)
    {
        // The task is not awaited here, because the two branches expect different ends of it.
        var setting = Operator.SetTitleData(key, value);

        if (isReadable)
            await setting;
        else
            await Refused(BackendError.Malformed, setting);
        var data = await (await NewPlayer()).Send(new ReadTitleData());
        // A refused value must also leave no trace: players are not served it under that key.
        Assert.Equal(isReadable, data.GetValueOrDefault(key) == value);
    }

    // The schedule's own weekly round has index 100 and its daily one 101 now; a period's indices are its number times 100 plus the
    // tournament's place, the weekly ones' first, so 15901 is a daily round's 159 periods on.
    [Theory]
    [InlineData("ListTournaments", 101, null)]
    [InlineData("ListDailyTournaments", 100, null)]
    [InlineData("ListTournaments", 15901, null)]
    [InlineData("ListDailyTournaments", 15900, null)]
    [InlineData("ListTournaments", 7, "ListDailyTournaments")]
    [InlineData("ListDailyTournaments", 7, "ListTournaments")]
    public async Task AnOperatorSetsNoTournamentListThatSharesAnIndexWithTheOther(string key, int index, string? otherSetFirst)
    {
        string Listing(int tournamentIndex) =>
            $$"""{"tournaments":[{"startDateTime":"01/08/2030 00:00:00","durationHours":24,"tournamentId":8,"tournamentIndex":{{tournamentIndex}}}]}""";
        // With index 7 the clash is not with the schedule but with the operator's own other list,
        // which has to be stored first.
        if (otherSetFirst is not null)
            await Operator.SetTitleData(otherSetFirst, Listing(index));

        var error = await Refused(BackendError.Malformed, Operator.SetTitleData(key, Listing(index)));

        Assert.Contains($"tournamentIndex {index}", error.message);
        // The same list passes with 15950, whose place 50 neither schedule uses, so it was the
        // index that caused the refusal.
        await Operator.SetTitleData(key, Listing(15950));
    }

    public class Embedded() : CompetitionContract(isHosted: false);

    public class Hosted() : CompetitionContract(isHosted: true);
}
