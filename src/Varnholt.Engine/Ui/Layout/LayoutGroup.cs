namespace Varnholt.Engine.Ui.Layout;

/// <summary>The base of components that place their node's active children.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSource, ILayoutController
{
    readonly List<RectNode> _items = [];

    public Insets Padding { get; set => SetForLayout(ref field, value); }
    public Alignment Alignment { get; set => SetForLayout(ref field, value); } = Alignment.Center;

    public abstract LayoutSize Measure(UiAxis axis);
    public abstract void Arrange(UiAxis axis);

    /// <summary>The children that take part in the layout. The list is reused by the next call.</summary>
    protected List<RectNode> Items()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { IsActiveSelf: true, IgnoresLayout: false } child)
                _items.Add(child);
        }
        return _items;
    }

    protected float InnerSize(UiAxis axis) => RectNode.Size[(int)axis] - Padding.Total(axis);

    /// <summary>Where content of a given size starts, counted from the left or from the top.</summary>
    protected float StartOf(UiAxis axis, float size) => Padding.Leading(axis) + (InnerSize(axis) - size) * Alignment.Along(axis);

    /// <summary>Puts a child at a distance from the left or from the top.</summary>
    protected static void Place(RectNode child, UiAxis axis, float offset, float size)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SetSize(axis, size);
        child.AnchoredPosition = axis == UiAxis.Horizontal
            ? child.AnchoredPosition with { X = offset + size * child.Pivot.X }
            : child.AnchoredPosition with { Y = -offset - size * (1 - child.Pivot.Y) };
    }
}
