namespace Varnholt.Game.Data.Tournaments;

/// <summary>Holds the file-based record of a tournament player.</summary>
public sealed class TournamentUserProfile : EntityProfileInGame
{
    public TournamentUserModel TournamentUserModel { get; set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        TournamentUserModel = new();
    }
}
