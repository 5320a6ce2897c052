namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Leaves a stain for a while on whatever one of its emitter's drops lands on.</summary>
public sealed class BloodDecalsGenerator : Component
{
    const float StainSeconds = 10f;
    public static readonly Vector3 StainScale = new(2f);

    /// <summary>Templates that carry a decal, made to their size at <see cref="StainScale"/>.</summary>
    public Node[] _bloodDecals = [];

    public static bool IsLayerContains(int mask, int layer) => Layers.Includes(mask, layer);

    public static List<Node> GetAffectedObjects(Bounds bounds, int affectedLayers) =>
    [
        .. Stage.FindAll<MeshRenderer>()
            .Where(surface => surface is { IsEnabled: true } and not Decal && IsLayerContains(affectedLayers, surface.Node.Layer))
            .Where(surface => bounds.Contains(surface.WorldBounds.ClosestPoint(bounds.Center)))
            .Select(surface => surface.Node),
    ];

    protected override void WhenCreated() => Require<ParticleEmitter>().Collided.Add(Stain);

    void Stain(RayHit hit)
    {
        var stain = Stage.Instantiate(Rng.Pick(_bloodDecals), hit.Point, Quaternion.Look(-hit.Normal) * Quaternion.Euler(0f, 0f, Rng.Range(0, 360)));
        stain.LocalScale = StainScale;
        stain.SetParent(hit.Node);
        stain.GetInChildren<Decal>()?.Build(hit.Node);
        stain.Destroy(StainSeconds);
    }
}
