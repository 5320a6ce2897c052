using Varnholt.Game.Battle.Tournaments;

namespace Varnholt.Content.Tests.Screens;

public sealed class TournamentWindowTests : ServerTimeScreenTest
{
    const int Weekly = 268;

    /// <summary>
    /// A tournament that ends while its window stands open starts no fight from the window's button, so that no pass goes on a fight whose
    /// points count for nothing: the window tells of the end instead.
    /// </summary>
    [Fact]
    public void TheFightButtonOfATournamentThatHasEndedStartsNoFight()
    {
        var start = HeadlessHost.DefaultStart.DateTime;
        PlayerDataManager.CurrentTournament = new AvailableTournamentModel
        {
            TournamentId = Weekly,
            TournamentIndex = 1,
            LeaderBoardIndex = 1,
            StartDateTime = start.AddHours(-1),
            DurationHours = 24,
        };
        PlayerDataManager.AddCurrency(Currency.BattlePass, 3);
        var window = Stage.Instantiate(UiManageablePanelStorage.GetPanel(UiManageablePanelType.TournamentWindow)!).GetInChildren<TournamentWindow>()!;
        Host.RunFrames();
        var (fights, passes) = (PlayerDataManager.CurrentTournamentFight, PlayerDataManager.GetCurrency(Currency.BattlePass));

        PlayerDataManager.GetServerTime = () => start.AddDays(1);
        window.toBattleButton.Click();
        Host.Run(3);

        Assert.Equal((fights, passes, false), (PlayerDataManager.CurrentTournamentFight, PlayerDataManager.GetCurrency(Currency.BattlePass),
            window.bigBlackLoaderPanel.IsActive));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Node.IsActive && label.Text == XLocalization.Get("Tournament@nextturnament@head"));
    }
}
