/*
 * Open creates one shared canvas unless it exists and Close destroys it; each frame adds to a
 * count and a time, shown and reset every half second.
 */
namespace Varnholt.Game.Debug.Tweaks;

/// <summary>Shows the frame rate, averaged over half a second.</summary>
public sealed class FPSCanvas : Component
{
    public const string CanvasName = "FPSCanvas";

    const float SampleSeconds = 0.5f;

    static FPSCanvas? _currentCanvas;

    public Label text = null!;

    int _frames;
    float _seconds;

    public static void Open()
    {
        if (_currentCanvas == null) _currentCanvas = Stage.Instantiate(Resources.Require<FPSCanvas>(CanvasName));
    }

    public static void Close()
    {
        if (_currentCanvas != null) _currentCanvas.Node.Destroy();
        _currentCanvas = null;
    }

    protected override void EachFrame()
    {
        _frames++;
        _seconds += Clock.RealDelta;
        if (_seconds < SampleSeconds) return;

        // Divides by the time measured, not by 0.5: 31 frames in 0.52 seconds show 60.
        text.Text = $"{_frames / _seconds:0} FPS";
        (_frames, _seconds) = (0, 0);
    }
}
