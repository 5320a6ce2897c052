/*
 * Plays the tournaments over several game days in five launches, each wrapped by OnServer, which
 * starts a server with the extra Hunt, opens the menu and runs the script. Weekly leaves its card
 * count for Beasts, and Beasts and DailyEvent end by moving the clock to the day that the next
 * launch needs, so the order of Launches matters. Fights is the shared core: it pays a pass, plays
 * a battle and checks the points in the game and on the server. The smaller steps rely on the
 * window that the step before leaves open.
 */
using Varnholt.Backend.World;
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Dev.Journeys.Store;
using Varnholt.Dev.Online;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Ui.Inventory;
using Varnholt.Game.Ui.Menu.Bonuses;
using Varnholt.Game.Ui.Menu.Ratings;
using Varnholt.Game.Ui.Menu.Rewards;

namespace Varnholt.Dev.Journeys.Competitions;

/// <summary>The weekly tournament, a day's event, the weekend's, and a hunt that the journey's server announces.</summary>
sealed class TournamentJourney : Journey
{
    /// <summary>
    /// Added to the server's schedule at each launch. Beasts enters it and expects its card in the
    /// list beside the weekly tournament's.
    /// </summary>
    static readonly Competition Hunt = new(606, "BeastsLeaderboard", new(0, 168, 168), RivalTop: 200, new(1, 1, 2));

    public override string Name => "tournament";

    public override IReadOnlyList<Action<Player>> Launches =>
        [OnServer(Weekly, Accounts.MidGame), OnServer(Beasts), OnServer(DailyEvent), OnServer(Weekend), OnServer(OutlivesTheTournament)];

    static int Passes => PlayerDataManager.GetCurrency(Currency.BattlePass);

    /// <summary>
    /// Built anew at each use, so it shows who is on the field at that moment.
    /// </summary>
    static List<HumanCharacter> Fighters => [.. RPGGOTransformsManager.GetAllRPG().OfType<HumanCharacter>()];

    /// <summary>
    /// Wraps a script into a launch. The server lives until the script ends, and prepare, if given,
    /// is handed to StartInMenu and so comes before the script.
    /// </summary>
    static Action<Player> OnServer(Action<Player> script, Action? prepare = null) => player =>
    {
        using var server = new LocalServer(player, schedule => schedule with { Tournaments = [.. schedule.Tournaments, Hunt] });
        player.StartInMenu(prepare, server: server.Address);

        // Passes come back and ended tournaments pay in the first seconds.
        player.Run(5);
        script(player);
    };

    /// <summary>
    /// The window of a tournament that ends while it is open adds nothing to the account as it goes on showing, and its fight button
    /// tells of the end and leads back, charging no pass.
    /// </summary>
    static void OutlivesTheTournament(Player player)
    {
        player.OpenMode("tournamentButton");
        player.WaitFor("Fight");
        // Read before the clock jumps, because both numbers must be the same after the
        // tournament's end.
        var (records, passes) = (player.Account.TournamentProgresses.Count, Passes);
        // The two extra seconds put the clock past the end and not right on it.
        player.JumpClock(TimeSpan.FromSeconds(PlayerDataManager.CurrentTournamentTimeLeft() + 2));
        player.Run(1);
        player.ExpectEqual(records, player.Account.TournamentProgresses.Count);
        player.Click("Fight");
        player.WaitUntil(() => player.SeesText(XLocalization.Get("Tournament@nextturnament@head")), 5, "the notice of the tournament's end");
        player.Run(3);
        player.ExpectEqual((passes, records), (Passes, player.Account.TournamentProgresses.Count));
        player.Picture("tournament-ended");
    }

    static void Weekly(Player player)
    {
        player.OpenMode("tournamentButton");
        // With no card owned yet the button answers with a dialog, which has to be closed before
        // the fight can be started.
        player.Click("bonus@owned");
        player.Click("DialogPanel/Frame/Button");
        Fights(player, "weekly");

        // Read after the fight has been paid for, so the video must raise the balance by exactly
        // one.
        var passes = Passes;
        player.WatchVideoFor(nameof(Game.Shell.Ads.AfterBattle.ReturnBattlePassController));
        player.ExpectEqual(passes + 1, Passes);
        player.LeaveResult();
        PicksAWholePack(player);
        TakesFreeCards(player);

        player.Click("bonus@owned");
        player.WaitFor<BonusElementView>();
        player.ExpectEqual(Tournament.User.Bonuses.Count, Stage.FindAll<BonusElementView>().Count);
        TurnsACard(player);
        player.Press(Key.Escape);
        ExpectsOwnRow(player);
        BuysAPass(player);
        ClaimsARank(player);
        player.Remember("cards", Tournament.User.BonusProfiles.Count);
    }

