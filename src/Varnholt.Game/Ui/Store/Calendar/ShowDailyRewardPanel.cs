namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>
/// Opens the calendar in the menu while a day's reward is due. It asks once a second until the fighter has been chosen and the menu lets a
/// window open, and then no more on this visit.
/// </summary>
public sealed class ShowDailyRewardPanel : Component
{
    public Node dailyRewardPanel = null!;

    public void Show()
    {
        if (!PlayerDataManager.GetCurrentAccount().IsShowSelectedCharacter || MainMenuManager.IsBlockShowWindow) return;

        if (PlayerDataManager.IsNeedShowDailyReward()) MainMenuManager.Inst.ShowWindow(dailyRewardPanel);
        CancelCalls();
    }

    protected override void WhenStarted() => CallEvery(1, 1, Show);
}
