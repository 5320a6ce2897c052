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

    /// <summary>None while the card is shown without a quest.</summary>
    public Quest? CurrentQuest { get; private set; }

    public Node RewardViewTransform => rewardView.Node;

    /// <summary>Takes what collecting and changing the shown quest do.</summary>
    public void Init(Action<Quest> collectQuestDelegate, Action<Quest> cancelQuestDelegate) =>
        (this.collectQuestDelegate, changeQuestDelegate) = (collectQuestDelegate, cancelQuestDelegate);

    /// <summary>Without a quest the card reads "Error", shows no reward, no progress out of one and only the change button.</summary>
    public void ShowQuest(Quest? quest)
    {
        CurrentQuest = quest;
        InitView();
        UpdateView();
    }

    /// <summary>For testers: offers the reward of an unfinished quest, whatever it is passed.</summary>
    public void SetCompletedDebug(bool _)
    {
        emulateCompletion = true;
        UpdateCollectRewardButtonAvailability(true);
    }

    protected override void WhenCreated()
    {
        changeButton.Clicked.Add(ChangeQuest);
        collectRewardButton.Clicked.Add(CollectQuest);
    }

    protected override void WhenStarted() => CallEvery(1, 1, UpdateView);

    // The window's change dialog asks about the quest by its name and would fail on a card without one, so such a card hands nothing on.
    void ChangeQuest()
    {
        if (CurrentQuest is { } quest) changeQuestDelegate(quest);
    }

    // The window finds no quest to collect on a card without one and grants nothing.
    void CollectQuest()
    {
        collectQuestDelegate(CurrentQuest!);
        DisappearAnimation();
    }

    void InitView()
    {
        nameText.Text = CurrentQuest?.Profile.GetLocalizedName() ?? "Error";
        descriptionText.Text = CurrentQuest?.Profile.GetLocalizedDescription() ?? "Error";
        rewardView.ShowReward(CurrentQuest);
    }

    void UpdateDifficultyImage() =>
        DifficultyImage.Show(questDifficultyImage, CurrentQuest?.Difficulty ?? QuestDifficulty.Easy,
            easyQuestSprite, normanQuestSprite, hardQuestSprite, veryHardQuestSprite, impossibleQuestSprite);

    void UpdateView()
    {
        progressImage.FillAmount = CurrentQuest?.ProgressPercent ?? 0;
        UpdateProgressText(CurrentQuest?.CurrentProgress ?? 0, CurrentQuest?.MaxProgress ?? 1);
        UpdateChangeQuestButtonAvailability(CurrentQuest?.CanBeChanged ?? true);
        UpdateCollectRewardButtonAvailability(CurrentQuest?.Finished ?? false);
        UpdateDifficultyImage();
    }

    void UpdateChangeQuestButtonAvailability(bool isAvailable) => changeButton.Node.SetActive(isAvailable);

    void UpdateCollectRewardButtonAvailability(bool isAvailable) => collectRewardButton.Node.SetActive(isAvailable || emulateCompletion);

    void UpdateProgressText(int current, int max) => progressText.Text = current < max ? $"{current}/{max}" : "";

    void DisappearAnimation() => Tween.Scale(Node, Vector3.Zero, animationTime).Eased(Ease.InBack).InRealTime();
}
