namespace Varnholt.Game.Quests.Achievements;

/// <summary>A card for each achievement: rewards that wait come first, then the finished, then the rest by how near they are.</summary>
public sealed class QuestList : Component
{
    public QuestButton ButtonPrefab = null!;

    bool _isStale;

    /// <summary>A quest not started counts 0, also when damage has already gone into its first step.</summary>
    public static float GetQuestCompletion(Quest quest) =>
        quest.Data.Any(step => step.Completed) ? 1 : quest.Completed ? 0.999f : quest.NotStarted ? 0 : quest.CurrentData!.Share;

    public void SpawnButtons()
    {
        Node.DestroyChildren();
        foreach (var quest in QuestSystem.Instance!.GetAllRegularQuests().OrderByDescending(GetQuestCompletion))
        {
            Stage.Instantiate(ButtonPrefab, Node).SetQuest(quest);
        }
    }

    protected override void WhenCreated()
    {
        SpawnButtons();
        var system = QuestSystem.Instance!;
        system.OnQuestActivated += MarkStale;
        system.OnQuestProgressChanged += MarkStale;
        system.OnQuestRewardCollected += MarkStale;
    }

    protected override void WhenDestroyed()
    {
        if (QuestSystem.Instance is not { } system) return;

        system.OnQuestActivated -= MarkStale;
        system.OnQuestProgressChanged -= MarkStale;
        system.OnQuestRewardCollected -= MarkStale;
    }

    // Rebuilt after the events, not inside them, when a finished step has not changed its state yet.
    protected override void EachLateFrame()
    {
        if (_isStale) SpawnButtons();
        _isStale = false;
    }

    void MarkStale(Quest quest) => _isStale |= quest.isTutorial || PlayerDataManager.IsTutorialCompleted();

    void MarkStale(Quest quest, QuestData step) => MarkStale(quest);
}
