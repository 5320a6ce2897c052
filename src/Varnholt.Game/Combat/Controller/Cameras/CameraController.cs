namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>A plain camera that glides, at its own height, to a fixed offset from a node.</summary>
public sealed class CameraController : Component
{
    public Node player = null!;
    public float offsetX = -5f;
    public float offsetZ;

    /// <summary>The distance at which the glide reaches <see cref="playerVelocity"/>.</summary>
    public float maximumDistance = 2f;

    public float playerVelocity = 10f;

    protected override void EachFrame()
    {
        var movement = (player.Position + new Vector3(offsetX, 0f, offsetZ) - Node.Position).Flat / maximumDistance;
        Node.Position += movement * (playerVelocity * Clock.Delta);
    }
}
