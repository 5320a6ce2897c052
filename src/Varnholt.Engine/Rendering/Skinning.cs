using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Moves a skinned mesh's vertices as its bones have moved them.</summary>
static class Skinning
{
    /// <param name="palette">For each bone, from the mesh's space to the world: its bind pose times its pose.</param>
    public static Matrix4x4 Blend(in BoneWeights skin, ReadOnlySpan<Matrix4x4> palette)
    {
        var weights = skin.Weights;
        var blend = palette[skin.Bone0] * weights.X;
        // Most vertices follow one or two bones.
        if (weights.Y != 0) blend += palette[skin.Bone1] * weights.Y;
        if (weights.Z != 0) blend += palette[skin.Bone2] * weights.Z;
        if (weights.W != 0) blend += palette[skin.Bone3] * weights.W;
        return blend;
    }

    /// <summary>Writes each vertex's world position and normal; a mesh without normals points them up, as the shader would.</summary>
    public static void Pose(Mesh mesh, ReadOnlySpan<Matrix4x4> palette, Span<PosedVertex> posed)
    {
        var (positions, normals, skins) = (mesh.Positions, mesh.Normals, mesh.Skin);
        for (var i = 0; i < positions.Length; i++)
        {
            var blend = Blend(skins[i], palette);
            var normal = normals.Length > 0 ? normals[i] : Vector3.UnitY;
            posed[i] = new(Vector3.Transform(positions[i], blend), Vector3.TransformNormal(normal, blend));
        }
    }
}
