namespace Varnholt.Content.Arenas.Building;

/// <summary>The meshes of a place: one for each surface in each slice round the origin, so that what is out of view is not drawn.</summary>
sealed class SceneryArt
{
    readonly Lazy<(Surface Surface, Mesh Mesh)[]> _pieces;

    public SceneryArt(string name, int slices, Func<Structure> model) => _pieces = new(() =>
    {
        var structure = new Lazy<Structure>(model);
        return [.. Surface.All.AsParallel().AsOrdered().SelectMany(surface =>
        {
            var shape = ArtCache.Shape($"{name}-{surface.Material.Name}", () => Part(structure.Value, surface));
            return Slice(shape, slices).Select(slice => (surface, ToMesh(slice, surface)));
        })];
    });

    public IReadOnlyList<(Surface Surface, Mesh Mesh)> Pieces => _pieces.Value;

    public Node Build(string name = "Scenery") => new Node(name).With([.. Pieces.Select(piece => new Node(piece.Mesh.Name).With(new MeshRenderer
    {
        Mesh = piece.Mesh,
        Material = piece.Surface.Material,
        IsStatic = true,
        CastsShadow = piece.Surface.CastsShadow,
        MinQuality = piece.Surface.MinQuality,
    }))]);

    static Shape Part(Structure structure, Surface surface) => structure.FirstOrDefault(part => part.Key == surface).Value ?? new();

    static Mesh ToMesh(Shape shape, Surface surface)
    {
        var mesh = shape.ToMesh(surface.Material.Name);
        if (!surface.IsShiny)
            mesh.Finishes = [];
        return mesh;
    }

    static IEnumerable<Shape> Slice(Shape shape, int count) => shape.Indices.Chunk(3).GroupBy(triangle =>
    {
        var centre = shape.Vertices[triangle[0]].Position + shape.Vertices[triangle[1]].Position + shape.Vertices[triangle[2]].Position;
        return (int)((MathF.Atan2(centre.X, centre.Z) / MathF.Tau + 1) * count) % count;
    }).Select(triangles =>
    {
        var (slice, renumbered) = (new Shape(), new Dictionary<int, int>());
        foreach (var index in triangles.SelectMany(triangle => triangle))
        {
            if (renumbered.TryAdd(index, slice.Vertices.Count))
                slice.Vertices.Add(shape.Vertices[index]);
            slice.Indices.Add(renumbered[index]);
        }
        return slice;
    });
}
