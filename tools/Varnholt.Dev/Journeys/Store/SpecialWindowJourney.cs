using Varnholt.Game.Ui.Menu.Characters;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>A special offer's window leads on to the daily offers, closing itself and scrolling the shop there.</summary>
sealed class SpecialWindowJourney : Journey
{
    public override string Name => "special-window";

    public override IReadOnlyList<Action<Player>> Launches => [GoesOnToTheDailyOffers];

    static void GoesOnToTheDailyOffers(Player player)
    {
        player.StartInMenu(Accounts.MidGame);
        player.GoToPad("shop@offers");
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
        player.ExpectEqual(ShopPad.DailyOffers, pads.LastOrDefault(ShopPad.InApps));
        player.Expect(player.CanClick("GameStorePanel"), "the daily offers in view");
        player.Picture("daily-offers");
    }
}
