using Varnholt.Content.Arenas;
using Varnholt.Engine.Modelling;
using Varnholt.Engine.Navigation;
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

    /// <summary>A lens that came to rest behind a banner, or in it, saw nothing but the cloth; the camera finds a banner as it finds a wall.</summary>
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
            }
        }
    }

    /// <summary>
    /// A banner's sheet stops bodies as it stops the camera, so a sheet hung inside the fence stopped a fighter short of it. Every part
    /// of a sheet lies beyond the fence or inside what already stops a body.
    /// </summary>
    [Theory]
    [MemberData(nameof(Arenas))]
    public void NoBannersSheetStandsWhereFightersWalk(SceneId scene)
    {
        var arena = Place(scene);
        var sheets = arena.Root.SelfAndDescendants().Where(node => node.Name == "Banner" && node.Get<BoxCollider>() != null).ToList();
        Assert.NotEmpty(sheets);
        float[] steps = [-0.98f, 0, 0.98f];
        var grid = steps.SelectMany(x => steps.SelectMany(y => steps.Select(z => new Vector3(x, y, z)))).ToList();
        foreach (var sheet in sheets)
        {
            var half = sheet.Require<BoxCollider>().Size / 2;
            foreach (var point in grid.Select(step => sheet.TransformPoint(half * step)))
            {
                Assert.True(IsBeyondTheFence(point) || IsInsideABody(point),
                    $"the sheet at {sheet.Position} in {scene} has {point} where fighters walk");
            }
        }
    }

    /// <summary>Whether the fence stands between the middle of the arena and a point, at the point's height.</summary>
    static bool IsBeyondTheFence(Vector3 point) =>
        PhysicsWorld.Raycast(Vector3.Up * point.Y, point.Flat, out _, point.Flat.Length(), Layers.Mask(Layers.IgnoreRays));

    static bool IsInsideABody(Vector3 point) => PhysicsWorld.OverlapSphere(point, 0.005f, Layers.Mask(Layers.Default, Layers.IgnoreRays))
        .ToArray().Any(solid => solid.Node.Name != "Banner");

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
