/*
 * Takes the store's offers and popups the way a player does and compares the account with what the
 * cards showed. The launches run in order and lean on each other: MeetsThePopups prepares and
 * saves an account, TakesTheShopsOffers goes on from it and ends with a long absence, and
 * ReturnsNextDay checks what that absence brings. The usual path is to read the balance, add the
 * figures on the card through Figure, buy, and compare. Expected sums are therefore read before
 * the click that pays them out.
 */
using Varnholt.Content.Screens.Store.Offers;
using Varnholt.Game.Ui.Menu.Rewards;
using Varnholt.Game.Ui.Store.Bundles;
using Varnholt.Game.Ui.Store.Entries;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Offers;
using Varnholt.Game.Ui.Store.Popups;
using Varnholt.Game.Ui.Store.Reveal;
using Varnholt.Game.Ui.Store.Shop;
using Varnholt.Game.Ui.Store.Special;
using Varnholt.Game.Ui.Store.Subscriptions;

namespace Varnholt.Dev.Journeys.Store;

/// <summary>Every offer grants what its card shows, and the popups come in turn however each is closed.</summary>
sealed class OffersJourney : Journey
{
    const int LastFightOfFirstLeague = 4;

    public override string Name => "offers";

    public override IReadOnlyList<Action<Player>> Launches => [IsLeftInPeace, SeesTheMarkOfDoubledGems, TakesAPackOnPromotion, MeetsThePopups, TakesTheShopsOffers, ReturnsNextDay];

    static int Points => PlayerDataManager.GetCurrency(Currency.UpgradePoints);

    static int Passes => PlayerDataManager.GetCurrency(Currency.BattlePass);

    /// <summary>A mid-game account with the league's packs and the limited offers running.</summary>
    public static void EnterEighthLeague()
    {
        // Story progress goes up one fight at a time until the league is reached; an account
        // already that far is left as it is.
        Accounts.MidGame();
        while (PlayerDataManager.GetCurrentLeagueIndex() < LimitedOfferChecker.FirstLeagueIndex) PlayerDataManager.GetCurrentAccount().StoryProgress++;
        PlayerDataManager.AddPurchasingBeforeLeague(LimitedOfferChecker.FirstLeagueIndex);
    }

    /// <summary>
    /// The promotion starts at the server's present time and runs for 24 hours, so it is active at
    /// once.
    /// </summary>
    public static void StartPromotion(PromotionType type) => PlayerDataManager.SetAvailablePromotions(new()
    {
        Promotion = [new() { PromotionType = type, StartDateTime = PlayerDataManager.ServerTime, DurationHours = 24 }],
    });

    /// <summary>
    /// Strips plus signs and spaces from both ends, so "+ 250" gives 250. Any other sign, such as a
    /// thousands separator, makes the parse throw.
    /// </summary>
    static int Figure(Label label) => int.Parse(label.Text.Trim('+', ' '));

    static void IsLeftInPeace(Player player)
    {
        player.StartInMenu(popups: true);
        // Popups are switched on, so five quiet seconds are needed to show that none comes.
        player.Run(5);
        player.ExpectEqual(UiManageablePanelType.MainMenu, player.OpenWindowId);
        player.Expect(!player.Sees(nameof(OfferButton)) && !player.Sees(nameof(NewComersSetButton)));
    }

    // The mark only shows: a click on it is one on the shop's button, which opens the shop where the button leads, not at the gems.
    static void SeesTheMarkOfDoubledGems(Player player)
    {
        player.StartInMenu(() => StartPromotion(PromotionType.DoubleGems));
        var (mark, shop) = (Stage.Find<NotificationSpecialChestPack>()!._notify!.RectNode, Stage.Find<MainMenuControllerPanel>()!.shopButton);
        player.WaitUntil(() => mark.IsActive, 5, "the mark of doubled gems");
        var at = mark.WorldRect.Center;
        // No hit at all gives null, which also fails here.
        player.Expect(UiPointer.HitTest(at)?.IsSelfOrDescendantOf(shop.Node) == true, "the shop's button under the mark");

        ShopPad? opened = null;
        // Listening starts before the click, and only the first pad is kept, so later changes of
        // pad do not alter the result.
        ShopNavigationPanel.ChangePad += pad => opened ??= pad;
        // The shop button leads to the daily offers while a free chest waits there, and to the
        // gems otherwise.
        var expected = PlayerDataManager.IsAvailableFreeDailyChest() ? ShopPad.DailyOffers : ShopPad.InApps;
        player.ClickAt(at);
        player.WaitUntil(() => opened is not null, 5, "the shop");
        player.ExpectEqual(expected, opened);
    }

