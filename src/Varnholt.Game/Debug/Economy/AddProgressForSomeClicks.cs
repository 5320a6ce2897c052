using Varnholt.Game.Battle.Campaign;

namespace Varnholt.Game.Debug.Economy;

/// <summary>A hidden gesture that advances the story by a fight: ten presses in a row, the last one held.</summary>
public sealed class AddProgressForSomeClicks : Component, IPointerDownHandler, IPointerUpHandler
{
    const int Presses = 10;

    public float _clicksResetTime = 1.5f;
    public float _timeLastPushing = 1;

    int _clicksCounter;
    float _clickPushingCompliteTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        _clicksCounter++;
        _clickPushingCompliteTime = Clock.Time + _timeLastPushing;
        CancelCall(StartOver);
        CallAfter(_clicksResetTime, StartOver);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_clicksCounter == Presses) StartOver();
    }

    protected override void EachFrame()
    {
        if (_clicksCounter != Presses || Clock.Time <= _clickPushingCompliteTime) return;

        StartOver();
        TournamentAdapterStatic.IncreaseGameProgress(1);

        // The widgets below read the story's progress when they are enabled.
        Node.SetActive(false);
        Node.SetActive(true);
    }

    void StartOver() => _clicksCounter = 0;
}

/// <summary>Has no behaviour.</summary>
public sealed class AddGoldForSomeClicks : Component;
