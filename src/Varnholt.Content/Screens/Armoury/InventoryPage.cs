using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Figures;
using Varnholt.Game.Ui.Inventory.Filters;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The profile window's first page: the grid of items, and round the fighter what he wears and what it makes of him.</summary>
static class InventoryPage
{
    public static RectNode Build() => Box(
        Sidebar.AroundFighter(Equipment(), Powers(Power).Plus(new TryOnWatcher()).Sized(460).AtBottom()),
        Sidebar.Page(
            Row(Kinds(), Spacer(), Sorting()),
            Well(Items()).Padded(4).Grow(),
            Row(Icon("cards", 26), Text().Pt(16).Bold().AlignLeft().OneLine().Plus(new ShowFullCollection()), Unfound()))).Named("Inventory");

    /// <summary>The four slots, two on either side of the fighter.</summary>
    public static RectNode Slots(SceneObject helmet, SceneObject armour, SceneObject weapon, SceneObject shield) =>
        Box(Column(24, helmet, weapon).AtLeft(6, 150), Column(24, armour, shield).AtRight(6, 150));

    /// <summary>Two bars on one track, in the theme's colours.</summary>
    public static RectNode Bars(PowerBars bars, out Image saved, out Image tried)
    {
        (bars._savedColor, bars._savedColorUp, bars._savedColorDown) = (Theme.Gold, Theme.Gold, Theme.Gold);
        (bars._plusColor, bars._minusColor, bars.astrologuColor) = (Theme.Good, Theme.Bad, Theme.Of(Rarities.Epic));
        return Box(saved = Overlay(Skin.BarFill).Fill(3), tried = Overlay(Skin.BarFill).Fill(3)).High(18).Wide().Skinned(Skin.Track);
    }

    static ShowEquipItem Equipment() => Make<ShowEquipItem>(e => Slots(
        e.helmet = ItemCards.Slot(),
        e.armor = Narrowing<ArmorInventorySelectButton>(ItemCards.Slot()),
        e.rightArm = Narrowing<WeaponInventorySelectButton>(ItemCards.Slot()),
        e.leftArm = Narrowing<ShieldsInventorySelectButton>(ItemCards.Slot())));

    /// <summary>Has a slot narrow the grid to what goes in it, and keeps its face as it was.</summary>
    static ShowProgressItemModel Narrowing<T>(ShowProgressItemModel slot) where T : InventorySelectButton, new()
    {
        var face = slot.Require<Image>();
        slot.Node.Add(new T { currentButton = slot.Require<Button>(), currentImage = face, activeColor = face.Color, inactiveColor = face.Color });
        return slot;
    }

    /// <summary>The attack and the armour side by side, on the panel below the fighter.</summary>
    public static RectNode Powers(Func<CharParamTypes, SceneObject> power) => Panel(Row(20, power(CharParamTypes.Strength), power(CharParamTypes.Armor))).Padded(16, 10);

    /// <summary>The icon of attack or armour beside a line with its name, over its bars.</summary>
    public static RectNode Power(CharParamTypes type, RectNode line, SceneObject bars) =>
        Row(Icon(type == CharParamTypes.Armor ? "defence" : "attack", 44), Column(2, line, bars).Wide()).Sized(204);

    public static Label PowerName(CharParamTypes type) => Small(type == CharParamTypes.Armor ? "stat@armour" : "stat@attack").OneLine();

    static RectNode Power(CharParamTypes type) => Power(type, Row(PowerName(type), Figure(type)),
        Make<ShowerParametersDelta>(d => Bars(d, out d.currentImage, out d.newParametersImage).Set(_ => d.currentParametersType = type)));

    /// <summary>A figure of attack or armour with its difference, which the try-on watcher refreshes.</summary>
    static ShowerParamsProgressItem Figure(CharParamTypes type) => Make<ShowerParamsProgressItem>(f =>
        Row(6, f.allStatText = Number().Pt(24), f.addStatText = Number().Pt(18)).AlignLeft()
            .Set(_ => (f.paramTypes, f.isAutoUpdate, f.colorUp, f.colorDown) = (type, false, Theme.Good, Theme.Bad)));

    static SelectInventoryTypeController Kinds() => Make<SelectInventoryTypeController>(k => Row(4,
        k.weaponsSelection = Kind("sword", out k.weaponsSelectionImage),
        k.armorsSelection = Kind("armour", out k.armorsSelectionImage).Tagged(UiManageableElementType.ArmorButton),
        k.shieldsSelection = Kind("shield", out k.shieldsSelectionImage),
        k.helmetsSelection = Kind("helmet", out k.helmetsSelectionImage)));

    static Button Kind(string icon, out Image lit) => Box(lit = Overlay(Skin.TabOn), Icon(icon, 32)).Sized(64, 44).Skinned(Skin.TabOff).Clickable();

    static ChangeSortInventoryController Sorting() => Make<ChangeSortInventoryController>(s =>
        Button(Tone.Quiet, Icon("sort", 26), s.currentText = Caption().Pt(15)).Padded(12, 2).Sized(200, 44));

    static ChangeShowNotAvailableItemsButton Unfound() => Make<ChangeShowNotAvailableItemsButton>(b => b.currentButton = Row(
        Text("inventory@showUnfound").Pt(16).OneLine(),
        Box(b.currentImage = Icon("check", 30).AtCenter(2, 2)).Sized(28, 28).Skinned(Skin.Track)).Clickable());

    static ScrollView Items()
    {
        var grid = Grid(ItemCards.CellWidth, ItemCards.CellHeight).InColumns(3).Spaced(14).Padded(12);
        var scroll = Scroll(grid);
        var inventory = grid.Add(new ShowInventory
        {
            templateItem = ItemCards.Cell(),
            templateForSelectedItem = ItemCards.Raised(),
            scrollRect = scroll,
            viewPort = scroll.Viewport,
            inventoryFade = Overlay(null, Theme.Ink.WithAlpha(0.6f)).Node,
            blockElement = Solid(Color.Clear).Node.Add(new PointerTrigger()),
        });
        scroll.Viewport.With(inventory.inventoryFade, inventory.blockElement.Node);
        return scroll;
    }
}
