namespace Varnholt.Engine.Rendering.Effects;

/// <summary>Paints marks that stay on a surface as it moves and bends. They need no texture coordinates and change no shared asset.</summary>
public static class SurfacePainter
{
    /// <summary>A surface forgets its oldest marks beyond these.</summary>
    const int MostMarks = 8;

    /// <summary>Metres before and behind the brush within which surfaces are painted.</summary>
    const float Reach = 2;

    /// <summary>How many metres wide a mark is, where a paint does not say.</summary>
    public static float DecalSize { get; set; } = 1f;

    /// <summary>What a mark's picture is multiplied by, where a paint does not say.</summary>
    public static Color DecalColor { get; set; } = Color.White;

    /// <summary>Throws a picture, so many metres wide, along a direction onto the meshes at and below a node.</summary>
    public static void Paint(Node target, Texture picture, Vector3 position, Quaternion rotation, float? size = null, Color? color = null)
    {
        var width = size ?? DecalSize;
        var box = Matrix4x4.CreateScale(width, width, 2 * Reach) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        var material = Decal.NewMaterial(picture);
        material.Color = color ?? DecalColor;
        foreach (var renderer in target.GetAllInChildren<MeshRenderer>())
        {
            if (renderer is InstancedRenderer || renderer is not { Mesh: { } mesh, Material.IsBlended: false }) continue;
            if (Project(box, renderer, mesh, picture) is not { } patch) continue;

            for (var (level, stand) = (patch, mesh.Coarse); level != null && stand != null; (level, stand) = (level.Coarse, stand.Coarse))
                level.Coarse = Project(box, renderer, stand, picture);
            renderer.Marks.Add(new(mesh, patch, material), MostMarks);
        }
    }

    static Mesh? Project(Matrix4x4 box, MeshRenderer renderer, Mesh mesh, Texture picture)
    {
        using var projector = new Projector(box, renderer, mesh);
        return projector.Patch(picture);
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

    /// <summary>The marks of each layer, beside the layer that joins them, so that a layer that a new mark leaves alone is kept whole.</summary>
    List<(Mark[] Marks, Mark Joined)> _joined = [];

    /// <summary>One mark for each picture on each surface, the most recently painted last.</summary>
    public List<Mark> Layers { get; } = [];

    public int Count => _painted.Count;

    public void Add(in Mark mark, int most)
    {
        if (_painted.Count == most) _painted.RemoveAt(0);
        _painted.Add(mark);

        // Going from the newest mark back meets each layer at its newest mark, so the layers come in the reverse of their order.
        var joined = new List<(Mark[] Marks, Mark Joined)>();
        for (var i = _painted.Count - 1; i >= 0; i--)
        {
            if (joined.Exists(layer => IsAlike(layer.Joined, _painted[i]))) continue;

            Mark[] marks = [.. _painted.Where(each => IsAlike(each, _painted[i]))];
            var kept = _joined.Find(layer => layer.Marks.SequenceEqual(marks));
            joined.Add((marks, kept.Marks == null ? Merged(marks) : kept.Joined));
        }
        joined.Reverse();
        _joined = joined;
        Layers.Clear();
        foreach (var layer in joined) Layers.Add(layer.Joined);
    }

    public void Clear()
    {
        _painted.Clear();
        _joined.Clear();
        Layers.Clear();
    }

    static bool IsAlike(in Mark a, in Mark b) => a.Surface == b.Surface && a.Material.Texture == b.Material.Texture && a.Material.Color == b.Material.Color;

    static Mark Merged(Mark[] marks)
    {
        if (marks.Length == 1) return marks[0];

        return marks[^1] with { Patch = JoinLevels([.. marks.Select(static mark => mark.Patch)])! };
    }

    /// <summary>Joins patches, and their stand-ins level by level.</summary>
    static Mesh? JoinLevels(Mesh[] patches)
    {
        var patch = Join(patches);
        if (patches.Length > 1) patch!.Coarse = JoinLevels([.. patches.Select(static each => each.Coarse).OfType<Mesh>()]);
        return patch;
    }

    /// <summary>Patches of one surface, in one mesh on the same bones, in the order given.</summary>
    static Mesh? Join(Mesh[] patches)
    {
        if (patches.Length <= 1) return patches.FirstOrDefault();

        var indices = Joined(patches, static patch => patch.Indices);
        for (var (i, at, start) = (0, 0, 0); i < patches.Length; start += patches[i++].Positions.Length)
        {
            for (var end = at + patches[i].Indices.Length; at < end; at++) indices[at] += start;
        }
        return new("Patch")
        {
            Positions = Joined(patches, static patch => patch.Positions),
            Normals = Joined(patches, static patch => patch.Normals),
            Skin = Joined(patches, static patch => patch.Skin),
            BindPoses = patches[0].BindPoses,
            Uvs = Joined(patches, static patch => patch.Uvs),
            Indices = indices,
        };
    }

    static T[] Joined<T>(Mesh[] patches, Func<Mesh, T[]> part)
    {
        var joined = new T[patches.Sum(patch => part(patch).Length)];
        var at = 0;
        foreach (var patch in patches)
        {
            part(patch).CopyTo(joined, at);
            at += part(patch).Length;
        }
        return joined;
    }
}
