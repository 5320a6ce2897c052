namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose: the wall switcher's, which places the camera at once where it pulls in, so that it only
/// ever eases out. The switcher judges a wall by a ray from the fighter's feet, which passes under the lintel of a gate or a ledge and
/// stops short of the lens, so the lens can be left behind a wall, inside one, or behind the garlands and banners that hang before its
/// face; there it can show stone, leaves or cloth and nothing of the fight. Where a face that is drawn and turned to the lens stands on
/// the way from the fighter's shoulders to the lens, it is pulled in at once to the fighter's side of that face and of the scenery's
/// sheets on the way. A sheet hides nothing by itself: one that stands before what it stands for, as the night arena's shrine's does,
/// leaves the lens where the switcher puts it, and so does a wall that the lens is in and sees none of the faces of, or one beside the
/// lens or before it.
/// </summary>
public sealed class CameraGlide : Component
{
    const float Sharpness = 3.5f;

    /// <summary>
    /// Metres that a pulled-in lens keeps before the sheet that it was behind, so that what the sheet stands for does not fill the frame.
    /// </summary>
    const float Clearance = 0.5f;

    /// <summary>The metres from the fighter's shoulders within which the lens would be in his helmet or cape.</summary>
    const float Nearest = 0.8f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the lens must be clear.</summary>
    public Node origin = null!;

    /// <summary>Whether a lens at a wall is pulled in; the gallery turns it off to show what the switcher alone would.</summary>
    public bool pullsInFromBehindWalls = true;

    /// <summary>
    /// What is drawn of the arena, and can hide the fighter: all that stands still at start, and what the gallery or a test builds into
    /// the arena after that.
    /// </summary>
    public List<MeshRenderer> drawnScenery = [];

    protected override void WhenStarted() => drawnScenery.AddRange(Stage.FindAll<MeshRenderer>().Where(drawn => drawn.IsStatic));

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
        var length = reach.Length();
        if (!IsNearTheWay(from, reach, length) || NearestHidingFace(lens, from) is not { } face)
            return;

        var wall = Scenery.Raycast(from, reach, length, out var hit) ? MathF.Min(hit.Distance, face) : face;
        var kept = MathF.Max(wall - Clearance, Nearest);
        if (kept < length)
            Node.Position -= reach.Normalized * (length - kept);
    }

    /// <summary>
    /// Whether any of the scenery comes within the clearance of the way, the one that the way starts in too: the ray alone misses what
    /// it starts in, as the rig's shoulders can be in a pillar's collider, and what is drawn out past its collider, as a pillar's capital
    /// or the shrine's ledge, which the way can pass under or beside.
    /// </summary>
    static bool IsNearTheWay(Vector3 from, Vector3 reach, float length) =>
        PhysicsWorld.SphereCastAll(from, Clearance, reach, length, Scenery.Mask).Length > 0;

    /// <summary>
    /// The metres from the fighter to the nearest drawn face that the lens sees on its way to him, if any; faces seen from behind are not
    /// drawn.
    /// </summary>
    float? NearestHidingFace(Vector3 lens, Vector3 fighter) =>
        (1f - drawnScenery.Max(drawn => drawn.LastCrossing(lens, fighter))) * Vector3.Distance(lens, fighter);
}
