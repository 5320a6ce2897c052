namespace Varnholt.Game.Battle;

/// <summary>How a battle ended. The spawn system makes it and the result handler completes it.</summary>
public class BattleResult(BattleStartParams startParams, bool isPlayerAlive, int killingCount)
{
    public BattleStartParams StartParams { get; } = startParams;
    public bool IsPlayerAlive { get; } = isPlayerAlive;
    public int KillingCount { get; } = killingCount;
    public int TournamentTicketCount { get; set; }

    /// <summary>The chest of a story or arena win.</summary>
    public WonChest? Chest { get; set; }

    /// <summary>What the league that this win completed has paid.</summary>
    public RewardProfile? LeagueReward { get; set; }

    /// <summary>What the chest of a tutorial win has paid. A lesson that is played again has none.</summary>
    public RewardProfile? LessonReward { get; set; }

    /// <summary>Whether the glory won leads on to the next arena.</summary>
    public bool PromotedArena { get; set; }

    /// <summary>The report of an arena or tournament fight.</summary>
    public ServerUpdateStatistic? ServerUpdateStatistic { get; set; }
}

/// <summary>A win's chest, and whether a slot was free to take it.</summary>
public sealed record WonChest(RandomRewardProfile Profile, bool IsInSlot);

/// <summary>How a tournament fight ended, with the points before it and after the server's answer.</summary>
public sealed class BattleRoyaleResult(BattleStartParams startParams, bool isPlayerAlive, int killingCount)
    : BattleResult(startParams, isPlayerAlive, killingCount)
{
    public int OldRating { get; set; }
    public int NewRating { get; set; }
}
