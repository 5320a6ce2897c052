/*
 * Measures its node along one axis at a time from the child rectangles and, on the axes switched
 * on, writes the result back as the node's own size.
 */
namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>Asks for, and optionally takes, the size of its largest active child plus a padding.</summary>
public sealed class CustomContentSizeFitter : LayoutComponent, ILayoutSource, ILayoutController
{
    public bool fitHorizontal;
    public bool fitVertical;
    public float minSizeHorizontal;
    public float minSizeVertical;
    public float top;
    public float bot;
    public float right;
    public float left;

    public bool SizesItself => true;

    public LayoutSize Measure(UiAxis axis)
    {
        // The appended 0 keeps Max from throwing when no child counts, so an empty node still gets
        // its padding or the minimum.
        var largest = Node.Children.OfType<RectNode>().Where(child => child.IsActiveSelf && !child.IgnoresLayout)
            .Select(child => child.Measure(axis).Preferred).Append(0).Max();
        // The minimum bounds the padded total: a child of 80 with 10 left and right gives 100, or
        // 120 if the minimum is 120.
        var size = axis == UiAxis.Horizontal ? MathF.Max(minSizeHorizontal, largest + left + right) : MathF.Max(minSizeVertical, largest + top + bot);
        return new(size, size);
    }

    public void Arrange(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal ? fitHorizontal : fitVertical) RectNode.SetSize(axis, Measure(axis).Preferred);
    }
}
