namespace Varnholt.Game.Quests.Achievements;

/// <summary>
/// One achievement's card, showing its first step that has not been claimed. The card's own button is interactable while a reward waits.
/// </summary>
public sealed class QuestButton : Component
{
    const int LeastStepsForStars = 5;

    public Image Icon = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Label ProgressText = null!;
    public Image ProgressBar = null!;
    public Node RewardButton = null!;
    public Node RewardBlock = null!;
    public Node CompletedIcon = null!;
    public Button applyButton = null!;
    public Image[] Stars = [];
    public Sprite ActiveStar = null!;
    public Sprite InactiveStar = null!;
    public Sprite StarlessBackground = null!;
    public List<Image> currencyIcons = [];
    public List<Label> amountTexts = [];

    Quest _quest = null!;

    public static void ApplyReward(RewardItem reward)
    {
        PlayerDataManager.AddCurrency(Currency.Gold, reward.GoldAmount);
        PlayerDataManager.SaveProgress();
    }

    public void SetQuest(Quest quest)
    {
        _quest = quest;
        Node.Name = quest.id;
        var step = quest.Data.FirstOrDefault(step => !step.Collected) ?? quest.Data[^1];
        (Icon.Sprite, Title.Text, Description.Text) = (quest.Icon, step.LocalizedTitle, step.LocalizedDescription);
        ProgressBar.FillAmount = quest.Collected ? 1 : step.Share;
        ProgressText.Text = $"{step.CurrentProgress}/{step.FinishProgress}";
        CompletedIcon.SetActive(quest.Collected);
        ShowReward();
        ShowStars();
        applyButton.Rewire(ClaimReward);
        if (quest.isTutorial) applyButton.Node.Add(new UiManageableElement { Type = UiManageableElementType.TutorialTakeAchievementButton });
    }

    public void ClaimReward()
    {
        _quest.Data.FirstOrDefault(step => step.Completed)?.CollectReward(ApplyReward);
        QuestSystem.Instance!.FillQuestPool();
    }

    /// <summary>The reward of the first step that waits for its claim, else that of the step under way; none without either.</summary>
    void ShowReward()
    {
        var waiting = _quest.Data.FirstOrDefault(step => step.Completed);
        Require<Button>().IsInteractable = waiting != null;
        RewardButton.SetActive(waiting != null);
        var current = _quest.Data.FirstOrDefault(step => step.InProgress);
        var amount = waiting != null ? AmountOf(waiting) : current != null ? $"{current.Reward.GoldAmount}" : null;
        amountTexts.ForEach(text => text.Text = amount ?? "");
        RewardBlock.SetActive(amount != null);
    }

    /// <summary>The gold of a waiting reward, or, for one that lists items, the picture of the first on the currency icons and no amount.</summary>
    string AmountOf(QuestData step)
    {
        if (step.Reward.items is [])
            return $"{step.Reward.GoldAmount}";
        if (EntityProfilesDb.GetProfile<ItemProfileBase>(step.Reward.items[0]) is { } item)
            currencyIcons.ForEach(icon => icon.Sprite = item.GetSprite(SpriteUsageTypes.Default));
        return "";
    }

    void ShowStars()
    {
        var hasStars = _quest.Data.Count >= LeastStepsForStars;
        if (!hasStars)
            Require<Image>().Sprite = StarlessBackground;
        foreach (var (index, star) in Stars.Index())
        {
            star.Node.SetActive(hasStars);
            star.Sprite = _quest.Data.ElementAtOrDefault(index) is { Collected: true } ? ActiveStar : InactiveStar;
        }
    }
}
