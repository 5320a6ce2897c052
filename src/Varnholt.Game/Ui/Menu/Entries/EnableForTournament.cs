namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Hides its node unless a tournament of a type is scheduled.</summary>
public sealed class EnableForTournament : Component
{
    public TournamentType tournamentType;

    protected override void WhenStarted() => Node.SetActive(PlayerDataManager.GetAvailableTournamentModels(tournamentType) is not null);
}
