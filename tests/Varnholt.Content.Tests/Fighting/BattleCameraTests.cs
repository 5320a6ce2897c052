using Varnholt.Content.Arenas;
using Varnholt.Content.Fighting;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Controller;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Objects.Units;
using Varnholt.Game.Combat.Controller.Player;
using static Varnholt.Game.Combat.Controller.Cameras.CameraAutoOffseter;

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

    /// <summary>A rig given the free marker twice would take whichever came first; it fails as it starts, before any fighter is there.</summary>
    [Fact]
    public void TwoMarkersOfOneModeFailAtStart()
    {
        var rig = new Node("Rig");
        OffsetMode[] modes = [OffsetMode.free, OffsetMode.free, OffsetMode.fightToRight, OffsetMode.fightToLeft];
        Stage.Place(rig.With(new CameraAutoOffseter
        {
            offsetsPivot = rig.AddChild("Pivot"),
            _offsets = [.. modes.Select(mode => new CameraOffsetParameters(mode, rig.AddChild(mode.ToString())))],
        }));
        Host.RunFrames();

        Assert.Equal(1, Logged.RemoveAll(entry => entry.Exception is ArgumentException and not ArgumentOutOfRangeException));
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
    /// Scenery that the switcher's ray from the fighter's feet misses while the lens ends up behind it: the lintel of a gate above the
    /// ray, and a board just beyond the ray's reach.
    /// </summary>
    public static TheoryData<string> Hiding => ["lintel", "board"];

    static Node Hide(string scenery) => Drawn(scenery == "lintel"
        ? Block(new(0f, 3.9f, -2f), new(30f, 4.2f, 1f))
        : Block(new(0f, 3f, -2.75f), new(30f, 6f, 0.1f)));

    /// <summary>Draws a block, as the arena's scenery is drawn, for the camera to see.</summary>
    static Node Drawn(Node block)
    {
        var size = block.Require<BoxCollider>().Size;
        Stage.Find<CameraGlide>()!.drawnScenery.Add(block.Add(new MeshRenderer { Mesh = Shapes.Box(size.X, size.Y, size.Z).ToMesh() }));
        return block;
    }

    /// <summary>Whether a face of the scenery stands between the lens and the fighter at any frame over a few seconds.</summary>
    bool SceneryHidesTheFighter()
    {
        var hidden = false;
        Host.RunUntil(() => { hidden |= Scenery.IsBetween(Lens, Shoulders); return false; }, 3f);
        return hidden;
    }

    [Theory]
    [MemberData(nameof(Hiding))]
    public void ALensLeftBehindSceneryIsPulledInToTheFightersSideOfIt(string scenery)
    {
        PlayerWithCamera();
        Host.Run(1f);
        Hide(scenery);

        var glide = Stage.Find<CameraGlide>()!;
        glide.pullsInFromBehindWalls = false;
        Assert.True(SceneryHidesTheFighter(), "the switcher alone leaves the lens behind the scenery");

        glide.pullsInFromBehindWalls = true;
        Host.RunFrames();
        Assert.False(SceneryHidesTheFighter(), "the lens stays behind the scenery");
        Assert.True(Vector3.Distance(Lens, Shoulders) > 0.75f, "the lens in his body");
    }

    /// <summary>
    /// The sheets of scenery can stand before what they stand for, as the night arena's shrine's does, a metre before its face. A lens that
    /// the switcher leaves behind such a sheet, where nothing drawn stands between it and the fighter, shows the fight, and keeps the
    /// switcher's pose: here a lintel that is not drawn, and a fighter on the night arena's terrace who turns his back to the shrine.
    /// </summary>
    [Fact]
    public void ALensBehindASheetWithNothingDrawnOnItsWayKeepsTheSwitchersPose()
    {
        PlayerWithCamera();
        Host.Run(1f);
        Block(new(0f, 3.9f, -2f), new(30f, 4.2f, 1f));

        var glide = Stage.Find<CameraGlide>()!;
        glide.pullsInFromBehindWalls = false;
        Assert.True(SceneryHidesTheFighter(), "the switcher alone leaves the lens behind the sheet");
        glide.pullsInFromBehindWalls = true;
        Host.RunFrames();
        Assert.Equal(0f, Vector3.Distance(Camera.Main!.Node.LocalPosition, Switcher.Node.LocalPosition), 0.01f);
    }

    [Fact]
    public void BesideTheNightArenasShrineTheLensKeepsTheSwitchersPose()
    {
        Stage.Place(Places.Arena(SceneId.Arena4).Root);
        var fighter = PlayerWithCamera().ObjTransform;
        Host.Run(1f);
        var glide = Stage.Find<CameraGlide>()!;
        var place = Quaternion.Euler(0f, 10f, 0f) * (Vector3.Forward * 14.6f) + Vector3.Up * 1.1f;
        var facing = Quaternion.Euler(0f, 272f, 0f) * Quaternion.Look(-place.Flat);

        float Reach(bool pullsIn)
        {
            glide.pullsInFromBehindWalls = pullsIn;
            fighter.SetPose(place, facing);
            Stage.Find<CameraTurner>()!.Node.Rotation = facing;
            Host.Run(2f);
            return Vector3.Distance(Lens, Shoulders);
        }

        var alone = Reach(false);
        Assert.Equal("Face", Marker);
        Assert.True(Scenery.IsBetween(Lens, Shoulders), "the switcher alone leaves the lens behind the shrine's sheet");
        Assert.Equal(alone, Reach(true), 0.02f);
    }

    /// <summary>A wall just beyond the lens, or just beside it: the fight is in view, and the lens keeps the switcher's pose.</summary>
    [Theory]
    [InlineData(0f, 3.3f)]
    [InlineData(2.9f, 0f)]
    public void NearAWallThatHidesNothingTheLensKeepsTheSwitchersPose(float side, float behind)
    {
        Block(new(side, 3f, -behind - 0.5f), behind > 0f ? new(30f, 6f, 1f) : new(1f, 6f, 30f));
        PlayerWithCamera();
        Host.Run(3f);

        Assert.Equal("Exterior", Marker);
        Assert.Equal(0f, Vector3.Distance(Camera.Main!.Node.LocalPosition, Switcher.Node.LocalPosition), 0.01f);
    }

    /// <summary>
    /// The town arena's banners hang a little before its wall. A lens that the switcher leaves between a banner and the wall, as it does
    /// with a fighter turning a few metres from the wall, or inside the wall behind one, as with a fighter backed up to it, sees the cloth
    /// and nothing of the fight.
    /// </summary>
    [Theory]
    [InlineData(0.08f, "Exterior")]
    [InlineData(0.4f, "Face")]
    public void ALensLeftBehindABannerIsPulledInBeforeIt(float beyond, string marker)
    {
        var arena = Stage.Place(Places.Arena(SceneId.Arena3).Root);
        var banners = arena.GetAllInChildren<InstancedRenderer>().Where(hanging => hanging.Node.Name == "Banners").ToList();
        var top = banners.SelectMany(hanging => hanging.Instances.Instances.ToArray())
            .Select(banner => banner.Position).Where(top => top.Flat.Length() < ArenaScenery.Radius + 0.5f).MinBy(top => top.Flat.Length());
        var fighter = PlayerWithCamera().ObjTransform;
        Host.Run(1f);
        var (outwards, pose) = (top.Flat.Normalized, Switcher.Node.Parent!.FindDeep(marker)!.LocalPosition + new Vector3(0f, 1.45f, 0f));
        var inwards = Quaternion.Look(-outwards);
        var lens = outwards * (top.Flat.Length() + beyond) + Vector3.Up * pose.Y;
        fighter.SetPose((lens - inwards * pose).Flat, inwards);
        Stage.Find<CameraTurner>()!.Node.Rotation = inwards;

        var glide = Stage.Find<CameraGlide>()!;
        glide.pullsInFromBehindWalls = false;
        Host.Run(2f);
        Assert.Equal(marker, Marker);
        Assert.True(banners.Any(hanging => hanging.Crosses(Lens, Shoulders)), "the switcher alone leaves the lens behind a banner");

        glide.pullsInFromBehindWalls = true;
        Host.RunFrames();
        Assert.False(banners.Any(hanging => hanging.Crosses(Lens, Shoulders)), "the lens stays behind the banner");
        Assert.True(Vector3.Distance(Lens, Shoulders) > 0.75f, "the lens in his body");
    }

    /// <summary>
    /// A fighter who backs up to the wall of an arena leaves the switcher's lens inside the wall. In the town arena that is behind a banner,
    /// and in the amphitheatre behind the garlands that hang before the wall, and the frame showed cloth or leaves and nothing of the fight;
    /// the lens is pulled in before them. In the night arena it sees the fight over the backs of the wall's faces, and keeps its place.
    /// </summary>
    [Theory]
    [InlineData(SceneId.Arena3, 200f, 12f, true)]
    [InlineData(SceneId.Arena5, 45f, 13.8f, true)]
    [InlineData(SceneId.Arena5, 200f, 12f, true)]
    [InlineData(SceneId.Arena4, 10f, 14.6f, false)]
    public void BackingUpToAnArenasWallLeavesNothingOfItBetweenTheLensAndTheFighter(SceneId scene, float bearing, float reach, bool hides)
    {
        Stage.Place(Places.Arena(scene).Root);
        var scenery = Stage.FindAll<MeshRenderer>().Where(drawn => drawn.IsStatic).ToList();
        var fighter = PlayerWithCamera().ObjTransform;
        Host.Run(1f);
        var glide = Stage.Find<CameraGlide>()!;

        var alone = WhileBacking(false);
        Assert.Equal(hides, alone.Hidden);
        var pulledIn = WhileBacking(true);
        Assert.False(pulledIn.Hidden, "the lens stays behind the wall's dressing");
        if (!hides)
            Assert.Equal(alone.Nearest, pulledIn.Nearest, 0.1f);

        (bool Hidden, float Nearest) WhileBacking(bool pullsIn)
        {
            glide.pullsInFromBehindWalls = pullsIn;
            var place = Quaternion.Euler(0f, bearing, 0f) * (Vector3.Forward * reach);
            var inwards = Quaternion.Look(-place.Flat);
            fighter.SetPose(place, inwards);
            Stage.Find<CameraTurner>()!.Node.Rotation = inwards;
            Host.Run(2f);

            var back = VirtualInput.Register("Vertical");
            back.Value = -1f;
            var (hidden, nearest) = (false, float.MaxValue);
            Host.RunUntil(() =>
            {
                var lensReach = Vector3.Distance(Lens, Shoulders);
                hidden |= lensReach > 0.85f && scenery.Any(drawn => drawn.Crosses(Lens, Shoulders));
                nearest = MathF.Min(nearest, lensReach);
                return false;
            }, 3.2f);
            VirtualInput.Remove(back);
            return (hidden, nearest);
        }
    }

    /// <summary>
    /// A night arena's pillar is drawn past its collider at the top, where its capital stands out. A fighter at the top of a jump with his
    /// back to one has the lens in its face pose beside the pillar, where the way to him passes under the capital and just clear of the
    /// collider: the ray from his shoulders meets nothing, and the frame showed stone and nothing of the fight.
    /// </summary>
    [Fact]
    public void ALensThatSeesAPillarsCapitalOnTheWayToARaisedFighterIsPulledInBeforeIt()
    {
        Stage.Place(Places.Arena(SceneId.Arena4).Root);
        var scenery = Stage.FindAll<MeshRenderer>().Where(drawn => drawn.IsStatic).ToList();
        Block(new(4.344f, 1.18f, -6.151f), new(0.2f, 0.6f, 0.2f));
        var fighter = PlayerWithCamera().ObjTransform;
        Host.Run(1f);
        var facing = Quaternion.Euler(0f, 223f, 0f);

        bool Hidden(bool pullsIn)
        {
            Stage.Find<CameraGlide>()!.pullsInFromBehindWalls = pullsIn;
            fighter.SetPose(new(4.344f, 1.48f, -6.151f), facing);
            Stage.Find<CameraTurner>()!.Node.Rotation = facing;
            Host.Run(2f);
            return Vector3.Distance(Lens, Shoulders) > 0.85f && scenery.Any(drawn => drawn.Crosses(Lens, Shoulders));
        }

        Assert.True(Hidden(false), "the switcher alone leaves the capital between the lens and the fighter");
        Assert.Equal("Face", Marker);
        Assert.False(Hidden(true), "the lens stays behind the capital");
    }

    /// <summary>
    /// The rig trails its fighter, and a fighter thrown past a pillar leaves its shoulders for a few frames in the pillar's collider, which
    /// stands out past the drawn shaft, with the lens behind the pillar. A ray from inside a collider does not meet it.
    /// </summary>
    [Fact]
    public void ARigWhoseShouldersAreInAPillarsColliderPullsTheLensInFromBehindThePillar()
    {
        PlayerWithCamera().ObjTransform.Position = new(3f, 0f, 0f);
        Stage.Find<FollowCameraRig>()!.Target = Stage.Place(new Node("Trailed"));
        Host.RunFrames();
        var shaft = Drawn(Block(new(0f, 2.5f, -0.6f), new(1.3f, 5f, 1.3f))).Require<MeshRenderer>();
        shaft.Mesh = Shapes.Box(1.05f, 5f, 1.05f).ToMesh();
        var glide = Stage.Find<CameraGlide>()!;

        bool Hidden(bool pullsIn)
        {
            glide.pullsInFromBehindWalls = pullsIn;
            Host.RunFrames();
            var hidden = false;
            Host.RunUntil(() => { hidden |= shaft.Crosses(Lens, Shoulders); return false; }, 2f);
            return hidden;
        }

        Assert.True(Hidden(false), "the switcher alone leaves the lens behind the pillar");
        Assert.True(Scenery.IsBetween(Shoulders + Vector3.Forward * 0.3f, Shoulders), "the shoulders in the pillar's collider");
        Assert.False(Hidden(true), "the lens stays behind the pillar");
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
