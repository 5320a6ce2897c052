using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>Moves a camera point so that the fighter's feet are seen at a given place of the screen, whatever its shape.</summary>
public sealed class DynamicCameraPositionController : Component
{
    public ArmoryMenuCameraController.CameraPoint cameraPoint = ArmoryMenuCameraController.CameraPoint.Archer;
    public Vector2 viewportPosition;
    public float distance;
    public Vector3 forward;
    public bool keepUpdating;

    Camera? mainCamera;

    public void UpdatePosition()
    {
        if (mainCamera == null || TPCStaticActionListner.TpcHuman is not { } fighter) return;

        // The real camera serves as the measuring tool, and is put back afterwards.
        var (eye, feet) = (mainCamera.Node, fighter.ObjTransform.Position);
        var (position, rotation) = (eye.Position, eye.Rotation);
        eye.SetPose(feet - forward.Normalized * distance, Quaternion.Look(forward));
        var seen = mainCamera.ViewportToWorld(viewportPosition.WithZ(distance));
        ArmoryMenuCameraController.Instance.SetDynamicCameraPosition(cameraPoint, eye.Position + feet - seen, forward);
        eye.SetPose(position, rotation);
    }

    protected override void WhenStarted()
    {
        mainCamera = Camera.Main;
        UpdatePosition();
    }

    protected override void EachFrame()
    {
        if (keepUpdating) UpdatePosition();
    }
}
