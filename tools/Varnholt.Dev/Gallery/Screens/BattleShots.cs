/*
 * Plays out battles and leaves each on the panel that ends or interrupts it. In starts a mid-game
 * account, enters a battle of the given type, runs the shot's own script and then gives the panel
 * time to settle. AtLeagueEnd builds on In with set progress and a row of clicks, while
 * AtLessonEnd starts its battle from tutorial parameters instead.
 */
using Varnholt.Dev.Journeys.Tutorial;
using Varnholt.Game.Battle.Ending;

namespace Varnholt.Dev.Gallery.Screens;

/// <summary>The panels that interrupt and end a battle, each over a real one.</summary>
sealed class BattleShots : IGallery
{
    const int LastFightOfFirstLeague = 4;
    const int LessonOfBlocks = 58, LessonOfArchery = 415;

    /// <summary>
    /// Each entry yields two shots, so "story" becomes victory-story and defeat-story, and a new
    /// entry adds both.
    /// </summary>
    static readonly (string Name, BattleType Type)[] Kinds =
    [
        ("story", BattleType.Story), ("arena", BattleType.Arena), ("tournament", BattleType.BattleRoyal),
        ("archer", BattleType.ArcherFight), ("waves", BattleType.WaveEventFight), ("friend", BattleType.None),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Kinds.Select(kind => In($"victory-{kind.Name}", kind.Type, studio => studio.SlayEnemies())),
        .. Kinds.Select(kind => In($"defeat-{kind.Name}", kind.Type, studio => studio.LoseBattle())),
        In("defeat-lesson", BattleType.Tutorial, studio => studio.LoseBattle()),
        In("victory-slots-full", BattleType.Story, studio =>
        {
            while (PlayerDataManager.HasFreeChestSlot()) PlayerDataManager.AddChestInOrder(ChestIds.Plainest, 1);
            // The loop has used up the free slots by now, so this win finds no room for a chest.
            studio.SlayEnemies();
        }),
        In("pause", BattleType.Arena, _ => GameEndController.Instance.TogglePause()),
        In("revive", BattleType.Story, studio => studio.SlayHero()),
        In("revive-short", BattleType.Story, studio =>
        {
            // Removing exactly the balance leaves no gems, so the click on the paid revive meets
            // an empty purse.
            PlayerDataManager.RemoveCurrency(Currency.Gems, PlayerDataManager.GetCurrency(Currency.Gems));
            studio.SlayHero();
            studio.Click("revive@pay");
        }),
        AtLessonEnd("victory-lesson", LessonOfBlocks),
        AtLessonEnd("victory-lesson-archery", LessonOfArchery),
        AtLeagueEnd("league-victory"),
        AtLeagueEnd("league-chest", "ShowRewardStory/Continue"),
        AtLeagueEnd("league-spoils", "ShowRewardStory/Continue", "result@open"),
        AtLeagueEnd("league-new", "ShowRewardStory/Continue", "result@open", "league@take"),
    ];

    // Lessons from the training ground's picker, which pay nothing.
    static Shot AtLessonEnd(string name, int lesson) => new(name, studio =>
    {
        studio.StartInMenu(Accounts.MidGame);
        StaticBattleGenerator.Start(new TutorialStartParams(lesson, hasEnablePause: true));
        // Takes the same number as the start parameters above, and the two must agree.
        studio.TakeLesson(lesson);
        studio.Run(5);
    });

    static Shot AtLeagueEnd(string name, params string[] clicks) => In(name, BattleType.Story, studio =>
    {
        // In has already entered the battle, so the progress changes under a running fight and
        // before the win.
        studio.Account.StoryProgress = LastFightOfFirstLeague;
        studio.SlayEnemies();
        // The order matters, as each button belongs to what the click before it opened: league-new
        // passes three, league-victory none.
        foreach (var button in clicks) studio.Click(button);
    });

    static Shot In(string name, BattleType type, Action<Studio> script) => new(name, studio =>
    {
        studio.StartInMenu(Accounts.MidGame);
        Preferences.SetInt(RateAppDialog.RatedKey, 1);
        studio.EnterBattle(type);
        script(studio);
        studio.Run(10);
    });
}
