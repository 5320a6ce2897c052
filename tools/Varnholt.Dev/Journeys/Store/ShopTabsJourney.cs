/*
 * Plays two launches through the tabbed shop and compares the balance before and after each deal.
 * One buys a daily card and restocks the list; the other changes gems for gold and then moves on
 * to the profile's inventory. Both start in the menu and go through OpenAt, which steps on a pad
 * and then picks the tab. Starting balances are set before they are read, so the expected sums
 * rest on a known point.
 */
using Varnholt.Content.Screens.Store;
using Varnholt.Game.Ui.Menu.Profile;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>The shop's plainer layout, reached from the daily offers and the gold: its cards cost gold once, its restock is free and its exchanges pay.</summary>
sealed class ShopTabsJourney : Journey
{
    public override string Name => "shop-tabs";

    public override IReadOnlyList<Action<Player>> Launches => [BuysFromTheList, ExchangesAndGoesToTheInventory];

    static List<SoftCardProperty> DailySlots => PlayerDataManager.GetAllSoftCardProperties();

    /// <summary>
    /// Reaches a tab in two steps, first the pad and then the button whose type is Shop and whose
    /// index matches; _currentWindowIndex then confirms that the click took.
    /// </summary>
    static void OpenAt(Player player, string pad, int tab)
    {
        player.GoToPad(pad);
        player.Picture($"{pad}-pad");
        player.Click<BtnSetPanelIndexInShop>(button => button.indexType == BtnSetPanelIndexInShop.IndexType.Shop && button._index == tab);
        player.WaitFor<ShopV2TabPanel>();
        player.ExpectEqual(tab, ShopV2TabPanel._currentWindowIndex);
    }

    static void BuysFromTheList(Player player)
    {
        player.StartInMenu();
        player.SetBalance(Currency.Gold, 50_000);
        OpenAt(player, "shop@daily", TabbedShopScreen.DailyTab);
        var card = player.WaitFor<SoftStoreCard>();
        player.Run(0.5f);
        player.Picture("daily-list");

        var index = DailySlots.FindIndex(slot => slot.SoftCardType == SoftCardType.Card);
        // Both are read before the click, the price from the card's own label, so the check ties
        // what is shown to what is charged.
        var (before, price) = (Wealth.Now, int.Parse(card.priceCost.Text));
        player.Click(card.priceButton);
        player.ExpectEqual(before + new Wealth(-price, Cards: DailySlots[index].Amount), Wealth.Now);
        player.Expect(DailySlots[index].IsBuy, "the slot to be marked as bought");
        player.WaitUntil(() => Stage.FindAll<SoftStoreCard>().First().successBuyLayout.IsActive);

        var gold = Wealth.Now.Gold;
        player.Click<UpdateShop>(_ => true);
        player.ExpectEqual((gold, false), (Wealth.Now.Gold, DailySlots.Exists(slot => slot.IsBuy)));
        player.Run(0.5f);
        player.Picture("restocked");
    }

    static void ExchangesAndGoesToTheInventory(Player player)
    {
        player.StartInMenu();
        // Puts the profile on another tab first, so that the inventory tab found at the end must
        // come from the button clicked there.
        ProfileWindow.SetPanelIndex(ProfileWindow.StatsTab);
        OpenAt(player, "goldShopBtn", TabbedShopScreen.ExchangeTab);
        var exchange = player.WaitFor<BuyCurrency>();
        // Exactly one exchange's worth of gems: the first click leaves zero, so the second has to
        // end in the panel for missing currency, and closing that must not change the balance.
        player.SetBalance(Currency.Gems, exchange.price);
        var before = Wealth.Now;
        player.Click(exchange.button);
        player.ExpectEqual(before + new Wealth(exchange.countBuyCurrency, -exchange.price), Wealth.Now);
        player.Run(0.5f);
        player.Picture("exchange");

        player.Click(exchange.button);
        player.WaitFor("BuyDeficitCurrencyPanel/goToShop");
        player.Press(Key.Escape);
        player.WaitUntil(() => BuyDeficitCurrencyPanel.instance == null);
        player.ExpectEqual(before + new Wealth(exchange.countBuyCurrency, -exchange.price), Wealth.Now);

        player.Click("shop@daily");
        player.Click<BtnSetPanelIndexInShop>(button => button.indexType == BtnSetPanelIndexInShop.IndexType.ProfileWindow);
        player.WaitForWindow(UiManageablePanelType.ProfileWindow);
        player.ExpectEqual(ProfileWindow.InventoryTab, ProfileWindow.currentWindowIndex);
        player.Run(0.5f);
        player.Picture("inventory");
    }
}
