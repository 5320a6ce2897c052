/*
 * Grows one account over five launches, where each of the first four ends with a win and a power
 * cut in WinAndCutPower. That helper remembers the gold from before the fight and the kills after
 * it, and the next launch checks that the reward and the count are there all the same. The last
 * launch moves the clock instead, to see passes return and the daily things renew. The launches
 * depend on their order, because the expected chests, levels and progress are totals built up by
 * the earlier ones.
 */
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>A new account grows by wins, kills and time, and keeps it all though the power fails in the very frame of each last blow.</summary>
sealed class ProgressJourney : Journey
{
    const int FightsInFirstLeague = 5;
    /// <summary>
    /// Experience counts from zero again at the second level, so this is added back to get the
    /// kills in total.
    /// </summary>
    const int KillsForSecondLevel = 10;

    public override string Name => "progress";

    public override IReadOnlyList<Action<Player>> Launches => [WinsAStoryFight, CompletesTheLeague, WinsInTheArena, WinsAsAnArcher, SeesMidnight];

    /// <summary>
    /// Ids in slot order, such as "405 405 406 405", so that a comparison covers the kind, number
    /// and place of the chests.
    /// </summary>
    static string Chests => string.Join(' ', PlayerDataManager.GetAllOrderElement().OpeningChestProperties.Select(chest => chest.ChestId));

    static string Stock => string.Join(' ', PlayerDataManager.GetAllSoftCardProperties().Select(slot => slot.ItemId));

    static int Held(Currency currency) => PlayerDataManager.GetCurrency(currency);

    static void WinsAStoryFight(Player player)
    {
        player.StartInMenu();
        // The right hand holds item 226 from the start, and item 239 lies in the inventory.
        player.ExpectEqual((226, 1), (player.Account.CharacterEquipModel.RightHandModel!.BaseProfileId, player.Account.CurrentLevel));
        player.Expect(PlayerDataManager.IsExistItemInInventory(239));
        WinAndCutPower(player, BattleType.Story);
    }

    static void CompletesTheLeague(Player player)
    {
        player.StartInMenu();
        player.ExpectEqual((1, "405", 1), (player.Account.StoryProgress, Chests, PlayerDataManager.GetCurrentWinsForFightChest()));
        player.Expect(PlayerDataManager.GetCurrentExp() > 0);
        // Stops one win short, at 4, so that the fifth fight, which completes the league, is the
        // one hit by the power cut. Coming in at 1, it plays three fights.
        while (player.Account.StoryProgress < FightsInFirstLeague - 1)
        {
            player.EnterBattle(BattleType.Story);
            player.SlayEnemies();
            player.ContinueToMenu();
        }

        WinAndCutPower(player, BattleType.Story);
    }

    static void WinsInTheArena(Player player)
    {
        player.StartInMenu();
        player.ExpectEqual((1, "405 405 406 405"), (PlayerDataManager.GetCurrentLeagueIndex(), Chests));
        // The remembered gold dates from before the last win, so a larger balance shows that its
        // reward was not lost.
        player.Expect(Gold > player.Recall<int>("gold") && PlayerDataManager.GetOpeningChestBooster() != null);

        // Takes out the third chest, the 406. With the arena's own chest added, the next launch
        // finds four of 405.
        PlayerDataManager.ApplyOpeningReward(2);
        WinAndCutPower(player, BattleType.Arena);
    }

    static void WinsAsAnArcher(Player player)
    {
        player.StartInMenu();
        player.ExpectEqual(("405 405 405 405", 5), (Chests, player.Account.StoryChainProperty.IndexChest));
        WinAndCutPower(player, BattleType.ArcherFight);
    }

    static void SeesMidnight(Player player)
    {
        player.StartInMenu();
        // An exact sum, so the archer's prize must have been paid once and not again at the start.
        player.ExpectEqual(player.Recall<int>("gold") + ArcherDataManager.GetGoldReward(1, 2), Gold);
        player.ExpectEqual((2, 3), (player.Account.CurrentLevel, Held(Currency.UpgradePoints)));
        // At level 2 with 3 experience, the remembered kills must be 13.
        player.ExpectEqual(player.Recall<int>("kills"), KillsForSecondLevel + PlayerDataManager.GetCurrentExp());
        APassReturns(player);

        // Makes room for the daily refill to show; the balance must be back at 5 after midnight.
        PlayerDataManager.RemoveCurrency(Currency.AdsToken, 3);
        var stock = Stock;
        player.ExpectEqual(1, player.Account.WinsDailyEventProgress);
        // Jumps to the very end of the day, and the short run inside Pass carries the game over
        // it.
        Pass(player, TimeSpan.FromSeconds(PlayerDataManager.GetSecondsToNextDay()));
        player.ExpectEqual((5, 0), (Held(Currency.AdsToken), player.Account.WinsDailyEventProgress));
        player.Expect(Stock != stock);
    }

    static void APassReturns(Player player)
    {
        // Removes only what is held above the maximum, and the next line takes one more, which
        // leaves 4 of 5.
        PlayerDataManager.RemoveTournamentEnergyUser(Held(Currency.BattlePass) - PlayerDataManager.MaxBattlePass);
        PlayerDataManager.RemoveTournamentEnergyUser(1);
        // Nothing may come back after 29 minutes; one minute more completes the half hour and
        // returns a single pass.
        Pass(player, TimeSpan.FromMinutes(29));
        player.ExpectEqual(4, Held(Currency.BattlePass));
        Pass(player, TimeSpan.FromMinutes(1));
        player.ExpectEqual(5, Held(Currency.BattlePass));
    }

    static void Pass(Player player, TimeSpan time)
    {
        player.JumpClock(time);
        // The jump only moves the clock. The game has to run on for a moment to act on the new
        // time.
        player.Run(3);
    }

    static void WinAndCutPower(Player player, BattleType type)
    {
        // Gold is noted before the fight and kills after it: the first must be exceeded at the
        // next start, the second met exactly.
        player.Remember("gold", Gold);
        player.EnterBattle(type);
        player.SlayEnemies();

        // The win is counted, and no panel that could pay for it has come up yet.
        player.Expect(GameEndController.Instance.Node.Children.Count == 0, "the power to fail before the end panels");
        player.Remember("kills", PlayerDataManager.GetCurrentExp() + (player.Account.CurrentLevel > 1 ? KillsForSecondLevel : 0));
        player.CutPower();
    }
}
