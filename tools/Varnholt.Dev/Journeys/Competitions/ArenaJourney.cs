/*
 * Takes a player through an arena season in four launches: fights and the rating table, the prize
 * after the season's end, a check that no prize comes twice, and a story fight with boosters. Each
 * launch runs its own LocalServer, and the remembered wealth links the first three. Within the
 * season the steps share one account, so the fights read their balances before they act and
 * compare afterwards, and ExpectGlory asks both the game and the server. Enters starts the fights
 * after the first, with a pause between their reports.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Dev.Online;
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Boosters;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Menu.Ratings;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Dev.Journeys.Competitions;

/// <summary>A season in the arena, on a real server: wins, losses, an outage, and the prize at its end.</summary>
sealed class ArenaJourney : Journey
{
    /// <summary>The game sends no report within ten seconds of the last.</summary>
    const int ReportSpacing = 11;

    public override string Name => "arena";

    public override IReadOnlyList<Action<Player>> Launches => [FightsASeason, CollectsThePrize, GetsNoSecondPrize, BoostsAStoryFight];

    static ArenaConfiguration Pit => DMAsset.Instance.ArenaConfigurations[0];

    static void FightsASeason(Player player)
    {
        using var server = new LocalServer(player);
        player.StartInMenu(Accounts.MidGame, server: server.Address);
        player.OpenMode("arenaButton");
        Browses(player);
        WinsWithBoosters(player);
        LeavesByPause(player);
        LosesAndGetsTheBetBack(player);
        ReadsTheRating(player);
        LosesTheServer(player, server);

        // The balance remembered next is the base for the prize, so anything paid late has to
        // arrive before it is read, or it would be taken for part of the prize.
        player.Run(30);
        player.Remember("wealth", (Gold, Gems));
        // The clock moves to an hour past the season's end, so the next launch finds it over.
        player.StayAwayFor(TimeSpan.FromSeconds(PlayerDataManager.AvailableArenaTimeLeft() + 3600));
    }

    static void Browses(Player player)
    {
        player.Run(1);
        player.Picture("arena-window");
        player.Drag(nameof(ArenaCard), new(-200, 0));
        player.ExpectEqual(1, DMSettings.CurrentArenaIndex);
        // The second arena is still closed to the player: no start button, and a text that names
        // the 100 glory it asks for.
        player.Expect(!player.Sees("DMSettings/startDmButton") && player.TextOf("ArenaCard/needGloryText").Contains("100"));
        // Goes back to the first arena, the one whose bet and glory Pit supplies to the steps that
        // follow.
        player.Click("DMSettings/previousArenaButton");
        player.Click("ArenaCard/infoButton");
        player.WaitFor("ShowChestsWindow");
        player.Press(Key.Escape);
    }

    static void WinsWithBoosters(Player player)
    {
        var (gold, gems) = (Gold, Gems);
        player.Click("DMSettings/boostersButton");
        player.Click("BoostersWindow/defenceBoosterBtn");
        player.Click("BoostersWindow/defenceBoosterBtn");
        player.Expect(!player.Sees("BoostersWindow/boosterForAdsBtn"));
        player.Click("BoostersWindow/attackBoosterBtn");
        player.Click("BoostersWindow/menu@fight");
        player.WaitForBattle();
        player.Run(0.5f);
        // Entry costs the bet in gold, and the boosters together cost 10 gems.
        player.ExpectEqual((gold - Pit.Bet, gems - 10), (Gold, Gems));
        player.ExpectEqual(1.5f, TPCStaticActionListner.TpcHuman!.FindInteraction<BlockInteraction>()!.Multiplier);
        // A booster bought for the arena must not count as one of the story mode.
        player.Expect(!BoughtBoosters.IsAvailable(BoosterType.AttackStory));

        player.Expect(player.FightUntilOver());
        player.ExpectEqual(0f, FightSteps.CageLift);
        player.WaitForResult("arena-won");
        // Glory for a win is a fixed part plus one for each kill. If AddGloryForWin were 10 and
        // three enemies fell, the total would be 13, and 26 after the video doubles it. The exact
        // figure holds because the season begins at 0.
        var glory = Pit.AddGloryForWin + StaticBattleGenerator.LastResult!.KillingCount;
        ExpectGlory(player, glory);
        // The doubled glory needs a report of its own, which must not follow the first too soon.
        player.Run(ReportSpacing);
        player.WatchVideoFor("ShowRewardArena/adsButton");
        player.Run(1);
        player.Expect(!player.Sees("ShowRewardArena/adsButton"));
        player.LeaveResult();
        ExpectGlory(player, 2 * glory);
        player.ExpectEqual($"{2 * glory}/{Pit.MaxGloryProgress}", player.TextOf("ArenaCard/gloryText"));
    }

    static void LeavesByPause(Player player)
    {
        var (gold, glory) = (Gold, DMSettings.Glory);
        Enters(player);
        player.Press(Key.Escape);
        player.Click("pause@leave");
        player.ReturnToMenu();
        player.WaitForWindow(UiManageablePanelType.Arena);
        // Leaving counts as a defeat: the bet is gone, the count of losses is 1, and glory drops
        // by RemoveGloryForLose.
        player.ExpectEqual((gold - Pit.Bet, 1), (Gold, DMSettings.GetLoosesCount()));
        ExpectGlory(player, glory - Pit.RemoveGloryForLose);
    }

    static void LosesAndGetsTheBetBack(Player player)
    {
        // Read before Enters takes the bet, so the unchanged gold at the end shows that the video
        // gave it back. The lost glory is not returned.
        var (gold, glory) = (Gold, DMSettings.Glory);
        Enters(player);
        player.LoseBattle();
        player.WaitForResult("arena-lost");
        player.Expect(player.SeesText($"+{Pit.Bet}"), "the bet that the ad gives back");
        player.WatchVideoFor("result@returnBet");
        player.Run(1);
        player.Expect(!player.Sees("result@returnBet"));
        player.LeaveResult();
        player.ExpectEqual(gold, Gold);
        ExpectGlory(player, glory - Pit.RemoveGloryForLose);
    }

    static void ReadsTheRating(Player player)
    {
        // Taken while its window is open. The click on the prizes closes that window, and
        // ExpectNoReplyFor needs a component whose window is gone.
        var closed = player.WaitFor<PlaceAndPointsText>();
        player.Click("rating@prizes");
        ExpectNoReplyFor(player, closed);
        player.Expect(player.Sees(nameof(TournamentRewardElement)) && !player.Sees(nameof(TournamentRatingPanel)));
        player.Click("DeathMatchRatingWindow/toRatingButton");
        player.ExpectEqual($"{DMSettings.Glory}", player.TextOf("TournamentRatingPanel/playerRatingElement/statValueText"));
        var glory = player.TextOf("TournamentRatingElement/statValueText");
        player.Click("TournamentRatingElement/openAccountModel");
        player.WaitForWindow(UiManageablePanelType.PresenterAccountModel);
        player.Expect(glory != "0", "a rival with glory at the top of the board");
        player.WaitUntil(() => player.TextOf("PresenterAccountModel/arenaGlory") == glory, 2, "the rival's glory in his profile, as his save has it");
        player.Press(Key.Escape);
        player.WaitFor<DeathMatchRatingWindow>();
        player.Press(Key.Escape);
    }

    /// <summary>Replies come within a frame here, so the widget of a closed window asks again to get a late one.</summary>
    static void ExpectNoReplyFor(Player player, Component closed)
    {
        var replies = 0;
        // Asks for a real board and for one that does not exist, so that both the success and the
        // failure callback get their chance; either would raise the count.
        foreach (var board in (string[])[DMSettings.LeaderBoardName, "NoSuchBoard"]) Standings.Fetch(closed, board, 1, _ => replies++, () => replies++);
        player.Run(1);
        player.ExpectEqual(0, replies);
    }

    static void LosesTheServer(Player player, LocalServer server)
    {
        var glory = DMSettings.Glory;
        Enters(player);
        server.Stop();
        player.SlayEnemies();
        // Five retries, each after the spacing, and the panel is there again each time. The sixth
        // click, after the loop, leads to the menu.
        for (var retry = 0; retry < 5; retry++)
        {
            player.Run(ReportSpacing);
            if (retry == 0) player.Picture("arena-server-down");
            player.Click("InternetErrorPanel/Frame/Button");
        }

        player.Click("InternetErrorPanel/Frame/Button");
        player.WaitForMenu();
        // Must run before ExpectGlory, which asks the server for the points. The win that could
        // not be reported adds no glory on either side.
        server.Start();
        ExpectGlory(player, glory);
    }

    static void CollectsThePrize(Player player)
    {
        using var server = new LocalServer(player);
        player.StartInMenu(popups: true, server: server.Address);
        // DismissPopup sits in the condition for its side effect: it returns false, so just the
        // podium scene can end the wait. Once that scene is active, the short circuit keeps Escape
        // from being pressed there.
        player.WaitUntil(() => SceneLoader.Active?.Index == (int)SceneId.EndTournament || DismissPopup(player), 180, "the podium");
        player.Run(2);
        player.Picture("podium");
        player.ExpectEqual(3, RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>().Count(winner => player.SeesText(winner.Name!)));
        player.Click("continue");
        player.Run(3);
        player.Picture("season-prize");
        player.Click("TournamentRewardWindow/getButton");
        player.WaitForMenu();

        // The prize is what the end scene was given, and wealth is the balance from before the
        // season ended, so their sum must match the present balance exactly. The check that gold
        // has grown rules out a prize without gold.
        var (prize, (gold, gems)) = (DataForEndTournamentScene.RewardPlayFab!.RewardProfile!, player.Recall<(int, int)>("wealth"));
        player.ExpectEqual((gold + prize.GetAmountCurrency(Currency.Gold), gems + prize.GetAmountCurrency(Currency.Gems)), (Gold, Gems));
        player.Expect(Gold > gold && DMSettings.Glory == 0);
        player.Remember("wealth", (Gold, Gems));
    }

    static void GetsNoSecondPrize(Player player)
    {
        using var server = new LocalServer(player);
        player.StartInMenu(server: server.Address);
        // Leaves time for a prize to turn up late; it would show in the balance or in stackReward.
        player.Run(130);
        player.ExpectEqual(player.Recall<(int, int)>("wealth"), (Gold, Gems));
        player.ExpectEqual(0, PlayerDataManagerExtended.stackReward.Count);
    }

    static void BoostsAStoryFight(Player player)
    {
        using var server = new LocalServer(player);
        player.StartInMenu(server: server.Address);
        player.OpenMode("storyButton");
        player.Click("Boosters");
        player.Click("BoostersWindow/boosterForAdsBtn");
        // One video gives both story boosters. Once the battle has begun the defence booster is no
        // longer available, since the fight has used it.
        player.WaitUntil(() => BoughtBoosters.IsAvailable(BoosterType.AttackStory) && BoughtBoosters.IsAvailable(BoosterType.DefenceStory));
        player.Run(1);
        player.Press(Key.Escape);
        player.Click("BoostersWindow/closePanel/menu@fight");
        player.WaitForBattle();
        player.ExpectEqual((BattleType.Story, false), (StaticBattleGenerator.CurrentBattleParams.Type, BoughtBoosters.IsAvailable(BoosterType.DefenceStory)));
    }

    /// <summary>Offers may come before the season's prize. It is never the end of the wait.</summary>
    static bool DismissPopup(Player player)
    {
        // Escape is pressed only when the menu is ready and another window is open, so it does not
        // reach the bare main menu.
        if (MainMenuManager.Inst is { inited: true } && player.OpenWindowId != UiManageablePanelType.MainMenu) player.Press(Key.Escape);
        return false;
    }

    static void Enters(Player player)
    {
        // Waits out the spacing, so that the report of the fight before does not hold back the one
        // of this fight.
        player.Run(ReportSpacing);
        player.Click("DMSettings/startDmButton");
        player.WaitForBattle();
    }

    static void ExpectGlory(Player player, int glory) => player.ExpectEqual((glory, glory), (DMSettings.Glory, player.ServerPoints(DMSettings.LeaderBoardName)));
}
