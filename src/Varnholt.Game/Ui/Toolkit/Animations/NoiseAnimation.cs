namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>An idle wobble: two animations that each start the other just after their middle.</summary>
public sealed class NoiseAnimation : Component
{
    const float HandOver = 0.51f;

    public LtAnimation moveNoise1Animation = null!;
    public LtAnimation moveNoise2Animation = null!;

    protected override void WhenEnabled()
    {
        moveNoise1Animation.Cancel().PlayFromPoint(0.5f);
        moveNoise2Animation.Cancel();
        Alternate(moveNoise2Animation, moveNoise1Animation);
    }

    static void Alternate(LtAnimation now, LtAnimation next)
    {
        now.Play();
        now.ThenFromKeyPoint(() => Alternate(next, now), HandOver);
    }
}
