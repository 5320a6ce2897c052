namespace Varnholt.Game.Combat.Fighters.Effects;

/// <summary>Paints one mark where the first of its emitter's drops lands, and ends the emitter.</summary>
public sealed class BloodUVPaint : Component
{
    const float MarkSize = 2f;

    public Texture[] _decals = [];

    protected override void WhenCreated() => Require<ParticleEmitter>().Collided.Add(Paint);

    void Paint(RayHit hit)
    {
        // The painter keeps these for every later mark, the controller's too.
        (SurfacePainter.DecalColor, SurfacePainter.DecalSize) = (Color.White, MarkSize);
        SurfacePainter.Paint(hit.Node, Rng.Pick(_decals), hit.Point + hit.Normal, Node.Rotation);
        Node.SetActive(false);
        Node.Destroy();
    }
}
