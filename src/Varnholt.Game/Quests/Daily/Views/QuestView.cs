namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>One daily quest's card. It follows the quest while the window is open.</summary>
public sealed class QuestView : Component
{
    public Label nameText = null!;
    public Label descriptionText = null!;
    public Image questImage = null!;
    public QuestRewardView rewardView = null!;
    public Image progressImage = null!;
    public Label progressText = null!;
    public Button changeButton = null!;
    public Button collectRewardButton = null!;
    public Image questDifficultyImage = null!;
    public DifficultySprites difficultySprites = null!;
    public float animationTime = 0.4f;

    bool emulateCompletion;

    public Quest CurrentQuest { get; private set; } = null!;

    public Node RewardViewTransform => rewardView.Node;

    public void Init(Quest quest, Action<QuestView> collectQuestDelegate, Action<Quest> changeQuestDelegate)
    {
        ShowQuest(quest);
        changeButton.Clicked.Add(() => changeQuestDelegate(CurrentQuest));
        collectRewardButton.Clicked.Add(() =>
        {
            collectRewardButton.IsInteractable = changeButton.IsInteractable = false;
            collectQuestDelegate(this);
            DisappearAnimation();
        });
    }

    public void ShowQuest(Quest quest)
    {
        CurrentQuest = quest;
        nameText.Text = quest.Profile.GetLocalizedName();
        descriptionText.Text = quest.Profile.GetLocalizedDescription();
        questImage.Sprite = quest.Profile.GetSprite(SpriteUsageTypes.Default);
        questDifficultyImage.Sprite = difficultySprites.Of(quest.Difficulty);
        rewardView.ShowReward(quest);
        UpdateView();
    }

    /// <summary>For testers: offers the reward of an unfinished quest.</summary>
    public void SetCompletedDebug()
    {
        emulateCompletion = true;
        UpdateView();
    }

    protected override void WhenStarted() => CallEvery(1, 1, UpdateView);

    void UpdateView()
    {
        progressImage.FillAmount = CurrentQuest.ProgressPercent;
        progressText.Text = CurrentQuest.Finished ? "" : $"{CurrentQuest.CurrentProgress}/{CurrentQuest.MaxProgress}";
        changeButton.Node.SetActive(CurrentQuest.CanBeChanged);
        collectRewardButton.Node.SetActive(CurrentQuest.Finished || emulateCompletion);
    }

    void DisappearAnimation() => Tween.Scale(Node, Vector3.Zero, animationTime).Eased(Ease.InBack).InRealTime();
}
