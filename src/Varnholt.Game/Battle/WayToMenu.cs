namespace Varnholt.Game.Battle;

/// <summary>Leaves a battle for the menu.</summary>
public static class WayToMenu
{
    /// <summary>The last of the windows opens, and Back walks through the others. With none, the menu opens at its root.</summary>
    public static void Take(params IEnumerable<UiManageablePanelType> windows)
    {
        MainMenuManager.WindowPrefabStack.Clear();
        foreach (var window in windows) MainMenuManager.AddPanelInStack(window);
        SceneSwitcher.SwitchScene(SceneId.MainMenu);
    }
}
