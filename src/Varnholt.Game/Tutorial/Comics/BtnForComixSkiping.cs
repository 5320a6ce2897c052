namespace Varnholt.Game.Tutorial.Comics;

/// <summary>Covers a comic page: the first press hurries it to its end, and the next one leaves it.</summary>
public sealed class BtnForComixSkiping : Component, IPointerUpHandler
{
    public const string SpeedParameter = "speed";
    public const float NormalSpeed = 10;

    const float HurriedSpeed = 1000;
    const float EarliestSkip = 3;

    /// <summary>Negative until the first comic has been up for a second.</summary>
    static float _stratTime = -1;

    int _pressCount;

    public Signal OnSecondClick { get; } = new();

    Animator? Comic => Node.Parent?.GetInChildren<Animator>();

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_stratTime < 0 || Clock.RealTime < _stratTime + 0.5f) return;
        _pressCount += Comic?.CurrentState().NormalizedTime >= 1 ? 2 : 1;
        if (_pressCount <= 1) Comic?.SetFloat(SpeedParameter, HurriedSpeed);
        else if (Clock.RealTime > EarliestSkip) OnSecondClick.Raise();
    }

    protected override void WhenEnabled()
    {
        _pressCount = 0;
        CallAfter(1, InitStart);
    }

    protected override void WhenStarted() => Comic?.SetFloat(SpeedParameter, NormalSpeed);

    protected override void WhenDisabled() => InitStart();

    static void InitStart() => _stratTime = 1;
}
