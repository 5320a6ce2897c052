/*
 * Checks path finding and point sampling on a floor with a pillar and a wall. The constructor
 * places the colliders before it adds the NavSurface, and the tests then query the static NavMesh.
 */
using Varnholt.Engine.Navigation;
using static Varnholt.Engine.Tests.Physics.Scenery;

namespace Varnholt.Engine.Tests.Navigation;

public sealed class NavMeshTests : EngineTest
{
    readonly List<Vector3> _corners = [];

    public NavMeshTests()
    {
        Floor();
        Box(new(0, 2, 0), new(2, 4, 2));
        // Spans the floor's whole depth, so nothing beyond x = 10 can be reached.
        Box(new(10, 2, 0), new(1, 4, 60));
        Stage.Create("Navigation").Add<NavSurface>();
    }

    [Fact]
    public void A_path_goes_round_a_pillar_and_straight_where_it_can()
    {
        var (from, to) = (new Vector3(0, 0, -5), new Vector3(0, 0, 5));
        Assert.True(NavMesh.FindPath(from, to, _corners));

        var legs = _corners.Zip(_corners.Skip(1)).ToList();
        Assert.Equal((from, to), (_corners[0], _corners[^1]));
        Assert.All(legs, leg => Assert.False(
            PhysicsWorld.SphereCast(leg.First + Vector3.Up, 0.28f, leg.Second - leg.First, out _, Vector3.Distance(leg.First, leg.Second))));
        // The straight way is 10 long, and going round the pillar adds a little.
        Assert.InRange(legs.Sum(leg => Vector3.Distance(leg.First, leg.Second)), 10.2f, 11);

        // FindPath replaces what the list held, or the count would exceed 2.
        NavMesh.FindPath(new(4, 0, -5), new(3, 0, 5), _corners);
        Assert.Equal(2, _corners.Count);
    }

    [Fact]
    public void Points_that_cannot_be_reached_give_the_nearest_that_can()
    {
        Assert.True(NavMesh.TrySample(new(0.8f, 0, 0), 3, out var nearest));
        Assert.InRange(nearest.X, 1.2f, 1.8f);
        Assert.False(NavMesh.TrySample(new(40, 0, 0), 3, out _));

        // An unreachable goal still succeeds, with a path that ends before the wall's face at 9.5.
        Assert.True(NavMesh.FindPath(new(5, 0, 0), new(15, 0, 0), _corners));
        Assert.InRange(_corners[^1].X, 8.5f, 9.3f);
    }
}
