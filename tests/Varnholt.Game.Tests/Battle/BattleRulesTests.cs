/*
 * Checks the rules around a fight: who counts as an enemy, how points, streaks and story progress
 * turn into bonuses, difficulty and prizes, and what gold a result pays. Most tests set static
 * state such as the account's StoryProgress or the chosen arena, call one rule and compare the
 * number. AccountTest supplies a new account for each test.
 */
using Varnholt.Game.Battle.Arenas;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Game.Tests.Battle;

public sealed class BattleRulesTests : AccountTest
{
    [Fact]
    public void Only_teams_without_the_player_count_as_enemies()
    {
        HumanCharacter[][] teams = [[Fighter(), Fighter(isPlayer: true)], [Fighter(), Fighter()], [Fighter()]];

        // The player's partner in the first team is left out; the other teams give 2 + 1 = 3.
        Assert.Equal(3, new BattleSPCommandMatchParams(SceneId.Arena2, new(0, 0, 1, 1), teams).EnemiesCount);
    }

    /// <summary>
    /// The packs begin at 1, 6, 16 and 31 points, so the gaps are 5, 10 and then 15. Zero and
    /// negative points earn none.
    /// </summary>
    [Theory]
    [InlineData(-14, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 2)]
    [InlineData(16, 3)]
    [InlineData(30, 3)]
    [InlineData(31, 4)]
    public void Bonus_packs_come_quickly_at_first_then_every_fifteen_points(int points, int packs) =>
        Assert.Equal(packs, BattleResultHandler.BonusesForPoints(points));

    /// <summary>
    /// Three wins in a row raise the difficulty to 1, and the next step takes four: after "WWW L"
    /// three more wins are too few. Three losses take one step back, but six losses after reaching
    /// 2 still leave 1.
    /// </summary>
    [Theory]
    [InlineData("WW", 0)]
    [InlineData("WWLW", 0)]
    [InlineData("WWW", 1)]
    [InlineData("WWW L WWW", 1)]
    [InlineData("WWW WWWW", 2)]
    [InlineData("WWW WWWW WWWW", 2)]
    [InlineData("WWW WWWW LLL", 1)]
    [InlineData("WWW WWWW LLL LLL", 1)]
    public void An_arenas_difficulty_follows_its_own_streaks(string fights, int difficulty)
    {
        DMSettings.chosenArenaIndex = 1;
        // The spaces only group the streaks for the reader.
        foreach (var fight in fights.Replace(" ", ""))
        {
            if (fight == 'W') DMSettings.OnVictory();
            else DMSettings.OnFail();
        }

        Assert.Equal(difficulty, DMSettings.GetDifficult());
        // Another arena still stands at 0, so the streaks are kept per arena. The index is static,
        // and this also puts it back to the first arena.
        DMSettings.chosenArenaIndex = 0;
        Assert.Equal(0, DMSettings.GetDifficult());
    }

    /// <summary>
    /// Arena 0 at difficulty 2 sets bits 0 and 3 (1 + 8 = 9); arena 1 keeps them and adds bits 2
    /// and 6 (9 + 4 + 64 = 77).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 9)]
    [InlineData(2, 1, 77)]
    [InlineData(1, 3, 127)]
    [InlineData(3, 0, 0)]
    [InlineData(0, 4, 0)]
    public void Opponents_learn_skills_with_arena_and_difficulty(int difficulty, int arena, int mask) =>
        Assert.Equal(mask, ArenaBotGenerator.GetAiMask(difficulty, arena));

    /// <summary>
    /// With five fights left the step counts in full. With one left, or already two past the end, a
    /// step of 3 moves the progress by 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 3, 1)]
    [InlineData(-2, 3, 1)]
    public void From_the_last_story_fight_on_a_win_is_one_step(int fightsLeft, int step, int gain)
    {
        var before = Account.StoryProgress = StoryDataManager.GetAllFightCount() - fightsLeft;

        TournamentAdapterStatic.IncreaseGameProgress(step);

        Assert.Equal(before + gain, Account.StoryProgress);
    }

    [Fact]
    public void Past_the_last_league_every_drawn_fight_has_enemies_to_fight()
    {
        Account.StoryProgress = StoryDataManager.GetAllFightCount() + 45;

        // The fight is drawn at random, hence many draws.
        for (var draw = 0; draw < 30; draw++)
        {
            TournamentAdapterStatic.RandomizeIndexAfterStory();
            var fight = TournamentAdapterStatic.GetCurrentBattle().StoryFightModel;
            // More than one enemy entry means a deathmatch, where everyone after the first fighter
            // is an enemy; otherwise it is team against team, and the second team holds the
            // enemies.
            var enemies = fight.EnemiesDeathMatch.Count > 1
                ? PlayerDataManagerExtended.GetRandomCharactersByDeathMatch(fight.EnemiesDeathMatch.Count)[1..]
                : PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(fight.Allies.Count, fight.EnemiesCommand.Count)[1];
            Assert.NotEmpty(enemies);
            Assert.All(enemies, enemy => Assert.True(enemy.MaxHealth > 0));
        }
        Assert.True(TournamentAdapterStatic.GetCurrentLigaBattlesCount() > 0);
    }

    [Theory]
    [InlineData(BattleType.Story, true, 0, true)]
    [InlineData(BattleType.Story, true, 1, false)]
    [InlineData(BattleType.Story, false, 0, false)]
    [InlineData(BattleType.Arena, true, 0, false)]
    [InlineData(BattleType.ArcherFight, true, 0, false)]
    [InlineData(BattleType.BattleRoyal, true, 0, false)]
    [InlineData(BattleType.Tutorial, true, 0, false)]
    public void Only_the_story_win_that_completes_a_league_earns_its_prize(BattleType type, bool won, int fightsIntoLeague, bool isDue)
    {
        // The prize is judged after the win has moved the progress, so standing at the first fight
        // of league 3 means that league 2 was just completed. One fight further it is no longer
        // due.
        ReachLeague(3);
        Account.StoryProgress += fightsIntoLeague;

        Assert.Equal(isDue, UiControllerPanelLeagueReward.IsDue(new(new TutorialStartParams(-1, true).OverrideType(type), won, 1)));
    }

    /// <summary>
    /// The figures fit 50 for each enemy counted and 10 on top: two enemies give 110, all three
    /// give 160, and doubled that is 320. The account receives only the difference of 210 from the
    /// two bonus calls.
    /// </summary>
    [Fact]
    public void Gold_bonuses_pay_what_the_figure_grows_by()
    {
        var handler = new BattleResultHandler(50, 10, 1, 1);
        var result = new BattleResult(new BattleSPDeathMatch(SceneId.Arena2, handler, [Fighter(isPlayer: true), Fighter(), Fighter(), Fighter()]), true, 2);
        var gold = PlayerDataManager.GetCurrency(Currency.Gold);
        Assert.Equal(110, handler.AllGoldForResult(result));

        handler.DoubleReward(result);
        handler.AddRewardForAllEnemies(result);

        Assert.Equal(320, handler.AllGoldForResult(result));
        Assert.Equal(gold + 320 - 110, PlayerDataManager.GetCurrency(Currency.Gold));
    }

    static HumanCharacter Fighter(bool isPlayer = false) => new(Vector3.Zero, Quaternion.Identity, 10, 80) { ControlledByPlayer = isPlayer };
}
