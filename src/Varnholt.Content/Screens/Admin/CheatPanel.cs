/*
 * Builds a hidden panel of cheat and test buttons, sorted into pages with one tab each. Build
 * makes the pages, wires each tab to its own page and adds a close button. The page methods put
 * their buttons together from small helpers: Cheat attaches a component that carries the action,
 * Dirty also wires a click to a given operation, and Give, Story, Boost and Rate fill in a
 * component's fields. Closing is chained onto buttons that open something else, and finds the
 * panel by its name at the moment of the click.
 */
using Varnholt.Content.Animations;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Debug.Boosters;
using Varnholt.Game.Debug.Economy;
using Varnholt.Game.Debug.Probes;
using Varnholt.Game.Debug.Ratings;
using Varnholt.Game.Debug.Saves;
using Varnholt.Game.Online;
using Varnholt.Game.Online.Identity;
using Varnholt.Game.Ui.Menu.DataVersion;
using Varnholt.Game.Ui.Store.Chests;
using static Varnholt.Content.Screens.Admin.AdminScreens;

namespace Varnholt.Content.Screens.Admin;

/// <summary>The menu's cheats and test buttons, a page for each topic. It leaves the header in view, to show what they do to the balances.</summary>
static class CheatPanel
{
    /// <summary>
    /// Build gives the panel this name and Closing climbs the button's ancestors until it meets it,
    /// so no node between a button and the panel may carry the same name.
    /// </summary>
    const string Name = "Cheat panel";
    /// <summary>
    /// In seconds, the unit of the booster durations; the shortening buttons pass -600, which is
    /// ten minutes less.
    /// </summary>
    const int Hour = 3600;

    public static RectNode Build()
    {
        // The order here is the order of the tabs, and the first page is the one shown at the
        // start.
        RectNode[] pages = [Economy(), Boosters(), Ratings(), Tournament(), Windows(), Tools()];
        var tabs = pages.Select((page, index) =>
        {
            // The query is lazy, so this runs when the tabs are spread into the row below.
            // Enumerating it again would build a second set of tabs and put the pages back to the
            // first.
            page.SetActive(index == 0);
            // The tab hands its new state straight to SetActive, so a page is visible exactly when
            // its tab reports being on. Caption and node name both come from the page's name.
            return Tab(Text().Says(page.Name), isOn: index == 0).Named($"{page.Name} tab").Set(tab => tab.Changed.Wire(page.SetActive));
        });

        var panel = Frame(Row([.. tabs]), Box(pages).Grow()).Sized(1060, 500).AtTop(0, Theme.HeaderHeight + 32).Named(Name).Hidden();
        // Added after the panel exists, because its click handler has to capture the panel.
        return panel.Plus(CloseButton().OnClick(() => panel.SetActive(false)));
    }

    /// <summary>
    /// Give is used for the gains; the two losses go through GoldChange with a negative deltaValue
    /// instead. A negative number given to Story moves the story back in the same way.
    /// </summary>
    static RectNode Economy() => Page("Economy",
        Group("Balances",
            Give("Gold +10000", Currency.Gold, 10_000), Give("Gems +500", Currency.Gems, 500),
            Give("Upgrade points +5", Currency.UpgradePoints, 5), Give("Quest points +50", Currency.QuestPoints, 50),
            Cheat("Gold -5000", new GoldChange { currency = Currency.Gold, deltaValue = -5000 }),
            Cheat("Gems -500", new GoldChange { currency = Currency.Gems, deltaValue = -500 })),
        Group("Story",
            Story(1), Story(10), Story(-1), Story(-10),
            Dirty("Next archer day", DirtyTestButton.NextArcherDay),
            Well(Small().Says("Press 10 times, hold the last").OneLine()).Plus(new AddProgressForSomeClicks())),
        Group("Account",
            Cheat("Add all items", new AddAllItems()), Cheat("Reset item filter", new ShowAllItems()),
            Cheat("Victory chest win", new AddChestWin()), Cheat("Promotions -6 h", new RemovePromotionTime { removeTimeHours = 6 }),
            Dirty("Max level", DirtyTestButton.AddMaxLevel), Tool("Reset account and quit", Tone.Danger).Plus(new ResetAllData())));

    static RectNode Boosters() => Page("Boosters",
        Group("Start and shorten",
            Boost("Double gold +1 h", BoosterType.DoubleGold, Hour), Boost("Double gold -10 min", BoosterType.DoubleGold, -600),
            Boost("Double experience +1 h", BoosterType.DoubleExp, Hour), Boost("Double experience -10 min", BoosterType.DoubleExp, -600),
            Cheat("Ticket booster +1 h", new AddAllBoostersCustomDuration { customDurationSeconds = Hour }),
            Cheat("Double offers 1 min", new AddTestBooster()),
            Tool("One of every booster").OnClick(TestTournamentUser.AddExtraTournamentPoints)),
        Row(TimeLeft(BoosterType.DoubleGold), TimeLeft(BoosterType.DoubleRewardInApps)),
        Heading("Owned when this page was opened"),
        Well(Scroll(Column(2).Plus(new BoosterShowList { showBoosterElement = Make<ShowBooster>(b => b.boosterText = Small()) }))).Grow());

