using Varnholt.Content.Arenas;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Navigation;
using Varnholt.Game.Combat.Controller.Abilities.Climbing;
using Varnholt.Game.Shell.Sound;
using Varnholt.Tests;

namespace Varnholt.Content.Tests.Arenas;

public sealed class ArenaTests : EngineTest
{
    static readonly int Scenery = Layers.Mask(Layers.Default);

    public static TheoryData<SceneId> Arenas => [.. Places.Arenas];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void EveryPointIsOnOpenSandWithAWayToTheCentre(SceneId scene)
    {
        var arena = Place(scene);
        var points = arena.DeathMatch.Parent!.SelfAndDescendants().Where(node => node.Children.Count == 0).ToList();
        Assert.True(points.Count > 50);
        foreach (var point in points)
        {
            var foot = point.Position.Flat;
            Assert.True(PhysicsWorld.OverlapSphere(foot + Vector3.Up, 0.8f, Layers.Mask(Layers.Default, Layers.IgnoreRays))
                .IsEmpty, $"{point} is blocked");
            Assert.True(NavMesh.FindPath(foot, Vector3.Zero, []), $"{point} is cut off");
            Assert.Equal(GroundType.Sand, GroundUnder(foot));
        }
        Assert.NotEqual(GroundType.Sand, GroundUnder(Vector3.Zero));
    }

    [Theory]
    [MemberData(nameof(Arenas))]
    public void BodiesThrownAtOpenGatesAndOverTheWallStayInside(SceneId scene)
    {
        var arena = Place(scene);
        Assert.All(arena.Gates, gate => Assert.Equal(0, gate.Node.Children[0].Position.Y));
        foreach (var gate in arena.Gates) gate.SetBool("IsStart", true);
        Host.Run(4);
        Assert.All(arena.Gates, gate => Assert.True(gate.Node.Children[0].Position.Y > 2));

        var bodies = Enumerable.Range(0, 48).Select(i =>
        {
            var outwards = Quaternion.Euler(0, i * 7.5f, 0) * Vector3.Forward;
            var body = Stage.Place(new Node { LocalPosition = outwards * 10 + Vector3.Up * 1.5f, Layer = Layers.Ragdoll }
                .With(new SphereCollider { Radius = 0.15f }, new RigidBody())).Require<RigidBody>();
            body.Velocity = (outwards + Vector3.Up * (i % 3)).Normalized * 32;
            return body.Node;
        }).ToList();
        Host.Run(10);
        Assert.All(bodies, body => Assert.True(body.Position.Flat.Length() < ArenaScenery.Radius + 0.2f && body.Position.Y is > 0 and < 2,
            $"{body.Position}"));
    }

    /// <summary>
    /// A lens that came to rest behind a banner, or in it, or between its sheet and the folds of its cloth that stand before the sheet, saw
    /// nothing but the cloth; the camera finds a banner as it finds a wall, before any of its folds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void EveryBannerStopsTheCamerasProbesWhereItHangs(SceneId scene)
    {
        var arena = Place(scene);
        var banners = arena.Root.SelfAndDescendants().Select(node => node.Get<InstancedRenderer>()).OfType<InstancedRenderer>()
            .Where(renderer => renderer.Mesh?.Name == "Banner").ToList();
        Assert.NotEmpty(banners);
        foreach (var renderer in banners)
        {
            foreach (var banner in renderer.Instances.Instances)
            {
                var middle = renderer.Node.TransformPoint(banner.Position + banner.Rotation * new Vector3(0, -banner.Scale / 2, 0));
                var before = middle - middle.Flat.Normalized;
                Assert.True(PhysicsWorld.Raycast(before, middle - before, out var hit, 1.5f, Scenery) && hit.Distance < 1.05f,
                    $"the banner at {middle} in {scene}");

                var placed = Matrix4x4.CreateScale(banner.Scale) * Matrix4x4.CreateFromQuaternion(banner.Rotation)
                    * Matrix4x4.CreateTranslation(banner.Position) * renderer.Node.WorldMatrix;
                var front = renderer.Node.Rotation * banner.Rotation * -Vector3.UnitZ;
                // Just inside its edges, where the probes meet the sheet's face rather than its rim.
                foreach (var fold in renderer.Mesh!.Positions.Select(corner => Vector3.Transform(
                    new Vector3(corner.X * 0.95f, float.Clamp(corner.Y, -0.98f, -0.02f), corner.Z), placed)))
                {
                    Assert.True(PhysicsWorld.Raycast(fold + front, -front, out var sheet, 1f, Scenery) && sheet.Distance < 1f,
                        $"the banner at {middle} in {scene} has a fold at {fold} before its sheet");
                }
            }
        }
    }

