/*
 * Rewrites the label every 0.3 seconds from a newly fetched remaining time, so no count is kept
 * here.
 */
namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Counts down to the server's midnight.</summary>
public sealed class TimeToNextDay : Component
{
    public Label timerText = null!;

    protected override void WhenStarted() =>
        CallEvery(0, 0.3f, () => timerText.Text = PlayerDataManager.ConvertToTwoHighestTimeValuesString(PlayerDataManager.GetSecondsToNextDay()));
}
