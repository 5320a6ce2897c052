/*
 * Counts down the first booster of boosterType. Pick caches it at the start and at each
 * OnBoostersUpdated, and Show works out the rest against the server's time every 0.3 s.
 */
namespace Varnholt.Game.Ui.Menu.Widgets;

/// <summary>The time that a booster still runs; its label hides when there is none.</summary>
public sealed class BoosterTimeLeft : Component
{
    public Label text = null!;
    public BoosterType boosterType;

    BoosterProperty? boosterProperty;

    protected override void WhenStarted()
    {
        Pick();
        PlayerDataManager.OnBoostersUpdated += Pick;
        CallEvery(0, 0.3f, Show);
    }

    protected override void WhenDestroyed() => PlayerDataManager.OnBoostersUpdated -= Pick;

    void Pick() => boosterProperty = PlayerDataManager.GetBoosterProperties(boosterType).FirstOrDefault();

    void Show()
    {
        // Start plus duration minus now: 60 s begun 50 s ago leave 10. The cast drops the
        // fraction, so 0.9 s gives 0 and hides the label.
        var seconds = boosterProperty is { } booster
            ? (int)(booster.StartDateTime.AddSeconds(booster.CustomDurationSeconds) - PlayerDataManager.ServerTime).TotalSeconds
            : 0;
        text.Node.SetActive(seconds > 0);
        if (seconds > 0) text.Text = PlayerDataManager.ConvertToTwoHighestTimeValuesString(seconds);
    }
}
