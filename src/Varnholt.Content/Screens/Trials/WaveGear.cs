/*
 * Builds the wave event's item cards and the three panels that hold them: repairs, spares and the
 * picker. Wear makes the view of damage and repair that all the cards carry, small ones through
 * Slot and large ones through Face. The picker keeps two templates, a plain cell and a raised one
 * with command buttons. Commands writes its buttons into the view that Wear made, so a card's face
 * must exist before its commands.
 */
using Varnholt.Content.Screens.Armoury;
using Varnholt.Game.Battle.Waves.Gear;
using Varnholt.Game.Ui.Inventory.Cards;

namespace Varnholt.Content.Screens.Trials;

/// <summary>The wave event's item cards, which show wear, and the panels that hold them.</summary>
public static class WaveGear
{
    /// <summary>
    /// Three cells in the picker's grid need 3 * 208 + 2 * 14 + 2 * 12 = 676. With the padding of
    /// the well and the frame, 4 and 48, the width given to Picker should be at least 728.
    /// </summary>
    const float CellWidth = 208, CellHeight = 176, SmallCard = 84;

    /// <summary>
    /// Made once and shared by every wear view, so they must not be altered for a single card.
    /// </summary>
    static readonly Sprite Whole = Fill(Theme.Laurel), Worn = Fill(Theme.Gold), Failing = Fill(Theme.Crimson);

    /// <summary>
    /// The wear view is both stored in the card's field and added to the card as a child. At the
    /// default size its icon size is 104 * 0.4 = 41.6.
    /// </summary>
    public static ShowProgressItemModel Slot(float size = 104) =>
        ItemCards.Slot(size).Set(card => card.Plus(card.waveProperties = Wear(size * 0.4f, bar => bar.High(12).AlongTop(12, 7))));

    /// <summary>
    /// The container starts empty, and the small card goes only into _prefab. The arrows let clicks
    /// through to the list beneath them.
    /// </summary>
    public static RepairPanelWaveEvent Repairs() => Make<RepairPanelWaveEvent>(r => Panel(
        Section("waves@repairs"),
        Box(r._scrollRect = Scroll(r._container = Row(8).Padded(new Insets(2, 0, 2, 8))),
            r.noItemsPanel = Small("waves@repairs@none").Fill(4).Node,
            r._leftArrow = Icon("left", 28).AtLeft(-14, 6).ClickThrough().Node,
            r._rightArrow = Icon("right", 28).AtRight(-14, 6).ClickThrough().Node).High(112).Wide())
        .Padded(12, 10).Spaced(4).Wide().Set(_ => r._prefab = Slot(SmallCard)));

    /// <summary>
    /// The spread puts the same three slots in the row that _slots holds.
    /// </summary>
    public static InventoryPanelWaveEvent Spares() => Make<InventoryPanelWaveEvent>(p => Panel(
        Section("waves@spares"),
        Row(10, [.. p._slots = [SpareSlot(), SpareSlot(), SpareSlot()]]).High(112).Aligned(Alignment.Top),
        p._buyButton = Button(Tone.Premium, Caption("waves@spares@buy").Pt(17).OneLine(), p._price = Price("gems", 18)).High(46).Wide())
        .Padded(12, 10).Spaced(6).Wide());

    public static SelectItemPanelWaveEvent Picker(float width) => Make<SelectItemPanelWaveEvent>(p =>
    {
        (p._templateItem, p._templateForSelectedItem) = (Cell(), RaisedCell());
        p.scroll = Scroll((p._container = Grid(CellWidth, CellHeight).InColumns(3).Spaced(14).Padded(12).Aligned(Alignment.Top)).RectNode);
        // The selected card's container hangs on the viewport, not on the grid, so it does not
        // move with the scrolled cells.
        p.scroll.Viewport.Plus(p._containerForSelectedView = Box().Fill());
        // The order matters: below, the first is placed behind the panel to catch clicks outside
        // it, and the second goes inside the frame.
        p.closeButtons = [Backdrop(0), CloseButton().AtTopRight(-6, -8)];
        return Box(p.closeButtons[0],
            TrialParts.Docked(Frame(Heading("waves@pick").Pt(26).OneLine(), Well(p.scroll).Padded(2).Grow(), p.closeButtons[1]).Padded(24, 22).Spaced(10), width))
            .Hidden();
    });

