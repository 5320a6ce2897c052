using Varnholt.Content.Fighting;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Content.Tests.Fighting;

public sealed class BattleCameraTests : FightTest
{
    static Vector3 Lens => Camera.Main!.Node.DrawnPosition;

    static CameraOffsetExtIntSwetcher Switcher => Stage.Find<CameraOffsetExtIntSwetcher>()!;

    static Vector3 Shoulders => Stage.Find<CameraAutoOffseter>()!.offsetsPivot.DrawnPosition;

    /// <summary>A wall across the arena whose face is this far behind a fighter at the middle who faces away from it.</summary>
    static Node WallBehind(float gap) => Block(new(0f, 3f, -gap - 0.5f), new(30f, 6f, 1f));

    Human PlayerWithCamera()
    {
        var fighter = Fighter();
        fighter.ObjTransform.Add<UserController>();
        Stage.Instantiate(Resources.Require<Node>(BattleCamera.Path));
        return fighter;
    }

    /// <summary>The name of the marker whose pose the switcher has taken.</summary>
    static string Marker
    {
        get
        {
            var switcher = Switcher;
            return new[] { switcher.transForExterior, switcher.transForInterior, switcher.transForFaceView }
                .Single(marker => marker.LocalPosition == switcher.Node.LocalPosition).Name;
        }
    }

    /// <summary>
    /// A wall comes up behind the fighter, where the ray from his feet to the lens meets it beyond the exterior marker's reach, farther out
    /// than the interior marker lies, or nearer.
    /// </summary>
    [Theory]
    [InlineData(3.4f, "Exterior")]
    [InlineData(2.6f, "Interior")]
    [InlineData(1f, "Face")]
    public void AWallBehindTheFighterPullsTheCameraInToTheMarkerItLeavesRoomFor(float gap, string marker)
    {
        PlayerWithCamera();
        Host.Run(2f);
        WallBehind(gap);
        Host.RunFrames(2);

        Assert.Equal(marker, Marker);
    }

    [Fact]
    public void TheCameraSnapsInAtOnceAndEasesBackOutNoSoonerThanASecondLater()
    {
        PlayerWithCamera();
        Host.Run(2f);
        var wall = WallBehind(1f);
        var outside = Vector3.Distance(Lens, Shoulders);
        Host.RunFrames(2);

        Assert.Equal("Face", Marker);
        Assert.True(Vector3.Distance(Lens, Shoulders) < outside - 2f, "the camera eases in");

        Stage.DestroyNow(wall);
        var (pulledIn, previous, mostStep) = (Clock.Time, Lens, 0f);
        Assert.True(Host.RunUntil(() =>
        {
            mostStep = MathF.Max(mostStep, Vector3.Distance(previous, previous = Lens));
            return Marker == "Exterior";
        }, 3f));
        Assert.InRange(Clock.Time - pulledIn, 0.95f, 1.1f);

        Host.RunUntil(() => { mostStep = MathF.Max(mostStep, Vector3.Distance(previous, previous = Lens)); return false; }, 2f);
        Assert.True(mostStep < 0.2f, $"the camera jumps {mostStep:0.00} m out in a frame");
        Assert.Equal(outside, Vector3.Distance(Lens, Shoulders), 0.05f);
    }

    /// <summary>
    /// The switcher's ray from his feet passes under a part of a wall that the line from his shoulders to the lens meets, and its marker
    /// may lie inside a wall that the ray meets only farther out. The lens keeps well off the wall, for the garlands that stand out from one.
    /// </summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.6f)]
    [InlineData(2.2f)]
    [InlineData(3f)]
    public void TurningBeforeAWallTheLensStaysOnTheFightersSideOfIt(float gap)
    {
        WallBehind(gap);
        PlayerWithCamera();
        VirtualInput.Register("Mouse X").Value = 0.4f;
        Host.RunFrames();

        var farthest = 0f;
        Host.RunUntil(() => { farthest = MathF.Max(farthest, -Lens.Z); return false; }, 6f);
        Assert.True(farthest < gap - 0.3f, $"the lens comes {farthest:0.00} m behind him, to a wall {gap} m behind");
    }

    /// <summary>With so little room the lens would be in his head; it stays in the wall, which is not drawn from inside.</summary>
    [Theory]
    [InlineData(0.35f)]
    [InlineData(0.6f)]
    public void WithHisBackToAWallTheLensKeepsOutOfTheFightersBody(float gap)
    {
        WallBehind(gap);
        PlayerWithCamera();
        Host.Run(1f);

        var nearest = float.MaxValue;
        Host.RunUntil(() => { nearest = MathF.Min(nearest, Vector3.Distance(Lens, Shoulders)); return false; }, 3f);
        Assert.True(nearest > 0.75f, $"the lens comes within {nearest:0.00} m of his shoulders");
    }
}
