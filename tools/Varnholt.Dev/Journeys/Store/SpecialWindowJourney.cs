/*
 * Checks two ways on from the special offers' pad: an offer's window that leads to the daily
 * offers, and a bundle bought for gems. Each launch starts from the mid-game account and goes to
 * the same pad. The first also forces a save, to see the row of offers rebuilt before it opens
 * one, and listens to the shop's pad changes to learn where the scrolling ended.
 */
using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>A special offer's window leads on to the daily offers, closing itself and scrolling the shop there.</summary>
sealed class SpecialWindowJourney : Journey
{
    public override string Name => "special-window";

    public override IReadOnlyList<Action<Player>> Launches => [GoesOnToTheDailyOffers, BuysABundleForGems];

    static void GoesOnToTheDailyOffers(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.GoToPad("shop@offers");
        RebuildsItsRowOnASave(player);
        // Collects the pads the shop reports while it scrolls; the handler is taken off again
        // before the result is judged.
        var pads = new List<ShopPad>();
        ShopNavigationPanel.ChangePad += pads.Add;
        player.Click("SpecialOfferCard/openFullScreenButton");
        player.WaitFor<ButtonStateSpecialShower>();
        player.Run(0.5f);
        player.Picture("offer");

        player.Click<ButtonStateSpecialShower>(_ => true);
        player.WaitUntil(() => SpecialOfferWindow.Instance == null);
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        player.Run(1);
        ShopNavigationPanel.ChangePad -= pads.Add;
        // The last pad reported counts, as others may be passed on the way. InApps stands in for
        // an empty list, so no report at all fails the check.
        player.ExpectEqual(ShopPad.DailyOffers, pads.LastOrDefault(ShopPad.InApps));
        player.Expect(player.CanClick("GameStorePanel"), "the daily offers in view");
        player.Picture("daily-offers");
    }

    static void RebuildsItsRowOnASave(Player player)
    {
        // The old cards are held across the save: afterwards their nodes must be dead, while a
        // fresh search finds as many as before.
        var cards = Stage.FindAll<SpecialOfferCard>();
        PlayerDataManager.SaveProgress();
        player.Run(0.1f);
        player.Expect(cards.TrueForAll(card => !card.Node.IsLive), "a save builds the special offers' row anew");
        player.ExpectEqual(cards.Count, Stage.FindAll<SpecialOfferCard>().Count);
    }

    /// <summary>Beside the special offers, a bundle of gold and passes costs its gems each time it is bought, and the reveal shows its gold.</summary>
    static void BuysABundleForGems(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.GoToPad("shop@offers");
        // Passes are counted apart from Wealth, since the reveal is expected to show the 5000 gold
        // alone and the three passes appear just in the currency's balance.
        var (before, passes) = (Wealth.Now, PlayerDataManager.GetCurrency(Currency.BattlePass));
        var bundle = player.WaitFor<SpecialShopCard>();
        player.ExpectEqual((Currency.Gems, 60), (bundle.priceCurrency, bundle.priceValue));
        // Scrolls one notch at a time until the price button can be clicked, giving up after
        // twelve, so the layout above the bundle may change in height.
        for (var notch = 0; notch < 12 && !player.CanClick("SpecialShopCard/priceButton"); notch++) player.TurnWheel("SpecialOfferCard", -1);
        player.TurnWheel("SpecialOfferCard", -2);
        player.Run(1);
        player.Picture("bundles");
        player.Click(bundle.priceButton);
        player.WaitForWindow(UiManageablePanelType.OpenChestWindow);
        var shown = player.TurnAllCards();
        player.ExpectEqual(new Wealth(Gold: 5000), shown);
        player.Click("OpenRewardWindow/continueButton");
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        player.ExpectEqual((before + new Wealth(5000, -60), passes + 3), (Wealth.Now, PlayerDataManager.GetCurrency(Currency.BattlePass)));
    }
}