    /// <summary>
    /// A win and a loss share one component type and differ only in the flag that Rate sets. The
    /// push button takes its player id inside a lambda, so the id is read at the click and not when
    /// the page is built.
    /// </summary>
    static RectNode Ratings() => Page("Ratings",
        Group("Report a fight (one in ten seconds)",
            Rate<AddRating>("Arena win", true), Rate<AddRating>("Arena loss", false),
            Rate<AddTournamentRating>("Tournament win", true), Rate<AddTournamentRating>("Tournament loss", false)),
        Group("Server calls",
            Dirty("Test arena fight end", DirtyTestButton.TestArenaFightEnd), Dirty("Test tournament fight end", DirtyTestButton.TestTournamentFightEnd),
            Cheat("Write test statistic", new AddTestRating()), Dirty("Push to myself", () => DirtyTestButton.SendPushById(CloudSaver.PlayFabId))),
        Group("Season rewards",
            Dirty("Arena, 1st place", DirtyTestButton.AddRewardArena), Dirty("Tournament, 1st place", DirtyTestButton.AddRewardTournament),
            Dirty("Tournament, 13th place", DirtyTestButton.AddRewardEndTournament), Cheat("Reward by id", new OpenTournamentRewardWindow()),
            Dirty("Add an old arena season", DirtyTestButton.AddProgressTournament),
            Make<OpenTopArena>(t => Tool("Load the arena's top three").Plus(t.spinner = Spinner(28).AtRight(6).Hidden().Outer)),
            Dirty("Open the podium", DirtyTestButton.OpenEndTournamentScene).Closing()));

    /// <summary>
    /// The buttons call static methods of TestTournamentUser, so they don't depend on the instance
    /// in the first row, which is there to fill the countdown label.
    /// </summary>
    static RectNode Tournament() => Page("Tournament",
        Make<TestTournamentUser>(t => Row(Small().Says("Seconds left in the tournament that was opened last:").OneLine(), t.CurrentDateTime = Number())),
        Group("Tickets and packs",
            Tool("Ticket +1").OnClick(TestTournamentUser.AddEnergyPlayer), Tool("Ticket +1, past the limit").OnClick(TestTournamentUser.SavePlayer),
            Tool("Ticket -1").OnClick(TestTournamentUser.RemoveEnergyPlayer), Tool("Two bonus packs").OnClick(TestTournamentUser.AddBonusesPack)),
        Group("Write to the log",
            Tool("Tickets").OnClick(TestTournamentUser.GetCurrentUser), Tool("Three random bonuses").OnClick(TestTournamentUser.GetRandomBonus),
            Tool("Packs by points").OnClick(TestTournamentUser.TestBonusesForPoint), Dirty("100000 random values", DirtyTestButton.TestRandomValue)));

    /// <summary>
    /// Buttons in the first group end with Closing, since what they open would lie under the panel.
    /// Those in the second group leave it open.
    /// </summary>
    static RectNode Windows() => Page("Windows",
        Group("Open",
            Cheat("Friends", new OpenFriendWindow()).Closing(),
            Cheat("Archer chests", new ShowTestChests()).Closing(),
            Cheat("Animation graphs", new OpenTestAnimation { _prefabWindow = AnimationWindow().Node }).Closing(),
            Cheat("Old save notice", new TestShowChangeDataVersionButton
            {
                windowPrefab = Resources.Require<Node>(DataVersionScreen.Path),
                differenceAccountModel = new() { RemoveMedalBlue = 12, RemoveMedalRed = 140, ExtraStoryProgress = 3, ExtraHealthParams = 2 },
            }).Closing(),
            Make<GetTestRewardButton>(t => t.button = Tool("Reveal a chest, unpaid").Closing()),
            Make<AddRandomProgressItemTest>(t => Button(Tone.Quiet, t.nameText = Text().Pt(15).Bold().OneLine(), t.costText = Price(t.currencyImage = Icon(null, 22), 15))
                .Closing().Set(_ => (t.idReward, t.cost, t.currency) = (410, 100, Currency.Gems))),
            Cheat("Popup stress on or off", new ManagersStressButton()).Closing()),
        Group("Effects and services",
            Cheat("Toast", new AddTestToast()), Dirty("Local notification", DirtyTestButton.TestNotification), Cheat("Review prompt", new TestReviewGP()),
            ScreenKeyboard()),
        Bursts());

    static RectNode ScreenKeyboard()
    {
        // Made ahead of the component, which needs a reference to it although the button stands
        // beside the component's node and not inside it.
        var open = Tool("Screen keyboard");
        return Row(8, open, Make<GetMobileKeyboard>(k => k.currentText = Small().OneLine().Set(_ => k.currentButton = open)));
    }

