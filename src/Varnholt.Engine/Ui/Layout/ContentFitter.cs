namespace Varnholt.Engine.Ui.Layout;

/// <summary>Gives a node the size that its content prefers.</summary>
public sealed class ContentFitter : LayoutComponent, ILayoutController
{
    public bool FitsWidth { get; set => SetForLayout(ref field, value); }
    public bool FitsHeight { get; set => SetForLayout(ref field, value); }

    /// <summary>The most that the node grows to.</summary>
    public Vector2 Limit { get; set => SetForLayout(ref field, value); } = new(float.MaxValue);

    public bool SizesItself => true;

    public void Arrange(UiAxis axis)
    {
        if ((axis == UiAxis.Horizontal ? FitsWidth : FitsHeight) && !RectNode.IsPlacedByGroup)
            RectNode.SetSize(axis, Math.Min(RectNode.Measure(axis).Preferred, Limit[(int)axis]));
    }
}
