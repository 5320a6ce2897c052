namespace Varnholt.Content.Equipment.Parts;

/// <summary>
/// A stretch of a curved surface that gear is laid on. <see cref="At"/> takes u (across), v (from the lower edge to the upper), both from
/// 0 to 1, and a lift in metres.
/// </summary>
sealed record Patch(Func<float, float, float, Vector3> At, int Columns, int Rows)
{
    bool IsClosed => Vector3.Distance(At(0, 0.5f, 0), At(1, 0.5f, 0)) < 1e-3f;

    public Patch Raised(float lift) => Raised((_, _) => lift);

    public Patch Raised(Func<float, float, float> lift) => this with { At = (u, v, more) => At(u, v, lift(u, v) + more) };

    public Patch Across(float from, float to) =>
        this with { At = (u, v, lift) => At(float.Lerp(from, to, u), v, lift), Columns = Share(Columns, to - from) };

    public Patch Along(float from, float to) =>
        this with { At = (u, v, lift) => At(u, float.Lerp(from, to, v), lift), Rows = Share(Rows, to - from) };

    /// <summary>Moves the lower edge up to the v that <paramref name="hem"/> gives for each u.</summary>
    public Patch Hemmed(Func<float, float> hem) => this with { At = (u, v, lift) => At(u, float.Lerp(hem(u), 1, v), lift) };

    /// <summary>The bare surface, facing the way that it is lifted.</summary>
    public Shape Sheet(Finish finish) => Facing(Shapes.Sheet(Columns, Rows, (u, v) => At(u, v, 0))).Paint(finish);

    /// <summary>The surface with its edges folded back by <paramref name="thickness"/>.</summary>
    public Shape Plate(Finish finish, float thickness = 0.01f)
    {
        var side = IsClosed ? 0 : 1;
        return Facing(Shapes.Grid(Columns + 2 * side, Rows + 2, (i, j) =>
        {
            var (column, row) = (Math.Clamp(i - side, 0, Columns), Math.Clamp(j - 1, 0, Rows));
            return At((float)column / Columns, (float)row / Rows, column == i - side && row == j - 1 ? 0 : -thickness);
        }).Smooth(55)).Paint(finish);
    }

    /// <summary>A plate with a rolled rim, its finish shaded across by <paramref name="shade"/> of u if given.</summary>
    public Shape Rimmed(Finish finish, Finish rim, float radius = 0.005f, Func<float, float>? shade = null)
    {
        var plate = shade is null ? Plate(finish) : Plate(finish).Paint(vertex => finish.Shaded(shade(vertex.Uv.X)));
        return IsClosed
            ? Shape.Of(plate, Cord(0, rim, radius), Cord(1, rim, radius))
            : Shape.Of(plate, Cord(0, rim, radius), Cord(1, rim, radius), Rib(0, rim, radius), Rib(1, rim, radius));
    }

    /// <summary>A cord running across at one height.</summary>
    public Shape Cord(float v, Finish finish, float radius = 0.005f) =>
        Shapes.Tube(Spline.Sample(Columns, u => At(u, v, 0)), radius, 4).Paint(finish);

    /// <summary>A cord running from the lower edge to the upper.</summary>
    public Shape Rib(float u, Finish finish, float radius = 0.005f) =>
        Shapes.Tube(Spline.Sample(Rows, v => At(u, v, 0)), radius, 4).Paint(finish);

    /// <summary>
    /// Bands that each overlap the one below. Each reaches on under the one above it, so that no gap opens between them where a coarser
    /// stand-in moves their edges.
    /// </summary>
    public Shape Bands(int count, Finish finish, Finish? rim = null, float step = 0.007f) => Shape.Many(count, i =>
    {
        const float Tuck = 0.35f;
        var reach = MathF.Min(1 + Tuck, count - i);
        var band = Along((float)i / count, (i + reach) / count).Raised((_, v) => step * MathF.Max(0, 1 - v * reach)) with
        {
            Rows = Share(Rows, 1f / count),
        };
        var plate = band.Plate(finish, step * 1.5f).Paint(vertex => finish.Shaded(1.08f - 0.36f * MathF.Min(1, vertex.Uv.Y * reach)));
        return rim is { } edge ? plate.Add(band.Cord(0, edge, 0.0035f)) : plate;
    });

