using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Content.Screens.Store;

/// <summary>The shop: a navigation bar, and pads side by side in one scroll view.</summary>
public sealed class ShopScreen : IContentPack
{
    /// <summary>The room that a pad has below its heading.</summary>
    public const float PadHeight = 436;

    const float PadGap = 40;

    public void Register() => MenuWindows.Register(UiManageablePanelType.StoreWindow, Shop, HeaderElementType.Gems, HeaderElementType.FilterElement);

    /// <summary>A section of the shop: a heading with anything that goes beside it, over its cards.</summary>
    public static RectNode Pad(ShopPad id, Words title, SceneObject cards, params SceneObject?[] besideTitle) =>
        Column(6, Row([Section(title).Wide(), .. besideTitle]).High(40), cards).Stretched().Plus(new ShopPadMarker { shopPad = id });

    /// <summary>From left to right. Gold stays last and offers first, because the bar takes those for the two ends.</summary>
    static SceneObject[] Pads(ShopDetailedViewWindow confirmation) =>
    [
        SpecialPads.Special(),
        BundlePads.LeaguePacks(),
        SpecialPads.Limited(),
        MerchantPads.Merchant(),
        BundlePads.Bundles(),
        HiddenPads.StarterPacks(),
        HiddenPads.Subscriptions(),
        ShopPads.DailyOffers(confirmation),
        ShopPads.Chests(),
        BundlePads.BonusCards(),
        BundlePads.Sets(),
        CurrencyPads.GemsForAds(),
        CurrencyPads.Gems(),
        CurrencyPads.Gold(confirmation),
    ];

    /// <summary>In the order of their pads. One whose pad is away, having nothing to offer, leads to the start of the store.</summary>
    static Button[] NavigationButtons() =>
    [
        NavigationButton(ShopPad.InApps, "shop@offers", "sale"),
        NavigationButton(ShopPad.InAppsOfferChests, "shop@leaguePacks", "laurel"),
        NavigationButton(ShopPad.LimitedOffers, "shop@limited", "hourglass"),
        NavigationButton(ShopPad.StarterBundles, "shop@bundles", "chest_gold"),
        NavigationButton(ShopPad.DailyOffers, "shop@daily", "cards", new UINotification_ShopDailyOfferTab()),
        NavigationButton(ShopPad.Chests, "shop@chests", "chest", new UINotification_Chest10League()),
        NavigationButton(ShopPad.SetOffers, "shop@sets", "gift"),
        NavigationButton(ShopPad.GemsForAds, "shop@freeGems", "ad", new UINotification_GemsForAdsButton()),
        NavigationButton(ShopPad.Gems, "store@gems", "gems"),
        NavigationButton(ShopPad.Gold, "goldShopBtn", "gold_pile"),
    ];

    static ShopWindow Shop() => Make<ShopWindow>(w =>
    {
        var confirmation = Confirmation();
        // The pads that reach past either end of the view fade into the well there rather than stopping at a hard line.
        var pads = Scroll(Row(PadGap, Pads(confirmation)).Padded(16, 4)).FadingEnds(Color.Hex(0x16100C));
        return FixedWindow("menu@store", keepsWidth: false, Row(12, w.navigation = Navigation(pads), Well(pads).Padded(4).Grow()).Grow())
            .Set(window => FrameOf(window).Padded(new Insets(24, 40, 24, 20))).Plus(confirmation);
    });

    static ShopNavigationPanel Navigation(ScrollView pads) => Make<ShopNavigationPanel>(bar => Column(0,
        [bar.selectedFront = Overlay(Skin.TabOn).Sized(0, 0).AtCenter().RectNode, .. bar.navButtons = NavigationButtons()])
        .Skinned(Skin.Well).Sized(188).Tall()).Set(bar => bar.scrollRect = pads);

    static Button NavigationButton(ShopPad pad, string key, string icon, AttentionBadge? badge = null)
    {
        var picture = badge == null ? Icon(icon, 44) : Icon(icon, 44).Badged(badge);
        return Row(10, picture, Caption(key).Pt(17).AlignLeft(), new Image { Color = Color.Clear }).Padded(12, 0).High(44).Grow().Named(key)
            .Plus(new ShopPadMarker { shopPad = pad }).Clickable();
    }

    static ShopDetailedViewWindow Confirmation() => Make<ShopDetailedViewWindow>(w =>
        Box(Backdrop().Set(w.closeButtons.Add), w.container = Box().Sized(0, 0).AtCenter(0, 70)).Hidden())
        .Set(w => (w.scaleAnimationCurve, w.moveAnimationCurve) = (Curve.Smooth((0, 1), (0.7f, 1.48f), (1, 1.4f)), Curve.EaseInOut));
}
