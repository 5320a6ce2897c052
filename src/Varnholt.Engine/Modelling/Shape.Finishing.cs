namespace Varnholt.Engine.Modelling;

public sealed partial class Shape
{
    /// <summary>
    /// A new shape of about <paramref name="triangles"/> triangles. Where <paramref name="importance"/> is above 1, more detail stays.
    /// </summary>
    public Shape Simplified(int triangles, Func<Vector3, float>? importance = null) =>
        TriangleCount <= triangles ? Copy() : new Simplifier(this, importance).Reduce(triangles);

    /// <summary>
    /// Darkens each vertex by how much of its sky the shape itself, and any <paramref name="surroundings"/>, hide within <paramref
    /// name="reach"/>.
    /// </summary>
    public Shape BakeOcclusion(float reach, Shape? surroundings = null)
    {
        var grid = new OcclusionGrid(surroundings is null ? this : Of(this, surroundings), reach);
        Parallel.For(0, Vertices.Count,
            i => Span[i].Occlusion = MathF.Max(Span[i].Occlusion, 1 - grid.Openness(Span[i].Position, Span[i].Normal)));
        return this;
    }

    /// <summary>Darkens the creases of a shape that was meshed from a field.</summary>
    public Shape BakeOcclusion(Field field, float reach) =>
        Change(vertex => vertex with { Occlusion = 1 - field.Openness(vertex.Position, vertex.Normal, reach) });

    /// <summary>The drawable mesh; with a <paramref name="rig"/> it is skinned by the vertices' weights.</summary>
    public Mesh ToMesh(string name = "", Rig? rig = null) => new(name)
    {
        Positions = Each(vertex => vertex.Position),
        Normals = Each(vertex => vertex.Normal),
        Uvs = Each(vertex => vertex.Uv),
        Colors = Each(vertex => ColorOf(Vector3.Min(vertex.Finish.Rgb, Vector3.One), 1 - vertex.Occlusion)),
        Finishes = Each(vertex => new Vector3(vertex.Finish.Gloss, vertex.Finish.Metal, vertex.Finish.Dye)),
        Skin = rig is null ? [] : Each(vertex => vertex.Weight),
        BindPoses = rig?.BindPoses ?? [],
        Indices = [.. Indices],
    };

    static Color ColorOf(Vector3 rgb, float alpha) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    T[] Each<T>(Func<Vertex, T> part) => [.. Vertices.Select(part)];
}
