/*
 * Plays one account through three launches that share a data folder, so that what one launch
 * leaves behind is checked by a later one. The first notes the ordinary player's wealth, sees that
 * no admin tools are on the stage, then sets the admin tag in the middle of a battle and cheats.
 * The second compares the loaded account with the noted one, works through the tools, resets the
 * account and exits as a power cut would. The third finds the account reset but the tag kept.
 */
using System.Text.Json.Nodes;
using Varnholt.Backend.World;
using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Items;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Debug;
using Varnholt.Game.Debug.Economy;
using Varnholt.Game.Debug.Reports;
using Varnholt.Game.Debug.Saves;
using Varnholt.Game.Debug.Tweaks;
using Varnholt.Game.Online;
using Varnholt.Protocol;

namespace Varnholt.Dev.Journeys.Admin;

/// <summary>An ordinary player becomes an admin, uses the tools of menu and battle, and starts over.</summary>
sealed class AdminJourney : Journey
{
    /// <summary>The game sends no report within ten seconds of the last.</summary>
    const int ReportSpacing = 11;

    /// <summary>
    /// A preference of the journey's own, set just before the preferences are wiped; that it is
    /// gone afterwards proves the wipe.
    /// </summary>
    const string WipedKey = "AdminJourney.Wiped";

    public override string Name => "admin";

    /// <summary>
    /// The order is fixed: the second launch recalls "rich" and the third "fresh", both noted by
    /// the first.
    /// </summary>
    public override IReadOnlyList<Action<Player>> Launches => [BecomesAnAdmin, UsesTheTools, IsFreshAndStillAdmin];

    static void BecomesAnAdmin(Player player)
    {
        player.StartInMenu();
        // Noted before any battle or cheat, as the measure of a fresh account for the last launch.
        player.Remember("fresh", (Gems, player.Account.Inventory.Count));
        ExpectNoTools(player);
        ReportsABug(player);
        player.EnterBattle(BattleType.Story);
        ExpectNoTools(player);

        // The battle is already running here, so the tools have to appear without a new scene or
        // launch.
        player.SetAdminTag(true);
        CheatsInBattle(player);

        // Read only now, because the battles before may have changed the gems and the check below
        // wants exactly 500 more.
        var gems = Gems;
        player.Cheat("Economy", "Gems +500", "Add all items");
        player.Expect(Gems == gems + 500 && player.Account.Inventory.Count > 70);
        player.Remember("rich", (Gems, player.Account.Inventory.Count));
    }

    static void UsesTheTools(Player player)
    {
        player.StartInMenu();
        // This must come before any tool is used, since it compares the account as loaded with the
        // one that the first launch left.
        player.ExpectEqual(player.Recall<(int, int)>("rich"), (Gems, player.Account.Inventory.Count));
        Tweaks(player);
        MakesTheGesture(player);
        DecodesTheSave(player);
        OpensWindows(player);
        Rates(player);
        DrivesGroups(player);
        MaxesOut(player);

        player.Cheat("Economy", "Gold +10000", "Reset account and quit");
        // The reset counts as done once the game asks to quit; the script then ends the process
        // itself.
        player.WaitUntil(() => player.Host.Loop.IsQuitRequested);

        // Without the local save, only what reached the backend before the quit can come back.
        PlayerDataManager.RemoveLocalAccountDataFile();
        player.CutPower();
    }

    static void IsFreshAndStillAdmin(Player player)
    {
        player.StartInMenu();
        player.WaitFor("Admin/Cheats");
        // Fewer gems than at first are accepted, more are not. The tuple's names may differ from
        // those it was noted with, as the note holds the plain fields Item1 and Item2.
        player.Expect(Gems <= player.Recall<(int Gems, int)>("fresh").Gems);
        player.ExpectEqual((0, player.Recall<(int, int Items)>("fresh").Items), (player.Account.StoryProgress, player.Account.Inventory.Count));
        player.SetAdminTag(false);
        ExpectNoTools(player);
    }

    /// <summary>
    /// Gives a change of the tag one second to take effect, then looks for components from the
    /// namespace of ShowForAdmin or any that begins with the same text. Comparing their joined
    /// names with an empty text makes a failure list the culprits.
    /// </summary>
    static void ExpectNoTools(Player player)
    {
        player.Run(1);
        var live = Stage.FindAll<Component>().Where(component => component.GetType().Namespace!.StartsWith(typeof(ShowForAdmin).Namespace!));
        player.ExpectEqual("", string.Join(", ", live.Select(component => component.GetType().Name)));
    }

