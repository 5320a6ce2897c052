namespace Varnholt.Game.Tutorial.Comics;

/// <summary>Takes its node away after half a second, until when that keeps the pointer from what it covers.</summary>
public sealed class CanvasBlocker : Component
{
    protected override void WhenCreated() => CallAfter(0.5f, () => Node.Destroy());
}
