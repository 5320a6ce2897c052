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
        // A window rebuilt after its reward was taken has no chest to show, and steps back out of the way.
        if (currentRewardProfile != null) Present(currentRewardProfile, currentRewardProfile.GetSprite);
        else MainMenuManager.Inst?.ForcePrevWindow(byBackButton: true);
    }

    static void GoBack()
    {
        isNeedBack = true;
        MainMenuManager.Inst.ShowPrevWindow(byBackButton: true);
    }

    static void Take()
    {
        currentCallback?.Invoke();
        (currentRewardProfile, currentCallback) = (null, null);
    }
}
