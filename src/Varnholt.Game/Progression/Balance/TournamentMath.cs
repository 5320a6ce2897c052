namespace Varnholt.Game.Progression.Balance;

/// <summary>The thirteen tournament ranks, their rating bands and their chests.</summary>
public static class TournamentMath
{
    static readonly TournamentRankProperty[] tournamentRankProperties =
    [
        new(TournamentRank.Bronze1, int.MinValue, 10, 404),
        new(TournamentRank.Bronze2, 11, 25, 405),
        new(TournamentRank.Bronze3, 26, 50, 406),
        new(TournamentRank.Bronze4, 51, 100, 407),
        new(TournamentRank.Silver1, 101, 250, 407),
        new(TournamentRank.Silver2, 251, 500, 407),
        new(TournamentRank.Silver3, 501, 1000, 408),
        new(TournamentRank.Silver4, 1001, 1500, 408),
        new(TournamentRank.Gold1, 1501, 2000, 408),
        new(TournamentRank.Gold2, 2001, 3000, 409),
        new(TournamentRank.Gold3, 3001, 4000, 409),
        new(TournamentRank.Gold4, 4001, 5000, 409),
        new(TournamentRank.Legend, 5001, int.MaxValue, 410),
    ];

    /// <summary>A rating equal to a rank's maximum already belongs to the next rank.</summary>
    public static TournamentRank GetRankByRating(int rating) =>
        Array.Find(tournamentRankProperties, rank => rank.Max > rating)?.TournamentRank ?? TournamentRank.Legend;

    public static int GetMaxPointByRank(TournamentRank tournamentRank) => Find(tournamentRank)?.Max ?? int.MaxValue;

    /// <summary>The rating at which a rank begins; the first rank has none and answers <see cref="int.MaxValue"/>.</summary>
    public static int GetMinPointByRank(TournamentRank tournamentRank) => GetMaxPointByRank(tournamentRank - 1);

    public static TournamentRank GetNextRank(TournamentRank rank) => rank == TournamentRank.Legend ? rank : rank + 1;

    public static TournamentRank GetPrevRank(TournamentRank rank) => rank == TournamentRank.Bronze1 ? rank : rank - 1;

    public static RandomRewardProfile? GetRandomRewardByRank(TournamentRank rank) =>
        EntityProfilesDb.GetProfile<RandomRewardProfile>(Find(rank)?.ChestId ?? ChestIds.Plainest);

    public static int GetLeagueIndexBy(TournamentRank rating) => (int)rating;

    static TournamentRankProperty? Find(TournamentRank rank) => Array.Find(tournamentRankProperties, entry => entry.TournamentRank == rank);
}

/// <summary>One rank's rating band and the chest for reaching it.</summary>
public sealed record TournamentRankProperty(TournamentRank TournamentRank, int Min, int Max, int ChestId);
