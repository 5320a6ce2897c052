/*
 * Holds the state of the arena fight and starts it. ApplyBuy fixes the arena, has StartA1 gather
 * bots and the boosted player into a death match, then takes the bet and saves. The stakes stay in
 * static properties, and BookDefeat settles a lost fight. Arena choice and last glory live in
 * Preferences instead.
 */
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;

namespace Varnholt.Game.Battle.Arenas;

public sealed partial class DMSettings
{
    const int Opponents = 5;

    /// <summary>The arena of the current fight.</summary>
    public static int chosenArenaIndex { get; set; }

    /// <summary>What was paid for the fight; 0 once it has ended.</summary>
    public static int CurrentBet { get; set; }
    /// <summary>
    /// Both glory figures are copied from the configuration when StartA1 runs.
    /// </summary>
    public static int CurrentGloryPenalty { get; private set; }
    public static int CurrentGloryReward { get; private set; }

    /// <summary>The arena that the screen shows.</summary>
    public static int CurrentArenaIndex { get => Preferences.GetInt("DMCurrentArenaIndex"); set => Preferences.SetInt("DMCurrentArenaIndex", value); }

    /// <summary>
    /// The arena of the last fight started, whereas CurrentArenaIndex follows the paging.
    /// </summary>
    public static int LastArenaIndex { get => Preferences.GetInt("DMLastArenaIndex"); set => Preferences.SetInt("DMLastArenaIndex", value); }

    /// <summary>The glory when the screen was last opened.</summary>
    public static int LastGloryCount { get => Preferences.GetInt("LastGloryCount"); set => Preferences.SetInt("LastGloryCount", value); }

    public static ArenaConfiguration CurrentArena => DMAsset.Instance.ArenaConfigurations[CurrentArenaIndex];

    /// <summary>
    /// Reads 0 while the account has no arena progress.
    /// </summary>
    public static int Glory => PlayerDataManager.GetCurrentArenaProgressProperty()?.CountPoint ?? 0;

    public static string LeaderBoardName =>
        (PlayerDataManager.GetCurrentArenaProgressProperty()?.ArenaSettingsProfile ?? PlayerDataManager.GetProfileArena()).ArenaSettingsModel.LeaderBoardName;

    /// <summary>Pays the arena's bet and starts a fight there.</summary>
    public static void ApplyBuy(ArenaConfiguration config)
    {
        // Must precede StartA1: GetDifficult builds its key from this index, so the bots would
        // otherwise get another arena's difficulty.
        chosenArenaIndex = config.ArenaId;
        StartA1(config.ArenaId);
        PlayerDataManager.RemoveCurrency(Currency.Gold, config.Bet);
        PlayerDataManager.SaveProgress();
    }

    public static void StartA1(int arenaId)
    {
        var config = DMAsset.Instance.ArenaConfigurations[arenaId];
        // The mask comes from the rung arena plus difficulty: arena 2 at difficulty 1 takes
        // Ladder[3], which is 77.
        var bots = PlayerDataManagerExtended.GetBotsByArenaPoints(Opponents, ArenaBotGenerator.GetAiMask(GetDifficult(), arenaId), arenaId);
        LastArenaIndex = arenaId;
        (CurrentBet, CurrentGloryPenalty, CurrentGloryReward) = (config.Bet, config.RemoveGloryForLose, config.AddGloryForWin);
        // The handler gets the bet as its gold per kill, no gold for the win, and a progress of 1,
        // which makes AllowsRevive true. OldRating keeps the glory from before the fight, against
        // which the result handler later tests for promotion.
        StaticBattleGenerator.Start(new BattleSPDeathMatch(config.SceneId, new BattleResultHandler(config.Bet, 0, 1, 1), [BoostedPlayer(), .. bots])
        {
            OldRating = Glory,
            BoosterProfiles =
                [.. PlayerDataManager.GetBoosterProperties(BoosterType.GoldStoryReward), .. PlayerDataManager.GetBoosterProperties(BoosterType.DoubleRewardInApps)],
        });
    }

    /// <summary>Counts a fight that was lost or left.</summary>
    public static void BookDefeat()
    {
        OnFail();
        // A balance below zero is lifted to exactly zero: at -30, 30 is added.
        if (PlayerDataManager.GetCurrency(Currency.Gold) is < 0 and var debt) PlayerDataManager.AddCurrency(Currency.Gold, -debt);
    }

    static HumanCharacter BoostedPlayer()
    {
        // Four maxima are raised, each by its own kind of booster, before the player joins the
        // bots.
        var player = DressingRoom.GetCopyMainCharacter();
        player.MaxStrength = Boosted(player.MaxStrength, BoosterType.StoryArenaStrength);
        player.MaxHealth = Boosted(player.MaxHealth, BoosterType.StoryArenaHealth);
        player.MaxEndurance = Boosted(player.MaxEndurance, BoosterType.StoryArenaEndurance);
        player.MaxPassiveBlock = Boosted(player.MaxPassiveBlock, BoosterType.StoryArenaArmor);
        return player;

        static float Boosted(float value, BoosterType kind) => DressingRoom.Boosted(value, kind, PlayerDataManager.GetCurrentAccount());
    }
}
