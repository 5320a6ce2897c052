namespace Varnholt.Content.Characters;

/// <summary>Levels of detail for the art cache.</summary>
static class Levels
{
    /// <summary>Vertices that the shape's own outer layers hide at least this much are left out of its rough level, if all of a triangle's are.</summary>
    const float Hidden = 0.9f;

    /// <summary>The sides of the domes that stand in for ornaments in the coarse level and in the rough one.</summary>
    const int CoarseSides = 8, RoughSides = 6;

    public static (Shape Fine, Shape Coarse) Of(Shape fine, int coarseTriangles, Func<Vector3, float>? importance = null) =>
        (fine, fine.Simplified(coarseTriangles, importance));

    /// <summary>
    /// Also a rough level for the lowest quality, without the layers that others cover all round: simplified, an outer layer sinks in
    /// places, and what lies under it would show through in flecks. The occlusion must have been baked. Both stand-ins show small
    /// ornaments as <see cref="Domes"/>.
    /// </summary>
    public static (Shape Fine, Shape Coarse, Shape Rough) Of(Shape fine, int coarseTriangles, int roughTriangles,
        Func<Vector3, float>? importance = null) =>
        (fine, Domed(fine, coarseTriangles, CoarseSides, importance), Domed(Uncovered(fine), roughTriangles, RoughSides, importance));

    /// <summary>
    /// Small ornaments that are not round, such as a fan of feathers, are simplified each on its own to its share of the triangles:
    /// among large surfaces, which cost far more to simplify, they would be ground to shards first. Where more detail is asked for, an
    /// ornament keeps as many times its share.
    /// </summary>
    static Shape Domed(Shape shape, int triangles, int sides, Func<Vector3, float>? importance)
    {
        var (round, others, rest) = Domes.Split(shape);
        var domes = Shape.Of(round.Select(ornament => Domes.Over(ornament, rest, sides)));
        var share = (float)(triangles - domes.TriangleCount) / (rest.TriangleCount + others.Sum(ornament => ornament.TriangleCount));
        var ornaments = Shape.Of(others.Select(ornament => ornament.Simplified(
            (int)(ornament.TriangleCount * MathF.Min(share * (importance?.Invoke(ornament.Bounds.Center) ?? 1), 1)), importance)));
        return rest.Simplified(triangles - domes.TriangleCount - ornaments.TriangleCount, importance).Add(ornaments, domes);
    }

    static Shape Uncovered(Shape shape)
    {
        var (kept, renumbered) = (new Shape(), new Dictionary<int, int>());
        foreach (var index in shape.Indices.Chunk(3).Where(triangle => triangle.Any(index => shape.Vertices[index].Occlusion < Hidden)).SelectMany(triangle => triangle))
        {
            if (renumbered.TryAdd(index, kept.Vertices.Count)) kept.Vertices.Add(shape.Vertices[index]);
            kept.Indices.Add(renumbered[index]);
        }
        return kept;
    }
}
