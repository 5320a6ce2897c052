/*
 * Answers questions about the current tournament for the windows and for the building of fighters.
 * Type and User look it up at each read, so they follow PlayerDataManager.CurrentTournament, and
 * User throws if the player has no record there. RequireRunning both decides and informs, so a
 * caller only has to stop when it returns false.
 */
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>Shorthands for the tournament whose windows are open.</summary>
public static class Tournament
{
    public static TournamentSettingsModel Settings => PlayerDataManager.GetProfileTournament().TournamentSettingsModel;

    public static TournamentType Type => PlayerDataManager.GetTournamentType(PlayerDataManager.CurrentTournament);

    /// <summary>The player's standing in it.</summary>
    public static TournamentProgress User => PlayerDataManager.GetCurrentTournamentUser() ?? throw new InvalidOperationException("No tournament is chosen.");

    /// <summary>
    /// A range check: it holds only while the events' types lie together, from the first rarity to
    /// the weekend.
    /// </summary>
    public static bool IsEvent(TournamentType type) => type is >= TournamentType.RarityTournament1 and <= TournamentType.EventWeekendTournament;

    /// <summary>Whether a tournament runs; if not, a dialog says when it starts.</summary>
    public static bool RequireRunning(AvailableTournamentModel? tournament)
    {
        if (tournament is not null && PlayerDataManager.IsTournamentAvailable(tournament)) return true;
        var seconds = PlayerDataManager.NextTournamentWillStartIn(tournament);
        // With no start ahead, the dialog falls back to a general text instead of a time.
        MessagesManagerHelper.ShowUnavailable("Tournament@notournament@head",
            seconds > 0 ? PlayerDataManager.ConvertNextTournamentTimeToString((int)seconds) : "Tournament@nextturnament");
        return false;
    }

    /// <summary>Raises a value through each of the player's tournament boosters for a stat.</summary>
    public static float Boosted(float value, StatType stat) =>
        DressingRoom.Boosted(value, BoosterTypeFor(stat), PlayerDataManager.GetCurrentAccount());

    public static List<BoosterProperty> BoostersFor(StatType stat) => PlayerDataManager.GetBoosterProperties(BoosterTypeFor(stat));

    /// <summary>
    /// Four stats have a tournament booster; asking for another one throws, in Boosted as well as
    /// in BoostersFor.
    /// </summary>
    static BoosterType BoosterTypeFor(StatType stat) => stat switch
    {
        StatType.Strength => BoosterType.TournamentStrength,
        StatType.Health => BoosterType.TournamentHealth,
        StatType.Endurance => BoosterType.TournamentEndurance,
        StatType.Defense => BoosterType.TournamentArmor,
        _ => throw new ArgumentOutOfRangeException(nameof(stat), stat, "No tournament booster raises it."),
    };
}
