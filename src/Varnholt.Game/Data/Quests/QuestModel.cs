using Varnholt.Game.Battle;

namespace Varnholt.Game.Data.Quests;

/// <summary>What a daily quest counts.</summary>
public enum QuestType
{
    WinAnyBattleType,
    StartFight,
    GetTournamentCards,
    AllAlive,
    KillStory,
    KillArena,
    KillTournament,
    KillArcher,
    WinStory,
    WinArena,
    WinArcher,
    ArenaGlory,
    TournamentRating,
    KillBow,
    KillGoldWeapon,
    KillTournamentWeapon,
    CutOffHelmetWithProjectile,
}

/// <summary>How hard a quest is, which sets its pay.</summary>
public enum QuestDifficulty { Easy, Normal, Hard, VeryHard, Impossible = 5 }

/// <summary>The league from which a quest is offered.</summary>
public enum QuestAvailability
{
    League1,
    League2,
    League3,
    League4,
    League5,
    League6,
    League7,
    League8,
    League9,
    League10,
    League11,
    League12,
    League13,
    AfterLeague13,
}

/// <summary>A quest's goal and when it is offered.</summary>
public sealed class QuestModel
{
    public int MaxProgress { get; set; }
    public int RewardProfileId { get; set; } = -1;
    public QuestType Type { get; set; }
    public QuestDifficulty Difficulty { get; set; }
    public List<BattleType> TrackedIn { get; set; } = [];
    public int WeaponId { get; set; } = -1;
    public QuestAvailability Availability { get; set; } = QuestAvailability.AfterLeague13;
}
