namespace Varnholt.Game.Ui.Toolkit.Levels;

/// <summary>Opens the level-up window in the menu, also for levels gained while the player was away in a battle.</summary>
public sealed class LevelUpWindowController : Component
{
    // For the whole run rather than for one controller: the menu, and this with it, is built anew after every battle, and only a level
    // remembered from before the battle shows that one was gained there.
    static int lastLevel;
    static int newLevel;

    /// <summary>Whether a level gained is yet to be shown, or its window is open.</summary>
    public static bool IsAnnouncingLevel => (lastLevel != 0 && lastLevel < PlayerDataManager.GetCurrentLevel()) || IsOpen;

    public static bool IsOpen => Stage.Find<LevelUpWindow>() != null;

    public void Show()
    {
        lastLevel = PlayerDataManager.GetCurrentLevel();
        if (MainMenuManager.Inst == null) return;

        MainMenuManager.Inst.ShowWindow(UiManageablePanelType.LevelUpWindow, new() { openSettings = OpenSettings.OverAllWindowsAboveHeader, newLevel = newLevel });
    }

    protected override void WhenStarted()
    {
        PlayerDataManager.LevelUpAccount += OnLevelUp;
        newLevel = PlayerDataManager.GetCurrentLevel();
        if (lastLevel == 0) lastLevel = newLevel;
        else if (lastLevel < newLevel) CallAfter(2, Show);
    }

    protected override void WhenDestroyed() => PlayerDataManager.LevelUpAccount -= OnLevelUp;

    void OnLevelUp(int level)
    {
        newLevel = level;
        Show();
    }
}
