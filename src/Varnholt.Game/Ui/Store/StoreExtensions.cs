namespace Varnholt.Game.Ui.Store;

/// <summary>Small steps that the store's screens share.</summary>
public static class StoreExtensions
{
    /// <summary>Whether a rewarded video could start now.</summary>
    public static bool CanWatchAd => InternetUtils.IsInternetConnection() && AdsManager.IsReadyRewardedVideoStatic();

    public static Sprite? StoreIcon(this Currency currency) => PlayerDataManager.GetCurrencyProfile(currency)?.GetSprite(SpriteUsageTypes.StoreUI);

    /// <summary>What the chest may hold at the player's league.</summary>
    public static RandomRewardProfile Preview(this RandomRewardProfile chest) =>
        chest.GenerateRandomRewardProfileByIndex(PlayerDataManager.GetClampCurrentLeagueStory());

    /// <summary>Rolls the chest at the player's league and grants what came out.</summary>
    public static RewardProfile RollAndGrant(this RandomRewardProfile chest)
    {
        var reward = chest.CalculateRewardProfile(1, PlayerDataManager.GetClampCurrentLeagueStory());
        PlayerDataManager.ApplyRewardProfile(reward);
        return reward;
    }

    /// <summary>Shows or hides the node of a part, if the template has that part.</summary>
    public static void SetShown(this Component? part, bool isShown)
    {
        if (part != null) part.Node.SetActive(isShown);
    }

    /// <summary>Closes a window that serves both in the menu and on a battle's canvas.</summary>
    public static void CloseAsWindow(this Node window)
    {
        var menu = MainMenuManager.Inst;
        if (menu == null) window.Destroy();
        else if (menu.ActiveWindow == window) menu.ShowPrevWindow(byBackButton: true);
        else menu.CloseWindow(window);
    }

    /// <summary>For the end of a grant, by when the player may have closed the window already.</summary>
    public static void CloseIfOpen(this Component window)
    {
        if (!window.IsDestroyed) window.Node.CloseAsWindow();
    }

    /// <summary>A tester's button, which exists only for an administrator.</summary>
    public static void WireForAdmin(this Button button, Action onClick)
    {
        var isAdmin = PlayerDataManager.GetCurrentAccount().IsAdmin;
        button.SetShown(isAdmin);
        button.Rewire(isAdmin ? onClick : null);
    }

    /// <summary>Opens a window above the header; outside the menu nothing happens.</summary>
    public static void ShowAsOverlay(this Node? template, UiPanelArgs? arguments = null)
    {
        if (MainMenuManager.Inst == null || template == null) return;

        arguments ??= new();
        arguments.openSettings = OpenSettings.OverAllWindowsAboveHeader;
        MainMenuManager.Inst.ShowWindow(template, arguments);
    }
}
