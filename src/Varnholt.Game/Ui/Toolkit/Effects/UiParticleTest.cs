namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>Lets test buttons fire a burst from where it stands into this node.</summary>
public sealed class UiParticleTest : Component
{
    public UiParticleBurst burst = null!;
    public Sprite sprite = null!;
    public Sprite[] sprites = [];
    public int count = 10;

    public void ShowBurst() => Follow(burst.Show(sprite, count, burst.Node.Position, Node.Position));

    public void ShowBurstArray() => Follow(burst.Show(sprites, count, burst.Node.Position, Node.Position));

    static void Follow(UiParticleBurst shown) => shown.OnParticleLanded += share => Log.Info($"[UiParticleTest] Landed {share:P0}");
}
