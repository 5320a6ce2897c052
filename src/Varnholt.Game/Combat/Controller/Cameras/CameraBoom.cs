namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>Eases the camera towards a sibling's pose, and holds it on the fighter's side of any wall.</summary>
public sealed class CameraBoom : Component
{
    const float Sharpness = 3.5f;
    const float Clearance = 0.25f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the camera must be clear.</summary>
    public Node origin = null!;

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, anchor.LocalPosition, share);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, anchor.LocalRotation, share);

        var from = origin.DrawnPosition;
        var reach = Node.DrawnPosition - from;
        if (PhysicsWorld.SphereCast(from, Clearance, reach, out var wall, reach.Length(), Scenery.Mask))
            Node.Position -= reach.Normalized * (reach.Length() - wall.Distance);
    }
}
