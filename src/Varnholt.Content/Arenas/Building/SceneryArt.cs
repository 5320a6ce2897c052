namespace Varnholt.Content.Arenas.Building;

/// <summary>The meshes of a place: one for each surface in each slice round the origin, so that what is out of view is not drawn.</summary>
sealed class SceneryArt
{
    /// <summary>A surface of fewer triangles stays whole: its draw calls would cost more than the triangles that slicing keeps out of view.</summary>
    const int SmallSurface = 1024;

    /// <summary>Metres round the origin that sliced surfaces leave to a piece of their own.</summary>
    const float Middle = 4;

    readonly Func<(Surface Surface, Mesh Mesh)[]> _make;
    Lazy<(Surface Surface, Mesh Mesh)[]> _pieces;

    /// <param name="light">The light that is baked into a vertex, besides that of sun and sky.</param>
    public SceneryArt(string name, int slices, Func<Structure> model, Func<Surface, Vertex, Vector3> light)
    {
        _make = () =>
        {
            var structure = new Lazy<Structure>(model);
            var parts = Surface.All
                .Select(surface => (Surface: surface,
                    Shape: ArtCache.Shape($"{name}-{surface.Material.Name}", () => structure.Value[surface]))).ToList();
            return [.. parts.AsParallel().AsOrdered().SelectMany(part =>
                Slice(part.Shape, part.Shape.Indices.Count / 3 < SmallSurface ? 1 : slices).Select(slice => (part.Surface, ToMesh(slice, part.Surface, light))))];
        };
        _pieces = new(_make);
    }

    /// <summary>
    /// Lets the meshes and the pixels of their textures go once no scene shows them; they are made again, from the art cache, when
    /// next needed. A texture that the next place shares comes back as it prepares.
    /// </summary>
    public void Forget()
    {
        if (!_pieces.IsValueCreated) return;

        foreach (var texture in Textures) texture.Forget();
        _pieces = new(_make);
    }

    /// <summary>Makes the meshes and the textures that they show.</summary>
    public void Prepare() => Parallel.ForEach(Textures, texture => _ = texture.Pixels);

    IEnumerable<Texture> Textures => _pieces.Value.Select(piece => piece.Surface.Material.Texture).OfType<Texture>().Distinct();

    public Node Build(string name = "Scenery") =>
        new Node(name).With([.. _pieces.Value.Select(piece => new Node(piece.Mesh.Name).With(new MeshRenderer
    {
        Mesh = piece.Mesh,
        Material = piece.Surface.Material,
        IsStatic = true,
        CastsShadow = piece.Surface.CastsShadow,
        MinQuality = piece.Surface.MinQuality,
    }))]);

    /// <summary>Which of so many equal slices round the origin holds a point.</summary>
    public static int SliceAt(Vector3 point, int count) => (int)((MathF.Atan2(point.X, point.Z) / MathF.Tau + 1) * count) % count;

    static Mesh ToMesh(Shape shape, Surface surface, Func<Surface, Vertex, Vector3> light)
    {
        var mesh = shape.ToMesh(surface.Material.Name);
        mesh.BakedLight = [.. shape.Vertices.Select(vertex => light(surface, vertex))];
        if (!surface.IsShiny)
            mesh.Finishes = [];
        return mesh;
    }

    // The middle of a place goes into a piece of its own: slices would be thin there, and a slice that reached it would span the whole
    // place, so that it would seldom be out of view and would seem to be within reach of every fighter's shadow.
    static IEnumerable<Shape> Slice(Shape shape, int count) => shape.Indices.Chunk(3).GroupBy(triangle =>
    {
        var centre = (shape.Vertices[triangle[0]].Position + shape.Vertices[triangle[1]].Position + shape.Vertices[triangle[2]].Position) / 3;
        return count > 1 && centre.X * centre.X + centre.Z * centre.Z < Middle * Middle ? count : SliceAt(centre, count);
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
