namespace Varnholt.Content.Kit;

/// <summary>
/// While its panel shows, makes a window's frame only as tall as the frame's parts need, and no wider than on a 16:9 screen, in the middle
/// of the room that the margins leave; otherwise the frame covers that room.
/// </summary>
public sealed class PanelFit : Component
{
    public Insets Margins { get; set; }

    public Node Panel { get; set; } = null!;

    protected override void EachLateFrame()
    {
        if (Node is not RectNode { Parent: RectNode parent } frame)
            return;
        var room = Math.Max(0, parent.Rect.Size.Y - Margins.Top - Margins.Bottom);
        if (!Panel.IsActive)
        {
            frame.Stretch(Margins);
            return;
        }
        ListFit.Centre(frame, parent, Margins, room, Math.Min(frame.Measure(UiAxis.Vertical).Preferred, room));
    }
}
