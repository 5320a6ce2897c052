/*
 * Numbers the bands upward from None at 0 to Legend at 13, so inserting one shifts those after it.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>The bands of tournament points.</summary>
public enum TournamentRank
{
    None,
    Bronze1,
    Bronze2,
    Bronze3,
    Bronze4,
    Silver1,
    Silver2,
    Silver3,
    Silver4,
    Gold1,
    Gold2,
    Gold3,
    Gold4,
    Legend,
}
