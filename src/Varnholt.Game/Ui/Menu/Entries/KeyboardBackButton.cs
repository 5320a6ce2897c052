namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Lets Escape press its button, if it is the one enabled last; disabling it hands the key back one level.</summary>
public sealed class KeyboardBackButton : Component
{
    static KeyboardBackButton? currentButton;
    static KeyboardBackButton? previousButton;

    Button button = null!;

    protected override void WhenEnabled() => (previousButton, currentButton) = (currentButton, this);

    protected override void WhenStarted() => button = Node.Require<Button>();

    protected override void EachFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) && button.IsInteractable && currentButton == this) button.Clicked.Raise();
    }

    protected override void WhenDisabled() => currentButton = previousButton;
}
