namespace Varnholt.Game.Quests.Achievements;

/// <summary>One achievement's card, showing its first step that has not been claimed.</summary>
public sealed class QuestButton : Component
{
    const int LeastStepsForStars = 5;

    public Image Icon = null!;
    public Label Title = null!;
    public Label Description = null!;
    public Label ProgressText = null!;
    public Image ProgressBar = null!;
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
        ShowReward(step);
        ShowStars();
        applyButton.Rewire(ClaimReward);
        if (quest.isTutorial) applyButton.Node.Add(new UiManageableElement { Type = UiManageableElementType.TutorialTakeAchievementButton });
    }

    public void ClaimReward()
    {
        _quest.Data.FirstOrDefault(step => step.Completed)?.CollectReward(ApplyReward);
        QuestSystem.Instance!.FillQuestPool();
    }

    void ShowReward(QuestData step)
    {
        applyButton.Node.SetActive(step.Completed);
        RewardBlock.SetActive(step.Completed || step.InProgress);
        amountTexts.ForEach(text => text.Text = step.Reward.items is [] ? $"{step.Reward.GoldAmount}" : "");
        if (step.Reward.items is [var first, ..] && EntityProfilesDb.GetProfile<ItemProfileBase>(first) is { } item)
            currencyIcons.ForEach(icon => icon.Sprite = item.GetSprite(SpriteUsageTypes.Default));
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
