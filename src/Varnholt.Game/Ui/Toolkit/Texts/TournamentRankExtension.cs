/*
 * Sorts a rank into its metal by enum range and puts its step within that range into the localized
 * name; Legend has no step.
 */
namespace Varnholt.Game.Ui.Toolkit.Texts;

/// <summary>A tournament rank's name with its Roman step number.</summary>
public static class TournamentRankExtension
{
    const string KeyBronze = "rank@bronze";
    const string KeySilver = "rank@silver";
    const string KeyGold = "rank@gold";
    const string KeyLegend = "rank@legend";

    /// <summary>
    /// Relies on the four ranks of a metal being consecutive in the enum: Silver3 minus Silver1 is
    /// 2, which Stepped turns into step 3. Ranks outside the ranges give their enum name.
    /// </summary>
    public static string ToLocalizedString(this TournamentRank rank) => rank switch
    {
        >= TournamentRank.Bronze1 and <= TournamentRank.Bronze4 => Stepped(KeyBronze, rank - TournamentRank.Bronze1),
        >= TournamentRank.Silver1 and <= TournamentRank.Silver4 => Stepped(KeySilver, rank - TournamentRank.Silver1),
        >= TournamentRank.Gold1 and <= TournamentRank.Gold4 => Stepped(KeyGold, rank - TournamentRank.Gold1),
        TournamentRank.Legend => XLocalization.Get(KeyLegend),
        _ => rank.ToString(),
    };

    static string Stepped(string key, int index) => XLocalization.Get(key, "number", StoryDataManager.GetRomeNumber(index + 1));
}
