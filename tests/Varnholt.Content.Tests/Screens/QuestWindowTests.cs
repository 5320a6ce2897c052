using Varnholt.Game.Quests.Daily;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;

namespace Varnholt.Content.Tests.Screens;

public sealed class QuestWindowTests : ServerTimeScreenTest
{
    static Node WindowTemplate => Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow));

    static QuestPanel Window => WindowTemplate.GetInChildren<QuestPanel>(true)!;

    /// <summary>The card follows its quest while the window is open, its difficulty's emblem too.</summary>
    [Fact]
    public void AShownCardFollowsItsQuestsDifficulty()
    {
        var profile = EntityProfilesDb.GetProfiles<QuestProfile>().First();
        var before = profile.Model.Difficulty;
        try
        {
            var card = Stage.Instantiate(Window.questViewPrefab, Stage.Place(Screen(0)));
            card.ShowQuest(new Quest(profile, QuestRewardType.Gold));
            Host.RunFrames();

            var becomesHard = before != QuestDifficulty.Hard;
            profile.Model.Difficulty = becomesHard ? QuestDifficulty.Hard : QuestDifficulty.Easy;
            Host.Run(1.1f);

            Assert.Same(becomesHard ? card.hardQuestSprite : card.easyQuestSprite, card.questDifficultyImage.Sprite);
        }
        finally
        {
            profile.Model.Difficulty = before;
        }
    }

    /// <summary>Shown without a quest, a card falls back to its error look instead of failing; the test hook offers the reward whatever it is passed.</summary>
    [Fact]
    public void ACardWithoutAQuestShowsItsFallback()
    {
        var card = Stage.Instantiate(Window.questViewPrefab, Stage.Place(Screen(0)));
        card.questDifficultyImage.Sprite = card.hardQuestSprite;
        card.ShowQuest(null);
        Host.RunFrames();

        Assert.Equal(("Error", "Error", "0/1", 0f), (card.nameText.Text, card.descriptionText.Text, card.progressText.Text, card.progressImage.FillAmount));
        Assert.Equal((true, false), (card.changeButton.Node.IsActiveSelf, card.collectRewardButton.Node.IsActiveSelf));
        Assert.Same(card.easyQuestSprite, card.questDifficultyImage.Sprite);
        Assert.Empty(card.rewardView.rewardContainer.Children);

        card.SetCompletedDebug(false);
        Assert.True(card.collectRewardButton.Node.IsActiveSelf);
    }

    /// <summary>
    /// A card without a quest, given the window's own callbacks, hands no change on, since the window's dialog would fail on the quest's
    /// name; its collect reaches the window, which finds no such quest and grants nothing.
    /// </summary>
    [Fact]
    public void ACardWithoutAQuestAsksTheWindowForNothing()
    {
        PlayerDataManager.GetCurrentAccount().CurrentLevel = EntityProfilesDb.GameSettings.QuestsLevelRequirement;
        var quests = Stage.Place(new Node("Quests")).Add<QuestController>();
        var panel = Stage.Instantiate(WindowTemplate).GetInChildren<QuestPanel>()!;
        var card = Stage.Instantiate(Window.questViewPrefab, Stage.Place(Screen(0)));
        card.ShowQuest(null);
        card.Init(panel.CollectQuestReward, panel.ChangeQuest);
        Host.RunFrames();
        var active = quests.ActiveQuests.ToArray();
        var before = (PlayerDataManager.GetCurrency(Currency.Gold), PlayerDataManager.GetAmountOfCompletedQuests());

        card.changeButton.Click();
        card.SetCompletedDebug(true);
        card.collectRewardButton.Click();
        Host.RunFrames();

        Assert.False(panel.changeQuestPanel.Node.IsActiveSelf, "no change dialog for no quest");
        Assert.Equal(active, quests.ActiveQuests);
        Assert.Equal(before, (PlayerDataManager.GetCurrency(Currency.Gold), PlayerDataManager.GetAmountOfCompletedQuests()));
    }

    /// <summary>
    /// Cards and locked slots are made afresh at every rebuild, the free slot once: it is hidden while no slot is free, and shown after the
    /// cards and before the locked slots when one is.
    /// </summary>
    [Fact]
    public void TheFreeSlotIsMadeOnceAndStandsBetweenTheCardsAndTheLockedSlots()
    {
        PlayerDataManager.GetCurrentAccount().CurrentLevel = EntityProfilesDb.GameSettings.QuestsLevelRequirement;
        var quests = Stage.Place(new Node("Quests")).Add<QuestController>();
        var panel = Stage.Instantiate(WindowTemplate).GetInChildren<QuestPanel>()!;
        Host.RunFrames();
        Assert.Equal((1, 2), (quests.ActiveQuests.Count, QuestController.FightsLeftForNextQuestSlots.Count));
        Assert.Equal(["QuestView", "LockedQuestView", "LockedQuestView"], Shown(panel));
        var locked = panel.questContainer.GetInChildren<LockedQuestView>()!;

        quests.CollectQuestReward(quests.ActiveQuests[0]);
        panel.UpdateLeftPanel();
        Host.RunFrames();
        Assert.Equal(["WaitForQuestView", "LockedQuestView", "LockedQuestView"], Shown(panel));
        Assert.True(locked.IsDestroyed, "the locked slots made afresh");
        var slot = panel.questContainer.GetInChildren<WaitForQuestView>()!;

        quests.BuyQuest();
        panel.UpdateLeftPanel();
        Host.RunFrames();
        Assert.Equal(["QuestView", "LockedQuestView", "LockedQuestView"], Shown(panel));
        Assert.False(slot.IsDestroyed, "the free slot kept while hidden");

        quests.CollectQuestReward(quests.ActiveQuests[0]);
        panel.UpdateLeftPanel();
        Host.RunFrames();
        Assert.Equal(["WaitForQuestView", "LockedQuestView", "LockedQuestView"], Shown(panel));
        Assert.Same(slot, panel.questContainer.GetInChildren<WaitForQuestView>());
    }

    static string[] Shown(QuestPanel panel) =>
        [.. from child in panel.questContainer.Children where child.IsActiveSelf select child.Components.First(part => part is QuestView or WaitForQuestView or LockedQuestView).GetType().Name];
}
