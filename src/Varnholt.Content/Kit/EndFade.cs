namespace Varnholt.Content.Kit;

/// <summary>
/// Fades a sideways view's content into the ground at one end while more of it lies beyond that end, and goes as the end is reached.
/// </summary>
public sealed class EndFade : Component
{
    public ScrollView View { get; set; } = null!;
    public bool AtRight { get; set; }

    protected override void EachLateFrame()
    {
        var (view, content, fade) = (View.Viewport.WorldRect, View.Content.WorldRect, Node.RectNode.WorldRect);
        var beyond = AtRight ? content.Max.X - view.Max.X : view.Min.X - content.Min.X;
        Require<Image>().Alpha = Math.Clamp(beyond / Math.Max(1, fade.Size.X), 0, 1);
    }
}
