/*
 * Tells the kinds of tournament apart, numbered from 0 for OnlyRating to 10, with None apart at
 * 1000.
 */
namespace Varnholt.Game.Data.Tournaments;

/// <summary>The kinds of tournament.</summary>
public enum TournamentType
{
    OnlyRating,
    GetCurrency,
    FullEquip,
    WithBeasts,
    SkeletonTournament,
    RarityTournament1,
    RarityTournament2,
    RarityTournament3,
    RarityTournament4,
    RarityTournament5,
    EventWeekendTournament,
    None = 1000,
}
