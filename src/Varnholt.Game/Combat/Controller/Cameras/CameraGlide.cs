namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose: the wall switcher's, which places the camera at once where it pulls in, so that it only
/// ever eases out. The switcher judges a wall by a ray from the fighter's feet, which passes under the lintel of a gate or a ledge and
/// stops short of the lens, so the lens can be left behind a wall, inside one, or among the garlands and ledges before its face; there
/// it shows stone or leaves and nothing of the fight. Wherever the way from the fighter to the lens meets a wall, or meets one just
/// beyond the lens, the lens is pulled in at once to the fighter's side of the wall and of what stands out from it. A wall beside that
/// way leaves the switcher's pose alone.
/// </summary>
public sealed class CameraGlide : Component
{
    const float Sharpness = 3.5f;

    /// <summary>
    /// Metres that the lens keeps from a wall on its way to the fighter: as far as the garlands, wreaths and ledges on the arenas' walls
    /// stand out from them, which have no colliders of their own.
    /// </summary>
    const float Clearance = 0.5f;

    /// <summary>The metres from the fighter's shoulders within which the lens would be in his helmet or cape.</summary>
    const float Nearest = 0.8f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the lens must be clear.</summary>
    public Node origin = null!;

    /// <summary>Whether a lens at a wall is pulled in; the gallery turns it off to show what the switcher alone would.</summary>
    public bool pullsInFromBehindWalls = true;

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, anchor.LocalPosition, share);
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, anchor.LocalRotation, share);
        if (pullsInFromBehindWalls)
            PullInShortOfAWall();
    }

    void PullInShortOfAWall()
    {
        var (from, lens) = (origin.DrawnPosition, Node.DrawnPosition);
        var reach = lens - from;
        if (!Scenery.Raycast(from, reach, reach.Length() + Clearance, out var wall))
            return;

        var kept = MathF.Max(wall.Distance - Clearance, Nearest);
        if (kept < reach.Length())
            Node.Position -= reach.Normalized * (reach.Length() - kept);
    }
}
