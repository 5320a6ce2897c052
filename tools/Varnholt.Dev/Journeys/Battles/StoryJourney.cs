/*
 * Plays the first league through the screens, with real fights and real clicks rather than results
 * by decree. Four launches share one account, and each begins by checking what the last one left,
 * after a long absence or a power cut as well. The helpers return to the menu through
 * SeeOffPopups, because a popup over the fight button would block the next StartFight.
 * FirstFightJourney runs the first of these launches on its own, which is why that method is
 * public.
 */
using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Ui.Store.Chests;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>The main loop, from the first story fight to the end of the first league: fight, fall, rise, win, open the chest, come back.</summary>
sealed class StoryJourney : Journey
{
    /// <summary>
    /// Bounds the loop in CompletesTheLeague, so that a hero who keeps losing fails the journey
    /// instead of playing on without end.
    /// </summary>
    const int MostFights = 20;

    public override string Name => "story";

    public override IReadOnlyList<Action<Player>> Launches => [WinsTheFirstFight, OpensTheChestAndFalls, CompletesTheLeague, FindsAllAgain];

    public static void WinsTheFirstFight(Player player)
    {
        player.StartInMenu(popups: true);
        SeeOffPopups(player);
        player.Picture("menu");
        StartFight(player);
        player.WaitForCageOpen();
        player.Picture("cage-open");
        Pauses(player);
        player.Expect(player.FightUntilOver());
        // The end panel comes up in slow motion; the scale must be back at 1 once the menu is
        // reached.
        player.Expect(player.WatchEndPanel("victory") is GamePanelVictory && Clock.Scale < 1);
        Continue(player);
        player.ExpectEqual((1, 1, 1f), (player.Account.StoryProgress, PlayerDataManager.GetChestsCount(), Clock.Scale));

        ClickFirstChest(player);
        player.Click("OpeningChestDetailsWindow/openChestButton");
        player.Expect(PlayerDataManager.IsAnyChestOpening());
        // The chest started above is ready after this absence, so the next launch can click it and
        // go straight to its rewards.
        player.StayAwayFor(TimeSpan.FromHours(12));
    }

    static void OpensTheChestAndFalls(Player player)
    {
        // Two revives cost more than a newcomer has.
        player.StartInMenu(() => PlayerDataManager.AddCurrency(Currency.Gems, 30), popups: true);
        SeeOffPopups(player);
        player.ExpectEqual((1, 1), (player.Account.StoryProgress, PlayerDataManager.GetChestsCount()));
        var gold = Gold;
        ClickFirstChest(player);
        player.Click("OpenRewardWindow/openAllRewardsButton");
        player.Run(2);
        player.Picture("chest");
        player.Click("OpenRewardWindow/continueButton");
        player.Expect(Gold > gold && PlayerDataManager.GetChestsCount() == 0);

        SeeOffPopups(player);
        StartFight(player);
        // Each revive in the same fight costs twice the one before: 10, 20, then 40 on the dialog
        // that is refused.
        RisesFor(player, price: 10);
        RisesFor(player, price: 20);
        player.StandUntilDead();
        player.ExpectEqual("40", player.TextOf("ReviveCharacterDialog/priceText"));
        player.Click("revive@refuse");
        player.Expect(player.WatchEndPanel("defeat") is GamePanelFail);
        Continue(player);
        // A lost fight moves neither the story nor the chests; the 0 is left from the chest opened
        // earlier.
        player.ExpectEqual((1, 0), (player.Account.StoryProgress, PlayerDataManager.GetChestsCount()));
    }

