/*
 * Switches an event's entry between an open button with a countdown and a lock that answers clicks
 * with a message. Init leaves it locked; to show the countdown, call SetLocked(false) before
 * SetTimerActive(true), which has no effect on a locked entry.
 */
using Varnholt.Game.Battle.Modes;

namespace Varnholt.Game.Battle.Tournaments;

/// <summary>One event's entry, with its lock, countdown and a badge until the first event was opened.</summary>
public sealed class EventButton : Component
{
    const float DELAY_BETWEEN_LOCK_MESSAGES = 2;

    public Button button = null!;
    public Button lockButton = null!;
    public BattleModesButtonTimer timer = null!;
    public Node notificationGO = null!;

    /// <summary>
    /// So far in the past that the very first click gets through.
    /// </summary>
    float _lastTimeLockClicked = float.MinValue;
    bool _isLocked;

    public string MessageLockedStr { get; set; } = "";

    public void Init(Action onClick)
    {
        button.Rewire(onClick);
        SetLocked(true);
    }

    public void SetLocked(bool locked)
    {
        _isLocked = locked;
        notificationGO.SetActive(!locked && !Preferences.HasKey(UINotificationHelper.RarityTourneysSeenKey));
        lockButton.Node.SetActive(locked);
    }

    public void SetTimerActive(bool active) => timer.SetActive(active && !_isLocked);

    public void UpdateTimer(TimeSpan value) => timer.SetValue(value);

    protected override void WhenCreated() => lockButton.Clicked.Add(ClickLockButton);

    void ClickLockButton()
    {
        // After a message at second 10, a click at 11 is ignored and one at 12 is answered.
        // Ignored clicks do not prolong the wait.
        if (Clock.RealTime - _lastTimeLockClicked < DELAY_BETWEEN_LOCK_MESSAGES) return;
        _lastTimeLockClicked = Clock.RealTime;
        if (MessageLockedStr != "") MessagesManager.ShowOverlayMessageRed(MessageLockedStr);
    }
}
