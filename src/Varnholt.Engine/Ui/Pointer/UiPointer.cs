namespace Varnholt.Engine.Ui.Pointer;

/// <summary>Finds the widget under the pointer and sends it the pointer's events.</summary>
public static class UiPointer
{
    static Node? s_hovered;

    /// <summary>The node that was pressed last, until the player presses elsewhere.</summary>
    public static Node? Selected
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous != value)
                Send<IDeselectHandler, bool>(previous, true, static (handler, _) => handler.OnDeselect());
        }
    }

    public static bool IsOverUi => HitTest(Mouse.Position) != null;

    /// <summary>The node of the topmost graphic that takes the pointer at a point of the window.</summary>
    public static RectNode? HitTest(Vector2 point)
    {
        var layers = UiSystem.Current.Layers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (HitTest(layers[i].Node, point, isLayerRoot: true) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>A point at which a press lands on the node or within it; none when it is hidden, clipped or covered.</summary>
    public static Vector2? ReachablePoint(RectNode node)
    {
        if (!node.IsActive)
            return null;
        ReadOnlySpan<float> fractions = [0.5f, 0.25f, 0.75f, 0.04f, 0.96f];
        var (area, window) = (node.WorldRect, new Rect(0, 0, App.ScreenSize.X, App.ScreenSize.Y));
        Vector2? onInnerControl = null;
        foreach (var y in fractions)
        {
            foreach (var x in fractions)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (!window.Contains(point) || HitTest(point) is not { } hit || !hit.IsSelfOrDescendantOf(node))
                    continue;
                if (Nearest<IPointerClickHandler>(hit, MouseButton.Left) is not { } handler || handler == node
                    || !handler.IsSelfOrDescendantOf(node))
                    return point;
                onInnerControl ??= point;
            }
        }
        return onInnerControl;
    }

    internal static void Update(Press[] presses)
    {
        var hit = HitTest(Mouse.Position);
        Hover(Nearest<IHoverHandler>(hit, MouseButton.Left));
        foreach (var press in presses)
        {
            if (Mouse.WasPressed(press.Button))
                press.Begin(hit, Mouse.Position);
            if (Mouse.IsHeld(press.Button) || Mouse.WasReleased(press.Button))
                press.Move(Mouse.Position);
            if (!Mouse.IsHeld(press.Button))
                press.End(hit);
        }
        if (Mouse.Wheel != 0)
            Scroll(hit);
    }

    internal static Node? Nearest<T>(Node? node, MouseButton button) where T : class, IPointerHandler
    {
        while (node != null && HandlerOn<T>(node, button) == null)
            node = node.Parent;
        return node;
    }

    internal static T? HandlerOn<T>(Node node, MouseButton button) where T : class, IPointerHandler
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler && node.Components[i].IsEnabled && handler.Accepts(button))
                return handler;
        }
        return null;
    }

    internal static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call, MouseButton button = MouseButton.Left)
        where T : class, IPointerHandler
    {
        // Components that a handler adds must not hear the event that added them.
        for (int i = 0, count = node == null ? 0 : node.Components.Count; i < count && i < node!.Components.Count; i++)
        {
            if (node.Components[i] is not T handler || !node.Components[i].IsEnabled || !handler.Accepts(button))
                continue;
            try
            {
                call(handler, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static void Hover(Node? node)
    {
        if (node == s_hovered)
            return;
        Send<IHoverHandler, bool>(s_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        Send<IHoverHandler, bool>(s_hovered = node, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    static void Scroll(Node? node)
    {
        while (node != null && HandlerOn<IWheelHandler>(node, MouseButton.Left)?.OnWheel(Mouse.Wheel) != true)
            node = node.Parent;
    }

    static RectNode? HitTest(Node node, Vector2 point, bool isLayerRoot = false)
    {
        var isHit = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas canvas when !canvas.IsEnabled || !canvas.TakesPointer || canvas.IsLayer && !isLayerRoot:
                case OpacityGroup { IsEnabled: true, TakesPointer: false }:
                case Mask { IsEnabled: true } mask when !mask.RectNode.Contains(point):
                    return null;
                case Graphic { IsEnabled: true, TakesPointer: true } graphic:
                    isHit |= graphic.RectNode.Contains(point);
                    break;
            }
        }
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].IsActiveSelf && HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return isHit ? node.RectNode : null;
    }
}
