namespace Varnholt.Engine.Rendering;

/// <summary>
/// What a renderer draws across a line of sight, copy by copy and triangle by triangle. A triangle of a one-sided material is drawn only
/// from the side that its front faces, so one seen from behind, as the walls are from inside them, hides nothing.
/// </summary>
public static class DrawnLine
{
    const float None = -1f;

    /// <summary>
    /// Whether any triangle that the renderer draws, as an eye sees it, crosses the straight line from the eye to a point, leaving out
    /// the first metres of the line that the eye does not see, as a lens draws nothing nearer than its near plane.
    /// </summary>
    public static bool Crosses(this MeshRenderer renderer, Vector3 eye, Vector3 to, float unseen = 0f) =>
        Crossing(renderer, eye, to, unseen, anyWillDo: true) != None;

    /// <summary>
    /// The share of the way from the eye to the point at which the last triangle that the renderer draws across it, as the eye sees it,
    /// crosses it: the one nearest the point. Nothing where none does.
    /// </summary>
    public static float? LastCrossing(this MeshRenderer renderer, Vector3 eye, Vector3 to) =>
        Crossing(renderer, eye, to, 0f, anyWillDo: false) is var share and not None ? share : null;

    static float Crossing(MeshRenderer renderer, Vector3 eye, Vector3 to, float unseen, bool anyWillDo)
    {
        if (renderer.Mesh is not { } mesh || !renderer.WorldBounds.Meets(eye, to))
            return None;
        var (bothSides, from) = (renderer.Material.IsDoubleSided, unseen / MathF.Max(Vector3.Distance(eye, to), 1e-6f));
        if (renderer is not InstancedRenderer instanced)
            return Crossing(mesh, renderer.Node.WorldMatrix, eye, to, bothSides, from, anyWillDo);

        var last = None;
        foreach (var copy in instanced.Instances.Instances)
        {
            var placed = Matrix4x4.CreateScale(copy.Scale) * Matrix4x4.CreateFromQuaternion(copy.Rotation) * Matrix4x4.CreateTranslation(copy.Position);
            var placedCrossing = Crossing(mesh, placed * renderer.Node.WorldMatrix, eye, to, bothSides, from, anyWillDo);
            last = MathF.Max(last, placedCrossing);
            if (anyWillDo && last != None)
                break;
        }
        return last;
    }

    // In the mesh's own space a front is wound the same way whether or not its placement mirrors it, as the renderer culls. A placement
    // keeps the shares of the way, so the share that is not seen is the same there.
    static float Crossing(Mesh mesh, Matrix4x4 toWorld, Vector3 eye, Vector3 to, bool bothSides, float from, bool anyWillDo)
    {
        if (!Matrix4x4.Invert(toWorld, out var toMesh))
            return None;
        var (start, end) = (Vector3.Transform(eye, toMesh), Vector3.Transform(to, toMesh));
        if (!mesh.Bounds.Meets(start, end))
            return None;

        var (positions, indices, last) = (mesh.Positions, mesh.Indices, None);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            if (bothSides || Faces(a, b, c, start))
                last = MathF.Max(last, Crossing(a, b, c, start, end - start, from));
            if (anyWillDo && last != None)
                break;
        }
        return last;
    }

    /// <summary>Whether the eye is on the side that the triangle's front faces, its corners running round it the way a front's do.</summary>
    static bool Faces(Vector3 a, Vector3 b, Vector3 c, Vector3 eye) => Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 0f;

    // The share of the way at which it meets the triangle's plane must lie between the share that is not seen and the end, and the
    // meeting point inside the triangle.
    static float Crossing(Vector3 a, Vector3 b, Vector3 c, Vector3 start, Vector3 way, float from)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(way, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return None;
        var toStart = start - a;
        var u = Vector3.Dot(toStart, p) / determinant;
        if (u is < 0f or > 1f)
            return None;
        var q = Vector3.Cross(toStart, ab);
        var v = Vector3.Dot(way, q) / determinant;
        if (v < 0f || u + v > 1f)
            return None;
        var share = Vector3.Dot(ac, q) / determinant;
        return share >= from && share <= 1f ? share : None;
    }
}
