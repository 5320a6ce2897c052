namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose: the wall switcher's, which places the camera at once where it pulls in, so that it only
/// ever eases out. The switcher judges a wall by a ray from the fighter's feet, which passes under the lintel of a gate, a banner or a
/// ledge and stops short of the lens; where that leaves the lens behind a wall whose face is turned to it, it would show that face and
/// nothing of the fight, and the lens is pulled in at once to the fighter's side of the wall. Anywhere else it keeps the switcher's pose.
/// A lens inside a wall sees none of its faces and is left there, as with the fighter's back to a wall.
/// </summary>
public sealed class CameraGlide : Component
{
    const float Sharpness = 3.5f;

    /// <summary>
    /// Metres that a pulled-in lens keeps from the wall: as far as the garlands and ledges on the arenas' walls stand out from them, which
    /// have no colliders of their own.
    /// </summary>
    const float Clearance = 0.5f;

    /// <summary>The metres from the fighter's shoulders within which the lens would be in his helmet or cape.</summary>
    const float Nearest = 0.8f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the lens must be clear.</summary>
    public Node origin = null!;

    /// <summary>Whether a lens behind a wall is pulled in; the gallery turns it off to show what the switcher alone would.</summary>
    public bool pullsInFromBehindWalls = true;

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, anchor.LocalPosition, share);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, anchor.LocalRotation, share);
        if (pullsInFromBehindWalls)
            PullInFromBehindAWall();
    }

    void PullInFromBehindAWall()
    {
        var (from, lens) = (origin.DrawnPosition, Node.DrawnPosition);
        var reach = lens - from;
        if (!Scenery.IsBetween(lens, from) || !Scenery.Raycast(from, reach, reach.Length(), out var wall))
            return;

        var kept = MathF.Max(wall.Distance - Clearance, Nearest);
        if (kept < reach.Length())
            Node.Position -= reach.Normalized * (reach.Length() - kept);
    }
}