    static void CompletesTheLeague(Player player)
    {
        player.StartInMenu(popups: true);
        SeeOffPopups(player);
        var gold = Gold;
        // The condition plays a whole fight, and the body runs only if the league goes on. Gold is
        // read again in the menu each time, so after the loop it holds the balance from before the
        // deciding fight. The check fails at the twentieth fight without an end.
        for (var fights = 1; !FightEndsLeague(player); fights++)
        {
            player.Expect(fights < MostFights);
            Continue(player);
            gold = Gold;
        }

        player.Click("ShowRewardStory/Continue");
        player.Click("result@open");
        player.WaitFor("league@take");
        // The panel has to be up before anything can be found missing from it.
        player.Expect(!player.Sees("UiControllerPanelLeagueReward/TournamentLigaShowIcon"), "only the chest, its glow, star, rewards and buttons on the league's panel");
        player.Expect(!player.SeesText(XLocalization.Get(LeaguePrize.OfLastStoryWin.League!.Name)), "the league's chest without the league's name");
        player.Run(1);
        player.Picture("league-spoils");
        player.Click("league@take");
        player.WaitFor("league@new");
        player.Run(1);
        player.Picture("league-new");
        player.Expect(Gold > gold);
        Continue(player);
        // Noted in the menu, when all rewards are in, and before the cut, so the next launch can
        // ask for exactly the same.
        player.Remember("wealth", (Gold, Gems, PlayerDataManager.GetChestsCount()));
        player.CutPower();
    }

    static void FindsAllAgain(Player player)
    {
        player.StartInMenu();
        player.ExpectEqual(player.Recall<(int, int, int)>("wealth"), (Gold, Gems, PlayerDataManager.GetChestsCount()));
        player.ExpectEqual((1, 0), (PlayerDataManager.GetCurrentLeagueIndex(), PlayerDataManager.GetCurrentLeagueProgress()));
    }

    /// <summary>
    /// Plays one fight to its end, won or lost, and says whether it completed the league. A fallen
    /// hero refuses the revive, which makes the defeat final.
    /// </summary>
    static bool FightEndsLeague(Player player)
    {
        StartFight(player);
        if (!player.FightUntilOver()) player.Click("revive@refuse");
        // The league flag is read only once the game has closed the fight.
        player.WaitUntil(() => GameEndController.Instance.IsGameEnded);
        return TournamentAdapterStatic.HasJustEnteredLeague;
    }

    /// <summary>
    /// The script's own run goes on while the game's clock must stand still. After the second
    /// Escape the clock has one second to move on by more than 0.1.
    /// </summary>
    static void Pauses(Player player)
    {
        player.Press(Key.Escape);
        player.WaitFor("pause@resume");
        var stoppedAt = Clock.Time;
        player.Run(1);
        player.ExpectEqual(stoppedAt, Clock.Time);
        player.Press(Key.Escape);
        player.WaitUntil(() => Clock.Time > stoppedAt + 0.1f, seconds: 1);
    }

    /// <summary>
    /// Needs a fight in progress and enough gems. The balance is read before the death, so the
    /// difference is the price of this revive alone.
    /// </summary>
    static void RisesFor(Player player, int price)
    {
        var gems = Gems;
        player.StandUntilDead();
        player.Click("revive@pay");
        player.WaitUntilGone(nameof(ReviveCharacterDialog));
        player.ExpectEqual(gems - price, Gems);
    }

    static void StartFight(Player player)
    {
        player.Click(UiManageableElementType.ToBattleButton);
        player.WaitForBattle();
    }

    static void ClickFirstChest(Player player) => player.Click<OpeningChestElement>(slot => slot.currentIndex == 0);

    static void Continue(Player player)
    {
        player.ContinueToMenu();
        SeeOffPopups(player);
    }

    /// <summary>Closes whatever the menu puts up, until it has been quiet for longer than its popups take to come.</summary>
    static void SeeOffPopups(Player player)
    {
        // Goes round once for each popup: the wait succeeds as soon as the fight button is
        // covered, and the loop ends when the button stays free for 3 seconds. More than 30 popups
        // count as a failure.
        for (var popups = 0; player.TryWaitUntil(() => !player.CanClick("MainMenuControllerPanel/Fight"), seconds: 3); popups++)
        {
            player.Expect(popups < 30);
            player.Run(1);
            // Looks again after the pause, because a popup may have left by itself, and Escape
            // would then reach the bare menu.
            if (!player.CanClick("MainMenuControllerPanel/Fight")) player.Press(Key.Escape);
            player.Run(0.5f);
        }
    }
}

/// <summary>The story's first fight with every frame drawn in a real window.</summary>
sealed class FirstFightJourney : Journey
{
    public override string Name => "first-fight";

    public override bool IsLong => true;

    public override bool NeedsWindow => true;

    public override IReadOnlyList<Action<Player>> Launches => [StoryJourney.WinsTheFirstFight];
}
