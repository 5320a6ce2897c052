namespace Varnholt.Content.Kit;

/// <summary>
/// Makes a window's frame as tall as its list needs, between the frame's least height and the room that the margins leave, in the
/// middle of that room; a long list scrolls in a frame of the whole height. On a screen wider than 16:9 the frame keeps the width that it has
/// there, so that a row of the list is not drawn out across it.
/// </summary>
public sealed class ListFit : Component
{
    const float ReferenceWidth = 1280;

    public Insets Margins { get; set; }

    public ScrollView List { get; set; } = null!;

    protected override void EachLateFrame()
    {
        if (Node is not RectNode { Parent: RectNode parent } frame)
            return;
        var room = Math.Max(0, parent.Rect.Size.Y - Margins.Top - Margins.Bottom);
        var wanted = frame.Size.Y - List.Viewport.Size.Y + List.Content.Size.Y;
        var height = Math.Clamp(wanted, Math.Min(frame.Measure(UiAxis.Vertical).Min, room), room);
        Centre(frame, parent, Margins, room, height);
    }

    /// <summary>Stretches a frame of the given height, no wider than on a 16:9 screen, across the middle of the room that margins leave.</summary>
    internal static void Centre(RectNode frame, RectNode parent, Insets margins, float room, float height)
    {
        var (spare, across) = ((room - height) / 2, Math.Max(0, parent.Rect.Size.X - ReferenceWidth) / 2);
        frame.Stretch(new Insets(margins.Left + across, margins.Top + spare, margins.Right + across, margins.Bottom + spare));
    }
}
