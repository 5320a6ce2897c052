/*
 * Keeps the tournament passes that refill over time and draws the tournament's bonus cards.
 * LastUpdateEnergy marks the start of the running interval: RemoveTournamentEnergyUser sets it
 * when a full balance is broken, RecoveredMinutes measures from it, and CheckTournamentEnergy pays
 * out whole intervals and moves it on. The refill advances only when CheckTournamentEnergy is
 * called, but it makes up for the time between calls. Bonus cards come from the current
 * tournament's profile, while the plain id lists cover the whole database.
 */
namespace Varnholt.Game.Progression;

public static partial class PlayerDataManager
{
    public const int MaxBattlePass = 5;
    public const int EnergyRecoveryTimeMinutes = 30;

    static int Passes => GetCurrency(Currency.BattlePass);

    static BoosterProperty? EnergyBooster => GetBoosterProperties(BoosterType.EnergyTournamentRestore).FirstOrDefault();

    /// <summary>
    /// Only ignoreLimit lets the balance pass 5. A false result means that amount was 0 or less and
    /// nothing changed.
    /// </summary>
    public static bool AddTournamentEnergyUser(int amount, bool ignoreLimit)
    {
        if (amount <= 0)
            return false;
        Account.SetAmountCurrency(Currency.BattlePass, ignoreLimit ? Passes + amount : Math.Min(Passes + amount, MaxBattlePass));
        return true;
    }

    public static void RemoveTournamentEnergyUser(int amount)
    {
        // Has to be tested before the balance changes. While it is full the stamp is out of date,
        // so the first pass spent starts a new interval; going from 3 to 2 leaves the running one
        // alone.
        if (Passes == MaxBattlePass)
            Account.LastUpdateEnergy = ServerTime;
        Account.SetAmountCurrency(Currency.BattlePass, Math.Max(Passes - amount, 0));
    }

    /// <summary>Time to the next pass, in seconds that run twice as fast under the energy booster.</summary>
    public static double TimeLeftTournamentEnergy() =>
        HasAccount && Passes < MaxBattlePass ? Math.Max((EnergyRecoveryTimeMinutes - RecoveredMinutes(EnergyBooster)) * 60, 0) : 0;

    /// <summary>
    /// Adds 30 minutes for each pass after the next one: with 2 passes, (5 - 1 - 2) * 1800 = 3600
    /// seconds on top. A full balance gives -1800, which the reminders take as nothing due.
    /// </summary>
    public static int GetTimeForAllTournamentPass() => IsReady && Passes <= MaxBattlePass
        ? (int)TimeLeftTournamentEnergy() + (MaxBattlePass - 1 - Passes) * EnergyRecoveryTimeMinutes * 60
        : 0;

    public static void CheckTournamentEnergy()
    {
        if (!HasAccount || Passes >= MaxBattlePass || TimeLeftTournamentEnergy() >= 1)
            return;

        var booster = EnergyBooster;
        // Up to a second may still be missing here. The extra minute turns 29.99 into 30.99, so
        // that the whole division below yields a pass.
        var minutes = RecoveredMinutes(booster) + (booster == null ? 1 : 0);
        // After 65 minutes without a booster, 66 / 30 gives 2 passes, and the remaining 6 minutes
        // go into the new stamp.
        AddTournamentEnergyUser((int)minutes / EnergyRecoveryTimeMinutes, ignoreLimit: false);
        HasNeedUpdateTournamentTicketNotification = true;
        // A full balance needs no stamp, as the next pass spent from it sets one.
        if (Passes < MaxBattlePass)
        {
            // The stamp is real time, and a running booster will double it again.
            var speed = booster != null && ServerTime <= booster.EndDateTime() ? 2 : 1;
            Account.LastUpdateEnergy = ServerTime.AddMinutes(-(minutes % EnergyRecoveryTimeMinutes) / speed);
        }
        SaveProgress();
    }

    public static int GetAdsTokenBattlePass() => IsReady ? Account.CountTokenAdsBattlePass : 0;

    public static void RemoveAdsTokenBattlePass()
    {
        if (IsReady)
            Account.CountTokenAdsBattlePass--;
    }

    /// <summary>Counts one more bonus pack on the record of the current tournament.</summary>
    public static void AddBonus()
    {
        // Without a current record nothing is counted.
        GetCurrentTournamentUser()?.CountTakeBonusPack += 1;
        SaveProgress();
    }

    /// <summary>
    /// Whole division cuts toward zero, so -14 gives 0 and -15 gives -1. Above 15, each further 15
    /// points add one: 16 to 30 give 3, and 31 gives 4.
    /// </summary>
    public static int TournamentBonusesForPoints(int points) => points switch
    {
        <= 0 => points / 15,
        <= 5 => 1,
        <= 15 => 2,
        _ => 3 + (points - 16) / 15,
    };

    public static TournamentBonusProfile? GenerateRandomTournamentBonus() => GenerateTournamentBonus(1).FirstOrDefault();

    /// <summary>Draws distinct bonus cards of the current tournament; all of them when it has too few.</summary>
    public static List<TournamentBonusProfile> GenerateTournamentBonus(int count)
    {
        // A copy, so drawing from it leaves the tournament's own list as it is.
        var deck = GetProfileTournament().TournamentSettingsModel.TournamentBonusesProfiles.OfType<TournamentBonusProfile>().ToList();
        List<TournamentBonusProfile> drawn = [];
        while (drawn.Count < count && deck.Count > 0)
        {
            var card = Rng.Pick(deck);
            drawn.Add(card);
            // Removes each card with that id, so a card listed twice cannot be drawn twice.
            deck.RemoveAll(other => other.Id == card.Id);
        }
        return drawn;
    }

    public static List<int> GetTournamentBonusesByDailyReward() =>
        [.. EntityProfilesDb.GetProfiles<TournamentBonusProfile>().Select(profile => profile.Id)];

    public static List<int> GetRandomTournamentBonuses(int count)
    {
        var ids = GetTournamentBonusesByDailyReward();
        // Ids may repeat, unlike in GenerateTournamentBonus. A negative count is raised to 0,
        // because Enumerable.Range would throw.
        return [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Rng.Pick(ids))];
    }

    /// <summary>Minutes since the running interval began, those under the booster counted twice.</summary>
    static double RecoveredMinutes(BoosterProperty? booster)
    {
        var start = Account.LastUpdateEnergy;
        // The doubled part ends with the booster: 10 minutes after the start, with a booster that
        // ended 4 minutes ago, it is 6, which makes 16 in all.
        var boosted = booster == null ? TimeSpan.Zero : AccountModel.Min(ServerTime, booster.EndDateTime()) - start;
        return (ServerTime - start).TotalMinutes + boosted.TotalMinutes;
    }
}
