namespace Varnholt.Content.Kit;

/// <summary>
/// Modifiers that size and place any widget. Offsets count inwards from the side that is named; from the middle, right and up.
/// </summary>
public static class Placing
{
    extension(SceneObject widget)
    {
        /// <summary>The widget's outermost node, which for a price or a bar is not that of the component returned.</summary>
        public RectNode Outer
        {
            get
            {
                var node = widget as Node ?? ((Component)widget).Node;
                while (node is { Tag: InnerTag, Parent: { } parent })
                    node = parent;
                return node.RectNode;
            }
        }
    }

    extension<T>(T widget) where T : SceneObject
    {
        public T Sized(float width, float height) => widget.Sized(width).High(height);

        /// <summary>Fixes the width.</summary>
        public T Sized(float width) => widget.Fix(UiAxis.Horizontal, width)
            .Hint(hints => (hints.MinWidth, hints.PreferredWidth, hints.FlexibleWidth) = (width, width, 0));

        /// <summary>Fixes the height.</summary>
        public T High(float height) => widget.Fix(UiAxis.Vertical, height)
            .Hint(hints => (hints.MinHeight, hints.PreferredHeight, hints.FlexibleHeight) = (height, height, 0));

        public T AtLeast(float width, float height = 0) => widget.Hint(hints =>
            (hints.MinWidth, hints.MinHeight) = (width > 0 ? width : hints.MinWidth, height > 0 ? height : hints.MinHeight));

        /// <summary>Takes a share of the spare width of its row or column.</summary>
        public T Wide(float share = 1) => widget.Hint(hints => hints.FlexibleWidth = share);

        public T Tall(float share = 1) => widget.Hint(hints => hints.FlexibleHeight = share);

        public T Grow() => widget.Wide().Tall();

        /// <summary>Covers its parent, outside any layout.</summary>
        public T Fill(Insets margins = default) => widget.Hint(hints => hints.IgnoresLayout = true).Set(_ => widget.Outer.Stretch(margins));

        /// <summary>Covers its parent as <c>Fill</c> does, but on a screen narrower than 16:9 keeps the height that it has there, in the middle.</summary>
        public T FillKeepingHeight(Insets margins) => widget.Fill(margins).Plus(new SizeCap { Margins = margins });

        public T AtTopLeft(float x = 0, float y = 0) => widget.At(Alignment.TopLeft, x, y);
        public T AtTop(float x = 0, float y = 0) => widget.At(Alignment.Top, x, y);
        public T AtTopRight(float x = 0, float y = 0) => widget.At(Alignment.TopRight, x, y);
        public T AtLeft(float x = 0, float y = 0) => widget.At(Alignment.Left, x, y);
        public T AtCenter(float x = 0, float y = 0) => widget.At(Alignment.Center, x, y);
        public T AtRight(float x = 0, float y = 0) => widget.At(Alignment.Right, x, y);
        public T AtBottomLeft(float x = 0, float y = 0) => widget.At(Alignment.BottomLeft, x, y);
        public T AtBottom(float x = 0, float y = 0) => widget.At(Alignment.Bottom, x, y);
        public T AtBottomRight(float x = 0, float y = 0) => widget.At(Alignment.BottomRight, x, y);

        /// <summary>Pins the widget to a place in its parent, outside any layout. Where it has no fixed size it takes its content's.</summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var (node, point) = (widget.Outer, place.Point);
            var hints = node.GetOrAdd<LayoutElement>();
            hints.IgnoresLayout = true;
            node.AnchorMin = node.AnchorMax = node.Pivot = point;
            node.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            if (hints.PreferredWidth < 0 || hints.PreferredHeight < 0)
                node.GetOrAdd<ContentFitter>()
                    .Set(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (hints.PreferredWidth < 0, hints.PreferredHeight < 0));
            return widget;
        }

