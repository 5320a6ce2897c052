namespace Varnholt.Game.Ui.Toolkit.Layouts;

/// <summary>Scales its node evenly so that it fits its parent.</summary>
public sealed class FitByScale : LayoutComponent, ILayoutController
{
    public bool fitHorizontal;
    public bool fitVertical;

    /// <summary>What to fit into, if not the node's own parent.</summary>
    public RectNode? parent;

    public bool SizesItself => true;

    public void UpdateLayoutNow() => Arrange(UiAxis.Vertical);

    public void Arrange(UiAxis axis)
    {
        if (axis != UiAxis.Vertical || (parent ?? Node.Parent) is not RectNode room) return;

        var required = room.Size / RectNode.Size;
        var scale = MathF.Min(fitHorizontal ? required.X : float.PositiveInfinity, fitVertical ? required.Y : float.PositiveInfinity);
        if (float.IsFinite(scale)) Node.LocalScale = new(scale);
    }
}
