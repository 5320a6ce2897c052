namespace Varnholt.Engine.Ui.Layout;

/// <summary>Places children in equal cells, row by row, or column by column when the number of rows is fixed.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => SetForLayout(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>The number of columns; 0 takes as many as fit.</summary>
    public int Columns { get; set => SetForLayout(ref field, value); }

    public int Rows { get; set => SetForLayout(ref field, value); }

    /// <summary>Whether a last line that is not full moves along it as the alignment says, instead of starting where the others do.</summary>
    public bool AlignsLastLine { get; set => SetForLayout(ref field, value); }

    public override LayoutSize Measure(UiAxis axis)
    {
        if (axis == UiAxis.Horizontal && Columns <= 0 && Rows <= 0)
            return new LayoutSize(CellSize.X + Padding.Total(axis), CellSize.X + Padding.Total(axis), 1);
        var size = Extent(axis, Items().Count) + Padding.Total(axis);
        return new LayoutSize(size, size, 0);
    }

    public override void Arrange(UiAxis axis)
    {
        var items = Items();
        var (start, cell) = (StartOf(axis, Extent(axis, items.Count)), CellSize[(int)axis]);
        var (lineAxis, perLine) = Line();
        var (step, full) = (cell + Spacing[(int)axis], items.Count - items.Count % perLine);
        var shift = AlignsLastLine && axis == lineAxis && full < items.Count ? (perLine - items.Count % perLine) * step * Alignment.Along(axis) : 0;
        for (var i = 0; i < items.Count; i++)
            Place(items[i], axis, start + (axis == lineAxis ? i % perLine : i / perLine) * step + (i >= full ? shift : 0), cell);
    }

    (UiAxis Axis, int Cells) Line() =>
        Rows > 0 ? (UiAxis.Vertical, Rows)
        : Columns > 0 ? (UiAxis.Horizontal, Columns)
        : (UiAxis.Horizontal, Math.Max(1, (int)((InnerSize(UiAxis.Horizontal) + Spacing.X + 0.01f) / Math.Max(1, CellSize.X + Spacing.X))));

    float Extent(UiAxis axis, int count)
    {
        var (lineAxis, perLine) = Line();
        var cells = axis == lineAxis ? perLine : (count + perLine - 1) / perLine;
        return Math.Max(0, cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis]);
    }
}
