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
            player.Expect(NoPadIsCutAtTheLeftEdge(), "the pad to start at the left edge of the store, with none of the one before it showing");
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

    /// <summary>
    /// Whether the view of the store begins between two pads, as it does when it is scrolled to one; at the end of its travel the last
    /// pads may begin anywhere.
    /// </summary>
    static bool NoPadIsCutAtTheLeftEdge()
    {
        const float Slack = 1;
        var view = Stage.Find<ShopNavigationPanel>()!.scrollRect;
        var edge = view.Viewport.WorldRect.X;
        return view.Position >= 1 || view.Node.GetAllInChildren<ShopPadMarker>().TrueForAll(pad =>
            pad.Node.RectNode.WorldRect is var rect && (rect.X >= edge - Slack || rect.Max.X <= edge + Slack));
    }
}
