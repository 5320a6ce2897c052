/*
 * Computes eased progress from formulas for the "in" shapes, which Out and InOut mirror; t is not
 * clamped here.
 */
namespace Varnholt.Engine.Tweening;

public enum Ease
{
    Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InQuint, OutQuint,
    InSine, OutSine, InOutSine, InOutCircular, InBack, OutBack,
}

/// <summary>The shapes of the eases. Each maps 0 to 0 and 1 to 1; the "back" ones overshoot on the way.</summary>
public static class Easing
{
    /// <summary>
    /// InBack reaches 1 at t = 1 whatever this is; at t = 0.5 it gives about -0.088, below its
    /// start.
    /// </summary>
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.InSine => 1 - Scalar.Cos(t * 90),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutCircular => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (1 + MathF.Sqrt(1 - 4 * (1 - t) * (1 - t))) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Runs the ease backwards from the end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Squeezes the ease into the first half and its mirror image into the second: InOutQuad at
    /// 0.75 is 1 - InQuad(0.5) / 2 = 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
