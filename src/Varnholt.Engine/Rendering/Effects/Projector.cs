namespace Varnholt.Engine.Rendering.Effects;

/// <summary>A unit box that throws a picture along its forward axis onto the triangles that face it.</summary>
sealed class Projector
{
    /// <summary>The cosine beyond which a surface is too steep to take the picture without smearing it.</summary>
    const float LeastFacing = 0.15f;

    readonly Vector3[] _points;
    readonly Mesh _source;

    public Projector(Matrix4x4 box, MeshRenderer target, Mesh source)
    {
        Matrix4x4.Invert(box, out var toBox);
        var world = target.WorldPositions(source);
        (_source, _points) = (source, Array.ConvertAll(world, point => Vector3.Transform(point, toBox)));

        var forward = box.Z.AsVector3().Normalized * (target.Node.WorldMatrix.GetDeterminant() < 0 ? -1 : 1);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            var (a, b, c) = (source.Indices[i], source.Indices[i + 1], source.Indices[i + 2]);
            var extent = Bounds.Of([_points[a], _points[b], _points[c]]).Expanded(0.5f);
            var normal = Vector3.Cross(world[b] - world[a], world[c] - world[a]);
            if (extent.Contains(Vector3.Zero) && Vector3.Dot(normal, forward) < -LeastFacing * normal.Length()) Indices.AddRange(a, b, c);
        }
    }

    /// <summary>The triangles that are struck.</summary>
    List<int> Indices { get; } = [];

    /// <summary>The triangles on which the picture leaves a trace, whole and in the source's own space and skin, with its coordinates.</summary>
    public Mesh? Patch(Texture picture)
    {
        List<int> inked = [];
        for (var i = 0; i < Indices.Count; i += 3)
        {
            ReadOnlySpan<int> triangle = [Indices[i], Indices[i + 1], Indices[i + 2]];
            if (IsInked(triangle, picture)) inked.AddRange(triangle);
        }
        if (inked.Count == 0) return null;

        int[] used = [.. inked.Distinct().Order()];
        return new("Patch")
        {
            Positions = Pick(_source.Positions),
            Normals = Pick(_source.Normals),
            Skin = Pick(_source.Skin),
            BindPoses = _source.BindPoses,
            Uvs = Array.ConvertAll(Pick(_points), UvOf),
            Indices = [.. inked.Select(index => Array.BinarySearch(used, index))],
        };

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(used, index => values[index]);
    }

    /// <summary>The struck triangles cut to the box, as three points each in the box's space.</summary>
    public IEnumerable<Vector3> ClippedTriangles()
    {
        Vector3[] sides = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        return Indices.Chunk(3)
            .Select(triangle => sides.Aggregate(Array.ConvertAll(triangle, index => _points[index]), Clip))
            .SelectMany(polygon => polygon.Skip(1).Zip(polygon.Skip(2)).SelectMany(edge => new[] { polygon[0], edge.First, edge.Second }));
    }

    public static Vector2 UvOf(Vector3 inBox) => new(0.5f + inBox.X, 0.5f - inBox.Y);

    /// <summary>Most of a splash's picture is clear, and drawing that part would double a fighter's triangles.</summary>
    bool IsInked(ReadOnlySpan<int> triangle, Texture picture)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var (a, b, c) = (UvOf(_points[triangle[0]]) * size, UvOf(_points[triangle[1]]) * size, UvOf(_points[triangle[2]]) * size);
        var from = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)) - Vector2.One, Vector2.Zero);
        var to = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One, size - Vector2.One);
        var pixels = picture.Pixels;
        for (var y = (int)from.Y; y <= to.Y; y++)
        {
            for (var x = (int)from.X; x <= to.X; x++)
            {
                if (pixels[y * picture.Width + x] >> 24 != 0) return true;
            }
        }
        return false;
    }

    static Vector3[] Clip(Vector3[] polygon, Vector3 side)
    {
        var kept = new List<Vector3>();
        foreach (var (index, from) in polygon.Index())
        {
            var to = polygon[(index + 1) % polygon.Length];
            var (fromBeyond, toBeyond) = (Vector3.Dot(from, side) - 0.5f, Vector3.Dot(to, side) - 0.5f);
            if (fromBeyond <= 0) kept.Add(from);
            if (fromBeyond * toBeyond < 0) kept.Add(Vector3.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond)));
        }
        return [.. kept];
    }
}
