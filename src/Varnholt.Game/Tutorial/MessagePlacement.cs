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

    /// <summary>Where the button stands in the other place; at home it keeps the place that it was given.</summary>
    public Vector2 buttonAside;

    Vector2 _buttonHome;

    protected override void WhenCreated() => _buttonHome = messagePanel.showMessageButton.Node.RectNode.AnchoredPosition;

    protected override void EachLateFrame()
    {
        var place = KeptInView.IsUnder(home.WorldRect) ? aside : home;
        if (messagePanel.Node.Parent != place) messagePanel.Node.SetParent(place, false);
        var button = messagePanel.showMessageButton.Node.RectNode;
        if (button.Parent == place) return;
        button.SetParent(place, false);
        button.AnchoredPosition = place == home ? _buttonHome : buttonAside;
    }
}
