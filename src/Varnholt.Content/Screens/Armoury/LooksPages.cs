/*
 * Builds the barber's page and the colour pages, each around a window component whose fields are
 * filled as its layout is written. Colors and ColoursAlone share ColourParts and Templates and
 * differ in their surroundings: a page below the profile's tabs, or a full-height sheet with a
 * button to go on. The barber's page leads to the sheet through SkinColourButton, which looks it
 * up by SkinColoursPath. Chooser makes one block for hair and one for beard, and GradientSlider
 * gives both their colour track.
 */
using Varnholt.Game.Ui.Inventory.Hair;
using Varnholt.Game.Ui.Menu.Entries;
using Varnholt.Game.Ui.Menu.Profile;

namespace Varnholt.Content.Screens.Armoury;

/// <summary>The profile window's pages for hair and beard, and for the colours of skin and armour.</summary>
public static class LooksPages
{
    /// <summary>
    /// Handed to the panel together with Currency.Gold at the end of Barber, so the amount and its
    /// currency are set in one place.
    /// </summary>
    const int BarberPrice = 100;
    const float TabWidth = 220;

    /// <summary>
    /// The sheet of colours is registered and required under this one key. It must be registered by
    /// the time SkinColourButton asks for it, since the lookup is a Require.
    /// </summary>
    public const string SkinColoursPath = "Menu/SkinColours";

    /// <summary>The colours as a page of the profile window.</summary>
    public static ChangeSkinWindow Colors() => Make<ChangeSkinWindow>(w => Box(Sidebar.Page(ColourParts(w))).Set(_ => Templates(w)));

    /// <summary>The colours as a window of their own, which the barber's page opens on the fighter's skin.</summary>
    public static ChangeSkinWindow ColoursAlone() => Make<ChangeSkinWindow>(w => Box(Sidebar.Sheet(
        [.. ColourParts(w), Button("continue").Sized(240).Plus(new ShowPrevMenuBtn())])).Set(_ => Templates(w)));

    /// <summary>
    /// Makes new nodes on each call, so the page and the sheet never share any. The note about
    /// missing armour and the apply and buy buttons lie in one box 60 high, one over another, and
    /// none is hidden here.
    /// </summary>
    static SceneObject[] ColourParts(ChangeSkinWindow w) =>
    [
        w._selectorTabs = ColorTabs(),
        Well(w.skinItemsContainer = Grid(130, 116).InColumns(4).Spaced(8).Aligned(Alignment.Center).Grow()).Grow(),
        Box(w.emptyPanel = Text("need@equip@armor").Tinted(Theme.Bad).Node,
            w.acceptSkinButton = Button("btn_apply", Tone.Confirm).Sized(280, 58).AtCenter().Tagged(UiManageableElementType.SkinViewButtonApply),
            w.buySkinButton = Button(Tone.Primary, Caption("looks@buy"), w.costText = Price(w.currencyImage = Icon(null, 28))).Sized(280, 58).AtCenter()
                .Tagged(UiManageableElementType.BuyButton)).High(60),
    ];

    /// <summary>
    /// The grid in ColourParts is made empty; this gives the window the swatch and the choice frame
    /// as its prefabs.
    /// </summary>
    static void Templates(ChangeSkinWindow w) => (w.changeSkinItemPrefab, w.selectionFramePrefab) = (Swatch(), Sidebar.ChoiceFrame());

    /// <summary>Opens the colours of the fighter's skin.</summary>
    static Button SkinColourButton() => Make<ToSkinColorChangeButton>(b =>
        (b.toSkinChangeButton = Button("looks@skinColour", Tone.Info, "face").Sized(220, 64)).Set(_ => b.skinChangeWindow = Resources.Require<Node>(SkinColoursPath)))
        .toSkinChangeButton;

    /// <summary>The barber's page of the profile window: the hairstyle panel is the page itself, so that the window's back step reaches it.</summary>
    public static HairstylePanel Barber() => Make<HairstylePanel>(p => Box(
        Sidebar.AroundFighter(Row(12, HelmetSwitch(), SkinColourButton()).AtBottom()),
        Sidebar.Page(
            Chooser(CustomizeTypeUi.Hair, "hair", new ShowCurrentIndexHair(), new ShowCurrentColorHair(), out p.selectTypeHair, out p.selectColorHair),
            Chooser(CustomizeTypeUi.Beard, "beard", new ShowCurrentIndexBeard(), new ShowCurrentColorBeard(), out p.selectTypeBeard, out p.selectColorBeard),
            Row(16,
                p.randomizeButton = Button("looks@random", Tone.Info, "refresh").Sized(240, 58),
                Box(p.applyButton = Button(Tone.Confirm, Icon("beard", 36), p.priceText = Price(p.priceSprite = Icon(null, 30), 24)).Fill().Hidden()
                        .Tagged(UiManageableElementType.BeardHairBuyButton)).Sized(280, 58)).High(72)))
        .Set(_ => (p.priceCustomize, p.currencyCustomize) = (BarberPrice, Currency.Gold)));

