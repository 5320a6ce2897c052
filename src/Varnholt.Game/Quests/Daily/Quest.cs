/*
 * Holds a quest's progress and ties it to the tracker that feeds it. The constructor picks the
 * tracker by the profile's model; game events then make the tracker raise CurrentProgress, whose
 * setter clamps, reports and announces completion. Tracking does not begin here: QuestController
 * subscribes to the events and starts the tracker.
 */
using Varnholt.Game.Quests.Daily.Trackers;

namespace Varnholt.Game.Quests.Daily;

/// <summary>One running daily quest.</summary>
public sealed class Quest
{
    public Quest(QuestProfile profile, QuestRewardType questRewardType)
    {
        Profile = profile;
        QuestRewardType = questRewardType;
        traker = QuestTracker.For(profile.Model);
        traker.Quest = this;
    }

    /// <summary>Carries the value as it was set, before clamping.</summary>
    public event Action<Quest, int>? OnProgressChanged;

    /// <summary>Raised at every setting that leaves the progress at its maximum.</summary>
    public event Action<Quest>? OnCompleted;

    public event Action<bool>? OnChangeableStatusChanged;

    public QuestProfile Profile { get; }
    public QuestRewardType QuestRewardType { get; }
    public IQuestProgressTracker traker { get; }

    public int ProfileId => Profile.Id;
    public int MaxProgress => Profile.Model.MaxProgress;
    public QuestDifficulty Difficulty => Profile.Model.Difficulty;
    public QuestType Type => Profile.Model.Type;
    public bool Finished => CurrentProgress >= MaxProgress;
    /// <summary>
    /// The cast comes before the division, so 3 of 4 gives 0.75 and not 0.
    /// </summary>
    public float ProgressPercent => (float)CurrentProgress / MaxProgress;

    public int CurrentProgress
    {
        get;
        set
        {
            if (value != field)
            {
                // Stored before the event is raised, because the controller's handler saves by
                // reading CurrentProgress back.
                field = Math.Clamp(value, 0, MaxProgress);
                OnProgressChanged?.Invoke(this, value);
            }
            if (Finished) OnCompleted?.Invoke(this);
        }
    }

    public bool CanBeChanged
    {
        get;
        set
        {
            if (value != field) OnChangeableStatusChanged?.Invoke(field = value);
        }
    } = true;
}
