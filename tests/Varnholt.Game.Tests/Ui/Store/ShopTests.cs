/*
 * Checks the shop's rules: which gem pack meets a deficit, when a promotion's notice is used up,
 * how offers count down and scroll, and what the tabbed shop, the limited-offer pad and the daily
 * gold list show or sell. The tests set the state through PlayerDataManager or Account, then
 * either call a rule directly or stage a panel and run the host before reading its nodes.
 * LimitedOffersPad, DailyGoldList and OpenTabbedShop build those panels. The league must be
 * reached before LimitedOffersPad is called, because the pad reads it only when it is made.
 */
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Entries;
using Varnholt.Game.Progression.Offers;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;

namespace Varnholt.Game.Tests.Ui.Store;

public sealed class ShopTests : AccountTest
{
    [Theory]
    [InlineData(80, InAppOfferType.GemsPack2)]
    [InlineData(100, InAppOfferType.GemsPack4)]
    [InlineData(5000, InAppOfferType.GemsPack10)]
    public void AGemDeficitIsMetByTheSmallestPackThatCoversIt(int deficit, InAppOfferType pack) =>
        Assert.Equal(pack, ManagerInAppMessages.GetProductTypeByHardDeficit(deficit));

    [Fact]
    public void AGemDeficitIsMetByThePacksAsTheyAreNowWhenADoubledGemsPromotionEnds()
    {
        PlayerDataManager.SetAvailablePromotions(new()
        {
            Promotion = [new() { PromotionType = PromotionType.DoubleGems, StartDateTime = PlayerDataManager.ServerTime, DurationHours = 1 }],
        });
        // Doubled, pack 2 covers 100 gems, which it cannot do alone. Once the one-hour promotion
        // has run out, the same deficit needs pack 4, so pack sizes must not be remembered from an
        // earlier call.
        Assert.Equal(InAppOfferType.GemsPack2, ManagerInAppMessages.GetProductTypeByHardDeficit(100));

        Pass(TimeSpan.FromHours(2));
        Assert.Equal(InAppOfferType.GemsPack4, ManagerInAppMessages.GetProductTypeByHardDeficit(100));
    }

    /// <summary>The notice of endless passes is marked shown before it is put up, so that a start without the menu uses it up as well.</summary>
    [Fact]
    public void ThePromotionsNoticeIsUsedUpEvenWhereNoMenuCanShowIt()
    {
        Account.TutorialProgress = 1;
        PlayerDataManager.SetAvailablePromotions(new()
        {
            Promotion = [new() { PromotionType = PromotionType.InfiniteTournamentPasses, StartDateTime = PlayerDataManager.ServerTime, DurationHours = 1 }],
        });
        var notice = Stage.Create("notice").Add(new PromotionsManager());

        Assert.Equal(CheckResultStatus.Complete, notice.Check());
        Assert.False(PlayerDataManager.IsNeededToShowNoticePromotion());
    }

