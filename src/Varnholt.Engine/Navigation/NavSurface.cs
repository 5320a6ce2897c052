namespace Varnholt.Engine.Navigation;

/// <summary>Marks the floor around its node as the place to navigate. It is surveyed from the scenery's colliders at first use.</summary>
public sealed class NavSurface : Component
{
    /// <summary>The width and depth to survey, and how far above the node a floor may be.</summary>
    public Vector3 Size { get; set; } = new(48, 2, 48);

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; set; } = 0.5f;

    internal NavGrid Grid => field ??= new(Node.Position, Size, Clearance);
    internal PathSearch Paths => field ??= new(Grid);

    protected override void WhenEnabled() => NavMesh.Surface = this;

    protected override void WhenDisabled()
    {
        if (ReferenceEquals(NavMesh.Surface, this))
            NavMesh.Surface = null;
    }
}
