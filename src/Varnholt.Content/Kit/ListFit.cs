namespace Varnholt.Content.Kit;

/// <summary>
/// Makes a window's frame as tall as its list needs, between the frame's least height and the room that the margins leave, in the
/// middle of that room; a long list scrolls in a frame of the whole height.
/// </summary>
public sealed class ListFit : Component
{
    public Insets Margins { get; set; }

    public ScrollView List { get; set; } = null!;

    protected override void EachLateFrame()
    {
        if (Node is not RectNode { Parent: RectNode parent } frame)
            return;
        var room = Math.Max(0, parent.Rect.Size.Y - Margins.Top - Margins.Bottom);
        var wanted = frame.Size.Y - List.Viewport.Size.Y + List.Content.Size.Y;
        var height = Math.Clamp(wanted, Math.Min(frame.Measure(UiAxis.Vertical).Min, room), room);
        var spare = (room - height) / 2;
        frame.Stretch(Margins with { Top = Margins.Top + spare, Bottom = Margins.Bottom + spare });
    }
}
