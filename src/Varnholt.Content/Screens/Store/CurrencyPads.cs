/*
 * Builds three pads of the shop, each a heading with cards that sell or give currency. Gems makes
 * one card for each in-app offer, Gold one for each entry of GoldPacks, and GemsForAds two fixed
 * cards. Each card method fills the fields of its view while building the node, and the amounts
 * are set afterwards, once the view exists. Pile gives the gem and gold cards their common look.
 */
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Store.Currencies;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Content.Screens.Store;

/// <summary>The shop's gem packs, gold packs and gems for videos.</summary>
public static class CurrencyPads
{
    /// <summary>
    /// Matched by position to the offers in InAppForSpecialOffer, so the order of both must agree
    /// and there must be an amount for each offer; an offer past the sixth would fail with an index
    /// out of range.
    /// </summary>
    static readonly int[] PackGems = [30, 80, 170, 360, 950, 2000];

    /// <summary>Larger packs beat the hundred gold a gem that the deficit window gives.</summary>
    public static readonly (int Gold, int Gems, string Picture)[] GoldPacks =
        [(1000, 10, "Gold2"), (5500, 50, "Gold3"), (24000, 200, "Gold4"), (100000, 750, "Gold6")];

    public static RectNode Gems() => ShopScreen.Pad(ShopPad.Gems, "store@gems",
        ShopPads.Cards(columns: 3, [.. ManagerInAppMessages.InAppForSpecialOffer.Select(GemPack)]),
        Make<ShowForPromotions>(p => Row(p.objectsToShow = [Tag("shop@doubleGems")])).Set(p => p.promotionType = PromotionType.DoubleGems),
        Make<PromotionTimerPanel>(t => t.promotionTimeLeftText = Countdown()).Set(t => t.promotionType = PromotionType.DoubleGems),
        Tag("offer@noAds", Tone.Info).Plus(new NoAdsInfoStatusController()))
        .Plus(new ShopPanelGems());

    /// <summary>
    /// The packs give 100, 110, 120 and about 133 gold a gem. All the cards share the one
    /// confirmation window passed in.
    /// </summary>
    public static RectNode Gold(ShopDetailedViewWindow confirmation) => ShopScreen.Pad(ShopPad.Gold, "goldShopBtn", ShopPads.Cards(columns: 2,
        [.. GoldPacks.Select(pack => GoldPack(pack.Picture).Set(v => (v.amount, v.cost, v.detailedViewWindow) = (pack.Gold, pack.Gems, confirmation)))]),
        OfferEntries.DoubleGold(),
        TabbedShopScreen.Opening(ShopPads.HeadingButton("deficit@exchange", Tone.Info), TabbedShopScreen.ExchangeTab));

    /// <summary>
    /// The longer task pays better: 10 gems for 5 videos is 2 a video, 25 for 10 is 2.5.
    /// </summary>
    public static RectNode GemsForAds() => ShopScreen.Pad(ShopPad.GemsForAds, "shop@freeGems",
        Row(10, AdsCard(videos: 5, bonus: 10, "Gems2"), AdsCard(videos: 10, bonus: 25, "Gems3")), Make<TimeToNextDay>(t => t.timerText = Countdown()));

    static RectNode Pile(Rarities frame, Image picture, Label amount) =>
        Box(Overlay(Skin.Card(frame)), picture.Fill(new Insets(14, 36, 14, 50)), amount.AtTop(0, 10), new Image { Color = Color.Clear });

    /// <summary>
    /// Select passes the offer's position as size. Position 0 shows Gems1 and 30 gems, position 5
    /// shows Gems6 and 2000.
    /// </summary>
    static GemOfferView GemPack(InAppOfferType offer, int size) => Make<GemOfferView>(v =>
    {
        // Created ahead of the card because the card displays it and AddPurchasing needs its node
        // as well.
        var spinner = Spinner().AtCenter().Hidden();
        var card = Pile(Rarities.Epic, Picture($"Pictures/Gems{size + 1}"), v.amountText = Price("gems", 22)).Plus(
            ShopPads.PriceBar(Tone.Confirm, Caption("store@price@free")),
            v.extraGemsPanel = Tag(v.extraGemsText = Text(), Tone.Premium).AtBottom(0, 54),
            v.offerPanel = Tag(Text().Says("x2")).AtTopRight(6, 8),
            spinner);
        // Does not play when the card appears. It is handed to AddPurchasing among the deficit
        // animations and runs for three pulses once started.
        var nudge = card.Add(Motions.Pulse(0.45f, 1.1f).Set(pulse => (pulse.playOnEnable, pulse.loopCount) = (false, 3)));
        return card.Plus(new AddPurchasing { typePurchasing = offer, spinnerLoader = spinner.Node, deficitAnimations = [nudge] }).Clickable();
    }).Set(v => v.amount = PackGems[size]);

    static GoldOfferView GoldPack(string picture) => Make<GoldOfferView>(v =>
        v.buyButton = Pile(Rarities.Legendary, Picture($"Pictures/{picture}"), v.amountText = Price("gold", 22))
            .Plus(ShopPads.PriceBar(Tone.Confirm, v.costView = RewardCards.Cost()), v.sellCardsPanel = ShopPads.QuestionBelow()).Clickable());

    /// <summary>
    /// The bottom inset of 62 keeps the column clear of the price bar. The timer is created inside
    /// the sold cover, so it is shown and hidden together with it.
    /// </summary>
    static GemsForAdsOfferView AdsCard(int videos, int bonus, string picture) => Make<GemsForAdsOfferView>(v => v.buttonReceiveReward = Box(
        Overlay(Skin.Card(Rarities.Rare)),
        Column(10,
            Heading("shop@dailyBonus").Pt(18),
            v.amountText = Price("gems", 30),
            v.rewardImage = Picture($"Pictures/{picture}"),
            v.watchedAdsSliderImage = Bar(Theme.Azure, 28,
                v.rewardIsReadySliderBackground = Overlay(Skin.BarFill, Theme.Laurel * 1.3f).Fill(3).Node,
                v.watchedAdsInfoText = Text())).Fill(new Insets(16, 20, 16, 62)),
        ShopPads.PriceBar(Tone.Premium, Icon("ad", 28), Caption("store@price@free")),
        v.soldOverlay = ShopPads.SoldCover(v.timer = ChestScreens.Timer()),
        new Image { Color = Color.Clear }).Sized(220, ShopScreen.PadHeight).Clickable())
        .Set(v => (v.maxAdsNeededForReward, v.amountGemsReward) = (videos, bonus));
}
