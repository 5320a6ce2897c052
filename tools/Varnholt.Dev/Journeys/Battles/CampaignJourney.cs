using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Game.Battle.Campaign;
using Varnholt.Game.Battle.Ending;
using Varnholt.Game.Combat.Fighters;
using Element = Varnholt.Game.Data.Account.UiManageableElementType;

namespace Varnholt.Dev.Journeys.Battles;

/// <summary>
/// The balance of the story as a newcomer meets it. The bot plays the first three leagues on the keys, with nothing but what it wins, and
/// improves between fights as a patient player would. Then it fights once in each later league, in the gear of that league.
/// </summary>
sealed class CampaignJourney : Journey
{
    /// <summary>The leagues played in full; the story counts them from 0.</summary>
    const int LeaguesPlayed = 3;
    const int Sessions = 7;
    const int FightsPerSession = 10;

    /// <summary>Losses in a row after which the player counts as stuck.</summary>
    const int MostTries = 8;

    /// <summary>The part of his health that a player keeps after a win that could as well have been a loss.</summary>
    const float CloseCall = 0.25f;

    /// <summary>
    /// The fewest losses and close calls after the first league. Every run has had at least twice as many, in the second and third leagues
    /// and above all in the later leagues' hardest fights, so a run with fewer means that the fights after the first league have grown too
    /// easy.
    /// </summary>
    const int FewestCloseCalls = 2;

    const string FightsNote = "fights";

    static readonly TimeSpan Night = TimeSpan.FromHours(10);

    public override string Name => "campaign";

    public override bool IsLong => true;

    public override TimeSpan TimeLimit => TimeSpan.FromMinutes(15);

    public override IReadOnlyList<Action<Player>> Launches =>
    [
        .. Enumerable.Repeat<Action<Player>>(PlaysASession, Sessions),
        .. Enumerable.Range(LeaguesPlayed, Leagues - LeaguesPlayed).Select(league => (Action<Player>)(player => VisitsLeague(player, league))),
        Judges,
    ];

    static int League => PlayerDataManager.GetCurrentLeagueIndex();

    static int Leagues => StoryDataManager.GetMainStory()!.StoryModel.StoryLeaguesIds.Count;

    /// <summary>One sitting: fights on from where the last one stopped, improving after each fight, then goes away for the night.</summary>
    static void PlaysASession(Player player)
    {
        player.StartInMenu();
        var fights = Fights(player);
        for (var fight = 0; fight < FightsPerSession && League < LeaguesPlayed; fight++)
        {
            player.Improve();
            var fought = PlaysStoryFight(player);
            fights.Add(fought);
            player.Remember(FightsNote, fights);
            if (!fought.Won) Recovers(player, fights);
        }
        player.Improve();
        player.StayAwayFor(Night);
    }

    /// <summary>After a loss the bot waits for its chests, and gives up only when many tries in a row have failed.</summary>
    static void Recovers(Player player, List<Fight> fights)
    {
        var lossesInARow = fights.AsEnumerable().Reverse().TakeWhile(fight => !fight.Won).Count();
        player.Expect(lossesInARow < MostTries, $"a way forward after {lossesInARow} losses in a row at fight {fights[^1].Number}");
        while (player.WaitForChest())
            player.Improve();
    }

    /// <summary>
    /// The hardest fight of a later league. The story's pay for the fights on the way there is booked as if each had been won, and its
    /// chests opened; the bot spends it all in the armoury before the fight.
    /// </summary>
    static void VisitsLeague(Player player, int league)
    {
        var fights = StoryDataManager.GetMainStory()!.StoryModel.GetAllStoryFight();
        var progress = Enumerable.Range(0, fights.Count).Where(fight => StoryDataManager.GetLeagueIndexByProgress(fight) == league)
            .MaxBy(fight => (Odds(fights[fight].StoryFightModel), fight));
        player.StartInMenu(() =>
        {
            if (league == LeaguesPlayed) player.Expect(League == LeaguesPlayed, "the campaign's end within its sessions");
            WinsTheWayTo(progress);
        });
        player.ExpectEqual(league, League);
        player.Improve();
        var fought = Fights(player);
        fought.Add(PlaysStoryFight(player));
        player.Remember(FightsNote, fought);
    }

    /// <summary>
    /// How many fighters the player faces, and then how few he has beside him, counted down from none. In a death match the others also
    /// fight each other, so they count as one fewer.
    /// </summary>
    static (int Enemies, int Unaided) Odds(StoryFightModel fight) =>
        fight.EnemiesDeathMatch.Count > 1 ? (fight.EnemiesDeathMatch.Count - 1, 0) : (fight.EnemiesCommand.Count, -fight.Allies.Count);

