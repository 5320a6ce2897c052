using Varnholt.Content.Screens.Competitions;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Bonuses;

namespace Varnholt.Content.Tests.Screens;

public sealed class BonusPackTests : AccountScreenTest
{
    const int Weekly = 268;

    public override void Dispose()
    {
        PlayerDataManager.CurrentTournament = null;
        PlayerDataManager.SetAvailableTournaments(new());
        PlayerDataManager.GetServerTime = null;
        base.Dispose();
    }

    /// <summary>
    /// A popup that opens over the pack and closes again builds the pack anew from what is left of it. Since the back key is swallowed
    /// here, a pack whose free card is already taken would hold the player for good unless the way out shows from the start.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(1, true)]
    public void APackWithoutItsFreeCardCanBeLeftAtOnce(int left, bool canLeave)
    {
        var now = DateTime.UtcNow;
        PlayerDataManager.GetServerTime = () => now;
        var tournament = new AvailableTournamentModel { TournamentId = Weekly, TournamentIndex = 1, LeaderBoardIndex = 1, StartDateTime = now.AddHours(-1), DurationHours = 24 };
        tournament.TournamentSettingsProfile!.TournamentSettingsModel.TournamentType = TournamentType.FullEquip;
        PlayerDataManager.CurrentTournament = tournament;
        Tournament.User.SetLastBonusPack(PlayerDataManager.GenerateTournamentBonus(left));

        var window = Stage.Instantiate(Screen(0, Resources.Require<Node>(BonusScreens.PackPath)));
        Host.RunFrames();
        var panel = window.GetInChildren<BonusPanel>()!;

        Assert.Equal((canLeave, false), (panel.backButton.Node.IsActiveSelf, panel.Back()));
    }
}
