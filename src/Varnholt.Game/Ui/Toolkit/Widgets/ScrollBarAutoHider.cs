namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Shows its scroll bar at each scroll and fades it out over the next second.</summary>
public sealed class ScrollBarAutoHider : Component
{
    List<Image> _images = [];
    float _currentLerp;

    protected override void WhenStarted()
    {
        _images = GetAllInChildren<Image>();
        EachFrame();
        // The first layout moves the bar too.
        CallAfter(0.5f, () => Require<ScrollBar>().Changed.Add(_ => _currentLerp = 1));
    }

    protected override void EachFrame()
    {
        if (_currentLerp < 0) return;

        _currentLerp -= Clock.Delta;
        foreach (var image in _images) image.Color = Color.White.WithAlpha(Scalar.Clamp01(_currentLerp));
    }
}
