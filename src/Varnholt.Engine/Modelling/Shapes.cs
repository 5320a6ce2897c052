namespace Varnholt.Engine.Modelling;

/// <summary>Makes the basic shapes, with normals and texture coordinates, in <see cref="Finish.Plain"/>.</summary>
public static class Shapes
{
    /// <summary>A sheet through <paramref name="point"/>(u, v), both from 0 to 1; it faces the way of du × dv.</summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point, float crease = 60) =>
        Grid(columns, rows, (i, j) => point((float)i / columns, (float)j / rows)).Smooth(crease);

    /// <summary>Spins a profile of (radius, height) points round the Y axis. Drawn upwards, it faces outwards. Angles start at +Z.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float crease = 40, float from = 0, float to = 360) =>
        Grid(sides, profile.Count - 1,
            (i, j) => Direction(float.Lerp(from, to, (float)i / sides)) * profile[j].X + Vector3.UnitY * profile[j].Y)
            .Smooth(crease);

    /// <summary>Skins a series of closed rings, all with the same number of points, and caps both ends.</summary>
    public static Shape Loft(IReadOnlyList<Vector3[]> rings, float crease = 40)
    {
        var sides = rings[0].Length;
        Vector3[] Cap(Vector3[] ring) => [.. Enumerable.Repeat(ring.Aggregate(Vector3.Add) / sides, sides)];
        Vector3[][] all = [Cap(rings[0]), .. rings, Cap(rings[^1])];
        return Grid(sides, all.Length - 1, (i, j) => all[j][i % sides]).FaceOutwards().Smooth(crease);
    }

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>
    /// A capped tube whose radius varies from 0 to 1 along the path; <paramref name="flatness"/> squeezes it along <paramref name="up"/>.
    /// </summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6, float flatness = 1, Vector3? up = null)
    {
        var rings = new Vector3[path.Count][];
        var normal = up ?? (path[1] - path[0]).AnyPerpendicular();
        for (var j = 0; j < rings.Length; j++)
        {
            var tangent = (path[Math.Min(j + 1, path.Count - 1)] - path[Math.Max(j - 1, 0)]).Normalized;
            var side = Vector3.Cross(normal, tangent).Normalized;
            normal = Vector3.Cross(tangent, side);
            var (centre, size) = (path[j], radius((float)j / (path.Count - 1)));
            rings[j] = [.. Outline.Circle(size, sides).Select(p => centre + side * p.X + normal * p.Y * flatness)];
        }

        return Loft(rings, crease: flatness < 1 ? 75 : MathF.Max(50, 365f / sides));
    }

    /// <summary>
    /// Gives an outline in the XY plane a thickness along Z, centred on 0. The bevel cuts <paramref name="bevel"/> into the face and
    /// <paramref name="bevelDepth"/> into the side; half the thickness there makes a cutting edge.
    /// </summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0, float? bevelDepth = null)
    {
        var outer = Outline.Anticlockwise(outline);
        var inner = Outline.Inset(outer, bevel);
        var (face, side) = (thickness / 2, thickness / 2 - (bevelDepth ?? bevel));
        (Vector2[] Points, float Z)[] rings = [(inner, -face), (outer, -side), (outer, side), (inner, face)];
        var shape = Grid(outer.Length, 3, (i, j) => new(rings[j].Points[i % outer.Length], rings[j].Z)).Smooth(28);
        var front = Polygon(inner).Move(0, 0, face);
        return shape.Add(front, front.Copy().Scale(1, 1, -1));
    }

    /// <summary>Fills an outline in the XY plane, facing +Z.</summary>
    public static Shape Polygon(IReadOnlyList<Vector2> outline)
    {
        var shape = new Shape();
        var points = Outline.Anticlockwise(outline);
        shape.Vertices.AddRange(points.Select(point => new Vertex(new(point, 0), Vector3.UnitZ, point, Finish.Plain)));
        foreach (var (a, b, c) in Outline.Triangulate(points))
            shape.AddTriangle(a, b, c);
        return shape;
    }

    /// <summary>A box centred on the origin, with all twelve edges bevelled.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        Vector3[] Ring(float y, float inset)
        {
            var (x, z, cut) = (width / 2 - inset, depth / 2 - inset, bevel - inset);
            return [new(x, y, z - cut), new(x - cut, y, z), new(cut - x, y, z), new(-x, y, z - cut),
                new(-x, y, cut - z), new(cut - x, y, -z), new(x - cut, y, -z), new(x, y, cut - z)];
        }

        var top = height / 2;
        var box = bevel > 0
            ? Loft([Ring(-top, bevel), Ring(bevel - top, 0), Ring(top - bevel, 0), Ring(top, bevel)], crease: 10)
            : Extrude([new(-width / 2, -top), new(width / 2, -top), new(width / 2, top), new(-width / 2, top)], depth);
        return box.ProjectUvs(1);
    }

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outline.Arc(radius, -90, 90, Math.Max(2, sides / 2)), sides, crease: 95);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) => Lathe(Outline.Arc(radius, 0, 90, Math.Max(2, sides / 4)), sides, crease: 80);

    /// <summary>A closed cylinder standing on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0) => Lathe(
        [new(0, 0), new(radius - bevel, 0), new(radius, bevel), new(radius, height - bevel), new(radius - bevel, height), new(0, height)],
        sides,
        crease: MathF.Max(40, 365f / sides));

    /// <summary>A cone standing on the origin, open below.</summary>
    public static Shape Cone(float radius, float height, int sides = 8) => Lathe([new(radius, 0), new(0, height)], sides, crease: 75);

    /// <summary>A ring lying round the Y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Lathe([.. Outline.Arc(thickness, 0, 360, tubeSides).Select(point => point + new Vector2(radius, 0))], sides, crease: 95);

    /// <summary>The level direction at an angle in degrees, turning right from +Z.</summary>
    public static Vector3 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(sin, 0, cos);
    }

    /// <summary>Joins a table of points into quads, without normals.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, Vector3> point)
    {
        var shape = new Shape();
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                var index = shape.AddVertex(point(i, j), new((float)i / columns, (float)j / rows));
                if (i > 0 && j > 0)
                    shape.AddQuad(index - columns - 2, index - columns - 1, index, index - 1);
            }
        }

        return shape;
    }
}
