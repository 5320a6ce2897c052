namespace Varnholt.Game.Shell.Loading;

/// <summary>A bar made of a row of lamps. The first image gives the lit sprite and the last the dark one.</summary>
public sealed class ProgressBar : Component
{
    List<Image> _images = [];
    Sprite? _spriteOn;
    Sprite? _spriteOff;
    int _currentProgress = -1;
    int _marqueePosition = 100;

    /// <summary>Whether a run of lamps travels along the row in place of the progress.</summary>
    public bool Marquee { get; set; }

    public float Progress { get; set; }

    protected override void WhenStarted()
    {
        _images = GetAllInChildren<Image>();
        (_spriteOn, _spriteOff) = (_images[0].Sprite, _images[^1].Sprite);
        Light(_ => false);
        CallEvery(0, 0.1f, TickMarquee);
    }

    protected override void EachFrame()
    {
        var count = Scalar.Clamp((int)(Progress * _images.Count), 0, _images.Count - 1);
        if (!Marquee && count != _currentProgress && (count == 0 || count > _currentProgress)) LightFirst(count);
    }

    void LightFirst(int count)
    {
        _currentProgress = count;
        Light(index => index < count);
    }

    void TickMarquee()
    {
        if (!Marquee) return;

        _marqueePosition++;
        Light(index => (index - _marqueePosition) % _images.Count + _images.Count < 5);
    }

    void Light(Func<int, bool> isLit)
    {
        foreach (var (index, image) in _images.Index()) image.Sprite = isLit(index) ? _spriteOn : _spriteOff;
    }
}
