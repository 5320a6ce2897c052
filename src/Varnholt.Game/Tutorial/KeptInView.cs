namespace Varnholt.Game.Tutorial;

/// <summary>Marks a widget that the tutorial's message leaves in view: while one shows under the message's place, the message moves aside.</summary>
public sealed class KeptInView : Component
{
    static readonly List<RectNode> Shown = [];

    public static bool IsUnder(Rect place) => Shown.Exists(widget => widget.WorldRect.Overlaps(place));

    protected override void WhenEnabled() => Shown.Add(Node.RectNode);

    protected override void WhenDisabled() => Shown.Remove(Node.RectNode);
}
