/*
 * Writes the remaining time once at start, so the label is right before the first repeat, then
 * refreshes it through CallEvery.
 */
namespace Varnholt.Game.Battle.Archers;

/// <summary>The time until the next archer fight.</summary>
public sealed class TimerAvailableFight : Component
{
    public Label textTimer = null!;

    protected override void WhenStarted()
    {
        ShowTimeText();
        CallEvery(0.1f, 0.3f, ShowTimeText);
    }

    void ShowTimeText() => textTimer.Text = PlayerDataManager.FormatSecondsToString(PlayerDataManager.GetTimeToAvailableDailyEvent());
}
