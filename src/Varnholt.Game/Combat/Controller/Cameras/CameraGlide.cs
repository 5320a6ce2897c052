namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose: the wall switcher's, which places the camera at once where it pulls in, so that it only
/// ever eases out. A wall that still lies between the fighter's shoulders and the lens, as the corner of a gate or a step that the
/// switcher's ray from his feet passes by, pulls the lens in short of it at once, or it would show the wall's far side and nothing of the
/// fight. It comes no nearer his shoulders than keeps it out of his head and back: with his back to a wall it stays in the wall, whose
/// faces turn away from it and leave the fight in view.
/// </summary>
public sealed class CameraGlide : Component
{
    const float Sharpness = 3.5f;

    /// <summary>
    /// Metres that the lens keeps from a wall: as far as the garlands and ledges on the arenas' walls stand out from them, which have no
    /// colliders of their own.
    /// </summary>
    const float Clearance = 0.5f;

    /// <summary>
    /// The metres from the fighter's shoulders within which the lens would be in his helmet or cape, and which keep it clear of the
    /// garlands on a wall at his back.
    /// </summary>
    const float Nearest = 0.8f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the lens must be clear.</summary>
    public Node origin = null!;

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, anchor.LocalPosition, share);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, anchor.LocalRotation, share);

        var from = origin.DrawnPosition;
        var reach = Node.DrawnPosition - from;
        if (reach.Length() > Nearest && PhysicsWorld.SphereCast(from, Clearance, reach, out var wall, reach.Length(), Scenery.Mask))
            Node.Position -= reach.Normalized * (reach.Length() - MathF.Max(wall.Distance, Nearest));
    }
}
