/*
 * Prepares arena and tournament standings, then opens their windows on them. Arena and Weekly earn
 * points by sending fight reports to the backend through Report, copy the server's total into the
 * local state, open the mode from the menu and follow a list of clicks. The remaining scripts set
 * up one situation each: a bonus pack, an event, a hunt, a plain rating list and the podium. All
 * of them run inside MenuShots.InMenu, which supplies the account and the closing run.
 */
using Varnholt.Content.Screens.Competitions;
using Varnholt.Dev.Journeys.Competitions;
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Tournaments;
using Varnholt.Game.Online;
using Varnholt.Game.Ui.Menu.Bonuses;
using Varnholt.Protocol.Requests;
using static Varnholt.Dev.Gallery.Screens.MenuShots;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The windows of the arena and the tournaments, and the podium.</summary>
sealed class CompetitionShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        Arena("arena-window"),
        Arena("arena-window-locked", "DMSettings/nextArenaButton", "DMSettings/nextArenaButton"),
        Arena("arena-window-boosters", "DMSettings/boostersButton", "BoostersWindow/attackBoosterBtn"),
        Arena("arena-window-rating", "rating@title"),
        Arena("arena-window-prizes", "rating@prizes"),
        Arena("arena-window-double-points", "booster@doubleRewardInApps"),
        Weekly("tournament", 8),
        Weekly("tournament-claim", 140),
        Weekly("tournament-chest", 4, "BattleRoyaleWindow/getRewardButton"),
        Weekly("tournament-ranks", 24, "AllRanks", "ShowRankReward/chestButton"),
        Weekly("tournament-passes", 24, "MorePasses"),
        Weekly("tournament-cards", 24, "bonus@owned"),
        Weekly("tournament-pack-rules", 24, "PackRules"),
        Weekly("tournament-rating", 24, "rating@title"),
        Weekly("tournament-list", 24, "tournament@all"),
        InMenu("tournament-pack", Pack),
        InMenu("tournament-events", UiManageablePanelType.EventsWindow),
        InMenu("tournament-event", Event),
        InMenu("tournament-hunt", Hunt),
        InMenu("tournament-plain-rows", PlainRows),
        InMenu("tournament-podium", Podium),
    ];

    static Shot Arena(string name, params string[] clicks) => InMenu(name, studio =>
    {
        // Of the 24 fights, 0 to 9 are reported for arena 0 and 10 to 23 for arena 1.
        for (var fight = 0; fight < 24; fight++) Report(studio, ServerFunctions.ArenaFightEnd, DMSettings.LeaderBoardName, arena: fight < 10 ? 0 : 1);
        // Copies the total only after the last report, so that the window opens on the same score
        // as the server holds.
        PlayerDataManagerExtended.SetValueLeaderBoard(DMSettings.LeaderBoardName, studio.ServerPoints(DMSettings.LeaderBoardName));
        studio.OpenMode("arenaButton");
        foreach (var path in clicks) studio.Click(path);
    });

    /// <summary>
    /// The points are a target that the reports approach in steps reckoned at 8. From a score of
    /// zero, 4 sends no report at all, while 24 goes on until the server holds more than 16.
    /// </summary>
    static Shot Weekly(string name, int points, params string[] clicks) => InMenu(name, studio =>
    {
        // Has to come first, as the lines below reach the board and the player's entry through
        // Tournament.
        PlayerDataManager.CurrentTournament = PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip);
        while (studio.ServerPoints(Tournament.Settings.LeaderBoardName) + 8 <= points) Report(studio, ServerFunctions.TournamentFightEnd, Tournament.Settings.LeaderBoardName);
        Tournament.User.CountPoint = studio.ServerPoints(Tournament.Settings.LeaderBoardName);
        // Cards 500 and 505 are added twice, so seven additions give five different cards, two of
        // them held in pairs.
        foreach (var card in (int[])[500, 500, 501, 503, 505, 505, 507]) Tournament.User.AddBonus(card);
        // Holds the script until the account owns a battle pass, so that the window does not open
        // on a balance of zero.
        studio.WaitUntil(() => PlayerDataManager.GetCurrency(Currency.BattlePass) > 0);
        PlayerDataManager.RemoveTournamentEnergyUser(2);
        studio.OpenMode("tournamentButton");
        foreach (var path in clicks) studio.Click(path);
    });

    static void Report(Studio studio, string function, string board, int arena = 0)
    {
        BackendClient.Send(RunFunction.With(function, new FightReport(board, 5, arena, true, false)));
        // Gives the report two frames to be handled before the caller reads the points again. The
        // loop in Weekly ends only because these reports raise the server's total.
        studio.RunFrames(2);
    }

    static void Pack(Studio studio)
    {
        // Written to the player's entry before the window opens, so that the window finds one pack
        // already counted.
        PlayerDataManager.GetCurrentTournamentUser(PlayerDataManager.GetAvailableTournamentModels(TournamentType.FullEquip))!.CountTakeBonusPack = 1;
        studio.OpenMode("tournamentButton");
        studio.TakeBonusCard("takeForFreeBonusButton");
        // Picks by state and not by name, since only a card whose button is interactable can be
        // chosen.
        studio.Click<SelectBonusView>(card => card.SelectButton.IsInteractable);
    }

    static void Event(Studio studio)
    {
        studio.WearCommonGear();
        studio.OpenTodaysEvent();
        studio.Click("PurchaseCompletedPanel/Button");
    }

    static void Hunt(Studio studio)
    {
        // Starts at the present server time and lasts an hour, so the tournament is under way when
        // its window and fight open.
        PlayerDataManager.CurrentTournament = new() { TournamentId = 606, TournamentIndex = 1, StartDateTime = PlayerDataManager.ServerTime, DurationHours = 1 };
        studio.Run(2);
        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.TournamentWindow);
        studio.Click("Fight");
        studio.WaitForBattle();
        studio.Run(1);
    }

    static void PlainRows(Studio studio)
    {
        var rows = Column();
        Stage.Place(Screen(1, Dialog("rating@title", rows.Wide())));
        // The place counts from 0, so the scores fall from 990 through 855, 720 and 585 to 450.
        // Place 4 is the player, who gets the real PlayFab id while the others use their name as
        // id; that 4 must follow the array if names are added.
        foreach (var (place, name) in new[] { "Cassia", "Brutus", "Livia", "Tiberius", CloudSaver.DisplayName }.Index())
            Stage.Instantiate(RatingScreens.PlainLine(), rows).Init(new(place == 4 ? CloudSaver.PlayFabId : name, name, 990 - place * 135, place));
    }

    static void Podium(Studio studio)
    {
        var season = PlayerDataManager.AvailableArena.LeaderBoardIndex;
        // The reward must lie on the shared stack before the manager below is created, so that it
        // has something to show.
        PlayerDataManagerExtended.stackReward.Push(new() { Id = 123, CustomPlace = 14, LeaderBoardIndex = season, LeaderBoardName = DMSettings.LeaderBoardName });
        Stage.Create("Rewards").Add(new ShowRewardManager()).Check();
        // The podium is a scene of its own, so the closing run must not begin until it has loaded.
        studio.WaitForScene((int)SceneId.EndTournament);
        studio.Run(2);
    }
}
