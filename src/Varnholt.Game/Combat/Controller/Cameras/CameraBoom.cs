namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Eases the camera towards a sibling's pose and holds it on the fighter's side of any wall. Against a wall it swings round the fighter to
/// where there is room, as along the wall, and lifts over a fighter that is cornered all the same.
/// </summary>
public sealed class CameraBoom : Component
{
    const float Sharpness = 3.5f;
    const float Clearance = 0.25f;

    /// <summary>Between these lengths of the boom the camera climbs, or it would end up in the fighter's neck.</summary>
    const float Roomy = 1.7f, Cornered = 0.5f;
    const float CorneredLift = 1f, CorneredPitch = 35f, CorneredWidening = 18f;

    /// <summary>The turns round the fighter tried in a cramped spot, the shoulder's side first, and how much more room a new one must give.</summary>
    static readonly float[] Swings = [0f, -40f, 40f, -75f, 75f];
    const float SwingMargin = 0.5f;

    /// <summary>The share of a swing that the camera turns back towards where it looked, so that an opponent in front stays in view.</summary>
    const float LookBack = 0.2f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the camera must be clear.</summary>
    public Node origin = null!;

    Vector3 _position;
    Quaternion _rotation;
    float _length;
    float _fieldOfView;
    float _swing, _wantedSwing;

    protected override void WhenStarted() =>
        (_position, _rotation, _length, _fieldOfView) = (Node.LocalPosition, Node.LocalRotation, Node.LocalPosition.Length(), Require<Camera>().FieldOfView);

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = _position = Vector3.Lerp(_position, anchor.LocalPosition, share);
        Node.LocalRotation = _rotation = Quaternion.Slerp(_rotation, anchor.LocalRotation, share);

        var from = origin.DrawnPosition;
        var reach = Node.DrawnPosition - from;
        _wantedSwing = WantedSwing(from, reach);
        _swing = Scalar.Lerp(_swing, _wantedSwing, share);
        reach = Quaternion.AngleAxis(_swing, Vector3.Up) * reach;

        var room = Room(from, reach);
        _length = MathF.Min(room, Scalar.Lerp(_length, room, share));
        var squeeze = Scalar.SmoothStep(Roomy, Cornered, _length);

        // The rig turns in physics steps and is drawn between them, so the shift is taken into its drawn frame.
        var shift = from + reach.Normalized * _length + Vector3.Up * (CorneredLift * squeeze) - Node.DrawnPosition;
        Matrix4x4.Invert(Node.Parent!.DrawnMatrix, out var intoRig);
        Node.LocalPosition += Vector3.TransformNormal(shift, intoRig);
        Node.Rotation = Quaternion.AngleAxis(_swing * (1f - LookBack), Vector3.Up) * Node.Rotation;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Euler(CorneredPitch, Node.EulerAngles.Y, 0f), squeeze);
        Require<Camera>().FieldOfView = _fieldOfView + CorneredWidening * squeeze;
    }

    /// <summary>None while there is room behind; in a cramped spot, the swing that leaves clearly the most room, kept until another does.</summary>
    float WantedSwing(Vector3 from, Vector3 reach)
    {
        if (Room(from, reach) >= Roomy)
            return 0f;

        var (best, most) = (_wantedSwing, Room(from, Quaternion.AngleAxis(_wantedSwing, Vector3.Up) * reach));
        foreach (var swing in Swings)
            if (Room(from, Quaternion.AngleAxis(swing, Vector3.Up) * reach) is var room && room > most + SwingMargin)
                (best, most) = (swing, room);
        return best;
    }

    // A sphere misses a wall that it already touches, as it does when the fighter lies against one; the ray finds that too.
    static float Room(Vector3 from, Vector3 reach)
    {
        var room = PhysicsWorld.SphereCast(from, Clearance, reach, out var wall, reach.Length(), Scenery.Mask) ? wall.Distance : reach.Length();
        return Scenery.Raycast(from, reach, room + Clearance, out wall) ? MathF.Max(wall.Distance - Clearance, 0f) : room;
    }
}
