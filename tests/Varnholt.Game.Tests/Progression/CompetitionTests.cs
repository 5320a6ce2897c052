/*
 * Runs the payout of weekly arena and tournament seasons against a fake leaderboard, with time
 * moved by hand. The constructor installs the fake and opens week 1; BeginWeek then moves the
 * clock a whole week, so publishing week 2 also ends week 1. CheckRewards asks for both kinds of
 * payout and runs a few frames before anything is asserted. Rewards land on a static stack, read
 * through Shown, so a test can count what the player would be given.
 */
using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;
using static Varnholt.Game.Progression.PlayerDataManager;

namespace Varnholt.Game.Tests.Progression;

public sealed class CompetitionTests : AccountTest
{
    const int WeekHours = 168;
    const int FinalScore = 120;

    readonly Leaderboard _leaderboard = new();

    public CompetitionTests()
    {
        BackendClient.Install(_leaderboard);
        BeginWeek(1);
    }

    static Stack<RewardPlayFab> Shown => PlayerDataManagerExtended.stackReward;

    [Theory]
    [InlineData("ArenaGloryLeaderboard", 121)]
    [InlineData("TournamentRedLeaderboard", 270)]
    public void APlaceIsPaidOnceAfterItsSeasonEvenAcrossARestart(string leaderboard, int secondPrizeId)
    {
        PlayerDataManagerExtended.SetValueLeaderBoard(leaderboard, FinalScore);
        CheckRewards();
        Assert.Empty(Shown);

        // The season is over, but the first check fails because the board is unreachable, and that
        // must not use up the reward. The two direct calls are followed at once by CheckRewards,
        // with no frames in between, so requests may overlap. The reload then repeats the check on
        // an account read back from its save.
        BeginWeek(2);
        _leaderboard.IsReachable = false;
        CheckRewards();
        _leaderboard.IsReachable = true;
        PlayerDataManagerExtended.CheckRewardTournament();
        PlayerDataManagerExtended.CheckRewardArenas();
        CheckRewards();
        ReloadAccount();
        CheckRewards();

        var reward = Assert.Single(Shown);
        // The fake reports position 1 counted from zero, hence place 2. The index is 1, since the
        // reward belongs to the season opened in the constructor and not to the one now running.
        Assert.Equal((secondPrizeId, 2, 1), (reward.Id, reward.CustomPlace, reward.LeaderBoardIndex));
        Assert.Equal(reward.RewardProfile!.GetAmountCurrency(Currency.Gems), GetCurrency(Currency.Gems));
        Assert.DoesNotContain(Account.ArenaProgressProperties, record => record.IsSuccessReward);
        Assert.Equal((0, 0), (GetCurrentArenaProgressProperty()!.CountPoint, GetCurrentTournamentUser()!.CountPoint));
    }

    [Fact]
    public void AnArenaSeasonThatTheBoardEndsWithoutPointsEarnsNothingAndIsDropped()
    {
        PlayerDataManagerExtended.SetValueLeaderBoard("ArenaGloryLeaderboard", FinalScore);
        BeginWeek(2);
        _leaderboard.Score = 0;

        // The second pass checks that a dropped season does not come back or pay later.
        for (var check = 0; check < 2; check++)
        {
            PlayerDataManagerExtended.CheckRewardArenas();
            Host.RunFrames(3);
        }

        Assert.Empty(Shown);
        Assert.Equal(0, GetCurrency(Currency.Gems));
        Assert.DoesNotContain(Account.ArenaProgressProperties, record => record.LeaderBoardIndex == 1);
    }

    [Fact]
    public void ReadingAnEndedTournamentLeavesItsPointsAloneAndItsBlanksAreSwept()
    {
        GetCurrentTournamentUser()!.CountPoint = FinalScore;
        Assert.True(IsTournamentChestReadyToOpen(TournamentType.FullEquip));

        // Only the clock moves here. No new tournament is published, so the current one has ended
        // while its record still holds 120 points. Reading it must give a blank with 0 points
        // instead of clearing that record.
        Now = Now.AddHours(WeekHours);
        Assert.Equal(0, GetCurrentTournamentUser()!.CountPoint);
        _leaderboard.IsReachable = false;
        CheckRewards();

        // Single proves both halves: the blank is gone, and the record with points survives the
        // failed request.
        Assert.Equal(FinalScore, Assert.Single(Account.TournamentProgresses).CountPoint);
    }

    [Fact]
    public void AnEndedWeeklyTournamentAsksForReloadsAtDoublingIntervals()
    {
        // The tournament starts at the old Now, so one hour back is 3600 seconds before it. The
        // later step of 169 hours lands exactly on its end, at start plus 168 hours.
        Now = Now.AddHours(-1);
        Assert.Equal((-1, 3600, false), (CurrentTournamentTimeLeft(), NextTournamentWillStartIn(CurrentTournament), IsNeedLoadActualTournament()));
        Now = Now.AddHours(WeekHours + 1);

        // The query is lazy: each element advances the clock by a minute only when ToList
        // enumerates it, so it must be enumerated just once. Reloads fall at polls 0, 10, 30 and
        // 70, which are gaps of 10, 20 and 40 minutes.
        var reloads = Enumerable.Range(0, 80).Where(_ =>
        {
            Host.Time.Advance(TimeSpan.FromMinutes(1));
            return IsNeedLoadActualTournament();
        });

        Assert.Equal([0, 10, 30, 70], reloads.ToList());
    }

    [Fact]
    public void BonusCardsAreDistinctHoweverManyAreAskedFor()
    {
        var deck = GetProfileTournament().TournamentSettingsModel.TournamentBonusesId;

        Assert.Equal(3, GenerateTournamentBonus(3).DistinctBy(card => card.Id).Count());
        // Asking for more cards than exist returns the whole deck once. Both sides are sorted
        // because the order of the draw doesn't matter.
        Assert.Equal(deck.Order(), GenerateTournamentBonus(100).Select(card => card.Id).Order());
    }

    void BeginWeek(int week)
    {
        Now = Now.AddHours(WeekHours);
        // A JSON fragment without its outer braces, shared by both models. In the strings below,
        // the first of three opening braces is literal and the other two open the interpolation.
        // Week 2 gives arena index 2 and tournament index 14.
        var period = $""" "startDateTime":"{DateText.Write(Now)}", "durationHours":{WeekHours}, "leaderBoardIndex":{week} """;
        SetAvailableArena(new() { Arenas = [FieldJson.Read<AvailableArenaModel>($$"""{{{period}}, "arenaId":119, "arenaIndex":{{week}}}""")] });
        CurrentTournament = FieldJson.Read<AvailableTournamentModel>($$"""{{{period}}, "tournamentId":268, "tournamentIndex":{{week * 7}}}""");
        SetAvailableTournaments(new() { Tournaments = [CurrentTournament] });
    }

    void CheckRewards()
    {
        PlayerDataManagerExtended.CheckRewardTournament();
        PlayerDataManagerExtended.CheckRewardArenas();
        Host.RunFrames(3);
    }

    /// <summary>A backend on which the player always stands second.</summary>
    sealed class Leaderboard : IBackend
    {
        public bool IsReachable { get; set; } = true;
        public int Score { get; set; } = FinalScore;

        /// <summary>
        /// The cast succeeds only for requests whose reply type accepts a list of LeaderboardEntry;
        /// another reply type would throw. When unreachable, the exception leaves Send itself and
        /// not a failed task.
        /// </summary>
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) => IsReachable
            ? Task.FromResult((TReply)(object)new List<LeaderboardEntry> { new("me", "Me", Score, 1) })
            : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) =>
            throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
