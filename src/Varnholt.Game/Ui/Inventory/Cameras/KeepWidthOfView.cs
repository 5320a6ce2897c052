namespace Varnholt.Game.Ui.Inventory.Cameras;

/// <summary>
/// Widens the camera's view on a screen narrower than the menu is laid out for. The interface then keeps its width, and so does the
/// scene: what stands beside a panel at 16:9 stands beside it at 4:3 too, with more room above and below.
/// </summary>
public sealed class KeepWidthOfView : Component
{
    /// <summary>Degrees from the bottom of the view to its top on a screen of the reference shape or wider.</summary>
    public float fieldOfView = 34;

    public float referenceAspect = 16f / 9;

    static float FieldOfViewFor(float fieldOfView, float referenceAspect, float aspect)
    {
        var widening = MathF.Max(referenceAspect / aspect, 1);
        return 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * widening));
    }

    protected override void WhenEnabled() => Fit();

    protected override void EachFrame() => Fit();

    void Fit()
    {
        var camera = Require<Camera>();
        camera.FieldOfView = FieldOfViewFor(fieldOfView, referenceAspect, camera.Aspect);
    }
}