    /// <summary>
    /// The battle camera knows the scenery by its sheets alone, and pulls its lens in only where the way from the fighter meets one. A lens
    /// that came to rest before the wall's sheets, in the corner where they meet behind a joint between bays, beside or behind the pier
    /// there, above the front of the cornice, or between a banner's sheet and the folds of its cloth, saw stone, timber or cloth and
    /// nothing of the fight. Nothing drawn hides a fighter by the fence from a lens anywhere in the margin before the wall unless a sheet
    /// stands on the way too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void NothingDrawnBeforeTheWallHidesAFighterFromTheLensWhereNoSheetDoes(SceneId scene)
    {
        Place(scene);
        var drawn = Stage.FindAll<MeshRenderer>().Where(renderer => renderer.IsStatic).ToList();
        List<string> hidden = [];
        for (var bearing = 0f; bearing < 360f; bearing += 1f)
        {
            if (ShouldersAt(Shapes.Direction(bearing) * 14.5f) is not { } shoulders)
                continue;
            for (var radius = 14.9f; radius < 15.4f; radius += 0.025f)
            {
                foreach (var (aside, rise) in Lenses)
                {
                    var lens = Shapes.Direction(bearing + float.RadiansToDegrees(aside / radius)) * radius + Vector3.Up * (shoulders.Y + rise);
                    if (!PhysicsWorld.Raycast(shoulders, lens - shoulders, out _, Vector3.Distance(shoulders, lens), Scenery)
                        && drawn.FirstOrDefault(renderer => renderer.Crosses(lens, shoulders)) is { } hiding)
                        hidden.Add($"{hiding.Node.Name} hides {shoulders} from {lens}");
                }
            }
        }
        Assert.True(hidden.Count == 0, $"{hidden.Count} lenses, such as: {string.Join("; ", hidden.Take(5))}");
    }

    /// <summary>
    /// Where the lens stands from the shoulders: to either side and above them, as the camera's poses and a jump place it, and the kill
    /// camera, which turns the rig towards a victim's hips, raises it.
    /// </summary>
    static readonly (float Aside, float Rise)[] Lenses =
        [.. new[] { -1.2f, -0.6f, 0.6f, 1.2f }.SelectMany(aside => new[] { 0.25f, 0.5f, 0.75f, 1f, 1.25f, 1.5f }.Select(rise => (aside, rise)))];

    /// <summary>The shoulders of a fighter standing on whatever is below a point, or nothing where he cannot stand.</summary>
    static Vector3? ShouldersAt(Vector3 point)
    {
        if (!PhysicsWorld.Raycast(point + Vector3.Up * 3, Vector3.Down, out var ground, 4, Scenery))
            return null;
        var shoulders = ground.Point + Vector3.Up * 1.45f;
        return PhysicsWorld.OverlapSphere(shoulders, 0.3f, Layers.Mask(Layers.Default, Layers.IgnoreRays)).IsEmpty ? shoulders : null;
    }

    /// <summary>
    /// The wall's collider is too high to be grabbed, and so is every sheet before it: one whose top a fighter at the fence reached, as he
    /// reaches a ledge walking or falling, let him climb over the fence onto it and out of the fight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoFighterAtTheFenceFindsALedgeBeyondIt(SceneId scene)
    {
        Place(scene);
        var fighter = Stage.Place(new Node("Fighter"));
        List<string> ledges = [];
        for (var bearing = 0f; bearing < 360f; bearing += 0.5f)
        {
            foreach (var (reach, feet, probe) in new[] { 13.9f, 14.1f, 14.3f, 14.5f }.SelectMany(reach =>
                new[] { 0f, 0.5f, 1f }.SelectMany(feet => new[] { 1f, 2f }.Select(probe => (reach, feet, probe)))))
            {
                var outwards = Shapes.Direction(bearing);
                (fighter.Position, fighter.Rotation) = (outwards * reach + Vector3.Up * feet, Quaternion.Look(outwards));
                if (CornerDetectingAbility.DetectCorner(fighter, probe) is { } corner && corner.CornerPoint.Flat.Length() > 14.85f)
                    ledges.Add($"{corner.OtherBody.Name} at {corner.CornerPoint}");
            }
        }
        Assert.True(ledges.Count == 0, $"{ledges.Count} ledges beyond the fence, such as: {string.Join("; ", ledges.Distinct().Take(5))}");
    }

