namespace Varnholt.Engine.Ui.Layout;

/// <summary>Lines children up in a row or a column, shrinking them towards their minimum or sharing spare room among the flexible.</summary>
public class LinearLayout : LayoutGroup
{
    public UiAxis Direction { get; set => SetForLayout(ref field, value); }
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Stretches every child across the line.</summary>
    public bool StretchesAcross { get; set => SetForLayout(ref field, value); }

    /// <summary>When off, children keep the size they have and are only moved.</summary>
    public bool SizesChildren { get; set => SetForLayout(ref field, value); } = true;

    public override LayoutSize Measure(UiAxis axis)
    {
        var items = Items();
        var (min, preferred, flexible) = (0f, 0f, 0f);
        foreach (var item in items)
        {
            var size = SizeOf(item, axis);
            (min, preferred, flexible) = axis == Direction
                ? (min + size.Min, preferred + size.Preferred, flexible + size.Flexible)
                : (Math.Max(min, size.Min), Math.Max(preferred, size.Preferred), Math.Max(flexible, size.Flexible));
        }
        var extra = Padding.Total(axis) + (axis == Direction ? Spacing * Math.Max(0, items.Count - 1) : 0);
        return new LayoutSize(min + extra, preferred + extra, flexible);
    }

    public override void Arrange(UiAxis axis)
    {
        if (axis == Direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    protected virtual LayoutSize SizeOf(RectNode item, UiAxis axis) =>
        SizesChildren ? item.Measure(axis) : new LayoutSize(item.Size[(int)axis], item.Size[(int)axis], 0);

    void ArrangeAlong(UiAxis axis)
    {
        var (total, room) = (Measure(axis), RectNode.Size[(int)axis]);
        var fullness = total.Preferred > total.Min ? Math.Clamp((room - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var used = float.Lerp(total.Min, total.Preferred, fullness) + share * total.Flexible;
        var offset = StartOf(axis, used - Padding.Total(axis));
        foreach (var item in Items())
        {
            var wanted = SizeOf(item, axis);
            var size = float.Lerp(wanted.Min, wanted.Preferred, fullness) + share * wanted.Flexible;
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }
    }

    void ArrangeAcross(UiAxis axis)
    {
        var room = InnerSize(axis);
        foreach (var item in Items())
        {
            var wanted = SizeOf(item, axis);
            var stretches = wanted.Flexible > 0 || StretchesAcross && SizesChildren;
            var size = Math.Max(wanted.Min, stretches ? room : Math.Min(room, wanted.Preferred));
            Place(item, axis, StartOf(axis, size), size);
        }
    }
}
