namespace Varnholt.Game.Data.Quests;

/// <summary>What a daily quest pays.</summary>
public enum QuestRewardType { Gold, Gems, CommonCards, UncommonCards, RareCards, EpicCards }

/// <summary>One daily quest slot; a profile id of -1 marks it empty.</summary>
public sealed class QuestDataProperty
{
    public int Progress { get; set; }
    public int ProfileId { get; set; } = -1;
    public QuestRewardType QuestRewardType { get; set; }
}
