/*
 * Draws the quest window, the achievements and the banner of a finished step, by writing progress
 * straight into the quest objects instead of playing for it. OpenQuests and ReachStep set up the
 * states that several shots share.
 */
using Varnholt.Game.Quests.Achievements;
using Varnholt.Game.Quests.Daily;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The daily quests and the achievements.</summary>
sealed class QuestShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        MenuShots.InMenu("quests", OpenQuests),
        MenuShots.InMenu("quests-change", studio =>
        {
            OpenQuests(studio);
            studio.Click("QuestView/changeButton");
        }),
        MenuShots.InMenu("quests-chest", studio =>
        {
            OpenQuests(studio);
            studio.Click("ChestRewardPanel/collectRewardButton");
        }),
        MenuShots.InMenu("achievements", studio =>
        {
            // Both values are in place before the window opens and before slayer's apply button is
            // clicked.
            QuestSystem.Instance!.GetRegularQuest("slayer")!.SetProgress(31);
            QuestSystem.Instance.GetRegularQuest("heavyHand")!.SetProgress(64.5f);
            studio.Click(UiManageableElementType.AchievementsButton);
            studio.Click("slayer/applyButton");
        }),
        MenuShots.InMenu("achievement-banner", _ => ReachStep()),
        new("achievement-banner-victory", studio =>
        {
            studio.StartInMenu(Accounts.MidGame);
            studio.EnterBattle(BattleType.None);
            studio.SlayEnemies();
            // The battle's end gets four seconds to play out first, so the banner comes in over
            // what follows the victory.
            studio.Run(4);
            ReachStep();
            studio.Run(1.5f);
        }),
    ];

    /// <summary>Brings the banner in, as the end of a step of an achievement does.</summary>
    static void ReachStep() => QuestSystem.Instance!.GetRegularQuest("victor")!.SetProgress(3);

    static void OpenQuests(Studio studio)
    {
        var quests = QuestController.instance!;
        // Needs at least three active quests. The third is collected, the first filled and the
        // second brought half-way, so one picture holds three states. The window is opened last,
        // over the finished state.
        quests.CollectQuestReward(quests.ActiveQuests[2]);
        quests.ActiveQuests[0].CurrentProgress = quests.ActiveQuests[0].MaxProgress;
        quests.ActiveQuests[1].CurrentProgress = quests.ActiveQuests[1].MaxProgress / 2;
        studio.Click(UiManageableElementType.QuestsWindowBtn);
    }
}
