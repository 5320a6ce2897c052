/*
 * Builds two pads of the shop, the daily offers and the chests, along with card parts such as
 * SoldCover that other screens use too. ShopScreen calls DailyOffers and Chests when it lays out
 * its row of pads, and passes in the confirmation window that the daily cards open. Each builder
 * makes a component and assigns its fields while it lays out the same nodes, so the component and
 * the layout share their objects. Prices, names and times are mostly left blank here, as labels
 * for the components to fill.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Menu;
using Varnholt.Game.Ui.Inventory.Items;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Content.Screens.Store;

/// <summary>The shop's daily offers and chests, and the parts that its cards share.</summary>
public static class ShopPads
{
    const float CardWidth = 196;
    /// <summary>
    /// Two rows and the gap between them fill a pad exactly: 2 * 213 + 10 = 436, which is
    /// ShopScreen.PadHeight. Change the two together.
    /// </summary>
    const float CardHeight = 213;
    const int RestockGems = 10;

    public static GameStorePanel DailyOffers(ShopDetailedViewWindow confirmation) => Make<GameStorePanel>(p =>
    {
        // One enlarged card serves all the offers; it is a template only and is not placed in the
        // pad.
        var enlarged = DailyOffer();
        // The length of this list sets the number of cards, and each level belongs to the card at
        // the same index. Six entries make two rows of three; more would outgrow the pad's height.
        p.needLevel = [1, 1, 1, 5, 7, 9];
        p.views = [.. p.needLevel.Select(_ => DailyOffer().Set(card => (card.detailedViewWindow, card.detailedViewPrefab) = (confirmation, enlarged)))];
        p.views[0].Tagged(UiManageableElementType.FreeDailyOffer);
        // Cards lays out the same objects that p.views holds, so the views must be complete by
        // now.
        return ShopScreen.Pad(ShopPad.DailyOffers, "shop@daily", Cards(columns: 3, p.views), Make<StoreRefreshTimer>(t => t.text = Countdown()), Restock(),
            TabbedShopScreen.Opening(IconButton("menu", Tone.Info, 38), TabbedShopScreen.DailyTab))
            .Tagged(UiManageableElementType.DailyOffersShopPad);
    });

    /// <summary>
    /// The countdown is passed after the cards, which puts it beside the heading. Three chests of
    /// 260 with gaps of 10 make the row 800 wide.
    /// </summary>
    public static StoreChestPanel Chests() => Make<StoreChestPanel>(p =>
        ShopScreen.Pad(ShopPad.Chests, "shop@chests", Row(10, p.chests = [Chest(Theme.Azure), Chest(Theme.Gold), Chest(Theme.Violet)]), p.timeLeftText = Countdown()));

    /// <summary>Two rows of small cards.</summary>
    public static RectNode Cards(int columns, SceneObject[] cards) =>
        Grid(CardWidth, CardHeight, cards).InColumns(columns).Spaced(10).Sized(columns * (CardWidth + 10) - 10, ShopScreen.PadHeight);

    /// <summary>The foot of a card that is itself the button.</summary>
    /// <summary>A button beside a pad's heading, low and narrow enough to leave the heading its rule over two columns of cards.</summary>
    public static Button HeadingButton(string key, Tone tone) =>
        Button(tone, Caption(key).Pt(16).OneLine()).Padded(14, 4).AtLeast(0).High(34).Named(key);

    /// <summary>
    /// Looks like a button but takes no clicks of its own; the card around it has to be made
    /// clickable.
    /// </summary>
    public static RectNode PriceBar(Tone tone, params SceneObject?[] parts) => Row(parts).Skinned(Skin.Button(tone)).AlongBottom(40, 10);

    /// <summary>Covers a card that has been taken.</summary>
    public static RectNode SoldCover(params SceneObject?[] parts) =>
        Box(Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.72f)).Fill(3), Column(4, [Icon("check", 64), .. parts]).AtCenter()).Hidden();

    /// <summary>Asks whether to pay.</summary>
    public static SellCardsPanel Question() => Make<SellCardsPanel>(q => Panel(
        q.messageText = Text().Pt(16).Tinted(Theme.Gold).Rich(),
        Row(q.noButton = Answer("GdprWithdrawNo", Tone.Quiet), q.yesButton = Answer("GdprWithdrawYes", Tone.Confirm))).Padded(12).Sized(244)).Set(q => ItemScreen.Unfolding(q, q.Node)).Hidden();

    /// <summary>The question of an enlarged card, which hangs below it.</summary>
    public static SellCardsPanel QuestionBelow() => Question().AtTop(0, CardHeight + 6);

    /// <summary>
    /// Two answers take 208 of the 220 that Question has inside its padding (244 - 2 * 12), which
    /// leaves 12 between them.
    /// </summary>
    static Button Answer(string key, Tone tone) => Button(key, tone).AtLeast(0).Sized(104, 42);

    /// <summary>
    /// The price and currency are set on the component only; the label and its icon start empty.
    /// </summary>
    static UpdateShopPanel Restock() => Make<UpdateShopPanel>(p =>
        p.updateButton = Button(Tone.Info, Icon("refresh", 26), p.priceText = Price(p.currencyImage = Icon(null, 26), 18)).AtLeast(110).High(38))
        .Set(p => (p.currency, p.price) = (Currency.Gems, RestockGems));

    /// <summary>
    /// The whole card is the buy button. Its open view and its locked view fill the same space, and
    /// the locked one starts hidden. marksFree is needed for the price to have a "free" caption,
    /// since without it that field stays null.
    /// </summary>
    static ShopItemOfferView DailyOffer() => Make<ShopItemOfferView>(v => v.buyButton = Box(
        v.openView = Box(
            v._backImage = Overlay(v._blackBack = Skin.Panel),
            // Room for a name on two lines, as the longest take in some languages.
            v.rewardView = RewardCards.FaceUp().Sized(176, 112).AtTop(0, 52),
            v.nameAndRarity = Make<ItemNameAndRarity>(n =>
                Column(-3, n.nameText = Text().Pt(15).Bold().Outlined(), n.rarityText = Number().Pt(14)).AlongTop(48, 4)),
            v.costView = RewardCards.Cost(marksFree: true).Skinned(Skin.Button(Tone.Confirm)).AlongBottom(38, 9),
            v.soldText = SoldCover(Caption("store@soldOut"))),
        v.clothedView = Well(Icon("lock", 64), v.lockedText = Text().Bold().Tinted(Theme.Muted)).Hidden(),
        v.sellCardsPanel = QuestionBelow(),
        new Image { Color = Color.Clear }).Sized(CardWidth, CardHeight).Clickable()).Set(v => v._greenBack = Skin.Card(Rarities.Uncommon));

    /// <summary>
    /// The light colours only the rays and the glow, which are clipped because at 420 and 300 they
    /// are wider than the card's 260. The info button, the contents and the question are siblings
    /// of the buy button rather than parts of it, and they come later so that they lie over it.
    /// </summary>
    static ChestView Chest(Color light) => Make<ChestView>(v => Box(
        v.buyButton = Box(
            v.backImage = Overlay(v.blackBack = Skin.Panel),
            Box(StillRays(420, light.WithAlpha(0.45f)), Glow(300, light.WithAlpha(0.6f))).Fill(4).Clipped(),
            v.name = Heading().AlongTop(60, 20),
            v.icon = Icon(null, 224).AtCenter(0, 4),
            Row(v.costView = RewardCards.Cost(26, marksFree: true),
                v.boughtText = Caption("store@soldOut").Hidden(),
                v.adsGameObject = Icon("ad").Node,
                v.adsLeftText = Number()).Skinned(Skin.Button(Tone.Confirm)).AlongBottom(56, 16),
            new Image { Color = Color.Clear }).Clickable(),
        v.infoButton = RoundButton("info", Tone.Info, 44).AtTopRight(14, 78),
        v.chestDescriptionView = RewardScreens.ChestContents().Sized(252).AtBottom(0, 132).Hidden(),
        v.sellPanel = Question().AtBottom(0, 8)).Sized(260, ShopScreen.PadHeight)).Set(v => v.greenBack = Skin.Card(Rarities.Uncommon));
}
