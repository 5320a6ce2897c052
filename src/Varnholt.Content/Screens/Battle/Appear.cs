namespace Varnholt.Content.Screens.Battle;

/// <summary>Fades and swells its node in, as a link of a chain. Until then the node has no size, so that nothing in it can be clicked.</summary>
public sealed class Appear : TweenedAnimation
{
    public float startScale = 0.92f;

    public Appear() => (duration, ignoreTimeScale) = (0.25f, true);

    protected override void ShowPose(float time)
    {
        Node.GetOrAdd<OpacityGroup>().Alpha = Scalar.Clamp01(time * 1.5f);
        Node.LocalScale = new(time > 0 ? float.Lerp(startScale, 1, Ease.OutBack.Apply(time)) : 0);
    }
}
