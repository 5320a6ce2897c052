namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Turns its node steadily about an axis of its own.</summary>
public sealed class RotateItem : Component
{
    public Vector3 rotationNormal;
    public float speed;
    public bool rotateOnPause;

    protected override void EachFrame() =>
        Node.LocalRotation *= Quaternion.Euler(rotationNormal * speed * (rotateOnPause ? Clock.RealDelta : Clock.Delta));
}
