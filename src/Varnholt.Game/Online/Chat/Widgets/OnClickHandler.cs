namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Reports clicks on something that is no button.</summary>
public sealed class OnClickHandler : Component, IPointerClickHandler
{
    public Signal onClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer) => onClick.Raise();
}