    /// <summary>An owned card turns to its back at a click, without its count, and to its face again at the next.</summary>
    static void TurnsACard(Player player)
    {
        var card = Stage.FindAll<BonusElementView>()[0];
        var (face, back) = (card.Node.Children[0], card.Node.Children[1]);
        player.Click(card);
        // The back can be active while it is still turning, so its scale is awaited as well as the
        // active flags.
        player.WaitUntil(() => back.IsActive && !face.IsActive && back.LocalScale.X >= 0.99f, 2, "the card's back");
        player.Run(0.5f);
        player.Expect(!card.amountBackImage!.Node.IsActive, "the count to go with the face");
        player.Picture("tournament-card-back");
        player.Click(card);
        player.WaitUntil(() => face.IsActive && !back.IsActive && card.amountBackImage!.Node.IsActive, 2, "the card's face again");
    }

    static void PicksAWholePack(Player player)
    {
        var gems = Gems;
        player.WaitFor<BonusPanel>();
        // Until the first card is taken, Escape must leave the panel open and no back button
        // shows. The free card brings the button; the second card then costs a video and the third
        // costs gems.
        player.Press(Key.Escape);
        player.Expect(player.Sees(nameof(BonusPanel)) && !player.Sees("BonusPanel/backButton"));
        player.TakeBonusCard("takeForFreeBonusButton");
        player.WaitFor("BonusPanel/backButton");
        player.Expect(!player.Sees("MainMenuHeader/plus"), "no way from the header's balances to the store");
        player.TakeBonusCard("takeForAdsButton");
        player.TakeBonusCard("takeForGemsButton");
        // Three different cards in the account, which holds because none was owned before, and the
        // gem price paid once.
        player.ExpectEqual((3, gems - player.WaitFor<BonusPanel>().cardCost), (Tournament.User.BonusProfiles.Distinct().Count(), Gems));
        player.Click("BonusPanel/backButton");
    }

    static void TakesFreeCards(Player player)
    {
        // The half second gives the panel time to come up, first after the result and then after
        // each pack. Without a panel the loop does nothing, and the count of packs left to take
        // must be 0 either way.
        for (player.Run(0.5f); player.Sees(nameof(BonusPanel)); player.Run(0.5f))
        {
            player.TakeBonusCard("takeForFreeBonusButton");
            player.Click("BonusPanel/backButton");
        }

        player.ExpectEqual(0, Tournament.User.CountTakeBonusPack);
    }

    static void BuysAPass(Player player)
    {
        // Empties the balance, whatever it was, so that Fight leads to the offer and the bought
        // pass makes it exactly 1.
        PlayerDataManager.RemoveTournamentEnergyUser(Passes);
        var gems = Gems;
        player.Click("Fight");
        player.Click("TicketsOffer/getOfferButton");
        player.Click("SellCardsPanel/yesButton");
        player.ExpectEqual((1, gems - 10), (Passes, Gems));
        player.Press(Key.Escape);
        player.ExpectEqual("1/5", player.TextOf("BattleRoyaleWindow/TicketsCountText"));
    }

