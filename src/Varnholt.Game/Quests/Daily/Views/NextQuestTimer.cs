namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>Counts down to the next free quest.</summary>
public sealed class NextQuestTimer : Component
{
    /// <summary>Chinese counts in longer words, which the timer's place holds only at this size.</summary>
    const int ChineseFontSize = 15;

    public Label timerText = null!;

    protected override void EachFrame()
    {
        if (!PlayerDataManager.IsDataLoaded)
        {
            timerText.Text = "???";
            return;
        }
        timerText.Text = PlayerDataManager.FormatSecondsToString((int)Math.Max(0, (QuestController.NextQuestTime - PlayerDataManager.ServerTime).TotalSeconds));
        if (Languages.GetCurrentLanguage() == Language.Chinese) timerText.FontSize = ChineseFontSize;
    }
}
