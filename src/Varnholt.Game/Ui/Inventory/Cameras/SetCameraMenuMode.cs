namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>Sends the menu's camera home when its window starts.</summary>
public sealed class SetCameraMenuMode : Component
{
    protected override void WhenStarted() => ArmoryMenuCameraController.Instance.OnStartCamera();
}
