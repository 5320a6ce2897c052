namespace Varnholt.Content.Kit;

/// <summary>
/// Sizes a window's frame each frame within the room that the margins leave in its parent: a frame of a chosen height is centred there,
/// no wider than on a 16:9 screen, so that its rows are not drawn out across a wide screen.
/// </summary>
public abstract class FrameFit : Component
{
    const float ReferenceWidth = 1280;

    public Insets Margins { get; set; }

    /// <summary>The frame's height in the given room, or null for a frame that covers the room.</summary>
    protected abstract float? HeightIn(RectNode frame, float room);

    protected override void EachLateFrame()
    {
        if (Node is not RectNode { Parent: RectNode parent } frame)
            return;
        var room = Math.Max(0, parent.Rect.Size.Y - Margins.Top - Margins.Bottom);
        if (HeightIn(frame, room) is not { } height)
        {
            frame.Stretch(Margins);
            return;
        }
        var (spare, across) = ((room - height) / 2, Math.Max(0, parent.Rect.Size.X - ReferenceWidth) / 2);
        frame.Stretch(new Insets(Margins.Left + across, Margins.Top + spare, Margins.Right + across, Margins.Bottom + spare));
    }
}