    /// <summary>Staggered rows of pointed scales over a dark backing.</summary>
    public Shape Scales(int columns, int rows, Finish finish) => Sheet(finish.Shaded(0.35f)).Add(Shape.Many(columns * rows, i =>
    {
        var (u, v) = ((i % columns + 0.5f + i / columns % 2 * 0.5f) / columns, (i / columns + 0.5f) / rows);
        Vector3 Corner(float x, float y, float lift) => At(u + x / columns, MathF.Min(v + y / rows, 1), lift);
        var scale = new Shape();
        foreach (var corner in new[] { Corner(-0.48f, 0.6f, 0.001f), Corner(-0.48f, -0.4f, 0.006f), Corner(0, -0.95f, 0.011f),
            Corner(0.48f, -0.4f, 0.006f), Corner(0.48f, 0.6f, 0.001f) })
            scale.AddVertex(corner, new(0, scale.Vertices.Count is 0 or 4 ? 1 : 0));
        scale.AddQuad(0, 1, 3, 4);
        scale.AddTriangle(1, 2, 3);
        return Facing(scale.Smooth(80), u, v).Paint(vertex => finish.Shaded(0.92f + 0.16f * Noise.Hash(i) - 0.45f * vertex.Uv.Y));
    }));

    /// <summary>Cuts the patch into hanging strips with pointed ends.</summary>
    public Shape Strips(int count, Finish finish, Finish? stud = null) => Shape.Many(count, i =>
    {
        var strip = (Across((i + 0.06f) / count, (i + 0.94f) / count) with { Columns = 2 }).Hemmed(u => 0.16f * MathF.Abs(u - 0.5f))
            .Raised((u, _) => 0.006f - 0.012f * MathF.Abs(u - 0.5f));
        var shape = strip.Sheet(finish.Shaded(0.85f + 0.25f * Noise.Hash(i, count)));
        return stud is { } metal ? shape.Add(strip.Put(Ornaments.Stud(0.009f, metal), 0.5f, 0.14f)) : shape;
    });

    /// <summary>Shaggy tufts lying towards the lower edge.</summary>
    public Shape Shag(int columns, int rows, Finish finish, float width = 0.03f) =>
        Sheet(finish.Shaded(0.55f)).Add(Shape.Many(columns * rows, i =>
    {
        var (u, v) = ((i % columns + 0.5f + i / columns % 2 * 0.5f) / columns, (i / columns + 1f) / rows);
        var (drift, length) = ((Noise.Hash(i, 1) - 0.5f) / columns, (1.3f + 0.6f * Noise.Hash(i, 2)) / rows);
        var path = Spline.Sample(2, t => At(u + drift * t, v - length * t, width * (1.3f * t - 0.6f * t * t)));
        return Shapes.Tube(path, t => width * (t < 0.9f ? 0.7f + 0.5f * t : 0), 4, 0.45f, Normal(u, v))
            .Paint(vertex => finish.Shaded(0.55f + 0.3f * Noise.Hash(i, 3) + 0.55f * vertex.Uv.Y));
    }));

    /// <summary>A copy of an ornament standing on the surface: its Y axis points out and its Z axis towards the lower edge.</summary>
    public Shape Put(Shape ornament, float u, float v) =>
        ornament.Copy().Stand(At(u, v, 0), Normal(u, v), At(u, v - 0.02f, 0) - At(u, v + 0.02f, 0));

    /// <summary>A copy of an ornament that was made facing +Z, upright on the surface.</summary>
    public Shape Pin(Shape ornament, float u, float v) => Put(ornament.Copy().Turn(-90, 0, 0), u, v);

    public Shape Row(Shape ornament, int count, float v = 0.5f) => Shape.Many(count, i => Put(ornament, (i + 0.5f) / count, v));

    public Shape Studs(int count, Finish finish, float v = 0.5f, float radius = 0.007f) => Row(Ornaments.Stud(radius, finish), count, v);

    public Vector3 Normal(float u, float v)
    {
        var normal = (Vector3.Cross(At(u + 0.02f, v, 0) - At(u - 0.02f, v, 0), At(u, v + 0.02f, 0) - At(u, v - 0.02f, 0)) * 1e4f).Normalized;
        return Vector3.Dot(normal, Outwards(u, v)) < 0 ? -normal : normal;
    }

    static int Share(int count, float part) => Math.Max(1, (int)MathF.Round(count * MathF.Abs(part)));

    Vector3 Outwards(float u, float v) => At(u, v, 0.01f) - At(u, v, 0);

    Shape Facing(Shape shape, float u = 0.5f, float v = 0.5f)
    {
        var middle = At(u, v, 0);
        var nearby = shape.Vertices.OrderBy(vertex => Vector3.DistanceSquared(vertex.Position, middle)).Take(16);
        return nearby.Sum(vertex => Vector3.Dot(vertex.Normal, Outwards(u, v))) < 0 ? shape.Flip() : shape;
    }
}
