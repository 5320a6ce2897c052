using Varnholt.Game.Online.Startup;
using Varnholt.Game.Shell.Settings;

namespace Varnholt.Dev.Hosting;

public partial class Player
{
    public AccountModel Account => PlayerDataManager.GetCurrentAccount();

    /// <summary>The id of the menu's topmost window.</summary>
    public UiManageablePanelType OpenWindowId => MainMenuManager.GetWindowType(MainMenuManager.Inst?.ActiveWindow);

    /// <summary>Starts the game with consent given and the tutorial done, and waits for the menu. It serves for later launches too.</summary>
    /// <param name="prepare">Changes the account before the menu sees it, as <see cref="Accounts.MidGame"/> does.</param>
    /// <param name="popups">Whether the popup queue runs; otherwise it is stopped at every visit of the menu.</param>
    public void StartInMenu(Action? prepare = null, bool popups = false, Uri? server = null)
    {
        GdprDialog.State = GdprState.Accepted;
        _stopsPopups = !popups;
        StartGame(server);
        WaitUntil(() => CloudSaverInitializer.FinishedLoading);
        if (!PlayerDataManager.IsTutorialCompleted()) Accounts.SkipTutorial();
        prepare?.Invoke();
        PlayerDataManager.SaveProgress();
        WaitForMenu();
    }

    /// <summary>Waits until the menu shows its first window.</summary>
    public void WaitForMenu(float seconds = 60)
    {
        WaitUntil(() => MainMenuManager.Inst is { inited: true }, seconds, "the menu");
        if (_stopsPopups) Stage.Destroy(Stage.Find<ManagerOrder>());
        RunFrames();
    }

    /// <summary>Picks a language in the open settings, and waits until the menu stands again in it.</summary>
    public void ChooseLanguage(Language language)
    {
        Click("ShowCurrentLanguage");
        Click($"ShowListLanguage/{language}");
        Click("BigDialogPanel/buttonOk");
        WaitForScene((int)SceneId.None);
        WaitForMenu();
    }

    public void WaitForWindow(UiManageablePanelType id, float seconds = 20) => WaitUntil(() => OpenWindowId == id, seconds, $"the window {id}");

    /// <summary>Clicks the widget that carries a tag.</summary>
    public void Click(UiManageableElementType tag, float seconds = 20) =>
        Click(() => Stage.FindAll<UiManageableElement>().Where(element => element.Type == tag).Select(element => element.Node), $"{tag}", seconds);

    /// <summary>Presses Escape until the root window shows.</summary>
    public void BackToRoot()
    {
        for (var presses = 0; presses < 12 && (OpenWindowId != UiManageablePanelType.MainMenu || MessagesManager.IsActiveDialog); presses++)
        {
            Press(Key.Escape);
            Run(0.3f);
        }
        ExpectEqual(UiManageablePanelType.MainMenu, OpenWindowId);
    }
}
