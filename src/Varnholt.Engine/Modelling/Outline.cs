namespace Varnholt.Engine.Modelling;

/// <summary>Flat point lists: the profiles that are lathed and the outlines that are extruded.</summary>
public static class Outline
{
    /// <summary>Points from alternating x and y values.</summary>
    public static Vector2[] Of(params double[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2((float)pair[0], (float)pair[1]))];

    public static Vector2[] Circle(float radius, int sides) => Arc(radius, 0, 360, sides)[..^1];

    /// <summary>An arc round the origin, in degrees from +X towards +Y, with both ends.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180))
            .Select(angle => new Vector2(angle.CosPi, angle.SinPi) * radius)];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Arc(1, 90, 450, points * 2)[..^1].Select((point, i) => point * (i % 2 == 0 ? outer : inner))];

    /// <summary>Completes the right half of an outline with its mirror image.</summary>
    public static Vector2[] Symmetric(IReadOnlyList<Vector2> half) =>
        [.. half, .. half.Reverse().Where(point => point.X > 1e-6f).Select(point => point with { X = -point.X })];

    /// <summary>A smooth curve through the points, in <paramref name="steps"/> pieces.</summary>
    public static Vector2[] Curved(int steps, IReadOnlyList<Vector2> points) =>
        [.. Spline.Through(steps, [.. points.Select(point => new Vector3(point, 0))]).Select(point => point.AsVector2())];

    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() >= 0 ? [.. outline] : [.. outline.Reverse()];

    /// <summary>
    /// Moves the sides of an anticlockwise outline inwards; sharp corners are held back so that they do not cross the far side.
    /// </summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized;
        var after = (outline[(i + 1) % outline.Length] - point).Normalized;
        var along = (before + after).Normalized;
        return point + new Vector2(-along.Y, along.X) * distance / MathF.Max(Vector2.Dot(along, after), 0.35f);
    })];

    /// <summary>Splits an anticlockwise outline into triangles by clipping its ears, the smallest first to avoid slivers.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = left.Select((b, i) => (A: left[(i + left.Count - 1) % left.Count], B: b, C: left[(i + 1) % left.Count]))
                .MinBy(t => Vector2.Distance(points[t.A], points[t.C]) + (IsEar(points[t.A], points[t.B], points[t.C]) ? 0 : 1e4f));
            left.Remove(ear.B);
            yield return ear;
        }

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - b) > 0 && !left.Select(i => points[i])
            .Any(p => p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