        // A strip of some thickness along one side of the parent, a margin away from that side and from both ends.
        public T AlongTop(float height, float margin = 0) => widget.Along(UiAxis.Vertical, 1, height, margin);
        public T AlongBottom(float height, float margin = 0) => widget.Along(UiAxis.Vertical, 0, height, margin);
        public T AlongLeft(float width, float margin = 0) => widget.Along(UiAxis.Horizontal, 0, width, margin);
        public T AlongRight(float width, float margin = 0) => widget.Along(UiAxis.Horizontal, 1, width, margin);

        public T Padded(Insets padding) => widget.Arranged<T, LayoutGroup>(group => group.Padding = padding);
        public T Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));
        public T InColumns(int count) => widget.Arranged<T, GridLayout>(grid => grid.Columns = count);
        public T InRows(int count) => widget.Arranged<T, GridLayout>(grid => grid.Rows = count);

        /// <summary>Lets a grid's last line, when it is short, keep to the grid's alignment: centred, or to the right.</summary>
        public T LastLineAligned() => widget.Arranged<T, GridLayout>(grid => grid.AlignsLastLine = true);

        public T Spaced(float gap) => widget.Arranged<T, LayoutGroup>(group =>
        {
            (group as LinearLayout)?.Spacing = gap;
            (group as GridLayout)?.Spacing = new Vector2(gap);
        });

        /// <summary>Makes all children of a column as wide as it is, or those of a row as tall.</summary>
        public T Stretched() => widget.Arranged<T, LinearLayout>(line => line.StretchesAcross = true);

        /// <summary>Aligns a label's text, or a group's children.</summary>
        public T Aligned(Alignment alignment) => widget is Label label
            ? widget.Set(_ => label.Alignment = alignment)
            : widget.Arranged<T, LayoutGroup>(group => group.Alignment = alignment);

        /// <summary>Takes the spare width and keeps its content to the left.</summary>
        public T AlignLeft() => widget.AlignAside(Alignment.Left);

        public T AlignRight() => widget.AlignAside(Alignment.Right);

        /// <summary>Turns the widget counter-clockwise.</summary>
        public T Turned(float degrees) => widget.Set(_ => widget.Outer.LocalEulerAngles = new Vector3(0, 0, degrees));

        T AlignAside(Alignment side)
        {
            if (widget is not Label && widget.Outer.Get<LinearLayout>() is { Direction: UiAxis.Vertical })
            {
                foreach (var child in widget.Outer.Children)
                    child.Get<Label>()?.Alignment = side;
            }
            return widget.Aligned(side).Hint(hints => hints.FlexibleWidth = hints.FlexibleWidth < 0 ? 1 : hints.FlexibleWidth);
        }

        T Along(UiAxis across, float side, float thickness, float margin)
        {
            var (node, index) = (widget.Fill(margin).Outer, (int)across);
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero.WithElement(index, side), Vector2.One.WithElement(index, side));
            node.Pivot = new Vector2(0.5f).WithElement(index, side);
            node.AnchoredPosition = Vector2.Zero.WithElement(index, side == 1 ? -margin : margin);
            node.SetSize(across, thickness);
            return widget;
        }

        T Fix(UiAxis axis, float size)
        {
            var (node, index) = (widget.Outer, (int)axis);
            if (node.AnchorMin[index] != node.AnchorMax[index])
                (node.AnchorMin, node.AnchorMax) = (node.AnchorMin.WithElement(index, 0.5f), node.AnchorMax.WithElement(index, 0.5f));
            node.SetSize(axis, size);
            if (node.Get<ContentFitter>() is { } fitter)
                (fitter.FitsWidth, fitter.FitsHeight) =
                    (fitter.FitsWidth && axis != UiAxis.Horizontal, fitter.FitsHeight && axis != UiAxis.Vertical);
            return widget;
        }

        T Hint(Action<LayoutElement> change) => widget.Set(_ => change(widget.Outer.GetOrAdd<LayoutElement>()));
    }

    static T Arranged<T, TGroup>(this T widget, Action<TGroup> change) where T : SceneObject where TGroup : LayoutGroup =>
        widget.Set(_ => change(widget.Outer.Require<TGroup>()));
}
