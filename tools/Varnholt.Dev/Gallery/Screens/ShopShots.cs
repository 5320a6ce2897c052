/*
 * Draws the shop's pads, its buying questions, loose shop widgets and the daily calendar. AtPad
 * opens the store at one pad, gives it a second, then runs the shot's script; the other shots open
 * their own window from the menu. Scripts act on the live screen by clicks or by component, so
 * whatever they look for must already be on the stage. State that a window depends on is set
 * before that window is opened.
 */
using Varnholt.Content.Screens;
using Varnholt.Content.Screens.Armoury;
using Varnholt.Content.Screens.Store;
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Store.Calendar;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Currencies;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The shop's pads and questions, and the daily calendar.</summary>
sealed class ShopShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        AtPad("shop-daily", ShopPad.DailyOffers, studio =>
        {
            studio.Click(UiManageableElementType.FreeDailyOffer);
            // Instance is read just once below, so a chest's window gets a second to appear first.
            // Without the pause a chest could be missed and its reveal left lying over the pad.
            studio.Run(1);
            // The day's gift may be a chest, which is revealed over the pad.
            if (OpenRewardWindow.Instance == null) return;

            studio.Click("OpenRewardWindow/openAllRewardsButton");
            studio.Click("OpenRewardWindow/continueButton");
            studio.WaitForWindow(UiManageablePanelType.StoreWindow);
        }),
        // The day's cards under the longest names that some language gives their items.
        AtPad("shop-daily-names", ShopPad.DailyOffers, studio =>
        {
            string[] names = ["darkChampionSword", "darkChampionHelmet", "firstChampionArmour", "greatChampionHatchet", "darkChampionGladius"];
            // Zip stops at the shorter side: with four cards the fifth name is dropped, and a
            // sixth card would keep its own name.
            foreach (var (view, name) in studio.WaitFor<GameStorePanel>().views.Zip(names))
                view.nameAndRarity.SetNameAndRarity(XLocalization.Get("item@" + name), Rarities.Epic);
            studio.Run(0.5f);
        }),
        AtPad("shop-daily-question", ShopPad.DailyOffers, studio => studio.Click(studio.WaitFor<GameStorePanel>().views[1])),
        AtPad("shop-chests", ShopPad.Chests, studio =>
        {
            // The script needs three chests at least: it clicks to buy the first and then asks
            // about the third.
            var chests = studio.WaitFor<StoreChestPanel>().chests;
            studio.Click(chests[0].buyButton);
            studio.Click(chests[2].infoButton);
        }),
        AtPad("shop-filter", ShopPad.InApps, studio =>
        {
            studio.Click("FilterActiveController");
            studio.Click("filter@dearest");
            studio.Click("FilterActiveController");
        }),
        AtPad("shop-free-gems", ShopPad.GemsForAds),
        AtPad("shop-gems", ShopPad.Gems),
        AtPad("shop-gold", ShopPad.Gold),
        AtPad("shop-gold-question", ShopPad.Gold, studio => studio.Click<GoldOfferView>(pack => pack.cost == 50)),
        MenuShots.InMenu("shop-chest-list", _ => ShowChestsWindow.ShowChests(PlayerDataManager.GetAllArcherRewardProfile())),
        // Past the special offers, whose cards stand at the start of the shop: the merchant's wares from the left edge of the view on.
        AtPad("shop-merchant", ShopPad.InApps, studio =>
        {
            var shelf = studio.WaitFor<MerchantShelf>().Node.RectNode;
            var list = shelf.GetInParents<ScrollView>()!;
            var (view, content) = (list.Viewport, list.Content);
            // How far the shelf's left edge lies to the right of the view's, less a margin of 16.
            // Both are measured in the view's own space, so the result counts from where the list
            // stands now.
            var along = view.ToLocal(shelf.WorldRect.Min).X - view.Rect.Min.X - 16;
            // Position is a share of the hidden width, not a length, hence the division. With
            // content 3000 wide, a view of 1000 and a shelf 516 from the edge, along is 500 and
            // the list moves by 500 / 2000 = 0.25. The content must be wider than the view.
            list.Position += along / (content.Size.X - view.Size.X);
            studio.Run(1);
        }),
        MenuShots.InMenu("shop-tabbed", _ => MainMenuManager.Inst.ShowWindow(Resources.Require<Node>(TabbedShopScreen.Path))),
        MenuShots.InMenu("shop-tabbed-exchange", _ =>
        {
            // The tab is chosen through a static call before the window is made, since ShowWindow
            // is given no tab.
            ShopV2TabPanel.SetPanelIndex(TabbedShopScreen.ExchangeTab);
            MainMenuManager.Inst.ShowWindow(Resources.Require<Node>(TabbedShopScreen.Path));
        }),
        MenuShots.InMenu("shop-parts", _ => ShowParts()),
        MenuShots.InMenu("calendar-event-chest", _ =>
        {
            // The chest's reward is left in PlayerDataManager first, because nothing hands it to
            // the window itself.
            PlayerDataManager.LastRewardDailyEvent = ChestProfileHelper.GetChestReward(ChestIds.Common, 1);
            MainMenuManager.Inst.ShowWindow(Make<UiControllerPanelRewardDaily>(panel => FixedWindow("calendar@title", keepsWidth: true, RewardChestScreen.Opening(panel))).Node);
        }),
        MenuShots.InMenu("calendar", studio =>
        {
            PlayerDataManager.AddDayDailyReward();
            PlayerDataManager.AddDayDailyReward();
            // Twenty-five hours carry the clock past a full day after the two days counted above.
            // The waiting calendar below leaves the clock alone.
            studio.JumpClock(TimeSpan.FromHours(25));
            studio.Click("Calendar");
        }),
        MenuShots.InMenu("calendar-waiting", studio =>
        {
            PlayerDataManager.AddDayDailyReward();
            studio.Click("Calendar");
            studio.Click<DailyRewardElement>(day => day.indexInWeek == 7);
        }),
    ];

    /// <summary>
    /// Unlike the pad helper of the offers, this one sets no league and no promotion. Leave the
    /// script out to draw the pad as it opens.
    /// </summary>
    public static Shot AtPad(string name, ShopPad pad, Action<Studio>? script = null) => MenuShots.InMenu(name, studio =>
    {
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow, new() { shopPad = pad });
        studio.Run(1);
        script?.Invoke(studio);
    });

    static void ShowParts()
    {
        MainMenuManager.Inst.ShowWindow(Window("menu@store",
            Row(40, ChestPreviews.Named<SingleChestView>(), ChestPreviews.Named<InitChestView>()),
            Make<UpdateShop>(restock => restock.button = IconButton("refresh", Tone.Info)),
            Button("shop@daily").Plus(new BtnSetPanelIndexInShop()),
            Make<AdsOfferRewardView>(view => Toast("reveal@doubleGold").Plus(view.tooltip = Motions.Pop())).Set(view => view.showTooltip = true)));
        // Stage.Find sees only what is on the stage, so both chest views are filled after
        // ShowWindow has placed them. The second needs at least one available league offer with a
        // league in it.
        Stage.Find<SingleChestView>()!.Init(ChestIds.Richest, 5);
        Stage.Find<InitChestView>()!.Init(PlayerDataManager.GetAvailableLeagueOffers()[0].Leagues[0], 0);
    }
}
