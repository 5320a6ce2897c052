/*
 * Keeps the progress and state of one achievement step and writes both to AchievementRecords
 * whenever either is set. Quest creates the steps, calls Load on them first and then drives them
 * through SetProgress and SetProgressStatus, normally from notStarted over processing to
 * completed. QuestButton ends the path with CollectReward. The steps share one static count of
 * unseen changes, which SetShownStatus adjusts.
 */
namespace Varnholt.Game.Quests.Achievements;

/// <summary>
/// Saved as numbers, so reordering or inserting members changes what stored records mean. The
/// numbers do not follow the order of play: completed is 1 and processing is 2.
/// </summary>
public enum QuestProgressionType { notStarted, completed, processing, rewardCollected }

/// <summary>A step's reward. Only the gold is paid; the items are just shown.</summary>
public sealed record RewardItem(int GoldAmount, params int[] items);

/// <summary>One step as it is authored. Every step but the first starts where the one before it finished.</summary>
public sealed record ConstantQuestDataPart(int finishProgress, RewardItem reward, int startProgress = 0);

/// <summary>One step of an achievement. Its progress and state are kept under its id, for the account that plays.</summary>
public sealed class QuestData(string dataID, float startProgress, float finishProgress, RewardItem reward)
{
    public event Action<QuestData>? OnProgressChanged;
    public event Action<QuestData, bool>? OnChangedShownStatus;
    public event Action<QuestData>? OnRewardCollected;

    /// <summary>How many steps have started or completed unseen.</summary>
    public static int NotShownCount { get; internal set; }

    public float FinishProgress => finishProgress;
    public RewardItem Reward => reward;
    public float increasedProgress { get; private set; }
    public QuestProgressionType progressStatus { get; private set; }
    public bool doubleReward { get; set; }
    public bool shown { get; private set; } = true;

    public float CurrentProgress => startProgress + increasedProgress;
    public float Share => increasedProgress / (finishProgress - startProgress);
    public bool NotStarted => progressStatus == QuestProgressionType.notStarted;
    public bool InProgress => progressStatus == QuestProgressionType.processing;
    public bool Completed => progressStatus == QuestProgressionType.completed;
    public bool Collected => progressStatus == QuestProgressionType.rewardCollected;
    public string LocalizedTitle => XLocalization.Get($"{dataID}Title");
    public string LocalizedDescription => XLocalization.Get($"{dataID}Desc");

    /// <summary>
    /// Takes the total, not a gain, and ignores one below the start. From 10 to 25, a total of 16
    /// stores 6 and gives a Share of 6/15 = 0.4. There is no cap: 30 stores 20, and
    /// Quest.SetProgress carries the surplus of 5 onward.
    /// </summary>
    public void SetProgress(float amount)
    {
        if (amount < startProgress) return;

        increasedProgress = amount - startProgress;
        Save();
        OnProgressChanged?.Invoke(this);
    }

    public void SetProgressStatus(QuestProgressionType state)
    {
        if (progressStatus == state) return;

        progressStatus = state;
        Save();
        if (Completed || InProgress) SetShownStatus(false);
    }

    public void SetShownStatus(bool value)
    {
        // A step that starts and then completes unseen gets false twice but adds only 1 to the
        // count.
        if (shown == value) return;

        shown = value;
        NotShownCount += value ? -1 : 1;
        OnChangedShownStatus?.Invoke(this, value);
    }

    /// <summary>
    /// Does not check the state, so the caller must pick a completed step, as
    /// QuestButton.ClaimReward does. The event comes last, so listeners find the step already
    /// collected.
    /// </summary>
    public void CollectReward(Action<RewardItem> applier)
    {
        applier(reward);
        if (doubleReward) applier(reward);
        SetProgressStatus(QuestProgressionType.rewardCollected);
        Preferences.Save();
        OnRewardCollected?.Invoke(this);
    }

    /// <summary>
    /// Sets the state directly, so restored steps raise no event and are not counted as unseen.
    /// </summary>
    public void Load()
    {
        increasedProgress = AchievementRecords.GetFloat($"{dataID}Progress");
        progressStatus = (QuestProgressionType)AchievementRecords.GetInt($"{dataID}State");
    }

    void Save()
    {
        AchievementRecords.SetFloat($"{dataID}Progress", increasedProgress);
        AchievementRecords.SetInt($"{dataID}State", (int)progressStatus);
    }
}
