namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>Eases the camera towards a sibling's pose, holds it on the fighter's side of any wall, and lifts it over a cornered fighter.</summary>
public sealed class CameraBoom : Component
{
    const float Sharpness = 3.5f;
    const float Clearance = 0.25f;

    /// <summary>Between these lengths of the boom the camera climbs, or it would end up in the fighter's neck.</summary>
    const float Roomy = 1.7f, Cornered = 0.5f;
    const float CorneredLift = 1f, CorneredPitch = 35f, CorneredWidening = 18f;

    public Node anchor = null!;

    /// <summary>The point above the fighter from which the way to the camera must be clear.</summary>
    public Node origin = null!;

    Vector3 _position;
    Quaternion _rotation;
    float _length;
    float _fieldOfView;

    protected override void WhenStarted() =>
        (_position, _rotation, _length, _fieldOfView) = (Node.LocalPosition, Node.LocalRotation, Node.LocalPosition.Length(), Require<Camera>().FieldOfView);

    protected override void EachLateFrame()
    {
        var share = Scalar.Damping(Sharpness, Clock.RealDelta);
        Node.LocalPosition = _position = Vector3.Lerp(_position, anchor.LocalPosition, share);
        Node.LocalRotation = _rotation = Quaternion.Slerp(_rotation, anchor.LocalRotation, share);

        var from = origin.DrawnPosition;
        var reach = Node.DrawnPosition - from;
        var room = Room(from, reach);
        _length = MathF.Min(room, Scalar.Lerp(_length, room, share));
        var squeeze = Scalar.SmoothStep(Roomy, Cornered, _length);

        // The rig turns in physics steps and is drawn between them, so the shift is taken into its drawn frame.
        var shift = reach.Normalized * _length - reach + Vector3.Up * (CorneredLift * squeeze);
        Matrix4x4.Invert(Node.Parent!.DrawnMatrix, out var intoRig);
        Node.LocalPosition += Vector3.TransformNormal(shift, intoRig);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.Euler(CorneredPitch, Node.EulerAngles.Y, 0f), squeeze);
        Require<Camera>().FieldOfView = _fieldOfView + CorneredWidening * squeeze;
    }

    // A sphere misses a wall that it already touches, as it does when the fighter lies against one; the ray finds that too.
    static float Room(Vector3 from, Vector3 reach)
    {
        var room = PhysicsWorld.SphereCast(from, Clearance, reach, out var wall, reach.Length(), Scenery.Mask) ? wall.Distance : reach.Length();
        return Scenery.Raycast(from, reach, room + Clearance, out wall) ? MathF.Max(wall.Distance - Clearance, 0f) : room;
    }
}
