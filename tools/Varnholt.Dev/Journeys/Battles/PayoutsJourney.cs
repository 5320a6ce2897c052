/*
 * Takes one account through five launches in a fixed order, since each launch starts from the
 * chests, glory and story progress that the one before it left behind. A launch reads gold, cards
 * and chests first, fights by decree, walks through the real panels and then compares the new
 * totals with the expected sums. League remembers its wealth across a power cut for Arena to
 * check, and the two last launches fill the chest slots to reach the panel that opens a chest at
 * once. The private helpers cover dying, reviving and losing, and rely on the state their caller
 * has set up.
 */
using Varnholt.Dev.Journeys.Store;
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Payouts;
using Varnholt.Game.Ui.Store.Payment;
using Varnholt.Game.Ui.Store.Reveal;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>Each type of battle pays its own reward, once, and no other's. The fights are decided by decree; the panels are the real ones.</summary>
sealed class PayoutsJourney : Journey
{
    /// <summary>
    /// Story progress counts the fights won, so an account set to 4 completes the league of five
    /// with its next story win.
    /// </summary>
    const int LastFightOfFirstLeague = 4;
    /// <summary>
    /// Passed to Run before each further arena fight, to keep the fights apart.
    /// </summary>
    const int ReportSpacing = 11;

    public override string Name => "payouts";

    public override IReadOnlyList<Action<Player>> Launches => [League, Arena, Others, SlotsFull, LeagueWithSlotsFull];

    static int Chests => PlayerDataManager.GetChestsCount();
    /// <summary>
    /// Adds up the copies held of each item, so a second copy of an owned item raises the figure
    /// too.
    /// </summary>
    static int Cards => PlayerDataManager.GetAllItemsInventory().Keys.Sum(item => item.AmountCard);

    /// <summary>
    /// Checks the payment in two steps: first what the win itself gives, then what the video and
    /// the league's prize add to it.
    /// </summary>
    static void League(Player player)
    {
        player.StartInMenu(() => player.Account.StoryProgress = LastFightOfFirstLeague);
        var (gold, cards) = (Gold, Cards);
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.WaitFor("ShowRewardStory/adsButton");
        // Gold and cards must have risen while the panel is still up. The baseline is then read
        // again, so that the sum below leaves the win's own reward out.
        player.Expect(Gold > gold && Cards > cards);
        (gold, cards) = (Gold, Cards);

        player.WatchVideoFor("ShowRewardStory/adsButton");
        // The offer must go once the video has been watched, or it could be taken twice.
        player.Expect(!player.Sees("ShowRewardStory/adsButton"));
        player.Click("ShowRewardStory/Continue");
        player.Click("result@open");
        player.Click("league@take");
        player.WaitFor("league@fasterChests");
        player.ContinueToMenu();
        // From the second baseline on, everything together may add exactly 500 gold and no card,
        // while one chest and one win towards the fight chest are counted.
        player.ExpectEqual((gold + 500, cards, 1, 1), (Gold, Cards, Chests, PlayerDataManager.GetCurrentWinsForFightChest()));
        // Must come before the power is cut, because the next launch compares its opening balance
        // with this pair.
        player.Remember("wealth", (Gold, Cards));
        player.CutPower();
    }

    // The story stands on a league's boundary throughout, and its prize must not come again.
    static void Arena(Player player)
    {
        player.StartInMenu();
        // Equal wealth shows both that the payment outlived the power cut and that the start did
        // not pay the league's prize again.
        player.ExpectEqual(player.Recall<(int, int)>("wealth"), (Gold, Cards));
        var (gold, cards, arena) = (Gold, Cards, DMSettings.CurrentArena);

        player.EnterBattle(BattleType.Arena);
        player.SlayEnemies();
        // The hero dies after the battle is won. The result is kept here to show that the late
        // death does not turn the victory into another result.
        var won = StaticBattleGenerator.LastResult;
        player.SlayHero();
        player.ContinueToMenu();
        player.Expect(StaticBattleGenerator.LastResult == won);
        // Gold falls by the bet alone and no card comes. Chests and glory are totals, not
        // differences: the one chest from League and the one won here make 2.
        player.ExpectEqual((gold - arena.Bet, cards, 2, arena.AddGloryForWin + 5), (Gold, Cards, Chests, DMSettings.Glory));

        player.Run(ReportSpacing);
        player.EnterBattle(BattleType.Arena);
        player.LoseBattle();
        player.ContinueToMenu();
        // The loss takes its glory off the total above and brings no chest.
        player.ExpectEqual((2, arena.AddGloryForWin + 5 - arena.RemoveGloryForLose), (Chests, DMSettings.Glory));

        WinsFromTheGrave(player);
    }

