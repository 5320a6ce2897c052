/*
 * Sets the camera's viewport when SafeAreaController calls it in camera mode; nothing here runs by
 * itself, so without such a call the camera keeps the viewport it had.
 */
namespace Varnholt.Game.Shell.Display;

/// <summary>Keeps a camera's viewport to the safe area.</summary>
public sealed class CameraPropertyOverrider : Component
{
    public bool isSafeAreaCamera = true;
    public bool useFullSize = true;

    public void UpdateCameraProperty()
    {
        var myCamera = Require<Camera>();
        var wanted = useFullSize ? new Rect(0, 0, 1, 1) : myCamera.Viewport;
        var safe = Device.SafeArea;
        myCamera.Viewport = isSafeAreaCamera ? new(safe.Min + wanted.Min / safe.Size, safe.Size / wanted.Size) : wanted;
    }
}
