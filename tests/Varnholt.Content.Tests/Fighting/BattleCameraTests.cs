using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Tests.Fighting;

public sealed class BattleCameraTests : FightTest
{
    static Vector3 Lens => Camera.Main!.Node.DrawnPosition;

    /// <summary>
    /// A wall across the arena whose face is this far behind a fighter at the middle who faces away from it, or turned about him by so
    /// many degrees.
    /// </summary>
    static Node WallBehind(float gap, float bearing = 0f)
    {
        var turn = Quaternion.Euler(0f, bearing, 0f);
        var wall = Block(turn * new Vector3(0f, 3f, -gap - 0.5f), new(30f, 6f, 1f));
        wall.Rotation = turn;
        return wall;
    }

    Human PlayerWithCamera()
    {
        var fighter = Fighter();
        fighter.ObjTransform.Add<UserController>();
        Stage.Instantiate(Resources.Require<Node>(BattleCamera.Path));
        return fighter;
    }

    /// <summary>A foe this far in front of the fighter, whom the player has locked on to.</summary>
    Human LockedOnFoe(Human fighter, float distance)
    {
        var foe = Fighter(0f, distance);
        fighter.ObjTransform.Require<UserController>().Data.LookTarget = foe.ObjTransform;
        return foe;
    }

    static bool InView(Human fighter)
    {
        var seen = Camera.Main!.WorldToViewport(fighter.ObjTransform.Position + Vector3.Up * 1.2f);
        return seen.Z > 0f && seen.X is > 0f and < 1f && seen.Y is > 0f and < 1f;
    }