    /// <summary>
    /// The sheets over what is drawn before the wall, of banners, garlands, piers and rods, stop bodies as they stop the camera, so a sheet
    /// hung inside the fence stopped a fighter short of it. Every part of a sheet lies beyond the fence or inside what already stops a body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoDressingsSheetStandsWhereFightersWalk(SceneId scene)
    {
        var arena = Place(scene);
        var sheets = arena.Root.SelfAndDescendants().Where(node => IsDressing(node) && node.Get<BoxCollider>() != null).ToList();
        Assert.NotEmpty(sheets);
        float[] steps = [-0.98f, 0, 0.98f];
        var grid = steps.SelectMany(x => steps.SelectMany(y => steps.Select(z => new Vector3(x, y, z)))).ToList();
        foreach (var sheet in sheets)
        {
            var half = sheet.Require<BoxCollider>().Size / 2;
            foreach (var point in grid.Select(step => sheet.TransformPoint(half * step)))
            {
                Assert.True(IsBeyondTheFence(point) || IsInsideABody(point),
                    $"the sheet of a {sheet.Name} at {sheet.Position} in {scene} has {point} where fighters walk");
            }
        }
    }

    static bool IsDressing(Node node) => node.Name is "Banner" or "Garland" or "Pier" or "Rod";

    /// <summary>Whether the fence stands between the middle of the arena and a point, at the point's height.</summary>
    static bool IsBeyondTheFence(Vector3 point) =>
        PhysicsWorld.Raycast(Vector3.Up * point.Y, point.Flat, out _, point.Flat.Length(), Layers.Mask(Layers.IgnoreRays));

    static bool IsInsideABody(Vector3 point) => PhysicsWorld.OverlapSphere(point, 0.005f, Layers.Mask(Layers.Default, Layers.IgnoreRays))
        .ToArray().Any(solid => !IsDressing(solid.Node));

    [Fact]
    public void TheNightArenaHasPillarsToGoRoundAndALedgeThatStairsReach()
    {
        Place(SceneId.Arena4);
        List<Vector3> corners = [];
        Assert.True(NavMesh.FindPath(new(3, 0, 3), new(8, 0, 8), corners));
        Assert.True(corners.Count > 2);

        Assert.True(PhysicsWorld.Raycast(new(0, 3, 12.8f), Vector3.Down, out var terrace, 5, Scenery));
        Assert.InRange(terrace.Point.Y, 1, 1.25f);
        Assert.Equal(GroundType.Rock, GroundUnder(terrace.Point));
        Assert.True(NavMesh.FindPath(Vector3.Zero, terrace.Point, corners));
        Assert.True(Vector3.Distance(corners[^1], terrace.Point) < 0.3f);
    }

    [Theory]
    [InlineData(SceneId.Arena3)]
    [InlineData(SceneId.MainMenu)]
    public async Task SceneryLetGoForAnotherSceneComesBackTheSameFromTheArtCache(SceneId next)
    {
        ArtCache.Folder = DataFolder;
        try
        {
            await Places.Prepare(SceneId.Arena2);
            var first = MeshesOf(SceneId.Arena2);
            // Making another arena or the menu ready lets this one's scenery go.
            await Places.Prepare(next);
            var again = MeshesOf(SceneId.Arena2);

            Assert.Equal(first.Length, again.Length);
            Assert.Contains(first.Zip(again), pair => !ReferenceEquals(pair.First, pair.Second));
            foreach (var (made, remade) in first.Zip(again))
            {
                Assert.Equal(made.Name, remade.Name);
                Assert.Equal(made.Positions, remade.Positions);
                Assert.Equal(made.Normals, remade.Normals);
                Assert.Equal(made.Uvs, remade.Uvs);
                Assert.Equal(made.Colors, remade.Colors);
                Assert.Equal(made.Finishes, remade.Finishes);
                Assert.Equal(made.BakedLight, remade.BakedLight);
                Assert.Equal(made.Indices, remade.Indices);
            }
        }
        finally
        {
            ArtCache.Folder = null;
        }

        static Mesh[] MeshesOf(SceneId scene) => [.. Places.Arena(scene).Root.SelfAndDescendants().Select(node => node.Get<MeshRenderer>()?.Mesh).OfType<Mesh>()];
    }

    static GroundType GroundUnder(Vector3 point)
    {
        Assert.True(PhysicsWorld.Raycast(point + Vector3.Up, Vector3.Down, out var hit, 10, Layers.Mask(Layers.GroundType)));
        return hit.Node.Require<GroundAreaType>().GroundType;
    }

    ArenaScenery Place(SceneId scene)
    {
        var arena = Places.Arena(scene);
        Stage.Place(arena.Root);
        Host.Run(0.1f);
        return arena;
    }
}
