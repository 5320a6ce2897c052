using System.Text.Json.Nodes;

namespace Varnholt.Backend.Tests;

public abstract class CompetitionContract(bool isHosted) : BackendRig(isHosted)
{
    [Fact]
    public async Task ArenaFightsAnswerWithTheRealChange()
    {
        var player = await NewPlayer();
        Task<long> Ad() => player.Fight(Arena, 2, function: ServerFunctions.ArenaFightEndAds);

        Assert.Equal(7, await player.Fight(Arena, kills: 2));
        Assert.Equal(-7, await player.Fight(Arena, kills: 2, survived: false));
        Assert.Equal(0, await Ad());
        Assert.Equal(14, await player.Fight(Arena, kills: 2, doubled: true));
        Assert.Equal(14, await Ad());
        Assert.Equal(0, await Ad());
        Assert.Equal(0, await player.Fight(Arena, kills: 2));

        Now = Epoch.AddHours(50);
        Assert.Equal(42, await player.Fight(Arena, kills: 1, arena: 1));
        Assert.Equal(4, await player.Fight(Weekly, kills: 1));
        Assert.Equal([new(Arena, 70, 1), new(Weekly, 4, 1)], await player.Send(new ReadStatistics([Arena, "Unknown", Weekly])));
    }

    [Fact]
    public async Task AResentReportCountsOnce()
    {
        var player = await NewPlayer();
        var report = RunFunction.With(ServerFunctions.TournamentFightEnd, new FightReport(Weekly, 3, 0, false, true));

        Assert.Equal((8, 8), (await player.Send(report), await player.Send(report)));
        Assert.Equal(8, (await player.Send(new ReadStatistics([Weekly]))).Single().Value);
    }

    [Fact]
    public async Task ScoresChangeOnlyThroughPlausibleFights()
    {
        var player = await NewPlayer();

        await Refused(BackendError.Malformed, player.Fight(Arena, kills: 6));
        await Refused(BackendError.Malformed, player.Fight(Arena, kills: -1));
        await Refused(BackendError.Malformed, player.Fight(Arena, kills: 1, arena: 2));
        await Refused(BackendError.Malformed, player.Fight(Weekly, kills: 1, function: ServerFunctions.ArenaFightEnd));
        await Refused(BackendError.Malformed, player.Befriend(ServerFunctions.ArenaFightEnd, player.Id));
        await Refused(BackendError.NotFound, player.Fight("Unknown", kills: 1));
        await Refused(BackendError.Conflict, player.Fight(Tuesday, kills: 1));
        await Refused(BackendError.Forbidden, player.Fight(Weekly, kills: 1, function: ServerFunctions.TournamentFightLose));
        await Refused(BackendError.Forbidden, player.Send(new WriteStatistic("PvPRaiting", 1)));

        await Operator.SetTag(player.Id, Settings.AdminTag);
        await player.Send(new WriteStatistic("PvPRaiting", 1));
        await Refused(BackendError.Forbidden, player.Send(new WriteStatistic(Arena, 999)));
    }

    [Fact]
    public async Task TheRowsAroundAPlayerAreASliceOfTheBoard()
    {
        List<Player> players = [];
        foreach (var kills in new[] { 1, 5, 3, 3, 0, 3 })
        {
            players.Add(await NewPlayer());
            Now = Now.AddSeconds(1);
            await players[^1].Fight(Arena, kills);
        }

        await players[1].Fight(Arena, kills: 0, survived: false);
        var newcomer = await NewPlayer();
        var board = await newcomer.Send(new ReadLeaderboard(Arena, 0, 100));

        Assert.Equal([2, 3, 5, 0, 4, 1], board.Select(row => players.FindIndex(player => player.Id == row.playerId)));
        Assert.Equal(board[2..4], await newcomer.Send(new ReadLeaderboard(Arena, 2, 2)));
        Assert.Equal(board[1..2], await players[3].Send(new ReadLeaderboardAround(Arena, 1)));
        Assert.Equal(board[..3], await players[2].Send(new ReadLeaderboardAround(Arena, 3)));
        Assert.Equal(board[1..4], await players[5].Send(new ReadLeaderboardAround(Arena, 3)));
        Assert.Equal(board[3..], await players[1].Send(new ReadLeaderboardAround(Arena, 3)));
        Assert.Equal([board[5], new(newcomer.Id, "", 0, 6)], await newcomer.Send(new ReadLeaderboardAround(Arena, 2)));
        Assert.Equal(board[1..2], await newcomer.Send(new ReadLeaderboardAround(Arena, 1, PlayerId: players[3].Id)));
        await Refused(BackendError.NotFound, newcomer.Send(new ReadLeaderboardAround(Arena, 1, PlayerId: "NOBODY")));
    }

    [Fact]
    public async Task RivalsClimbThroughASeasonAndAnEndedOneIsFrozen()
    {
        var (player, absent) = (await NewPlayer(), await NewPlayer());
        await player.Fight(Weekly, kills: 2);
        var early = await player.Send(new ReadLeaderboard(Weekly, 0, 1));

        Now = Epoch.AddHours(Week);
        var final = await player.Send(new ReadLeaderboard(Weekly, 0, 10, Version: 1));
        Assert.Equal([Rivals[0].Id, Rivals[1].Id, player.Id], final.Select(row => row.playerId));
        Assert.True(final[0].statValue > 5 * early[0].statValue);
        Assert.Empty(await player.Send(new ReadLeaderboard(Weekly, 0, 10)));

        Now = Now.AddDays(30);
        await player.Fight(Weekly, kills: 5);
        Assert.Equal(final, await player.Send(new ReadLeaderboard(Weekly, 0, 10, Version: 1)));
        Assert.Equal(final[2..], await player.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1)));
        Assert.Empty(await absent.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1)));
        Assert.Equal(final[..1], await absent.Send(new ReadLeaderboardAround(Weekly, 1, Version: 1, PlayerId: Rivals[0].Id)));
        await Refused(BackendError.NotFound, player.Send(new ReadLeaderboard(Weekly, 0, 1, Version: 99)));
    }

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

    public class Embedded() : CompetitionContract(isHosted: false);

    public class Hosted() : CompetitionContract(isHosted: true);
}
