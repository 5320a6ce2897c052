namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>After a battle, shows a short-lived card for each daily quest that advanced in it.</summary>
public sealed class QuestProgressChangedPanel : Component
{
    public QuestProgressChangedView progressChangedViewPrefab = null!;
    public Node viewsContainer = null!;
    public float showChangeViewGameTime = 1.5f;

    /// <summary>For each live record, what it held when last shown.</summary>
    readonly Dictionary<QuestDataProperty, QuestDataProperty> progressComparisons = [];

    bool subscribed;
    bool showProgressChanged;

    protected override void WhenStarted()
    {
        RememberCurrentProgress();
        Subscribe();
        // Kept up after the end as well, since glory and points are booked only when the server has answered.
        CallEvery(1, 1, ShowProgressChanged);
    }

    protected override void WhenDestroyed() => Unsubscribe();

    void Subscribe()
    {
        if (subscribed) return;

        StaticBattleGenerator.OnFinish += StartShowngChanges;
        subscribed = true;
    }

    void Unsubscribe()
    {
        if (!subscribed) return;

        StaticBattleGenerator.OnFinish -= StartShowngChanges;
        subscribed = false;
    }

    void StartShowngChanges(BattleResult result) => CallAfter(1, StartShowingProgressChange);

    void StartShowingProgressChange()
    {
        showProgressChanged = true;
        ShowProgressChanged();
    }

    void RememberCurrentProgress()
    {
        foreach (var record in PlayerDataManager.GetQuestDataProperties())
            progressComparisons[record] = new() { Progress = record.Progress, ProfileId = record.ProfileId };
    }

    void ShowProgressChanged()
    {
        if (!showProgressChanged) return;

        foreach (var (record, snapshot) in progressComparisons.Where(pair => pair.Key.Progress > pair.Value.Progress))
        {
            var card = Stage.Instantiate(progressChangedViewPrefab, viewsContainer);
            card.Init(record.ProfileId);
            card.ShowProgressChange(snapshot.Progress, record.Progress);
            snapshot.Progress = record.Progress;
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

    QuestProfile? currentQuest;
    Tween? progressChangeAnimation;
    int from, to;

    /// <summary>An id that names no quest gives a card without a name.</summary>
    public void Init(int questProfileId) => Init(EntityProfilesDb.GetProfile(questProfileId) as QuestProfile);

    public void Init(QuestProfile? quest)
    {
        currentQuest = quest;
        if (quest is null) return;

        questNameText.Text = quest.GetLocalizedName();
        UpdateDifficultyImage();
    }

    /// <summary>Counts the bar from one progress to the other; a card without a quest has nothing to count.</summary>
    public void ShowProgressChange(int from, int to)
    {
        if (progressChangeAnimation is not null || currentQuest is null) return;

        (this.from, this.to) = (from, to);
        ShowStep(0);
        progressChangeAnimation = Tween.Value(Node, 0, 1, progressChangeAnimationTime, ShowStep).Eased(Ease.OutQuint).InRealTime()
            .OnComplete(() => progressChangeAnimation = null);
    }

    public void SetProgress(float progress) => questProgressImage.FillAmount = progress;

    void ShowStep(float value)
    {
        var progress = (1 - value) * from + value * to;
        var max = currentQuest!.Model.MaxProgress;
        questProgressText.Text = $"{(int)progress}/{max}";
        SetProgress(progress / max);
    }

    void UpdateDifficultyImage() =>
        DifficultyImage.Show(questDifficultyImage, currentQuest?.Model.Difficulty ?? QuestDifficulty.Easy,
            easyQuestSprite, normanQuestSprite, hardQuestSprite, veryHardQuestSprite, impossibleQuestSprite);
}
