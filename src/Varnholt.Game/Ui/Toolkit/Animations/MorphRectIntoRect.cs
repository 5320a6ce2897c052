/*
 * Blends a rectangle's size and world position from its first recorded placement to those of
 * morphInto; PlayBack runs the same path from 1 to 0. Start calls BeforePlaying, which lends the
 * rectangle the target's anchors during the motion, and Complete puts its own back before the
 * follow-ups run.
 */
namespace Varnholt.Game.Ui.Toolkit.Animations;

/// <summary>Moves and resizes a rectangle until it covers another, or back to where it first stood.</summary>
public sealed class MorphRectIntoRect : TweenedAnimation, IPlayReverseAnimation
{
    public RectNode animatedObject = null!;
    public RectNode morphInto = null!;
    public Curve animationCurve = Curve.Constant(1);

    /// <summary>
    /// Taken once and kept for later plays, so that a replay does not start from wherever the last
    /// one ended.
    /// </summary>
    Origin? _origin;

    Origin Initial => _origin ??= new(animatedObject.AnchorMin, animatedObject.AnchorMax, animatedObject.LocalPosition, animatedObject.SizeDelta);

    public IltAnimation PlayBack()
    {
        Start(1, 0, Duration);
        return this;
    }

    protected override void BeforePlaying()
    {
        // Read before the anchors change, or the record would hold the target's anchors.
        _ = Initial;
        Reanchor(morphInto.AnchorMin, morphInto.AnchorMax);
    }

    protected override void ShowPose(float time)
    {
        var share = animationCurve.Evaluate(time);

        // Kept relative to the parent, since the window may have been resized meanwhile.
        var start = animatedObject.Parent?.TransformPoint(Initial.LocalPosition) ?? Initial.LocalPosition;
        animatedObject.SizeDelta = Vector2.Lerp(Initial.SizeDelta, morphInto.SizeDelta, share);
        animatedObject.Position = Vector3.Lerp(start, morphInto.WorldRect.Center.WithZ(morphInto.Position.Z), share);
    }

    protected override void Complete()
    {
        Reanchor(Initial.AnchorMin, Initial.AnchorMax);
        base.Complete();
    }

    void Reanchor(Vector2 min, Vector2 max)
    {
        // The world position is read before and written after the anchor change, so that the swap
        // does not shift the rectangle.
        var position = animatedObject.Position;
        (animatedObject.AnchorMin, animatedObject.AnchorMax) = (min, max);
        animatedObject.Position = position;
    }

    sealed record Origin(Vector2 AnchorMin, Vector2 AnchorMax, Vector3 LocalPosition, Vector2 SizeDelta);
}
