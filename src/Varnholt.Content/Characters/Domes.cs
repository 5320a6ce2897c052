namespace Varnholt.Content.Characters;

/// <summary>
/// Small flat ornaments, such as bosses, suns and jewels, which simplifying grinds to shards, as low domes of their own size and colours.
/// </summary>
static class Domes
{
    /// <summary>The bounds of the longest side of the box round an ornament: smaller things are too small to shatter.</summary>
    const float Smallest = 0.04f, Largest = 0.15f;

    /// <summary>How near pieces come to touch, and how near in colour those of one finish are, however they are shaded.</summary>
    const float Touching = 0.004f, Alike = 0.2f;

    /// <summary>How thick a flat ornament is at most, for its length.</summary>
    const float Flat = 0.3f;

    /// <summary>Ornaments of fewer triangles are left to the simplifier: a dome would not save any.</summary>
    const int Fewest = 40;

    /// <summary>
    /// How high a round ornament stands, for its width. One that is lower still is a sheet, such as a leaf, which keeps its outline when it
    /// is simplified.
    /// </summary>
    const float Lowest = 0.15f, Highest = 0.3f;

    /// <summary>
    /// The least share of an ornament's area that faces one way or its opposite: a flat disc's is all, a ball's a third, and a sun's ridged
    /// rays bring its share down to under a half.
    /// </summary>
    const float FacingShare = 0.42f;

    /// <summary>How narrow a round ornament is at least, for its width.</summary>
    const float Roundness = 0.8f;

    static readonly Vector2[] Profile = Outline.Of(0, 0, 1, 0, 0.95, 0.3, 0.55, 0.85, 0, 1);

    /// <summary>
    /// The round ornaments, those of several pieces that touch but are not round, such as a fan of feathers, and the rest of the shape.
    /// An ornament is a small piece together with the pieces centred within it, as a boss on a star; one of fewer triangles, or of pieces
    /// that stand apart, such as a spike or rays, is left with the rest.
    /// </summary>
    public static (List<Shape> Round, List<Shape> Others, Shape Remainder) Split(Shape shape)
    {
        var (small, rest) = (new List<(Shape Piece, Bounds Box)>(), new Shape());
        foreach (var piece in shape.Pieces())
        {
            var box = piece.Bounds;
            if (Longest(box) <= Largest) small.Add((piece, box));
            else rest.Add(piece);
        }

        var (round, others) = (new List<Shape>(), new List<Shape>());
        foreach (var group in small.GroupBy(piece => small.Where(other => other.Box.Contains(piece.Box.Center))
            .MaxBy(other => other.Box.Size.LengthSquared()).Piece))
        {
            var ornament = Shape.Of(group.Select(piece => piece.Piece));
            if (ornament.TriangleCount < Fewest || Longest(ornament.Bounds) < Smallest) rest.Add(ornament);
            else if (IsRound(ornament)) round.Add(ornament);
            else if (IsCluster([.. group.Select(piece => piece.Piece)])) others.Add(ornament);
            else rest.Add(ornament);
        }

        return (round, others, rest);
    }

