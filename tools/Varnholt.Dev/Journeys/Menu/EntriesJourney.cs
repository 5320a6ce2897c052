using Varnholt.Backend.World;
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Dev.Journeys.Tutorial;
using Varnholt.Dev.Online;
using Varnholt.Game.Battle.Modes;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters.Cutscenes;
using Varnholt.Game.Progression.Modes;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Showroom;
using Varnholt.Game.Ui.Menu.Widgets;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>
/// The menu's small entries: the modes' guide, Escape as the back button, the league at the fighter's feet, the skin's colours from the
/// barber, the mark of a hunt that the server announces, the Thai lettering of the fight button, the skip of the story's last cutscene,
/// and the online modes, which open only with a connection and, for the arena, while a season runs.
/// </summary>
sealed class EntriesJourney : Journey
{
    public override string Name => "menu-entries";

    static readonly Competition Hunt = new(606, "BeastsLeaderboard", new(0, 168, 168), RivalTop: 200, new(1, 1, 2));

    const string Notice = "InternetErrorPanel";

    public override IReadOnlyList<Action<Player>> Launches => [ComesTooEarly, FindsHisWay, HearsOfAHunt, KnocksOnTheOnlineModes, EndsTheStory, ReadsThai];

    /// <summary>
    /// Without a connection the arena, the archer and the champions only say so; with one, an arena season yet to begin says when, the
    /// champions' tournament opens, and the first archer fight is the lesson, after which the archer's window shows.
    /// </summary>
    static void KnocksOnTheOnlineModes(Player player)
    {
        var now = player.Host.Time.GetUtcNow().UtcDateTime;
        using var server = new LocalServer(player, schedule => schedule with
        {
            Arena = schedule.Arena with { When = new((int)Math.Ceiling((now - schedule.Epoch).TotalHours) + 5, 672, 100_000) },
        });
        player.StartInMenu(Accounts.MidGame, server: server.Address);
        player.Click(UiManageableElementType.BattleModesButton);
        player.WaitForWindow(UiManageablePanelType.BattleModesWindow);

        var online = Device.IsOnline;
        Device.IsOnline = () => false;
        foreach (var mode in (string[])["arenaButton", "archerButton", "tournamentButton"])
        {
            player.Click($"BattleModesWindow/{mode}");
            ExpectNotice(player, "internetErrorTitle", "in-apps-internet-description-v2");
            if (mode == "arenaButton") player.Picture("modes-offline");
            CloseNotice(player);
        }
        Device.IsOnline = online;

        player.Click("BattleModesWindow/arenaButton");
        ExpectNotice(player, "Arena@notournament@head", "Arena@willstartsoon");
        player.Expect(player.SeesText($" 5{XLocalization.Get("Tournament@time@hour")}"), "the hours until the season starts");
        player.Picture("arena-closed");
        CloseNotice(player);

        player.Click("BattleModesWindow/tournamentButton");
        player.WaitForWindow(UiManageablePanelType.TournamentWindow);
        player.Run(1);
        player.Picture("champions-open");
        player.Press(Key.Escape);
        player.WaitForWindow(UiManageablePanelType.BattleModesWindow);

        player.Click("BattleModesWindow/archerButton");
        player.TakeLesson(415);
        player.ContinueToMenu();
        player.WaitForWindow(UiManageablePanelType.ArcherWindow);
        player.Run(1);
        player.Picture("archer-after-lesson");
    }

    /// <summary>Below the arena's level its face is under the lock, which tells the level and leads nowhere, connection or not.</summary>
    static void ComesTooEarly(Player player)
    {
        player.StartInMenu();
        var online = Device.IsOnline;
        player.Click(UiManageableElementType.BattleModesButton);
        player.WaitForWindow(UiManageablePanelType.BattleModesWindow);
        Device.IsOnline = () => false;
        player.Expect(!player.CanClick("BattleModesWindow/arenaButton/button"), "the arena's face under its lock");
        player.Click("BattleModesWindow/arenaButton/lockButton");
        player.Run(0.5f);
        player.Expect(player.SeesText(XLocalization.Get("needLevelX", "number", RemoteConfigManager.Instance.ArenaUnlockLevel)), "the arena's level");
        player.Picture("arena-locked");
        player.Expect(!player.Sees(Notice) && player.OpenWindowId == UiManageablePanelType.BattleModesWindow, "no word of the connection and no arena");
        Device.IsOnline = online;
    }

    static void ExpectNotice(Player player, string title, string description)
    {
        player.WaitFor(Notice);
        player.Run(0.5f);
        player.Expect(player.SeesText(XLocalization.Get(title)) && player.SeesText(XLocalization.Get(description)), $"\"{title}\" with \"{description}\"");
        player.ExpectEqual(UiManageablePanelType.BattleModesWindow, player.OpenWindowId);
    }

    static void CloseNotice(Player player)
    {
        player.Click($"{Notice}/button");
        player.WaitUntilGone(Notice);
    }

    static void FindsHisWay(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        LooksOverTheModes(player);
        SeesHisLeagueAtHisFeet(player);
        ColoursHisSkin(player);
        player.Press(Key.Escape);
        player.WaitUntil(() => player.OpenWindowId == UiManageablePanelType.MainMenu, 2, "Escape to lead back to the root");
        EscapeAsksBeforeQuitting(player);
    }

