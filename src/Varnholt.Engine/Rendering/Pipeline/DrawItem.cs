namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>A corner of a particle, a trail or a letter, in world space, with a packed colour.</summary>
public readonly record struct EffectVertex(Vector3 Position, Vector2 Uv, uint Color);

/// <summary>A vertex of a skinned mesh where its bones have moved it, in world space.</summary>
public readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);

/// <summary>One draw call: a mesh, or without one a range of its list's effect vertices.</summary>
public readonly record struct DrawItem(Material Material, Color Tint, Bounds Bounds)
{
    public Mesh? Mesh { get; init; }
    public Matrix4x4 Model { get; init; } = Matrix4x4.Identity;
    public int FirstBone { get; init; }
    public int BoneCount { get; init; }

    /// <summary>Where the mesh's vertices, posed by its bones, begin in its list's posed vertices, or -1 if the bones are left to the graphics card.</summary>
    public int FirstPosedVertex { get; init; } = -1;

    public InstanceSet? Instances { get; init; }
    public int InstanceCount { get; init; } = 1;
    public int FirstVertex { get; init; }
    public int VertexCount { get; init; }
    public Sway Sway { get; init; }
    public MeshOutline? Outline { get; init; }

    public int Triangles => (Mesh?.TriangleCount ?? VertexCount / 3) * InstanceCount;

    /// <summary>Metres along the longest side of any of its triangles; unbounded for effects, which have no mesh to measure.</summary>
    public float LongestEdge => Mesh == null ? float.PositiveInfinity : Mesh.LongestEdge * LargestScale(Model) * (Instances?.LargestScale ?? 1);

    /// <summary>Items are drawn in rising order of this.</summary>
    internal (float Group, float Depth, int Sequence) Order { get; init; }

    static float LargestScale(in Matrix4x4 model) => MathF.Sqrt(MathF.Max(model.X.AsVector3().LengthSquared(),
        MathF.Max(model.Y.AsVector3().LengthSquared(), model.Z.AsVector3().LengthSquared())));
}
