namespace Varnholt.Dev.Gallery;

/// <summary>The main menu and its own windows.</summary>
sealed class MenuShots : IGallery
{
    public IEnumerable<Shot> Shots =>
    [
        InMenu("menu", _ => { }),
        new("menu-new", studio =>
        {
            studio.StartInMenu();
            studio.Run(1);
        }),
        InMenu("menu-modes", UiManageablePanelType.BattleModesWindow),
    ];

    /// <summary>A window in the real menu, on a mid-game account.</summary>
    public static Shot InMenu(string name, UiManageablePanelType window, UiPanelArgs? args = null) =>
        InMenu(name, _ => MainMenuManager.Inst.ShowWindow(window, args));

    /// <summary>The real menu on a mid-game account, once a script has run in it and the camera has come to rest.</summary>
    public static Shot InMenu(string name, Action<Studio> script) => new(name, studio =>
    {
        studio.StartInMenu(Accounts.MidGame);
        script(studio);
        studio.Run(1.5f);
    });
}
