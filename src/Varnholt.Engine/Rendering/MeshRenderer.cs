using Varnholt.Engine.Rendering.Pipeline;

namespace Varnholt.Engine.Rendering;

/// <summary>Motion that costs nothing, for crowds, plants and banners. It grows with the distance from the mesh's own y = 0.</summary>
/// <param name="Lean">Metres sideways for each metre of height.</param>
/// <param name="Hop">Metres that the liveliest instance jumps.</param>
/// <param name="Flutter">Metres of ripple along z for each metre of height or drop.</param>
/// <param name="Speed">Radians a second.</param>
public readonly record struct Sway(float Lean = 0, float Hop = 0, float Flutter = 0, float Speed = 2);

/// <summary>Draws a mesh with one material at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public bool CastsShadow { get; set; } = true;

    /// <summary>Scenery: its shadow is drawn once and reaches any distance. Moving it is allowed, but costs a frame's time.</summary>
    public bool IsStatic { get; set; }

    /// <summary>The lowest quality level that draws it, for ornament that a slow machine can do without.</summary>
    public int MinQuality { get; set; }

    /// <summary>The highest quality level that draws it, for a plainer stand-in of what the levels above draw.</summary>
    public int MaxQuality { get; set; } = int.MaxValue;

    /// <summary>How many times farther than usual it keeps its full mesh, for things that are only ever seen from afar.</summary>
    public float DetailReach { get; set; } = 1;

    public Sway Sway { get; set; }

    public virtual Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    internal MeshOutline? Outline { get; set; }

    internal MarkSet Marks { get; } = new();

    private protected virtual InstanceSet? DrawnInstances => null;

    /// <summary>Where the mesh's vertices are now.</summary>
    public Vector3[] WorldPositions()
    {
        if (Mesh == null) return [];

        var world = new Vector3[Mesh.Positions.Length];
        WriteWorldPositions(Mesh, world);
        return world;
    }

    /// <summary>Writes where the vertices of this renderer's mesh or of its stand-in are now.</summary>
    internal virtual void WriteWorldPositions(Mesh mesh, Span<Vector3> world)
    {
        var matrix = Node.WorldMatrix;
        for (var i = 0; i < mesh.Positions.Length; i++) world[i] = Vector3.Transform(mesh.Positions[i], matrix);
    }

    internal override void Submit(DrawList list)
    {
        if (Mesh is not { TriangleCount: > 0 } || list.Quality.Index < MinQuality || list.Quality.Index > MaxQuality) return;

        var bounds = WorldBounds;
        var isSeen = list.View.Sees(bounds);
        var casts = CastsShadow && !Material.IsBlended && list.NeedsShadowOf(bounds, IsStatic);
        if (!isSeen && !casts) return;

        var firstBone = list.Bones.Count;
        AddBones(list.Bones);
        var distance = list.View.ApparentDistance(bounds);
        if (list.View.SkipsCloseUps) distance = MathF.Max(distance, MathF.BitIncrement(QualityLevel.CloseUp));
        var item = new DrawItem(Material, Color, bounds)
        {
            Mesh = Shown(Mesh, distance, list.Quality),
            Model = Node.DrawnMatrix,
            FirstBone = firstBone,
            BoneCount = list.Bones.Count - firstBone,
            Instances = DrawnInstances,
            InstanceCount = DrawnInstances?.CountAt(list.Quality) ?? 1,
            Sway = Sway,
        };
        if (isSeen) AddVisible(list, item);
        if (casts) list.AddCaster(item with { Mesh = CasterOf(Mesh, distance, list.Quality) }, IsStatic);
    }

    private protected virtual void AddBones(List<Matrix4x4> palette) { }

    Mesh Shown(Mesh mesh, float distance, QualityLevel quality)
    {
        if (distance <= quality.DetailDistance * DetailReach || mesh.Coarse is not { } coarse) return mesh;
        return quality.HasRoughMeshes ? coarse.Coarse ?? coarse : coarse;
    }

    Mesh CasterOf(Mesh mesh, float distance, QualityLevel quality)
    {
        if (IsStatic) return mesh.Coarse ?? mesh;
        if (distance <= QualityLevel.CloseUp) return mesh;
        return (quality.HasRoughShadows ? mesh.Silhouette : null) ?? mesh.Coarse ?? mesh;
    }

    void AddVisible(DrawList list, in DrawItem item)
    {
        var isOutlined = Outline != null && Outline.IsRunning;
        if (isOutlined) item.Mesh!.PrepareOutline();
        list.Add(item with { Outline = isOutlined ? Outline : null });
        foreach (var (surface, patch, material) in Marks.Layers)
        {
            if (surface == Mesh && PatchOn(item.Mesh!, patch) is { } shown)
                list.Add(item with { Mesh = shown, Material = material, Tint = material.Color });
        }
    }

    /// <summary>The level of a mark's patch that was thrown onto the level of the mesh that is drawn.</summary>
    Mesh? PatchOn(Mesh shown, Mesh patch)
    {
        for (var (stand, level) = (Mesh, (Mesh?)patch); stand != null && level != null; (stand, level) = (stand.Coarse, level.Coarse))
        {
            if (stand == shown) return level;
        }
        return null;
    }
}
