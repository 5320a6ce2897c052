/*
 * Sets the label's preferred height on its own node and on the listed rectangles in the vertical
 * layout pass.
 */
namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Makes its label, and other rectangles with it, as tall as the text.</summary>
public sealed class FitTextVertical : LayoutComponent, ILayoutController
{
    public List<RectNode> alsoResize = [];
    public bool rebuildParentLayout;

    public bool SizesItself => true;

    public void Arrange(UiAxis axis)
    {
        if (axis != UiAxis.Vertical) return;
        var label = Require<Label>();
        // Empty text counts as 0, so the rectangles collapse.
        var height = label.Text == "" ? 0 : label.PreferredHeight;
        foreach (var rect in alsoResize.Prepend(RectNode))
            rect.SetSize(axis, height);
    }

    protected override void WhenEnabled()
    {
        // The base class's work on enabling is skipped unless the flag is set.
        if (rebuildParentLayout) base.WhenEnabled();
    }
}
