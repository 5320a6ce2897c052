namespace Varnholt.Game.Combat.Controller.TimeScaling;

/// <summary>Slows the game for as long as its node is active.</summary>
public sealed class TimeScaleLimitContainer : Component
{
    public float _maxTimeScale;

    TimeScaleLimit? _currentLimit;

    public float MaxTimeScale
    {
        get => _maxTimeScale;
        set
        {
            _maxTimeScale = value;
            _currentLimit?.MaxTimeScale = value;
        }
    }

    protected override void WhenEnabled() => TimeScaleManager.Add(_currentLimit = new TimeScaleLimit(_maxTimeScale));

    protected override void WhenDisabled()
    {
        TimeScaleManager.Remove(_currentLimit);
        _currentLimit = null;
    }
}
