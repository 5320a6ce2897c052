/*
 * Shows four spare pieces of the store in one picture: tabs, the day's cards, a link to a tab and
 * a currency exchange. Show starts an account, renews the day's stock and places a grid of two
 * columns, one captioned cell to a piece. Each piece is built by hand, its component's fields
 * being assigned while the layout around them is made, so a field left out of the layout stays
 * unset.
 */
using Varnholt.Content.Screens;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The tabbed shop's tabs, its plain list of the day's cards and its fixed exchange, which the scrolling shop does without.</summary>
sealed class StoreSpares : IGallery
{
    /// <summary>
    /// The order matters: a tab's index is its place here, and both the saved tab and the link
    /// below use 1 for gems.
    /// </summary>
    static readonly string[] TabIcons = ["chest", "gems", "gold", "ticket"];

    public IEnumerable<Shot> Shots => [new("store-spares", Show)];

    static void Show(Studio studio)
    {
        studio.StartWithAccount();
        // The stock is renewed before the grid is placed, so the card panel comes on stage with
        // goods to list.
        PlayerDataManager.UpdateSoftStore(isClearOld: true);
        Stage.Place(Screen(Layer.Scene, Solid(Theme.Ink).Fill(), Grid(600, 330, Tabs(), Daily(), Exchange(), TabLink()).InColumns(2).Fill(24)));
        studio.Run(0.5f);
    }

    static RectNode Cell(string caption, SceneObject content) => Panel(Small().Says(caption), content);

    /// <summary>Four tabs over the window of the one chosen, the second.</summary>
    static RectNode Tabs()
    {
        // Indices start at 0, so 1 is the second tab. It is saved before the panel exists, for the
        // panel to open on.
        ShopV2TabPanel.Save(1);
        var panel = new ShopV2TabPanel { _windowsPrefubs = [.. TabIcons.Select(icon => (Node)Icon(icon, 120).AtCenter().Outer)] };
        var tabs = Row(8, [.. TabIcons.Select((icon, index) => Button(Tone.Quiet, Icon(icon, 36)).Sized(96, 56)
            .Plus(new ShopV2TabBtn { Index = index, _activeSprite = Skin.Button(Tone.Primary), _passiveSprite = Skin.Button(Tone.Quiet) }))]);
        // Kept in a local because it is used twice: the panel holds it as the place for the chosen
        // window, and the column lays it out under the tabs.
        var window = Box().Sized(420, 180).Skinned(Skin.Well);
        panel._windowPanel = window;
        return Cell($"{nameof(ShopV2TabPanel)}, {nameof(ShopV2TabBtn)}", Column(10, tabs, window).Plus(panel));
    }

    /// <summary>
    /// The row starts empty. The card goes only into cardTemplate and not into the row, so it is a
    /// pattern and no card of its own.
    /// </summary>
    static RectNode Daily() => Cell($"{nameof(SoftStorePanel)}, {nameof(SoftStoreCard)}", Make<SoftStorePanel>(p => Column(10,
        Row(10, Icon("clock", 28), p.timeLeftText = Number(), p.updateStore = RoundButton("refresh", Tone.Info, 44)),
        (p.container = Row(10)).Set(_ => p.cardTemplate = Card())).Sized(560)).Outer);

    /// <summary>
    /// Images without a sprite and texts without words are slots for the component to fill. The
    /// tick of a bought card starts hidden.
    /// </summary>
    static SoftStoreCard Card() => Make<SoftStoreCard>(c => Box(
        c.backImage = Overlay(null),
        c.itemLayout = Column(4,
            c.nameAndRarity = Make<ItemNameAndRarity>(n => Column(-3, n.nameText = Number().Pt(13).Sized(144), n.rarityText = Number().Pt(12))),
            c.iconItem = Icon(null, 56), c.additionalText = Number()).AtTop(0, 8).Outer,
        c.priceButton = Button(Tone.Primary, c.priceImage = Icon(null, 22), c.priceCost = Number()).Sized(100, 40).AtBottom(0, 8),
        c.successBuyLayout = Icon("check", 48).AtCenter().Outer.Hidden()).Sized(152, 170));

    /// <summary>A button elsewhere that opens the shop on its gems tab.</summary>
    static RectNode TabLink() => Cell(nameof(BtnSetPanelIndexInShop),
        Button(Tone.Premium, Icon("gems", 36), Caption("menu@store")).Sized(240, 60).Plus(new BtnSetPanelIndexInShop { _index = 1 }));

    /// <summary>
    /// The deal is set on the component after its parts are made: a price of 50 gems for 5 of the
    /// other currency.
    /// </summary>
    static RectNode Exchange() => Cell(nameof(BuyCurrency), Make<BuyCurrency>(b => b.button = Button(Tone.Primary,
            b.priceCurrencyImage = Icon(null, 30), b.priceText = Number(), Icon("right", 22), b.buyCurrencyImage = Icon(null, 30), b.buyCurrencyText = Number())
        .Sized(280, 60)).Set(b => (b.price, b.priceCurrencyType, b.countBuyCurrency) = (50, Currency.Gems, 5)).Node);
}
