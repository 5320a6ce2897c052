/*
 * Checks once, at start, whether the player is waiting for the next day, and shows or hides the
 * title and background to match. While waiting, it rewrites the remaining time every 0.1 seconds.
 */
namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Counts down to tomorrow's gifts once all of today's are taken.</summary>
public sealed class TimeLeftGiftUiController : Component
{
    public Label textTitle = null!;
    public Image imageBack = null!;
    public Label timerText = null!;

    protected override void WhenStarted()
    {
        var isWaiting = PlayerDataManager.IsNeedShowTimerNextDay();
        textTitle.SetShown(isWaiting);
        imageBack.SetShown(isWaiting);
        if (isWaiting) CallEvery(0, 0.1f, () => timerText.Text = PlayerDataManager.FormatSecondsToString(PlayerDataManager.TimeLeftNextDailyGiftSeconds()));
    }
}
