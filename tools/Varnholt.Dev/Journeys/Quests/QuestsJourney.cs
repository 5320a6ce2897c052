/*
 * Follows one account through daily quests, gifts and achievements over five launches that must
 * run in order, because each leaves behind what a later one checks. The first stores a quest for
 * two wins, the second and third win one fight each, the fourth collects the reward and stays away
 * for a day, and the last finds a quest refilled. Remember and Recall carry the damage figure
 * across a restart. WinStoryFight and OpenQuests do the shared walking between battle, menu and
 * quests window.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Quests.Achievements;
using Varnholt.Game.Quests.Daily;
using Varnholt.Game.Quests.Daily.Views;
using Varnholt.Game.Quests.Daily.Window;

namespace Varnholt.Dev.Journeys.Quests;

/// <summary>Daily quests, gifts and achievements, through real fights and over restarts and midnights.</summary>
sealed class QuestsJourney : Journey
{
    /// <summary>Two wins of any kind.</summary>
    const int WinTwiceQuest = 800;

    /// <summary>
    /// The order is the priority: WinStoryFight presses the first that can be clicked, so an ad is
    /// closed before anything else is tried.
    /// </summary>
    static readonly string[] WaysOn = ["AdPlacard/close", "result@open", "league@take", "GameEndController/Continue"];

    public override string Name => "quests";

    public override IReadOnlyList<Action<Player>> Launches => [ReachesTheQuestLevel, AdvancesAQuest, WinsTheLeague, ChangesAndCollects, FindsOneRefilled];

    static QuestController Daily => QuestController.instance!;

    static void ReachesTheQuestLevel(Player player)
    {
        player.StartInMenu();
        player.ExpectEqual(0, Daily.ActiveQuests.Count);
        PlayerDataManager.AddAccountExperience(PlayerDataManager.GetExpNextLevel());
        player.Click(UiManageableElementType.LevelUpWindowContinueBtn);
        // The lock on the button is only looked at when the window is made.
        player.Click(UiManageableElementType.AchievementsButton);
        // Coming back from another window makes the menu's window anew, and with it the lock is
        // looked at again.
        player.BackToRoot();
        OpenQuests(player);
        player.ExpectEqual((1, 2), (Stage.FindAll<QuestView>().Count, Stage.FindAll<LockedQuestView>().Count));
        player.Picture("first");

        player.Click(UiManageableElementType.FirstGiftInQuests);
        SeeReward(player);
        player.Click("Gift2/infoButton");
        player.Expect(player.SeesText(XLocalization.Get("wait@timer")));
        player.JumpClock(TimeSpan.FromMinutes(241));
        // The gift's look is chosen when the window opens: its countdown stops at zero, and the gift is taken once the window is opened again.
        player.Run(0.2f);
        player.ExpectEqual((PlayerDataManager.FormatSecondsToString(0), false), (player.TextOf("Gift2/textCard"), player.Sees("Gift2/getRewardView")));
        player.BackToRoot();
        OpenQuests(player);
        player.Click("Gift2/getRewardView");
        SeeReward(player);

        // Puts a known quest in the place of the one given out and saves it, so that the next
        // launch can count on "1/2" after a single win.
        var record = PlayerDataManager.GetQuestDataProperties()[0];
        (record.ProfileId, record.QuestRewardType) = (WinTwiceQuest, QuestRewardType.Gold);
        PlayerDataManager.ForceSaveProgress();
    }

    static void AdvancesAQuest(Player player)
    {
        player.StartInMenu();
        // The bot has to win this fight by itself, without the enemies being slain for it, so the
        // progress checked afterwards comes from real blows.
        WinStoryFight(player, () => player.Expect(player.FightUntilOver()));
        OpenQuests(player);
        player.ExpectEqual("1/2", player.TextOf("QuestView/progressText"));
        // Kept for the next launch, which expects the same figure after the restart.
        player.Remember("damage", ProgressOf("heavyHand"));
        player.Expect(ProgressOf("slayer") > 0 && ProgressOf("heavyHand") > 0);

        player.BackToRoot();
        player.Click(UiManageableElementType.AchievementsButton);
        var gold = Gold;
        player.Click("firstSteps/applyButton");
        player.ExpectEqual(gold + 100, Gold);

        // A claim pays one step, and the list offers the next waiting reward first.
        Achievement("slayer").SetProgress(31);
        player.Run(0.1f);
        var waiting = Waiting();
        // At least two are needed, so that one is still on offer after the claim: 2 waiting, one
        // claimed, 1 left.
        player.Expect(waiting >= 2);
        player.Click("QuestButton/applyButton");
        player.Run(0.1f);
        player.ExpectEqual(waiting - 1, Waiting());
        player.Expect(player.Sees("QuestButton/applyButton"), "the next waiting reward offered");
    }

    /// <summary>
    /// Counts finished steps, not achievements: one achievement with two finished steps adds 2.
    /// </summary>
    static int Waiting() => QuestSystem.Instance!.GetAllRegularQuests().Sum(quest => quest.Data.Count(step => step.Completed));

    static void WinsTheLeague(Player player)
    {
        // Places the story at the first threshold for another quest slot. After the win below two
        // quests must be active: the finished one, not yet collected, and a new one.
        player.StartInMenu(() => player.Account.StoryProgress = QuestController.FightsLeftForNextQuestSlots[0]);
        // The single win and the damage must both have survived the restart.
        player.ExpectEqual((1, player.Recall<float>("damage")), (Daily.ActiveQuests[0].CurrentProgress, ProgressOf("heavyHand")));
        // Pays for the revival in the fight.
        PlayerDataManager.AddCurrency(Currency.Gems, 50);
        WinStoryFight(player, () =>
        {
            player.StandUntilDead();
            player.Click("revive@pay");
            // Damage must grow again after the revival, by the hero's own blows, before the
            // remaining enemies are slain.
            player.FightUntil(() => ProgressOf("heavyHand") > player.Recall<float>("damage"));
            player.SlayEnemies();
        });
        player.ExpectEqual(2, Daily.ActiveQuests.Count);

        player.Click(UiManageableElementType.AchievementsButton);
        // The claim made in the launch before must have been kept, and stubborn must not start
        // until the reward of risen is taken.
        player.Expect(!player.Sees("firstSteps/applyButton") && Achievement("stubborn").NotStarted);
        player.Click("risen/applyButton");
        player.Expect(Achievement("stubborn").Processing);
    }

    static void ChangesAndCollects(Player player)
    {
        player.StartInMenu();
        OpenQuests(player);
        // The quest is held on to because collecting removes it from the active list, while its
        // difficulty is still needed to work out the payment.
        var (gold, points, quest) = (Gold, PlayerDataManager.GetChestRewardPoints(), Daily.ActiveQuests[0]);
        var collect = player.WaitFor("QuestView/collectRewardButton");
        player.Click(collect);
        // A second click on the same spot, while the first is being handled. The exact sums for
        // gold and points below would fail if it paid twice.
        player.ClickAt(collect.RectNode.WorldRect.Center);
        player.WaitFor<UiParticleBurst>();
        // While the rewards fly, before the rating question comes up over them.
        player.Picture("collecting");
        var cup = Stage.Find<QuestPanel>()!.chestCupImage;
        // The resting height is read before the points land, so the hop can be measured against
        // it.
        var rest = cup.LocalPosition.Y;
        player.WaitUntil(() => cup.LocalPosition.Y > rest + 4, 5, "the cup to hop as the points land in it");
        player.WaitUntil(() => Stage.Find<UiParticleBurst>() == null);
        player.ExpectEqual(gold + BaseLevelUp.GetValueQuestReward(QuestRewardType.Gold, quest.Difficulty), Gold);
        player.ExpectEqual(points + BaseLevelUp.GetPointsByQuest(quest.Difficulty), PlayerDataManager.GetChestRewardPoints());
        player.Click("rate@later");

        // The first change is free and the second costs 10 gems, so the two must come in this
        // order.
        Changes(player, "changeForFreeButton", price: 0);
        Changes(player, "changeForCurrencyButton", price: 10);

        // Adding the full requirement fills the chest whatever points it already holds.
        PlayerDataManager.AddCurrency(Currency.QuestPoints, PlayerDataManager.GetChestRewardRequiredPoints());
        player.Click("ChestRewardPanel/collectRewardButton");
        SeeReward(player);
        player.ExpectEqual(1, PlayerDataManager.GetChestRewardProperty().CurrentRewardIndex);

        // Meets any target, so the check need not know which quest the changes brought.
        Daily.ActiveQuests[0].CurrentProgress = int.MaxValue;
        player.Click("QuestView/collectRewardButton");
        player.ExpectEqual(0, Daily.ActiveQuests.Count);
        // Both quests are used up by now, so what the next launch finds active must have come
        // during the day away.
        player.StayAwayFor(TimeSpan.FromDays(1));
    }

    static void FindsOneRefilled(Player player)
    {
        player.StartInMenu();
        OpenQuests(player);
        player.Run(3);
        player.ExpectEqual(1, Daily.ActiveQuests.Count);
        player.Click("WaitForQuestView/buyQuestWithAdsButton");
        player.WaitUntil(() => Stage.FindAll<QuestView>().Count == 2);
    }

    /// <summary>
    /// Presses the first change button and compares the first active quest. The new quest must be
    /// of a different type, and the gems must fall by exactly the price, so not at all for 0.
    /// </summary>
    static void Changes(Player player, string button, int price)
    {
        var (type, gems) = (Daily.ActiveQuests[0].Type, Gems);
        player.Click("QuestView/changeButton");
        player.Click($"ChangeQuestPanel/{button}");
        player.Expect(Daily.ActiveQuests[0].Type != type && Gems == gems - price);
    }

    /// <summary>
    /// The fight passed in must end in a win. The steps after it take whatever screens follow, back
    /// to a bare menu.
    /// </summary>
    static void WinStoryFight(Player player, Action fight)
    {
        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        fight();
        player.WaitFor<QuestProgressChangedView>();
        player.Run(1.5f);
        player.Picture("after-battle");
        player.WaitUntil(() =>
        {
            // Each test of the condition presses at most one button. When none can be clicked it
            // only waits, as the screens come one after another.
            if (WaysOn.FirstOrDefault(player.CanClick) is { } button) player.Click(button);
            return MainMenuManager.Inst != null;
        }, 60);
        player.WaitForMenu();
        // Windows that open shortly after the menu, such as the one for a new level, get time to
        // appear so that BackToRoot closes them too.
        player.Run(3);
        player.BackToRoot();
    }

    static void OpenQuests(Player player)
    {
        player.Click(UiManageableElementType.QuestsWindowBtn);
        player.WaitFor<Game.Quests.Daily.Window.QuestPanel>();
        player.Run(0.5f);
        foreach (var line in (string[])["Get one now", "earn the points that open it", "The next quest comes in"])
            player.Expect(!player.SeesText(line), $"no line of help \"{line}\" beside the slots or under the chest");
        foreach (var arrow in (string[])["prevButton", "nextButton"])
            player.Expect(player.Sees($"PanelScroller/{arrow}") && !player.CanClick($"PanelScroller/{arrow}"), $"the chest to be the window's only page, which the {arrow} cannot turn");
    }

    /// <summary>
    /// Works for rewards opened from the quests window, since it ends by waiting for that window to
    /// return.
    /// </summary>
    static void SeeReward(Player player)
    {
        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Click("OpenRewardWindow/continueButton");
        player.WaitForWindow(UiManageablePanelType.QuestsWindow);
    }

    static Game.Quests.Achievements.Quest Achievement(string id) => QuestSystem.Instance!.GetRegularQuest(id)!;

    /// <summary>
    /// Reads the current step alone, unlike the sum over all steps in the deeds journey.
    /// </summary>
    static float ProgressOf(string id) => Achievement(id).CurrentData!.CurrentProgress;
}
