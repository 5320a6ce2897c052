/*
 * Checks the two measures taken of things to be drawn: whether an atmosphere's haze reaches a box,
 * and how long a draw item's longest triangle edge is. Both are worked out from plain values,
 * without running a frame.
 */
using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Tests.Rendering;

public class HazeTests : EngineTest
{
    // The clear air reaches 12 m from the eye at the origin; a box is 2 m across, with its middle on the x axis.
    [Theory]
    [InlineData(5, 220, false)]
    [InlineData(10.5f, 220, false)]
    [InlineData(11.5f, 220, true)]
    [InlineData(-11.5f, 220, true)]
    [InlineData(40, 220, true)]
    [InlineData(40, float.PositiveInfinity, false)]
    public void Haze_changes_only_what_reaches_beyond_the_clear_air(float x, float fogDistance, bool isHazed)
    {
        // At x = 10.5 the farthest corner is √(11.5² + 1 + 1) ≈ 11.59 m away, still in clear air;
        // at 11.5 the far face alone is at 12.5 m. An infinite fog distance means no haze, however
        // far the box.
        var atmosphere = new Atmosphere { FogStart = 12, FogDistance = fogDistance };

        Assert.Equal(isHazed, atmosphere.Hazes(Bounds.Around(new(x, 0, 0), new(2)), Vector3.Zero));
    }

    [Fact]
    public void A_box_about_the_eye_is_hazed_by_its_far_corner()
    {
        var atmosphere = new Atmosphere { FogStart = 12 };

        // The cube's corners are √108 ≈ 10.39 m away. The second box stays under 12 m on each
        // axis, but its corner (9, 1, 9) is √163 ≈ 12.77 m away.
        Assert.False(atmosphere.Hazes(new(new(-6, -6, -6), new(6, 6, 6)), Vector3.Zero));
        Assert.True(atmosphere.Hazes(new(new(-1, -1, -1), new(9, 1, 9)), Vector3.Zero));
    }

    [Fact]
    public void A_drawn_triangle_is_as_long_as_its_longest_side_at_the_scale_it_is_drawn()
    {
        var mesh = new Mesh { Positions = [new(0, 0, 0), new(2, 0, 0), new(2, 1, 0), new(0, 1, 0)], Indices = [0, 1, 2, 0, 2, 3] };
        var placed = new DrawItem(new Material(), Color.White, mesh.Bounds)
        {
            Mesh = mesh,
            Model = Matrix4x4.CreateScale(3) * Matrix4x4.CreateRotationY(1) * Matrix4x4.CreateTranslation(5, 0, 0),
        };
        var crowd = placed with { Instances = new([new(default, 0.5f, Quaternion.Identity, Color.White), new(default, 2, Quaternion.Identity, Color.White)]) };

        // The 2 × 1 quad's longest side is its diagonal, √5. Rotation and translation leave it
        // alone, the scale triples it, and among instances the largest scale counts: 3 × 2 = 6.
        // Without a mesh the length is infinite.
        Assert.Equal(MathF.Sqrt(5), mesh.LongestEdge, 4);
        Assert.Equal(3 * MathF.Sqrt(5), placed.LongestEdge, 4);
        Assert.Equal(6 * MathF.Sqrt(5), crowd.LongestEdge, 4);
        Assert.Equal(float.PositiveInfinity, (placed with { Mesh = null }).LongestEdge);

        mesh.Positions[2] = new(2, 4, 0);
        // The position was overwritten in place, so the mesh has to be told before its length is
        // read again. The diagonal is now √(2² + 4²) = √20.
        mesh.MarkChanged();
        Assert.Equal(MathF.Sqrt(20), mesh.LongestEdge, 4);
    }
}
