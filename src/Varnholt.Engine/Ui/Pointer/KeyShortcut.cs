namespace Varnholt.Engine.Ui.Pointer;

/// <summary>Lets keys press the widget on its node as the pointer would, so that whatever hides or covers the widget binds them too.</summary>
public sealed class KeyShortcut : UiComponent
{
    readonly Press _press = new();

    public Key[] Keys { get; set; } = [];

    /// <summary>Raised when a key presses the widget, after the press has begun.</summary>
    public event Action? Pressed;

    protected internal override void EachFrame()
    {
        var isHeld = false;
        foreach (var key in Keys)
        {
            if (Keyboard.WasPressed(key) && !Keyboard.IsTyping && _press.BeginOn(RectNode))
                Pressed?.Invoke();
            isHeld |= Keyboard.IsHeld(key);
        }
        if (!isHeld)
            _press.Release();
    }

    protected override void WhenDisabled() => _press.Cancel();
}
