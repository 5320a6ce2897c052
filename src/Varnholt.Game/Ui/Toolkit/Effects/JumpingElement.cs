namespace Varnholt.Game.Ui.Toolkit.Effects;

/// <summary>Plays its jump effects, at most once a frame, and makes other elements jump along.</summary>
public sealed class JumpingElement : Component
{
    public List<JumpAnimation> jumpAnimations = [];
    public List<JumpingElement> alsoJump = [];

    long _jumpedInFrame = -1;

    public void Jump()
    {
        if (_jumpedInFrame == Clock.Frame) return;

        _jumpedInFrame = Clock.Frame;
        jumpAnimations.ForEach(animation => animation.CancelCurrentAnimation());
        jumpAnimations.ForEach(animation => animation.Jump());
        alsoJump.ForEach(element => element.Jump());
    }
}