    /// <summary>
    /// Returns the block and hands its two slider components back through out parameters, which
    /// Barber passes straight into the panel's fields. The name picks both the portrait and the
    /// heading: "beard" gives the key "looks@beard".
    /// </summary>
    static RectNode Chooser(
        CustomizeTypeUi type, string name, Component savedIndex, Component savedColor, out SliderSelectTypeCustomize style, out SliderSelectColorCustomize color)
    {
        // Made ahead of the row because two places need the same label: the style slider holds it
        // as its text, and the row shows it after the right arrow.
        var number = Number().Pt(24);
        style = Slider().Set(slider => slider.IsWholeNumbers = true).Node.Add(new SliderSelectTypeCustomize { type = type, currentText = number });
        color = GradientSlider(out var gradient).Node.Add(new SliderSelectColorCustomize { type = type, gradient = gradient });
        // Kept in a variable because just the beard's right arrow gets a tag; the hair's goes into
        // the row as it is.
        var next = IconButton("right").OnClick(style.IncreaseValue);
        return Well(
            Row(10, Portrait(56, name), Heading($"looks@{name}").Pt(24).AlignLeft().OneLine(), Pill(
                Small("looks@worn").OneLine(), Number().Pt(16).Plus(savedIndex), Picture(Skin.Circle, 20, 20).Plus(savedColor))),
            Row(Text("looks@style").Sized(84).AlignLeft(), IconButton("left").OnClick(style.DecreaseValue), style,
                type == CustomizeTypeUi.Beard ? next.Tagged(UiManageableElementType.BeardChangeButton) : next, number.Sized(36)),
            Row(Text("looks@colour").Sized(84).AlignLeft(), color)).Padded(18, 12).Spaced(14).Grow();
    }

    /// <summary>A slider whose track is painted with the colours that it chooses from.</summary>
    public static Slider GradientSlider(out GradientEffect gradient)
    {
        // The knob is 36 wide and its box is inset by 18, half of that, which leaves room for half
        // a knob past either end. The slider gets the knob's rectangle as its handle, so the knob
        // has to exist first.
        var knob = Picture(Skin.Knob, 36, 36).AtCenter();
        return Box(new Image { Color = Color.Clear },
                Box(Overlay(null).Fill(4).Plus(gradient = new())).Skinned(Skin.Track).Fill(new Insets(6, 6)),
                Box(knob).Fill(new Insets(18, 0)))
            .High(42).Wide().Add(new Slider { Handle = knob.RectNode });
    }

    /// <summary>
    /// The icon, not the box round it, takes the click and carries the switch; the overlay behind
    /// it just lends the look of a button.
    /// </summary>
    static RectNode HelmetSwitch() => Box(Overlay(Skin.Button(Tone.Info)),
        Icon("helmet", 52).Clickable().Plus(new HelmetActiveButton { activeSprite = SpriteOf("helmet"), disableSprite = SpriteOf("face") })).Sized(64, 64);

    static SelectorTabs ColorTabs() => SlidingTabs.Build(TabWidth, SlidingTabs.Tab("looks@armour", "armour"), SlidingTabs.Tab("looks@skin", "face"))
        .Tagged(UiManageableElementType.ReskinWindowTabs);

    /// <summary>
    /// The plain row skin is assigned while the background is made, so what is shown at first and
    /// what is kept as defaultSprite are the same. The tinted circle and the full picture share the
    /// centre at a size of 74, and the picture starts empty.
    /// </summary>
    static ChangeSkinItemView Swatch() => Make<ChangeSkinItemView>(v => v.selectButton = Box(
        v.backImage = Overlay(v.defaultSprite = Skin.Row),
        v.colorImagePanel = Box(
            v.colorImage = Overlay(Skin.Circle).Fill(5).Set(paint => paint.Shading = new(Color.White, Color.White * 0.72f)),
            Overlay(Skin.Rim(Tone.Quiet))).Sized(74, 74).AtCenter(),
        v.fullImage = Icon(null, 74).AtCenter()).Clickable().Tagged(UiManageableElementType.SkinViewButton)
        .Set(_ => v.availableSprite = Skin.RowLit));
}
