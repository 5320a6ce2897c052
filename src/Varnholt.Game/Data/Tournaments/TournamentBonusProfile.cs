/*
 * Holds the effect of one bonus card under the TournamentBonus category; InitProfile swaps in a
 * fresh model, dropping earlier values.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>A tournament bonus card.</summary>
public sealed class TournamentBonusProfile : ItemProfileBase
{
    public TournamentBonusModel TournamentBonusModel { get; private set; } = new();

    protected override EntityCategories Category => EntityCategories.TournamentBonus;

    public override void InitProfile(int id)
    {
        base.InitProfile(id);
        TournamentBonusModel = new();
    }
}
