/*
 * Walks an account through the shop's purchases, gifts and packs over several launches. Shops
 * spends gold and gems in a fixed order, each step starting from the balance the one before left,
 * then collects the first calendar day; ReturnsNextDay picks up from there. TakesPacksInBattle
 * buys gems in the middle of a fight and leaves a league pack's chests queued at a power cut, and
 * KeepsTheLeaguePack checks that their cards survived. Launches are linked by the saved account
 * and by values put away with Remember.
 */
using Varnholt.Game.Ui.Menu.Badges;
using Varnholt.Game.Ui.Store.Calendar;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Currencies;
using Varnholt.Game.Ui.Store.Daily;
using Varnholt.Game.Ui.Store.Grants;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Dev.Journeys.Store;

sealed partial class StoreJourney
{
    static List<SoftCardProperty> DailySlots => PlayerDataManager.GetAllSoftCardProperties();

    /// <summary>
    /// What a gem pack pays out now: 80 gems become 160 while the double gems promotion is on, and
    /// stay 80 otherwise. Checks use it so that they hold in both cases.
    /// </summary>
    static int Promoted(int gems) => PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleGems) ? 2 * gems : gems;

    /// <summary>
    /// The order matters. The restock needs a bought slot to clear and leaves no gems;
    /// MakesUpMissingGold ends with neither gold nor gems, which makes the chest send the player
    /// for a pack; what remains of that pack pays for the gold.
    /// </summary>
    static void Shops(Player player)
    {
        StartWithNothingLost(player);
        player.SetBalance(Currency.Gold, 50_000);
        player.GoToPad("shop@daily");
        BuysADailyCardDoubleClicking(player);
        RestocksForGems(player);
        MakesUpMissingGold(player);
        FetchesGemsForAChest(player);
        BuysGold(player);
        EarnsGemsForVideos(player);

        player.BackToRoot();
        TheStoreCallsForItsGift(player);
        player.Expect(!player.Sees("DailyCalendar"), "no calendar before the fighter is chosen");
        ChoosesTheFighter(player);
        // On the day of the first start too, and on the same visit of the menu.
        player.WaitFor("DailyCalendar", 3);
        CollectsTheDay(player, day: 1);
        // A full day away makes the next launch due for new daily slots and the second calendar
        // reward.
        player.StayAwayFor(TimeSpan.FromHours(24));
        CutPowerRemembering(player);
    }

    /// <summary>The restock brought a gift, which the store button points out.</summary>
    static void TheStoreCallsForItsGift(Player player)
    {
        player.Expect(PlayerDataManager.IsAvailableFreeDailyChest(), "a free daily slot after the restock");
        player.Run(0.5f);
        player.Expect(Stage.Find<ShopButtonFlasher>()!.IsShown, "the store button to call for attention");
        player.Picture("store-calls");
    }

    /// <summary>
    /// Finds the card anew by its slot index and reads the price from its label. The text must be a
    /// bare number, or the parse throws.
    /// </summary>
    static (ShopItemOfferView Card, int Price) DailyCard(Player player, int index)
    {
        var card = player.WaitFor<GameStorePanel>().views[index];
        return (card, int.Parse(card.costView.amountText.Text));
    }

    static void BuysADailyCardDoubleClicking(Player player)
    {
        var (before, (card, price)) = (Wealth.Now, DailyCard(player, 1));
        player.Click(card);
        // The enlarged card is a ShopItemOfferView too, so its name's ending tells it from those
        // in the list. Its button is pressed directly, not through the player.
        Stage.FindAll<ShopItemOfferView>().Find(view => view.Node.Name.EndsWith("(Detailed)"))!.buyButton.Click();
        player.Click("ShopDetailedViewWindow/SellCardsPanel/yesButton");
        // A further click on the card just bought must not charge again: the price comes off once.
        player.Click(card);
        player.ExpectEqual(before + new Wealth(-price, Cards: DailySlots[1].Amount), Wealth.Now);
        // The pattern also fixes the number of slots at three, with just the middle one bought.
        player.Expect(DailySlots.ConvertAll(slot => slot.IsBuy) is [false, true, false]);
    }

    static void RestocksForGems(Player player)
    {
        var restock = player.WaitFor<UpdateShopPanel>();
        // Enough for one restock, so the second press must run into the panel for missing gems,
        // and leaving that with Escape must neither charge nor go below zero.
        player.SetBalance(Currency.Gems, restock.price);
        player.Click(restock.updateButton);
        player.ExpectEqual((0, false), (Wealth.Now.Gems, DailySlots.Exists(slot => slot.IsBuy)));

        player.Click(restock.updateButton);
        player.WaitFor("BuyDeficitCurrencyPanel/goToShop");
        player.Press(Key.Escape);
        player.WaitUntil(() => BuyDeficitCurrencyPanel.instance == null);
        player.ExpectEqual(0, Wealth.Now.Gems);
    }

    static void MakesUpMissingGold(Player player)
    {
        var (card, price) = DailyCard(player, 2);
        // Leaves the player 250 gold short with three gems at hand. At a price of 1000 that means
        // 750 gold; converting spends all three gems on the gap and the purchase takes the rest.
        player.SetBalance(Currency.Gold, price - 250);
        player.SetBalance(Currency.Gems, 3);
        // Worked out before the purchase. The expected Wealth names cards alone, so gold and gems
        // must both end at zero.
        var cards = Wealth.Now.Cards + DailySlots[2].Amount;
        player.Click(card);
        player.Click("BuyDeficitCurrencyPanel/convertButton");
        player.ExpectEqual((new Wealth(Cards: cards), true), (Wealth.Now, DailySlots[2].IsBuy));
    }

    static void FetchesGemsForAChest(Player player)
    {
        player.GoToPad("shop@chests");
        var chest = player.WaitFor<StoreChestPanel>().chests[0];
        // The player has no gems at this point, so the click opens the panel, whose button leads
        // on to the gem packs.
        player.Click(chest.buyButton);
        player.Click("BuyDeficitCurrencyPanel/goToShop");
        player.Run(1);
        player.Click<AddPurchasing>(pack => pack.typePurchasing == InAppOfferType.GemsPack2);
        player.Click("PurchaseCompletedPanel/Button");
        player.ExpectEqual(Promoted(80), Wealth.Now.Gems);

        player.GoToPad("shop@chests");
        // The balance once the chest's 50 gems are paid: 30 after a pack of 80, or 110 with the
        // promotion. It is taken before buying and used after the detour through Escape.
        var paid = Wealth.Now with { Gems = Promoted(80) - 50 };
        player.Click(chest.buyButton);
        player.WaitUntil(() => chest.sellPanel.Node.IsActive);

        // The back key passes the unfolded question by and leaves the store, which takes the question with it.
        player.Press(Key.Escape);
        player.WaitUntil(() => player.OpenWindowId != UiManageablePanelType.StoreWindow, 2, "Escape to leave the store");
        player.ExpectEqual(Promoted(80), Wealth.Now.Gems);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow);
        player.GoToPad("shop@chests");
        // The store was left and opened again, so the chest is looked up afresh instead of using
        // the earlier view.
        chest = player.WaitFor<StoreChestPanel>().chests[0];
        player.Click(chest.buyButton);
        player.Click(chest.sellPanel.yesButton);
        player.CollectReveal(paid);
        player.Run(1);
        player.Expect(player.CanClick("ChestView/buyButton"));
    }

    static void BuysGold(Player player)
    {
        var before = Wealth.Now;
        player.GoToPad("goldShopBtn");
        player.Click<GoldOfferView>(pack => pack.cost == 10);
        player.Click("ShopDetailedViewWindow/SellCardsPanel/yesButton");
        player.ExpectEqual(before + new Wealth(1000, -10), Wealth.Now);
    }

    static void EarnsGemsForVideos(Player player)
    {
        player.GoToPad("shop@freeGems");
        // The card with the lowest target needs the fewest videos. Those already watched today
        // count towards it, so just the remainder is expected to pay.
        var card = Stage.FindAll<GemsForAdsOfferView>().MinBy(view => view.maxAdsNeededForReward)!;
        var (gems, videos) = (Wealth.Now.Gems, card.maxAdsNeededForReward - PlayerDataManager.GetWatchedRewardedAdsCurrentDay());
        // Goes one round past the remainder on purpose. With 5 needed and 2 watched, four rounds
        // may add three gems for videos and the card's reward once, and the click after the loop
        // adds nothing.
        for (var press = 0; press <= videos; press++)
        {
            player.WatchVideoFor(card);
        }
        player.Click(card);
        player.ExpectEqual(gems + videos + card.amountGemsReward, Wealth.Now.Gems);
    }

    /// <summary>
    /// Takes the day's reward and checks the count of collected days, so calls must come in order,
    /// day 1 before day 2. The cell of the following day is clicked to see that it just describes
    /// its chest.
    /// </summary>
    static void CollectsTheDay(Player player, int day)
    {
        var before = Wealth.Now;
        player.Click("DailyCalendar/collect@reward");
        player.CollectReveal(before);
        player.Click<DailyRewardElement>(cell => cell.indexInWeek == day + 1);
        player.WaitFor("DailyCalendar/ChestDescriptionView");
        player.ExpectEqual(day, PlayerDataManager.GetCurrentDailyRewardSuccess());
    }

    static void ChoosesTheFighter(Player player)
    {
        player.Click(UiManageableElementType.ProfileButton);
        player.Click("profile@name");
        player.Click("character@meet");
        player.Click("character@choose");
        player.WaitForWindow(UiManageablePanelType.MainMenu);
    }

    static void ReturnsNextDay(Player player)
    {
        // Popups stay on for this launch, since the calendar has to come up by itself.
        StartWithNothingLost(player, popups: true);
        player.WaitUntil(() => !DailySlots.Exists(slot => slot.IsBuy), 10, "the restock");
        player.WaitFor("DailyCalendar");
        CollectsTheDay(player, day: 2);
        player.Press(Key.Escape);
        player.WaitForWindow(UiManageablePanelType.MainMenu);
    }

    static void TakesPacksInBattle(Player player)
    {
        // The chest slots are filled first, so the chest won in the battle finds no room and is
        // opened from the result screen.
        player.StartInMenu(Accounts.MidGame);
        while (PlayerDataManager.HasFreeChestSlot()) PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
        player.Account.StoryProgress++;
        player.SetBalance(Currency.Gems, 0);
        // Watches the currencies from here on: a change that leaves one below zero fails the
        // journey at that moment, even if a later step would make it good.
        PlayerDataManager.ChangeCurrency += currency => player.Expect(PlayerDataManager.GetCurrency(currency) >= 0);
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.Click("result@openNow");
        // Gems start at zero, so the pack's 30, or 60 with the promotion, less the opening price
        // is what must remain before the chest's contents are added.
        var paid = Wealth.Now with { Gems = Promoted(30) - player.WaitFor<OpeningChestDetailsWindow>().GetOpenCost() };
        player.Click(UiManageableElementType.OpenChestButton);
        player.Click("IApCard/buyButton");
        player.Click("PurchaseCompletedPanel/Button");
        player.CollectReveal(paid);
        player.Expect(BuyDeficitCurrencyPanel.instance == null);
        CoversADeficitAboveTheLargestPack(player);

        var cards = Wealth.Now.Cards;
        var pack = PlayerDataManager.GetAvailableLeagueOffers()[0].GetReward(PlayerDataManager.GetCurrentLeagueIndex())!;
        // Pushes the offer type as a completed purchase would, without going through the payment.
        // The pack's chests then queue up, but no reveal may open during the battle.
        ManagerInAppMessages.SuccessInAppOfferTypes.Push(pack.InAppOfferType);
        player.WaitUntil(() => ManagerInAppMessages.PurchaseChest.Count > 0);
        player.Expect(OpenRewardWindow.Instance == null);
        // The cards held before the pack plus those in its queued chests. KeepsTheLeaguePack
        // expects this sum on the next launch, though no reveal was ever opened.
        player.Remember("cards", cards + ManagerInAppMessages.PurchaseChest.Sum(chest => chest.RewardModel.RewardCardProperties.Sum(card => card.Amount)));
        CutPowerRemembering(player);
    }

    // Nothing in a battle costs this much, so the price is asked for here as a revive or a chest asks for its own.
    static void CoversADeficitAboveTheLargestPack(Player player)
    {
        var largest = ManagerInAppMessages.CurrencyForPurchaseRewards.Max(pack => pack.amount);
        // One pack of the largest size leaves 100 gems missing. With 20 gems and a largest pack of
        // 1000, the price is 1120: the first purchase reaches 1020 and the panel must stay, the
        // second covers the price and runs the callback.
        var (price, isPaid) = (Wealth.Now.Gems + largest + 100, false);
        BuyDeficitCurrencyPanel.PayOrAsk(Currency.Gems, price, () =>
        {
            // The callback takes the price itself, so it may run only once the balance covers it.
            PlayerDataManager.RemoveCurrency(Currency.Gems, price);
            isPaid = true;
        });
        player.Click("IApCard/buyButton");
        player.Click("PurchaseCompletedPanel/Button");
        player.Expect(!isPaid && BuyDeficitCurrencyPanel.instance != null);

        player.Click("IApCard/buyButton");
        player.Click("PurchaseCompletedPanel/Button");
        player.WaitUntil(() => isPaid);
        player.Expect(BuyDeficitCurrencyPanel.instance == null);
    }

    static void KeepsTheLeaguePack(Player player)
    {
        StartWithNothingLost(player);
        player.ExpectEqual(player.Recall<int>("cards"), Wealth.Now.Cards);
        RevealsAPacksChestsInTheMenu(player);
    }

    /// <summary>
    /// The chests of a pack, in the account since they were queued, come up one at a time, the last queued first. One closed with the back key
    /// raises no word that it closed, so the next waits for a reveal that closes with continue, a second after it; nothing is lost meanwhile.
    /// </summary>
    static void RevealsAPacksChestsInTheMenu(Player player)
    {
        // Kept as objects, because the checks below compare by reference: two common chests could
        // hold equal contents.
        var (first, second) = (CommonChest(), CommonChest());
        foreach (var chest in (RewardProfile[])[first, second])
        {
            PlayerDataManager.ApplyRewardProfile(chest);
            ManagerInAppMessages.PurchaseChest.Push(chest);
        }
        // Read after both chests are applied, so showing them later must leave it unchanged.
        var held = Wealth.Now;
        player.WaitUntil(() => OpenRewardWindow.Instance != null, 1.2f);
        player.Expect(ReferenceEquals(second, OpenRewardWindow.currentRewardProfile), "the chest queued last to come first");
        player.TurnAllCards();
        player.Press(Key.Escape);
        player.WaitUntil(() => OpenRewardWindow.Instance == null);
        // Much longer than the second between reveals, so a chest still waiting now is held back
        // and not merely late.
        player.Run(3);
        player.Expect(OpenRewardWindow.Instance == null && ManagerInAppMessages.PurchaseChest.Count == 1, "the other chest to wait");
        player.ExpectEqual(held, Wealth.Now);

        // An unrelated reveal that closes with continue, which gives the word the queue waits for.
        // Its 10 gold is applied after held was read, so held serves as the balance before the
        // gift.
        var gift = new RewardProfile().WithPicturesOf(ChestIds.Common).With(Currency.Gold, 10);
        PlayerDataManager.ApplyRewardProfile(gift);
        OpenRewardWindow.ShowReward(gift);
        player.CollectReveal(held);
        // Brackets the pause: nothing at 0.8 seconds, and the remaining chest no later than half a
        // second after that.
        player.Run(0.8f);
        player.Expect(OpenRewardWindow.Instance == null, "a second between reveals");
        player.WaitUntil(() => OpenRewardWindow.Instance != null, 0.5f);
        player.Expect(ReferenceEquals(first, OpenRewardWindow.currentRewardProfile));
        var before = Wealth.Now;
        player.TurnAllCards();
        player.Click("OpenRewardWindow/continueButton");
        player.WaitUntil(() => OpenRewardWindow.Instance == null);
        player.ExpectEqual(before, Wealth.Now);

        static RewardProfile CommonChest() => ChestProfileHelper.GetChestReward(ChestIds.Common, PlayerDataManager.GetCurrentLeagueIndex());
    }
}
