/*
 * Tests fighters that the computer steers, from whole fights between teams down to single jobs.
 * The constructor walls in an arena and gives it a navigation surface, and each test adds its own
 * obstacles and fighters. Some let a fighter decide for itself, while others silence its adapter
 * with Scripted and hand a job to the AIController. The outcome is awaited with a limit in
 * simulated seconds, since the moment of a hit is not fixed.
 */
using Varnholt.Engine.Navigation;
using Varnholt.Game.Combat.Controller.Interactions;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Fighters;
using Varnholt.Game.Combat.Fighters.Ai;

namespace Varnholt.Content.Tests.Fighting;

public sealed class ComputerFighterTests : SpawnedFightTest
{
    public ComputerFighterTests()
    {
        // Two walls along each axis, with their inner faces at 12.5. At 27 long they reach 13.5,
        // the outer face of their neighbours, so the corners are closed.
        foreach (var side in (float[])[-13f, 13f])
        {
            Block(new(side, 2f, 0f), new(1f, 4f, 27f));
            Block(new(0f, 2f, side), new(27f, 4f, 1f));
        }
        Stage.Create("Navigation").Add<NavSurface>();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(127)]
    public void TwoTeamsFindEachOtherRoundAWallAndFightToAResult(int skills)
    {
        // Spans x from -4.5 to 4.5 between the teams, who must walk round one of its ends.
        Block(new(0f, 2f, 0f), new(9f, 4f, 1f));
        var records = Enumerable.Range(0, 4).Select(i => i < 2 ? Recruit(i % 2, Gladius, WoodenShield) : Recruit(i % 2, Longsword)).ToList();
        foreach (var (i, record) in records.Index())
        {
            record.AiLevelMask = skills;
            // Odd and even records face each other: 0 and 2 stand at x -1 and 1 on z -5, 1 and 3
            // opposite them on z 5, turned round. The integer division makes the pairs.
            Enter(record, x: i / 2 * 2f - 1f, z: i % 2 == 0 ? -5f : 5f, yaw: i % 2 * 180f);
        }

        // Ends when the living belong to fewer than two sides, which also holds if nobody is left.
        Assert.True(Host.RunUntil(() => records.Where(record => record.IsAlive).DistinctBy(record => record.FractionMask).Count() < 2, 600f));
    }

    [Fact]
    public void AnUnarmedFighterAttacksNobodyUntilItHasFetchedAWeapon()
    {
        var hits = HitsOn(Dummy(Recruit(1), z: 2f));
        var record = Recruit(0);
        Enter(record);
        Host.Run(15f);
        Assert.Empty(hits);

        // The sword comes into being only now, so there was nothing to fetch during the quiet 15
        // seconds.
        var sword = SpawnerRpgObjectsByDataBase.GetWeapon(new(Gladius))!;
        sword.Position = new(-6f, 0.3f, 7f);
        SpawnerRPGObjects.Spawn(sword);

        Assert.True(Host.RunUntil(() => sword.CarriedBy == record, 90f));
        Assert.True(Host.RunUntil(() => hits.Count > 0, 90f));
    }

    [Fact]
    public void AJobGivenToAFighterThatHasJustSpawnedWorksAtOnce()
    {
        var target = Dummy(Recruit(1), z: 6f);
        var controller = Scripted(Enter(Recruit(0, Gladius)));

        // The test lets no time pass between the fighter's entry and its job.
        controller.ActiveJob = new AttackAIJob(0) { Target = target.ObjTransform };

        Assert.True(Host.RunUntil(() => RecordOf(target).CurrentHealth < 10f, 10f));
    }

    /// <summary>Within reach a fighter fights the target itself, though the path to it climbs a step or bends round a low wall.</summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, (int)AiSkills.DistanceAnalyze)]
    public void AFighterInReachStrikesATargetOnAStepOrBehindALowWall(bool onStep, int skills)
    {
        // The step's top is at 0.75, the height at which the target stands. The low wall is 0.6
        // high and fills z from 0.5 to 0.7, between the fighter and a target at 1.2.
        if (onStep)
            Block(new(0f, 0.375f, 0.95f), new(1f, 0.75f, 1f));
        else
            Block(new(0f, 0.3f, 0.6f), new(2f, 0.6f, 0.2f));
        var target = onStep ? Dummy(Recruit(1), z: 0.95f, yaw: 180f, y: 0.75f) : Dummy(Recruit(1), z: 1.2f, yaw: 180f);
        var hits = HitsOn(target);

        Scripted(Enter(Recruit(0, Gladius))).ActiveJob = new AttackAIJob(skills) { Target = target.ObjTransform };

        Assert.True(Host.RunUntil(() => hits.Count > 0, 15f));
    }

    [Fact]
    public void AnArcherHoldsItsArrowWhileAFriendIsInTheWay()
    {
        var (target, friend) = (Dummy(Recruit(1), z: 8f), Dummy(Recruit(0), x: 1f, z: 3f));
        var hits = HitsOn(target);
        var job = new AttackAIJob(0) { Target = target.ObjTransform, Friendly = [friend.ObjTransform] };
        Scripted(Enter(Recruit(0, WoodenBow))).ActiveJob = job;

        Host.Run(4f);
        Assert.Empty(hits);
        // The friend stays where it stands, one unit beside the line of the shot. Taking it off
        // the running job's list is enough to release the arrow.
        job.Friendly = [];

        Assert.True(Host.RunUntil(() => hits.Count > 0, 15f));
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(30f, false)]
    public void AWalkEndsAtItsPointOrAtOnceIfNoPathLeadsThere(float z, bool walks)
    {
        // The point at z 6 lies behind this wall and can be reached round it. The one at z 30 lies
        // outside the arena, so the job must end with the walker still near its start.
        Block(new(0f, 2f, 3f), new(6f, 4f, 1f));
        var walker = Enter(Recruit(0));
        var controller = Scripted(walker);

        controller.ActiveJob = new MoveToPointAIJob { Point = new(0f, 0f, z) };

        Assert.True(Host.RunUntil(() => controller.ActiveJob is null, 20f));
        Assert.InRange(Vector3.Distance(walker.ObjTransform.Position, new(0f, 0f, walks ? z : 0f)), 0f, 1.2f);
    }

    [Fact]
    public void ABeastHuntsWithTheNumbersOfItsWeapon()
    {
        var prey = Dummy(Recruit(1), z: 6f);
        var tiger = Recruit(0, Gladius);
        (tiger.UnitType, tiger.Appearance.SkinnedMeshRenderer) = (UnitType.Beast, null);

        // The unit type in the record decides which class of unit enters.
        Assert.NotNull(Enter(tiger) as Beast);

        Assert.True(Host.RunUntil(() => prey.FindInteraction<DamageInteraction>() is not null, 15f));
    }

    /// <summary>
    /// Switches off the adapter that steers the fighter by its own choice, so that the job set by
    /// the test is the one that the controller carries out.
    /// </summary>
    static AIController Scripted(Unit fighter)
    {
        fighter.ObjTransform.Require<AICharacterAdapter>().IsEnabled = false;
        return fighter.ObjTransform.Require<AIController>();
    }
}
