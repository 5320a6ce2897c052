using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The shop's special and limited offers, and the window of a special offer.</summary>
public sealed class SpecialPads : IContentPack
{
    const float LimitedCardWidth = 440;

    public void Register() => Resources.Register<Node>(SpecialOfferWindow.specialOfferWindowResources, () => OfferWindow().InMenu(
        UiManageablePanelType.SpecialInAppsWindow, HeaderElementType.Gems).Node);

    /// <summary>
    /// Bundles of the game's own goods, each for a price in gems, to be bought as often as the purse allows. They come out of the plainest
    /// chest, which the reveal shows open above them. Made with the pad, when the catalogue that has the chest is there.
    /// </summary>
    static (RewardProfile Goods, int Gems)[] Bundles() =>
    [
        (new RewardProfile().WithPicturesOf(ChestIds.Plainest).With(Currency.Gold, 5000).With(Currency.BattlePass, 3), 60),
        (new RewardProfile().WithPicturesOf(ChestIds.Plainest).With(Currency.Gold, 12000).With(Currency.BattlePass, 8), 140),
    ];

    /// <summary>
    /// The special offers under a heading of their own, whose bar counts down their period, and the bazaar with its day after them. The bar
    /// stays beside the words of the heading, in view however many cards follow, and the bazaar moves up under the heading when no card is
    /// left, where the heading stood over an empty column.
    /// </summary>
    public static SpecialOfferPanel Special() => Make<SpecialOfferPanel>(p => Column(6,
            Row(Section("shop@special").Wide(0),
                Make<TimerEndSpecialOffers>(t => (t.sliderImage = Bar(Theme.Bronze, 28, t.timerText = Number().Pt(15))).Sized(136)),
                Spacer()).High(40),
            // As high as its cards, so that the heading keeps its place when none are left.
            Row(10, p.container = Row(10).High(ShopScreen.PadHeight), Bazaar())).Stretched().Plus(new ShopPadMarker { shopPad = ShopPad.InApps }))
        .Set(p => p.cardPrefab = SpecialCard());

    public static LimitedOffersController Limited() => Make<LimitedOffersController>(c =>
    {
        c.Offers = [.. InAppsOfferData.LimitedOffers.Select(offer => new LimitedOfferViewProperty
        {
            Type = offer.Key,
            View = Row(10, [.. offer.Value.Select(LimitedCard)]).Hidden(),
        })];
        return c.Container = ShopScreen.Pad(ShopPad.LimitedOffers, "shop@limited", Row([.. c.Offers.Select(offer => offer.View)]));
    });

    static SpecialShopPanel Bazaar() => Make<SpecialShopPanel>(p => Well(
        Row(8, Heading("shop@bazaar").Pt(20).OneLine().AlignLeft().Wide(), Pill(Icon("clock", 22), p.timeLeftText = Number().Pt(16))),
        p.container = Column(12, [.. Bundles().Select(bundle => Bundle(bundle.Goods, bundle.Gems))])).Padded(12).Spaced(12).Sized(300, ShopScreen.PadHeight));

    static SpecialShopCard Bundle(RewardProfile goods, int gems) => Make<SpecialShopCard>(c => Panel(
        c.itemLayout = c.rewardContainer = Row(10),
        c.priceButton = Button(Tone.Confirm, c.priceCost = Price(c.priceImage = Icon(null, 28))).Sized(180, 52),
        c.successBuyLayout = ShopPads.SoldCover(),
        c.notAvailableLayout = Text("store@availableNextLeague").Node).Padded(10).Spaced(10)).Set(c =>
        {
            c.rewardElementPrefab = RewardScreens.Cell(96);
            c.Init(goods, Currency.Gems, gems);
            c.ShowAvailable();
        });

    static SpecialOfferCard SpecialCard() => Make<SpecialOfferCard>(c => Box(c.openFullScreenButton = Poster(Rarities.Legendary, 300,
        c.nameBundle = Heading(),
        Column(c.imageOffer = Picture()).Padded(8, 0),
        c.percentGameObject = Worth(c.textPercent = Number(), 80).Set(_ => c.textPercent.Pt(20)).AtTopLeft(8, 60),
        c.buyButton = FreeButton().AlongBottom(56, 16)).Clickable()).Sized(300, ShopScreen.PadHeight));

    static SpecialOfferWindow OfferWindow() => Make<SpecialOfferWindow>(w => Dialog(w.nameBundle = Text(), 720,
        Box(Radiance(440, Theme.Gold), w.imageOffer = Icon(null, 280).AtCenter(), w.cameraRenderer = Box(),
            Worth(w.textPercent = Number(), 112).Set(_ => w.textPercent.Pt(28)).AtTopLeft(40, 16)).Sized(600, 320),
        w.descriptionBundle = Text().Pt(24),
        w.humanShower = Make<HumanShower>(shower => Row(16, w.button = shower.selectButton = TakeButton(), DailyOffersButton(w.cameraRenderer))),
        CloseButton().GoesBack()).WithBackdrop(outside => outside.GoesBack()));

    /// <summary>Leaves the offer for the shop's daily offers. What it hides is the place of a fighter's preview, which the window shows again for an offer that has one.</summary>
    static Button DailyOffersButton(Node preview) =>
        Button("shop@daily", Tone.Info, "cards").High(60).Plus(new ButtonStateSpecialShower { selectCharacterOfferCard = preview }).GoesBack();

    static InAppOffer LimitedCard(InAppOfferType offer) => Make<InAppOffer>(v =>
    {
        var (contents, loader) = (InAppsOfferData.GetRewardProfile(offer).RewardModel, Loader());
        var size = contents.RewardCardProperties.Count + contents.CurrencyReward.Count > 2 ? 130 : 176;
        v.itemRewardViews = contents.RewardCardProperties.ConvertAll(_ => Goods(size));
        v.currencyRewardViews = contents.CurrencyReward.ConvertAll(_ => Goods(size));
        if (v.currencyRewardViews is [var gems])
        {
            v.influencedByDoubleGemsPromotion = true;
            gems.Plus(v.doubleGemsPromotionTransforms = [Tag(v.doubleGemsPromotionText = Text(), Tone.Premium).AtTop(0, -10)]);
        }
        v.offerType = offer;
        return Poster(v.influencedByDoubleGemsPromotion ? Rarities.Legendary : Rarities.Epic, LimitedCardWidth,
            Heading(InAppsOfferData.NameKey(offer)).Pt(24),
            Row(6, [.. v.itemRewardViews, .. v.currencyRewardViews]).Padded(new Insets(0, 20, 0, 0)),
            v.timerTextContainer = (v.timerText = Countdown().AtTop(0, 56)).Outer,
            v.priceText = FreeBar(),
            v.soldoutText = SoldBar(),
            loader,
            new AddPurchasing { typePurchasing = offer, spinnerLoader = loader.Node }).Clickable();
    });

    static RewardView Goods(float width) => RewardCards.FaceUp().Sized(width, width * 4 / 3);
}
