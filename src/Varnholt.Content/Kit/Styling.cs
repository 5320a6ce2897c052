namespace Varnholt.Content.Kit;

/// <summary>Modifiers that name, colour and wire widgets.</summary>
public static class Styling
{
    extension<T>(T widget) where T : SceneObject
    {
        /// <summary>Does anything else to a widget without leaving the expression.</summary>
        public T Set(Action<T> change)
        {
            change(widget);
            return widget;
        }

        public T Named(string name) => widget.Set(_ => widget.Outer.Name = name);

        public T Hidden() => widget.Set(_ => widget.Outer.SetActive(false));

        /// <summary>Adds children and components.</summary>
        public T Plus(params SceneObject?[] parts) => widget.Set(_ => widget.Outer.With(parts));

        /// <summary>Colours a label or image, or the background of anything else.</summary>
        public T Tinted(Color color)
        {
            var graphic = widget as Graphic ?? widget.Outer.Require<Graphic>();
            graphic.Color = color;
            (graphic as Label)?.Shading = null;
            return widget;
        }

        /// <summary>Gives the widget a background, or replaces the one it has.</summary>
        public T Skinned(Sprite? sprite, bool takesPointer = true) =>
            widget.Set(_ => widget.Outer.GetOrAdd<Image>().Set(image => (image.Sprite, image.TakesPointer) = (sprite, takesPointer)));

        public T Faded(float alpha) => widget.Set(_ => widget.Outer.GetOrAdd<OpacityGroup>().Alpha = alpha);

        /// <summary>Lets the pointer through the widget and all that it holds.</summary>
        public T ClickThrough() => widget.Set(_ => widget.Outer.GetOrAdd<OpacityGroup>().TakesPointer = false);

        public T Clipped() => widget.Plus(new Mask());

        public T Keys(params Key[] keys) => widget.Plus(new KeyShortcut { Keys = keys });

        /// <summary>Makes the whole widget a button.</summary>
        public Button Clickable()
        {
            var node = widget.Outer;
            (node.Get<Graphic>() ?? node.Add(new Image { Color = Color.Clear })).TakesPointer = true;
            return node.GetOrAdd<Button>();
        }
    }

    extension(Button button)
    {
        /// <summary>Wires a handler that survives copying.</summary>
        public Button OnClick(Action handler) => button.Set(_ => button.Clicked.Wire(handler));
    }

    extension(ScrollView view)
    {
        /// <summary>
        /// Fades the view's content into <paramref name="ground"/> at either end while more of it lies beyond. The ground of a view that
        /// scrolls down may darken or lighten towards its foot, which <paramref name="footGround"/> then gives.
        /// </summary>
        public ScrollView FadingEnds(Color ground, Color? footGround = null) => view.Set(_ =>
            view.Viewport.With(EndFade(view, ground, atEnd: false), EndFade(view, footGround ?? ground, atEnd: true)));
    }

    static Image EndFade(ScrollView view, Color ground, bool atEnd)
    {
        const float Depth = 36;
        var fade = Blocks.Overlay(Skin.EdgeFade(view.Direction, atEnd), ground).Named("EdgeFade").Plus(new EndFade { View = view, AtEnd = atEnd });
        return (view.Direction, atEnd) switch
        {
            (UiAxis.Horizontal, false) => fade.AlongLeft(Depth),
            (UiAxis.Horizontal, true) => fade.AlongRight(Depth),
            (_, false) => fade.AlongTop(Depth),
            _ => fade.AlongBottom(Depth),
        };
    }

    extension(RectNode dialog)
    {
        /// <summary>Hands over a dialog's backdrop, to wire it.</summary>
        public RectNode WithBackdrop(Action<Button> wire) => dialog.Set(_ => wire(dialog.Find("Backdrop")!.Require<Button>()));
    }

    extension(Label label)
    {
        /// <summary>Shows a literal text, which is for figures and samples only.</summary>
        public Label Says(string text) => label.Set(_ => label.Text = text);

        /// <summary>Sets the size; the text still shrinks when it must.</summary>
        public Label Pt(float size)
        {
            (label.FontSize, label.MinFontSize) = (size, Math.Max(14, MathF.Round(size * 0.45f)));
            return label.OutlineWidth > 0 ? label.Outlined() : label;
        }

        public Label Outlined() => label.Set(_ => label.OutlineWidth = label.ShadowDrop = Math.Clamp(label.FontSize / 15, 1.1f, 4));
        public Label Bold() => label.Set(_ => label.Font = Font.SansBold);
        public Label Rich() => label.Set(_ => label.IsRich = true);
        public Label OneLine() => label.Set(_ => label.Wraps = false);

        /// <summary>Takes room in its row or column only while it has text.</summary>
        public Label RoomWhileFilled() => label.Plus(new RoomForText());

        /// <summary>Dark text for a light ground.</summary>
        public Label Inked() => label.Tinted(Theme.Raised).Set(_ => label.OutlineWidth = label.ShadowDrop = 0);
    }
}
