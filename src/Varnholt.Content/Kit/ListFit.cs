namespace Varnholt.Content.Kit;

/// <summary>
/// Makes a window's frame as tall as its list needs, between the frame's least height and the room that the margins leave, in the
/// middle of that room; a long list scrolls in a frame of the whole height. On a screen wider than 16:9 the frame keeps the width that it has
/// there, so that a row of the list is not drawn out across it.
/// </summary>
public sealed class ListFit : FrameFit
{
    public ScrollView List { get; set; } = null!;

    protected override float? HeightIn(RectNode frame, float room)
    {
        var wanted = frame.Size.Y - List.Viewport.Size.Y + List.Content.Size.Y;
        return Math.Clamp(wanted, Math.Min(frame.Measure(UiAxis.Vertical).Min, room), room);
    }
}
