/*
 * Clicks debug buttons and probes on a test account and checks what they leave in the account, in
 * static game data or on the stage. Tests that need a server first install one of the two small
 * backends at the end, Answers for fight reports or TwoPlayers for a leaderboard, because a click
 * sends its request at once. The replies take effect in later frames, so the tests run the host
 * before they assert. ClickTopArena stages and clicks the arena button, and AssertReady checks
 * that it can be clicked again.
 */
using Varnholt.Game.Debug.Boosters;
using Varnholt.Game.Debug.Economy;
using Varnholt.Game.Debug.Probes;
using Varnholt.Game.Debug.Ratings;
using Varnholt.Game.Online;
using Varnholt.Protocol;
using Varnholt.Protocol.Chat;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Tests.Debug;

public sealed class CheatTests : AccountTest
{
    [Fact]
    public void GoldChangeStopsAtZeroAndAddCurrencyDoesNot()
    {
        // GoldChange takes 500 from 300 and stops at 0. AddCurrency then starts from that 0 and
        // goes to -500, so the order of the two clicks matters.
        Account.SetAmountCurrency(Currency.Gold, 300);
        new GoldChange { currency = Currency.Gold, deltaValue = -500 }.OnClick();
        Assert.Equal(0, Account.GetCurrency(Currency.Gold));
        new AddCurrency { currency = Currency.Gold, amount = -500 }.OnClick();
        Assert.Equal(-500, Account.GetCurrency(Currency.Gold));
    }

    [Fact]
    public void TheKeyboardProbeOpensTheKeyboardAndShowsWhatItLeavesOfTheScreen()
    {
        var keyboard = (DesktopKeyboard)(Device.ScreenKeyboard = new DesktopKeyboard());
        App.ScreenSize = new(1280, 720);
        var (text, open) = (new Label(), new Button());
        // The label that is checked is the one placed beside the probe, not the one given as
        // currentText, which is never staged.
        Stage.Place(new RectNode().With(text, open, new GetMobileKeyboard { currentText = new Label(), currentButton = open }));
        Host.RunFrames();
        Assert.Equal("", text.Text);

        open.Click();
        Host.RunFrames();
        Assert.Equal(("open key", true, "h: 720kh: 720"), (keyboard.Text, keyboard.HidesInput, text.Text));
    }

    [Theory]
    [InlineData(1000, 3000)]
    [InlineData(3300, 3300)]
    public void ABoosterIsShortenedAtMostToNow(int elapsed, int duration)
    {
        // The booster starts at 3600 seconds and the button takes off 600, which makes 3000. After
        // 1000 seconds that stands, but after 3300 it would lie in the past, so the duration stops
        // at the 3300 already elapsed.
        PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleGold, 3600);
        Now += TimeSpan.FromSeconds(elapsed);
        new AddBoosterCustomDuration { boosterType = BoosterType.DoubleGold, customDurationSeconds = -600 }.OnClick();
        Assert.Equal(duration, Account.BoosterProperties.Single().CustomDurationSeconds);
    }

    [Fact]
    public void PrizeButtonsDoNothingWithoutAProgressRecord()
    {
        DirtyTestButton.AddRewardArena();
        DirtyTestButton.AddRewardTournament();
        AssertReady(ClickTopArena());
        Assert.Empty(PlayerDataManagerExtended.stackReward);
    }

    [Fact]
    public void TheTopOfAShortLeaderboardIsWhoeverIsOnIt()
    {
        BackendClient.Install(new TwoPlayers());
        Account.TournamentProgresses.Add(new() { TournamentId = 268 });
        AssertReady(ClickTopArena());
        Assert.Equal(["Ann", "Bo"], DataForEndTournamentScene.Places.Select(account => account.DisplayName));
    }

    [Fact]
    public void WonArenaPointsAreBookedWhileTheArenaRunsWhateverTheTournamentDoes()
    {
        PlayerDataManager.CurrentTournament = null;
        // Reports are spaced ten seconds apart by the clock of the machine.
        Host.Time.Advance(TimeSpan.FromDays(1));
        // Each case is the change of points, the hours that the arena still has and the points
        // booked. A win after the end books nothing, while a loss is booked even then.
        foreach (var (change, arenaHours, booked) in new[] { (7, 24, 7), (7, 0, 0), (-3, 0, -3) })
        {
            // The arena began an hour ago and lasts arenaHours + 1, so arenaHours of it remain.
            // With 0 it ends exactly now.
            PlayerDataManager.SetAvailableArena(new()
            {
                Arenas = [FieldJson.Read<AvailableArenaModel>($$"""{"startDateTime":"{{DateText.Write(Now.AddHours(-1))}}", "durationHours":{{arenaHours + 1}}, "arenaId":119}""")],
            });
            var progress = PlayerDataManager.GetCurrentArenaProgressProperty()!;
            var before = progress.CountPoint;
            BackendClient.Install(new Answers(change));
            // Eleven seconds clear the ten-second spacing, or the report of this round would be
            // held back by that of the round before.
            Host.Time.Advance(TimeSpan.FromSeconds(11));

            new AddRating { button = new(), isWin = change > 0 }.AddPoints();
            Host.RunFrames(10);
            Assert.Equal(before + booked, progress.CountPoint);
        }
    }

    static void AssertReady(OpenTopArena top) => Assert.True(!top.spinner.IsActiveSelf && top.Require<Button>().IsInteractable);

    OpenTopArena ClickTopArena()
    {
        // The spinner starts hidden, as it is at rest, and the button is placed with the component
        // because AssertReady looks it up from there.
        var top = new OpenTopArena { spinner = new Node("Spinner") };
        top.spinner.SetActive(false);
        Stage.Place(new RectNode().With(new Button(), top));
        top.OnClick();
        Host.RunFrames(10);
        return top;
    }

    /// <summary>Answers every fight report with one change of points.</summary>
    sealed class Answers(long change) : IBackend
    {
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
            request is RunFunction && change is TReply reply ? Task.FromResult(reply) : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }

    sealed class TwoPlayers : IBackend
    {
        /// <summary>
        /// Picks by the type of the reply, not by the request, so a leaderboard query gets the two
        /// rows whatever its arguments. Other requests fail as if the server were unreachable.
        /// </summary>
        public Task<TReply> Send<TReply>(IRequest<TReply> request, string? token, CancellationToken cancel = default) =>
            new List<LeaderboardEntry> { new("A", "Ann", 9, 0), new("B", "Bo", 5, 1) } is TReply rows
                ? Task.FromResult(rows)
                : throw BackendException.Unreachable();

        public Task<IChatLink> OpenChat(ChatLogin login, Action<ChatEvent> receive, CancellationToken cancel = default) => throw new NotSupportedException();

        public void Dispose() { }
    }
}