    static void ClaimsARank(Player player)
    {
        // Fights until the points leave Bronze1; with enough points already there is no fight at
        // all. The last check names Bronze2, so a single win must not carry the player past that
        // rank.
        while (TournamentMath.GetRankByRating(Tournament.User.CountPoint) == TournamentRank.Bronze1)
        {
            PlayerDataManager.AddTournamentEnergyUser(1, ignoreLimit: true);
            // Eleven seconds exceed the ten that ArenaJourney names as the least time between two
            // reports, so the result of this fight can reach the server.
            player.Run(11);
            player.Click("Fight");
            player.WaitForBattle();

            // The win stands, though the player falls a moment after it.
            player.TradeLastBlows();
            player.WaitForResult();
            player.Expect(StaticBattleGenerator.LastResult is { IsPlayerAlive: true, ServerUpdateStatistic: not null });
            player.LeaveResult();
            TakesFreeCards(player);
        }

        // Read just before the claim, so that the growth in gold comes from the reward and not
        // from the fights.
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        player.Click("tournament@claim");
        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Click("OpenRewardWindow/continueButton");
        player.WaitFor("BattleRoyaleWindow/rankText");
        player.Run(0.5f);
        player.Expect(PlayerDataManager.GetCurrency(Currency.Gold) > gold && !player.Sees("tournament@claim"));
        player.ExpectEqual(TournamentRank.Bronze2.ToLocalizedString(), player.TextOf("BattleRoyaleWindow/rankText"));
    }

    static void Beasts(Player player)
    {
        player.OpenMode("tournamentButton");
        player.ExpectEqual(player.Recall<int>("cards"), Tournament.User.BonusProfiles.Count);
        // Tournament.User follows the chosen tournament, so the weekly points are read before the
        // hunt is entered.
        var weeklyPoints = Tournament.User.CountPoint;
        player.Click("tournament@all");
        player.Click("tournament@enter");
        player.ExpectEqual(TournamentType.WithBeasts, Tournament.Type);
        player.Expect(!player.Sees("bonus@owned"));
        // Five beasts and the player make up the six fighters that Fights counts.
        Fights(player, "beasts", () => player.ExpectEqual(5, Fighters.Count(fighter => fighter.UnitType == UnitType.Beast)));
        player.LeaveResult();
        ExpectsOwnRow(player);

        // Each card shows its own tournament's standing, not the current one's.
        player.Click("tournament@all");
        player.Run(1);
        player.Picture("tournament-list");
        var standings = Stage.FindAll<SelectTournamentCard>().ConvertAll(card => card.ratingUser.Require<Label>().Text);
        // The list must hold exactly two cards, the hunt first. The signs around the number belong
        // to the label's markup and keep a standing of 5 from matching inside 15.
        player.Expect(standings is [var hunt, var weekly] && hunt.Contains($">{Tournament.User.CountPoint}<") && weekly.Contains($">{weeklyPoints}<"));
        player.Expect(!player.SeesText(PlayerDataManager.GetProfileTournament().GetLocalizedDescription()), "a card of its name, time and standing alone");
        StayAwayUntil(player, DayOfWeek.Monday);
    }

    static void DailyEvent(Player player)
    {
        player.OpenTodaysEvent();
        player.Click("ChangeLoadoutMessagePanel/Close");
        player.ExpectEqual(UiManageablePanelType.EventsWindow, player.OpenWindowId);
        player.Click("EventsWindow/rarityButton2/lockButton");
        player.Expect(player.SeesText($"{XLocalization.Get("availableOn")} {XLocalization.Get("tuesday@caps")}"));

        var passes = Passes;
        player.WearCommonGear();
        player.Click("EventsWindow/rarityButton1");
        player.Click("PurchaseCompletedPanel/Button");
        player.ExpectEqual(passes + 5, Passes);
        Fights(player, "event");
        player.LeaveResult();
        TakesFreeCards(player);
        // The gift of 5 passes less the 1 paid for the fight leaves 4 more than at the start. That
        // holds only while no promotion makes the passes free.
        player.ExpectEqual((UiManageablePanelType.RarityTournamentWindow1, passes + 4), (player.OpenWindowId, Passes));
        ExpectsOwnRow(player, nameof(PresenterAccountModel.dailyTournamentPoints));
        player.Press(Key.Escape);
        player.WaitFor<EventsWindow>();
        player.Expect(!player.Sees("EventButton/notificationGO"));
        StayAwayUntil(player, DayOfWeek.Saturday);
    }

