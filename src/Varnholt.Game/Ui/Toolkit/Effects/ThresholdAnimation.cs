namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>Sweeps the threshold of the <see cref="MaskController"/> on its node back and forth.</summary>
public sealed class ThresholdAnimation : Component
{
    public float time = 1;

    protected override void WhenStarted() => Tween.Value(Node, 0, 1, time, value => Require<MaskController>().Threshold = value).PingPong();
}
