using Varnholt.Content.Arenas;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;
using Varnholt.Game.Combat.Fighters.SpawnPoints;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Dev.Journeys.Sparring;

/// <summary>Fifty seeded fights between computer fighters, in every arena: each must end, with nobody stuck or lost on the way.</summary>
sealed class BrawlsJourney : Journey
{
    const int Fights = 50;
    // Fighters of the top skill dodge every swing they see coming and guard between their own, so in a fight of teams among them most
    // blows wear down shields and armour rather than health, and such fights have lasted over eleven minutes. A blow that lands or is
    // blocked takes something that never comes back, so a fight is alive while blows fall: between two of them there have been up to
    // 76 s. A fight in which no blow falls for three minutes has stalled.
    const float LongestLull = 180f;
    // Only so that a fight that keeps trading blows still has an end; stalls are caught by the lull long before.
    const float LongestFight = 1800f;
    // An archer draws only while its target neither swings nor charges, and a fighter of the top skill swings at every think from up to
    // twice its reach, so an archer that such a fighter faces from there stands without a shot for as long as that goes on, which has
    // been over 25 s. A fighter that stands a minute is stuck.
    const float LongestStandstill = 60f;
    const int Bow = 285;

    static readonly int[] Skills = [0, 1, 13, 15, 127];
    static readonly int[] Weapons = [226, 6, 230, 5, 214, 215];

    public override string Name => "brawls";

    public override IReadOnlyList<Action<Player>> Launches => [Play];

    static void Play(Player player)
    {
        GdprDialog.State = GdprState.Accepted;
        player.StartGame();
        player.LeaveAfterLogin();
        List<string> faults = [];
        for (var seed = 0; seed < Fights; seed++)
        {
            var scene = Places.Arenas[seed % Places.Arenas.Count];
            var brawl = Brawl.Enter(player, scene);
            Rng.Seed(seed);
            var kind = LineUp(brawl, seed / Skills.Length, Skills[seed % Skills.Length]);
            var start = Clock.Time;
            var fault = Referee(player, brawl);
            var summary = $"fight {seed}, {kind} in {scene}, skills {Skills[seed % Skills.Length]}: {fault ?? "decided"} after {Clock.Time - start:0} s";
            Console.WriteLine(summary);
            if (fault is not null)
                faults.Add(summary);
        }
        player.Expect(faults.Count == 0, string.Join('\n', faults));
    }

    static string LineUp(Brawl brawl, int round, int skills)
    {
        var (arena, storyFight) = (brawl.Arena, Rng.Range(1, 150));
        switch (round % 5)
        {
            case 0:
                Teams(1, team => Brawl.Gladiator(team, skills, storyFight));
                return "duel";
            case 1:
                Teams(Rng.Range(2, 5), team => Brawl.Gladiator(team, skills, storyFight));
                return "teams";
            case 2:
                Everyone(arena.DeathMatch, team => Brawl.Gladiator(team, skills, storyFight));
                return "death match";
            case 3:
                Teams(2, team => team == 0 ? Brawl.Carrying(team, skills, Bow) : Brawl.Gladiator(team, skills, storyFight: 1));
                return "archers";
            default:
                foreach (var point in arena.Weapons.Children)
                    point.Add(new WeaponCreatorPoint { itemPool = [.. Weapons] });
                Everyone(arena.Tournament, team => Brawl.Carrying(team, skills));
                return "scramble for weapons";
        }

        void Teams(int size, Func<int, HumanCharacter> recruit)
        {
            for (var i = 0; i < 2 * size; i++)
                brawl.Add(recruit(i % 2), arena.Teams.Children[i % 2].Children[i / 2]);
        }

        void Everyone(Node points, Func<int, HumanCharacter> recruit)
        {
            foreach (var (team, point) in points.Children.Take(6).Index())
                brawl.Add(recruit(team), point);
        }
    }

    /// <summary>Watches a fight to its end, and tells what went wrong, if anything.</summary>
    static string? Referee(Player player, Brawl brawl)
    {
        var lastBlow = Clock.Time;
        void NoteBlow(DamageParameters hit, InteractiveObject victim)
        {
            if (brawl.IsBlowBetweenTeams(hit, victim))
                lastBlow = Clock.Time;
        }

        TPCGlobalEventSystem.OnDamage += NoteBlow;
        try
        {
            return Watch(player, brawl, () => Clock.Time - lastBlow);
        }
        finally
        {
            TPCGlobalEventSystem.OnDamage -= NoteBlow;
        }
    }

    static string? Watch(Player player, Brawl brawl, Func<float> lull)
    {
        var lastActive = brawl.Fighters.ToDictionary(fighter => fighter.Body, fighter => (fighter.Body.ObjTransform.Position, Clock.Time));
        for (var end = Clock.Time + LongestFight; !brawl.IsDecided;)
        {
            player.Run(0.2f);
            foreach (var (record, body) in brawl.Fighters)
            {
                var position = body.ObjTransform.Position;
                if (!float.IsFinite(position.Length()) || position.Y < -1f || position.Flat.Length() > ArenaScenery.Radius + 1f)
                    return $"{Describe(body)} has left the arena";
                if (!record.IsAlive || IsFighting(body) || Vector3.Distance(position, lastActive[body].Position) > 1f)
                    lastActive[body] = (position, Clock.Time);
                else if (Clock.Time - lastActive[body].Time > LongestStandstill)
                    return $"{Describe(body)} is stuck";
            }
            if (lull() > LongestLull)
                return $"no blow has fallen for {LongestLull:0} s between {Survivors(brawl)}";
            if (Clock.Time > end)
                return $"undecided between {Survivors(brawl)}";
        }
        return null;
    }

    static string Survivors(Brawl brawl) =>
        string.Join(" and ", brawl.Fighters.Where(fighter => fighter.Record.IsAlive).Select(fighter => Describe(fighter.Body)));

    /// <summary>Waiting for a team mate to get out of the way counts: a team that waits for ever fails by the lull between blows.</summary>
    static bool IsFighting(Unit body) =>
        body.FindInteraction<Interaction>(doing => doing is not (HoldInteraction or BlockInteraction or TakeInteraction)) is not null
        || (body.ObjTransform.Require<AIController>().ActiveJob is AttackAIJob attack && attack.IsFriendlyInAttackZone());

    static string Describe(Unit body) =>
        $"the fighter at {body.ObjTransform.Position:0.0} ({body.ObjTransform.Get<AIController>()?.ActiveJob?.GetType().Name}, {body.Data.CurrentAnimationType})";
}
