namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>One daily quest's card. It follows the quest while the window is open.</summary>
public sealed class QuestView : Component
{
    public Label nameText = null!;
    public Label descriptionText = null!;
    public QuestRewardView rewardView = null!;
    public Image progressImage = null!;
    public Label progressText = null!;
    public Button changeButton = null!;
    public Button collectRewardButton = null!;
    public Image questDifficultyImage = null!;
    public Sprite easyQuestSprite = null!;
    public Sprite normanQuestSprite = null!;
    public Sprite hardQuestSprite = null!;
    public Sprite veryHardQuestSprite = null!;
    public Sprite impossibleQuestSprite = null!;
    public float animationTime = 0.4f;

    bool emulateCompletion;
    Action<Quest> collectQuestDelegate = null!;
    Action<Quest> changeQuestDelegate = null!;

    public Quest CurrentQuest { get; private set; } = null!;

    public Node RewardViewTransform => rewardView.Node;

    /// <summary>Takes what collecting and changing the shown quest do.</summary>
    public void Init(Action<Quest> collectQuestDelegate, Action<Quest> cancelQuestDelegate) =>
        (this.collectQuestDelegate, changeQuestDelegate) = (collectQuestDelegate, cancelQuestDelegate);

    public void ShowQuest(Quest quest)
    {
        CurrentQuest = quest;
        InitView();
        UpdateView();
    }

    /// <summary>For testers: offers the reward of an unfinished quest.</summary>
    public void SetCompletedDebug()
    {
        emulateCompletion = true;
        UpdateView();
    }

    protected override void WhenCreated()
    {
        changeButton.Clicked.Add(ChangeQuest);
        collectRewardButton.Clicked.Add(CollectQuest);
    }

    protected override void WhenStarted() => CallEvery(1, 1, UpdateView);

    void ChangeQuest() => changeQuestDelegate(CurrentQuest);

    void CollectQuest()
    {
        collectQuestDelegate(CurrentQuest);
        DisappearAnimation();
    }

    void InitView()
    {
        nameText.Text = CurrentQuest.Profile.GetLocalizedName();
        descriptionText.Text = CurrentQuest.Profile.GetLocalizedDescription();
        rewardView.ShowReward(CurrentQuest);
    }

    void UpdateDifficultyImage() =>
        DifficultyImage.Show(questDifficultyImage, CurrentQuest.Difficulty,
            easyQuestSprite, normanQuestSprite, hardQuestSprite, veryHardQuestSprite, impossibleQuestSprite);

    void UpdateView()
    {
        progressImage.FillAmount = CurrentQuest.ProgressPercent;
        UpdateProgressText(CurrentQuest.CurrentProgress, CurrentQuest.MaxProgress);
        UpdateChangeQuestButtonAvailability(CurrentQuest.CanBeChanged);
        UpdateCollectRewardButtonAvailability(CurrentQuest.Finished);
        UpdateDifficultyImage();
    }

    void UpdateChangeQuestButtonAvailability(bool isAvailable) => changeButton.Node.SetActive(isAvailable);

    void UpdateCollectRewardButtonAvailability(bool isAvailable) => collectRewardButton.Node.SetActive(isAvailable || emulateCompletion);

    void UpdateProgressText(int current, int max) => progressText.Text = current < max ? $"{current}/{max}" : "";

    void DisappearAnimation() => Tween.Scale(Node, Vector3.Zero, animationTime).Eased(Ease.InBack).InRealTime();
}
