/*
 * Adds the camera's change of yaw since the last step to the panel's X, within xMin and xMax.
 */
namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>Slides its panel sideways by one unit for each degree that the camera turns.</summary>
public sealed class PanelMoverByCamera : Component
{
    public float xMin = -1000;
    public float xMax = 1000;

    Camera? _cam;
    RectNode? _panel;
    float _camPrevAngle;

    protected override void WhenStarted()
    {
        (_cam, _panel) = (Stage.Find<Camera>(), Node as RectNode);
        if (_cam != null) _camPrevAngle = _cam.Node.EulerAngles.Y;
    }

    protected override void EachStep()
    {
        if (_cam == null || _panel == null) return;

        var (yaw, position) = (_cam.Node.EulerAngles.Y, _panel.AnchoredPosition);
        // DeltaAngle takes the short way round, so a turn from 359 to 1 degrees moves the panel by
        // 2, not -358.
        _panel.AnchoredPosition = position with { X = Math.Clamp(position.X + Scalar.DeltaAngle(_camPrevAngle, yaw), xMin, xMax) };
        _camPrevAngle = yaw;
    }
}
