/*
 * Searches the templates of the interface for components that move a picture by themselves, and
 * checks that marks, prizes, lights and opening panels carry none, or only those a test names. The
 * templates come from Resources or from the code that builds them and are never put on a stage:
 * the tests count components, on inactive nodes too, and run no frames. In most theories a short
 * name from a TheoryData list is turned into nodes by the switch that belongs to it, MarksOf,
 * StillsOf or ComingsOf.
 */
using Varnholt.Content.Kit;
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Battle;
using Varnholt.Content.Screens.Competitions;
using Varnholt.Content.Screens.Dialogs;
using Varnholt.Content.Screens.Hud;
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Tutorial;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Special;
using Varnholt.Game.Battle.Archers;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Menu.Widgets;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Toolkit.Dialogs;
using Varnholt.Game.Ui.Toolkit.Effects;
using Varnholt.Game.Ui.Store.Calendar;
using Varnholt.Game.Ui.Toolkit.Animations;

namespace Varnholt.Content.Tests.Screens;

public sealed class MarkTests : AccountScreenTest
{
    /// <summary>
    /// The last name has no arm of its own in MarksOf and is served by the discard. A new name
    /// needs its own arm there, or it would quietly check the league chest a second time.
    /// </summary>
    public static TheoryData<string> Marks => ["calendar", "cell", "raised", "item window", "item showcase", "upgrade button", "new league", "league chest"];

    static ProgressItemInfoWindow ItemWindow() =>
        Resources.Require<Node>(UiManageablePanelStorage.PathOf(UiManageablePanelType.ProgressItemInfoWindow)).GetInChildren<ProgressItemInfoWindow>(true)!;

    /// <summary>
    /// The calendar gives one mark for each of its days. The showcase is the parent of the item's
    /// icon, so that whatever stands beside or behind the icon is searched as well.
    /// </summary>
    static IEnumerable<Node> MarksOf(string where) => where switch
    {
        "calendar" => Resources.Require<Node>(CalendarScreen.Path).GetAllInChildren<DailyRewardElement>(true).Select(day => day.getReward),
        "cell" => [ItemCards.Cell().upgradeArrow!],
        "raised" => [ItemCards.Raised().upgradeArrow!],
        "item window" => [ItemWindow().upgradeArrow!],
        "item showcase" => [ItemWindow().icon!.Node.Parent!],
        "upgrade button" => [ItemWindow().upgradeButton!.Node],
        "new league" => [Resources.Require<Node>("Battle/NewLeague")],
        _ => LeagueChestAsideFromItsStarsTrail(),
    };

    static IEnumerable<Node> LeagueChestAsideFromItsStarsTrail()
    {
        var panel = Resources.Require<Node>("Battle/LeagueReward").GetInChildren<UiControllerPanelLeagueReward>(true)!;
        // Only the direct children are filtered, so the trail is left out just as long as it hangs
        // directly under the panel.
        return panel.Node.Children.Where(part => part != panel.starTrailParticle.Node);
    }

    /// <summary>
    /// "daily chest" is the name that the discard in StillsOf serves, so any further name needs an
    /// arm there.
    /// </summary>
    public static TheoryData<string> Stills => ["story prize", "special offer", "shop chest", "chest slot", "fight", "trial fight", "daily chest"];

    static Node Window(UiManageablePanelType type) => Resources.Require<Node>(UiManageablePanelStorage.PathOf(type));

