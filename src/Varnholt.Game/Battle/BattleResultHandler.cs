/*
 * Turns a finished battle into changes on the account. Execute picks a rule by battle type, and
 * the rule counts the win or loss, pays what is due and writes what was paid into the result.
 * Arena and tournament rules also send a report to the server; the glory or points gained are
 * known only in the ProcessEnding callbacks, which finish the result then.
 */
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Protocol.Requests;

namespace Varnholt.Game.Battle;

/// <summary>Applies a battle's result to the account, by the battle's type.</summary>
public sealed partial class BattleResultHandler(int fragsGoldMultiplier, int goldForWin, int difficulty, int gameProgress)
{
    const int NEEDED_AMOUNT_FOR_NEWCOMERS_OFFER = 6;
    const int KillsForTicket = 5;
    const int PointsPerFightChestWin = 10;

    public int FragsGoldMultiplier { get; set; } = fragsGoldMultiplier;
    public int GoldForWin { get; } = goldForWin;
    public int Difficulty { get; } = difficulty;

    /// <summary>The story steps that a win is worth.</summary>
    public int GameProgress { get; } = gameProgress;

    /// <summary>
    /// A battle worth no story steps offers no revive.
    /// </summary>
    public bool AllowsRevive => GameProgress > 0;

    static AccountModel Account => PlayerDataManager.GetCurrentAccount();

    /// <summary>The bonus packs that a total of tournament points has earned.</summary>
    public static int BonusesForPoints(int points) => PlayerDataManager.TournamentBonusesForPoints(points);

    public void Execute(BattleResult result)
    {
        // A type without a rule of its own throws, while None changes nothing.
        Action<BattleResult>? rule = result.StartParams.Type switch
        {
            BattleType.None => null,
            BattleType.Tutorial or BattleType.Story => ExecuteStory,
            BattleType.Arena => ExecuteArena,
            BattleType.BattleRoyal => ExecuteTournament,
            BattleType.ArcherFight => ExecuteDailyMatch,
            BattleType.WaveEventFight => ExecuteWaveEvent,
            var type => throw new ArgumentOutOfRangeException(nameof(result), type, "No rule pays this type of battle."),
        };
        rule?.Invoke(result);
    }

    void ExecuteStory(BattleResult result)
    {
        if (!result.IsPlayerAlive)
        {
            // A loss names the step that was tried, one above the progress reached: at progress 4
            // it sends 5.
            AnalyticsMediator.SendEvent($"Story_Lose_{Account.StoryProgress + 1}");
            return;
        }

        // Comes first because the payment, the offer check and the win event below work from the
        // advanced progress.
        TournamentAdapterStatic.IncreaseGameProgress(GameProgress);
        // Tutorial wins share this rule but get no chest here.
        if (result.StartParams.Type == BattleType.Story) PayStoryWin(result);
        // An exact match, so the offer is raised by the win that lands on 6 and not by later ones.
        if (Account.StoryProgress == NEEDED_AMOUNT_FOR_NEWCOMERS_OFFER) NewcomersSetPopupOffer.NeedShow = true;
        AnalyticsMediator.SendEvent($"Story_Win_{Account.StoryProgress}");
        PlayerDataManager.SaveProgress();
    }

    static void ExecuteArena(BattleResult result)
    {
        var report = result.ServerUpdateStatistic = new();
        // Subscribed before the request goes out, so its ending can't be missed. DeltaPoint is
        // read only when the callback runs.
        report.ProcessEnding += () => ServerUpdateStatisticOnProcessEndingArena(result, report.DeltaPoint);
        report.Request(ServerFunctions.ArenaFightEnd, DMSettings.LeaderBoardName, StaticBattleGenerator.CurrentFragsCount,
            DMSettings.chosenArenaIndex, result.IsPlayerAlive, result.StartParams.HasDoublePoints);

        if (result.IsPlayerAlive)
        {
            // Updates the streaks and difficulty of chosenArenaIndex and clears the current bet.
            DMSettings.OnVictory();
            DrawTicket(result);
            PayChest(result, PlayerDataManager.CalculateRewardByArenaWin());
        }
        else
        {
            DMSettings.BookDefeat();
        }

        PlayerDataManager.SaveProgress();
    }

