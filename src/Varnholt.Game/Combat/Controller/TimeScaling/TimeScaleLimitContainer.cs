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
            if (_currentLimit is null)
                return;

            // The new value goes in as a limit of its own, at the end of the manager's list.
            TimeScaleManager.Remove(_currentLimit);
            Hold();
        }
    }

    protected override void WhenEnabled() => Hold();

    protected override void WhenDisabled()
    {
        TimeScaleManager.Remove(_currentLimit);
        _currentLimit = null;
    }

    void Hold() => TimeScaleManager.Add(_currentLimit = new TimeScaleLimit(_maxTimeScale));
}
