namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>Counts down to the next free quest.</summary>
public sealed class NextQuestTimer : Component
{
    public Label timerText = null!;

    protected override void WhenStarted() => CallEvery(0, 0.2f, () => timerText.Text = PlayerDataManager.IsDataLoaded
        ? PlayerDataManager.FormatSecondsToString((int)Math.Max(0, (QuestController.NextQuestTime - PlayerDataManager.ServerTime).TotalSeconds))
        : "???");
}
