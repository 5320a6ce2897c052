using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The parts that the cards and windows of offers share.</summary>
public static class OfferParts
{
    const string Free = "store@price@free";

    /// <summary>A card as tall as a pad: a title, goods in a turning light, and a foot 84 high that the other parts fill.</summary>
    public static RectNode Poster(Rarities frame, float width, Label title, SceneObject goods, params SceneObject?[] parts) => Box(
    [
        Overlay(Skin.Card(frame)),
        Box(Radiance(520, Theme.Of(frame))).Fill(6).Clipped(),
        title.AlongTop(52, 16),
        goods.Fill(new Insets(14, 68, 14, 80)),
        .. parts,
    ]).Sized(width, ShopScreen.PadHeight);

    public static SpecOfferBackAnimation Radiance(float size, Color color) => Make<SpecOfferBackAnimation>(a => Box(
        a.backMainImage = Beams(size, color.WithAlpha(0.16f)),
        a.backThirdImage = Beams(size * 0.8f, (color * 0.3f).WithAlpha(0)),
        Glow(size * 0.6f, color.WithAlpha(0.2f))));

    /// <summary>The foot of a card that is itself the button.</summary>
    public static RectNode FreeBar() => Row(Caption(Free).Pt(24)).Skinned(Skin.Button(Tone.Confirm)).Plus(Gleam()).AlongBottom(56, 16);

    public static RectNode SoldBar() => Row(Icon("check", 34), Caption("store@soldOut")).Skinned(Skin.Well).AlongBottom(56, 16).Hidden();

    public static Button FreeButton() => FreeButton(Text());

    /// <summary>A button whose caption, where a price would stand, says that the offer is free.</summary>
    public static Button FreeButton(Label caption) => Button(caption.Set(label => label.Key = Free), Tone.Confirm).AtLeast(0).Plus(Gleam());

    /// <summary>The main button of an offer's window.</summary>
    public static Button TakeButton() => Button("offer@takeFree", Tone.Primary).Sized(300, 60).Plus(Gleam());

    /// <summary>How many times its usual worth the offer holds.</summary>
    public static RectNode Worth(Label figure, float size = 68, string wordKey = "offer@value") => Box(
        Overlay(Skin.Medallion(Tone.Danger)),
        Column(-6, figure.Pt(size * 0.33f), Number().Pt(14).Set(word => word.Key = wordKey)).AtCenter()).Sized(size, size).Turned(10);

    /// <summary>Narrows a poster's title so that a <see cref="Worth"/> on the card's corner covers neither of its ends.</summary>
    public static void ClearOfWorth(Label title, float size = 68) => title.Outer.SizeDelta = title.Outer.SizeDelta with { X = -2 * size };

    /// <summary>An amount of gold or gems as a pile over its figure.</summary>
    public static CurrencyView Pile(float size) => Make<CurrencyView>(v =>
        Column(0, v.currencyIcon = Icon(null, size), v.currencyAmountText = Number().Pt(24).Tinted(Theme.Gold))).Set(v => v.UsePlusSign = true);

    /// <summary>Upgrade points, in the manner of a <see cref="Pile"/>.</summary>
    public static RectNode Points(Label figure, float size) =>
        Column(0, Box(Icon("upgrade_points", size * 0.72f).AtCenter()).Sized(size, size), figure.Pt(24).Tinted(Theme.Gold));

    public static Image Loader() => Spinner().AtCenter().Hidden();

    public static Button TestButton() => IconButton("bug", Tone.Quiet, 36).AtTopRight(10, 10).Hidden();

    static Image Beams(float size, Color color) => Overlay(Skin.Rays, color).Sized(size, size).AtCenter().Set(beams => beams.IsAdditive = true);

    static SpecOfferBuyButtonAnimation Gleam() => Make<SpecOfferBuyButtonAnimation>(a => Box(
        a.flashlightImage = Overlay(Skin.Band, Color.White.WithAlpha(0.3f)).Sized(80, 64).AtCenter(-260).Set(band => band.IsAdditive = true)).Fill(5).Clipped());
}
