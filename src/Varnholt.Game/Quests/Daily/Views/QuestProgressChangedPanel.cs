namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>After a battle, shows a short-lived card for each daily quest that advanced in it.</summary>
public sealed class QuestProgressChangedPanel : Component
{
    public QuestProgressChangedView progressChangedViewPrefab = null!;
    public Node viewsContainer = null!;
    public float showChangeViewGameTime = 1.5f;

    /// <summary>The progress last shown for each live record.</summary>
    readonly Dictionary<QuestDataProperty, int> progressComparisons = [];

    protected override void WhenStarted()
    {
        RememberCurrentProgress();
        StaticBattleGenerator.OnFinish += StartShowngChanges;
    }

    protected override void WhenDestroyed() => StaticBattleGenerator.OnFinish -= StartShowngChanges;

    void StartShowngChanges(BattleResult result) => CallAfter(1, StartShowingProgressChange);

    // Repeated, since glory and points are booked only when the server has answered.
    void StartShowingProgressChange() => CallEvery(0, 1, ShowProgressChanged);

    void RememberCurrentProgress()
    {
        foreach (var record in PlayerDataManager.GetQuestDataProperties()) progressComparisons[record] = record.Progress;
    }

    void ShowProgressChanged()
    {
        foreach (var (record, shown) in progressComparisons.Where(pair => pair.Key.Progress > pair.Value).ToList())
        {
            progressComparisons[record] = record.Progress;
            if (EntityProfilesDb.GetProfile<QuestProfile>(record.ProfileId) is not { } quest) continue;

            var card = Stage.Instantiate(progressChangedViewPrefab, viewsContainer);
            card.ShowProgressChange(quest, shown, record.Progress);
            card.Node.Destroy(showChangeViewGameTime);
        }
    }
}

/// <summary>A quest's name with a bar that counts from its old progress to its new.</summary>
public sealed class QuestProgressChangedView : Component
{
    public Label questNameText = null!;
    public Image questProgressImage = null!;
    public Label questProgressText = null!;
    public Image questDifficultyImage = null!;
    public Sprite easyQuestSprite = null!;
    public Sprite normanQuestSprite = null!;
    public Sprite hardQuestSprite = null!;
    public Sprite veryHardQuestSprite = null!;
    public Sprite impossibleQuestSprite = null!;
    public float progressChangeAnimationTime = 1.5f;

    public void ShowProgressChange(QuestProfile quest, int from, int to)
    {
        questNameText.Text = quest.GetLocalizedName();
        UpdateDifficultyImage(quest);
        Show(from);
        Tween.Value(Node, from, to, progressChangeAnimationTime, Show).Eased(Ease.OutQuint).InRealTime();

        void Show(float progress) =>
            (questProgressText.Text, questProgressImage.FillAmount) = ($"{(int)progress}/{quest.Model.MaxProgress}", progress / quest.Model.MaxProgress);
    }

    void UpdateDifficultyImage(QuestProfile quest) =>
        DifficultyImage.Show(questDifficultyImage, quest.Model.Difficulty,
            easyQuestSprite, normanQuestSprite, hardQuestSprite, veryHardQuestSprite, impossibleQuestSprite);
}
