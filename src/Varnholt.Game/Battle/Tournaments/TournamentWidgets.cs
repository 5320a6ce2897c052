namespace Varnholt.Game.Battle.Tournaments;

/// <summary>Hides its node in some kinds of tournament.</summary>
public sealed class DisableElementByTournament : Component
{
    public List<TournamentType> disableTournamentType = [];

    /// <summary>Keeps the node even there if the tournament has bonus cards.</summary>
    public bool _useBoost;

    protected override void WhenCreated()
    {
        if (disableTournamentType.Contains(Tournament.Type)) Node.SetActive(_useBoost && Tournament.Settings.UseBoostCard);
    }
}

/// <summary>Counts the current tournament down on its label.</summary>
public sealed class DurationTournamentTimerText : Component
{
    protected override void WhenCreated()
    {
        Node.SetActive(PlayerDataManager.IsTournamentAvailable());
        EachStep();
    }

    protected override void EachStep() =>
        Node.Require<Label>().Text = PlayerDataManager.FormatSecondsToString((int)PlayerDataManager.CurrentTournamentTimeLeft());
}
