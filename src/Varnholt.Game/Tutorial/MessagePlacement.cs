namespace Varnholt.Game.Tutorial;

/// <summary>
/// Keeps the tutorial's message, with the button that brings it back, in its own place, and moves both to another while a widget that
/// is to stay in view lies under it, such as the picture of an item in the item's window.
/// </summary>
public sealed class MessagePlacement : Component
{
    public MessagePanelController messagePanel = null!;
    public RectNode home = null!;
    public RectNode aside = null!;

    protected override void EachLateFrame()
    {
        var place = KeptInView.IsUnder(home.WorldRect) ? aside : home;
        foreach (var part in (Node[])[messagePanel.Node, messagePanel.showMessageButton.Node])
            if (part.Parent != place) part.SetParent(place, false);
    }
}