    static void TakesAPackOnPromotion(Player player)
    {
        // The account stands before the last fight of its league, so one won battle brings the
        // next league and its pack.
        player.StartInMenu(() => player.Account.StoryProgress = LastFightOfFirstLeague);
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.Expect(player.TakeLeaguePrize(), "the next league announced");

        var card = player.WaitFor<LeagueOfferView>();
        player.Run(1);
        // The gems are read off the card before buying; the contents of the chests are added as
        // they are revealed.
        var expected = Wealth.Now + new Wealth(Gems: Figure(card.twoChestsLayout.currencyView.currencyAmountText!));
        player.Click(card.priceText);
        expected += RevealChests(player, card.twoChestsLayout.chests.Length);
        // A click on the sold card must do nothing: the balance below would differ if it paid out
        // again.
        player.Click(card.soldOut);
        player.Run(1);
        player.ExpectEqual(expected, Wealth.Now);
    }

    /// <summary>
    /// Each chest has its own reveal, closed by the continue button before the next one opens. The
    /// sum of the cards turned is returned, which is empty for a count of 0.
    /// </summary>
    static Wealth RevealChests(Player player, int count)
    {
        var shown = new Wealth();
        for (var chest = 0; chest < count; chest++)
        {
            shown += player.TurnAllCards();
            player.Click("OpenRewardWindow/continueButton");
        }
        return shown;
    }

    static void MeetsThePopups(Player player)
    {
        player.StartInMenu(popups: true, prepare: () =>
        {
            EnterEighthLeague();
            // One slot stays free, which holds back the offer of another slot until the player is in the store.
            while (PlayerDataManager.HasFreeChestSlot()) PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
            // The loop above ends with no slot free, so the slot gained here is the one that stays
            // open.
            PlayerDataManager.AddSlotOpeningChest();
            StartPromotion(PromotionType.InfiniteTournamentPasses);
            OfferBundleExpertManager.NeedShow = true;
        });
        // The popups come one at a time: the passes are collected, the newcomers' set is closed by
        // the back key, and the expert pack follows either way.
        player.Click("TournamentRewardWindow/getButton");
        player.WaitForWindow(UiManageablePanelType.NewComersSetWindow);
        player.Press(Key.Escape);

        var (expert, points) = (player.WaitFor<OfferBundleExpertWindow>(), Points);
        player.Run(0.5f);
        var before = Wealth.Now + new Wealth(Gems: Figure(expert.gemsText));
        player.Click(expert.buyButton);
        player.TurnAllCards();
        // Compared while the turned cards still lie in the reveal window, as they are part of the
        // expected sum.
        player.ExpectEqual((before + Wealth.OnTheTable, points + 30), (Wealth.Now, Points));
        // The pack's step is complete once its reveal closes, not as its window goes.
        var step = Stage.Find<OfferBundleExpertManager>()!;
        player.ExpectEqual(CheckResultStatus.Pending, step.Status);
        player.Click("OpenRewardWindow/continueButton");
        player.WaitUntil(() => step.Status == CheckResultStatus.Complete);

        // An offer opens once its own conditions hold, over whatever window the player is in.
        player.Click(UiManageableElementType.StoreButton);
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        // This chest takes the last free slot, which meets the condition for the offer of another
        // slot.
        PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
        player.WaitForWindow(UiManageablePanelType.MoreChestsSlot);
        before = Wealth.Now + new Wealth(Gems: Figure(player.WaitFor<MoreChestSlotsWindow>().gemsText));
        player.Click("MoreChestSlotsWindow/buyButton");
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        // The gems shown are paid in and a slot is free again.
        player.ExpectEqual((before, true), (Wealth.Now, PlayerDataManager.HasFreeChestSlot()));
        player.Run(3);
        player.Expect(Stage.FindAll<OrderedManager>().TrueForAll(step => step.Status == CheckResultStatus.Complete));
        // The bought slot is filled and the account saved, as the next launch starts from this
        // state.
        PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
        PlayerDataManager.SaveProgress();
    }

