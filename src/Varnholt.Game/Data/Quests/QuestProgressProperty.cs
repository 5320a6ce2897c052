/*
 * Holds one achievement's progress and flags, keyed by IdAchievement. SetNewProgress overwrites
 * the values in place, so references to this record stay valid.
 */
namespace Varnholt.Game.Data.Quests;

/// <summary>Progress in one achievement.</summary>
public sealed class QuestProgressProperty
{
    public string IdAchievement { get; set; } = "";
    public float IncreasedProgress { get; set; }
    public int ProgressStatus { get; set; }
    public int DoubleReward { get; set; }
    public int Shown { get; set; }

    /// <summary>
    /// Leaves IdAchievement alone, so the caller must pair records of the same achievement.
    /// </summary>
    public void SetNewProgress(QuestProgressProperty other)
    {
        IncreasedProgress = other.IncreasedProgress;
        ProgressStatus = other.ProgressStatus;
        DoubleReward = other.DoubleReward;
        Shown = other.Shown;
    }
}
