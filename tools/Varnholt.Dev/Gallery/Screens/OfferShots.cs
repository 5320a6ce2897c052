/*
 * Draws the offers as pictures: offer pads in the store window, and offer windows opened straight
 * from the menu. Pad shots go through AtPad, which opens the store at the pad and hands the rest
 * to WithOffers; that one starts the session with a league and a promotion already set. The shots
 * made with MenuShots.InMenu bypass both helpers, so they get neither the league nor the promotion
 * from here. Each script only brings about the state to be seen, and the helper around it lets
 * time pass.
 */
using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The offers' pads, popups and menu buttons, and the pads that the shop hides.</summary>
sealed class OfferShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        WithOffers("offers-menu", _ => { }),
        AtPad("offers-special", ShopPad.InApps),
        AtPad("offers-special-window", ShopPad.InApps, studio => studio.Click("SpecialOfferCard/openFullScreenButton")),
        // A filter under which the catalogue holds no special offer.
        AtPad("offers-special-weapons", ShopPad.InApps, studio =>
        {
            studio.Click("FilterActiveController");
            studio.Click("filter@weapon@armour");
        }),
        AtPad("offers-league", ShopPad.InAppsOfferChests),
        AtPad("offers-limited", ShopPad.LimitedOffers, _ => PlayerDataManager.SetLimitedOfferProperty(LimitedOfferType.Centurion)),
        AtPad("offers-bundles", ShopPad.StarterBundles),
        AtPad("offers-sets", ShopPad.SetOffers),
        AtPad("offers-bonus-cards", ShopPad.Chests, studio =>
        {
            studio.Click("BuyTournamentCardButton/button");
            // The yes button is reached through the card button's own buyPanel field, so no path
            // to the question has to be spelled out.
            studio.Click(studio.WaitFor<BuyTournamentCardButton>().buyPanel.yesButton);
        }),
        MenuShots.InMenu("offers-chest-slot", UiManageablePanelType.MoreChestsSlot, new() { inAppOfferType = InAppOfferType.OpenSlot5 }),
        MenuShots.InMenu("offers-expert", UiManageablePanelType.NotifyOfferBundleExpert),
        // Once the first day has gone, the base pack in its own row.
        MenuShots.InMenu("offers-expert-base", _ =>
        {
            // The shift comes before ShowWindow, so the window opens with the first day already
            // spent.
            PlayerDataManager.ChangeAdminTutorialEndTime(-NewOffersDataManager.OFFER_BUNDLES_DURATION_24H);
            MainMenuManager.Inst.ShowWindow(UiManageablePanelType.NotifyOfferBundleExpert);
        }),
        MenuShots.InMenu("offers-newcomers", _ => NewcomersSetWindow.Open()),
        MenuShots.InMenu("offers-promotion-notice", _ => TournamentRewardWindow.ShowRewardWindow(PromotionsManager.Notice(), null)),
        MenuShots.InMenu("offers-subscription-popup", _ => Resources.Require<Node>(OfferPopups.SubscriptionOfferPath).ShowAsOverlay()),
        MenuShots.InMenu("offers-subscription", _ => Resources.Require<Node>(OfferPopups.SubscribePath).ShowAsOverlay()),
        MenuShots.InMenu("offers-hidden-pads", _ => Show(Unhidden<PanelStarterPacks>(HiddenPads.StarterPacks()), Unhidden<ShopSubscribeShowerPad>(HiddenPads.Subscriptions()))),
    ];

    static Shot WithOffers(string name, Action<Studio> script) => new(name, studio =>
    {
        // The league and the promotion are handed to StartInMenu as its callback, so they belong
        // to the start of the session and the script finds them in place.
        studio.StartInMenu(() =>
        {
            OffersJourney.EnterEighthLeague();
            OffersJourney.StartPromotion(PromotionType.DoubleGems);
        });
        script(studio);
        studio.Run(1.5f);
    });

    static Shot AtPad(string name, ShopPad pad, Action<Studio>? script = null) => WithOffers(name, studio =>
    {
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = pad });
        studio.Run(1);
        // The script runs with the pad already open; the limited offer, for one, is set only after
        // its pad has been shown.
        script?.Invoke(studio);
    });

    /// <summary>
    /// Switches off the pad's T, the component that would hide it, and returns the same pad so that
    /// it can go straight into Show.
    /// </summary>
    static RectNode Unhidden<T>(RectNode pad) where T : Component => pad.Set(_ => pad.Require<T>().IsEnabled = false);

    static void Show(params SceneObject[] parts) => MainMenuManager.Inst.ShowWindow(Window("menu@store", Row(16, parts)));
}
