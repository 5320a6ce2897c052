/*
 * Separates the code that asks for a turn from the animation that performs it: Flip hands its
 * callbacks on to the IFlipAnimation that WhenCreated found on the node.
 */
namespace Varnholt.Game.Ui.Store.Reveal;

public interface IFlipHandler
{
    Node Node { get; }

    void Flip(Action? onStart, Action? onMid, Action? onComplete);
}

/// <summary>Flips a card with the <see cref="IFlipAnimation"/> on its node.</summary>
public sealed class FlipHandler : Component, IFlipHandler
{
    IFlipAnimation flipAnimation = null!;

    public void Flip(Action? onStart, Action? onMid, Action? onComplete) => flipAnimation.StartAnimation(onStart, onMid, onComplete);

    protected override void WhenCreated() => flipAnimation = Require<IFlipAnimation>();
}