    /// <summary>
    /// The hero falls first and the enemies die while the revive dialog is waiting. The victory
    /// must take the dialog's place and pay the arena's third chest.
    /// </summary>
    static void WinsFromTheGrave(Player player)
    {
        player.Run(ReportSpacing);
        player.EnterBattle(BattleType.Arena);
        player.SlayHero();
        player.WaitFor<ReviveCharacterDialog>();
        player.SlayEnemies();
        player.WaitFor<GamePanelVictory>();
        player.Expect(!player.Sees(nameof(ReviveCharacterDialog)));
        player.ContinueToMenu();
        player.ExpectEqual(3, Chests);
    }

    /// <summary>
    /// None of these battles may pay a chest, so the count read at the start must still hold at the
    /// end. Gold is followed in a running total that grows only where a payment is due.
    /// </summary>
    static void Others(Player player)
    {
        player.StartInMenu();
        var (gold, chests) = (Gold, Chests);
        Win(player, BattleType.None);
        player.EnterBattle(BattleType.BattleRoyal);
        player.SlayEnemies();
        // The first tournament survived asks for a rating as its panel is put up.
        var panel = player.WaitFor<GameEndPanel>(60);
        // The request has to show up while the panel is still on its way in, hence the short wait
        // and the check of HasComeIn before the click.
        player.WaitFor("rate@later", 2);
        player.Expect(!panel.HasComeIn, "the request for a rating as the panel comes");
        player.Click("rate@later");
        player.ContinueToMenu();
        player.ExpectEqual(5 + 2 + 1, PlayerDataManager.GetCurrentTournamentUser()!.CountPoint);
        // Gold was last read before both fights, so this covers the plain battle as well as the
        // tournament.
        player.ExpectEqual(gold, Gold);

        player.EnterBattle(BattleType.ArcherFight);
        player.SlayEnemies();
        var archer = player.WaitFor<ShowRewardArcher>();
        player.Expect(archer.chestObjectReward.IsActive && !archer.gemsObjectReward.IsActive, "the light of gold round a prize of gold");
        player.ContinueToMenu();
        // Raises the expected total by the archer's prize, which LoseWaves then takes as its
        // starting point.
        gold += ArcherDataManager.GetGoldReward(1, PlayerDataManager.GetClampCurrentLeagueStory());
        player.ExpectEqual(gold, Gold);

        LoseWaves(player, gold);
        player.ExpectEqual(chests, Chests);
        // The league flag is still up, so the unchanged chests show that these fights did not pay
        // the league's prize on the strength of it.
        player.Expect(TournamentAdapterStatic.HasJustEnteredLeague);
    }

    static void SlotsFull(Player player)
    {
        player.StartInMenu(() =>
        {
            while (PlayerDataManager.HasFreeChestSlot()) PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
            // Takes away the whole balance, so that the paid revive in this launch must fall
            // short.
            PlayerDataManager.RemoveCurrency(Currency.Gems, Gems);
        });
        // Read after the slots were filled, so the chests added by the setup are part of the
        // baseline.
        var (gold, chests) = (Gold, Chests);
        player.EnterBattle(BattleType.Story);
        RisesWithoutGems(player);

        // Comes only after the revive, which needs an empty purse; opening the chest at once needs
        // a full one.
        PlayerDataManager.AddCurrency(Currency.Gems, 500);
        player.SlayEnemies();
        // Taken from the result before the chest is opened, since its name and closed sprite are
        // compared with the panel later.
        var chest = StaticBattleGenerator.LastResult!.Chest!.Profile;
        player.WaitFor("result@openNow");
        player.Expect(!player.SeesText(XLocalization.Get(chest.Name)), "the win's chest without its name");
        player.Click("result@openNow");
        player.Click("OpeningChestDetailsWindow/openChestButton");
        player.Click("OpenRewardWindow/openAllRewardsButton");
        var prize = OpenRewardWindow.currentRewardProfile.GetAmountCurrency(Currency.Gold);
        player.Click("OpenRewardWindow/continueButton");
        // The button must not come back, or the same chest could be opened again.
        player.Expect(!player.Sees("result@openNow"));
        player.Expect(Stage.Find<ShowRewardStory>()!.rewardImage.Sprite == chest.GetSprite(SpriteUsageTypes.CloseBox), "the chest still closed on the panel");
        player.ContinueToMenu();
        // The chest was opened from the panel and took no slot, so the count stays the same and
        // gold grows by the prize alone.
        player.ExpectEqual((gold + prize, chests), (Gold, Chests));
        // Proves that opening cost gems even if the chest held some: with 12 gems inside, a free
        // opening would leave 512, so the balance must be lower. A prize of zero would make the
        // gold check above empty.
        player.Expect(prize > 0 && Gems < 500 + OpenRewardWindow.currentRewardProfile.GetAmountCurrency(Currency.Gems));
    }

