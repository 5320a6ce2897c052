namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Pulls the camera in at once when a wall comes between the fighter and where the camera is headed, and lets it out at most once a
/// second. Judged from where the camera is, the pull-in would move it off the wall and let it out again, over and over; judged from
/// the fighter's feet, a step behind him would pull it into his back.
/// </summary>
public sealed class CameraOffsetExtIntSwetcher : Component
{
    public Node transForExterior = null!;
    public Node transForInterior = null!;
    public Node transForFaceView = null!;

    FollowCameraRig? _autoCam;
    Node? _currentTransform;
    float _nextOffsetChangeTime;

    protected override void WhenStarted() => _autoCam = Node.Root.GetInChildren<FollowCameraRig>();

    protected override void EachStep()
    {
        if (_autoCam == null || _autoCam.Target == null || Camera.Main is not { Node: var camera })
            return;

        var (from, to) = camera.Get<CameraBoom>() is { } boom ? (boom.origin.Position, boom.WantedPosition) : (_autoCam.Target.Position, camera.Position);
        var direction = Node.LocalPosition.LengthSquared() < 0.5f ? -camera.Forward : to - from;
        if (!Scenery.Raycast(from, direction, DistanceOf(transForExterior), out var wall))
            SwitchTo(transForExterior, camera);
        else
            SwitchTo(wall.Distance > DistanceOf(transForInterior) ? transForInterior : transForFaceView, camera);
    }

    static float DistanceOf(Node marker) => marker.LocalPosition.Length();

    void SwitchTo(Node marker, Node camera)
    {
        if (marker == _currentTransform)
            return;

        if (_currentTransform == null || DistanceOf(marker) < DistanceOf(_currentTransform))
            camera.Position = marker.Position;
        else if (Clock.Time < _nextOffsetChangeTime)
            return;

        _currentTransform = marker;
        _nextOffsetChangeTime = Clock.Time + 1f;
        (Node.LocalPosition, Node.LocalRotation) = (marker.LocalPosition, marker.LocalRotation);
    }
}
