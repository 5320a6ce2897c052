/*
 * Drives a started game through moments where something cuts across the window stack: windows laid
 * over each other, ads, queued popups, a level gained in battle, and a pause while a chest opens.
 * Launches lists the methods, each handed a Player; the first watches the loading screen itself,
 * the others enter through StartInMenu. A launch acts on the game's managers directly, lets time
 * run, then compares what the windows show. Order matters within a launch, since later checks
 * build on the windows and account state that earlier steps left.
 */
using System.Text.Json;
using Varnholt.Game.Online.Startup;
using Varnholt.Game.Tutorial;
using Varnholt.Game.Ui.Menu.Widgets;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Toolkit.Levels;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>The start-up choice, the popup queue, the ads and a new level, where they meet the window stack at awkward moments.</summary>
sealed class ShellJourney : Journey
{
    public override string Name => "shell";

    const int TwoHourChest = 408;

    public override IReadOnlyList<Action<Player>> Launches =>
        [StartsWithEveryLessonDone, MeetsOverlays, GetsPopups, GainsALevelInAFight, IsRemindedOfAChestWhileAway];

    static void StartsWithEveryLessonDone(Player player)
    {
        player.StartGame();
        var (spinner, glint) = (player.WaitFor<SpinnerLoader>().Node, player.WaitFor<PointAwaitProgress>().target);
        // Both values are read before any time runs, so the 0.15 s that follow must change both of
        // them.
        var (pose, place) = (spinner.LocalRotation, glint.LocalPosition);
        player.Picture("loading");
        player.Run(0.15f);
        player.Expect(spinner.LocalRotation != pose && glint.LocalPosition != place, "the loading signs to turn and swing");
        player.WaitUntil(() => CloudSaverInitializer.FinishedLoading);
        // The lessons are marked one by one, after loading has finished, and the next line expects
        // the tutorial as a whole to count as not completed. The menu must be reached from that
        // in-between state.
        foreach (var lesson in TutorialController.TutorialOrder) PlayerDataManager.SetCompletedTutorial(lesson.Id, true);
        player.Expect(!PlayerDataManager.IsTutorialCompleted());
        player.WaitForMenu();
    }

    static void MeetsOverlays(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        var menu = MainMenuManager.Inst;
        // A bare node whose panel only records the level it was given, so the check can tell which
        // arguments reached Init.
        var probe = new RectNode("Probe").With(new ArgumentProbe());
        menu.ShowWindow(UiManageablePanelType.LevelUpWindow, new() { openSettings = OpenSettings.OverAllWindowsAboveHeader, newLevel = 7 });
        foreach (var level in (int[])[20, 21])
        {
            // The same probe is shown twice, with 20 and then 21. The second pass expects (21,
            // "7"): new arguments must reach the probe each time, while the level window keeps the
            // 7 it was opened with.
            menu.ShowWindow(probe, new() { newLevel = level });
            player.ExpectEqual((level, "7"), (Stage.Find<ArgumentProbe>()!.Level, player.TextOf("LevelUpWindow/levelNumber")));
        }
        player.BackToRoot();

        player.Click(UiManageableElementType.QuestsWindowBtn);
        var paid = 0;
        AdsEventAdapter.ShowRewardedVideo(() => paid++);
        player.Run(1);
        // Escape has to be taken by the ad alone. The check after it wants exactly one payment and
        // the quests window still open beneath.
        player.Press(Key.Escape);
        player.WaitUntilGone(nameof(AdPlacard));
        player.ExpectEqual((1, UiManageablePanelType.QuestsWindow), (paid, player.OpenWindowId));
        player.Expect(File.ReadAllText(Path.Combine(App.DataFolder, AnalyticsFile.FileName)).Contains("ad_reward_shown_1"));

        Device.Ads.Show(AdType.Interstitial);
        player.Run(1);
        player.Press(Key.Escape);
        player.WaitUntilGone(nameof(AdPlacard));
        player.ExpectEqual(UiManageablePanelType.QuestsWindow, player.OpenWindowId);
    }