    static void ReportsABug(Player player)
    {
        MainMenuManager.Inst.ShowWindow(Resources.Require<Node>(Content.Screens.Shell.SettingsScreen.Path));
        player.Click(nameof(CreateReportButtonController));
        player.Type("The tiger sleeps.");
        player.Click("report@submit");
        // Single also demands that the folder holds exactly one report, so a second report in this
        // data folder would fail here.
        player.Expect(File.ReadAllText(Directory.GetFiles(BugReportForm.Folder).Single()).Contains("The tiger sleeps."));
        player.BackToRoot();
    }

    /// <summary>
    /// Expects to start inside a running story battle. It wins that one by felling all opponents,
    /// wins a second after felling the target alone, and loses a third by felling the player, then
    /// returns to the menu's root.
    /// </summary>
    static void CheatsInBattle(Player player)
    {
        player.Click("Admin/Cheats");
        // Without a weapon in hand at this point, the check after the drop would prove nothing.
        player.Expect(PlayerFighter.HeldWeapon is not null);
        player.Click("DropWeapon");
        player.Expect(PlayerFighter.Body!.FindInteraction<HoldInteraction>(hold => hold.Item is IWeapon or Shield) is null);
        player.ClickCaption("Show");
        player.WaitUntil(() => player.SeesText("Hide"));
        player.Click("KillOpponents");
        // A death match's opponents come one at a time, so those still to come are felled as they arrive.
        for (var clicks = 1; !player.TryWaitUntil(() => player.Sees("ShowRewardStory"), 3); clicks++)
        {
            // The first click came before the loop, so the twentieth is made at clicks = 19. If
            // the result is still missing three seconds later, the script fails.
            player.Expect(clicks < 20);
            player.Click("KillOpponents");
        }
        player.LeaveResult();
        player.ExpectEqual((1, 1), (player.Account.StoryProgress, PlayerDataManager.GetChestsCount()));

        player.EnterBattle(BattleType.Story);
        player.Click("Admin/Cheats");
        // The button needs a target to fell, and the next line takes the target's record for
        // granted.
        player.WaitUntil(() => Game.Combat.Controller.Player.TPCStaticActionListner.Controller!.LookTarget != null, 60);
        // Kept before the click, so that the wait looks at this same fighter whomever the player
        // targets next.
        var target = PlayerFighter.TargetRecord!;
        player.Click("KillTarget");
        player.WaitUntil(() => !target.IsAlive, 1);
        player.SlayEnemies();
        player.LeaveResult();

        player.EnterBattle(BattleType.Story);
        player.Click("Admin/Cheats");
        player.Click("KillPlayer");
        player.WaitFor("ReviveCharacterDialog", 5);
        player.Click("revive@refuse");
        player.LeaveResult();
        // The placard does not have to come up after the loss, but where it does it is closed
        // before going on.
        if (player.Sees("AdPlacard")) player.Click("AdPlacard/close");
        player.BackToRoot();
    }

    static void Tweaks(Player player)
    {
        player.OpenTweak("Gold");
        player.Fill("ManagableDataUIItem/_inputField", "4.2");
        player.Click("ManagableDataUIItem/_updateButton");
        // Typing 4.2 must give 42, both on show and in the account: the point is dropped, not
        // rounded at.
        player.ExpectEqual(("42", 42), (player.TextOf("ManagableDataUIItem/_currentValueText"), PlayerDataManager.GetCurrency(Currency.Gold)));

        player.OpenTweak("Time");
        // The untouched toggle is applied first and must switch slow motion off; flipped and
        // applied again, it must switch it on. Flipping alone is not what is tested, as each value
        // goes through the update button.
        player.Click("ManagableDataUIItem/_updateButton");
        player.Expect(!CameraShowingInterestingEvents.SlowMotionEnabled);
        player.Click("ManagableDataUIItem/_toggle");
        player.Click("ManagableDataUIItem/_updateButton");
        player.Expect(CameraShowingInterestingEvents.SlowMotionEnabled);

        player.OpenTweak("Frame rate");
        Run("ShowFPS");
        player.WaitUntil(() => player.SeesText("60 FPS"));
        Run("HideFPS");
        player.WaitUntilGone(nameof(FPSCanvas));

        var story = player.Account.StoryProgress;
        player.OpenTweak("Story");
        player.Fill("ManagableDataUIItem/_inputField", "2");
        // The amount has to be applied before the increase runs, or the story would not move by
        // the 2 typed above.
        Run("IncreaseProgressAmount");
        Run("IncreaseProgress");
        player.WaitUntilGone("Tweaks");
        player.WaitForMenu();
        player.ExpectEqual(story + 2, player.Account.StoryProgress);

        // The wipe takes the consent along with the rest, so the loading scene asks for it again; the account stays.
        Preferences.SetInt(WipedKey, 1);
        player.OpenTweak("Preferences");
        Run(nameof(ManagablePlayerPrefsAdapter.ClearProgressAndRestartGame));
        player.Click("GdprAccept", 60);
        player.WaitForMenu();
        player.Expect(!Preferences.HasKey(WipedKey), "the preferences to be wiped");
        player.ExpectEqual(story + 2, player.Account.StoryProgress);

        // Finds the row anew by the property name it shows, as windows are reopened between calls;
        // no such row, or two of them, throws.
        void Run(string member) => player.Click(Stage.FindAll<ManagableDataUIItem>().Single(row => row._propertyName.Text == member)._updateButton);
    }

