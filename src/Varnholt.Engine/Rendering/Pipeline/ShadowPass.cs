namespace Varnholt.Engine.Rendering.Pipeline;

/// <summary>The casters of one shadow map, and the box of sunlight that the map covers.</summary>
public sealed class ShadowPass
{
    Matrix4x4 _toLight;
    Bounds _extent;

    public List<DrawItem> Casters { get; } = [];
    public int Size { get; private set; }

    /// <summary>Metres across one texel.</summary>
    public float TexelSize { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Whether any of the casters' shadows may fall within a box.</summary>
    public bool Reaches(in Bounds receiver)
    {
        var box = receiver.Transformed(_toLight);
        return Casters.Count > 0 && box.Max.Z > _extent.Min.Z
            && Rect.FromCorners(box.Min.XY, box.Max.XY).Expanded(TexelSize).Overlaps(Rect.FromCorners(_extent.Min.XY, _extent.Max.XY));
    }

    internal void Begin(Quaternion sun, int size)
    {
        Casters.Clear();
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
