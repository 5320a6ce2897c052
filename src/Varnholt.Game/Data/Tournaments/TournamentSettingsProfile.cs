/*
 * Holds the settings model of one kind of tournament; InitProfile runs the base set-up, then
 * starts from default settings.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>The settings of a kind of tournament.</summary>
public sealed class TournamentSettingsProfile : EntityProfileInGame
{
    public TournamentSettingsModel TournamentSettingsModel { get; private set; } = new();

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        TournamentSettingsModel = new();
    }
}
