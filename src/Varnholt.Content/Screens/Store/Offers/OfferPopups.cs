/*
 * Builds the offer windows, registers them as panels or under resource paths, and lists the
 * managers that bring offers up in the menu. Register has to come before Steps, because Steps
 * looks up the registered windows to hand them to the managers as prefabs. The windows share
 * Closable for their frame and ways to close, and most take their goods from Tile. As in the pads,
 * the Make callbacks assign the view's fields while the layout is built.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.RoadMap;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Subscriptions;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The windows of the offers that come to the player, and their steps in the menu's popup order.</summary>
public sealed class OfferPopups : IContentPack
{
    /// <summary>
    /// Also used by the shop's subscription pad and by the subscription offer, which both lead to
    /// this window.
    /// </summary>
    public const string SubscribePath = "Windows/Subscribe";
    public const string SubscriptionOfferPath = "Windows/SubscriptionOffer";

    const int SlotCooldownHours = 72;
    /// <summary>
    /// The managers count in different units: this one takes minutes, so two days are 2880, while
    /// the slot offer takes hours.
    /// </summary>
    const int ExpertCooldownMinutes = 48 * 60;
    /// <summary>
    /// The inset keeps the chest's name clear of the worth badge, which starts at -22 and is 80
    /// wide, so it reaches 58. Taken from both sides of 400, it leaves the name 276.
    /// </summary>
    const float TileHeight = 270, ExpertChestWidth = 400, ChestNameInset = 62;
    static readonly Vector2 TilePadding = new(14, 18);

    public void Register()
    {
        MenuWindows.Register(UiManageablePanelType.MoreChestsSlot, MoreSlots, HeaderElementType.Gems);
        MenuWindows.Register(UiManageablePanelType.NotifyOfferBundleExpert, Expert, HeaderElementType.Gems);
        MenuWindows.Register(UiManageablePanelType.NewComersSetWindow, Newcomers, HeaderElementType.Gems);
        // The two subscription windows have no panel type of their own, so they are found by path.
        // SubscriptionOffer requires SubscribePath while it is being built, so that path must be
        // registered by then.
        Resources.Register<Node>(SubscribePath, () => Subscribe().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Node);
        Resources.Register<Node>(SubscriptionOfferPath, () => SubscriptionOffer().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Node);
    }

    /// <summary>The order does not come back to a step once a later one has shown, so those that wait for their moment stand last.</summary>
    public static OrderedManager[] Steps() =>
    [
        new PromotionsManager(),
        new NewcomersSetPopupOffer(),
        new OfferBundleExpertManager { windowPrefab = WindowOf(UiManageablePanelType.NotifyOfferBundleExpert), showCooldownInMinutes = ExpertCooldownMinutes },
        new OfferSubscriptionsManager { windowPrefab = Resources.Require<Node>(SubscriptionOfferPath) },
        new MoreChestSlotsOfferManager { windowPrefab = WindowOf(UiManageablePanelType.MoreChestsSlot), showCooldownInHours = SlotCooldownHours },
        new SubscriptionChecker { repeatCheck = true },
    ];

    /// <summary>
    /// The null check is only silenced: a panel missing from the storage would reach the manager as
    /// a null prefab instead of failing here.
    /// </summary>
    static Node WindowOf(UiManageablePanelType id) => UiManageablePanelStorage.GetPanel(id)!;

    /// <summary>
    /// The close button and the backdrop both go into window.closeButtons, so the window can treat
    /// a press on either alike. The list must exist as soon as the window is made.
    /// </summary>
    static RectNode Closable(OfferWindow window, Words title, float width, params SceneObject?[] parts) =>
        Dialog(title, width, [.. parts, CloseButton().Set(window.closeButtons.Add)]).WithBackdrop(window.closeButtons.Add);

    static RectNode Tile(Rarities frame, float width, params SceneObject?[] parts) =>
        Column(4, parts).Padded(TilePadding.X, TilePadding.Y).Skinned(Skin.Card(frame)).Sized(width, TileHeight);

    static Label Figure() => Number().Pt(30).Tinted(Theme.Gold);

    static Label Name(string key) => Text(key).Bold().Outlined();

    /// <summary>
    /// The wide form of 352 equals two tiles of 170 and the gap of 12. The base row of the expert
    /// window, which has no gems tile, thus comes out as wide as the first day's row: 400 + 12 +
    /// 352 = 764.
    /// </summary>
    static RectNode PointsTile(Label figure, float width = 170) =>
        Tile(Rarities.Rare, width, Name("offer@points"), Box(Icon("upgrade_points", 104).AtCenter()), figure);

    /// <summary>
    /// The four gem piles lie on one spot in the same box, and none is hidden here, so the window
    /// has to choose which to show. The field numbers run three ahead of the pictures: gems5 holds
    /// Pictures/Gems2 and gems8 holds Pictures/Gems5.
    /// </summary>
    static MoreChestSlotsWindow MoreSlots() => Make<MoreChestSlotsWindow>(w => Closable(w, "newChestSlot", 740,
        Row(12,
            Tile(Rarities.Legendary, 270,
                Box(Radiance(240, Theme.Gold), Icon("Pictures/ChestGoldClosed", 190).AtCenter(), Number("+1").Pt(52).AtBottomRight(4, -4)),
                Name("newChestSlot"),
                Worth(w.salePercentText = Number(), 80, "offer@sale").AtTopLeft(-14, -12)),
            Tile(Rarities.Epic, 170, Name("store@gems"),
                Box(w.gems5 = GemPile(2), w.gems6 = GemPile(3), w.gems7 = GemPile(4), w.gems8 = GemPile(5)), w.gemsText = Figure()),
            PointsTile(w.statPointsText = Figure())).Padded(0, 8),
        w.buyButton = TakeButton()));

    static Node GemPile(int size) => Icon($"Pictures/Gems{size}", 140).AtCenter().Node;

    // The first day's pack and the base pack each have their row; the chest's one name stands over the chest of either.
    static OfferBundleExpertWindow Expert() => Make<OfferBundleExpertWindow>(w => Closable(w, "offer_starter_2@desc", 860,
        w.timeContainer = (w.timeleftText = Countdown()).Outer,
        Column(Box(
            w.container24 = Row(12,
                ExpertChest(w.leagueNumberText24 = Number(), w.chestDescriptionView24 = RewardScreens.OfferChestContents(), w.salePercentText2 = Number()),
                Tile(Rarities.Epic, 170, Name("store@gems"), Box(GemPile(4)), w.gemsText = Figure()),
                PointsTile(w.statPointsText24 = Figure())),
            w.container = Row(12,
                ExpertChest(w.leagueNumberText = Number(), w.chestDescriptionView = RewardScreens.OfferChestContents(), w.salePercentText = Number()),
                PointsTile(w.statPointsText = Figure(), 352)),
            w.chestName = Heading().OneLine().Sized(ExpertChestWidth - 2 * ChestNameInset).AtTopLeft(ChestNameInset, TilePadding.Y))
            .Sized(ExpertChestWidth + 12 + 352, TileHeight)).Padded(0, 8),
        w.buyButton = TakeButton(),
        w.setTimeTo5seconds = TestButton().AtBottomRight(24, 24)));

    /// <summary>
    /// The blank heading holds a line open for the chest's name, which Expert lays over both rows;
    /// without it the league would move up under the name. The padding is 62 - 14 = 48 because the
    /// tile already adds 14, which lines the column up with the name.
    /// </summary>
    static RectNode ExpertChest(Label league, OfferChestDescriptionView contents, Label worth) => Tile(Rarities.Legendary, ExpertChestWidth,
        Column(-2, Heading().Says(" ").OneLine(), league.Pt(16)).Padded(ChestNameInset - TilePadding.X, 0),
        Box(Radiance(240, Theme.Gold), Icon("Pictures/ChestLegendaryClosed", 170).AtCenter()),
        contents,
        Worth(worth, 80).AtTopLeft(-22, -28));

    /// <summary>
    /// The cards follow NewComersSetHelper.OrderOffers, and Select also passes the position of each
    /// offer, which NewcomerCard takes as its size.
    /// </summary>
    static NewcomersSetWindow Newcomers() => Make<NewcomersSetWindow>(w => Closable(w, "offer@newcomers", 1040,
        w.timer = ModesScreen.Timer(),
        Row(10, [.. w._newComersItems = [.. NewComersSetHelper.OrderOffers.Select(NewcomerCard)]])));

    /// <summary>
    /// The size counts from zero and sets both frame and picture: 2 gives the rarity whose value is
    /// 2 and Pictures/Gems3. Reordering the offers therefore changes their looks, and a longer list
    /// needs more pictures and rarities. The last Sized replaces the pad height that Poster sets.
    /// </summary>
    static NewComersItem NewcomerCard(InAppOfferType offer, int size) => Make<NewComersItem>(i => Poster((Rarities)size, 184,
        i._title = Heading().Pt(17),
        Column(4,
            Picture($"Pictures/Gems{size + 1}"),
            Row(6, i._gems = Price("gems", 24), Tag(i._additionalGems = Text(), Tone.Premium).Set(i._x2GemsLayouts.Add)),
            i._statPoints = Price("upgrade_points", 24)),
        i._buyButton = FreeButton(i._priceText = Text()).AlongBottom(56, 16),
        i._soldOutLayout = SoldBar()).Sized(184, 360)).Set(i => i._inAppOfferType = offer);

    /// <summary>
    /// The prefab is fetched after the layout is made, and the button is handed to the window
    /// without an action of its own.
    /// </summary>
    static OfferSubscriptionWindow SubscriptionOffer() => Make<OfferSubscriptionWindow>(w => Closable(w, "subscription@title", 560,
        Box(Radiance(300, Theme.Violet), Icon("crown", 150).AtCenter()).Sized(300, 190),
        w.openSubscriptionsButton = Button("subscription@see", Tone.Primary).Sized(280)))
        .Set(w => w.subscriptionsWindowPrefab = Resources.Require<Node>(SubscribePath));

    /// <summary>
    /// The window's title doubles as the subscription's name, so the label is assigned while it is
    /// passed to Closable. The spinner and the sold text start hidden in the same row as the
    /// subscribe button. The size curve starts at 1, swells to 1.1 halfway and returns to 1, so an
    /// animation that follows it ends at the size it began with.
    /// </summary>
    static SubscribeWindow Subscribe() => Make<SubscribeWindow>(w => Closable(w, w.subscriptionNameText = Text(), 760,
        w.swipeDetector = Make<PanelSwipeDetector>(_ => Box(
            new Image { Color = Color.Clear },
            Row(12,
                Tile(Rarities.Epic, 220, Name("subscription@daily"), Box(GemPile(2)), w.gemsPerDayText = Figure(), w.totalGemsText = Total()),
                w.ticketsPerDayPanel = Tile(Rarities.Legendary, 220, Name("subscription@daily"), Box(Icon("ticket_sheaf", 120).AtCenter()),
                    w.ticketsPerDayText = Figure(), w.ticketsInLayoutPanel = (w.ticketInLayoutText = Total()).Node)),
            w.previousSubscriptionButton = RoundButton("left", Tone.Info, 64).AtLeft(12),
            w.nextSubscriptionButton = RoundButton("right", Tone.Info, 64).AtRight(12)).Sized(660, 280)),
        Row(w.gloryInLayoutPanel = Perk("glory", "promotion@doubleGlory"),
            w.doubleGoldPanel = Perk("gold", "offer@doubleGold"),
            w.doubleExpPanel = Perk("experience", "offer@doubleExp")),
        Row(16,
            w.privacyPolicyButton = Button("GdprPrivacy"),
            w.subscribeButton = TakeButton(),
            w.pendingImage = Spinner().Hidden(),
            w.soldText = Heading("subscription@active").Sized(300).Hidden()),
        w.removeAllSubscriptionsButton = TestButton().AtBottomRight(24, 24))).Set(w => w.sizeCurve = Curve.Smooth((0, 1), (0.5f, 1.1f), (1, 1)));

    static Label Total() => Text().Tinted(Theme.Gold).Rich();

    static RectNode Perk(string icon, string key) => Pill(Icon(icon, 26), Text(key).Pt(16).OneLine());
}