    /// <summary>A hunt that the server runs is found among all tournaments, behind the champions' entry, which tells nothing of it.</summary>
    static void HearsOfAHunt(Player player)
    {
        using var server = new LocalServer(player, schedule => schedule with { Tournaments = [.. schedule.Tournaments, Hunt] });
        player.StartInMenu(server: server.Address);
        player.Run(2);
        player.Click("MainMenuControllerPanel/battleModesButton");
        player.WaitForWindow(UiManageablePanelType.BattleModesWindow);
        player.Run(0.5f);
        player.Expect(!player.Sees("BattleModesWindow/competition@beasts"), "no mark of the hunt on the modes");
        player.Click("BattleModesWindow/tournamentButton");
        player.Click("tournament@all");
        player.WaitUntil(() => Stage.FindAll<SelectTournamentCard>().Any(card => card.textName.Text == XLocalization.Get("competition@beasts")), 5, "the hunt among all tournaments");
    }

    static void ReadsThai(Player player)
    {
        player.StartInMenu();
        player.Run(0.5f);
        player.ExpectEqual(36f, FightCaption.FontSize);
        player.Click("MainMenuHeader/settings");
        player.ChooseLanguage(Language.Thai);
        player.BackToRoot();
        player.Run(1);
        player.ExpectEqual(46f, FightCaption.FontSize);
        player.Picture("fight-in-thai");
    }

    static void EndsTheStory(Player player)
    {
        player.StartInMenu(() => player.Account.StoryProgress = StoryDataManager.GetAllFightCount() - 1);
        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
        player.SlayEnemies();
        player.WaitFor("cutscene@skip", 30);
        player.Picture("last-cutscene");
        player.Click("cutscene@skip");
        player.RunFrames();
        player.Expect(Stage.Find<Cutscene>() == null, "the skipped cutscene to be gone");
        if (player.TakeLeaguePrize()) player.Click("continue");
        player.WaitForMenu();
    }

    /// <summary>The one label of the menu that takes its size from the language.</summary>
    static Label FightCaption => Stage.Find<SizeText>()!.Require<Label>();

    /// <summary>The modes are six posters, with nothing over them; Escape leads back from them.</summary>
    static void LooksOverTheModes(Player player)
    {
        player.Click("MainMenuControllerPanel/battleModesButton");
        player.WaitForWindow(UiManageablePanelType.BattleModesWindow);
        player.Run(0.5f);
        var rays = Stage.Find<BattleModesWindow>()!.Node.GetInChildren<Rotate>()!.Node;
        var turn = rays.LocalRotation;
        player.Run(0.5f);
        player.Expect(rays.LocalRotation != turn, "the rays behind the posters to turn");
        player.Expect(!player.Sees("BattleModesWindow/Guide"), "no guide to the modes beside their entries");
        player.Picture("modes");

        player.Press(Key.Escape);
        player.WaitUntil(() => player.OpenWindowId == UiManageablePanelType.MainMenu, 2, "Escape to go back from the modes");
        player.Run(0.3f);
        player.Expect(!MessagesManager.IsActiveDialog, "one step back for one press, without the question whether to quit");
    }

    static void SeesHisLeagueAtHisFeet(Player player)
    {
        player.Click(UiManageableElementType.ProfileButton);
        player.WaitForWindow(UiManageablePanelType.ProfileWindow);
        player.Click("profile@name");
        player.WaitFor<NickNamePanel>();
        player.Run(1.5f);
        var ribbon = Stage.Find<NickNamePanel>()!.GetInChildren<LinkObjectWorldToViewport>()!.uiObject;
        var window = ribbon.Root.RectNode.WorldRect;
        var feet = window.Min.X + Camera.Main!.WorldToViewport(TPCStaticActionListner.TpcHuman!.ObjTransform.Position).X * window.Size.X;
        player.Expect(MathF.Abs(ribbon.WorldRect.Center.X - feet) < 30, $"the league's ribbon before the fighter's feet at {feet}, not at {ribbon.WorldRect.Center.X}");
        player.Picture("league-at-feet");
    }

    static void ColoursHisSkin(Player player)
    {
        player.Click("profile@hair");
        player.Click("looks@skinColour");
        player.WaitUntil(() => player.Sees(nameof(ChangeSkinWindow)) && Stage.Find<ProfileWindow>() == null, 3, "the skin's colours alone");
        player.Run(1);
        var swatches = Stage.Find<ChangeSkinWindow>()!.Node.GetAllInChildren<ChangeSkinItemView>().Count;
        player.ExpectEqual(PlayerDataManager.GetReskinShopProfiles(ReskinType.CharacterColor).Count, swatches);
        player.Picture("skin-colours");
        player.Click("ChangeSkinWindow/continue");
        player.WaitForWindow(UiManageablePanelType.ProfileWindow);
    }

    /// <summary>On the root, where no back button shows, Escape asks whether to quit; a second press takes only that question away.</summary>
    static void EscapeAsksBeforeQuitting(Player player)
    {
        player.Press(Key.Escape);
        player.WaitUntil(() => MessagesManager.IsActiveDialog && player.SeesText(XLocalization.Get("confirmExitTitle")), 2, "the question whether to quit");
        player.Run(1);
        player.Picture("quit-question");
        player.Press(Key.Escape);
        player.WaitUntil(() => !MessagesManager.IsActiveDialog, 2, "Escape to take the question away");
        player.Run(0.3f);
        player.ExpectEqual(UiManageablePanelType.MainMenu, player.OpenWindowId);
    }
}
