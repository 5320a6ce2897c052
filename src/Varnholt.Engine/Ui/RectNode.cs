namespace Varnholt.Engine.Ui;

/// <summary>A node with a rectangle that is anchored to its parent's. Its world position is in window pixels, with y up.</summary>
public partial class RectNode(string name = "Widget") : Node(name)
{
    float _depth;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = new(0.5f);
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = new(0.5f);
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = new(0.5f);

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidatePose();
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>The upright rectangle that encloses this one in the window.</summary>
    public Rect WorldRect => Enclose(Rect, ToWindow);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, _depth);
        set
        {
            _depth = value.Z;
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
        }
    }

    internal Matrix3x2 ToWindow => new(WorldMatrix.M11, WorldMatrix.M12, WorldMatrix.M21, WorldMatrix.M22, WorldMatrix.M41, WorldMatrix.M42);

    Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);
    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * AnchorMin + AnchorSpan * Pivot;

    /// <summary>Sets the size along an axis, whatever the anchors.</summary>
    public void SetSize(UiAxis axis, float size) => SizeDelta = SizeDelta.WithElement((int)axis, size - AnchorSpan[(int)axis]);

    /// <summary>Makes the node follow all four sides of its parent.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -new Vector2(margins.Total(UiAxis.Horizontal), margins.Total(UiAxis.Vertical));
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) + SizeDelta * Pivot;
    }

    public Vector2 ToLocal(Vector2 windowPoint) =>
        Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(windowPoint, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 windowPoint) => Rect.Contains(ToLocal(windowPoint));

    internal static Rect Enclose(Rect area, Matrix3x2 matrix)
    {
        var center = Vector2.Transform(area.Center, matrix);
        var size = Vector2.Abs(matrix.X) * area.Width + Vector2.Abs(matrix.Y) * area.Height;
        return new Rect(center - size / 2, size);
    }

    protected override void WhenParentChanged()
    {
        Resize();
        RequestLayout();
    }

    void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidatePose();
        Resize();
    }

    void Resize()
    {
        var size = Vector2.Max(AnchorSpan + SizeDelta, Vector2.Zero);
        if (size == Size)
            return;
        Size = size;
        RequestLayout();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not RectNode child)
                continue;
            child.InvalidatePose();
            child.Resize();
        }
    }
}
