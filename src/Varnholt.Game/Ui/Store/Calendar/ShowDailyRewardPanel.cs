namespace Varnholt.Game.Ui.Store.Calendar;

/// <summary>Greets a player who returns on a later day with the calendar, if a reward is due; once in a run of the game.</summary>
public sealed class ShowDailyRewardPanel : OrderedManager
{
    public Node dailyRewardPanel = null!;

    static bool s_hasShown;

    static bool IsAtRoot => MainMenuManager.GetWindowType(MainMenuManager.Inst.ActiveWindow) == UiManageablePanelType.MainMenu;

    static bool IsReturning => PlayerDataManager.GetCurrentAccount().EndTutorialTime < PlayerDataManager.ServerTime.Date;

    public override CheckResultStatus Check()
    {
        if (s_hasShown || !IsReturning || !PlayerDataManager.IsNeedShowDailyReward()) return SetStatus(CheckResultStatus.Complete);
        if (!IsAtRoot || MessagesManager.IsActiveDialog) return SetStatus(CheckResultStatus.None);

        Show();
        return SetStatus(CheckResultStatus.Pending);
    }

    public void Show()
    {
        s_hasShown = true;
        MainMenuManager.Inst.ShowWindow(dailyRewardPanel);
    }

    protected override void EachFrame()
    {
        if (Status == CheckResultStatus.Pending && IsAtRoot) SetStatus(CheckResultStatus.Complete);
    }
}
