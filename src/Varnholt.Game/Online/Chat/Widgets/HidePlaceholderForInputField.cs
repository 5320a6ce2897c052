namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>When its field takes the keyboard, leaves the hint active only if the field itself is what was selected.</summary>
public sealed class HidePlaceholderForInputField : Component
{
    TextField _field = null!;
    bool _wasFocused;

    protected override void WhenCreated() => _field = Require<TextField>();

    protected override void EachFrame()
    {
        if (_field.IsFocused && !_wasFocused) _field.Hint?.Node.SetActive(UiPointer.Selected == Node);
        _wasFocused = _field.IsFocused;
    }
}
