namespace Varnholt.Content.Arenas.Building;

/// <summary>The parts that buildings are made of. Large faces are divided, so that shade and lamplight can be baked into them.</summary>
static class Masonry
{
    public const float Cell = 1.3f;

    /// <summary>A flat rectangle from a corner, facing the way of <paramref name="u"/> × <paramref name="v"/>.</summary>
    public static Shape Panel(Vector3 corner, Vector3 u, Vector3 v, float cell = Cell)
    {
        var (columns, rows, normal) = (Cells(u.Length(), cell), Cells(v.Length(), cell), Vector3.Cross(u, v).Normalized);
        return Shapes.Grid(columns, rows, (i, j) => corner + u * i / columns + v * j / rows).Change(vertex => vertex with { Normal = normal });
    }

    /// <summary>An upright rectangle that faces -Z, centred on X = 0.</summary>
    public static Shape Face(float width, float from, float to, float z = 0, float cell = Cell) =>
        Panel(new(-width / 2, from, z), Vector3.UnitY * (to - from), Vector3.UnitX * width, cell);

    /// <summary>A box between two heights that reaches back from its front at <paramref name="z"/>. It has no back.</summary>
    public static Shape Ledge(float width, float from, float to, float z, float depth, float cell = Cell)
    {
        var (corner, x, y, back) = (new Vector3(-width / 2, from, z), Vector3.UnitX * width, Vector3.UnitY * (to - from), Vector3.UnitZ * depth);
        var box = Shape.Of(Panel(corner, y, x, cell), Panel(corner, back, y, cell), Panel(corner + x, y, back, cell),
            Panel(corner + y, back, x, cell));
        return from > 0.01f ? box.Add(Panel(corner, x, back, cell)) : box;
    }

    /// <summary>A box between two heights, centred on the Y axis.</summary>
    public static Shape Block(float width, float from, float to, float depth, float cell = Cell) =>
        Ledge(width, from, to, -depth / 2, depth, cell).Add(Face(width, from, to, depth / 2, cell).Flip());

    /// <summary>A square bar between two points, without ends.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, int sides = 4) =>
        Shapes.Lathe([new(thickness * 0.7f, 0), new(thickness * 0.7f, Vector3.Distance(from, to))], sides, crease: 65, from: 45, to: 405)
            .Stand(from, to - from);

    /// <summary>A wall at Z = 0 with a round-headed opening, whose sides go <paramref name="depth"/> into it.</summary>
    public static Shape Archway(float width, float height, float opening, float spring, float depth, int steps = 8, float cell = Cell)
    {
        var pier = (width - opening) / 2;
        var edge = Array.ConvertAll(Outline.Arc(opening / 2, 180, 0, steps), point => new Vector3(point.X, point.Y + spring, 0));
        var (rows, layers) = (Cells(height - spring - opening / 2, cell), Cells(depth, cell));
        var jamb = Panel(new(-opening / 2, 0, 0), Vector3.UnitY * spring, Vector3.UnitZ * depth, cell);
        return Shape.Of(
            Shape.Of(Face(pier, 0, height, 0, cell).Move(-(opening + pier) / 2, 0, 0), jamb).Mirror(),
            Shapes.Grid(rows, steps, (i, j) => Vector3.Lerp(edge[j], edge[j] with { Y = height }, (float)i / rows)).Smooth(),
            Shapes.Grid(steps, layers, (i, j) => edge[i] + Vector3.UnitZ * depth * j / layers).Smooth());
    }

    /// <summary>The wedge stones round an arch, the keystone standing proud. Their count is odd.</summary>
    public static Shape Voussoirs(float opening, float spring, float band, Finish finish, int count = 9, float relief = 0.07f) =>
        Shape.Many(count, i =>
    {
        var (from, to, isKey) = (180f * i / count + 0.7f, 180f * (i + 1) / count - 0.7f, i == count / 2);
        var outer = opening / 2 + band * (isKey ? 1.35f : i % 2 == 0 ? 1.1f : 1);
        Vector2[] wedge = [.. Outline.Arc(opening / 2 - 0.03f, from, to, 1), .. Outline.Arc(outer, to, from, 1)];
        return Plate(wedge, relief * (isKey ? 1.8f : 1)).Move(0, spring, 0).Paint(finish.Shaded(0.9f + 0.14f * Noise.Hash(i, count)));
    });

    /// <summary>An outline that stands out from a wall at Z = 0.</summary>
    public static Shape Plate(IReadOnlyList<Vector2> outline, float relief) =>
        Shapes.Extrude(outline, relief).Keep(centre => centre.Z < relief * 0.49f).Move(0, 0, -relief / 2);

