using Varnholt.Game.Quests.Achievements.Trackers;

namespace Varnholt.Game.Quests.Achievements;

/// <summary>An achievement: steps with rising thresholds, fed by the tracker on its node and started by the conditions there.</summary>
public sealed class Quest : Component
{
    public string id = "";
    public bool isTutorial;
    public Sprite Icon = null!;
    public ConstantQuestDataPart[] questConstantDatas = [];

    readonly List<QuestData> data = [];

    /// <summary>Raised for the first step only.</summary>
    public event Action<Quest>? OnActivated;

    public event Action<Quest>? OnProgressChanged;

    /// <summary>Raised while the step still counts as in progress.</summary>
    public event Action<Quest, QuestData>? OnStepFinished;

    public event Action<Quest>? OnFinished;
    public event Action<Quest, QuestData>? OnRewardCollected;

    public IReadOnlyList<QuestData> Data => data;
    public QuestData? CurrentData => data.Find(step => step.InProgress) ?? data.Find(step => step.NotStarted);

    public bool NotStarted => data[0].NotStarted;
    public bool Processing => data.Exists(step => step.InProgress);
    public bool PartiallyCollected => data.Exists(step => step.Collected);
    public bool PartiallyCompleted => PartiallyCollected || data.Exists(step => step.Completed);
    public bool Completed => data.TrueForAll(step => step.Completed || step.Collected);
    public bool Collected => data.TrueForAll(step => step.Collected);
    public bool AllConditionsFulfilled => Node.GetAll<ActivationCondition>().TrueForAll(condition => condition.Fulfilled);

    /// <summary>Builds the steps and restores what was stored of them.</summary>
    public void Init()
    {
        Validate();
        FixConstantDataNoRemote();
        CreateData();
        SubscribeToData();
        IncreaseProgress(0);
    }

    /// <summary>Starts the next step, or finishes the achievement when there is none.</summary>
    public void Activate()
    {
        if (CurrentData is not { } step)
        {
            Finish();
            return;
        }
        var isFirst = NotStarted;
        step.SetProgressStatus(QuestProgressionType.processing);
        if (isFirst) OnActivated?.Invoke(this);
    }

    public void StartNext()
    {
        CurrentData?.SetProgressStatus(QuestProgressionType.completed);
        Activate();
    }

    /// <summary>Sets the total over all steps; what lies beyond a step's finish carries into the next.</summary>
    public void SetProgress(float amount)
    {
        if (CurrentData is not { } step) return;

        step.SetProgress(amount);
        OnProgressChanged?.Invoke(this);
        var surplus = step.CurrentProgress - step.FinishProgress;
        if (surplus < 0) return;

        OnStepFinished?.Invoke(this, step);
        StartNext();
        IncreaseProgress(surplus);
    }

    public void IncreaseProgress(float amount) => SetProgress((CurrentData?.CurrentProgress ?? 0) + amount);

    public void MaxProgress(float amount) => SetProgress(MathF.Max(amount, CurrentData?.CurrentProgress ?? 0));

    protected override void WhenDestroyed() => QuestData.NotShownCount = 0;

    void Validate()
    {
        if (Get<ProgressTracker>() == null) Log.Error($"quest {Node.Name} has no tracker, attached to it");
    }

    /// <summary>Chains the authored steps, each starting where the one before it finished, and pays no negative gold.</summary>
    void FixConstantDataNoRemote()
    {
        for (var index = 0; index < questConstantDatas.Length; index++)
        {
            var part = questConstantDatas[index];
            var start = index > 0 && questConstantDatas[index - 1].finishProgress is >= 0 and var previous ? previous : part.startProgress;
            questConstantDatas[index] = part with { startProgress = start, reward = part.reward with { GoldAmount = Math.Max(0, part.reward.GoldAmount) } };
        }
    }

    void CreateData()
    {
        foreach (var (index, part) in questConstantDatas.Index())
        {
            var step = new QuestData($"{id}{index}", part.startProgress, part.finishProgress, part.reward);
            step.Load();
            data.Add(step);
        }
    }

    void SubscribeToData() => data.ForEach(step => step.OnRewardCollected += Data_OnRewardCollected);

    void Data_OnRewardCollected(QuestData step) => OnRewardCollected?.Invoke(this, step);

    void Finish()
    {
        Get<ProgressTracker>()?.Stop();
        OnFinished?.Invoke(this);
    }
}
