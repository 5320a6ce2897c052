namespace Varnholt.Game.Battle.Arenas;

/// <summary>Fills its image as the arena's season passes.</summary>
public sealed class ArenaSliderLeftTime : Component
{
    protected override void EachFrame()
    {
        if (PlayerDataManager.IsArenaAvailable())
            Node.Require<Image>().FillAmount = 1 - (float)(PlayerDataManager.AvailableArenaTimeLeft() / PlayerDataManager.AvailableArena.DurationSeconds());
    }
}

/// <summary>Counts the arena's season down; it is hidden between seasons.</summary>
public sealed class DurationArenaTimerText : Component
{
    public TimerViewPanel timerViewPanel = null!;

    protected override void WhenStarted() => Node.SetActive(PlayerDataManager.IsArenaAvailable());

    protected override void EachFrame() =>
        timerViewPanel.ShowTime((int)PlayerDataManager.AvailableArenaTimeLeft(), PlayerDataManager.AvailableArena.DurationSeconds());
}
