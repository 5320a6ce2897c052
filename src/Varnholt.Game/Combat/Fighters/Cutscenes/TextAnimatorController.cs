/*
 * Watches the animator's current state each frame and raises OnTextShown when its normalized time
 * passes 0.95; textShown then stops the check for good.
 */
namespace Varnholt.Game.Combat.Fighters.Cutscenes;

/// <summary>Tells, once, that a caption's animation has played.</summary>
public sealed class TextAnimatorController : Component
{
    public Animator? animator;

    bool textShown;

    /// <summary>
    /// A handler added after the event has been raised is not called.
    /// </summary>
    public event Action? OnTextShown;

    protected override void WhenCreated() => InitAnimator();

    protected override void EachFrame()
    {
        if (textShown || animator!.CurrentState().NormalizedTime <= 0.95f)
            return;
        textShown = true;
        OnTextShown?.Invoke();
    }

    void InitAnimator() => animator ??= Require<Animator>();
}
