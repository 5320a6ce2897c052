namespace Varnholt.Engine.Ui;

/// <summary>A component that lives on a <see cref="Ui.RectNode"/>.</summary>
public abstract class UiComponent : Component
{
    public RectNode RectNode => Node.RectNode;

    /// <summary>Stores a value that layout depends on, and asks for a new layout if it changed.</summary>
    protected bool SetForLayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        RequestLayout();
        return true;
    }

    protected void RequestLayout() => (Node as RectNode)?.RequestLayout();
}

/// <summary>Reaches the rectangle of any node or component of the interface.</summary>
public static class RectNodeAccess
{
    extension(Node node)
    {
        public RectNode RectNode => node as RectNode ?? throw new InvalidOperationException($"'{node.Name}' must be a RectNode.");
    }

    extension(Component component)
    {
        public RectNode RectNode => component.Node.RectNode;
    }
}
