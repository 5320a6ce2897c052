namespace Varnholt.Engine.Rendering;

/// <summary>What a renderer draws across a line of sight, copy by copy and triangle by triangle, whichever way the triangles face.</summary>
public static class DrawnLine
{
    /// <summary>Whether any triangle that the renderer draws crosses the straight line between two points.</summary>
    public static bool Crosses(this MeshRenderer renderer, Vector3 from, Vector3 to)
    {
        if (renderer.Mesh is not { } mesh || !renderer.WorldBounds.Meets(from, to))
            return false;
        if (renderer is not InstancedRenderer instanced)
            return Crosses(mesh, renderer.Node.WorldMatrix, from, to);

        foreach (var copy in instanced.Instances.Instances)
        {
            var placed = Matrix4x4.CreateScale(copy.Scale) * Matrix4x4.CreateFromQuaternion(copy.Rotation) * Matrix4x4.CreateTranslation(copy.Position);
            if (Crosses(mesh, placed * renderer.Node.WorldMatrix, from, to))
                return true;
        }
        return false;
    }

    static bool Crosses(Mesh mesh, Matrix4x4 toWorld, Vector3 from, Vector3 to)
    {
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return false;
        var (start, end) = (Vector3.Transform(from, toMesh), Vector3.Transform(to, toMesh));
        if (!mesh.Bounds.Meets(start, end))
            return false;

        var (positions, indices) = (mesh.Positions, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
            if (Crosses(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]], start, end - start))
                return true;
        return false;
    }

    // The share of the way at which it meets the triangle's plane must lie between its ends, and the meeting point inside the triangle.
    static bool Crosses(Vector3 a, Vector3 b, Vector3 c, Vector3 start, Vector3 way)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var toStart = start - a;
        var u = Vector3.Dot(toStart, p) / determinant;
        if (u is < 0f or > 1f)
            return false;
        var q = Vector3.Cross(toStart, ab);
        var v = Vector3.Dot(way, q) / determinant;
        if (v < 0f || u + v > 1f)
            return false;
        return Vector3.Dot(ac, q) / determinant is >= 0f and <= 1f;
    }
}
