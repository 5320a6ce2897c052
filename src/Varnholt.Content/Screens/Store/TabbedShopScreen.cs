using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Toolkit.Widgets;

namespace Varnholt.Content.Screens.Store;

/// <summary>The shop's plainer layout, a tab at a time: the day's cards in one row, all for gold, and fixed exchanges of gems for gold.</summary>
public sealed class TabbedShopScreen : IContentPack
{
    public const string Path = "Windows/TabbedShop";

    public const int DailyTab = 0, ExchangeTab = 1;

    public void Register() => Resources.Register<Node>(Path, () => Build().InMenu(UiManageablePanelType.Unknown, HeaderElementType.Gems).Node);

    public static ShopV2TabPanel Build() => Make<ShopV2TabPanel>(w =>
        Window("menu@store", Row(TabButton(DailyTab, "shop@daily"), TabButton(ExchangeTab, "deficit@exchange")), w._windowPanel = Box().Grow()))
        .Set(w => w._windowsPrefubs = [DailyList().Node, Exchanges()]);

    /// <summary>A button of another screen that opens this one at a tab.</summary>
    public static Button Opening(Button button, int tab) =>
        button.Plus(new BtnSetPanelIndexInShop { _index = tab, indexType = BtnSetPanelIndexInShop.IndexType.Shop }).Opens(Path);

    static Button TabButton(int index, string key) => Button(key).Skinned(Skin.TabOff).High(44)
        .Plus(new ShopV2TabBtn { Index = index, _activeSprite = Skin.TabOn, _passiveSprite = Skin.TabOff });

    static SoftStorePanel DailyList() => Make<SoftStorePanel>(p => Column(24,
        p.container = Row(12),
        Row(16,
            p.timeLeftText = Countdown(),
            p.updateStore = FreeRestock(),
            // The cards bought here go to the inventory, which this opens.
            IconButton("inventory", Tone.Info).Plus(new BtnSetPanelIndexInShop
            {
                _index = ProfileWindow.InventoryTab,
                indexType = BtnSetPanelIndexInShop.IndexType.ProfileWindow,
            }).Opens(UiManageablePanelType.ProfileWindow)))).Set(p => p.cardTemplate = Slot());

    static Button FreeRestock()
    {
        var button = IconButton("refresh", Tone.Info);
        return button.Plus(new UpdateShop { button = button });
    }

    // At most five of the day's slots hold cards, so that a row of them fills the window.
    static SoftStoreCard Slot() => Make<SoftStoreCard>(c => Column(
        c.itemLayout = Column(4,
            c.backImage = Card(Rarities.Common, c.iconItem = Picture(), c.additionalText = Number().Pt(28)).Sized(200, 256)),
        c.priceButton = Button(Tone.Confirm, c.priceCost = Price(c.priceImage = Icon(null, 28))).Sized(200, 56),
        c.successBuyLayout = ShopPads.SoldCover(Caption("store@soldOut")).Fill()));

    // The same sizes and rates as the gold packs of the scrolling shop, on cards as large as the day's.
    static RectNode Exchanges() => Row(12, [.. CurrencyPads.GoldPacks.Select(pack => Exchange(pack.Gems, pack.Gold, pack.Picture))]);

    static BuyCurrency Exchange(int gems, int gold, string picture) => Make<BuyCurrency>(b => Column(4,
        Row(4, b.buyCurrencyImage = Icon(null, 28), b.buyCurrencyText = Number().Pt(24)).High(36),
        Card(Rarities.Legendary, Picture($"Pictures/{picture}")).Padded(20).Sized(200, 256),
        b.button = Button(Tone.Confirm, b.priceText = Price(b.priceCurrencyImage = Icon(null, 28))).Sized(200, 56)))
        .Set(b => (b.priceCurrencyType, b.price, b.buyCurrencyType, b.countBuyCurrency) = (Currency.Gems, gems, Currency.Gold, gold));
}
