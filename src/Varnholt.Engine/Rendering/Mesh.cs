namespace Varnholt.Engine.Rendering;

/// <summary>Up to four bones that move a vertex, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// Indexed triangles. The front of triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh(string name = "") : Asset
{
    Bounds? _bounds;

    public string Name { get; set; } = name;
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Multiplies the material's colour. Alpha is the baked openness to the sky: 1 in the open, 0 in a crevice.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Per vertex, in place of the material's own: gloss, metal, and how much the material's colour tints it.</summary>
    public Vector3[] Finishes { get; set; } = [];

    public BoneWeights[] Skin { get; set; } = [];

    /// <summary>For each bone, the transformation from the mesh's space into the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>A cheaper stand-in for distance, shadows and low quality, on the same bones.</summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    /// <summary>Call after editing a mesh that may already have been drawn or measured.</summary>
    public void MarkChanged()
    {
        _bounds = null;
        Version++;
    }
}