    /// <summary>
    /// The prize and the offer step up from the picture to its parent, to take in light that stands
    /// beside it. The shop and the chest slots give one button for each chest, and all of them are
    /// checked.
    /// </summary>
    static IEnumerable<Node> StillsOf(string where) => where switch
    {
        "story prize" => [Window(UiManageablePanelType.StoryPanel).GetInChildren<ShowBoxSprite>(true)!.Node.Parent!],
        "special offer" => [Resources.Require<Node>(SpecialOfferWindow.specialOfferWindowResources).GetInChildren<SpecialOfferWindow>(true)!.imageOffer.Node.Parent!],
        "shop chest" => Window(UiManageablePanelType.StoreWindow).GetAllInChildren<ChestView>(true).Select(chest => chest.buyButton.Node),
        "chest slot" => Window(UiManageablePanelType.MainMenu).GetAllInChildren<OpeningChestElement>(true).Select(slot => slot.mainButton.Node),
        "fight" => [RootScreen.Fight().Node],
        "trial fight" => [Window(UiManageablePanelType.ArcherWindow).GetInChildren<StartDailyFightButton>(true)!.startDailyFightButton.Node],
        _ => [Window(UiManageablePanelType.DailyRewardPanel).GetInChildren<ChestOpeningPanel>(true)!.chestShine],
    };

    [Theory]
    [MemberData(nameof(Stills))]
    public void APrizeChestOrFightButtonHasNoSparksOrTurningRays(string where)
    {
        var stills = StillsOf(where).ToList();

        // Assert.All passes on an empty list, so a lookup that finds no node has to fail here.
        Assert.NotEmpty(stills);
        // Sparks and turning pictures are counted, but not LtAnimation: a chest or button may
        // still have one, unlike the marks below.
        Assert.All(stills, still => Assert.Equal((0, 0), (still.GetAllInChildren<UiParticles>(true).Count, TurnersIn(still))));
    }

    [Theory]
    [MemberData(nameof(Marks))]
    public void AMarkThatADayCanBeCollectedOrAnItemUpgradedStandsStillAsTheItemsPictureItsUpgradeAndTheLeaguesPanelsDo(string where)
    {
        var marks = MarksOf(where).ToList();

        Assert.NotEmpty(marks);
        // The three counts are animations, sparks and turning pictures. A mark may have none of
        // them, on itself or on any node below.
        Assert.All(marks, mark => Assert.Equal((0, 0, 0),
            (mark.GetAllInChildren<LtAnimation>(true).Count, mark.GetAllInChildren<UiParticles>(true).Count, TurnersIn(mark))));
    }

    /// <summary>
    /// An end panel moves only as it is told to come in, block by block, and as its chests stir now and then: no rays turn, no sparks
    /// or leaves fall, nothing beats, and its backdrop is dark at once.
    /// </summary>
    [Theory]
    [InlineData("Battle/Victory")]
    [InlineData("Battle/Defeat")]
    public void AnEndPanelMovesOnlyByItsComingInAndItsChestsStirring(string path)
    {
        var template = Resources.Require<Node>(path);
        var panel = template.GetInChildren<GameEndPanel>(true)!;
        // A launcher does not move anything itself here; what is allowed is the animation it
        // points to.
        var stirs = template.GetAllInChildren<RotateAnimationLauncher>(true).Select(launcher => launcher.chestAnimation);
        LtAnimation[] comings = [panel.panelMoveAnimation, panel.panelResizeAnimation, .. panel.blocks.SelectMany(block => new[] { block.stats, block.buttons })];
        // Chains are opened into their parts, because the search below finds the parts as
        // components of their own and would take them for strangers.
        var named = comings.SelectMany(PartsOf).Concat(stirs).ToHashSet();

        // Checked in one direction: an animation found in the template must be a named one, so any
        // movement added to the panel fails until it is named above.
        Assert.All(template.GetAllInChildren<LtAnimation>(true), animation => Assert.Contains(animation, named));
        Assert.Equal((0, 0, 0), (template.GetAllInChildren<UiParticles>(true).Count, TurnersIn(template), template.GetAllInChildren<EaseIn>(true).Count));
    }

