using System.Runtime.InteropServices;

namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>The casters of one shadow map, and the box of sunlight that the map covers.</summary>
public sealed class ShadowPass
{
    /// <summary>
    /// Texels round a caster's shadow that a receiver may still read it from: its sample is pushed out along its normal by two, and the
    /// widest soft shadow blends three on either side.
    /// </summary>
    const float ReadingReach = 6;

    readonly List<(Rect Area, float Nearest)> _shadows = [];
    Matrix4x4 _toLight;
    Bounds _extent;

    public List<DrawItem> Casters { get; } = [];
    public int Size { get; private set; }

    /// <summary>Metres across one texel.</summary>
    public float TexelSize { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>
    /// Whether any of the casters' shadows may fall within a box. Each caster is asked on its own, as the casters together span far more
    /// than their shadows cover, and a surface that none can reach is spared reading the map.
    /// </summary>
    public bool Reaches(in Bounds receiver)
    {
        var box = receiver.Transformed(_toLight);
        var area = Rect.FromCorners(box.Min.XY, box.Max.XY).Expanded(ReadingReach * TexelSize);
        foreach (var (shadow, nearest) in CollectionsMarshal.AsSpan(_shadows))
        {
            if (box.Max.Z > nearest && area.Overlaps(shadow)) return true;
        }
        return false;
    }

    internal void Begin(Quaternion sun, int size)
    {
        Casters.Clear();
        _shadows.Clear();
        (_toLight, Size) = (Matrix4x4.CreateFromQuaternion(sun.Inverted), size);
    }

    /// <summary>Whether the shadow of something could fall within a sphere.</summary>
    internal bool Shades(in Bounds caster, Vector3 center, float radius)
    {
        var (box, middle) = (caster.Transformed(_toLight), Vector3.Transform(center, _toLight));
        var gap = Vector3.Abs(box.ClosestPoint(middle) - middle);
        return gap.X < radius && gap.Y < radius && box.Min.Z < middle.Z + radius;
    }

    internal void Add(in DrawItem caster)
    {
        // A mesh's own box, turned once, is much tighter than its world box turned again.
        var isRigid = caster is { BoneCount: 0, Instances: null };
        var box = isRigid ? caster.Mesh!.Bounds.Transformed(caster.Model * _toLight) : caster.Bounds.Transformed(_toLight);
        _extent = Casters.Count == 0 ? box : _extent.Including(box);
        _shadows.Add((Rect.FromCorners(box.Min.XY, box.Max.XY), box.Min.Z));
        Casters.Add(caster);
    }

    /// <summary>Covers a sphere, moving by whole texels so that edges do not crawl when the camera does.</summary>
    internal void Cover(Vector3 center, float radius)
    {
        var texel = 2 * radius / Size;
        Project(Vector2.Round(Vector3.Transform(center, _toLight).XY / texel) * texel, new(radius));
    }

    /// <summary>Covers every caster, as far as they lie within a distance of the world's origin.</summary>
    internal void CoverCasters(float limit)
    {
        var (min, max) = (Vector2.Max(_extent.Min.XY, new(-limit)), Vector2.Min(_extent.Max.XY, new(limit)));
        // The shader fades shadows out towards the map's border, so the casters keep clear of it.
        Project((min + max) / 2, Vector2.Max((max - min) * 0.55f, Vector2.One));
    }

    void Project(Vector2 center, Vector2 halfSize)
    {
        TexelSize = 2 * MathF.Max(halfSize.X, halfSize.Y) / Size;
        ToClip = _toLight * Matrix4x4.CreateTranslation(-center.WithZ(_extent.Center.Z))
            * Matrix4x4.CreateScale(Vector3.One / halfSize.WithZ(_extent.Extents.Z + 1));
    }
}
