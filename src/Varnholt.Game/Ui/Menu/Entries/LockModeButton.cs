namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Opens a mode's window only while the game is online and loaded.</summary>
public abstract class LockModeButton : Component
{
    public Node primaryWindowPrefab = null!;

    /// <summary>What the window that holds the entry does with the mode once the game is online; unset, the mode's window opens.</summary>
    public Action? openMode;

    public void Show()
    {
        if (MessagesManagerHelper.RequireConnection()) OnClickOkMessagePanel();
    }

    public void OpenPrimaryWindow() => MainMenuManager.Inst.ShowWindow(primaryWindowPrefab);

    protected virtual void OnClickOkMessagePanel() => (openMode ?? OpenPrimaryWindow)();

    protected override void WhenStarted() => Node.Require<Button>().Clicked.Add(Show);
}

public sealed class LockModeButtonToArcherFight : LockModeButton;

public sealed class LockModeButtonToBattleRoyale : LockModeButton;

/// <summary>Also wants a running season.</summary>
public sealed class LockModeButtonToArena : LockModeButton
{
    protected override void OnClickOkMessagePanel()
    {
        if (MessagesManagerHelper.RequireOpenArena()) base.OnClickOkMessagePanel();
    }
}
