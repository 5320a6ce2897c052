namespace Varnholt.Game.Combat.Controller.TimeScaling;

/// <summary>Runs the clock at the slowest speed that any holder asks for, and shortens the physics step to match.</summary>
public static class TimeScaleManager
{
    public const float NormalStep = 0.03f;
    const float ShortestStep = 0.001f;

    static readonly List<TimeScaleLimit> _limits = [];

    public static void Add(TimeScaleLimit limit)
    {
        _limits.Add(limit);
        limit.OnValueChanged += Recompute;
        Recompute();
    }

    public static void Remove(TimeScaleLimit? limit)
    {
        if (limit is not null && _limits.Remove(limit))
            limit.OnValueChanged -= Recompute;
        Recompute();
    }

    static void Recompute()
    {
        var scale = 1f;
        foreach (var limit in _limits)
            scale = MathF.Min(scale, limit.MaxTimeScale);
        Clock.Scale = scale;
        Clock.StepLength = Math.Clamp(NormalStep * scale, ShortestStep, NormalStep);
    }
}
