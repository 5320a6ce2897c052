namespace Varnholt.Game.Progression.Modes;

/// <summary>Empty: the tournaments' rules live with the player's data.</summary>
public sealed class TournamentDataManager
{
    public TournamentDataManager() { }
}
