
namespace Varnholt.Game.Ui.Menu.Navigation;

public sealed partial class MainMenuManager
{
    bool IsAtRoot => WindowPrefabStack.Count == 1 && WindowPrefabStack.Peek().panel == _defaultWindow;

    /// <summary>One step back, unless the active window's <see cref="IBackHandler"/> says no.</summary>
    public void ShowPrevWindow(bool byBackButton = false)
    {
        if (ActiveWindow?.Get<IBackHandler>()?.Back() != false) ForcePrevWindow(byBackButton);
    }

    /// <summary>One step back: closes the top overlay, else returns to the previous main window, else asks whether to quit.</summary>
    public void ForcePrevWindow(bool byBackButton = false)
    {
        if (Topmost is not { } closing) return;

        OnWindowClosed?.Invoke(closing.panel, byBackButton);
        if (IsAtRoot && ActiveWindows is [var only] && only == closing && IsMain(closing.args))
        {
            AskToQuit();
            return;
        }

        // Past an overlay over a root window closed beneath it, the root comes back: asking to quit once more would leave no window.
        Remove(closing.panel);
        if (Topmost is { } uncovered) (ActiveWindow, currentArgs) = uncovered;
        else if (RebuildPrevious() is { } previous && previous.args is { } args) previous.panel.Get<UiManageablePanel>()?.Init(args);

        if (ActiveWindow?.Get<HeaderElementsControl>() is { } control) header.SetHeaderElements(control);
        if (WindowPrefabStack.Count == 1) ShowRootButtons();
    }

    /// <summary>Closes a window that need not be the active one.</summary>
    public void CloseWindow(Node window)
    {
        if (window == ActiveWindow)
        {
            ForcePrevWindow();
            return;
        }
        if (!ActiveWindows.Exists(open => open.panel == window)) return;

        OnWindowClosed?.Invoke(window, false);
        var wasMain = activeMainWindows.Exists(open => open.panel == window);
        Remove(window);
        if (!wasMain || activeMainWindows.Count > 0) return;

        if (IsAtRoot) AskToQuit();
        else RebuildPrevious();
    }

    static void AskToQuit() => MessagesManager.ShowBigDialog("confirmExitTitle", "confirmExitText", "GdprWithdrawYes", "GdprWithdrawNo", yes =>
    {
        if (yes) App.Quit();
    });

    void Remove(Node window)
    {
        var wasMain = activeMainWindows.RemoveAll(open => open.panel == window) > 0;
        activeBelowHeaderWindows.RemoveAll(open => open.panel == window);
        activeAboveHeaderWindows.RemoveAll(open => open.panel == window);
        if (wasMain) Discard(window);
        else window.Destroy();
    }

    /// <summary>Opens the entry below the top of the stack and returns its instance; with none there, goes to the root window.</summary>
    ManageablePanelData? RebuildPrevious()
    {
        if (WindowPrefabStack.Count < 2)
        {
            ResetToRoot(null);
            return null;
        }
        WindowPrefabStack.Pop();
        var previous = WindowPrefabStack.Peek();
        return previous with { panel = ChangeActiveWindow(previous.panel, previous.args) };
    }
}
