using Varnholt.Game.Quests.Daily;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;

namespace Varnholt.Content.Tests.Screens;

public sealed class QuestWindowTests : AccountScreenTest
{
    static QuestPanel Window => Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.QuestsWindow)).GetInChildren<QuestPanel>(true)!;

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
}