    /// <summary>A column with base and capital. Those in a wall need only their front half.</summary>
    public static Shape Column(float radius, float height, int sides = 8, bool isHalf = false)
    {
        var (r, top) = (radius, height - radius * 0.45f);
        Vector2[] profile = [new(r * 1.3f, r * 0.5f), new(r, r * 1.1f), new(r * 0.98f, height * 0.4f), new(r * 0.82f, top - r),
            new(r * 1.3f, top)];
        var shaft = isHalf ? Shapes.Lathe(profile, sides / 2, 50, 90, 270) : Shapes.Lathe(profile, sides, 50);
        Shape Slab(float from, float to) => isHalf ? Ledge(r * 2.8f, from, to, -r * 1.4f, r * 1.4f) : Block(r * 2.8f, from, to, r * 2.8f);
        return shaft.Add(Slab(0, r * 0.5f), Slab(top, height));
    }

    /// <summary>A column for close views, with flutes and mouldings.</summary>
    public static Shape FlutedColumn(float radius, float height, int flutes = 12)
    {
        var (r, neck, rows) = (radius, height - radius * 1.5f, Cells(height, 0.7f));
        var shaft = Shapes.Sheet(flutes * 2, rows, (u, v) => Shapes.Direction(u * 360) * r * (1 - 0.16f * v * v)
            * (MathF.Round(u * flutes * 2) % 2 == 0 ? 1 : 0.89f) + Vector3.UnitY * float.Lerp(r, neck, v), crease: 20);
        var foot = Shapes.Lathe(Outline.Of(1.3, 0.45, 1.36, 0.6, 1.15, 0.78, 1.2, 0.92, 0.85, 1.1), flutes).Scale(r);
        var head = Shapes.Lathe(Outline.Of(0.7, -0.05, 0.98, 0.05, 0.88, 0.25, 1, 0.7, 1.35, 1.05), flutes).Scale(r).Move(0, neck, 0);
        return shaft.Add(foot, head, Block(r * 2.8f, 0, r * 0.45f, r * 2.8f), Block(r * 2.8f, height - r * 0.45f, height, r * 2.8f));
    }

    /// <summary>A gable with a raised border, standing on Y = 0 with its front at Z = 0.</summary>
    public static Structure Pediment(float width, float depth, Surface surface, Finish frame, Finish field)
    {
        var (half, rise, rim) = (width / 2, width * 0.2f, width * 0.04f);
        Vector2[] slope = [new(0, rise), new(half + rim, 0), new(half + rim, rim), new(0, rise + rim * 1.2f)];
        return new()
        {
            { surface, field, Shapes.Extrude([new(-half, 0), new(half, 0), new(0, rise)], depth - 0.3f).Move(0, 0, depth / 2) },
            { surface, frame, Shapes.Extrude(slope, depth + 0.1f).Move(0, 0, depth / 2).Mirror() },
        };
    }

    /// <summary>A tiled roof of four slopes, standing on Y = 0.</summary>
    public static Structure HippedRoof(float width, float rise, Finish tiles) => new Structure
    {
        { Surface.RoofTiles, tiles, Shapes.Polygon([new(-width / 2, 0), new(width / 2, 0), new(0, float.Hypot(rise, width / 2))]).Flip() },
    }.Each(slope => slope.Turn(float.RadiansToDegrees(MathF.Atan2(width / 2, rise)), 0, 0).Move(0, 0, -width / 2).TwoSided().Ring(4));

    /// <summary>Sweeps a profile of (radius, height) points round the origin. Drawn upwards or outwards, it faces the centre or the sky.</summary>
    public static Structure Sweep(Surface surface, Finish finish, IReadOnlyList<Vector2> profile, int sides = 64, float from = 0,
        float to = 360) =>
        Structure.Mapped(surface, Shape.Many(profile.Count - 1, step =>
        {
            var (start, run) = (profile[step], profile[step + 1] - profile[step]);
            var (rows, isUpright) = (Cells(run.Length(), Cell), MathF.Abs(run.Y) > MathF.Abs(run.X));
            return Shapes.Grid(rows, sides, (i, j) => new(start + run * i / rows, float.Lerp(from, to, (float)j / sides))).Change(vertex =>
            {
                var (radius, height, bearing) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
                var outwards = Shapes.Direction(bearing);
                return new(outwards * radius + Vector3.UnitY * height, (Vector3.UnitY * run.X - outwards * run.Y).Normalized,
                    new(float.DegreesToRadians(bearing) * start.X, isUpright ? height : radius), finish);
            });
        }));

    /// <summary>The profile of a projecting moulding whose top is at a height, on a wall at a radius.</summary>
    public static Vector2[] Cornice(float radius, float top, float size, float depth) =>
    [
        new(radius, top - size), new(radius - size * 0.75f, top - size * 0.4f), new(radius - size * 0.75f, top), new(radius + depth, top),
    ];

    /// <summary>A band of the key pattern round the inside of a wall.</summary>
    public static Structure KeyBand(float radius, float from, float to, int sides = 64) =>
        Sweep(Surface.Frieze, Finish.Plain, [new(radius, from), new(radius, to)], sides)
        .Each(band => band.Change(vertex => vertex with { Uv = new Vector2(vertex.Uv.X, vertex.Uv.Y - from) / (to - from) }));

    public static IEnumerable<float> Bearings(int count, float offset = 0) => Enumerable.Range(0, count).Select(i => (i + offset) * 360 / count);

    static int Cells(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell));
}
