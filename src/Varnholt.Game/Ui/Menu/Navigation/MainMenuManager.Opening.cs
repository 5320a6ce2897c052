
/*
 * Opens menu windows. ShowWindow goes to the root window, initialises the window on top of the
 * stack again, or has ChangeActiveWindow make a new instance. That instance joins one of the three
 * open lists, its template is pushed on the stack if it is a main window, and only then does it
 * get its arguments through Init. ChangeActiveWindow itself neither stacks nor initialises, so its
 * callers do both.
 */
namespace Varnholt.Game.Ui.Menu.Navigation;

public sealed partial class MainMenuManager
{
    /// <summary>An id without a template does nothing.</summary>
    public void ShowWindow(UiManageablePanelType type, UiPanelArgs? argument = null, bool ignoreStack = false)
    {
        if (UiManageablePanelStorage.GetPanel(type) is not { } template) return;

        ShowWindow(template, argument, ignoreStack);
        Announce(type);
    }

    /// <summary>Opens a window from its template; none goes back to the root window. The window on top of the stack is only initialised again.</summary>
    public void ShowWindow(Node? template, UiPanelArgs? argument = null, bool ignoreStack = false)
    {
        if (template == null || (template == _defaultWindow && WindowPrefabStack.Count == 0))
        {
            ResetToRoot(argument);
        }
        else if (WindowPrefabStack.TryPeek(out var top) && top.panel == template)
        {
            // The stack holds the template, so the instance to initialise is taken from the open
            // main windows.
            Initialise(activeMainWindows.FirstOrDefault()?.panel, argument);
        }
        else
        {
            var window = ChangeActiveWindow(template, argument);
            if (!ignoreStack && IsMain(argument)) WindowPrefabStack.Push(new(template, argument));
            // The root alone makes 1 open + 1 stacked = 2, so it gets no back button; an overlay
            // over it makes 2 + 1, and a second main window 1 + 2.
            if (ActiveWindows.Count + WindowPrefabStack.Count > 2 && ActiveWindow?.Get<HeaderElementsControl>() is not { fullControlHeader: true })
                header.EnableBackButton();
            header.DisableSettingsButton();
            Initialise(window, argument);
        }
    }

    /// <summary>Makes the window and returns it. A main window replaces the current one and stays behind any overlays.</summary>
    public Node ChangeActiveWindow(Node changeWith, UiPanelArgs? args)
    {
        if (IsMain(args) && activeMainWindows is [var replaced, ..])
        {
            activeMainWindows.RemoveAt(0);
            Discard(replaced.panel);
        }

        var (list, container) = args?.openSettings switch
        {
            OpenSettings.OverAllWindowsAboveHeader => (activeAboveHeaderWindows, containerAboveHeader),
            OpenSettings.OverAllWindowsBelowHeader => (activeBelowHeaderWindows, containerBelowHeader),
            _ => (activeMainWindows, mainWindowContainer),
        };
        var hasOwnCanvas = changeWith.Get<Canvas>() != null;
        if (hasOwnCanvas) Log.Info("Windows with canvas may not work correctly");
        var window = Stage.Instantiate(changeWith, hasOwnCanvas ? null : container);
        list.Insert(0, new(window, args));
        // A main window may open beneath an overlay, which then stays the active one, so Topmost
        // is asked instead of taking the new window.
        if (hasOwnCanvas) ActiveWindow = window;
        else (ActiveWindow, currentArgs) = Topmost!;

        if (!hasOwnCanvas) header.Node.SetActive(true);
        header.SetHeaderElements(changeWith.Get<HeaderElementsControl>());
        if (ActiveWindow.Get<UiManageablePanel>() is { } panel) Announce(panel.PanelType);
        return window;
    }

    static bool IsMain(UiPanelArgs? args) => args?.openSettings is null or OpenSettings.IntoMenuRect or OpenSettings.None;

    static void Discard(Node window)
    {
        // Switched off first, so that the old window is already inactive when its replacement is
        // made.
        window.SetActive(false);
        window.Destroy();
    }

    void ResetToRoot(UiPanelArgs? argument)
    {
        // Whatever was stacked before, one entry for the root remains, which is the state that
        // IsAtRoot tests for.
        ChangeActiveWindow(_defaultWindow, null);
        WindowPrefabStack.Clear();
        WindowPrefabStack.Push(new(_defaultWindow, argument));
        ShowRootButtons();
    }

    void ShowRootButtons()
    {
        header.DisableBackButton();
        header.EnableSettingsButton();
    }

    void Initialise(Node? window, UiPanelArgs? argument)
    {
        if (argument is null || window?.Get<UiManageablePanel>() is not { } panel) return;

        panel.Init(argument);
        Announce(panel.PanelType);
    }

    void Announce(UiManageablePanelType type)
    {
        LastWindowType = type;
        OnChangedWindow?.Invoke(type);
    }
}