    static void TakesTheShopsOffers(Player player)
    {
        player.StartInMenu(popups: true);
        player.Run(4);
        // The popups were dealt with in the launch before, so none may come up this time.
        player.ExpectEqual(UiManageablePanelType.MainMenu, player.OpenWindowId);

        TakesANewcomersSet(player);
        TakesLimitedOffers(player);
        TakesALeaguePack(player);
        TakesSpecialOffers(player);
        TakesASetAndBonusCards(player);
        TakesDoubleGold(player);
        Subscribes(player);
        // The absence is longer than two days, which gives the next launch new daily payments and
        // another limited offer.
        player.StayAwayFor(TimeSpan.FromHours(49));
    }

    static void TakesANewcomersSet(Player player)
    {
        player.Click(nameof(NewComersSetButton));
        var set = player.WaitFor<NewcomersSetWindow>()._newComersItems[1];
        // The set shows its gems in two figures, a base and an addition, and both must arrive.
        var expected = (Wealth.Now.Gems + Figure(set._gems) + Figure(set._additionalGems), Points + Figure(set._statPoints));
        player.Click(set._buyButton);
        player.WaitForWindow(UiManageablePanelType.MainMenu);
        player.ExpectEqual(expected, (Wealth.Now.Gems, Points));
    }

    static void TakesLimitedOffers(Player player)
    {
        player.Click(nameof(OfferButton));
        player.Run(1);
        foreach (var offer in InAppsOfferData.LimitedOffers[LimitedOfferType.Bow4])
        {
            // The card is looked up anew on each pass, by its offer, as a purchase may change what
            // is shown.
            var card = Stage.FindAll<InAppOffer>().Find(card => card.offerType == offer)!;
            var expected = Wealth.Now + ShownCurrencies(card);
            player.Click(card);
            player.WaitUntil(() => PlayerDataManager.IsLimitedOfferInAppPurchased(offer));
            player.Run(0.5f);
            // Gold and gems alone are compared, since the card's other rewards are not part of the
            // shown currencies.
            player.ExpectEqual((expected.Gold, expected.Gems), (Wealth.Now.Gold, Wealth.Now.Gems));
        }
        player.Expect(PlayerDataManager.GetInventoryItemById(443) is not null);
        // With the whole series bought, the next limited offer has to take its place.
        player.WaitUntil(() => Stage.FindAll<InAppOffer>().Exists(card => card.offerType == InAppOfferType.CenturionArmor), 2, "the next limited offer");
    }

    /// <summary>The gold and gems on an offer's card, with the bonus that a promotion shows beside them.</summary>
    static Wealth ShownCurrencies(InAppOffer card)
    {
        var shown = card.currencyRewardViews.Where(view => view.Node.IsActive).Select(view => view.currencyView.currencyProperty!).ToList();
        // A missing or hidden promotion text adds nothing. A card with 500 gems and a visible
        // "+250" gives 750.
        var bonus = card.doubleGemsPromotionText is { } text && text.Node.IsActive ? Figure(text) : 0;
        return new(Amount(Currency.Gold), Amount(Currency.Gems) + bonus);

        // Adds up the entries of one currency, and gives 0 if the card shows none.
        int Amount(Currency currency) => shown.Where(entry => entry.Type == currency).Sum(entry => entry.Amount);
    }

    static void TakesALeaguePack(Player player)
    {
        var row = PlayerDataManager.GetAvailableLeagueOffers()[0].GetReward(PlayerDataManager.GetCurrentLeagueIndex())!;
        var expected = Wealth.Now + new Wealth(row.Currencies[0].Amount);
        // The test button belongs to administrators, so an ordinary player must not see it.
        player.Expect(!player.Sees("LeagueOfferView/setTimeTo5seconds"));
        player.GoToPad("shop@leaguePacks");
        // The leftmost card is taken to be the first of the available offers, whose reward was
        // read above.
        player.Click(Stage.FindAll<LeagueOfferView>().MinBy(card => card.Node.Position.X)!.priceText);
        // The counts of the chest kinds are added up: two of one kind and one of another make
        // three reveals.
        expected += RevealChests(player, row.Chests.Sum(kind => kind.Count));
        player.Run(2);
        player.ExpectEqual((expected, 1), (Wealth.Now, Stage.FindAll<LeagueOfferView>().Count));
        RunsOutTheLastPackAsAnAdministrator(player);
    }

