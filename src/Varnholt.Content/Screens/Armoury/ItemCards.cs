using Varnholt.Game.Ui.Inventory.Cards;
using Varnholt.Game.Ui.Inventory.Figures;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The templates of the item card.</summary>
public sealed class ItemCards : IContentPack
{
    public const float CellWidth = 168, CellHeight = 184;

    public void Register() => Resources.Register(SpriteRaritiesItemsAsset.Path, () => new SpriteRaritiesItemsAsset
    {
        rarityItemSprites = [.. Enum.GetValues<Rarities>().Except([Rarities.None]).Select(rarity => new RarityItemSprite(rarity, Skin.Card(rarity), Theme.Of(rarity)))],
    });

    /// <summary>A picture on its rarity's back, with a line for an amount; for rewards and lists of prizes.</summary>
    public static ShowProgressItemModel Plain(float width = 112, float height = 124) => Make<ShowProgressItemModel>(c =>
        Face(c, c.icon = Picture().Fill(6), c.additionText = Number().AtBottom(0, 4).Hidden()).Sized(width, height));

    /// <summary>A slot of a fighter's equipment.</summary>
    public static ShowProgressItemModel Slot(float size = 104) => Make<ShowProgressItemModel>(c => Box(
        c.icon = Picture().Fill(8).Plus(Level(c).AtBottom(0, -16)))
        .Sized(size, size * 1.08f).Skinned(c.defaultSprite = Skin.Card(Rarities.None)).Clickable()
        .Set(button => c.backImage = button.Require<Image>()));

    /// <summary>A cell of the inventory: name, picture, level and cards.</summary>
    public static ShowProgressItemModel Cell() => Make<ShowProgressItemModel>(c => Box(Detailed(c), new Button()).Sized(CellWidth, CellHeight));

    /// <summary>A cell lifted out of the grid, with its commands hanging below it.</summary>
    public static ShowProgressItemModel Raised() => Make<ShowProgressItemModel>(c => Box(
        c.buttonPanel = Commands(c),
        Halo(),
        Detailed(c),
        new Button { ShowsState = false }).Sized(CellWidth, CellHeight)).Named("RaisedCard");

    /// <summary>The fill of a bar of cards that suffice, with an arrow at its end.</summary>
    internal static RectNode ReadyMark(float height) =>
        Box(Overlay(Skin.BarFill, Theme.Laurel * 1.3f).Fill(3),
            Box(Icon("arrow_up", height * 1.5f)).Sized(height, height).AtLeft(0, 3)).ClickThrough();

    static RectNode Detailed(ShowProgressItemModel c) => Box(
        Face(c,
            c.icon = Picture().Fill(new Insets(12, 38, 12, 34)),
            c.itemName = Text().Pt(15).Bold().Outlined().AlongTop(38, 8).Set(name => name.LineSpacing = 1.05f),
            Level(c).AtBottomRight(10, 38),
            Progress(c, 24).AlongBottom(24, 10)),
        c.equipElement = Portrait(34, "check").AtTopLeft(10, 46).Outer,
        Padlock(c, 52)).Set(visuals =>
        {
            (c.isNeedShowName, c.tutorialItem) = (true, true);
            c.canvasGroup = visuals.Add(new OpacityGroup());
        });

    static RectNode Face(ShowProgressItemModel c, params SceneObject?[] parts) =>
        Box(parts).Skinned(c.defaultSprite = Skin.Card(Rarities.None)).Set(face => c.backImage = face.Require<Image>());

    static RectNode Level(ShowProgressItemModel c) => Tag(c.levelText = Number(), Tone.Quiet).High(24);

    static Image Progress(ShowProgressItemModel c, float height) =>
        c.sliderCardImage = Bar(Theme.Azure, height, c.upgradeArrow = ReadyMark(height), c.countCard = Number());

    static Node Padlock(ShowProgressItemModel c, float size) => c.lockedElement = Icon("lock", size).AtCenter().Hidden().Node;

    static RectNode Commands(ShowProgressItemModel c) => HangingBelow(CellWidth, CellHeight,
        c.infoButton = Command(Tone.Info, Caption("item@info").Pt(17)),
        c.upgradeButton = Command(Tone.Primary, Column(0, Caption("item@upgrade").Pt(16).OneLine(), c.priceText = Price(c.currencyIcon = Icon(null, 20), 16)))
            .High(58),
        c.equipButton = Command(Tone.Confirm, Caption("item@equip").Pt(17)),
        c.unEquipButton = Command(Tone.Quiet, Caption("item@unequip").Pt(17)),
        c.equippedPanel = EquippedNote().High(36));

    /// <summary>The panel of commands that hangs below a raised card of the given size, the card showing through its top.</summary>
    internal static RectNode HangingBelow(float cardWidth, float cardHeight, params SceneObject?[] commands) =>
        Panel(commands).Spaced(6).Padded(new Insets(10, cardHeight + 16, 10, 10)).Sized(cardWidth + 16).AtTop(0, -8);

    internal static Button Command(Tone tone, params SceneObject[] parts) => Button(tone, parts).Padded(8, 2).High(48).Wide();

    internal static RectNode EquippedNote() => Row(6, Icon("check", 24), Text("item@equipped").Bold().OneLine().Tinted(Theme.Good));
}
