namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>What a caller may change about a burst.</summary>
public sealed class ParticleBurstParams
{
    public float Size { get; private set; }

    public ParticleBurstParams SetSize(float size)
    {
        Size = size;
        return this;
    }
}

/// <summary>Sends a handful of icons flying from one point of the screen into another.</summary>
public static class UiParticleController
{
    public const string Path = "ParticleBurst";

    public static UiParticleBurst SpawnBurst(Node parent, Sprite sprite, int count, Vector3 startPoint, Vector3 endPoint, ParticleBurstParams? burstParams = null) =>
        Spawn(parent).Show(sprite, count, startPoint, endPoint, burstParams);

    public static UiParticleBurst SpawnBurst(
        Node parent, IReadOnlyList<Sprite> sprites, int count, Vector3 startPoint, Vector3 endPoint, ParticleBurstParams? burstParams = null) =>
        Spawn(parent).Show(sprites, count, startPoint, endPoint, burstParams);

    static UiParticleBurst Spawn(Node parent) => Stage.Instantiate(Resources.Require<UiParticleBurst>(Path), parent);
}
