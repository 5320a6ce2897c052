using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Toolkit.Widgets;

namespace Varnholt.Content.Screens.Store;

/// <summary>The shop's plainer layout, a tab at a time. The menu opens the scrolling one.</summary>
public static class TabbedShopScreen
{
    public static ShopV2TabPanel Build() => Make<ShopV2TabPanel>(w =>
        Window("menu@store", Row(TabButton(0, "shop@daily"), TabButton(1, "deficit@exchange")), w._windowPanel = Box().Grow()))
        .Set(w => w._windowsPrefubs = [DailyList().Node, Row(16, Exchange(gems: 10, gold: 1000), Exchange(gems: 50, gold: 5500))]);

    static Button TabButton(int index, string key) => Button(key).Skinned(Skin.TabOff).High(44)
        .Plus(new ShopV2TabBtn { Index = index, _activeSprite = Skin.TabOn, _passiveSprite = Skin.TabOff });

    static SoftStorePanel DailyList() => Make<SoftStorePanel>(p => Column(24,
        p.container = Row(12),
        Row(16, p.timeLeftText = Countdown(), p.updateStore = IconButton("refresh", Tone.Info)))).Set(p => p.cardTemplate = Slot());

    // At most five of the day's slots hold cards, so that a row of them fills the window.
    static SoftStoreCard Slot() => Make<SoftStoreCard>(c => Column(
        c.itemLayout = Column(4,
            c.nameAndRarity = Make<ItemNameAndRarity>(n => Column(-3, n.nameText = Number().Pt(16).Sized(200), n.rarityText = Number().Pt(14))),
            c.backImage = Card(Rarities.Common, c.iconItem = Picture(), c.additionalText = Number().Pt(28)).Sized(200, 256)),
        c.priceButton = Button(Tone.Confirm, c.priceCost = Price(c.priceImage = Icon(null, 28))).Sized(200, 56),
        c.successBuyLayout = ShopPads.SoldCover(Caption("store@soldOut")).Fill()));

    static BuyCurrency Exchange(int gems, int gold) => Make<BuyCurrency>(b => Panel(
        b.buyCurrencyImage = Icon(null, 120),
        b.buyCurrencyText = Number().Pt(28),
        b.button = Button(Tone.Confirm, b.priceText = Price(b.priceCurrencyImage = Icon(null, 28)))))
        .Set(b => (b.priceCurrencyType, b.price, b.buyCurrencyType, b.countBuyCurrency) = (Currency.Gems, gems, Currency.Gold, gold));
}
