namespace Varnholt.Engine.Ui.Layout;

/// <summary>Overrides the room that a node asks of its layout group; negative values leave a part as measured.</summary>
public class LayoutElement : LayoutComponent, ILayoutSource
{
    public float MinWidth { get; set => SetForLayout(ref field, value); } = -1;
    public float MinHeight { get; set => SetForLayout(ref field, value); } = -1;
    public float PreferredWidth { get; set => SetForLayout(ref field, value); } = -1;
    public float PreferredHeight { get; set => SetForLayout(ref field, value); } = -1;
    public float FlexibleWidth { get; set => SetForLayout(ref field, value); } = -1;
    public float FlexibleHeight { get; set => SetForLayout(ref field, value); } = -1;

    /// <summary>Keeps the node out of its parent's layout, at its own anchors.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            if (SetForLayout(ref field, value))
                (Node?.Parent as RectNode)?.RequestLayout();
        }
    }

    public int LayoutPriority => 1;

    public virtual LayoutSize Measure(UiAxis axis) =>
        axis == UiAxis.Horizontal ? new(MinWidth, PreferredWidth, FlexibleWidth) : new(MinHeight, PreferredHeight, FlexibleHeight);
}
