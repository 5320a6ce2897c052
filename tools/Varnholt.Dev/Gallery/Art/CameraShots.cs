using Varnholt.Dev.Journeys.Fighting;
using Varnholt.Engine.Modelling;
using Varnholt.Game.Combat.Controller.Cameras;
using Varnholt.Game.Combat.Controller.Player;
using Varnholt.Game.Combat.Fighters;

namespace Varnholt.Dev.Gallery.Art;

/// <summary>
/// The player's own camera as he turns and backs into the walls, gates, steps and braziers of each arena, with the most that it moves and
/// turns in a frame, and where the lens would be left behind a wall or in one.
/// </summary>
sealed class CameraShots : IGallery
{
    /// <summary>Bearings and distances from the middle: against the wall, at its slant, and in a gate.</summary>
    static readonly (float, float)[] AtTheWall = [(0f, 14.3f), (45f, 13.8f), (200f, 12f)];

    /// <summary>The middle of the night arena's steps, the foot of its terrace and a spot by a brazier.</summary>
    static readonly (float, float)[] OnTheTerrace = [(18.7f, 14.7f), (0f, 11.5f), (10f, 14.6f)];

    public IEnumerable<Shot> Shots =>
    [
        new("camera-turning", studio => Turning(studio, SceneId.Arena3, AtTheWall)),
        new("camera-turning-night", studio => Turning(studio, SceneId.Arena4, OnTheTerrace)),
        new("camera-turning-pit", studio => Turning(studio, SceneId.Arena2, AtTheWall)),
        new("camera-turning-amphitheatre", studio => Turning(studio, SceneId.Arena5, AtTheWall)),
        new("camera-close-up", CloseUp),
        new("camera-behind-walls", BehindWalls),
    ];

    static readonly Material Material = new("Nook") { Color = Color.Hex(0xB89870) };

    static Vector3 Lens => Camera.Main!.Node.DrawnPosition;

    static Node Foe => PlayerFighter.Target!;

    static void EnterFight(Studio studio, SceneId scene)
    {
        studio.StartInMenu(Accounts.MidGame);
        var teams = PlayerDataManagerExtended.GetRandomCharactersByCommandMatch(0, 1);
        StaticBattleGenerator.Start(new BattleSPCommandMatchParams(scene, new(0, 0, 1, 1), teams).OverrideType(BattleType.Story));
        studio.WaitForFight();
        studio.WaitUntil(() => PlayerFighter.Target != null);
        Foe.Require<HumanAdapter>().ClearAi();
    }

    /// <summary>Stands the fighter at a spot, facing the middle, and the foe this far in front of him.</summary>
    static Vector3 StandAt(Studio studio, (float Bearing, float Reach) spot, float foeDistance)
    {
        var place = Quaternion.Euler(0f, spot.Bearing, 0f) * (Vector3.Forward * spot.Reach);
        var inwards = Quaternion.Look(-place.Flat);
        TPCStaticActionListner.TpcTransform!.SetPose(place, inwards);
        Stage.Find<CameraTurner>()!.Node.Rotation = inwards;
        Foe.SetPose(place + inwards * (Vector3.Forward * foeDistance), Quaternion.Look(place.Flat));
        studio.Run(2f);
        return place;
    }

    /// <summary>
    /// At each spot a foe circles the fighter a whole round, the fighter turning to face him, and then the fighter backs away from him into
    /// the wall, once with the lens pulled in from behind what hangs there and once where the switcher alone leaves it; a row of pictures
    /// for each, the last labelled with the most that the camera moved, apart from the fighter, and turned in one frame.
    /// </summary>
    static void Turning(Studio studio, SceneId scene, (float, float)[] spots)
    {
        EnterFight(studio, scene);
        var sheet = studio.Sheet(4, 480, 270);
        var glide = Stage.Find<CameraGlide>()!;
        foreach (var spot in spots)
        {
            Circle(studio, sheet, spot, $"{spot.Item1:0} degrees, {spot.Item2:0.0} m out, the foe circling");
            foreach (var pulls in (ReadOnlySpan<bool>)[true, false])
            {
                glide.pullsInFromBehindWalls = pulls;
                StandAt(studio, spot, foeDistance: 4f);
                var back = VirtualInput.Register("Vertical");
                back.Value = -1f;
                Watch(studio, sheet, pulls ? "backing into the wall" : "backing, the switcher alone", 0.8f, () => { });
                VirtualInput.Remove(back);
            }
            glide.pullsInFromBehindWalls = true;
        }
    }

    /// <summary>
    /// A lintel and a board behind the fighter, which the wall switcher's ray from his feet passes under or stops short of: on the left the lens
    /// is left where the switcher puts it, behind them, and on the right it is pulled in to his side of them.
    /// </summary>
    static void BehindWalls(Studio studio)
    {
        EnterFight(studio, SceneId.Arena3);
        var sheet = studio.Sheet(2, 640, 360);
        var glide = Stage.Find<CameraGlide>()!;
        foreach (var (what, centre, size) in ((string, Vector3, Vector3)[])[
            ("a lintel", new(0f, 3.9f, -2f), new(8f, 4.2f, 1f)), ("a board", new(0f, 3f, -2.75f), new(8f, 6f, 0.1f))])
        {
            var spot = StandAt(studio, (90f, 6f), foeDistance: 3f);
            var wall = Block(spot, Quaternion.Look(-spot.Flat), centre, size);
            foreach (var pulls in (ReadOnlySpan<bool>)[false, true])
            {
                glide.pullsInFromBehindWalls = pulls;
                studio.Run(1.5f);
                sheet.AddScreen(pulls ? $"{what} behind him, pulled in" : $"{what} behind him, left behind it");
            }
            glide.drawnScenery.Remove(wall.Require<MeshRenderer>());
            Stage.DestroyNow(wall);
        }
        BackedUpToTheWall(studio, sheet);
    }

