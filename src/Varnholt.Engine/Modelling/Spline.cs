namespace Varnholt.Engine.Modelling;

/// <summary>Smooth paths through points in space.</summary>
public static class Spline
{
    /// <summary>The path in <paramref name="steps"/> pieces, with both ends.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points) => Sample(steps, t => At(points, t));

    public static Vector3[] Sample(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];

    /// <summary>The point at <paramref name="t"/>, from 0 to 1, of a cubic curve through all the points.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float t)
    {
        var place = Math.Clamp(t, 0, 1) * (points.Count - 1);
        var i = Math.Min((int)place, points.Count - 2);
        var (b, c, s) = (points[i], points[i + 1], place - i);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Count ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }
}
