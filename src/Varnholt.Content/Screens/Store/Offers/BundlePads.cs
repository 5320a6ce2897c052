/*
 * Builds the node trees of several shop pads and the cards that go on them. Make receives a
 * callback that lays out the nodes and assigns them to the component's fields on the way, while a
 * following Set adds what does not belong to the layout. The league and bundle pads start with an
 * empty row and a card prefab, whereas the sets get their finished cards at once. League and
 * bundle cards both pass through TimedCard, which expects the view's title to be assigned already.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Shop;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The shop's league packs, bundles for new players, sets and bonus cards.</summary>
public static class BundlePads
{
    const float CardWidth = 400;

    /// <summary>
    /// The row is left empty here; the panel gets it as its container together with a league card
    /// to serve as the prefab.
    /// </summary>
    public static OfferSpecialChestPanel LeaguePacks() => Make<OfferSpecialChestPanel>(p => ShopScreen.Pad(ShopPad.InAppsOfferChests, "shop@leaguePacks",
        p.container = Row(10).Plus(new ShopPadMarker { shopPad = ShopPad.InAppsOfferLeague }),
        Make<StoreTimerForLeagueOffer>(t => t.text = Countdown()))).Set(p => p.offerPrefab = LeagueCard());

    public static OfferNewBundlesPanel Bundles() => Make<OfferNewBundlesPanel>(p =>
        ShopScreen.Pad(ShopPad.StarterBundles, p.headerText = Text(), p.container = Row(10)).Plus(new NoviceAndExpertBundlePanel())).Set(p =>
        {
            // The two prefabs differ in view type, frame and title, and share the layout of
            // BundleCard.
            p.starterPrefab = BundleCard<NewBundlesOfferViewStarter>(Rarities.Rare, "offer_starter_1@desc");
            p.expertPrefab = BundleCard<NewBundlesOfferViewExpert>(Rarities.Epic, "offer_starter_2@desc");
        });

    /// <summary>
    /// Makes one card for each PurchaseSetProfile in the database at this moment, so the profiles
    /// must be loaded before the pad is built.
    /// </summary>
    public static RectNode Sets() => ShopScreen.Pad(ShopPad.SetOffers, "shop@sets",
        Row(8, [.. EntityProfilesDb.GetProfiles<PurchaseSetProfile>().Select(SetCard)])).Plus(new OfferBundlePanel());

    public static RectNode BonusCards() => Column(6, Section("bonus@owned").High(40), BonusBundle()).Stretched();

    /// <summary>The compact card has its goods in one line, for the panel of a new league.</summary>
    public static LeagueOfferView LeagueCard(bool isCompact = false) => Make<LeagueOfferView>(v =>
    {
        // One box is shared by the chests of both layouts as their popup container. TimedCard puts
        // it last among the card's parts, after the goods and the foot.
        var popups = Box();
        v.titleText = Heading().Pt(24);
        // Both layouts lie in the same box and neither is hidden here, so choosing between one
        // chest and two is left to the view.
        var goods = Box(v.oneChestLayout = LeagueGoods(1, isCompact, popups), v.twoChestsLayout = LeagueGoods(2, isCompact, popups));
        var card = TimedCard(v, Rarities.Legendary, goods, popups);
        // Poster has already made the card as high as a pad, so the compact size has to be set
        // afterwards to bring it down to 320.
        return isCompact ? card.Sized(CardWidth, 320) : card;
    });

    /// <summary>
    /// Fills the view's price, sold, timer and loader fields while the arguments are evaluated. The
    /// title is read from the view, so a caller must assign titleText first.
    /// </summary>
    static RectNode TimedCard(TimedOfferView v, Rarities frame, RectNode goods, RectNode popups) => Poster(frame, CardWidth, v.titleText, goods,
        v.priceText = FreeBar(),
        v.soldOut = SoldBar(),
        Worth(v.xValueText = Number()).AtTopLeft(-2, -2),
        v.timer = Countdown().AtTop(0, 56),
        v.spinnerLoader = Loader().Node,
        v.setTimeTo5seconds = TestButton(),
        popups).Set(card =>
        {
            // Must follow Poster, which places the title. The badge has the default size of 68, so
            // the title's SizeDelta.X becomes -136; a badge of another size needs that size passed
            // here too.
            ClearOfWorth(v.titleText);
            card.Clickable();
        });

    /// <summary>
    /// Compact goods stand in one row with the currency at the end; otherwise the chests share a
    /// row and the currency goes beneath them.
    /// </summary>
    static LeagueOfferChestsLayoutView LeagueGoods(int kinds, bool isCompact, Node popups) => Make<LeagueOfferChestsLayoutView>(l =>
    {
        // The full card leaves each chest room for a long name in one line.
        var (size, width) = isCompact ? (92, 124) : (126, 156);
        l.chests = [.. Enumerable.Range(0, kinds).Select(_ => Chest<InitChestView>(size, popups, width))];
        l.currencyView = Pile(isCompact ? 88 : 72);
        return (isCompact ? Row(2, [.. l.chests, l.currencyView]) : Column(0, Row(16, l.chests), l.currencyView)).Padded(new Insets(0, 16, 0, 0));
    });

    /// <summary>
    /// The width never falls below the chest's own size: 126 with a width of 156 gives 156, while
    /// 190 with the default 124 gives 190.
    /// </summary>
    static T Chest<T>(float size, Node popups, float width = 124) where T : NamedChestView, new() =>
        ChestPreviews.Named<T>(size).Sized(Math.Max(size, width)).Set(chest => chest._popupContainer = popups);

    static T BundleCard<T>(Rarities frame, string titleKey) where T : NewBundlesOfferView, new() => Make<T>(v =>
    {
        var popups = Box();
        v.titleText = Heading(titleKey).Pt(24);
        // BundleGoods is called twice because each layout needs nodes of its own. The timer's
        // container is taken in Set, once TimedCard has assigned v.timer.
        return TimedCard(v, frame, Box(v.layout24 = BundleGoods(popups), v.layoutBase = BundleGoods(popups)), popups)
            .Set(_ => v.timerContainer = v.timer.Outer);
    });

    static NewBundleRewardsView BundleGoods(Node popups) => Make<NewBundleRewardsView>(r => Row(36,
        r.chest = Chest<SingleChestView>(190, popups),
        Column(6, r.currencyView = Pile(88), Points(r.statsField = Number(), 80))).Padded(new Insets(0, 16, 0, 0)));

    /// <summary>
    /// The picture comes straight from the profile, while the title, counts and times are left for
    /// the view to fill. The bottom inset of 76 keeps the column above the button, which is 52 high
    /// and starts 14 up, so it ends at 66.
    /// </summary>
    static PurchaseSetOfferView SetCard(PurchaseSetProfile set) => Make<PurchaseSetOfferView>(v => Box(
        v._background = Overlay(Skin.Card(Rarities.Rare)),
        Column(3,
            v._title = Heading().Pt(18).High(48),
            Picture().Set(pile => pile.Sprite = set.GetSprite(SpriteUsageTypes.StoreUI)),
            Row(12, v._countGems = Price("gems"), v._countBattlePass = Price("ticket")),
            Doubled("experience", v._timeDoubleExp = Number()),
            Doubled("gold", v._timeDoubleGold = Number()),
            Doubled("glory", v._timeDoublePoints = Number())).Stretched().Fill(new Insets(14, 16, 14, 76)),
        v._buyButton = FreeButton().AlongBottom(52, 14),
        // Across the card's edge, clear of a title of two lines.
        v._specialLayout = Tag(v._specialText = Text()).AtTop(0, -12)).Sized(184, ShopScreen.PadHeight))
        .Set(v => (v._offerType, v._specialBack) = (set.PurchaseSetModel.OfferType, Skin.Card(Rarities.Legendary)));

    static RectNode Doubled(string icon, Label time) =>
        Pill(Icon(icon, 26), Number("x2").Pt(16).Tinted(Theme.Gold), Spacer(), time.Pt(16)).Padded(new Insets(4, 0, 10, 0)).High(32);

    static BuyTournamentCardButton BonusBundle() => Make<BuyTournamentCardButton>(b =>
    {
        (b.price, b.currency, b.countRandomCard) = (30, Currency.Gems, 3);
        // The upright card is added last, after the two that lean, and the reward row starts
        // hidden beside the list in the same box.
        b.bundleCardController = Make<BundleCardController>(c => Box(
            c.listCard = Column(Box(BonusCard("health", -1), BonusCard("defence", 1), BonusCard("strength", 0))),
            c.reward = Make<ShowRewardForBundleCard>(r => r.rewardContainer = Row(20).Padded(new Insets(0, 0, 0, 56)))
                .Set(r => r.rewardElementPrefab = RewardScreens.Cell(92).Set(cell => cell.customText!.Tinted(Theme.Parchment).Outlined())).Hidden()));
        return Poster(Rarities.Uncommon, 380, Heading("offer@bonusCards"), b.bundleCardController,
            b.button = Button(Tone.Confirm, b.priceText = Price(b.priceImage = Icon(null, 36), 24)).AlongBottom(56, 16),
            b.buyPanel = ShopPads.Question().AtBottom(0, 8));
    });

    /// <summary>
    /// The side sets place and lean together: -1 gives an offset of (-92, -12) and a turn of 14, 1
    /// mirrors that to (92, -12) and -14, and 0 stays upright in the centre.
    /// </summary>
    static RectNode BonusCard(string icon, int side) =>
        Box(Overlay(Skin.Card(Rarities.Epic)), Icon(icon, 80).AtCenter()).Sized(124, 168).AtCenter(side * 92, -12 * Math.Abs(side)).Turned(side * -14);
}
