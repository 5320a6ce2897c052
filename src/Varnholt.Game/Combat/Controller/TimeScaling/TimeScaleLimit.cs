namespace Varnholt.Game.Combat.Controller.TimeScaling;

/// <summary>One holder's cap on the speed of the game clock; it counts once it is added to the <see cref="TimeScaleManager"/>.</summary>
public sealed class TimeScaleLimit(float maxTimeScale)
{
    public event Action? OnValueChanged;

    public float MaxTimeScale
    {
        get;
        set
        {
            field = value;
            OnValueChanged?.Invoke();
        }
    } = maxTimeScale;
}
