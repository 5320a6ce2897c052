/*
 * Marks the grid cells that a shape's triangles touch, then estimates a point's openness by
 * marching a fixed fan of rays through them. The constructor does all the filling and Openness
 * only reads. A cell is a twelfth of the reach, which ties grid detail to ray length.
 */
namespace Varnholt.Engine.Modelling;

/// <summary>A coarse record of where a shape's surfaces are, for finding how much sky a point sees.</summary>
sealed class OcclusionGrid
{
    const int Rays = 24;
    const int Steps = 12;

    /// <summary>
    /// Y is the part along the normal; the 0.9 keeps the last ray's at about 0.34, clear of grazing
    /// the surface.
    /// </summary>
    static readonly Vector3[] Hemisphere = [.. Enumerable.Range(0, Rays).Select(i =>
        Shapes.Direction(i * 137.5f) * MathF.Sqrt((i + 0.5f) / Rays * 0.9f) + Vector3.UnitY * MathF.Sqrt(1 - (i + 0.5f) / Rays * 0.9f))];

    readonly HashSet<long> _filled = [];
    readonly float _cell;

    public OcclusionGrid(Shape shape, float reach)
    {
        _cell = reach / Steps;
        foreach (var triangle in shape.Indices.Chunk(3))
            Fill(shape.Vertices[triangle[0]].Position, shape.Vertices[triangle[1]].Position, shape.Vertices[triangle[2]].Position);
    }

    public float Openness(Vector3 point, Vector3 normal)
    {
        var along = normal.AnyPerpendicular();
        var across = Vector3.Cross(normal, along);
        // Starts 1.5 cells off the surface, so that its own filled cells do not block the rays.
        var start = point + normal * _cell * 1.5f;
        var blocked = 0f;
        foreach (var ray in Hemisphere)
        {
            var stride = (along * ray.X + normal * ray.Y + across * ray.Z) * _cell;
            var step = 1;
            while (step <= Steps && !_filled.Contains(Key(start + stride * step)))
                step++;
            // Nearer hits block more: about 0.96 at step 1, 0.5 at step 12, nothing for a miss.
            blocked += step > Steps ? 0 : 1 - 0.5f * step / Steps;
        }

        return 1 - blocked / Rays;
    }

    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Samples lie under two thirds of a cell apart; the added 1 prevents division by zero on a
        // degenerate triangle.
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) / _cell * 1.5f) + 1;
        for (var i = 0; i <= rows; i++)
        {
            var (left, right) = (Vector3.Lerp(a, b, (float)i / rows), Vector3.Lerp(a, c, (float)i / rows));
            var columns = (int)(Vector3.Distance(left, right) / _cell * 1.5f) + 1;
            for (var j = 0; j <= columns; j++)
                _filled.Add(Key(Vector3.Lerp(left, right, (float)j / columns)));
        }
    }

    // The odd strides keep neighbouring cells from sharing a hash code.
    long Key(Vector3 point) =>
        (long)MathF.Floor(point.X / _cell) + (long)MathF.Floor(point.Y / _cell) * 1_000_003
            + (long)MathF.Floor(point.Z / _cell) * 1_000_006_000_019;
}
