/*
 * Builds the achievements, starts those that are ready and gives the rest of the game one place to
 * hear of them. WhenChosen does the setup in a fixed order, and from then on each quest's events
 * are relayed through the handlers here, so listeners such as QuestList need not subscribe to
 * single quests. FillQuestPool runs at the end of the setup and again after a claim from
 * QuestButton, which is when newly fulfilled conditions take effect.
 */
using System.Globalization;

namespace Varnholt.Game.Quests.Achievements;

/// <summary>Holds the achievements below its node for the whole run and passes their events on.</summary>
public sealed class QuestSystem : SoleComponent<QuestSystem>
{
    const string FirstLaunchKey = "FirstLaunchTime";

    List<Quest> allRegular = [];

    public event Action<Quest>? OnQuestActivated;
    public event Action<Quest>? OnQuestProgressChanged;
    public event Action<Quest>? OnQuestFinished;
    public event Action<Quest, QuestData>? OnQuestStepFinished;
    public event Action<Quest, QuestData>? OnQuestRewardCollected;

    public static int NewQuests => QuestData.NotShownCount;

    public DateTime firstLaunch { get; private set; }

    /// <summary>
    /// Gives null when the exclusion leaves nothing. Except works on sets, so a quest listed twice
    /// in getFrom is no likelier to be picked.
    /// </summary>
    public static Quest? GetRandomDifferentQuest(List<Quest> getFrom, List<Quest> differentFrom) =>
        getFrom.Except(differentFrom).ToList() is { Count: > 0 } choices ? Rng.Pick(choices) : null;

    /// <summary>
    /// A new list, so callers may sort or change it without touching allRegular; the quests in it
    /// are the live ones.
    /// </summary>
    public List<Quest> GetAllRegularQuests() => [.. allRegular];

    public List<QuestData> GetRegularData() => [.. allRegular.SelectMany(quest => quest.Data)];

    public List<Quest> GetAllProcessingQuests() => allRegular.FindAll(quest => quest.Processing);

    /// <summary>
    /// Includes achievements already claimed, since Quest.Completed accepts collected steps too.
    /// </summary>
    public List<Quest> GetAllFinishedQuests() => allRegular.FindAll(quest => quest.Completed);

    public List<Quest> GetAllCollectedQuests() => allRegular.FindAll(quest => quest.Collected);

    public Quest? GetRegularQuest(string id) => allRegular.Find(quest => quest.id == id);

    public bool IsRegular(Quest quest) => allRegular.Contains(quest);

    /// <summary>Starts, in random order, every achievement whose conditions are fulfilled.</summary>
    public void FillQuestPool()
    {
        while (allRegular.FindAll(quest => quest.NotStarted && quest.AllConditionsFulfilled) is { Count: > 0 } ready) Rng.Pick(ready).Activate();
    }

    protected override void WhenChosen()
    {
        InitQuests();
        // Needs the quests in place, because QuestFinishedActivationCondition looks its ids up in
        // allRegular while it initialises.
        GetAllInChildren<ActivationCondition>().ForEach(condition => condition.Init());
        LoadFirstLaunch();
        SubscribeToQuests();
        // Comes last so that it judges conditions with their stored flags loaded, and so that the
        // activations it causes are passed on to listeners.
        FillQuestPool();
    }

    void InitQuests()
    {
        allRegular = GetAllInChildren<Quest>();
        allRegular.ForEach(quest => quest.Init());
    }

    void SubscribeToQuests()
    {
        foreach (var quest in allRegular)
        {
            quest.OnActivated += QuestActivated;
            quest.OnProgressChanged += QuestChangedProgress;
            quest.OnFinished += QuestFinished;
            quest.OnStepFinished += QuestStepFinished;
            quest.OnRewardCollected += QuestRewardCollected;
        }
    }

    void QuestActivated(Quest quest) => OnQuestActivated?.Invoke(quest);

    void QuestChangedProgress(Quest quest) => OnQuestProgressChanged?.Invoke(quest);

    void QuestFinished(Quest quest) => OnQuestFinished?.Invoke(quest);

    void QuestStepFinished(Quest quest, QuestData step) => OnQuestStepFinished?.Invoke(quest, step);

    void QuestRewardCollected(Quest quest, QuestData step) => OnQuestRewardCollected?.Invoke(quest, step);

    /// <summary>
    /// Uses Preferences directly rather than AchievementRecords, so the time is not kept apart by
    /// account.
    /// </summary>
    void LoadFirstLaunch()
    {
        var stored = Preferences.GetString(FirstLaunchKey);
        if (stored == "")
        {
            firstLaunch = Clock.LocalNow;
            SaveFirstLaunch();
            return;
        }

        // A failed parse leaves time at DateTime.MinValue, which becomes firstLaunch, while the
        // stored text stays as it was.
        if (!DateTime.TryParse(stored, CultureInfo.CurrentCulture, out var time)) Log.Error("Can't load first launch time");
        firstLaunch = time;
    }

    void SaveFirstLaunch() => Preferences.SetString(FirstLaunchKey, firstLaunch.ToString(CultureInfo.CurrentCulture));
}
