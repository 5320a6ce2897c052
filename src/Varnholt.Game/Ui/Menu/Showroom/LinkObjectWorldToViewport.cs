/*
 * Projects a scene point through the main camera each frame and moves the widget to the matching
 * spot on its root canvas.
 */
namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Keeps a widget over a point of the 3D scene.</summary>
public sealed class LinkObjectWorldToViewport : Component
{
    public Node? objectWorldSpace;
    public Vector3 offsetPoint;
    public RectNode uiObject = null!;

    Camera? mainCamera;

    protected override void WhenStarted()
    {
        mainCamera = Camera.Main;
        // Places the widget at once instead of waiting for the next frame.
        EachFrame();
    }

    protected override void EachFrame()
    {
        if (mainCamera == null) return;

        // Without an object, the offset itself is the world point.
        var seen = mainCamera.WorldToViewport(offsetPoint + (objectWorldSpace != null ? objectWorldSpace.Position : Vector3.Zero));
        var canvas = uiObject.Root.RectNode.WorldRect;
        // Viewport (0.5, 0.5) lands on the canvas centre; the widget's depth is kept.
        uiObject.Position = (canvas.Min + seen.XY * canvas.Size).WithZ(uiObject.Position.Z);
    }
}
