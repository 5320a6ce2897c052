/*
 * Decides whether an achievement may start: Quest.AllConditionsFulfilled asks the conditions on
 * its node, and QuestSystem.FillQuestPool activates the achievements that pass. QuestSystem calls
 * Init on the conditions once the quests are built and before it first fills the pool. A condition
 * either keeps a flag, which Activate sets and stores, or overrides Fulfilled to work out its
 * answer at each read.
 */
namespace Varnholt.Game.Quests.Achievements;

/// <summary>Holds an achievement back. Once it is fulfilled, the achievement starts at the next filling of the pool.</summary>
public abstract class ActivationCondition : Component
{
    const string fulfillSaveKey = "Fulfilled";

    public string conditionID = "";
    public bool saveProgress = true;

    bool _isFulfilled;

    public event Action<ActivationCondition>? OnConditionFulfilled;

    public virtual bool Fulfilled => _isFulfilled;

    /// <summary>
    /// Two saved conditions under one quest need different conditionIDs, or they share one stored
    /// flag.
    /// </summary>
    string SaveKey => $"{GetInParents<Quest>()!.id}{conditionID}{fulfillSaveKey}";

    public virtual void Init() => LoadFulfilled();

    public void Activate()
    {
        if (Fulfilled) return;

        // Set before saving and before the event, because SaveFulfilled reads Fulfilled and
        // listeners should find it true.
        _isFulfilled = true;
        SaveFulfilled();
        OnConditionFulfilled?.Invoke(this);
    }

    void SaveFulfilled()
    {
        if (saveProgress) AchievementRecords.SetInt(SaveKey, Fulfilled ? 1 : 0);
    }

    void LoadFulfilled() => _isFulfilled = AchievementRecords.GetInt(SaveKey) == 1;
}

/// <summary>Fulfilled while every step of another achievement has been claimed.</summary>
public sealed class QuestCollectedActivationCondition : ActivationCondition
{
    public Quest Quest = null!;

    public override bool Fulfilled => Quest.Collected;
}

/// <summary>Fulfilled for good when any or all of some other achievements are finished.</summary>
public sealed class QuestFinishedActivationCondition : ActivationCondition
{
    public List<string> QuestIds = [];
    public Mode mode;

    public enum Mode { Any, All }

    bool subscribed;

    /// <summary>
    /// An id that finds no quest counts as unfinished, so in All mode it holds the condition back.
    /// </summary>
    bool AllQuestsFinished => QuestIds.TrueForAll(id => QuestSystem.Instance!.GetRegularQuest(id) is { Completed: true });

    public override void Init()
    {
        base.Init();
        Validate();
        SubscribeToActivationCondition();
    }

    protected override void WhenDestroyed() => UnsubscribeToActivationCondition();

    void SubscribeToActivationCondition()
    {
        if (subscribed || QuestSystem.Instance is not { } system) return;
        subscribed = true;
        system.OnQuestFinished += ActivateQuest;
    }

    void UnsubscribeToActivationCondition()
    {
        if (!subscribed) return;
        subscribed = false;
        QuestSystem.Instance?.OnQuestFinished -= ActivateQuest;
    }

    void Validate()
    {
        foreach (var id in QuestIds.Where(id => QuestSystem.Instance!.GetRegularQuest(id) == null))
            Log.Error($"{Node.Name} quest requred incorrect quest {id} to complete for activation");
    }

    /// <summary>
    /// The finished id must be listed, so an empty list never activates, although AllQuestsFinished
    /// is true for it.
    /// </summary>
    void ActivateQuest(Quest finished)
    {
        if (QuestIds.Contains(finished.id) && (mode == Mode.Any || AllQuestsFinished)) Activate();
    }
}
