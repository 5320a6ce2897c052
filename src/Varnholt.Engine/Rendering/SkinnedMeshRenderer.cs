using System.Buffers;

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

    public override Bounds WorldBounds
    {
        get
        {
            if (!IsBound) return base.WorldBounds;

            var bounds = new Bounds(Bones[0].Position, Bones[0].Position);
            foreach (var bone in Bones) bounds = bounds.Including(bone.Position);
            return bounds.Expanded(Mesh!.BoneReach * Bones[0].WorldScale.Y);
        }
    }

    bool IsBound => Mesh is { Skin.Length: > 0, BindPoses.Length: > 0 } && Bones.Length >= Mesh.BindPoses.Length;

    internal override void WriteWorldPositions(Mesh mesh, Span<Vector3> world)
    {
        if (!IsBound)
        {
            base.WriteWorldPositions(mesh, world);
            return;
        }

        var palette = ArrayPool<Matrix4x4>.Shared.Rent(Mesh!.BindPoses.Length);
        for (var i = 0; i < Mesh.BindPoses.Length; i++) palette[i] = Mesh.BindPoses[i] * Bones[i].DrawnMatrix;
        for (var i = 0; i < mesh.Positions.Length; i++) world[i] = Vector3.Transform(mesh.Positions[i], Skinning.Blend(mesh.Skin[i], palette));
        ArrayPool<Matrix4x4>.Shared.Return(palette);
    }

    private protected override void AddBones(List<Matrix4x4> palette)
    {
        if (!IsBound) return;

        for (var i = 0; i < Mesh!.BindPoses.Length; i++) palette.Add(Mesh.BindPoses[i] * Bones[i].DrawnMatrix);
    }
}
