/*
 * Refreshes the time label each frame and offers independent operations on the player's tournament
 * energy, boosters and bonus packs. Some change the account through PlayerDataManager, while
 * others only log or return a value. The methods share no state of their own.
 */
using System.Globalization;

namespace Varnholt.Game.Debug.Ratings;

/// <summary>The tournament test panel: the time left, and operations for a template to wire to buttons.</summary>
public sealed class TestTournamentUser : Component
{
    const int FirstBoosterId = 168;
    const int LastBoosterId = 181;

    public Label? CurrentDateTime;

    public static void GetCurrentUser() => Log.Info($"{PlayerDataManager.GetCurrency(Currency.BattlePass)}");

    public static void GetEnemyPlayer() { }

    public static void GetRandomBonus() => PlayerDataManager.GenerateTournamentBonus(3).ForEach(bonus => Log.Info($"Bonus: {bonus.Name}"));

    public static void SavePlayer()
    {
        // ignoreLimit is true here and false in AddEnergyPlayer, which also leaves out the save.
        PlayerDataManager.AddTournamentEnergyUser(1, ignoreLimit: true);
        PlayerDataManager.SaveProgress();
    }

    public static void AddEnergyPlayer() => PlayerDataManager.AddTournamentEnergyUser(1, ignoreLimit: false);

    public static void RemoveEnergyPlayer() => PlayerDataManager.RemoveTournamentEnergyUser(1);

    public static void AddExtraTournamentPoints()
    {
        // Both ends are included, so 168 to 181 adds 14 boosters.
        for (var id = FirstBoosterId; id <= LastBoosterId; id++)
            PlayerDataManager.AddBooster(EntityProfilesDb.GetProfile<BoosterProfile>(id), RewardSource.Astrology);
    }

    /// <summary>
    /// Does nothing when there is no current tournament.
    /// </summary>
    public static void AddBonusesPack() => PlayerDataManager.GetCurrentTournamentUser()?.CountTakeBonusPack = 2;

    public static int BonusesForPoints(int points) => BattleResultHandler.BonusesForPoints(points);

    public static void TestBonusesForPoint()
    {
        // Covers 0 to 99 points, one log line each.
        for (var points = 0; points < 100; points++) Log.Info($"point: {points} packs: {BonusesForPoints(points)}");
    }

    protected override void EachFrame() => CurrentDateTime?.Text = PlayerDataManager.CurrentTournamentTimeLeft().ToString(CultureInfo.InvariantCulture);
}
