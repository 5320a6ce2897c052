namespace Varnholt.Engine.Ui.Pointer;

/// <summary>Lets keys press the widget on its node as the pointer would, so that whatever hides or covers the widget binds them too.</summary>
public sealed class KeyShortcut : UiComponent
{
    readonly Press _press = new();
    int _tapsWaiting;

    public Key[] Keys { get; set; } = [];

    /// <summary>Raised when a key presses the widget, after the press has begun.</summary>
    public event Action? Pressed;

    // A widget's press lasts a frame at least, so taps that came within one frame press it one a frame, each letting go of the last.
    protected internal override void EachFrame()
    {
        var isHeld = false;
        foreach (var key in Keys)
        {
            if (!Keyboard.IsTyping)
                _tapsWaiting += Keyboard.Presses(key);
            isHeld |= Keyboard.IsHeld(key);
        }
        if (_press.IsDown && (_tapsWaiting > 0 || !isHeld))
            _press.Release();
        if (_tapsWaiting > 0 && TakeTap())
            Pressed?.Invoke();
    }

    // A tap that finds the widget out of reach is lost with those behind it, as a pointer's would be.
    bool TakeTap()
    {
        _tapsWaiting--;
        if (_press.BeginOn(RectNode))
            return true;
        _tapsWaiting = 0;
        return false;
    }

    protected override void WhenDisabled()
    {
        _press.Cancel();
        _tapsWaiting = 0;
    }
}