    static Sprite Fill(Color color) => Skin.BarFillOf(color * 1.3f);

    /// <summary>
    /// Three layers in one place: locked, empty and filled. None is hidden here, so the component
    /// has to choose between them.
    /// </summary>
    static InventorySlotWaveEvent SpareSlot() => Make<InventorySlotWaveEvent>(s => Box(
        s._lockLayout = Box(Icon("lock", 36).AtCenter().Faded(0.7f)).Skinned(Skin.Well),
        s._emptyLayout = (s._click = Box(Icon("plus", 36).AtCenter()).Skinned(Skin.Card(Rarities.None)).Clickable()).Node,
        s._item = Slot(SmallCard).AtCenter()).Sized(SmallCard, SmallCard * 1.08f));

    static ShowProgressItemModel Cell() => Make<ShowProgressItemModel>(c => Box(Face(c), new Button()).Sized(CellWidth, CellHeight));

    static ShowProgressItemModel RaisedCell() => Make<ShowProgressItemModel>(c =>
    {
        // Built ahead of the tree because it assigns c.waveProperties, which Commands needs.
        // Inline it would be too late, as the commands come first among the children so as to lie
        // beneath the face.
        var face = Face(c);
        return Box(c.buttonPanel = Commands(c.waveProperties!), Halo(), face, new Button { ShowsState = false }).Sized(CellWidth, CellHeight);
    }).Named("RaisedCard");

    /// <summary>
    /// The background image is fetched in Set, after Skinned has given the node its skin.
    /// </summary>
    static RectNode Face(ShowProgressItemModel c) => Box(
        c.icon = Picture().Fill(new Insets(12, 46, 12, 30)),
        c.itemName = Text().Pt(16).Bold().Outlined().AlongTop(38, 8).Set(name => name.LineSpacing = 1.05f),
        Tag(c.levelText = Number(), Tone.Quiet).High(24).AtBottomRight(10, 32),
        c.waveProperties = Wear(64, bar => bar.AlongBottom(16, 11)),
        c.equipElement = Portrait(34, "check", Tone.Confirm).AtTopRight(-8, -8).Outer)
        .Skinned(Skin.Card(Rarities.None)).Set(face => (c.backImage, c.isNeedShowName) = (face.Require<Image>(), true));

    /// <summary>
    /// The caller places the bar: along the top in a slot, along the bottom on a large card. An
    /// icon size above 48 gets the larger time text, so 64 gives 20 pt and 41.6 gives 14 pt. The
    /// bar is kept white so that the sprites show their own colours. The view and the repair layout
    /// are hidden separately, and both must be shown for a repair to be seen.
    /// </summary>
    static WavePropertiesItemView Wear(float iconSize, Func<Image, Image> placeBar) => Make<WavePropertiesItemView>(v => Box(
        v.repairLayout = Box(
            Overlay(Skin.Plate, Theme.Ink.WithAlpha(0.35f)).Fill(4),
            Column(0, Icon("anvil", iconSize * 0.7f), v.repairTimeText = Number().Pt(iconSize > 48 ? 20 : 14)).Padded(2)).Hidden(),
        v.damageSlider = placeBar(Bar(Color.White)).Set(fill => fill.Color = Color.White)).ClickThrough()
        .Set(_ => (v.damage0, v.damage50, v.damage100) = (Whole, Worn, Failing))).Hidden();

    /// <summary>
    /// Only the raised card calls this, so in slots and plain cells these button fields stay unset.
    /// </summary>
    static RectNode Commands(WavePropertiesItemView v)
    {
        (v.enabledButtonSprite, v.disabledButtonSprite) = (Skin.Button(Tone.Confirm), Skin.Button(Tone.Quiet));
        return ItemCards.HangingBelow(CellWidth, CellHeight,
            v.equipButton = ItemCards.Command(Tone.Confirm, Words("item@equip")),
            Row(6,
                v.repairButton = ItemCards.Command(Tone.Confirm, Icon("repair", 26), Words("waves@repair")),
                v.fastRepairButton = ItemCards.Command(Tone.Premium, Words("waves@repair@now"), v.costText = Price(v.currencyIcon = Icon(null, 24), 17)),
                v.breakButton = IconButton("skull", Tone.Danger)).Wide());

        static Label Words(string key) => Caption(key).Pt(17).OneLine();
    }
}