    /// <summary>
    /// These are Resources paths and not short names, since the whole template is searched: one
    /// spark or turning picture anywhere in the window fails its case.
    /// </summary>
    public static TheoryData<string> Lights =>
    [
        BuyDeficitCurrencyPanel.SpecialOfferWindowResources, UiManageablePanelStorage.PathOf(UiManageablePanelType.OpeningChestDetailsWindow),
        TournamentRewardWindow.rewardWindowResourceFolder, TournamentRewardWindow.messageWindowResourceFolder,
        TournamentRewardWindow.thanksWindowResourceFolder, TournamentRewardWindow.promotionWindowResourceFolder, RewardScreens.DoubleBonusPath,
        MessagesManager.Path, UiManageablePanelStorage.PathOf(UiManageablePanelType.LevelUpWindow), BonusScreens.PackPath,
        UiManageablePanelStorage.PathOf(UiManageablePanelType.EventsWindow), UiManageablePanelStorage.PathOf(UiManageablePanelType.Arena),
        UiManageablePanelStorage.PathOf(UiManageablePanelType.TournamentWindow),
        RatingScreens.ArenaPath, RatingScreens.TournamentPath,
        "Battle/Revive", "Tutorial/Revive", "Tutorial/Triumph", LeagueCutscene.Path,
    ];

    /// <summary>
    /// The light behind a prize, an emblem or a portrait is a still picture, and no sparks twinkle over it nor glints run round a fight
    /// button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lights))]
    public void AWindowsLightsStandStill(string path)
    {
        var template = Resources.Require<Node>(path);

        Assert.Equal((0, 0), (template.GetAllInChildren<UiParticles>(true).Count, TurnersIn(template)));
    }

    [Fact]
    public void ThePortraitOnTheNamePageStandsInStillRays()
    {
        // The pages are templates of their own that the window refers to, so they are searched
        // from here. The name page is taken to be the last; a page added after it would make this
        // test look at the wrong one.
        var pages = Window(UiManageablePanelType.ProfileWindow).GetInChildren<ProfileWindow>(true)!._windowsPrefubs;
        var portrait = pages[^1].GetInChildren<AccountIcon>(true)!.Node.Parent!;

        // The rays must be there, exactly once, so that taking the light away altogether does not
        // satisfy the test.
        Assert.Single(portrait.Children, part => part.Name == "Rays");
        Assert.Equal(0, TurnersIn(portrait));
    }

    [Fact]
    public void TheLevelUpsRaysThinOutAndBackWithoutTurning()
    {
        // Assert.Single also returns the one it found, and a second masked picture in the window
        // would fail here.
        var rays = Assert.Single(Window(UiManageablePanelType.LevelUpWindow).GetAllInChildren<MaskController>(true)).Node;

        Assert.Equal("Rays", rays.Name);
        // The thinning out is required and only the turning is barred, so rays that merely stood
        // still would fail too.
        Assert.NotNull(rays.Get<ThresholdAnimation>());
        Assert.Equal(0, TurnersIn(rays));
    }

    /// <summary>
    /// Any LtAnimation in the template fails, not just one on the heart, so another animated part
    /// of the revive window would have to be allowed here.
    /// </summary>
    [Theory]
    [InlineData("Battle/Revive")]
    [InlineData("Tutorial/Revive")]
    public void TheRevivesHeartDoesNotBeat(string path) => Assert.Empty(Resources.Require<Node>(path).GetAllInChildren<LtAnimation>(true));

    [Fact]
    public void TheLessonsPromptToGoOnDoesNotBeat() => Assert.Empty(TutorialOverlay.TapPrompt().GetAllInChildren<LtAnimation>(true));

    /// <summary>
    /// "friends" is the name left to the discard in ComingsOf.
    /// </summary>
    public static TheoryData<string> Comings =>
    [
        "reveal", "menu", "profile pages", "inventory", "rival", "skin colours", "character", "archer", "wave event", "raised card", "press",
        "experience bar", "new league", "arena", "tournament", "friends",
    ];

