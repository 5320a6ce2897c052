namespace Varnholt.Game.Quests.Achievements;

/// <summary>A card for each achievement: rewards that wait come first, then the finished, then the rest by how near they are.</summary>
public sealed class QuestList : Component
{
    public QuestButton ButtonPrefab = null!;

    /// <summary>A quest not started counts 0, also when damage has already gone into its first step.</summary>
    public static float GetQuestCompletion(Quest quest) =>
        quest.Data.Any(step => step.Completed) ? 1 : quest.Completed ? 0.999f : quest.NotStarted ? 0 : quest.CurrentData!.Share;

    public void SpawnButtons()
    {
        foreach (var quest in QuestSystem.Instance!.GetAllRegularQuests().OrderByDescending(GetQuestCompletion))
        {
            Stage.Instantiate(ButtonPrefab, Node).SetQuest(quest);
        }
    }

    public void OnQuestActivated(Quest quest)
    {
        if (!quest.isTutorial && !PlayerDataManager.IsTutorialCompleted()) return;

        Node.DestroyChildren();
        SpawnButtons();
    }

    public void OnQuestRewardCollected(Quest quest, QuestData step) => OnQuestActivated(quest);

    protected override void WhenCreated()
    {
        SpawnButtons();
        var system = QuestSystem.Instance!;
        system.OnQuestRewardCollected += OnQuestRewardCollected;
        system.OnQuestStepFinished += OnQuestRewardCollected;
        system.OnQuestActivated += OnQuestActivated;
        system.OnQuestProgressChanged += OnQuestActivated;
    }

    protected override void WhenDestroyed()
    {
        if (QuestSystem.Instance is not { } system) return;

        system.OnQuestRewardCollected -= OnQuestRewardCollected;
        system.OnQuestStepFinished -= OnQuestRewardCollected;
        system.OnQuestActivated -= OnQuestActivated;
        system.OnQuestProgressChanged -= OnQuestActivated;
    }
}