    /// <summary>Plays on for a while, noting where the lens is and where it looks each frame.</summary>
    List<(Vector3 Lens, Vector3 Look)> Watch(float seconds)
    {
        List<(Vector3, Vector3)> seen = [];
        Host.RunUntil(() => { seen.Add((Lens, Camera.Main!.Node.Forward)); return false; }, seconds);
        return seen;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.2f)]
    public void TheCameraStaysOnTheFightersSideOfAWall(float gap)
    {
        WallBehind(gap);
        PlayerWithCamera();
        VirtualInput.Register("Mouse X").Value = 1f;
        Host.RunFrames();

        Assert.False(Host.RunUntil(() => Lens.Z < -gap + 0.1f, 5f));
    }

    [Fact]
    public void AgainstAWallTheCameraSwingsAlongItRatherThanClimbingOverTheFightersHead()
    {
        WallBehind(1f);
        PlayerWithCamera();
        Host.Run(3f);

        var camera = Lens;
        Assert.True(camera.Z > -0.9f && MathF.Abs(camera.X) > 1.7f, $"the camera at {camera} is in the fighter's neck");
        Assert.True(camera.Y < 2.4f, $"the camera at {camera} looks down on the fighter's head");
    }

    [Fact]
    public void APostComingInTheWayOfASwungCameraSwingsItOnRatherThanPullingItIn()
    {
        WallBehind(1f);
        PlayerWithCamera();
        var shoulders = Stage.Find<CameraBoom>()!.origin;
        Host.Run(3f);
        var swung = Lens - shoulders.DrawnPosition;
        Block(shoulders.DrawnPosition + swung * 0.7f, new(0.4f, 4f, 0.4f));
        Host.Run(3f);

        var boom = Vector3.Distance(Lens, shoulders.DrawnPosition);
        Assert.True(boom > 3f, $"the camera is pulled in to {boom:0.00} m");
    }

    [Theory]
    [InlineData(2.2f)]
    [InlineData(2.3f)]
    [InlineData(2.4f)]
    public void BeforeAWallAFewStepsBehindAStillFighterHasAStillCamera(float gap)
    {
        WallBehind(gap);
        PlayerWithCamera();
        Host.Run(3f);

        var seen = Watch(4f);
        var wobble = seen.Max(view => Vector3.Distance(view.Lens, seen[0].Lens));
        Assert.True(wobble < 0.02f, $"the camera wanders {wobble:0.00} m");
    }

    [Fact]
    public void AWallSwayingAtTheEdgeOfTooNearSwingsTheCameraOnceRatherThanBackAndForth()
    {
        var wall = WallBehind(1.6f);
        PlayerWithCamera();
        Host.Run(3f);

        List<Vector3> ends = [];
        for (var sway = 0; sway < 8; sway++)
        {
            wall.Position = new(0f, 3f, sway % 2 == 0 ? -1.95f : -2.85f);
            Host.Run(0.8f);
            ends.Add(Lens);
        }
        var swings = ends.Zip(ends.Skip(1)).Count(pair => Vector3.Distance(pair.First, pair.Second) > 0.3f);
        Assert.True(swings <= 1, $"the camera swings {swings} times");
    }

    [Fact]
    public void AFighterBackingIntoAWallIsSeenFromHisSideRatherThanOverHisShoulder()
    {
        WallBehind(3f);
        var fighter = PlayerWithCamera();
        var shoulders = Stage.Find<CameraBoom>()!.origin;
        Host.Run(1f);

        var nearest = float.MaxValue;
        Host.RunUntil(() =>
        {
            fighter.Actions.Moving.Move?.ForwardAxis = -1f;
            nearest = MathF.Min(nearest, Vector3.Distance(Lens, shoulders.DrawnPosition));
            return false;
        }, 5f);

        Assert.True(fighter.ObjTransform.Position.Z < -2.3f, $"the fighter stops at {fighter.ObjTransform.Position}");
        Assert.True(nearest > 1.7f, $"the camera comes within {nearest:0.00} m of his shoulders");
    }

    /// <summary>The last two turn the camera's boom onto a wall at his side, along which a boom pulled in along itself would slide.</summary>
    [Theory]
    [InlineData(0.35f, 0.3f, 0f)]
    [InlineData(0.35f, -0.3f, 0f)]
    [InlineData(1f, 0.3f, 0f)]
    [InlineData(0.6f, 0.3f, 60f)]
    [InlineData(0.6f, -0.3f, 90f)]
    public void TurningWithHisBackToAWallTheCameraGoesRoundBehindHimRatherThanCutting(float gap, float turn, float bearing)
    {
        WallBehind(gap, bearing);
        AssertGoesRoundWithoutCutting(turn);
    }

    /// <summary>
    /// A gate in the wall at his back, whose edge lies this far to his right: past the edge the boom has room, and a slight turn takes
    /// the edge across it.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0f)]
    [InlineData(0.4f, -1f)]
    [InlineData(0.8f, -1f)]
    public void TurningWithHisBackToTheEdgeOfAGateTheCameraComesInPastItRatherThanCutting(float gap, float edge)
    {
        Block(new(edge + 15f, 3f, -gap - 0.5f), new(30f, 6f, 1f));
        Block(new(edge - 15f, 3f, -gap - 2.5f), new(30f, 6f, 1f));
        AssertGoesRoundWithoutCutting(-0.3f);
    }

    void AssertGoesRoundWithoutCutting(float turn)
    {
        PlayerWithCamera();
        Host.Run(2f);
        VirtualInput.Register("Mouse X").Value = turn;

        var seen = Watch(12f);
        var moves = seen.Zip(seen.Skip(1)).Select(pair => (Jump: Vector3.Distance(pair.First.Lens, pair.Second.Lens), Turn: Vector3.Angle(pair.First.Look, pair.Second.Look))).ToList();
        var (jump, swing) = (moves.Max(move => move.Jump), moves.Max(move => move.Turn));
        Assert.True(jump < 0.3f && swing < 8f, $"the camera jumps {jump:0.00} m and turns {swing:0.0} degrees in a frame");

        // Climbing over his shoulders and down again, it rises or drops and tips its view no faster than it turns.
        var steps = seen.Zip(seen.Skip(1)).ToList();
        var (drop, tip) = (steps.Max(step => MathF.Abs(step.Second.Lens.Y - step.First.Lens.Y)),
            steps.Max(step => MathF.Abs(MathF.Asin(step.Second.Look.Y) - MathF.Asin(step.First.Look.Y)) * Scalar.ToDegrees));
        Assert.True(drop < 0.12f && tip < 3f, $"the camera drops {drop:0.00} m and tips {tip:0.0} degrees in a frame");

        var (overHead, longest) = (0, 0);
        foreach (var (lens, _) in seen)
            longest = Math.Max(longest, overHead = lens.Y > 2.4f ? overHead + 1 : 0);
        Assert.True(longest < 60, $"the camera hangs over his head for {longest} frames");
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(7f)]
    [InlineData(12f)]
    [InlineData(25f)]
    public void AFoeAheadOfAFighterWithHisBackToAWallIsInViewBesideHim(float distance)
    {
        WallBehind(0.35f);
        var fighter = PlayerWithCamera();
        var foe = LockedOnFoe(fighter, distance);
        Host.Run(3f);

        Assert.True(InView(foe), $"the foe {distance} m ahead is out of view");
        Assert.True(InView(fighter), "the fighter is out of view");
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(-60f)]
    public void AFoeCirclingAFighterWithHisBackToAWallStaysInView(float degreesASecond)
    {
        WallBehind(1f);
        var fighter = PlayerWithCamera();
        var foe = LockedOnFoe(fighter, 4f);
        Host.Run(2f);

        var (start, lost) = (Clock.Time, 0);
        Host.RunUntil(() =>
        {
            foe.ObjTransform.Position = Quaternion.Euler(0f, (Clock.Time - start) * degreesASecond, 0f) * new Vector3(0f, 0f, 4f);
            fighter.ObjTransform.Rotation = Quaternion.Look(foe.ObjTransform.Position.Flat);
            lost += InView(foe) ? 0 : 1;
            return false;
        }, 12f);
        Assert.Equal(0, lost);
    }

    static List<float> OpacitiesOf(Human fighter) =>
        [.. fighter.ObjTransform.Root.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(mesh => mesh.Opacity)];

    /// <summary>The player's own fighter fades least, so that the player does not lose him.</summary>
    [Theory]
    [InlineData(true, 0f, 0.5f)]
    [InlineData(false, 0f, 0.3f)]
    [InlineData(false, 1.5f, 1f)]
    public void AFighterAtTheLensFadesNoFurtherThanKeepsHimInSight(bool isOwn, float gap, float opacity)
    {
        var fighter = Fighter();
        if (isOwn)
            fighter.ObjTransform.Add<UserController>();
        Stage.Place(new Node("Lens") { LocalPosition = new(0f, 1.2f, -0.2f - gap) }.With(new NearLensFader()));
        Host.RunFrames(2);

        Assert.All(OpacitiesOf(fighter), each => Assert.Equal(opacity, each, 0.01f));
    }

    [Fact]
    public void AFoeRightInFrontOfTheLensFadesAndIsWholeAgainOnceHeStepsAway()
    {
        var fighter = PlayerWithCamera();
        Host.Run(2f);
        var ahead = Camera.Main!.Node.Forward.Flat.Normalized;
        var foe = Fighter();
        foe.ObjTransform.Position = (Lens + ahead * 0.5f).Flat;
        Host.RunFrames(2);

        Assert.NotEmpty(OpacitiesOf(foe));
        Assert.All(OpacitiesOf(foe), opacity => Assert.InRange(opacity, 0.3f, 0.7f));
        Assert.All(OpacitiesOf(fighter), opacity => Assert.Equal(1f, opacity));

        foe.ObjTransform.Position = (Lens + ahead * 2f).Flat;
        Host.RunFrames(2);
        Assert.All(OpacitiesOf(foe), opacity => Assert.Equal(1f, opacity));
    }
}
