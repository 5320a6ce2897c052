namespace Varnholt.Engine.Rendering.Effects;

/// <summary>Paints marks that stay on a surface as it moves and bends. They need no texture coordinates and change no shared asset.</summary>
public static class SurfacePainter
{
    /// <summary>Each mark is a draw call, so a surface forgets its oldest.</summary>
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
            if (renderer.Marks.Count == MostMarks) renderer.Marks.RemoveAt(0);
            renderer.Marks.Add(new(mesh, patch, material));
        }
    }

    /// <summary>Washes every mark off the meshes at and below a node.</summary>
    public static void Restore(Node target) => target.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(renderer => renderer.Marks.Clear());

    public static int CountMarks(Node target) => target.GetAllInChildren<MeshRenderer>(includeInactive: true).Sum(renderer => renderer.Marks.Count);
}

/// <summary>A patch of a mesh that is drawn again on top of it with a picture of its own.</summary>
readonly record struct Mark(Mesh Surface, Mesh Patch, Material Material);
