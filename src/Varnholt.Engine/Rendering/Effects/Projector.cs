using System.Buffers;

namespace Varnholt.Engine.Rendering.Effects;

/// <summary>
/// A unit box that throws a picture along its forward axis onto the triangles that face it. Where the vertices are now is only needed
/// while it looks, so that is kept in borrowed arrays, which <see cref="Dispose"/> gives back.
/// </summary>
sealed class Projector : IDisposable
{
    /// <summary>The cosine beyond which a surface is too steep to take the picture without smearing it.</summary>
    const float LeastFacing = 0.15f;

    readonly Vector3[] _points;
    readonly Mesh _source;

    /// <summary>The corners of the triangles that are struck, three by three.</summary>
    readonly int[] _struck;
    readonly int _struckCount;

    public Projector(Matrix4x4 box, MeshRenderer target, Mesh source)
    {
        Matrix4x4.Invert(box, out var toBox);
        var count = source.Positions.Length;
        var world = ArrayPool<Vector3>.Shared.Rent(count);
        target.WriteWorldPositions(source, world);
        (_source, _points, _struck) = (source, ArrayPool<Vector3>.Shared.Rent(count), ArrayPool<int>.Shared.Rent(source.Indices.Length));
        for (var i = 0; i < count; i++) _points[i] = Vector3.Transform(world[i], toBox);

        var forward = box.Z.AsVector3().Normalized * (target.Node.WorldMatrix.GetDeterminant() < 0 ? -1 : 1);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            var (a, b, c) = (source.Indices[i], source.Indices[i + 1], source.Indices[i + 2]);
            var extent = Bounds.Of([_points[a], _points[b], _points[c]]).Expanded(0.5f);
            var normal = Vector3.Cross(world[b] - world[a], world[c] - world[a]);
            if (!extent.Contains(Vector3.Zero) || Vector3.Dot(normal, forward) >= -LeastFacing * normal.Length()) continue;

            (_struck[_struckCount], _struck[_struckCount + 1], _struck[_struckCount + 2]) = (a, b, c);
            _struckCount += 3;
        }
        ArrayPool<Vector3>.Shared.Return(world);
    }

    ReadOnlySpan<int> Struck => _struck.AsSpan(0, _struckCount);

    public void Dispose()
    {
        ArrayPool<Vector3>.Shared.Return(_points);
        ArrayPool<int>.Shared.Return(_struck);
    }

    /// <summary>The triangles on which the picture leaves a trace, whole and in the source's own space and skin, with its coordinates.</summary>
    public Mesh? Patch(Texture picture)
    {
        var inkedCorners = ArrayPool<int>.Shared.Rent(_struckCount);
        var inkedCount = 0;
        for (var i = 0; i < _struckCount; i += 3)
        {
            var triangle = Struck.Slice(i, 3);
            if (!IsInked(triangle, picture)) continue;

            triangle.CopyTo(inkedCorners.AsSpan(inkedCount));
            inkedCount += 3;
        }
        var patch = inkedCount == 0 ? null : Patch(inkedCorners.AsSpan(0, inkedCount));
        ArrayPool<int>.Shared.Return(inkedCorners);
        return patch;
    }

    Mesh Patch(ReadOnlySpan<int> inked)
    {
        // The patch keeps the source's vertices that it uses, in their order.
        var renumbered = ArrayPool<int>.Shared.Rent(_source.Positions.Length);
        renumbered.AsSpan(0, _source.Positions.Length).Clear();
        foreach (var index in inked) renumbered[index] = 1;
        var used = new int[renumbered.AsSpan(0, _source.Positions.Length).Count(1)];
        for (var (index, next) = (0, 0); next < used.Length; index++)
        {
            if (renumbered[index] == 0) continue;
            renumbered[index] = next;
            used[next++] = index;
        }
        var indices = new int[inked.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = renumbered[inked[i]];
        ArrayPool<int>.Shared.Return(renumbered);

        var uvs = new Vector2[used.Length];
        for (var i = 0; i < used.Length; i++) uvs[i] = UvOf(_points[used[i]]);
        return new("Patch")
        {
            Positions = Pick(_source.Positions),
            Normals = Pick(_source.Normals),
            Skin = Pick(_source.Skin),
            BindPoses = _source.BindPoses,
            Uvs = uvs,
            Indices = indices,
        };

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(used, index => values[index]);
    }

    /// <summary>The struck triangles cut to the box, as three points each in the box's space.</summary>
    public Vector3[] ClippedTriangles()
    {
        Vector3[] sides = [Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back];
        return [.. Struck.ToArray().Chunk(3)
            .Select(triangle => sides.Aggregate(Array.ConvertAll(triangle, index => _points[index]), Clip))
            .SelectMany(polygon => polygon.Skip(1).Zip(polygon.Skip(2)).SelectMany(edge => new[] { polygon[0], edge.First, edge.Second }))];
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