    /// <summary>
    /// Most names give one whole window. The profile's pages are listed by themselves, because a
    /// search of the window's template does not reach templates it only refers to.
    /// </summary>
    static IEnumerable<Node> ComingsOf(string where) => where switch
    {
        "reveal" => [Window(UiManageablePanelType.OpenChestWindow)],
        "menu" => [Window(UiManageablePanelType.MainMenu)],
        "profile pages" => Window(UiManageablePanelType.ProfileWindow).GetInChildren<ProfileWindow>(true)!._windowsPrefubs,
        "inventory" => [Window(UiManageablePanelType.InventoryWindow)],
        "rival" => [Window(UiManageablePanelType.PresenterAccountModel)],
        "skin colours" => [Resources.Require<Node>(LooksPages.SkinColoursPath)],
        "character" => [Resources.Require<Node>(CharacterScreen.Path)],
        "archer" => [Window(UiManageablePanelType.ArcherWindow)],
        "wave event" => [Window(UiManageablePanelType.WaveEventWindow)],
        "raised card" => [ItemCards.Raised().Node],
        "press" => [Resources.Require<Node>("Tutorial/Press")],
        "experience bar" => [LevelScreens.ExperienceGain().levelProgressChangedViewPrefab.Node],
        "new league" => [Resources.Require<Node>("Battle/NewLeague")],
        "arena" => [Window(UiManageablePanelType.Arena)],
        "tournament" => [Window(UiManageablePanelType.TournamentWindow)],
        _ => [Window(UiManageablePanelType.FriendList)],
    };

    /// <summary>
    /// A window's panels, the menu's root, the reveal, a raised card, the tutorial's ring, the experience bar after a battle, the new
    /// league's emblem, the arena's cards and a friend's pop-up come as they are shown: none eases in.
    /// </summary>
    [Theory]
    [MemberData(nameof(Comings))]
    public void APanelComesWithoutEasingIn(string where)
    {
        var templates = ComingsOf(where).ToList();

        Assert.NotEmpty(templates);
        // The finds are turned into paths of names before the check, so that a failure tells which
        // node still eases in.
        Assert.Empty(templates.SelectMany(template => template.GetAllInChildren<EaseIn>(true)).Select(ease => NameOf(ease.Node)));
    }

    /// <summary>
    /// No window, dialog or backdrop eases in from faint and small: a menu window, a dialog, the chat's backdrop and the shop's
    /// confirmation open as they are shown. The platform's toast is left to come as a platform's does, and the fighters' models have no
    /// interface to look through.
    /// </summary>
    [Fact]
    public void NothingButThePlatformsToastEasesIn()
    {
        // Goes by what Resources lists and not by a list kept here, so a template added later is
        // covered without a change to this test.
        var eased = from path in Resources.Paths<Node>()
                    where path != AndroidUtils.ToastPath && !path.StartsWith("Models/", StringComparison.Ordinal)
                    from ease in Resources.Require<Node>(path).GetAllInChildren<EaseIn>(true)
                    select NameOf(ease.Node);

        Assert.Empty(eased);
    }

    /// <summary>How many components keep a picture turning on the node or below it, the loading spinners aside.</summary>
    static int TurnersIn(Node node) =>
        node.GetAllInChildren<Rotate>(true).Count(turner => turner is not SpinnerLoader) + node.GetAllInChildren<RotateSmooth>(true).Count;

    /// <summary>
    /// Climbs to the root and joins the names on the way back, so an icon in a panel of a window
    /// reads "Window/Panel/Icon".
    /// </summary>
    static string NameOf(Node node) => node.Parent is { } parent ? $"{NameOf(parent)}/{node.Name}" : node.Name;

    /// <summary>
    /// A chain is returned along with its parts, as both are components that a search finds. Parts
    /// that are chains are opened in turn: a chain of one plain animation and one chain of two
    /// gives five in all.
    /// </summary>
    static IEnumerable<LtAnimation> PartsOf(LtAnimation animation) => animation switch
    {
        ChainAnimation chain => [chain, .. chain.settings.SelectMany(part => PartsOf(part.animation))],
        SimpleChainAnimation chain => [chain, .. chain.chain.SelectMany(PartsOf)],
        _ => [animation],
    };
}