    static void Weekend(Player player)
    {
        // Monday's event has ended, and its prize waits for the popup queue.
        player.WaitUntil(() => PlayerDataManagerExtended.stackReward.Any(prize => prize.LeaderBoardName == "EventCommonLeaderboard"), 130);
        player.OpenTodaysEvent();
        player.Run(1);
        player.Picture("weekend-window");
        // The panel reads the language as it comes up, and words the end of a fight smaller in Italian.
        var language = Languages.CurrentLanguage;
        Languages.CurrentLanguage = nameof(Language.Italian);
        // In this event the six fighters, the player among them, must each carry something in both
        // hands, mainly the left.
        Fights(player, "weekend", () => player.ExpectEqual(6, Fighters.Count(fighter => fighter.ClothedOnHuman.In(CarryingType.InBothHandsMainlyLeft).Count > 0)));
        player.ExpectEqual(35f, Stage.Find<GamePanelVictory>()!.victoryText.FontSize);
        Languages.CurrentLanguage = language;
    }

    /// <summary>A whole fight for one pass, won or lost, up to its result.</summary>
    static void Fights(Player player, string name, Action? check = null)
    {
        // Both are read before the click, because entry takes a pass unless the promotion makes it
        // free.
        var (passes, isFree) = (Passes, PlayerDataManager.IsAvailablePromotion(PromotionType.InfiniteTournamentPasses));
        player.Click("Fight");
        player.WaitForBattle();
        player.Picture($"{name}-fight");
        player.ExpectEqual((isFree ? passes : passes - 1, 6), (Passes, Fighters.DistinctBy(fighter => fighter.Name).Count()));
        check?.Invoke();
        var hasSurvived = player.FightUntilOver();
        player.WaitForResult($"{name}-result");
        var factor = PlayerDataManager.IsAvailablePromotion(PromotionType.DoubleTournamentRating) ? 2 : 1;
        // One point for taking part, one for each kill and two for surviving, doubled under the
        // promotion. Three kills and survival give 1 + 3 + 2 = 6, or 12 doubled; three kills and a
        // fall give 4, or 8. The sum is compared with the player's whole standing, so Fights fits
        // just his first fight in a tournament, and ClaimsARank plays its further ones itself.
        var points = factor * (1 + StaticBattleGenerator.LastResult!.KillingCount + (hasSurvived ? 2 : 0));
        player.ExpectEqual((points, points), (Tournament.User.CountPoint, player.ServerPoints(Tournament.Settings.LeaderBoardName)));
    }

    /// <param name="profileFigure">The figure of another player's profile that shows his points here, if it has one.</param>
    static void ExpectsOwnRow(Player player, string? profileFigure = null)
    {
        player.Click("rating@title");
        player.ExpectEqual($"{Tournament.User.CountPoint}", player.TextOf("TournamentRatingPanel/playerRatingElement/statValueText"));
        player.Expect(Stage.FindAll<TournamentRatingElement>().Count > 10);
        // The profile is opened from the rating window and must lead back there, because the
        // button clicked next belongs to that window.
        if (profileFigure != null) ExpectsTheLeadersPoints(player, profileFigure);
        player.Click("RatingWindow/toRewardsButton");
        player.WaitFor<TournamentRewardElement>();
        player.Press(Key.Escape);
    }

    /// <summary>A computer rival's save holds his points of the running rounds, so his profile shows what the board ranks him by.</summary>
    static void ExpectsTheLeadersPoints(Player player, string profileFigure)
    {
        // Kept before the profile opens, as the value to compare with. Requiring more than 0 rules
        // out a match between two figures that were never filled.
        var points = player.TextOf("TournamentRatingElement/statValueText");
        player.Expect(points != "0", "a rival with points at the top of the board");
        player.Click("TournamentRatingElement/openAccountModel");
        player.WaitForWindow(UiManageablePanelType.PresenterAccountModel);
        player.WaitUntil(() => player.TextOf($"PresenterAccountModel/{profileFigure}") == points, 2, "the leader's points in his profile, as his save has them");
        player.Press(Key.Escape);
        player.WaitFor("RatingWindow/toRewardsButton");
    }

    /// <summary>
    /// Counts the days to the next such weekday, with Sunday as 0: from Wednesday to Monday (1 - 3
    /// + 7) % 7 = 5, and from Monday to Saturday (6 - 1 + 7) % 7 = 5. Adding 7 keeps the difference
    /// from going negative. On the day itself the result is 0, so no time is skipped.
    /// </summary>
    static void StayAwayUntil(Player player, DayOfWeek day) => player.StayAwayFor(TimeSpan.FromDays((day - PlayerDataManager.ServerTime.DayOfWeek + 7) % 7));
}