    static void MakesTheGesture(Player player)
    {
        var story = player.Account.StoryProgress;
        player.Cheat("Economy");
        player.MovePointer(player.WaitFor(nameof(AddProgressForSomeClicks)).RectNode.WorldRect.Center);
        // Ten short presses must gain nothing, while nine short ones and a last of 1.2 seconds
        // gain one step. Both gains count from the progress read at the start, not from the round
        // before.
        foreach (var (lastHold, gain) in new[] { (0.1f, 0), (1.2f, 1) })
        {
            for (var press = 1; press <= 10; press++)
            {
                player.Hold(MouseButton.Left);
                player.Run(press == 10 ? lastHold : 0.1f);
                player.Release(MouseButton.Left);
            }

            player.Run(2);
            player.ExpectEqual(story + gain, player.Account.StoryProgress);
        }
    }

    static void DecodesTheSave(Player player)
    {
        // Relative file names now resolve in the data folder, for the tool that writes the decoded
        // save as for the reads below. This holds for the whole process until the launch ends.
        Environment.CurrentDirectory = App.DataFolder;
        player.Cheat("Tools");
        Decode(PlayerDataManager.LoadLocalAccountFile());
        player.Picture("save-string");
        var json = File.ReadAllText(ButtonHandlerAccountModel.FileName);
        // The flag was set in the first launch, so the decoded file also shows that the tag is
        // part of the save.
        player.Expect((bool)JsonNode.Parse(json)!["isAdmin"]!);

        // An unreadable save must be reported as an error without an exception, since a logged
        // exception would fail the script. The file from the good save has to stay as it was.
        Decode("garbage");
        player.Expect(player.Logged.Any(line => line.Level == LogLevel.Error && line.Message.Contains(ButtonHandlerAccountModel.FileName)));
        player.ExpectEqual(json, File.ReadAllText(ButtonHandlerAccountModel.FileName));

        void Decode(string save)
        {
            Keyboard.Clipboard = save;
            player.Click("Cheat panel/Field");
            // Selecting everything before pasting replaces the field's text, so the second save is
            // not appended to the first.
            player.Hold(Key.Control);
            player.Press(Key.A);
            player.Press(Key.V);
            player.Release(Key.Control);
            player.Click(ButtonHandlerAccountModel.FileName);
        }
    }

    static void OpensWindows(Player player)
    {
        player.Cheat("Windows", "Screen keyboard");
        player.WaitUntil(() => player.SeesText($"h: {(int)App.ScreenSize.Y}kh: {(int)App.ScreenSize.Y}"));
        player.Cheat("Windows", "Toast", "Local notification", "Burst of one icon", "Burst of several", "Archer chests");
        player.WaitFor("ShowChestsWindow");
        player.BackToRoot();

        var gems = Gems;
        player.Cheat("Windows", nameof(GetTestRewardButton));
        CloseReveal();
        // The test reward is only for show and leaves the gems alone, so the same figure serves as
        // the start for the next button, which must change them.
        player.ExpectEqual(gems, Gems);
        player.Cheat("Windows", nameof(AddRandomProgressItemTest));
        CloseReveal();
        player.Expect(Gems != gems);

        var animator = PlayerFighter.Body!.ObjTransform.GetInChildren<Animator>()!;
        var graph = animator.Graph;
        player.Cheat("Windows", "Animation graphs");
        // One click may leave the same graph in place, so a second is allowed before the check.
        for (var clicks = 0; clicks < 2 && animator.Graph == graph; clicks++) player.Click("Next graph");
        player.Expect(animator.Graph != graph);
        player.BackToRoot();
        // Closing the window must give the fighter its former graph back; the animator is looked
        // up again from the current body.
        player.ExpectEqual(graph, PlayerFighter.Body!.ObjTransform.GetInChildren<Animator>()!.Graph);

        void CloseReveal()
        {
            player.Click("OpenRewardWindow/openAllRewardsButton");
            player.Click("OpenRewardWindow/continueButton");
            player.BackToRoot();
        }
    }