    /// <summary>Pays each story fight up to a point of the story as its win would: gold, a kill for each enemy, the chest, and the league prizes.</summary>
    static void WinsTheWayTo(int progress)
    {
        var account = PlayerDataManager.GetCurrentAccount();
        while (account.StoryProgress < progress)
        {
            var fight = TournamentAdapterStatic.GetCurrentBattle().StoryFightModel;
            account.StoryProgress++;
            PlayerDataManager.AddCurrency(Currency.Gold, fight.GoldReward);
            PlayerDataManager.AddAccountExperience(Math.Max(fight.EnemiesCommand.Count, fight.EnemiesDeathMatch.Count));
            PlayerDataManager.ApplyRewardById(PlayerDataManager.CalculateRewardByStoryWin(), PlayerDataManager.GetClampCurrentLeagueStory());
            PlayerDataManager.NextChestInCircle();
            if (StoryDataManager.GetLeagueProgressByProgress(account.StoryProgress) == 0) LeaguePrize.OfLastStoryWin.Grant();
        }
    }

    /// <summary>Prints the table of wins and losses, and asks for a curve that rises.</summary>
    static void Judges(Player player)
    {
        var fights = Fights(player);
        Console.WriteLine("league  fights  won  lost  health left");
        foreach (var league in fights.GroupBy(fight => fight.League))
        {
            var won = league.Where(fight => fight.Won).ToList();
            Console.WriteLine($"{league.Key + 1,6}  {league.Count(),6}  {won.Count,3}  {league.Count() - won.Count,4}  {(won.Count == 0 ? 0 : won.Average(fight => fight.HealthLeft)),11:P0}");
        }
        Console.WriteLine("league  fight  level  attack  defence  revives  health left");
        foreach (var fight in fights)
            Console.WriteLine($"{fight.League + 1,6}  {fight.Number,5}  {fight.Level,5}  {fight.Attack,6:0.0}  {fight.Defence,7:0.0}  {fight.Revives,7}  {(fight.Won ? fight.HealthLeft.ToString("P0") : "lost"),11}");
        var first = fights.Where(fight => fight.League == 0).ToList();
        player.Expect(first.Count(fight => fight.Won) * 3 >= first.Count * 2, "most fights of the first league won");
        // The bot plays far better than the computer fighters, so a fight that it barely won counts as one that a player may lose.
        var close = fights.Count(fight => fight.League > 0 && fight.WasClose);
        Console.WriteLine($"{close} losses and close calls after the first league");
        player.Expect(close >= FewestCloseCalls, $"at least {FewestCloseCalls} losses or close calls after the first league");
        player.Expect(fights.Where(fight => fight.League >= LeaguesPlayed).Any(fight => fight.Won), "a win in a later league");
    }

    /// <summary>Plays a story fight through its end panels, back to the menu.</summary>
    static Fight PlaysStoryFight(Player player)
    {
        var (league, number, level, gear) = (League, player.Account.StoryProgress + 1, player.Account.CurrentLevel, CampaignSteps.GearPower());
        player.Click(Element.ToBattleButton);
        player.WaitForBattle();
        var won = player.FightUntilOver();
        var revives = 0;
        while (!won && PlayerDataManager.GetCurrency(ReviveCharacterDialog.Currency) >= ReviveCharacterDialog.Cost)
        {
            revives++;
            var gems = Gems;
            player.Click("revive@pay");
            player.WaitUntilGone(nameof(ReviveCharacterDialog));
            player.Expect(Gems < gems || ReviveCharacterDialog.Currency != Currency.Gems);
            won = player.FightUntilOver();
        }
        var healthLeft = won ? PlayerFighter.Record!.CurrentHealth / PlayerFighter.Record.MaxHealth : 0;
        if (!won) player.Click("revive@refuse");
        player.WaitUntil(() => GameEndController.Instance.IsGameEnded);
        player.LeaveBattle();
        player.SeeOffInterruptions();
        return new(league, number, won, revives, healthLeft, level, gear.Attack, gear.Defence);
    }

    static List<Fight> Fights(Player player) => player.Recall<List<Fight>>(FightsNote, fallback: []);

    /// <summary>
    /// A story fight: where it stands in the story, whether the player stood at its end, how often he fell and rose again on the way and
    /// with what part of his health he ended, and how strong he went in.
    /// </summary>
    sealed record Fight(int League, int Number, bool Won, int Revives, float HealthLeft, int Level, float Attack, float Defence)
    {
        /// <summary>A fight that a player may as well have lost: lost, won only after falling, or won with little health left.</summary>
        public bool WasClose => !Won || Revives > 0 || HealthLeft < CloseCall;
    }
}
