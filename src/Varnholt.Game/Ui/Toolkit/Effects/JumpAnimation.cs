namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>A short hop or swell in real time, as feedback.</summary>
public abstract class JumpAnimation : Component
{
    public Node animatedRect = null!;
    public float animationTime = 0.4f;

    public void Jump() => Tween.Value(Node, 0, 1, animationTime, time => Show(time * (1 - time))).Eased(Ease.InOutCircular).InRealTime();

    /// <summary>Stops and restores the rest pose.</summary>
    public void CancelCurrentAnimation()
    {
        Tween.Cancel(Node, runCompletion: true);
        Show(0);
    }

    /// <param name="lift">0 at rest and 0.25 at the top of the jump.</param>
    protected abstract void Show(float lift);

    protected override void WhenDestroyed() => CancelCurrentAnimation();
}

/// <summary>Hops along an offset in canvas units.</summary>
public sealed class JumpPositionChangeAnimation : JumpAnimation
{
    public Vector3 offset;

    Vector3? initialPosition;

    // Kept in the parent's space, so that the rest pose survives a resize of the window.
    protected override void Show(float lift) => animatedRect.LocalPosition = (initialPosition ??= animatedRect.LocalPosition) + offset * 1.5f * lift;
}

/// <summary>Swells by up to a quarter.</summary>
public sealed class JumpSizeChangeAnimation : JumpAnimation
{
    protected override void Show(float lift) => animatedRect.LocalScale = new(1 + lift);
}
