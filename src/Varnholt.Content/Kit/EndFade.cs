namespace Varnholt.Content.Kit;

/// <summary>
/// Fades a view's content into the ground at one end while more of it lies beyond that end, and goes as the end is reached: the left or
/// right end of a sideways view, the top or bottom of one that scrolls down.
/// </summary>
public sealed class EndFade : Component
{
    public ScrollView View { get; set; } = null!;

    /// <summary>The right or the bottom end, rather than the left or the top.</summary>
    public bool AtEnd { get; set; }

    protected override void EachLateFrame()
    {
        var (view, content, fade) = (View.Viewport.WorldRect, View.Content.WorldRect, Node.RectNode.WorldRect);
        var (beyond, depth) = View.Direction == UiAxis.Horizontal
            ? (AtEnd ? content.Max.X - view.Max.X : view.Min.X - content.Min.X, fade.Size.X)
            : (AtEnd ? view.Min.Y - content.Min.Y : content.Max.Y - view.Max.Y, fade.Size.Y);
        Require<Image>().Alpha = Math.Clamp(beyond / Math.Max(1, depth), 0, 1);
    }
}
