namespace Varnholt.Engine.Rendering;

/// <summary>Up to four bones that move a vertex, with weights that add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public int Heaviest => MathF.Max(Weights.X, Weights.Y) >= MathF.Max(Weights.Z, Weights.W)
        ? Weights.X >= Weights.Y ? Bone0 : Bone1
        : Weights.Z >= Weights.W ? Bone2 : Bone3;

    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}

/// <summary>
/// Indexed triangles. The front of triangle (a, b, c) is the side that <c>Cross(b - a, c - a)</c> points to.
/// Every vertex array is either empty or as long as <see cref="Positions"/>.
/// </summary>
public sealed class Mesh(string name = "") : Asset
{
    Bounds? _bounds;
    float? _boneReach;
    float? _longestEdge;

    public string Name { get; set; } = name;
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Multiplies the material's colour. Alpha is the baked openness to the sky: 1 in the open, 0 in a crevice.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Per vertex, in place of the material's own: gloss, metal, and how much the material's colour tints it.</summary>
    public Vector3[] Finishes { get; set; } = [];

    /// <summary>Linear light worked out beforehand, from any number of lamps. A mesh that has it takes no point lights.</summary>
    public Vector3[] BakedLight { get; set; } = [];

    /// <summary>Normals averaged over the vertices that share a position, which keep an outline closed at hard edges.</summary>
    public Vector3[] SmoothNormals { get; set; } = [];

    public BoneWeights[] Skin { get; set; } = [];

    /// <summary>For each bone, the transformation from the mesh's space into the bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>A cheaper stand-in for distance, shadows and low quality, on the same bones.</summary>
    public Mesh? Coarse { get; set; }

    /// <summary>Cheaper still, and good only for casting a rough shadow.</summary>
    public Mesh? Silhouette { get; set; }

    /// <summary>Grows with each <see cref="MarkChanged"/>, so that the renderer knows when to upload again.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;
    public Bounds Bounds => _bounds ??= Bounds.Of(Positions);

    /// <summary>The longest side of any of its triangles, in its own space.</summary>
    public float LongestEdge => _longestEdge ??= MeasureLongestEdge();

    /// <summary>How far the skin gets from the bones that carry it.</summary>
    internal float BoneReach => _boneReach ??= Skin.Select((skin, i) => Vector3.Transform(Positions[i], BindPoses[skin.Heaviest]).Length())
        .DefaultIfEmpty().Max();

    /// <summary>Fills in <see cref="SmoothNormals"/> unless they are there already.</summary>
    public void PrepareOutline()
    {
        if (SmoothNormals.Length == Normals.Length) return;

        var sums = new Dictionary<Vector3, Vector3>(Positions.Length);
        for (var i = 0; i < Positions.Length; i++) sums[Positions[i]] = sums.GetValueOrDefault(Positions[i]) + Normals[i];
        SmoothNormals = new Vector3[Positions.Length];
        for (var i = 0; i < Positions.Length; i++) SmoothNormals[i] = sums[Positions[i]].Normalized;
        MarkChanged();
    }

    /// <summary>Call after editing a mesh that may already have been drawn or measured.</summary>
    public void MarkChanged()
    {
        _bounds = null;
        _boneReach = null;
        _longestEdge = null;
        Version++;
    }

    float MeasureLongestEdge()
    {
        var longest = 0f;
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Positions[Indices[i]], Positions[Indices[i + 1]], Positions[Indices[i + 2]]);
            longest = MathF.Max(longest, MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
        }
        return MathF.Sqrt(longest);
    }
}
