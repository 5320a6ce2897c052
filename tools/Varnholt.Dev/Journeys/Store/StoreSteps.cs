using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>Steps that the store's journeys share.</summary>
static class StoreSteps
{
    /// <summary>How long an advertisement's placard may stand before it pays.</summary>
    const float LongestVideo = 60;

    extension(Player player)
    {
        /// <summary>Turns every card of the reveal and adds up what they show.</summary>
        public Wealth TurnAllCards()
        {
            player.Click("OpenRewardWindow/openAllRewardsButton");
            player.Run(1);
            return Wealth.OnTheTable;
        }

        /// <summary>Sits through the reveal, and expects the account to hold exactly what it held before plus the cards.</summary>
        public void CollectReveal(Wealth before)
        {
            var shown = player.TurnAllCards();
            player.Expect(shown != default);
            player.Click("OpenRewardWindow/continueButton");
            player.WaitUntil(() => OpenRewardWindow.Instance == null);
            player.ExpectEqual(before + shown, Wealth.Now);
        }

        public void GoToPad(string navigationKey)
        {
            if (player.OpenWindowId != UiManageablePanelType.StoreWindow) player.Click(UiManageableElementType.StoreButton);
            player.Click($"ShopNavigationPanel/{navigationKey}");
            player.Run(1);
            player.Expect(StandsInTheMiddle(navigationKey), "the pad to stand in the middle of the store, unless the view is at an end of its travel");
        }

        public void SitThroughVideo()
        {
            player.WaitFor(nameof(AdPlacard));
            player.WaitUntilGone(nameof(AdPlacard), LongestVideo);
            player.Run(0.2f);
        }

        /// <summary>Clicks a button that pays for sitting through a video, and then the notice of what it paid.</summary>
        public void WatchVideoFor(string button)
        {
            player.Click(button);
            player.Click("PurchaseCompletedPanel/Button", LongestVideo);
        }

        public void WatchVideoFor(Component button)
        {
            player.Click(button);
            player.Click("PurchaseCompletedPanel/Button", LongestVideo);
        }

        public void SetBalance(Currency currency, int amount)
        {
            PlayerDataManager.RemoveCurrency(currency, PlayerDataManager.GetCurrency(currency));
            PlayerDataManager.AddCurrency(currency, amount);
        }
    }

    /// <summary>Whether the pad of a navigation button is in the middle of the view, as scrolling to it leaves it short of either end.</summary>
    static bool StandsInTheMiddle(string navigationKey)
    {
        const float Slack = 2;
        var navigation = Stage.Find<ShopNavigationPanel>()!;
        var pad = Array.Find(navigation.navButtons, button => button.Node.Name == navigationKey)!.Require<ShopPadMarker>().ShopPad;
        var view = navigation.scrollRect;
        if (view.Position is <= 0 or >= 1) return true;

        var marker = view.Node.GetAllInChildren<ShopPadMarker>().Find(marker => marker.ShopPad == pad)!;
        return MathF.Abs(marker.Node.RectNode.WorldRect.Center.X - view.Viewport.WorldRect.Center.X) <= Slack;
    }
}