    static void GetsPopups(Player player)
    {
        player.StartInMenu();
        var rewards = Stage.Find<ShowRewardManager>()!;
        Stage.Create("Popups").Add(new ManagerOrder { managersOrder = [Stage.Find<NewVersionGame>()!, rewards] });
        string[] messages = ["First message", "Second message"];
        // The messages sit on a stack, so they are pushed in reverse: the second goes in first,
        // and the first is popped first.
        foreach (var message in messages.Reverse()) PlayerDataManagerExtended.GameMessagesStack.Push(new() { Message = message, Gold = 5 });
        foreach (var message in messages)
        {
            player.WaitUntil(() => player.SeesText(message));
            // Two seconds are enough for the next message to show itself if it did not wait; the
            // count must still be one until the button is clicked.
            player.Run(2);
            player.ExpectEqual(1, Stage.FindAll<TournamentRewardWindow>().Count);
            player.Click("TournamentRewardWindow/getButton");
        }

        // The menu goes while the winners of a season are being fetched.
        player.WaitUntilGone(nameof(TournamentRewardWindow));
        rewards.Stress();
        rewards.Node.Destroy();
        player.Run(3);
        // Although the manager that began the fetch is destroyed, its one reward must be waiting
        // on the stack, and the main menu must still be the active scene.
        player.ExpectEqual((1, (int)SceneId.MainMenu), (PlayerDataManagerExtended.stackReward.Count, SceneLoader.Active!.Index));

        // Appending ".1" reports a version that differs from the running one. The loop then asks
        // for the dialog on two visits, so answering it once must not silence it.
        NewVersionGame.CurrentVersionGame($"{App.Version}.1");
        for (var visit = 0; visit < 2; visit++)
        {
            SceneSwitcher.SwitchScene(SceneId.MainMenu);
            player.WaitUntil(() => player.SeesText(XLocalization.Get("update@description")), 60);
            player.Click("DialogPanel/Frame/Button");
        }
    }

    static void GainsALevelInAFight(Player player)
    {
        player.StartInMenu();
        // Read before the fight. The last check expects exactly one more, so the fight's own
        // experience must not already raise the level.
        var level = PlayerDataManager.GetCurrentLevel();
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        var bar = player.WaitFor<LevelProgressChangedView>();
        player.Run(bar.progressChangeAnimationTime + 0.1f);
        player.ExpectEqual($"{PlayerDataManager.GetCurrentExp()}/{PlayerDataManager.GetExpNextLevel()}", bar.LevelProgressText.Text);

        // Adding the whole amount for a level reaches the next one whatever has been gathered so
        // far.
        PlayerDataManager.AddAccountExperience(PlayerDataManager.GetExpNextLevel());
        // Shown before the scene switch, so that the placard already lies over the menu when the
        // level window falls due.
        Device.Ads.Show(AdType.Interstitial);
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
        player.WaitForMenu();
        player.Run(1.5f);
        player.Expect(player.OpenWindowId != UiManageablePanelType.LevelUpWindow);
        // It comes 2 s after the menu, under the ad's placard, and is there once that has gone.
        player.WaitForWindow(UiManageablePanelType.LevelUpWindow, 1);
        player.Expect(player.Sees("AdPlacard"));
        player.Click("AdPlacard/close");
        player.ExpectEqual($"{level + 1}", player.TextOf("LevelUpWindow/levelNumber"));
        player.Click(UiManageableElementType.LevelUpWindowContinueBtn);
        // Longer than the 2 s after which the window first came, so a second showing would be
        // caught.
        player.Run(3);
        player.Expect(!player.Sees("LevelUpWindow"));
    }

    /// <summary>Minimising the window while a chest opens leaves word for the moment it is ready; coming back takes it back.</summary>
    static void IsRemindedOfAChestWhileAway(Player player)
    {
        player.StartInMenu(() => player.Expect(PlayerDataManager.AddChestInOrder(TwoHourChest, 0)));
        // The index is that of the last chest in the list, hence the count less one.
        PlayerDataManager.StartOpeningChest(PlayerDataManager.GetChestsCount() - 1);
        // Worked out before the pause; the tolerance of 5 s further down absorbs the time that
        // passes until the reminder is written.
        var ready = Clock.LocalNow.AddSeconds(PlayerDataManager.GetNotificationTimeSeconds(NotificationType.OpeningChest));
        var record = Path.Combine(App.DataFolder, NotificationRecord.FileName);

        GameLoop.Current.SetPaused(true);
        // The record holds one JSON notification per line. Filtering by text leaves out reminders
        // about other things, so exactly one must remain for the chest.
        var chests = File.ReadLines(record).Select(line => JsonSerializer.Deserialize<Notification>(line)!)
            .Where(reminder => reminder.Text == XLocalization.Get("notify@OpeningChest@text")).ToList();
        player.ExpectEqual(1, chests.Count);
        var name = XLocalization.Get(PlayerDataManager.GetCurrentOpeningReward().Name);
        player.ExpectEqual(XLocalization.Get("notify@OpeningChest@title", "chest_name", name), chests[0].Title);
        player.Expect(Math.Abs((chests[0].FireTime - ready).TotalSeconds) < 5, $"the reminder at {ready}, not at {chests[0].FireTime}");

        GameLoop.Current.SetPaused(false);
        // The whole file must be gone, not just the line about the chest.
        player.Expect(!File.Exists(record), "coming back to cancel the reminders");
    }

    sealed class ArgumentProbe : UiManageablePanel
    {
        public int Level { get; private set; }

        public override void Init(UiPanelArgs arguments) => Level = arguments.newLevel;
    }
}