    static RectNode Tools()
    {
        // Both decoding buttons read this one field. The high limit leaves room for a whole save
        // string, which a shorter one could cut off.
        var save = Field(maxLength: 1_000_000);
        return Page("Tools",
            Heading("Decode a save string (the text of Account.bin) into the working directory"),
            Row(save,
                Cheat(ButtonHandlerAccountModel.FileName, new ButtonHandlerAccountModel { _inputField = save }).Sized(220),
                Cheat(AccountModelReadandWrite.saveFileNameAccount, new AccountModelReadandWrite { _inputField = save }).Sized(220)),
            Heading("Push token"),
            Row(Text().OneLine().AlignLeft().Wide().Plus(new ShowPushToken()), Cheat("Copy", new CopyPushTokenToClipboard()).Sized(220)));
    }

    static RectNode Bursts()
    {
        var template = Resources.Require<UiParticleBurst>(UiParticleController.Path);
        // Starts with the template as its burst; each click replaces that with a new instance. The
        // component itself is attached to the chest icon at the end of the row.
        var test = new UiParticleTest { burst = template, sprite = SpriteOf("gold")!, sprites = [SpriteOf("gems")!, SpriteOf("ticket")!] };
        return Row(Fire("Burst of one icon", test.ShowBurst), Fire("Burst of several", test.ShowBurstArray), Spacer(), Icon("chest", 64).Plus(test));

        // A burst destroys itself, so each click needs a new one.
        Button Fire(string caption, Action show) => Tool(caption).Sized(242).Set(button => button.OnClick(() =>
        {
            // Must come before show, so that the test works on the instance just made under the
            // clicked button and not on the template or an earlier burst.
            test.burst = Stage.Instantiate(template, button.Node);
            show();
        }));
    }

    /// <summary>
    /// Returns the controller and not its node, so the caller takes Node from it to use as the
    /// window's prefab. The graphs are listed in the order menu, human.
    /// </summary>
    static ChangeAnimationController AnimationWindow() => Make<ChangeAnimationController>(c => Box(
        Panel(c._changeAnimation = Tool("Next graph", Tone.Primary), Tool("Back").GoesBack()).Stretched().Sized(220).AtRight(40))
        .Set(_ => c._animatorControllers = [FighterGraph.Menu, FighterGraph.Human]));

    /// <summary>
    /// The name is more than a label for the node: Build reads it back as the tab's caption.
    /// </summary>
    static RectNode Page(string name, params SceneObject?[] parts) => Column(12, parts).Stretched().Aligned(Alignment.Top).Named(name);

    /// <summary>
    /// Four columns of 242 with three gaps of 8 take 992, which leaves 68 of the panel's width of
    /// 1060 for its frame. A wider cell or a fifth column would not fit. Fire repeats the 242 to
    /// match these cells.
    /// </summary>
    static RectNode Group(string title, params SceneObject?[] buttons) =>
        Column(4, Heading(title), Grid(242, 40, buttons).InColumns(4).Spaced(8).Aligned(Alignment.TopLeft)).Stretched();

    static Label Heading(string title) => Small().Says(title).Bold().Tinted(Theme.Gold).OneLine().AlignLeft();

    /// <summary>
    /// Wires no click of its own: what a press does is up to the attached component. Each caller
    /// passes a new instance, since a component belongs to one node.
    /// </summary>
    static Button Cheat(string caption, Component action) => Tool(caption).Plus(action);

    /// <summary>
    /// The operation is wired separately because one component type serves many different
    /// operations.
    /// </summary>
    static Button Dirty(string caption, Action operation) => Cheat(caption, new DirtyTestButton()).OnClick(operation);

    static Button Give(string caption, Currency currency, int amount) => Cheat(caption, new AddCurrency { currency = currency, amount = amount });

    /// <summary>
    /// The format has one section for positive numbers and one for negative: 10 reads "Story +10"
    /// and -1 reads "Story -1".
    /// </summary>
    static Button Story(int fights) => Cheat($"Story {fights:+0;-0}", new StoryChange { deltaStory = fights });

    /// <summary>
    /// A positive number of seconds lengthens the booster and a negative one shortens it.
    /// </summary>
    static Button Boost(string caption, BoosterType type, int seconds) =>
        Cheat(caption, new AddBoosterCustomDuration { boosterType = type, customDurationSeconds = seconds });

    static Label TimeLeft(BoosterType type) => Text().OneLine().AlignLeft().Sized(490).Plus(new ShowCurrentTimeBooster { boosterType = type });

    /// <summary>
    /// The component needs the button that it sits on, so the button is made first and passed in
    /// through Set.
    /// </summary>
    static Button Rate<T>(string caption, bool isWin) where T : RatingButton, new() =>
        Tool(caption).Set(button => button.Plus(new T { button = button, isWin = isWin }));

    /// <summary>For a button that opens something which the panel would cover.</summary>
    static Button Closing(this Button button) => button.OnClick(() =>
    {
        // Looked up at the click, because the button has no parent yet while its page is being
        // built. The climb ends only at the panel's name, so use Closing just for buttons placed
        // inside the panel.
        var panel = button.Node;
        while (panel.Name != Name) panel = panel.Parent!;
        panel.SetActive(false);
    });
}
