/*
 * Follows chests from a battle's reward to the opened reveal. StartsAWonChest begins a countdown
 * and remembers the time left; OpensChests, on a later launch, checks that it ran on while the
 * player was away, then takes the other ways to a chest in turn. Those steps share one account, so
 * each leaves behind what the next relies on, such as no waiting chest or an ordinary account. A
 * balance taken before the reward is what CollectReveal is given to work from.
 */
using Varnholt.Game.Ui.Store;
using Varnholt.Game.Ui.Store.Chests;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Dev.Journeys.Store;

sealed partial class StoreJourney
{
    /// <summary>
    /// The chest id handed to AddChestInOrder; the price of 12 gems, and 9 after a video, expected
    /// in HurriesAChest belongs to this chest.
    /// </summary>
    const int TwoHourChest = 408;

    static void StartsAWonChest(Player player)
    {
        player.StartInMenu(() => player.Account.StoryProgress = 1);
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.LeaveBattle();

        player.Click(UiManageableElementType.FirstOpeningChest);
        player.WaitFor("OpeningChestDetailsWindow/reduceTimerButton");
        player.Click(UiManageableElementType.OpenChestButton);
        player.WaitFor("GetNotifiedWindow/_okButton");
        player.Expect(!player.SeesText("Chests go on unlocking"), "no line of help beside the bell");
        player.Click("GetNotifiedWindow/_okButton");
        // Stored for OpensChests, which compares it with the time left after the twenty seconds
        // spent away.
        player.Remember("seconds", PlayerDataManager.TimeLeftCurrentOpening());
        player.StayAwayFor(TimeSpan.FromSeconds(20));
    }

    static void OpensChests(Player player)
    {
        player.StartInMenu();
        // Time away must count: with 100 seconds remembered, at most 80 may be left now. It must
        // also be above zero, as the chest is not due yet.
        player.Expect(PlayerDataManager.TimeLeftCurrentOpening() is > 0 and var left && left <= player.Recall<float>("seconds") - 20);
        // A day outlasts the countdown, so the next click on the chest goes straight to its reveal
        // without a price.
        player.JumpClock(TimeSpan.FromDays(1));
        player.Run(2);
        var before = Wealth.Now;
        player.Click(UiManageableElementType.FirstOpeningChest);
        player.CollectReveal(before);
        // The steps below add a chest and click the first one, so none may be left over here.
        player.ExpectEqual(0, PlayerDataManager.GetChestsCount());

        HurriesAChest(player);
        SkipsTheWaitAsAnAdministrator(player);
        CollectsTheVictoryChest(player);
        DoublesGoldOnceForAVideo(player);
        DoublesGoldOnceForTheBonus(player);
        CutPowerRemembering(player);
    }

    static void HurriesAChest(Player player)
    {
        PlayerDataManager.AddChestInOrder(TwoHourChest, 1);
        // Three gems short of the 12 asked at first; the video brings the price down to 9, which
        // this balance meets exactly.
        player.SetBalance(Currency.Gems, 9);
        player.Click(UiManageableElementType.FirstOpeningChest);
        // This press starts the countdown; the chest is then opened again to read the price of
        // cutting the wait short.
        player.Click(UiManageableElementType.OpenChestButton);
        player.Click(UiManageableElementType.FirstOpeningChest);
        player.ExpectEqual("12", player.TextOf("OpeningChestDetailsWindow/openCost"));

        var tokens = PlayerDataManager.GetCurrency(Currency.AdsToken);
        player.Click("OpeningChestDetailsWindow/reduceTimerButton");
        player.SitThroughVideo();
        // The video takes one ads token and lowers the price shown in the window that is still
        // open.
        player.ExpectEqual((tokens - 1, "9"), (PlayerDataManager.GetCurrency(Currency.AdsToken), player.TextOf("OpeningChestDetailsWindow/openCost")));
        player.Expect(!player.Sees("OpeningChestDetailsWindow/reduceTimerAdminButton"));

        // The balance with the price already taken off but the chest's contents not yet added: 9 -
        // 9 = 0 gems.
        var paid = Wealth.Now with { Gems = 0 };
        player.Click(UiManageableElementType.OpenChestButton);
        player.CollectReveal(paid);
    }

    static void SkipsTheWaitAsAnAdministrator(Player player)
    {
        // Lets the admin button show, which HurriesAChest has just found absent; it is set back at
        // the end so that the later steps run as an ordinary player.
        player.Account.IsAdmin = true;
        PlayerDataManager.AddChestInOrder(TwoHourChest, 1);
        player.Click(UiManageableElementType.FirstOpeningChest);
        player.Click(UiManageableElementType.OpenChestButton);
        player.Click(UiManageableElementType.FirstOpeningChest);
        player.Click("OpeningChestDetailsWindow/reduceTimerAdminButton");
        player.WaitUntilGone("OpeningChestDetailsWindow/reduceTimerAdminButton");
        player.ExpectEqual(0, player.WaitFor<OpeningChestDetailsWindow>().GetOpenCost());

        // The opening price is now zero, so the balance passed on has no gems taken off.
        var before = Wealth.Now;
        player.Click(UiManageableElementType.OpenChestButton);
        player.CollectReveal(before);
        player.Account.IsAdmin = false;
    }

