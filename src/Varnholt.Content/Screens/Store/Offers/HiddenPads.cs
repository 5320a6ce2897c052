/*
 * Builds the subscription pad, which leads to the window at OfferPopups.SubscribePath, and the
 * starter pad with its two purchase cards. Both cards are posters that act as buttons and get
 * their goods from Items, which looks up the offer's reward profile and makes one ItemView for
 * each card in it. The bow's card can also be used outside its pad.
 */
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Content.Screens.Store.Offers;

/// <summary>The pads that the shop holds but hides as it opens.</summary>
public static class HiddenPads
{
    public static RectNode Subscriptions() => ShopScreen.Pad(ShopPad.Subscriptions, "subscription@title",
        Poster(Rarities.Epic, 280, Heading("subscription@title"), Picture("crown"),
            Button("subscription@see", Tone.Confirm).AlongBottom(56, 16)
                .Opens(OfferPopups.SubscribePath, new() { openSettings = OpenSettings.OverAllWindowsAboveHeader })))
        .Plus(new ShopSubscribeShowerPad(), new HideForIOS());

    public static RectNode StarterPacks() => ShopScreen.Pad(ShopPad.CenturionOffer, "shop@starterPacks", Row(10, Centurion(), Bow()),
        Make<StarterPackTimer>(t => t.timerText = Countdown())).Plus(new PanelStarterPacks());

    /// <summary>
    /// Items reads typePurchasing from the component just made, so the goods shown follow the value
    /// that CenturionPurchase starts with. Assigning another type afterwards would not change them.
    /// </summary>
    static CenturionPurchase Centurion() => Make<CenturionPurchase>(c => Poster(Rarities.Epic, 340, Heading("armor@centurion"),
        Items(c.typePurchasing), c.costRect = FreeBar(), c.soldRect = SoldBar(), c.spinnerLoader = Loader().Node).Clickable());

    /// <summary>The savage bow's own card, which says when it is taken.</summary>
    public static CheckInAppSold Bow() => Make<CheckInAppSold>(c =>
    {
        var title = Make<ComposedLocalization>(t => t.text = Heading()).Set(t => (t.key1, t.separator, t.key2) = ("shop@special", ": ", "bow4@name"));
        // The offer is kept in a local because the goods, the purchase component and the sold
        // message must all name the same one. The loader is likewise shared by the poster and the
        // purchase component.
        var (offer, loader) = (c.offer = InAppOfferType.Bow4, Loader());
        var card = Poster(Rarities.Legendary, 280, title.text, Items(offer), c.costRect = FreeBar(), c.soldRect = SoldBar(), loader).Clickable();
        return card.Plus(
            new AddPurchasingIfNotSoldYet { typePurchasing = offer, spinnerLoader = loader.Node },
            new ShowShopMessageIfSold { button = card, offer = offer });
    });

    /// <summary>
    /// Shows the reward's cards alone; any currency in the same reward gets no picture here.
    /// </summary>
    static RectNode Items(InAppOfferType offer) =>
        Row([.. InAppsOfferData.GetRewardProfile(offer).RewardModel.RewardCardProperties.Select(cards => Item(cards.BaseProfileId))]);

    /// <summary>
    /// The view is built without an item, and InitItemView carries the profile id that says which
    /// one it is to show.
    /// </summary>
    static ItemView Item(int id) => Make<ItemView>(v => Box(v.backImage = Overlay(null), v.icon = Picture().Fill(12)).Sized(144, 192))
        .Plus(new InitItemView { itemProfileId = id });
}
