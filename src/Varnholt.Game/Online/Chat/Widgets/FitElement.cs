/*
 * Copies the preferred size of content onto this node during layout, separately for each axis that
 * is switched on; without content nothing changes.
 */
namespace Varnholt.Game.Online.Chat.Widgets;

/// <summary>Gives its node the size that another prefers.</summary>
public sealed class FitElement : LayoutComponent, ILayoutController
{
    public RectNode? content;
    public bool controlWidth, controlHeight;

    public bool SizesItself => true;

    public void Arrange(UiAxis axis)
    {
        if (content != null && (axis == UiAxis.Horizontal ? controlWidth : controlHeight)) RectNode.SetSize(axis, content.Measure(axis).Preferred);
    }
}
