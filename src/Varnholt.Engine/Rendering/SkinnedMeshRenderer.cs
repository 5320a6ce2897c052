namespace Varnholt.Engine.Rendering;

/// <summary>Draws a mesh that bones deform; its own node's pose does not move it.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>In the order of the mesh's bind poses.</summary>
    public Node[] Bones { get; set; } = [];

    /// <summary>Takes over another renderer's look, bound to the bones of the same names under a skeleton.</summary>
    public void Rebind(SkinnedMeshRenderer source, Node skeleton)
    {
        Bones = Array.ConvertAll(source.Bones, bone =>
            skeleton.FindDeep(bone.Name) ?? throw new InvalidOperationException($"{skeleton} has no bone \"{bone.Name}\"."));
        (Mesh, Material, Tint) = (source.Mesh, source.Material, source.Tint);
    }
}
