namespace Varnholt.Engine.Ui.Layout;

/// <summary>Lines children up in a row or a column, shrinking them towards their minimum or sharing spare room among the flexible.</summary>
public class LinearLayout : LayoutGroup
{
    public UiAxis Direction { get; set => SetForLayout(ref field, value); }
    public float Spacing { get; set => SetForLayout(ref field, value); }

    /// <summary>Stretches every child across the line.</summary>
    public bool StretchesAcross { get; set => SetForLayout(ref field, value); }

    public override LayoutSize Measure(UiAxis axis)
    {
        var items = Items();
        var (min, preferred, flexible) = (0f, 0f, 0f);
        foreach (var item in items)
        {
            var size = item.Measure(axis);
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

    static float Fraction(float part, float whole) => whole > 0 ? Scalar.Clamp01(part / whole) : 0;

    void ArrangeAlong(UiAxis axis)
    {
        var (total, room) = (Measure(axis), RectNode.Size[(int)axis]);
        var flexibleSlack = 0f;
        foreach (var item in Items())
            flexibleSlack += item.Measure(axis) is { Flexible: > 0 } wanted ? wanted.Preferred - wanted.Min : 0;

        // Flexible children give way first, so that a long name does not squeeze the figure beside it.
        var shortage = Math.Clamp(total.Preferred - room, 0, total.Preferred - total.Min);
        var flexibleCut = Fraction(shortage, flexibleSlack);
        var otherCut = Fraction(shortage - flexibleSlack, total.Preferred - total.Min - flexibleSlack);
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var offset = StartOf(axis, total.Preferred - shortage + share * total.Flexible - Padding.Total(axis));
        foreach (var item in Items())
        {
            var wanted = item.Measure(axis);
            var size = float.Lerp(wanted.Preferred, wanted.Min, wanted.Flexible > 0 ? flexibleCut : otherCut) + share * wanted.Flexible;
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }
    }

    void ArrangeAcross(UiAxis axis)
    {
        var room = InnerSize(axis);
        foreach (var item in Items())
        {
            var wanted = item.Measure(axis);
            var stretches = wanted.Flexible > 0 || StretchesAcross;
            var size = Math.Max(wanted.Min, stretches ? room : Math.Min(room, wanted.Preferred));
            Place(item, axis, StartOf(axis, size), size);
        }
    }
}