    static void RunsOutTheLastPackAsAnAdministrator(Player player)
    {
        // The store is left and opened again under the new rights, so that the pack's card comes
        // with its test button. The rights are taken back at the end, as later steps act as a
        // plain player.
        player.Account.IsAdmin = true;
        player.BackToRoot();
        player.GoToPad("shop@leaguePacks");
        player.Click("LeagueOfferView/setTimeTo5seconds");
        player.WaitUntilGone(nameof(OfferSpecialChestPanel), 10);
        player.Account.IsAdmin = false;
    }

    static void TakesSpecialOffers(Player player)
    {
        player.GoToPad("shop@offers");
        player.Click("SpecialOfferCard/openFullScreenButton");
        player.Press(Key.Escape);
        player.WaitForWindow(UiManageablePanelType.StoreWindow);

        var passes = Passes;
        // The card is found by its bundle's name, so its place in the row does not matter.
        player.Click<SpecialOfferCard>(card => card.nameBundle.Text == InAppsOfferData.GetBundleName(InAppOfferType.BattlePassMegaDeal));
        player.Click("SpecialOfferWindow/button");
        player.Click("PurchaseCompletedPanel/Button");
        player.WaitForWindow(UiManageablePanelType.StoreWindow);
        player.ExpectEqual((passes + 60, 2), (Passes, Stage.FindAll<SpecialOfferCard>().Count));
    }

    static void TakesASetAndBonusCards(Player player)
    {
        player.GoToPad("shop@sets");
        var set = Stage.FindAll<PurchaseSetOfferView>().Find(card => card._offerType == InAppOfferType.SoldiersSet)!;
        var expected = (Wealth.Now.Gems + Figure(set._countGems), Passes + Figure(set._countBattlePass));
        player.Click(set._buyButton);
        player.WaitUntil(PlayerDataManager.IsActiveDoubleGoldBonus);
        player.ExpectEqual(expected, (Wealth.Now.Gems, Passes));

        var bundle = player.WaitFor<BuyTournamentCardButton>();
        // The balance is set to exactly the price, so the purchase must leave 0 gems. Subscribes
        // counts on that.
        player.SetBalance(Currency.Gems, bundle.price);
        player.Click(bundle.button);
        player.Click(bundle.buyPanel.yesButton);
        var cells = bundle.Node.GetAllInChildren<RewardElement>();
        // The amounts on the revealed cells must add up to the number of cards that the bundle
        // promises.
        player.ExpectEqual((0, bundle.countRandomCard), (Wealth.Now.Gems, cells.Sum(cell => Figure(cell.amountText))));
    }

    static void TakesDoubleGold(Player player)
    {
        player.GoToPad("goldShopBtn");
        player.Click("offer@doubleGold");
        player.Click("DoubleGoldOfferWindow/buyButton");
        player.WaitUntilGone("DoubleGoldOfferWindow");
        player.Expect(player.Account.IsActiveDoubleGoldBonus && !player.Sees("offer@doubleGold"));
    }

    static void Subscribes(Player player)
    {
        player.BackToRoot();
        Stage.Find<OfferSubscriptionsManager>()!.ShowSelectWindow();
        player.Click("OfferSubscriptionWindow/openSubscriptionsButton");
        player.Click("SubscribeWindow/nextSubscriptionButton");
        player.Click("SubscribeWindow/subscribeButton");
        player.Click("RewardPanel/continueButton");
        // The gems were spent down to 0 on the bonus cards, so the 10 here come from the
        // subscription.
        player.ExpectEqual((10, true), (Wealth.Now.Gems, player.Sees("SubscribeWindow/soldText")));
    }

