namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>A text field that also reports clicks.</summary>
public sealed class CustomInputField : TextField, IPointerClickHandler
{
    public Signal onClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => onClick.Raise();
}