    static void DrawTicket(BattleResult result)
    {
        var chance = DMSettings.CurrentArena.EnergyRewardChance;
        // The booster makes the ticket sure only in arenas that have a chance of one at all.
        var isSure = chance > 0.0001f && PlayerDataManager.GetBoosterProperties(BoosterType.EnergyTournamentGotArena).Count > 0;
        // Five kills are needed even with the booster. At a chance of 0.25, a roll of 0.4 gives
        // nothing without it and a ticket with it.
        if ((Rng.Value > chance && !isSure) || result.KillingCount < KillsForTicket) return;
        PlayerDataManager.AddTournamentEnergyUser(1, ignoreLimit: true);
        result.TournamentTicketCount = 1;
    }

    static void ServerUpdateStatisticOnProcessEndingArena(BattleResult result, int gain)
    {
        var threshold = DMSettings.CurrentArena.MaxGloryProgress;
        // Only crossing the threshold counts: from 95 a gain of 10 passes 100 and promotes, while
        // a player already at 100 is not promoted again.
        if (result.StartParams is BattleSPDeathMatch { OldRating: var old } && old < threshold && old + gain >= threshold) result.PromotedArena = true;
    }

    static void ExecuteTournament(BattleResult result)
    {
        var settings = PlayerDataManager.GetProfileTournament().TournamentSettingsModel;
        // The points are noted before the report is sent, since the callback adds the server's
        // gain to them. A player without a tournament entry starts from 0.
        if (result is BattleRoyaleResult royale) royale.OldRating = PlayerDataManager.GetCurrentTournamentUser()?.CountPoint ?? 0;

        var report = result.ServerUpdateStatistic = new();
        report.ProcessEnding += () => ServerUpdateStatisticOnProcessEnding(result, report, settings);
        report.Request(ServerFunctions.TournamentFightEnd, settings.LeaderBoardName, result.KillingCount, 0, result.IsPlayerAlive,
            result.StartParams.HasDoublePoints);

        AnalyticsMediator.SendEvent(settings.TournamentType == TournamentType.FullEquip ? "Tournament_Champions_Fight_End" : "Daily_Tournament_Fight_End",
            new Dictionary<string, object> { ["Alive"] = result.IsPlayerAlive, ["Killing Count"] = result.KillingCount });
    }

    static void ServerUpdateStatisticOnProcessEnding(BattleResult result, ServerUpdateStatistic report, TournamentSettingsModel settings)
    {
        // Also stores NewRating on the result. Any other kind of result counts as 0 before and
        // after, which earns no packs or chest progress.
        var (before, after) = result is BattleRoyaleResult royale ? (royale.OldRating, royale.NewRating = royale.OldRating + report.DeltaPoint) : (0, 0);
        // Only packs newly earned by this fight are added, and a drop in points takes none away.
        // Without a tournament user the addition is skipped.
        if (GivesBonusPacks(settings))
            PlayerDataManager.GetCurrentTournamentUser()?.CountTakeBonusPack += Math.Max(BonusesForPoints(after) - BonusesForPoints(before), 0);

        PlayerDataManagerExtended.SetValueLeaderBoard(report.LeaderBoardName, after);
        // Counts the full tens passed: from 18 to 41 the steps 1, 2 and 3 run, giving three chest
        // wins.
        for (var step = before / PointsPerFightChestWin; step < after / PointsPerFightChestWin; step++) PlayerDataManager.AddWinFightChest();
        PlayerDataManager.SaveProgress();
    }

    /// <summary>
    /// Some types give packs by themselves, others only when their settings use the boost card; an
    /// unlisted type throws.
    /// </summary>
    static bool GivesBonusPacks(TournamentSettingsModel settings) => settings.TournamentType switch
    {
        TournamentType.OnlyRating or TournamentType.GetCurrency or TournamentType.SkeletonTournament => true,
        TournamentType.FullEquip or (>= TournamentType.RarityTournament1 and <= TournamentType.EventWeekendTournament) => settings.UseBoostCard,
        TournamentType.WithBeasts or TournamentType.None => false,
        var type => throw new ArgumentOutOfRangeException(nameof(settings), type, "Unknown type of tournament."),
    };

    static void ExecuteDailyMatch(BattleResult result)
    {
        if (result.IsPlayerAlive) PayArcherWin();
        // Sent after PayArcherWin, so a win reports the count that includes it.
        AnalyticsMediator.SendEvent($"Archer_Fight_{(result.IsPlayerAlive ? "Win" : "Lose")}_{Account.WinsDailyEventProgress}");
    }

    static void ExecuteWaveEvent(BattleResult result)
    {
        // Both outcomes are counted, and the save below covers either.
        if (result.IsPlayerAlive) PlayerDataManager.AddCountWinWaveEvent();
        else PlayerDataManager.AddLoseWaveEvent();
        PlayerDataManager.SaveProgress();
    }
}
