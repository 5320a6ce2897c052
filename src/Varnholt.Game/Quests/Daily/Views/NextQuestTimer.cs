namespace Varnholt.Game.Quests.Daily.Views;

/// <summary>Counts down to the next free quest.</summary>
public sealed class NextQuestTimer : Component
{
    /// <summary>Chinese counts in longer words, which the timer's place holds only at this size.</summary>
    const int ChineseFontSize = 15;

    public Label timerText = null!;

    bool inited;

    protected override void WhenCreated() => inited = PlayerDataManager.IsDataLoaded;

    protected override void EachFrame()
    {
        if (!inited)
        {
            timerText.Text = "???";
            return;
        }
        timerText.Text = PlayerDataManager.FormatSecondsToString(SecondsLeft());
        if (Languages.GetCurrentLanguage() == Language.Chinese) timerText.FontSize = ChineseFontSize;
    }

    // The quest comes at the controller's next once-a-second step after its time, and a clock that jumps ahead (the machine waking from
    // sleep) puts that time well behind: until then the countdown stays at zero rather than showing a negative time.
    static int SecondsLeft() => Math.Max(0, (int)(QuestController.NextQuestTime - PlayerDataManager.ServerTime).TotalSeconds);
}
