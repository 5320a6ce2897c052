using Varnholt.Game.Quests.Daily;

namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>The quests window holds a gift, a chest, a new or finished quest, or has never been opened.</summary>
public class UINotification_QuestsButton : UINotification
{
    static bool HasQuestNews => QuestController.instance?.ActiveQuests.Any(quest => quest.Finished || !PlayerDataManager.IsNewQuestShowed) ?? false;

    protected override bool CheckInner() => PlayerDataManager.IsNeedShowGiftReward() || PlayerDataManager.CanCollectChestReward() || HasQuestNews
        || (PlayerDataManager.IsQuestsUnlockedByLevel() && !PlayerDataManager.IsQuestWindowShowed);
}

/// <summary>The quests' badge, from level 5 on.</summary>
public sealed class QuestMenuButtonFlasher : UINotification_QuestsButton
{
    const int QUEST_LEVEL = 5;

    protected override bool CheckInner() => PlayerDataManager.GetCurrentLevel() >= QUEST_LEVEL && base.CheckInner();
}
