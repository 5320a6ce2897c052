namespace Varnholt.Game.Ui.Menu.Badges;

/// <summary>The quests window holds a gift, a chest, a new or finished quest, or has never been opened.</summary>
public class UINotification_QuestsButton : UINotification
{
    // Placeholder: whether one of QuestController.instance.activeQuests is Finished, or unfinished while IsNewQuestShowed is not set.
    static bool HasQuestNews => false;

    protected override bool CheckInner() => PlayerDataManager.IsNeedShowGiftReward() || PlayerDataManager.CanCollectChestReward() || HasQuestNews
        || (PlayerDataManager.IsQuestsUnlockedByLevel() && !PlayerDataManager.IsQuestWindowShowed);
}

/// <summary>The quests' badge, from level 5 on.</summary>
public sealed class QuestMenuButtonFlasher : UINotification_QuestsButton
{
    const int QUEST_LEVEL = 5;

    protected override bool CheckInner() => PlayerDataManager.GetCurrentLevel() >= QUEST_LEVEL && base.CheckInner();
}
