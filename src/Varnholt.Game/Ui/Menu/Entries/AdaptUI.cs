/*
 * Compares the screen's width-to-height ratio with the canvas's reference ratio each frame, and
 * writes the match only when it flips between 0 and 1.
 */
namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Scales its canvas by width on screens narrower than the reference, otherwise by height.</summary>
public sealed class AdaptUI : Component
{
    public Canvas _canvasScaler = null!;

    float _referenceRatio;
    int _currentMatch = 1;

    protected override void WhenCreated()
    {
        CacheReferenceUiScaleData();
        AdaptUiScaleInternal();
    }

    protected override void EachFrame() => AdaptUiScaleInternal();

    void CacheReferenceUiScaleData() =>
        (_currentMatch, _referenceRatio) = ((int)(_canvasScaler.Match ?? 1), _canvasScaler.ReferenceSize.X / _canvasScaler.ReferenceSize.Y);

    void AdaptUiScaleInternal()
    {
        // With a 1920 by 1080 reference (1.78), a 1024 by 768 screen (1.33) gives 0; an equal
        // ratio gives 1.
        var match = App.ScreenSize.X / App.ScreenSize.Y < _referenceRatio ? 0 : 1;
        if (match != _currentMatch) _canvasScaler.Match = _currentMatch = match;
    }
}
