namespace Varnholt.Game.Data.Quests;

/// <summary>What a quest of the constellation calendar counts.</summary>
public enum DailyQuestType
{
    WinStory,
    WinArena,
    KillAllArena,
    EndStory,
    EndArena,
    EndTournament,
    KillInStory,
    KillInArena,
    KillInTournament,
    GetTournamentCard,
    GetTournamentPoints,
    GetArenaGloryPoints,
    None = 1000,
}

/// <summary>A quest of the constellation calendar.</summary>
public sealed class DailyQuestModel
{
    public DailyQuestType DailyQuestType { get; set; }
    public int Amount { get; set; }
}
