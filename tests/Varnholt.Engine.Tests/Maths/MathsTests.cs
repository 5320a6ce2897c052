/*
 * Pins the conventions of the engine's maths: axes and turning direction, Euler ranges, parenting,
 * bounds and colour text. Each test works on values it builds itself, and vectors are compared
 * through AssertNear, since rotations leave rounding errors.
 */
namespace Varnholt.Engine.Tests.Maths;

public class MathsTests
{
    [Fact]
    public void SpaceIsLeftHanded()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        AssertNear(Vector3.Back, new Node { Forward = Vector3.Right }.Right);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.001f);
    }

    /// <summary>
    /// Angles come back between 0 and 360, so a pitch of 320 is not read as -40. At a pitch of 90
    /// yaw and roll turn about one axis, so that case keeps roll at 0.
    /// </summary>
    [Theory]
    [InlineData(10, 200, 30)]
    [InlineData(320, 5, 359)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesReadBack(float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.Euler(pitch, yaw, roll).EulerAngles, 0.01f);

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var parent = new Node { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new Node { Position = new(5, 2, 3) };
        child.SetParent(parent);

        AssertNear(new(5, 2, 3), child.Position);
        // The world offset (4, 0, 0) is (0, 0, 4) once the parent's yaw is undone, and its scale
        // of 2 halves that.
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        parent.Position += Vector3.Up;
        AssertNear(new(5, 3, 3), child.Position);
    }

    [Fact]
    public void RangesAndInterpolationsKeepTheirBounds()
    {
        var draws = Enumerable.Range(0, 2000).Select(_ => Rng.Range(0, 3)).ToHashSet();
        Assert.Equal([0, 1, 2], draws.Order());
        // An empty or reversed range gives its first bound.
        Assert.Equal((4, 4), (Rng.Range(4, 4), Rng.Range(4, 1)));
        Assert.Equal((2f, 2f), (Rng.Range(2f, 2f), Scalar.Lerp(0, 2, 5)));
        Assert.Equal(Vector3.One, Vector3.LerpClamped(Vector3.Zero, Vector3.One, 3));
        Assert.Equal(-1f, Scalar.LerpUnclamped(0, 1, -1));
        // Too short a vector normalises to zero rather than to NaN.
        Assert.Equal(Vector3.Zero, new Vector3(1e-7f, 0, 0).Normalized);
    }

    [Fact]
    public void SettingAnAxisReplacesTheRotation()
    {
        var node = new Node { EulerAngles = new(10, 20, 30) };
        node.Up = Vector3.Right;
        AssertNear(Vector3.Right, node.Up);
        // The old pitch and yaw would have left Forward tilted.
        AssertNear(Vector3.Forward, node.Forward);
    }

    [Theory]
    [InlineData("#A8763E", "#A8763EFF")]
    [InlineData("#f008", "#FF000088")]
    [InlineData("#11223344", "#11223344")]
    [InlineData("#12345", "#000000FF")]
    [InlineData("", "#000000FF")]
    public void ColoursAreReadFromText(string text, string expected)
    {
        Color.TryParse(text, out var color);
        Assert.Equal(expected, color.ToString());
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
