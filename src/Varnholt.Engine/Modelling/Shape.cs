using System.Runtime.InteropServices;

namespace Varnholt.Engine.Modelling;

/// <summary>One corner of a <see cref="Shape"/>.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Finish Finish, BoneWeights Weight = default, float Occlusion = 0);

/// <summary>Triangles being modelled. Operations change the shape and return it, so they chain; <see cref="Copy"/> branches.</summary>
public sealed partial class Shape
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three vertex indices for each triangle, ordered so that (b - a) × (c - a) points outwards.</summary>
    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    public Bounds Bounds => Bounds.Of([.. Vertices.Select(vertex => vertex.Position)]);

    Span<Vertex> Span => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>Merges copies of the parts into a new shape.</summary>
    public static Shape Of(params IEnumerable<Shape> parts) => new Shape().Add(parts);

    /// <summary>Merges <paramref name="count"/> parts made from their index.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Of(Enumerable.Range(0, count).Select(part));

    public Shape Copy() => Of(this);

    public Shape Add(params IEnumerable<Shape> parts)
    {
        foreach (var part in parts)
        {
            var first = Vertices.Count;
            Vertices.AddRange(part.Vertices);
            Indices.AddRange(part.Indices.Select(index => index + first));
        }

        return this;
    }

    public int AddVertex(Vector3 position, Vector2 uv = default)
    {
        Vertices.Add(new(position, default, uv, Finish.Plain));
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle unless it has no area, as at the poles of a lathed shape.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (AreaNormal(a, b, c).LengthSquared() > 1e-20f)
            Indices.AddRange([a, b, c]);
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    public Shape Change(Func<Vertex, Vertex> change)
    {
        foreach (ref var vertex in Span)
            vertex = change(vertex);
        return this;
    }

    public Shape Paint(Finish finish) => Change(vertex => vertex with { Finish = finish });

    public Shape Paint(Func<Vertex, Finish> finish) => Change(vertex => vertex with { Finish = finish(vertex) });

    /// <summary>Varies the brightness with noise of the given feature size, so that nothing is one flat colour.</summary>
    public Shape Mottle(float amount, float size) =>
        Paint(vertex => vertex.Finish.Shaded(1 + amount * Noise.Fractal(vertex.Position / size, 2)));

    public Shape Weigh(Func<Vector3, BoneWeights> weight) => Change(vertex => vertex with { Weight = weight(vertex.Position) });

    /// <summary>Maps textures by projecting along each vertex's main axis, one repeat every <paramref name="tile"/> metres.</summary>
    public Shape ProjectUvs(float tile) => Change(vertex =>
    {
        var (p, n) = (vertex.Position / tile, Vector3.Abs(vertex.Normal));
        return vertex with { Uv = n.Y >= n.X && n.Y >= n.Z ? new(p.X, p.Z) : n.X >= n.Z ? new(p.Z, p.Y) : new(p.X, p.Y) };
    });

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Span)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normals).Normalized;
        }

        return matrix.GetDeterminant() < 0 ? Rewind() : this;
    }

    public Shape Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape Move(float x, float y, float z) => Move(new(x, y, z));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns by Euler angles in degrees, like a node.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    /// <summary>
    /// Stands the shape on a point with its Y axis along <paramref name="up"/> and its Z axis as near to <paramref name="forward"/> as can
    /// be.
    /// </summary>
    public Shape Stand(Vector3 point, Vector3 up, Vector3? forward = null)
    {
        var y = up.Normalized;
        var x = Vector3.Cross(y, forward ?? y.AnyPerpendicular()).Normalized;
        var z = Vector3.Cross(x, y);
        return Transform(Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(point, 1)));
    }

    /// <summary>Adds the shape's mirror image across X = 0.</summary>
    public Shape Mirror() => Add(Copy().Scale(-1, 1, 1));

    /// <summary>A new shape of <paramref name="count"/> copies spread round the Y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Copy().Turn(0, 360f * i / count, 0));

    /// <summary>Moves every point freely; normals follow the bend.</summary>
    public Shape Warp(Func<Vector3, Vector3> warp) => Change(vertex =>
    {
        const float Step = 1e-3f;
        var along = vertex.Normal.AnyPerpendicular();
        var across = Vector3.Cross(vertex.Normal, along);
        var moved = warp(vertex.Position);
        var normal = Vector3.Cross((warp(vertex.Position + along * Step) - moved) / Step,
            (warp(vertex.Position + across * Step) - moved) / Step);
        return vertex with { Position = moved, Normal = normal.Normalized };
    });

    /// <summary>Turns the shape inside out.</summary>
    public Shape Flip() => Change(vertex => vertex with { Normal = -vertex.Normal }).Rewind();

    /// <summary>Adds a back to every face, for cloth and leaves.</summary>
    public Shape TwoSided() => Add(Copy().Flip());

    /// <summary>Drops the triangles whose centre fails the test.</summary>
    public Shape Keep(Func<Vector3, bool> test)
    {
        var kept = Indices.Chunk(3).Where(t => test((Vertices[t[0]].Position + Vertices[t[1]].Position + Vertices[t[2]].Position) / 3));
        return Rebuild([.. kept.SelectMany(triangle => triangle).Select(index => Vertices[index])]);
    }

    /// <summary>
    /// Computes normals: faces that meet at less than <paramref name="creaseDegrees"/> are shaded as one, the rest keep a crisp edge.
    /// </summary>
    public Shape Smooth(float creaseDegrees = 40)
    {
        var limit = MathF.Cos(float.DegreesToRadians(creaseDegrees)) - 1e-4f;
        var (places, placeCount) = Weld();
        var faces = Enumerable.Range(0, TriangleCount).Select(t => AreaNormal(Indices[3 * t], Indices[3 * t + 1], Indices[3 * t + 2]))
            .Select(normal => normal / MathF.Max(normal.Length(), 1e-20f)).ToArray();
        var cornersAt = new List<int>[placeCount];
        for (var corner = 0; corner < Indices.Count; corner++)
            (cornersAt[places[Indices[corner]]] ??= []).Add(corner);

        var corners = new Vertex[Indices.Count];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var sum = Vector3.Zero;
            foreach (var other in cornersAt[places[Indices[corner]]])
            {
                if (Vector3.Dot(faces[other / 3], faces[corner / 3]) >= limit)
                    sum += faces[other / 3] * CornerAngle(other);
            }

            corners[corner] = Vertices[Indices[corner]] with { Normal = sum.Normalized };
        }

        return Rebuild(corners);
    }

    /// <summary>The separate pieces of the shape, each of the triangles that corners in common join, as new shapes.</summary>
    public IReadOnlyList<Shape> Pieces()
    {
        var (places, count) = Weld();
        var parents = Enumerable.Range(0, count).ToArray();
        int Root(int place)
        {
            while (parents[place] != place)
                place = parents[place] = parents[parents[place]];
            return place;
        }

        for (var i = 0; i < Indices.Count; i += 3)
        {
            var first = Root(places[Indices[i]]);
            for (var corner = 1; corner < 3; corner++)
                parents[Root(places[Indices[i + corner]])] = first;
        }

        return [.. Indices.Chunk(3).GroupBy(triangle => Root(places[triangle[0]]))
            .Select(piece => new Shape().Rebuild([.. piece.SelectMany(triangle => triangle).Select(index => Vertices[index])]))];
    }

    /// <summary>Numbers the distinct positions, giving each vertex the number of its own.</summary>
    internal (int[] Places, int Count) Weld()
    {
        var numbers = new Dictionary<Vector3, int>();
        var places = new int[Vertices.Count];
        for (var i = 0; i < places.Length; i++)
        {
            var key = Vector3.Round(Vertices[i].Position * 20_000) + Vector3.Zero;
            places[i] = numbers.TryAdd(key, numbers.Count) ? numbers.Count - 1 : numbers[key];
        }

        return (places, numbers.Count);
    }

    /// <summary>Replaces the contents by a list of triangle corners, sharing the equal ones.</summary>
    internal Shape Rebuild(IReadOnlyList<Vertex> corners)
    {
        Vertices.Clear();
        Indices.Clear();
        var known = new Dictionary<Vertex, int>();
        foreach (var corner in corners)
        {
            if (known.TryAdd(corner, Vertices.Count))
                Vertices.Add(corner);
            Indices.Add(known[corner]);
        }

        return this;
    }

    /// <summary>Makes a closed shape face outwards, whichever way its outline was drawn.</summary>
    internal Shape FaceOutwards()
    {
        var centre = Bounds.Center;
        var volume = Indices.Chunk(3).Sum(t => Vector3.Dot(Vertices[t[0]].Position - centre, AreaNormal(t[0], t[1], t[2])));
        return volume < 0 ? Flip() : this;
    }

    Vector3 AreaNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);

    float CornerAngle(int corner)
    {
        var first = corner - corner % 3;
        Vector3 Side(int step) => (Vertices[Indices[first + (corner + step) % 3]].Position - Vertices[Indices[corner]].Position).Normalized;
        return MathF.Acos(Math.Clamp(Vector3.Dot(Side(1), Side(2)), -1, 1)) + 1e-3f;
    }

    Shape Rewind()
    {
        for (var i = 0; i < Indices.Count; i += 3)
            (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }
}