    /// <summary>
    /// The fighter backs up to the arena's wall, where the switcher leaves the lens inside the wall with the rod of a banner across the
    /// frame; the fight is in view, and the pull-in leaves the lens there.
    /// </summary>
    static void BackedUpToTheWall(Studio studio, ContactSheet sheet)
    {
        var glide = Stage.Find<CameraGlide>()!;
        foreach (var pulls in (ReadOnlySpan<bool>)[false, true])
        {
            glide.pullsInFromBehindWalls = pulls;
            StandAt(studio, (200f, 12f), foeDistance: 4f);
            var back = VirtualInput.Register("Vertical");
            back.Value = -1f;
            studio.Run(3.2f);
            VirtualInput.Remove(back);
            sheet.AddScreen(pulls ? "backed up to the wall, with the pull-in" : "backed up to the wall, the switcher alone");
        }
    }

    /// <summary>Stands the fighter at a spot and lets the foe circle him a whole round, the fighter turning to face him.</summary>
    static void Circle(Studio studio, ContactSheet sheet, (float, float) spot, string what)
    {
        var body = TPCStaticActionListner.TpcTransform!;
        var place = StandAt(studio, spot, foeDistance: 3f);
        var start = Clock.Time;
        Watch(studio, sheet, what, 2.25f, () =>
        {
            var round = Quaternion.Euler(0f, (Clock.Time - start) * 40f, 0f) * Quaternion.Look(-place.Flat);
            Foe.SetPose(place + round * (Vector3.Forward * 3f), Quaternion.Look(-(round * Vector3.Forward)));
            body.Rotation = round;
        });
    }

    static void Watch(Studio studio, ContactSheet sheet, string what, float every, Action eachFrame)
    {
        var body = TPCStaticActionListner.TpcTransform!;
        var (lens, look, place) = (Lens, Camera.Main!.Node.Forward, body.Position);
        var (most, mostTurn) = (0f, 0f);
        for (var picture = 1; picture <= 4; picture++)
        {
            var until = Clock.Time + every;
            studio.WaitUntil(() =>
            {
                eachFrame();
                most = MathF.Max(most, Vector3.Distance(Lens - lens, body.Position - place));
                mostTurn = MathF.Max(mostTurn, Vector3.Angle(look, Camera.Main!.Node.Forward));
                (lens, look, place) = (Lens, Camera.Main!.Node.Forward, body.Position);
                return Clock.Time >= until;
            });
            sheet.AddScreen(picture < 4 ? $"{what}, {picture * every:0.0} s" : $"{picture * every:0.0} s: at most {most:0.00} m and {mostTurn:0.0} degrees a frame");
        }
    }

    /// <summary>
    /// The fighter is backed into the walls of a gate, and he is cornered in a nook, where the lens stays in the wall at his back.
    /// </summary>
    static void CloseUp(Studio studio)
    {
        EnterFight(studio, SceneId.Arena3);
        var sheet = studio.Sheet(2, 640, 360);
        foreach (var spot in ((float, float)[])[(200f, 12.6f), (180f, 14.6f)])
        {
            StandAt(studio, spot, foeDistance: 1.8f);
            var run = VirtualInput.Register("Vertical");
            run.Value = -1f;
            studio.Run(1.5f);
            VirtualInput.Remove(run);
            studio.Run(0.5f);
            sheet.AddScreen($"backed into the wall at {spot.Item1:0} degrees");
        }

        // A nook as narrow as the end of a gate's passage, in the open, with no room for the lens on his side of its walls.
        var nook = StandAt(studio, (90f, 6f), foeDistance: 3f);
        var walls = Nook(nook, Quaternion.Look(-nook.Flat));
        studio.Run(2f);
        sheet.AddScreen("cornered in a nook");
        studio.Press(Key.J);
        studio.Run(0.4f);
        sheet.AddScreen("cornered, swinging");
        walls.ForEach(wall => Stage.Destroy(wall));
    }

    /// <summary>Walls behind and to either side of a fighter standing at a spot and facing so: 0.3 m behind him and 0.7 m to his sides.</summary>
    static List<Node> Nook(Vector3 spot, Quaternion facing) =>
    [
        Block(spot, facing, new(0f, 1.5f, -0.8f), new(2.4f, 3f, 1f)),
        Block(spot, facing, new(1.2f, 1.5f, 0.2f), new(1f, 3f, 3f)),
        Block(spot, facing, new(-1.2f, 1.5f, 0.2f), new(1f, 3f, 3f)),
    ];

    /// <summary>A box of scenery placed about a spot, turned so, that the camera sees as it sees the arena's.</summary>
    static Node Block(Vector3 spot, Quaternion facing, Vector3 centre, Vector3 size)
    {
        var drawn = new MeshRenderer { Mesh = Shapes.Box(size.X, size.Y, size.Z).ToMesh(), Material = Material };
        Stage.Find<CameraGlide>()!.drawnScenery.Add(drawn);
        return Stage.Place(new Node("Nook") { LocalPosition = spot + facing * centre, LocalRotation = facing }
            .With(new BoxCollider { Size = size }, drawn));
    }
}
