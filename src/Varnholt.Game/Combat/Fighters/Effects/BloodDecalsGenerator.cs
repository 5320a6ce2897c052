namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Leaves a stain for a while on whatever one of its emitter's drops lands on.</summary>
public sealed class BloodDecalsGenerator : Component
{
    const float StainSeconds = 10f;

    public Decal[] _bloodDecals = [];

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
        stain.Node.SetParent(hit.Node);
        stain.Build(hit.Node);
        stain.Node.Destroy(StainSeconds);
    }
}