    /// <summary>A dome standing in for an ornament, raised away from the surface of <paramref name="rest"/> that it lies on.</summary>
    public static Shape Over(Shape ornament, Shape rest, int sides)
    {
        var triangles = Triangles(ornament).ToList();
        var area = triangles.Sum(triangle => triangle.Area);
        var centre = triangles.Aggregate(Vector3.Zero, (sum, triangle) => sum + triangle.Centre * triangle.Area) / area;
        var axis = Facing(triangles);
        var below = rest.Vertices.Count == 0 ? new Vertex(centre - axis, axis, default, Finish.Plain)
            : rest.Vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, centre));
        if (Vector3.Dot(axis, below.Normal) < 0) axis = -axis;

        float Height(Vector3 point) => Vector3.Dot(point - centre, axis);
        float Off(Vector3 point) => (point - centre - axis * Height(point)).Length();
        var heights = ornament.Vertices.Select(vertex => Height(vertex.Position)).ToList();
        var (low, high) = (heights.Min(), heights.Max());
        var radius = MathF.Sqrt(2 * triangles.Sum(triangle => triangle.Area * MathF.Pow(Off(triangle.Centre), 2)) / area);
        var body = Average(ornament.Vertices)!.Value;
        var top = Average(ornament.Vertices.Where(vertex => Height(vertex.Position) > float.Lerp(low, high, 0.6f)
            && Off(vertex.Position) < radius * 0.6f)) ?? body;
        var middle = ornament.Vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position, centre));

        return Shapes.Lathe(Profile, sides, crease: 50).Scale(radius, high - low, radius).Change(vertex => vertex with
        {
            Finish = vertex.Position.Y > 0.5f * (high - low) ? top.Finish : body.Finish,
            Weight = middle.Weight,
            Occlusion = body.Occlusion,
        }).Stand(centre + axis * low, axis);
    }

    /// <summary>
    /// Whether several pieces of one finish lie flat and each touch another, as the feathers of a fan do, rather than stand apart, as
    /// rays do, or join pieces of other finishes, as the rim of a plate does.
    /// </summary>
    static bool IsCluster(List<Shape> pieces)
    {
        var finishes = pieces.Select(piece => Average(piece.Vertices)!.Value.Finish).ToList();
        var first = finishes[0];
        var isOneFinish = finishes.All(finish => Vector3.Distance(finish.Rgb, first.Rgb) < Alike && finish.Metal == first.Metal);
        return pieces.Count > 1 && isOneFinish && IsFlat(Shape.Of(pieces))
            && pieces.All(piece => pieces.Any(other => other != piece && Touch(piece, other)));
    }

    /// <summary>Whether an ornament lies flat, as a fan does, rather than wrap round a limb, as the bands of a guard do.</summary>
    static bool IsFlat(Shape ornament)
    {
        var axis = Facing([.. Triangles(ornament)]);
        var heights = ornament.Vertices.Select(vertex => Vector3.Dot(vertex.Position, axis)).ToList();
        return heights.Max() - heights.Min() < Flat * Longest(ornament.Bounds);
    }

    static bool Touch(Shape piece, Shape other) => piece.Vertices.Any(vertex =>
        other.Vertices.Any(near => Vector3.DistanceSquared(vertex.Position, near.Position) < Touching * Touching));

    static float Longest(Bounds box) => MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));

    /// <summary>
    /// Whether an ornament is a round, low thing, most of whose area faces out of its surface: not a plate that hangs from a helmet, a
    /// spike or a feather.
    /// </summary>
    static bool IsRound(Shape ornament)
    {
        var triangles = Triangles(ornament).ToList();
        var axis = Facing(triangles);
        var area = triangles.Sum(triangle => triangle.Area);
        var facing = triangles.Sum(triangle => triangle.Area * MathF.Pow(Vector3.Dot(triangle.Normal, axis), 2)) / area;
        var across = axis.AnyPerpendicular();
        var (heights, centre) = (ornament.Vertices.Select(vertex => Vector3.Dot(vertex.Position, axis)).ToList(), ornament.Bounds.Center);
        var spread = Spreads(ornament.Vertices.Select(vertex => vertex.Position - centre)
            .Select(offset => new Vector2(Vector3.Dot(offset, across), Vector3.Dot(offset, Vector3.Cross(axis, across)))));
        var height = (heights.Max() - heights.Min()) / (4 * MathF.Sqrt(spread.Widest));
        return facing >= FacingShare && height is >= Lowest and <= Highest && spread.Narrowest >= Roundness * Roundness * spread.Widest;
    }

    /// <summary>The greatest and least mean squared distances from the middle of a set of points, along any line through it.</summary>
    static (float Widest, float Narrowest) Spreads(IEnumerable<Vector2> points)
    {
        var list = points.ToList();
        var mean = list.Aggregate(Vector2.Zero, Vector2.Add) / list.Count;
        var offsets = list.Select(point => point - mean).ToList();
        var (xx, yy, xy) = (offsets.Average(offset => offset.X * offset.X), offsets.Average(offset => offset.Y * offset.Y),
            offsets.Average(offset => offset.X * offset.Y));
        var (middle, half) = ((xx + yy) / 2, MathF.Sqrt(MathF.Pow((xx - yy) / 2, 2) + xy * xy));
        return (middle + half, middle - half);
    }

    /// <summary>The way that most of the area faces, or faces away from.</summary>
    static Vector3 Facing(List<(Vector3 Centre, Vector3 Normal, float Area)> triangles)
    {
        Vector3 Spread(Vector3 way) => triangles.Aggregate(Vector3.Zero,
            (sum, triangle) => sum + triangle.Normal * (triangle.Area * Vector3.Dot(triangle.Normal, way)));
        var axis = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.MaxBy(way => Vector3.Dot(Spread(way), way));
        for (var step = 0; step < 24; step++)
            axis = Spread(axis).Normalized;
        return axis;
    }

    static IEnumerable<(Vector3 Centre, Vector3 Normal, float Area)> Triangles(Shape shape) => shape.Indices.Chunk(3).Select(triangle =>
    {
        var (a, b, c) = (shape.Vertices[triangle[0]].Position, shape.Vertices[triangle[1]].Position, shape.Vertices[triangle[2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        return (Centre: (a + b + c) / 3, Normal: normal.Normalized, Area: normal.Length() / 2);
    }).Where(triangle => triangle.Area > 0);

    static (Finish Finish, float Occlusion)? Average(IEnumerable<Vertex> vertices)
    {
        var list = vertices.ToList();
        if (list.Count == 0) return null;
        var colour = list.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Finish.Rgb) / list.Count;
        var finish = new Finish(colour, list.Average(vertex => vertex.Finish.Gloss), list.Average(vertex => vertex.Finish.Metal),
            list.Average(vertex => vertex.Finish.Dye));
        return (finish, list.Average(vertex => vertex.Occlusion));
    }
}