    static void CollectsTheVictoryChest(Player player)
    {
        // Its details ask for as many wins as open it.
        player.Click(nameof(OpeningVictoryChestElement));
        var wins = PlayerDataManager.GetMaxWinForFightChest().ToString();
        player.ExpectEqual(XLocalization.Get("victoryChest@text").Replace("{[number]}", wins), player.WaitFor<OpeningChestDetailsWindow>().victoryChestDescription.Text);
        player.Press(Key.Escape);
        player.WaitUntil(() => Stage.Find<OpeningChestDetailsWindow>() == null);

        while (!PlayerDataManager.IsAvailableRewardFightChest()) PlayerDataManager.AddWinFightChest();
        // Wins were added one by one until the reward came due, whatever number the account
        // already had, so this needs no fixed count. Collecting must then set the wins back to
        // zero.
        var before = Wealth.Now;
        player.Click(nameof(OpeningVictoryChestElement));
        player.CollectReveal(before);
        player.ExpectEqual(0, PlayerDataManager.GetCurrentWinsForFightChest());
    }

    static void DoublesGoldOnceForAVideo(Player player)
    {
        // Taken before RevealAChest, because the reward is in the account from the moment it is
        // rolled, not when the cards are turned.
        var before = Wealth.Now;
        RevealAChest();
        var shown = player.TurnAllCards();
        player.WaitFor("OpenRewardWindow/adsButton");
        player.Run(1.5f);
        player.Expect(Stage.FindAll<AdsOfferRewardView>().Count == 0, "no tooltip over the button for a video");
        player.Picture("double-gold-button");
        player.Click("OpenRewardWindow/adsButton");
        player.SitThroughVideo();
        // The video doubles the gold on the table and leaves the rest: 100 gold shown becomes 200.
        player.ExpectEqual(shown with { Gold = 2 * shown.Gold }, Wealth.OnTheTable);

        // A rebuilt reveal must not offer the video a second time. The final balance holds the
        // shown reward plus its gold once more, so 100 gold shown adds 200 in all.
        LeaveAndComeBack(player);
        player.TurnAllCards();
        player.Expect(!player.Sees("OpenRewardWindow/adsButton"));
        player.Click("OpenRewardWindow/continueButton");
        player.ExpectEqual(before + shown + new Wealth(shown.Gold), Wealth.Now);
    }

    static void DoublesGoldOnceForTheBonus(Player player)
    {
        // The booster has to run before the chest is rolled, as it decides how much gold the
        // reveal shows and the account receives.
        PlayerDataManager.AddBoosterCustomDuration(BoosterType.DoubleGold, 600);
        var (before, closings) = (Wealth.Now, new List<UiManageablePanelType>());
        OpenRewardWindow.WindowClosed += () => closings.Add(player.OpenWindowId);
        // The profile itself carries the gold undoubled, while the reveal shows twice that.
        // Building the window again in between must not double it once more: 100 stays 200, not
        // 400.
        var gold = RevealAChest().GetAmountCurrency(Currency.Gold);
        LeaveAndComeBack(player);
        var shown = player.TurnAllCards();
        player.ExpectEqual(2 * gold, shown.Gold);

        // The back key leaves the window without word that it closed, which only continue gives.
        player.Press(Key.Escape);
        player.Run(0.5f);
        player.ExpectEqual(before + shown, Wealth.Now);
        player.Expect(OpenRewardWindow.Instance == null && closings is []);
    }

    /// <summary>
    /// Grants a common chest first and shows it second, so the balance already includes it while
    /// the window is open. The profile is returned for callers that compare its amounts with those
    /// shown.
    /// </summary>
    static RewardProfile RevealAChest()
    {
        var reward = EntityProfilesDb.Require<RandomRewardProfile>(ChestIds.Common).RollAndGrant();
        OpenRewardWindow.ShowReward(reward);
        return reward;
    }

    // The menu builds the reveal anew on the way back.
    static void LeaveAndComeBack(Player player)
    {
        player.Run(0.5f);
        // The store is opened over the reveal, so Escape leads back to the reveal instead of the
        // main menu, and the last wait confirms it.
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.StoreWindow);
        player.Run(0.5f);
        player.Press(Key.Escape);
        player.WaitForWindow(UiManageablePanelType.OpenChestWindow);
    }
}