    // The win's own panel comes before the league's chest: with the slots full, it is the only place where the win's chest can be opened.
    static void LeagueWithSlotsFull(Player player)
    {
        // The slots are filled again only as far as needed; the loop does nothing if they are
        // still full.
        player.StartInMenu(() =>
        {
            player.Account.StoryProgress = LastFightOfFirstLeague;
            while (PlayerDataManager.HasFreeChestSlot()) PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
        });
        player.EnterBattle(BattleType.Story);
        player.SlayEnemies();
        player.WaitFor("result@openNow");
        player.Expect(TournamentAdapterStatic.HasJustEnteredLeague && !player.Sees(nameof(UiControllerPanelLeagueReward)), "the victory before the league's chest");
        player.Click("ShowRewardStory/Continue");
        player.Click("result@open");
        player.Click("league@take");
        // Full slots must not hold up the league's panel after its chest has been taken.
        player.WaitFor("league@new");
    }

    /// <summary>
    /// Expects a balance of zero gems. The paid revive is tried twice and backed out of with
    /// Escape, and then the free one is taken.
    /// </summary>
    static void RisesWithoutGems(Player player)
    {
        player.SlayHero();
        player.Click("revive@pay");
        player.WaitFor(nameof(BuyDeficitCurrencyPanel));
        // Gives the dialog time to close, so that one which is only slow to vanish is not mistaken
        // for one that stays.
        player.Run(0.5f);
        player.Expect(player.Sees("ReviveCharacterDialog/revive@pay"), "the revive dialog to stay open under the window for the missing gems");
        player.Picture("revive-deficit");
        player.Press(Key.Escape);
        player.WaitUntilGone(nameof(BuyDeficitCurrencyPanel));
        // The second try shows that Escape closed only the upper window and left the dialog below
        // in working order.
        player.Click("revive@pay");
        player.WaitFor(nameof(BuyDeficitCurrencyPanel));
        player.Press(Key.Escape);
        player.Click("revive@free");
        player.WaitUntilGone(nameof(ReviveCharacterDialog), 60);
        // Nothing was charged, the free revive is used up, and the clock runs at full speed again.
        player.ExpectEqual((0, false, 1f), (Gems, ReviveCharacterDialog.AdAvailible, Clock.Scale));
    }

    /// <summary>
    /// Wins one wave and then loses until the event ends. Gold is compared before each lost fight,
    /// so neither the win nor an earlier loss may pay.
    /// </summary>
    static void LoseWaves(Player player, int gold)
    {
        Win(player, BattleType.WaveEventFight);
        var prize = PlayerDataManager.GetRewardEndWaveEvent().GetAmountCurrency(Currency.Gold);
        for (var loss = 1; loss <= WaveEventDataManager.MaxLose(); loss++)
        {
            player.ExpectEqual(gold, Gold);
            player.EnterBattle(BattleType.WaveEventFight);
            player.LoseBattle();
            // The last loss opens the reward window instead of leading to the menu. With a limit
            // of 3, losses 1 and 2 return here and the third goes on below.
            if (loss < WaveEventDataManager.MaxLose()) player.ContinueToMenu();
        }

        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Click("OpenRewardWindow/continueButton");
        player.WaitForMenu();
        // The event pays its prize once, and the count of losses starts again from zero.
        player.ExpectEqual((gold + prize, 0), (Gold, PlayerDataManager.GetCountLoseWaveEvent()));
    }

    static void Win(Player player, BattleType type)
    {
        player.EnterBattle(type);
        player.SlayEnemies();
        player.ContinueToMenu();
    }
}
