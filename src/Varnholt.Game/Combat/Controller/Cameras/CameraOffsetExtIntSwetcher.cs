namespace Varnholt.Game.Combat.Controller.Cameras;

/// <summary>
/// Pulls the camera in at once when a wall comes between the fighter and the camera, to the interior pose or, with the wall nearer still,
/// to the face view, and lets it out at most once a second.
/// </summary>
public sealed class CameraOffsetExtIntSwetcher : Component
{
    public Node transForExterior = null!;
    public Node transForInterior = null!;
    public Node transForFaceView = null!;

    FollowCameraRig? _autoCam;
    Node? _currentTransform;
    float _nextOffsetChangeTime;
    float _exteriorMinDist = 4f;
    float _interiorMinDist = 2f;

    protected override void WhenStarted()
    {
        _exteriorMinDist = DistanceOf(transForExterior);
        _interiorMinDist = DistanceOf(transForInterior);
        _autoCam = Node.Root.GetInChildren<FollowCameraRig>();
    }

    protected override void EachStep()
    {
        if (_autoCam == null || _autoCam.Target == null || Camera.Main is not { Node: var camera })
            return;

        var from = _autoCam.Target.Position;
        var direction = Node.LocalPosition.LengthSquared() < 0.5f ? -camera.Forward : camera.Position - from;
        if (!Scenery.Raycast(from, direction, _exteriorMinDist, out var wall))
            SwitchTo(transForExterior, camera);
        else
            SwitchTo(wall.Distance > _interiorMinDist ? transForInterior : transForFaceView, camera);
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
