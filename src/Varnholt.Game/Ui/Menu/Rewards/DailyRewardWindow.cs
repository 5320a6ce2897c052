namespace Varnholt.Game.Ui.Menu.Rewards;

/// <summary>Shows a reward that its caller has granted, as a chest to open.</summary>
public sealed class DailyRewardWindow : ChestOpeningPanel, IBackHandler
{
    public Node boxPanel = null!;

    static RewardProfile? currentRewardProfile;
    static Action? currentCallback;
    static bool isNeedBack;

    /// <summary>With a follow-up the window is not stacked; without one, taking the reward goes back.</summary>
    public static void ShowReward(RewardProfile reward, Action? callBack = null)
    {
        (currentRewardProfile, currentCallback) = (reward, callBack ?? GoBack);
        MainMenuManager.Inst?.ShowWindow(UiManageablePanelType.DailyRewardPanel, ignoreStack: callBack != null);
    }

    public bool Back() => isNeedBack;

    protected override void WhenStarted()
    {
        takeButton.Clicked.Add(Take);
        boxPanel.SetActive(true);
        if (currentRewardProfile != null) Present(currentRewardProfile, currentRewardProfile.GetSprite);
        else GoBack();
    }

    static void GoBack()
    {
        isNeedBack = true;
        MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
    }

    static void Take()
    {
        var followUp = currentCallback;
        (currentRewardProfile, currentCallback) = (null, null);
        followUp?.Invoke();
    }
}
