namespace Varnholt.Game.Ui.Menu.Entries;

/// <summary>Takes clicks and lets nothing follow: purchases are reached through the store.</summary>
public sealed class OpenInAppsPanelButton : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) { }
}
