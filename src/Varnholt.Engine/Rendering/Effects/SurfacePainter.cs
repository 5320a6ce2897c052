namespace Varnholt.Engine.Rendering.Effects;

/// <summary>Paints marks that stay on a surface as it moves and bends. They need no texture coordinates and change no shared asset.</summary>
public static class SurfacePainter
{
    /// <summary>A surface forgets its oldest marks beyond these.</summary>
    const int MostMarks = 8;

    /// <summary>Metres before and behind the brush within which surfaces are painted.</summary>
    const float Reach = 2;

    /// <summary>Throws a picture, so many metres wide, along a direction onto the meshes at and below a node.</summary>
    public static void Paint(Node target, Texture picture, Vector3 position, Quaternion rotation, float size, Color? color = null)
    {
        var box = Matrix4x4.CreateScale(size, size, 2 * Reach) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        var material = Decal.NewMaterial(picture);
        material.Color = color ?? Color.White;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is InstancedRenderer || renderer is not { Mesh: { } mesh, Material.IsBlended: false }) continue;
            if (new Projector(box, renderer, mesh).Patch(picture) is not { } patch) continue;

            patch.Coarse = mesh.Coarse == null ? null : new Projector(box, renderer, mesh.Coarse).Patch(picture);
            renderer.Marks.Add(new(mesh, patch, material), MostMarks);
        }
    }

    /// <summary>Washes every mark off the meshes at and below a node.</summary>
    public static void Restore(Node target) => target.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => renderer.Marks.Clear());

    public static int CountMarks(Node target) => target.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Marks.Count);
}

/// <summary>A patch of a mesh that is drawn again on top of it with a picture of its own.</summary>
readonly record struct Mark(Mesh Surface, Mesh Patch, Material Material);

/// <summary>The marks on one renderer. Those that share a surface, a picture and a colour are drawn together, as one layer.</summary>
sealed class MarkSet
{
    readonly List<Mark> _painted = [];

    /// <summary>One mark for each picture on each surface, the most recently painted last.</summary>
    public List<Mark> Layers { get; } = [];

    public int Count => _painted.Count;

    public void Add(in Mark mark, int most)
    {
        if (_painted.Count == most) _painted.RemoveAt(0);
        _painted.Add(mark);
        Layers.Clear();
        var layers = _painted.GroupBy(static each => (each.Surface, each.Material.Texture, each.Material.Color))
            .OrderBy(layer => _painted.FindLastIndex(each => layer.Contains(each)));
        foreach (var layer in layers) Layers.Add(Merged([.. layer]));
    }

    public void Clear()
    {
        _painted.Clear();
        Layers.Clear();
    }

    static Mark Merged(Mark[] marks)
    {
        if (marks.Length == 1) return marks[0];

        var patch = Join([.. marks.Select(static mark => mark.Patch)])!;
        patch.Coarse = Join([.. marks.Select(static mark => mark.Patch.Coarse).OfType<Mesh>()]);
        return marks[^1] with { Patch = patch };
    }

    /// <summary>Patches of one surface, in one mesh on the same bones, in the order given.</summary>
    static Mesh? Join(Mesh[] patches)
    {
        if (patches.Length <= 1) return patches.FirstOrDefault();

        var starts = new int[patches.Length];
        for (var i = 1; i < patches.Length; i++) starts[i] = starts[i - 1] + patches[i - 1].Positions.Length;
        return new("Patch")
        {
            Positions = [.. patches.SelectMany(static patch => patch.Positions)],
            Normals = [.. patches.SelectMany(static patch => patch.Normals)],
            Skin = [.. patches.SelectMany(static patch => patch.Skin)],
            BindPoses = patches[0].BindPoses,
            Uvs = [.. patches.SelectMany(static patch => patch.Uvs)],
            Indices = [.. patches.SelectMany((patch, i) => patch.Indices.Select(index => index + starts[i]))],
        };
    }
}
