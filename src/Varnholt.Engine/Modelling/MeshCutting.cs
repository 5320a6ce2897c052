namespace Varnholt.Engine.Modelling;

/// <summary>Cuts parts out of finished meshes.</summary>
public static class MeshCutting
{
    /// <summary>
    /// A new mesh of the vertices, by index, that pass the test, and of the triangles whose corners all do. It has no coarse stand-in.
    /// </summary>
    public static Mesh Keep(this Mesh mesh, Func<int, bool> test)
    {
        var kept = Enumerable.Range(0, mesh.Positions.Length).Where(test).ToArray();
        var renumbered = new int[mesh.Positions.Length];
        Array.Fill(renumbered, -1);
        for (var i = 0; i < kept.Length; i++)
            renumbered[kept[i]] = i;

        T[] Pick<T>(T[] values) => values.Length == 0 ? [] : Array.ConvertAll(kept, index => values[index]);
        return new(mesh.Name)
        {
            Positions = Pick(mesh.Positions),
            Normals = Pick(mesh.Normals),
            Uvs = Pick(mesh.Uvs),
            Colors = Pick(mesh.Colors),
            Finishes = Pick(mesh.Finishes),
            Skin = Pick(mesh.Skin),
            BindPoses = mesh.BindPoses,
            Silhouette = mesh.Silhouette,
            Indices = [.. mesh.Indices.Select(index => renumbered[index]).Chunk(3).Where(corners => !corners.Contains(-1))
                .SelectMany(corners => corners)],
        };
    }
}