    static void Rates(Player player)
    {
        player.Cheat("Ratings", "Arena win");
        player.WaitUntil(() => DMSettings.Glory > 0);
        player.ExpectEqual(DMSettings.Glory, player.ServerPoints(DMSettings.LeaderBoardName));

        // The tournament has to be chosen first, because the user record fetched next belongs to
        // the current one.
        PlayerDataManager.CurrentTournament = PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip);
        var progress = PlayerDataManager.GetCurrentTournamentUser()!;
        foreach (var (button, direction) in new[] { ("Tournament win", 1), ("Tournament loss", -1) })
        {
            var before = progress.CountPoint;
            // The arena win or the round before has just sent a report, and another sent too soon
            // would never reach the server's points compared below.
            player.Run(ReportSpacing);
            player.Cheat("Ratings", button);
            // Only the direction is checked: from 100 points, 108 gives 1 and 92 gives -1,
            // whatever the size of the step.
            player.WaitUntil(() => Math.Sign(progress.CountPoint - before) == direction);
            player.ExpectEqual(progress.CountPoint, player.ServerPoints(progress.TournamentSettingsProfile!.TournamentSettingsModel.LeaderBoardName));
        }

        player.Cheat("Ratings", "OpenTopArena");
        // The podium is opened only after its three places are known, and the scene must then hold
        // as many fighters.
        player.WaitUntil(() => DataForEndTournamentScene.Places.Count == 3);
        player.Cheat("Ratings", "Test tournament fight end");
        player.WaitUntil(() => player.Logged.Any(line => line.Message.Contains("not a tournament's leaderboard")));
        player.Cheat("Ratings", "Open the podium");
        player.WaitForScene((int)SceneId.EndTournament);
        player.Run(2);
        player.Picture("podium");
        player.ExpectEqual(3, RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Count());
        player.Click("continue");
        player.Click("TournamentRewardWindow/getButton");
        player.WaitForMenu();
    }

    static void MaxesOut(Player player)
    {
        player.Cheat("Boosters", "One of every booster");
        player.Cheat("Economy", "Max level");
        player.Run(2);
        // Both end values are written out here, so a change to what the button grants must be
        // matched.
        player.ExpectEqual((12, 344), (player.Account.CurrentLevel, player.Account.StoryProgress));
    }

    static void DrivesGroups(Player player)
    {
        // The founder and the reader keep separate tables, so what the reader lists must have come
        // from the backend.
        var (founder, reader, me) = (new GuildTestController(), new GuildTestController(), CloudSaver.EntityKeyPlayer);
        founder.CreateGroup("Testers", me);
        player.WaitUntil(() => founder.GroupNameById.Count == 1);
        var testers = founder.GroupNameById.Keys.Single();

        // The invitation goes out, but the backend lets nobody accept it for someone else.
        founder.InviteToGroup(testers, GuildTestController.EntityKeyMaker(WorldData.Load().Rivals[0].Id));
        WaitForError(player, "Players speak only for themselves.");
        // The one pair left is the founder's own membership; the refused invitation must add none.
        player.ExpectEqual(1, founder.EntityGroupPairs.Count);

        reader.ListGroups(me);
        player.WaitUntil(() => reader.GroupNameById.ContainsValue("Testers"));
        reader.DeleteGroup(testers);
        player.WaitUntil(() => reader.EntityGroupPairs.Count == 0);
        // Asks again after the deletion, and runs for a fixed second, as there is no event to wait
        // for when nothing is expected.
        reader.ListGroups(me);
        player.Run(1);
        player.ExpectEqual(0, reader.GroupNameById.Count);

        // A guild that only computer players run admits an applicant at once, so there is no application left to accept.
        var guild = DeploymentSettings.Current.GuildIds[0];
        GuildTestController.ApplyToGroup(guild, me);
        WaitForError(player, "Only the group's admins may do this.");
        reader.ListGroups(me);
        player.WaitUntil(() => reader.EntityGroupPairs.Contains((me.id, guild)));
        reader.KickMember(guild, me);
        player.WaitUntil(() => !reader.EntityGroupPairs.Contains((me.id, guild)));
        player.Expect(player.Logged.Any(line => line.Message == $"Entity kicked from Group: {me.id} to {guild}"));
        // A new controller starts with empty tables, so nothing that the reader remembers can
        // colour the answer.
        var after = new GuildTestController();
        after.ListGroups(me);
        player.Run(1);
        player.ExpectEqual(0, after.GroupNameById.Count);
    }

    static void WaitForError(Player player, string report)
    {
        // Only lines logged from here on count, so an earlier error of the same text cannot
        // satisfy the wait. Call this straight after the action, before any frames run.
        var seen = player.Logged.Count;
        player.WaitUntil(() => player.Logged.Skip(seen).Any(line => line.Level == LogLevel.Error && line.Message.Contains(report)));
    }
}
