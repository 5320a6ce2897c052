/*
 * Registers one popup that holds three alternative bodies: an exchange for another currency, a way
 * to the shop, and a space for a purchase. Deficit builds them all and stores each container in
 * the panel's fields, so the panel can switch between them without rebuilding.
 */
using Varnholt.Game.Ui.Store.Payment;

namespace Varnholt.Content.Screens.Store;

/// <summary>The window for a price that the player cannot pay.</summary>
public sealed class DeficitScreen : IContentPack
{
    public void Register() => Resources.Register(BuyDeficitCurrencyPanel.SpecialOfferWindowResources, Deficit);

    /// <summary>
    /// The layer is 10 above Layer.Popup, so this window draws over popups on that layer. The close
    /// button and the backdrop both join cancelButtons, and so cancel alike.
    /// </summary>
    static BuyDeficitCurrencyPanel Deficit() => Make<BuyDeficitCurrencyPanel>(p => Screen(Layer.Popup + 10, Dialog(p.titleText = Text(), 560,
        p.convertContainer = Column(12,
            Showcase(Icon("Pictures/Gold3", 170), Theme.Gold),
            Row(p.buyText = Heading().Pt(26).OneLine(), p.buyImage = Icon(null, 34)),
            p.convertButton = Button(Tone.Confirm, Caption("deficit@exchange"), p.priceText = Price(p.priceImage = Icon(null, 32), 22)).Sized(280)),
        p.toShopContainer = Column(12,
            Showcase(Icon("Pictures/Gems3", 150), Theme.Violet),
            p.goToShop = Button("deficit@shop", Tone.Primary, "store").Sized(280)),
        p.purchaseContainer = Box(StillRays(400, Theme.Violet), Glow(320, Theme.Violet)).High(330),
        CloseButton().Set(p.cancelButtons.Add)).WithBackdrop(p.cancelButtons.Add))).Set(p => p.iapPrefab = GemPack());

    static RectNode Showcase(Image picture, Color light) => Box(StillRays(300, light), Glow(220, light), picture.AtCenter()).Sized(240, 160);

    /// <summary>
    /// A template: its picture box is left empty and its gain icon has no image, so both must be
    /// filled for the pack on sale.
    /// </summary>
    static IApCard GemPack() => Make<IApCard>(c => Card(Rarities.Epic,
        c.highLight = Halo().Node,
        c.currencyGainText = Price(c.currencyGainImage = Icon(null, 28)),
        c.offerImageContainer = Box().Sized(130, 116),
        c.buyButton = Button("store@price@free", Tone.Confirm).High(42),
        c.bestOfferBand = Tag("store@bestOffer").AtTop(0, -14),
        c.spinnerLoader = Spinner().AtCenter().Hidden().Node).Sized(176, 224).AtCenter());
}
