/*
 * Runs one tween when the component starts, which writes the same alpha, from 1 down to 0, to the
 * listed graphics.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Fades graphics out from its start on.</summary>
public sealed class FadeGraphics : Component
{
    public Graphic[] graphicsToFade = [];
    public float time = 1;
    public Curve animationCurve = Curve.Ramp;

    protected override void WhenStarted() =>
        Tween.Value(Node, 1, 0, time, alpha => Array.ForEach(graphicsToFade, graphic => graphic.Alpha = alpha)).Eased(animationCurve);
}