    /// <summary>
    /// Days are folded into the hours: 97,509 seconds is 27 × 3600 + 5 × 60 + 9, shown as 27:05:09.
    /// A single-digit hour has no leading zero, as in 0:30:00, but no time left at all reads
    /// 00:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(1800, "0:30:00")]
    [InlineData(97_509, "27:05:09")]
    [InlineData(5_608_088, "1557:48:08")]
    public void AMenuOfferCountsDownInWholeHours(int seconds, string shown) =>
        Assert.Equal(shown, MenuOfferButton.TimeSpanToString(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The range reaches three cards to either side of the main one, so main 5 gives 2 to 8. Near
    /// the start it stays at 0 to 6, and for the last of ten cards it stops at 3 to 9. It is not
    /// cut to a short list: three cards still give 0 to 6. A scroll of 0.5 over ten cards is a
    /// boundary, which gives main 0 and so the first seven.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 3, 0, 0, 6)]
    [InlineData(0f, 10, 2, 0, 6)]
    [InlineData(0.3f, 10, 3, 0, 6)]
    [InlineData(0.55f, 10, 5, 2, 8)]
    [InlineData(0.8f, 10, 7, 4, 10)]
    [InlineData(1f, 10, 9, 3, 9)]
    [InlineData(0.5f, 10, 0, 0, 6)]
    public void TheSpecialOffersDrawSevenCardsAroundTheOneInViewOrTheFirstSevenOnABoundary(float scroll, int cards, int main, int first, int last)
    {
        Assert.Equal(main, SpecialOfferPanel.MainElementIndex(scroll, cards));
        Assert.Equal((first, last), SpecialOfferPanel.ShownAround(main, cards));
    }

    [Fact]
    public void TheTabbedShopReopensOnTheLastTabExceptTheSixth()
    {
        var shop = OpenTabbedShop();
        shop.CurrentWindowIndex = 3;
        Host.Run(0.1f);
        var tab = Assert.Single(shop._windowPanel.Children);

        // Choosing the tab that is already open must keep its node instead of making a new copy.
        shop.CurrentWindowIndex = 3;
        Assert.Same(tab, Assert.Single(shop._windowPanel.Children));

        shop.CurrentWindowIndex = 6;
        // The run gives the shop time to swap tabs; afterwards the old tab must be gone, not just
        // covered.
        Host.Run(0.1f);
        Assert.Equal(["tab6"], shop._windowPanel.Children.Select(open => open.Name));

        // The first shop is destroyed before another is made, so the second can open only on what
        // was remembered outside the panel.
        shop.Node.Destroy();
        Host.Run(0.1f);
        shop = OpenTabbedShop();
        // Tab 6 was the last one open, yet the shop comes back on tab 0.
        Assert.Equal(0, shop.CurrentWindowIndex);
        Assert.Equal(["tab0"], shop._windowPanel.Children.Select(open => open.Name));
    }

    [Fact]
    public void TheLimitedOfferPadFollowsTheRunningOfferEachFrameAndHidesForGoodOnceThereIsNone()
    {
        // One league above the first index, since at that index itself the pad stays hidden, as
        // the next test shows.
        ReachLeague(LimitedOfferChecker.FirstLeagueIndex + 1);
        PlayerDataManager.SetLimitedOfferProperty(LimitedOfferType.Bow4);
        var (pad, bow, centurion) = LimitedOffersPad();

        Host.Run(0.02f);
        Assert.True(pad.Container.IsActiveSelf);
        Assert.Equal((true, false), (bow.IsActiveSelf, centurion.IsActiveSelf));

        PlayerDataManager.SetLimitedOfferProperty(LimitedOfferType.Centurion);
        Host.RunFrames();
        Assert.Equal((false, true), (bow.IsActiveSelf, centurion.IsActiveSelf));

        Account.LimitedOffer = null;
        Host.RunFrames();
        Assert.False(pad.Container.IsActiveSelf);
        // A new offer after the pad has hidden does not bring it back, even with a whole second of
        // frames to notice it.
        PlayerDataManager.SetLimitedOfferProperty(LimitedOfferType.Bow4);
        Host.Run(1);
        Assert.False(pad.Container.IsActiveSelf);
    }

    [Fact]
    public void TheLimitedOfferPadTakesTheLeagueOnceWhenItIsMade()
    {
        ReachLeague(LimitedOfferChecker.FirstLeagueIndex);
        PlayerDataManager.SetLimitedOfferProperty(LimitedOfferType.Bow4);
        var (pad, _, _) = LimitedOffersPad();
        Host.Run(0.02f);
        Assert.False(pad.Container.IsActiveSelf);

        // The league is now high enough and an offer is running, but the pad has already made its
        // choice and stays hidden.
        ReachLeague(LimitedOfferChecker.FirstLeagueIndex + 1);
        Host.Run(1);
        Assert.False(pad.Container.IsActiveSelf);
    }

    /// <summary>
    /// Makes a pad with one view for each of two offers. The controller sits on the parent of its
    /// container, so hiding the container leaves the controller's own node active.
    /// </summary>
    static (LimitedOffersController Pad, Node Bow, Node Centurion) LimitedOffersPad()
    {
        var node = Stage.Create("limited");
        var container = Stage.Create("pad", node);
        var (bow, centurion) = (Stage.Create("bow", container), Stage.Create("centurion", container));
        var pad = node.Add(new LimitedOffersController
        {
            Container = container,
            Offers = [new() { Type = LimitedOfferType.Bow4, View = bow }, new() { Type = LimitedOfferType.Centurion, View = centurion }],
        });
        return (pad, bow, centurion);
    }

    [Fact]
    public void TheGoldListSellsOnlyTheDaysCardsSinceAGiftsIdNamesNoItem()
    {
        PlayerDataManager.UpdateSoftStore(isClearOld: true);
        var slots = PlayerDataManager.GetAllSoftCardProperties();
        // Guards the test itself: if the day's slots were all cards, the last assertion would
        // prove nothing about gifts.
        Assert.Contains(slots, slot => slot.SoftCardType != SoftCardType.Card);
        PlayerDataManager.AddCurrency(Currency.Gold, 10_000_000);
        var list = DailyGoldList();
        // The list fills its container while the host runs, so the cards can be read only after
        // this.
        Host.Run(0.1f);

        var cards = list.container.Children.Select(card => card.Require<SoftStoreCard>()).ToList();
        Assert.Equal(slots.Count(slot => slot.SoftCardType == SoftCardType.Card), cards.Count);
        cards.ForEach(card => card.BuyItem());
        var sold = slots.Where(slot => slot.SoftCardType == SoftCardType.Card).Select(slot => slot.ItemId).Order();
        // The inventory is narrowed to the ids sold, as the account may own other items. Both
        // sides are ordered, so a card granted twice or not at all makes them differ.
        Assert.Equal(sold, Account.Inventory.Select(item => item.BaseProfileId).Where(sold.Contains).Order());
        Assert.DoesNotContain(Account.Inventory, item => slots.Exists(slot => slot.SoftCardType != SoftCardType.Card && slot.ItemId == item.BaseProfileId));
    }

    /// <summary>
    /// Builds a gold list whose card template stays off the stage; the cards to buy are those that
    /// the panel puts into its container.
    /// </summary>
    static SoftStorePanel DailyGoldList()
    {
        var card = new RectNode("card");
        var template = card.Add(new SoftStoreCard
        {
            itemLayout = card.AddChild(new RectNode("items")),
            backImage = card.AddChild(new RectNode()).Add(new Image()),
            iconItem = card.AddChild(new RectNode()).Add(new Image()),
            additionalText = card.AddChild(new RectNode()).Add(new Label()),
            priceButton = card.AddChild(new RectNode()).Add(new Button()),
            priceImage = card.AddChild(new RectNode()).Add(new Image()),
            priceCost = card.AddChild(new RectNode()).Add(new Label()),
            successBuyLayout = card.AddChild(new RectNode("sold")),
        });
        var list = Stage.Create("list");
        return list.Add(new SoftStorePanel
        {
            timeLeftText = list.AddChild(new RectNode()).Add(new Label()),
            cardTemplate = template,
            container = list.AddChild(new RectNode("cards")),
            updateStore = list.AddChild(new RectNode()).Add(new Button()),
        });
    }

    ShopV2TabPanel OpenTabbedShop()
    {
        // Each of the seven tabs is a node named after its index, so that a test can tell from the
        // name which one is open. The window panel must be set before the host runs, because the
        // first tab opens into it then.
        var shop = Stage.Create("shop").Add(new ShopV2TabPanel { _windowsPrefubs = [.. Enumerable.Range(0, 7).Select(tab => new Node($"tab{tab}"))] });
        shop._windowPanel = Stage.Create("tabs", shop.Node);
        Host.Run(0.1f);
        return shop;
    }
}
