namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>
/// Lets Escape press its button, if it is the one enabled last. One press of the key goes to one place only: to the focused button,
/// or to whatever in the menu took it first, as a dialog does.
/// </summary>
public sealed class KeyboardBackButton : Component
{
    static KeyboardBackButton? currentButton;
    static KeyboardBackButton? previousButton;
    static (GameLoop? Loop, long Frame) taken;

    Button button = null!;

    /// <summary>Whether a button will take Escape in this frame: the one enabled last, while it can be pressed.</summary>
    public static bool HasFocus => currentButton is { CanPress: true };

    /// <summary>Claims this frame's Escape, unless something has already done so.</summary>
    public static bool TakeEscape()
    {
        // Frames count from 0 again in each game loop.
        var now = (GameLoop.Current, Clock.Frame);
        if (taken == now) return false;
        taken = now;
        return true;
    }

    // A button that a dialog or a panel covers is not the one that the player sees, so the key is not its; nor is it while the menu
    // has something more pressing to close, or has back disabled.
    bool CanPress => Node.IsActive && IsEnabled && button is { IsInteractable: true } && MainMenuManager.Inst is not { LeavesBackKeyToButtons: false }
        && UiPointer.ReachablePoint(button.RectNode) is not null;

    protected override void WhenEnabled() => (previousButton, currentButton) = (currentButton, this);

    protected override void WhenStarted() => button = Node.Require<Button>();

    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && currentButton == this && CanPress && TakeEscape()) button.Clicked.Raise();
    }

    protected override void WhenDisabled() => currentButton = previousButton;
}
