namespace Varnholt.Content.Kit;

/// <summary>
/// While its panel shows, makes a window's frame only as tall as the frame's parts need, and no wider than on a 16:9 screen, in the middle
/// of the room that the margins leave; otherwise the frame covers that room.
/// </summary>
public sealed class PanelFit : FrameFit
{
    public Node Panel { get; set; } = null!;

    protected override float? HeightIn(RectNode frame, float room) =>
        Panel.IsActive ? Math.Min(frame.Measure(UiAxis.Vertical).Preferred, room) : null;
}