    static void ReturnsNextDay(Player player)
    {
        player.StartInMenu(popups: true);
        player.WaitForWindow(UiManageablePanelType.NewComersSetWindow);
        player.Click("NewcomersSetWindow/Close");
        player.Click("RewardPanel/continueButton");
        // The 10 gems from subscribing and 10 more collected from the reward panel make 20.
        player.ExpectEqual((20, LimitedOfferType.Murmillon), (Wealth.Now.Gems, PlayerDataManager.GetCurrentLimitedOfferProperty()!.OfferType));

        player.GoToPad("shop@bundles");
        player.Expect(!player.Sees(nameof(LeagueOfferView)));
        // The league packs' button stays while their pad is away, and leads to the start of the store.
        player.Click("ShopNavigationPanel/shop@leaguePacks");
        player.Run(1);
        player.ExpectEqual(0f, Stage.Find<ShopNavigationPanel>()!.scrollRect.Position);
        player.GoToPad("shop@bundles");
        var (starter, points) = (player.WaitFor<NewBundlesOfferViewStarter>(), Points);
        player.ExpectEqual("x2", starter.xValueText.Text);
        player.Click("NewBundlesOfferViewStarter/priceText");
        player.WaitUntil(() => OpenRewardWindow.Instance != null);
        player.TurnAllCards();
        player.Click("OpenRewardWindow/continueButton");
        // Points are compared with the value read before the purchase, and the pack must be marked
        // as bought.
        player.ExpectEqual((points + 10, true), (Points, PlayerDataManager.IsInAppPurchased(InAppOfferType.NewBundleStarterPackBase)));
        player.Expect(!player.Sees(nameof(OfferNewBundlesPanel)));

        TriesTheHiddenPads(player);
        UsesTheTestButtonsAsAnAdministrator(player);
    }

    // No player reaches these pads, which the shop hides as it opens; here they are shown as they would be.
    static void TriesTheHiddenPads(Player player)
    {
        player.BackToRoot();
        var pads = Row(16, Unhidden<PanelStarterPacks>(HiddenPads.StarterPacks()), Unhidden<ShopSubscribeShowerPad>(HiddenPads.Subscriptions()));
        MainMenuManager.Inst.ShowWindow(Window("menu@store", pads));

        // Neither purchase on this window may touch the gems, so they are noted first and compared
        // after both clicks.
        var (gems, centurion) = (Wealth.Now.Gems, player.WaitFor<CenturionPurchase>());
        player.Click(centurion);
        player.WaitUntil(() => InAppsOfferData.IsPurchased(player.Account, InAppOfferType.CenturionArmor));
        player.Expect(PlayerDataManager.GetInventoryItemById(420) is not null && PlayerDataManager.GetInventoryItemById(437) is not null);

        player.Click<CheckInAppSold>(card => card.offer == InAppOfferType.Bow4);
        player.WaitUntil(() => player.SeesText(XLocalization.Get("store@soldOut")));
        player.Run(1);
        player.ExpectEqual(gems, Wealth.Now.Gems);

        player.Click("subscription@see");
        player.WaitFor(nameof(SubscribeWindow));
        player.BackToRoot();
    }

    /// <summary>
    /// Switches off the pad's own component of type T but keeps its node, and returns the pad so
    /// that it can go straight into the row.
    /// </summary>
    static RectNode Unhidden<T>(RectNode pad) where T : Component => pad.Set(_ => pad.Require<T>().IsEnabled = false);

    static void UsesTheTestButtonsAsAnAdministrator(Player player)
    {
        player.Account.IsAdmin = true;
        Stage.Find<OfferSubscriptionsManager>()!.ShowSelectWindow();
        player.Click("OfferSubscriptionWindow/openSubscriptionsButton");
        player.Click("SubscribeWindow/removeAllSubscriptionsButton");
        player.WaitFor("SubscribeWindow/subscribeButton");
        // Removing the subscriptions must empty the account's list as well as bring back the
        // subscribe button.
        player.ExpectEqual(0, player.Account.SubscribeProperties.Count);
        player.BackToRoot();

        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.NotifyOfferBundleExpert);
        var expert = player.WaitFor<OfferBundleExpertWindow>();
        player.Run(0.5f);
        player.ExpectEqual("x4", expert.salePercentText.Text);
        player.Click(expert.setTimeTo5seconds);
        // In its last seconds the pack shows x6; once they run out, it returns to x4.
        player.WaitUntil(() => expert.salePercentText.Text == "x6", 1);
        player.WaitUntil(() => expert.salePercentText.Text == "x4", 10);
        player.Account.IsAdmin = false;
        TakesTheExpertPackOnce(player, expert);
    }

    /// <summary>Taken meanwhile elsewhere, the pack is not paid out again by the window's own button.</summary>
    static void TakesTheExpertPackOnce(Player player, OfferBundleExpertWindow expert)
    {
        // The pack is granted past the open window, which must notice this by itself and disable
        // its button.
        ManagerInAppMessages.Grant(BundleTerms.Expert.PackBase, () => { });
        player.WaitUntil(() => BundleTerms.Expert.IsTaken, what: "the pack taken elsewhere");
        player.Run(0.5f);
        player.Expect(!expert.buyButton.IsInteractable, "no second taking of the pack");
    }
}
