/*
 * Records the current quest, its status and date, and which weekly rewards were taken. The date is
 * stored as text and converted on each access.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>How far the day's quest of the constellation calendar has come.</summary>
public enum DailyQuestStatusType { NotStarted, Active, CompletedNotCollected, CompletedAndCollected, None = 1000 }

/// <summary>The player's position in the constellation calendar.</summary>
public sealed class DailyQuestDataProperty
{
    public int ProgressDay { get; set; }
    public int QuestId { get; set; } = -1;
    public DailyQuestStatusType DailyQuestStatusType { get; set; } = DailyQuestStatusType.None;
    string dateTimeQuest = "";
    public List<int> RewardReceivedWeekly { get; set; } = [];
    public int ProgressLeft { get; set; }

    public DateTime DateTimeQuest { get => DateText.Read(dateTimeQuest); set => dateTimeQuest = DateText.Write(value); }

    public bool IsRewardReceiveWeeklyByIndex(int index) => RewardReceivedWeekly.Contains(index);

    /// <summary>
    /// Adding an index twice leaves one entry, so the list works as a set of weeks already
    /// rewarded.
    /// </summary>
    public void AddReceiveWeekly(int index)
    {
        if (!IsRewardReceiveWeeklyByIndex(index))
            RewardReceivedWeekly.Add(index);
    }
}
