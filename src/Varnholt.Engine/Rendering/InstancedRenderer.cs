namespace Varnholt.Engine.Rendering;

/// <summary>One copy of a mesh, in its renderer's space. The colour dyes only the mesh's white and grey vertices.</summary>
public readonly record struct MeshInstance(Vector3 Position, float Scale, Quaternion Rotation, Color Color);

/// <summary>The places of many copies of a mesh.</summary>
public sealed class InstanceSet : Asset
{
    readonly MeshInstance[] _instances;

    /// <param name="thinsOut">Whether lower quality levels may leave some out, as from a crowd.</param>
    public InstanceSet(IEnumerable<MeshInstance> instances, bool thinsOut = true)
    {
        _instances = [.. instances];
        // Any leading share of a shuffled crowd is spread evenly over the seats.
        new Random(1).Shuffle(_instances);
        ThinsOut = thinsOut;
        Bounds = Bounds.Of(Array.ConvertAll(_instances, instance => instance.Position));
        LargestScale = _instances.Select(instance => instance.Scale).DefaultIfEmpty().Max();
    }

    public ReadOnlySpan<MeshInstance> Instances => _instances;
    public bool ThinsOut { get; }
    public Bounds Bounds { get; }
    public float LargestScale { get; }

    public int CountAt(QualityLevel quality) => ThinsOut ? Scalar.CeilToInt(_instances.Length * quality.CrowdShare) : _instances.Length;
}

/// <summary>Draws many copies of a mesh in one call. They are culled together, so a ring of seats is best split into sections.</summary>
public sealed class InstancedRenderer : MeshRenderer
{
    public InstancedRenderer() => CastsShadow = false;

    public InstanceSet Instances { get; set; } = new([]);

    public override Bounds WorldBounds
    {
        get
        {
            var one = Mesh?.Bounds ?? default;
            var reach = (one.Center.Length() + one.Extents.Length()) * Instances.LargestScale;
            return Instances.Bounds.Expanded(reach).Transformed(Node.WorldMatrix);
        }
    }

    private protected override InstanceSet DrawnInstances => Instances;
}
