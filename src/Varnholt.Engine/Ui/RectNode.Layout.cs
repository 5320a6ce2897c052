namespace Varnholt.Engine.Ui;

public partial class RectNode
{
    static bool s_isLayingOut;

    LayoutSize? _measuredWidth, _measuredHeight;
    bool _needsArranging = true, _hasWorkBelow = true;

    public bool IgnoresLayout => Get<LayoutElement>() is { IsEnabled: true, IgnoresLayout: true };

    internal bool IsPlacedByGroup => Parent?.Get<LayoutGroup>() is { IsEnabled: true } && !IgnoresLayout;

    /// <summary>Asks for a new layout of this node, and of the groups that depend on it, before the next drawing.</summary>
    public void RequestLayout()
    {
        var isAffected = true;
        for (var node = this; node is not null; node = node.IsActiveSelf ? node.Parent as RectNode : null)
        {
            node._hasWorkBelow = true;
            if (!isAffected)
                continue;
            (node._needsArranging, node._measuredWidth, node._measuredHeight) = (true, null, null);
            isAffected = node.IsPlacedByGroup;
        }
    }

    /// <summary>Does all outstanding layout in this node's tree at once.</summary>
    public void LayOutNow()
    {
        var top = this;
        while (top.IsActiveSelf && top.Parent is RectNode parent)
            top = parent;
        if (!top._hasWorkBelow || s_isLayingOut)
            return;
        s_isLayingOut = true;
        try
        {
            top.Arrange(UiAxis.Horizontal);
            top.Arrange(UiAxis.Vertical);
        }
        finally
        {
            top.FinishLayout();
            s_isLayingOut = false;
        }
    }

    /// <summary>The room that the node's components ask for; a node that has no say keeps its present size.</summary>
    public LayoutSize Measure(UiAxis axis) => axis == UiAxis.Horizontal ? _measuredWidth ??= Ask(axis) : _measuredHeight ??= Ask(axis);

    protected override void WhenChildrenChanged() => RequestLayout();

    LayoutSize Ask(UiAxis axis)
    {
        var (size, priority) = (LayoutSize.Unset, int.MinValue);
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is not ILayoutSource source || !Components[i].IsEnabled)
                continue;
            size = source.LayoutPriority > priority ? source.Measure(axis).Or(size) : size.Or(source.Measure(axis));
            priority = Math.Max(priority, source.LayoutPriority);
        }
        if (size == LayoutSize.Unset)
            return new LayoutSize(Size[(int)axis], Size[(int)axis], 0);
        var min = Math.Max(0, size.Min);
        return new LayoutSize(min, Math.Max(min, size.Preferred), Math.Max(0, size.Flexible));
    }

    void Arrange(UiAxis axis)
    {
        if (_needsArranging)
        {
            RunControllers(axis, sizingItself: true);
            RunControllers(axis, sizingItself: false);
        }
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { IsActiveSelf: true, _hasWorkBelow: true } child)
                child.Arrange(axis);
        }
    }

    void RunControllers(UiAxis axis, bool sizingItself)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            if (Components[i] is ILayoutController controller && Components[i].IsEnabled && controller.SizesItself == sizingItself)
                controller.Arrange(axis);
        }
    }

    void FinishLayout()
    {
        _needsArranging = _hasWorkBelow = false;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { IsActiveSelf: true, _hasWorkBelow: true } child)
                child.FinishLayout();
        }
    }
}
