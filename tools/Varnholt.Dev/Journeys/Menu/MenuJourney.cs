/*
 * Exercises the main menu on a mid-game account, then restarts to see messages granted at the end
 * of the first launch. The scenarios of the first launch run in one game and build on its account:
 * items are equipped, gold is added and story progress is reset along the way. Progress is then
 * saved, two messages are granted and the expected gold is remembered. The second launch collects
 * both messages and compares the gold with that figure.
 */
using Varnholt.Desktop;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.DataVersion;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Menu.RoadMap;

namespace Varnholt.Dev.Journeys.Menu;

/// <summary>The fighter in the armoury, the header's gold, the road map, and the notices that the menu opens by itself.</summary>
sealed class MenuJourney : Journey
{
    /// <summary>
    /// Profile ids: the same number makes the item to try on and is compared with the ProfileId of
    /// the weapon found in the fighter's hands.
    /// </summary>
    const int Sword = 266;
    const int Longsword = 5;
    const int Buckler = 242;
    const int Bow = 285;

    public override string Name => "menu";

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        player =>
        {
            player.StartInMenu(Accounts.MidGame);
            TheButtonsCallForAttention(player);
            TheFighterTurnsButStays(player);
            ItemsAreTriedOn(player);
            GoldCountsUp(player);
            TheRoadMapMovesOnce(player);
            AnOldAccountIsExplained(player);
            // The gold added by GoldCountsUp is part of the sum remembered below, so it has to be
            // saved for the next launch to start from it.
            PlayerDataManager.SaveProgress();

            using var backend = GameStartup.OpenEmbeddedBackend();
            backend.Operator.GrantMessage(CloudSaver.PlayFabId, "For your valour", gold: 300).Wait();
            backend.Operator.GrantMessage(CloudSaver.PlayFabId, "Greetings").Wait();
            // Only the first message carries gold, hence the 300: an account with 1000 now must
            // hold 1300 once both messages are collected.
            player.Remember("gold", PlayerDataManager.GetCurrency(Currency.Gold) + 300);
        },
        MessagesShowInTurn,
    ];

    /// <summary>
    /// Looked up on each use, so that the checks after the scene switch ask for the current fighter
    /// and not for one kept from before it.
    /// </summary>
    static Human Fighter => TPCStaticActionListner.TpcHuman!;

    /// <summary>The quests' mark, which from level 5 on follows the quests window's news.</summary>
    static void TheButtonsCallForAttention(Player player)
    {
        player.Run(0.5f);
        // The exact type is compared because badges of derived types may be found as well, and
        // Single fails on more than one match.
        var quests = Stage.FindAll<UINotification_QuestsButton>().Single(badge => badge.GetType() == typeof(UINotification_QuestsButton));
        player.Expect(PlayerDataManager.GetCurrentLevel() >= 5 && quests.IsShown, "news in the quests window of a player past level 5");
        player.Expect(Stage.Find<QuestMenuButtonFlasher>()!.IsShown, "the quests button to call for attention");
        player.Picture("buttons-call");
    }

    static void TheFighterTurnsButStays(Player player)
    {
        player.Run(1);
        // None of these keys may move the fighter in the menu; his position is checked after the
        // drag.
        foreach (var key in new[] { Key.W, Key.D, Key.C, Key.J, Key.F }) player.Press(key, 0.3f);
        player.Drag(new Vector2(640, 400), new(800, 400));
        // DeltaAngle gives the shortest signed turn, so a heading of 300 degrees counts as -60 and
        // passes, where the raw angle would not.
        player.Expect(Scalar.DeltaAngle(0, Fighter.ObjTransform.EulerAngles.Y) < -45, "the fighter to turn with the drag");
        player.WaitUntil(() => Math.Abs(Scalar.DeltaAngle(0, Fighter.ObjTransform.EulerAngles.Y)) < 1, 3);
        player.Expect(Fighter.ObjTransform.Position.Length() < 0.05f, $"the fighter to keep his place, not {Fighter.ObjTransform.Position}");

        // Loads the menu anew with the fighter in it. As soon as he exists he must hold all that
        // he carries, and once the menu is ready there must be only one figure on the stage, with
        // none left over from before.
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
        player.WaitForScene((int)SceneId.None);
        player.WaitUntil(() => StaticCharacterCustomizator.Fighter != null);
        var carried = StaticCharacterCustomizator.CurrentMainCharacter.ClothedOnHuman.AllCarriedObjects.Count;
        player.ExpectEqual(carried, Fighter.FindInteractions<HoldInteraction>().Count);
        player.WaitForMenu();
        player.ExpectEqual(1, Stage.FindAll<HumanAdapter>().Count);
    }

    static void ItemsAreTriedOn(Player player)
    {
        // Taken before anything is tried on: what he holds now must come back at the end, and the
        // account's base right-hand item is expected beside the buckler.
        var (own, fallback) = (InHands(player), player.Account.GetBaseRightItem().BaseProfileId);
        foreach (var (item, held) in new (int, int[])[] { (Longsword, [Longsword]), (Buckler, [Buckler, fallback]), (Bow, [Bow]), (Sword, [Sword]) })
        {
            StaticCharacterCustomizator.ClothObject(SpawnerRpgObjectsByDataBase.GetItemByProgressModel(new(item)));
            player.ExpectEqual(string.Join(' ', held.Order()), InHands(player));
            player.Picture($"try-on-{item}");
        }
        // Trying on must not change the equipment, so dressing him again brings back the items he
        // started with.
        StaticCharacterCustomizator.OnlyDressCloth();
        player.ExpectEqual(own, InHands(player));

        // Equipping for real, unlike trying on, is expected to change his hands without a further
        // call to dress him.
        PlayerDataManager.EquipProgressItem(PlayerDataManager.GetInventoryItemById(Longsword));
        player.ExpectEqual($"{Longsword}", InHands(player));
    }

    /// <summary>
    /// Lets the game run a little so that a change can take effect, then lists the ids of the held
    /// weapons. Held things that are not weapons are dropped, and the ids are sorted as numbers, so
    /// that hands holding 266 and 242 give "242 266" whichever comes first.
    /// </summary>
    static string InHands(Player player)
    {
        player.Run(0.5f);
        return string.Join(' ', Fighter.FindInteractions<HoldInteraction>()
            .Select(hold => RPGGOTransformsManager.GetRPGGO(hold.Item.ObjTransform)).OfType<Weapon>().Select(weapon => weapon.ProfileId).Order());
    }

    static void GoldCountsUp(Player player)
    {
        var before = Shown();
        PlayerDataManager.AddCurrency(Currency.Gold, 900);
        player.Run(0.3f);
        // Shortly after the gain the figure must be on its way: from 1000 it has to read more than
        // 1000 and less than 1900, neither unmoved nor already at the end.
        player.Expect(Shown() > before && Shown() < before + 900);
        player.WaitUntil(() => Shown() == PlayerDataManager.GetCurrency(Currency.Gold), 4);

        int Shown() => int.Parse(player.TextOf("CurrentGoldShower"));
    }

    static void TheRoadMapMovesOnce(Player player)
    {
        var target = PlayerDataManager.GetCurrentProgressStoryForRoadMap();
        player.Click(UiManageableElementType.LeagueProgressPanel);
        // On the first visit the line starts near 1 and then grows to the target; later visits
        // must show it in place from the start.
        player.Expect(Filled() < 1.1f);
        player.WaitUntil(() => Math.Abs(Filled() - target) < 0.001f);
        // The whole part of the progress picks the league, so 3.4 opens the chest of LeagueView3.
        player.Click($"LeagueView{(int)target}/ChestRewardView");
        player.WaitFor("ChestDescriptionView");
        player.Picture("road-map");
        player.BackToRoot();
        player.Expect(!player.Sees("LeagueProgressPanel/notificationImage"));

        OpensAt(target, () =>
        {
            // Seen before, the map only drifts towards the helmet.
            player.Run(2);
            var (map, helmet) = (Stage.Find<RoadMapWindow>()!, player.WaitFor("RoadMapWindow/Helmet").RectNode);
            player.Expect(map.viewport.WorldRect.Contains(helmet.WorldRect.Center), "the helmet in sight");
            player.Picture("road-map-again");
        });
        player.Account.StoryProgress = 0;
        // No story progress stands at 1 on the map, not at 0, which is also why the first visit is
        // expected to begin just below 1.1.
        OpensAt(1);

        // Each part of the line reports its own progress, and their sum is the place reached on
        // the map.
        float Filled() => player.WaitFor("RoadMapWindow").GetAllInChildren<ProgressLinePart>().Sum(part => part.GetProgress());

        void OpensAt(float progress, Action? then = null)
        {
            player.Click(UiManageableElementType.LeagueProgressPanel);
            // Only a few frames pass before the check, too few for a line that still grows from
            // the start to reach its place.
            player.RunFrames();
            player.Expect(Math.Abs(Filled() - progress) < 0.001f, $"the line to stand at {progress} at once");
            then?.Invoke();
            player.BackToRoot();
        }
    }

    static void AnOldAccountIsExplained(Player player)
    {
        // Twelve blue medals are to be explained as 3 gems and two health parameters as 6. The
        // window opens on a text page, so it takes one click to reach each figure and a third to
        // close it.
        ManagerChangeDataVersion.AddDifferenceAccountModel(new() { RemoveMedalBlue = 12, ExtraHealthParams = 2 });
        player.WaitFor("ChangeDataVersionWindow/textPanel");
        foreach (var (figure, gems) in new[] { ("gemsForBlueMedal", "+3"), ("gemsForCharacterParams", "+6") })
        {
            player.Click("continue");
            player.ExpectEqual(gems, player.TextOf($"ChangeDataVersionWindow/{figure}"));
        }
        player.Click("continue");
        player.WaitForWindow(UiManageablePanelType.MainMenu);
    }

    static void MessagesShowInTurn(Player player)
    {
        player.StartInMenu(popups: true);
        // The offers ahead in the queue have journeys of their own.
        player.WaitFor<ManagerOrder>().managersOrder.RemoveAll(manager => manager is not ShowRewardManager);
        var seen = new List<string>();
        while (seen.Count < 2)
        {
            var window = player.WaitFor<TournamentRewardWindow>();
            seen.Add(window.descriptionText.Text);
            // The button grows into view, so the click waits until it has its full size.
            player.WaitUntil(() => window.getButton.Node.LocalScale.X >= 1, 3);
            player.Click(window.getButton);
            player.WaitUntil(() => window == null);
        }
        // Sorted, so the order in which the messages arrive does not matter, only that both were
        // shown.
        player.ExpectEqual("For your valour, Greetings", string.Join(", ", seen.Order()));
        player.ExpectEqual(player.Recall<int>("gold"), PlayerDataManager.GetCurrency(Currency.Gold));
    }
}
