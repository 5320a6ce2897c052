/*
 * Builds the ranked tournament window and the rarity tournament window from one Layout, which sets
 * panels around the edges and leaves the middle free for the fighter. Ranked adds a rank bar at
 * the foot and a hidden list of all ranks. The helper methods write their labels, bars and buttons
 * into the window they are given, and the window's own code fills them later. Layout fetches the
 * pass and bonus panels by path as it runs, so those must be registered before a window is built.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Menu.Bonuses;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Menu.Tickets;
using static Varnholt.Content.Screens.Competitions.CompetitionParts;

namespace Varnholt.Content.Screens.Competitions;

/// <summary>The windows of the tournaments: panels on both sides of the fighter in the armoury.</summary>
public sealed class TournamentScreens : IContentPack
{
    static readonly HeaderElementType[] Header = [HeaderElementType.Gems, HeaderElementType.EnergyBar, HeaderElementType.DoubleRewardBonus];

    public void Register()
    {
        MenuWindows.Register(UiManageablePanelType.TournamentWindow, Ranked, Header);
        MenuWindows.Register(UiManageablePanelType.RarityTournamentWindow1, () => Make<EventTournamentWindow>(w => Layout(w)), Header);
    }

    /// <summary>
    /// Rank is evaluated before rankRewardsPanel is assigned. That works because its crown button
    /// reads the field on click and not while it is built.
    /// </summary>
    static BattleRoyaleWindow Ranked() => Make<BattleRoyaleWindow>(w => Layout(w, Rank(w).AtBottom(0, Margin), w.rankRewardsPanel = Ranks(w).Hidden()));

    /// <summary>
    /// A window without a rank bar passes neither bottom nor dialog, and the box takes the nulls as
    /// they are.
    /// </summary>
    static RectNode Layout(TournamentWindow w, RectNode? bottom = null, Node? dialog = null)
    {
        w.moreTicketsPanelPrefab = Resources.Require<Node>(TicketScreens.MoreTicketsPath);
        w.chooseBonusPanelPrefab = Resources.Require<Node>(BonusScreens.PackPath);
        w.astrologyColor = Theme.Good;
        // Later parts lie over earlier ones. The dialogs therefore follow the side panels, and the
        // loader comes last so that its backdrop covers them all; moved up, it would leave the
        // parts after it in the open.
        return Box(
            About(w).AtTopLeft(Margin, Top),
            Column(12, Stats(w), DoublePointsButton()).Sized(SideWidth).AtTopRight(Margin, Top),
            Button("tournament@all", Tone.Quiet, "tournament").Sized(SideWidth).AtBottomLeft(Margin, Margin).Opens(UiManageablePanelType.SelectTournamentWindow)
                .Badged(new TournamentFlashActivator { tournamentTypes = [TournamentType.OnlyRating, TournamentType.GetCurrency, TournamentType.WithBeasts] }),
            Column(Passes(w), w.toBattleButton = FightButton(
                Promotion(PromotionType.InfiniteTournamentPasses, "promotion@freePasses", Price("ticket", 18).Says("1")))).Sized(SideWidth).AtBottomRight(Margin, Margin),
            bottom,
            dialog,
            w.packOfCardPanel = PackRules(w).Hidden(),
            w.bigBlackLoaderPanel = Box(Backdrop(), Column(Spinner(72), Heading("tournament@loading")).AtCenter()).Hidden());
    }

    /// <summary>
    /// The description label is put in a new list of one, while the countdown needs no field
    /// because DurationTournamentTimerText sits on the label's own node.
    /// </summary>
    static RectNode About(TournamentWindow w) => Panel(
        Text().Pt(16).Tinted(Theme.Muted).Set(label => w.descriptionTexts = [label]),
        Countdown().Set(label => label.Node.Add(new DurationTournamentTimerText())),
        Promotion(PromotionType.DoubleTournamentRating, "promotion@doublePoints"),
        Standing(RatingScreens.TournamentPath, isArena: false)).Sized(SideWidth);

    /// <summary>
    /// The four figures go into lists that the window already owns. The bonus lines share one
    /// column so that a single DisableElementByTournament, set for tournaments with beasts, acts on
    /// all of them together.
    /// </summary>
    static RectNode Stats(TournamentWindow w) => Panel(
        Section("tournament@fighter"),
        Line("strength", "tournament@strength", w.strengthTexts),
        Line("health", "tournament@health", w.healthTexts),
        Line("stamina", "tournament@endurance", w.enduranceTexts),
        Line("defence", "tournament@defense", w.defenceTexts),
        Column(
            Divider(),
            Row(w.bonusDounCountText = Text().Pt(16).Rich().AlignLeft(), IconButton("info", size: 36).Named("PackRules").OnClick(() => w.packOfCardPanel.SetActive(true))),
            Button("bonus@owned", Tone.Confirm, "cards").Wide().Plus(new ShowBonusWindow { _windowPrefub = Resources.Require<Node>(BonusScreens.OwnedPath) }))
            .Wide().Plus(new DisableElementByTournament { disableTournamentType = [TournamentType.WithBeasts], _useBoost = true })).Spaced(6).Wide();

    /// <summary>
    /// Adds to the list instead of replacing it, so the list must exist beforehand, and a second
    /// build on the same window would add a second label.
    /// </summary>
    static RectNode Line(string icon, string key, List<Label> figures) => Stat(icon, key, Number().Set(figures.Add));

    /// <summary>
    /// The count and the timer are both laid on the bar and keep themselves up to date through
    /// their own components. TicketSlider goes on the node of the fill, which is the part that has
    /// to change.
    /// </summary>
    static RectNode Passes(TournamentWindow w) => Row(6,
        Icon("ticket", 40),
        Bar(Theme.Crimson, 30, Number().Plus(new TicketsCountText()),
            Box(Number().Pt(16).Tinted(Theme.Gold).AtRight(10).Plus(new TicketTimerText { astrologyColor = Theme.Good }))).Set(fill => fill.Node.Add(new TicketSlider())),
        IconButton("plus", Tone.Confirm, 38).Named("MorePasses").OnClick(w.ShowMoreTicketsPanel)).Wide();

    /// <summary>
    /// The chest takes just 104 by 72 in the row, while its picture is 112 and its rays 220, so
    /// they reach out past the bar without making it taller. Chest and rank pictures that depend on
    /// progress start empty. The description of the chest hangs on the whole panel, 124 up from its
    /// foot, so that it opens above the bar.
    /// </summary>
    static RectNode Rank(BattleRoyaleWindow w) => Panel(Row(12,
        IconButton("crown", Tone.Quiet, 52).Named("AllRanks").OnClick(() => w.rankRewardsPanel!.SetActive(true)),
        Column(4, w.rankText = Heading().OneLine(), w.progressRankSlider = Meter(Theme.Of(Tone.Primary), 26, w.progressRankText = Number())).Wide(),
        w.getRewardButton = Box(
            w.backLightChest = Box(StillRays(220, Theme.Gold), Glow(150)),
            w.rewardChestImage = Icon(null, 112).AtCenter(0, 12),
            w.chestAnimation = Tag("tournament@claim", Tone.Confirm).AtBottom(0, -6).Plus(Motions.Pulse())).Sized(104, 72).Clickable()).Wide())
        .Padded(16, 12).Sized(520).Plus(w.currentChestDescriptionView = RewardScreens.ChestContents().AtBottomRight(0, 124).Hidden());

    /// <summary>
    /// Opened by SetActive from the info button, but closed through the window's Back by both the
    /// button and the backdrop, so closing takes the same way as any other step back.
    /// </summary>
    static RectNode PackRules(TournamentWindow w) => Dialog("bonus@rules",
        Row(-12, Icon("card_back_rare", 104).Turned(10), Icon("card_back_legendary", 120), Icon("card_back_epic", 104).Turned(-10)),
        Text("bonus@rules@text"),
        Button("purchaseOkeyButton", Tone.Primary).Sized(200).OnClick(() => w.Back())).WithBackdrop(outside => outside.OnClick(() => w.Back()));

    /// <summary>
    /// The top inset leaves the header uncovered. The two popups differ in their pivot: 0.1 and 0.9
    /// put the chest near opposite ends of the popup's height, so that one suits rows at the top
    /// and the other rows at the bottom. The horizontal pivot of -0.2 lies outside the popup, so
    /// one 300 wide would start 60 to the right of the chest.
    /// </summary>
    static RectNode Ranks(TournamentWindow w) => Make<ShowAllRankRewards>(r => Box(
        Dialog("tournament@ranks", 560,
            Well(Scroll(r.container = Column(0)).High(420)).Wide(),
            CloseButton().OnClick(() => w.Back())).WithBackdrop(outside => outside.OnClick(() => w.Back())),
        r.topChestDescriptionView = Popup(pivotY: 0.1f),
        r.botChestDescriptionView = Popup(pivotY: 0.9f))
        .Set(_ => (r.showRankRewardPrefab, r.separatorPrefab) = (RankRow(), Spacer().High(6))).Fill(new Insets(0, Theme.HeaderHeight, 0, 0))).RectNode;

    /// <summary>
    /// Opens to the right of the point that it is moved to, which is a chest at the right end of a row, out over the backdrop, so that it
    /// leaves the names of the ranks in view.
    /// </summary>
    static ChestDescriptionView Popup(float pivotY) =>
        RewardScreens.ChestContents().AtCenter().Hidden().ClickThrough().Set(view => view.RectNode.Pivot = new(-0.2f, pivotY));

    /// <summary>
    /// A template for the rows of Ranks. The chest picture is itself the button, and it starts
    /// empty because it depends on the rank.
    /// </summary>
    static ShowRankReward RankRow() => Make<ShowRankReward>(r => ListRow(
        r.nameRank = Heading().OneLine().AlignLeft(),
        r.pointText = Price("trophy"),
        r.chestButton = (r.chestImage = Icon(null, 72)).Clickable()).Padded(16, 0));
}
