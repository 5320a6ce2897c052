/*
 * Refits the overriders at the moments chosen in UpdateTimming: each lifecycle hook passes its own
 * flag to UpdateAt, which returns unless that flag is set and otherwise picks canvases or cameras
 * by ControlType.
 */
namespace Varnholt.Game.Shell.Display;

public enum SafeAreaMethodType { CanvasBased, CameraBased }

/// <summary>
/// The values are bits and may be combined: 2 + 16 = 18 refits on creation and again in each frame.
/// </summary>
[Flags]
public enum AreaUpdateTiming { OnReciveMessage = 1, WhenCreated = 2, WhenEnabled = 4, AtStart = 8, EveryFrame = 16, EveryPhysicsStep = 32 }

/// <summary>Fits the canvases below it, or the scene's cameras, into the screen's safe area.</summary>
public sealed class SafeAreaController : Component
{
    public SafeAreaMethodType ControlType;
    public AreaUpdateTiming UpdateTimming = AreaUpdateTiming.WhenCreated;

    Canvas? _mainCanvas;

    protected override void WhenCreated()
    {
        _mainCanvas = Get<Canvas>();
        if (UpdateTimming.HasFlag(AreaUpdateTiming.OnReciveMessage)) CanvasPropertyOverrider.PropertyOverriderAppeared += UpdateCanvases;
        UpdateAt(AreaUpdateTiming.WhenCreated);
    }

    protected override void WhenEnabled() => UpdateAt(AreaUpdateTiming.WhenEnabled);

    protected override void WhenStarted() => UpdateAt(AreaUpdateTiming.AtStart);

    protected override void EachFrame() => UpdateAt(AreaUpdateTiming.EveryFrame);

    protected override void EachStep() => UpdateAt(AreaUpdateTiming.EveryPhysicsStep);

    /// <summary>
    /// The event is static and would go on calling a destroyed controller. Removing a handler that
    /// was never added does nothing, so no flag check is needed.
    /// </summary>
    protected override void WhenDestroyed() => CanvasPropertyOverrider.PropertyOverriderAppeared -= UpdateCanvases;

    void UpdateAt(AreaUpdateTiming moment)
    {
        if (!UpdateTimming.HasFlag(moment)) return;

        if (ControlType == SafeAreaMethodType.CanvasBased) UpdateCanvases();
        else Stage.FindAll<CameraPropertyOverrider>().ForEach(camera => camera.UpdateCameraProperty());
    }

    void UpdateCanvases() => GetAllInChildren<CanvasPropertyOverrider>().ForEach(canvas => canvas.UpdateCanvasProperty((_mainCanvas ??= Require<Canvas>()).SortOrder));
}
