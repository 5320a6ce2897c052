/*
 * Each time the component is enabled, one tween of 0.22 seconds drives both opacity and scale;
 * disabling the component stops it.
 */
namespace Varnholt.Content.Kit;

/// <summary>Fades and swells its node in whenever it is shown.</summary>
public sealed class EaseIn : Component
{
    const float Seconds = 0.22f;

    Tween? _tween;

    public float StartScale { get; set; } = 1;

    protected override void WhenEnabled()
    {
        var group = Node.GetOrAdd<OpacityGroup>();
        Show(0);
        _tween = Tween.Value(Node, 0, 1, Seconds, Show).InRealTime();

        void Show(float progress)
        {
            // Opacity is full at half the progress, while the scale goes on to settle at exactly
            // 1.
            group.Alpha = Scalar.Clamp01(progress * 2);
            Node.LocalScale = new Vector3(progress < 1 ? float.Lerp(StartScale, 1, Ease.OutBack.Apply(progress)) : 1);
        }
    }

    protected override void WhenDisabled() => _tween?.Stop();
}
