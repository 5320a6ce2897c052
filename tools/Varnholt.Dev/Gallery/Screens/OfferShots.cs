using Varnholt.Content.Screens.Menu;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;
using static Varnholt.Content.Screens.Store.Offers.OfferParts;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The offers' pads, popups and menu buttons, and the cards that the shop hides or never fills.</summary>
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
            studio.Click(studio.WaitFor<BuyTournamentCardButton>().buyPanel.yesButton);
        }),
        MenuShots.InMenu("offers-chest-slot", UiManageablePanelType.MoreChestsSlot, new() { inAppOfferType = InAppOfferType.OpenSlot5 }),
        MenuShots.InMenu("offers-expert", UiManageablePanelType.NotifyOfferBundleExpert),
        MenuShots.InMenu("offers-newcomers", _ => NewcomersSetWindow.Open()),
        MenuShots.InMenu("offers-promotion-notice", _ => TournamentRewardWindow.ShowRewardWindow(PromotionsManager.Notice(), null)),
        MenuShots.InMenu("offers-subscription-popup", _ => Resources.Require<Node>(OfferPopups.SubscriptionOfferPath).ShowAsOverlay()),
        MenuShots.InMenu("offers-subscription", _ => Resources.Require<Node>(OfferPopups.SubscribePath).ShowAsOverlay()),
        MenuShots.InMenu("offers-hidden-pads", _ => Show(Unhidden<PanelStarterPacks>(HiddenPads.StarterPacks()), Unhidden<ShopSubscribeShowerPad>(HiddenPads.Subscriptions()))),
        MenuShots.InMenu("offers-spares", _ => ShowSpares()),
    ];

    static Shot WithOffers(string name, Action<Studio> script) => new(name, studio =>
    {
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
        script?.Invoke(studio);
    });

    static RectNode Unhidden<T>(RectNode pad) where T : Component => pad.Set(_ => pad.Require<T>().IsEnabled = false);

    static void Show(params SceneObject[] parts) => MainMenuManager.Inst.ShowWindow(Window("menu@store", Row(16, parts)));

    static void ShowSpares()
    {
        var item = Make<ItemInAppOffer>(v => Lockable(v, Heading("bow4@name"), v.nameAndRarityPanel = NameAndRarity()));
        var league = Make<LeagueInAppOffer>(v => Lockable(v, v.inAppNameText = Heading(), v.nameAndRarityPanels = [NameAndRarity(), NameAndRarity()]));
        var list = Make<SpecialShopPanel>(p => Column(p.timeLeftText = Countdown(), p.container = Column(ShopCard()),
            Make<SpecialOfferBows>(b => Button("bow4@name", Tone.Info, "bow")).Set(b => b.bigOfferWindow = item.Node)));
        Show(item, league, list);

        Stage.Find<ItemInAppOffer>()!.Init(InAppsOfferData.GetRewardProfile(InAppOfferType.Bow4AndGems));
        Stage.Find<LeagueInAppOffer>()!.Init(InAppsOfferData.GetRewardProfile(InAppOfferType.MurmillonArmor));
        var card = Stage.Find<SpecialShopCard>()!;
        card.Init(new RewardProfile().With(Currency.Gold, 5000).With(Currency.BattlePass, 3), Currency.Gems, 60);
        card.ShowAvailable();
    }

    static RectNode Lockable(LockableOffer v, Label title, params SceneObject[] captions) => Poster(Rarities.Epic, 340, title,
        v.openView = Column(Row(v.rewardViews = [RewardCards.FaceUp(), RewardCards.FaceUp()]), Row(captions)),
        v.lockedView = Icon("lock", 96).AtCenter().Hidden().Node,
        v.buyButton = FreeButton().AlongBottom(56, 16));

    static ItemNameAndRarity NameAndRarity() => Make<ItemNameAndRarity>(n => Column(0, n.nameText = Text().Pt(16), n.rarityText = Number().Pt(15)).Sized(144));

    static SpecialShopCard ShopCard() => Make<SpecialShopCard>(c => Panel(
        c.itemLayout = c.rewardContainer = Row(),
        c.priceButton = Button(Tone.Confirm, c.priceCost = Price(c.priceImage = Icon(null, 28))),
        c.successBuyLayout = ShopPads.SoldCover(),
        c.notAvailableLayout = Text("store@availableNextLeague").Node).Sized(300)).Set(c => c.rewardElementPrefab = RewardScreens.Cell());
}
