namespace Varnholt.Content.Kit;

/// <summary>
/// The words that screens are written in; docs/screens.md is the guide. A widget fills its parent until it is sized, placed or lined
/// up.
/// </summary>
public static partial class Blocks
{
    internal const string InnerTag = "Inner";
    const string SpacerName = "Spacer", FrameName = "Frame";

    /// <summary>Builds a widget around a new component, which goes on the widget's outermost node and gives it its name.</summary>
    public static T Make<T>(Func<T, SceneObject> build) where T : Component, new()
    {
        var component = new T();
        return build(component).Named(typeof(T).Name).Outer.Add(component);
    }

    /// <summary>A canvas: the root of a scene's interface, or a layer with a sort order of its own.</summary>
    public static RectNode Screen(int sortOrder, params SceneObject?[] parts) =>
        Box(parts).With(new Canvas { SortOrder = sortOrder, OverridesSorting = true }).Named("Screen");

    /// <summary>Holds children on top of each other, with no layout.</summary>
    public static RectNode Box(params SceneObject?[] parts)
    {
        var node = new RectNode("Box");
        node.Stretch();
        return node.With(parts);
    }

    public static RectNode Row(params SceneObject?[] parts) => Row(Theme.Gap, parts);

    public static RectNode Row(float gap, params SceneObject?[] parts) => Line(UiAxis.Horizontal, gap, parts).Named("Row");

    public static RectNode Column(params SceneObject?[] parts) => Column(Theme.Gap, parts);

    public static RectNode Column(float gap, params SceneObject?[] parts) => Line(UiAxis.Vertical, gap, parts).Named("Column");

    /// <summary>Equal cells, as many to a row as fit unless <c>InColumns</c> or <c>InRows</c> says otherwise.</summary>
    public static RectNode Grid(float cellWidth, float cellHeight, params SceneObject?[] parts) =>
        Box(parts).With(new GridLayout { CellSize = new(cellWidth, cellHeight), Spacing = new(12), Alignment = Alignment.Top }).Named("Grid");

    /// <summary>Takes the spare room of its row or column.</summary>
    public static RectNode Spacer() => Box().Named(SpacerName);

    public static RectNode Panel(params SceneObject?[] parts) => Column(parts).Padded(16).Skinned(Skin.Panel).Named("Panel");

    public static RectNode Frame(params SceneObject?[] parts) => Column(16, parts).Padded(32, 28).Skinned(Skin.Frame).Named(FrameName);

    /// <summary>A recess, whose lists that scroll down fade into it at an end while more lies beyond.</summary>
    public static RectNode Well(params SceneObject?[] parts)
    {
        foreach (var list in parts.OfType<ScrollView>().Where(view => view.Direction == UiAxis.Vertical))
            list.FadingEnds(Skin.WellTop, Skin.WellFoot);
        return Column(parts).Padded(8).Skinned(Skin.Well).Named("Well");
    }

    /// <summary>Parchment; the labels given to it turn dark.</summary>
    public static RectNode Paper(params SceneObject?[] parts) => Column(parts).Padded(20, 16).Skinned(Skin.Paper).Named("Paper")
        .Set(paper => paper.GetAllInChildren<Label>(includeInactive: true).FindAll(label => label.OutlineWidth == 0)
            .ForEach(label => label.Inked()));

    public static RectNode Pill(params SceneObject?[] parts) => Row(6, parts).Padded(12, 0).High(34).Skinned(Skin.Pill).Named("Pill");

    public static RectNode ListRow(params SceneObject?[] parts) =>
        Row(12, parts).Padded(12, 6).AtLeast(0, 56).Wide().Skinned(Skin.Row).Named("ListRow");

    /// <summary>A column in a rarity's frame. The result is the frame's image, whose sprite code may swap.</summary>
    public static Image Card(Rarities rarity, params SceneObject?[] parts) =>
        Column(4, parts).Padded(10).Skinned(Skin.Card(rarity)).Named("Card").Require<Image>();

    /// <summary>A card that takes the colour of its image.</summary>
    public static Image Card(params SceneObject?[] parts) =>
        Card(Rarities.None, parts).Skinned(Skin.PlainCard).Tinted(Theme.Of(Rarities.None));

    public static RectNode Toast(Words text, Tone tone = Tone.Info) =>
        Row(text.ToLabel().Bold().Outlined()).Padded(32, 12).AtLeast(320, 52).Skinned(Skin.Button(tone), takesPointer: false).Named("Toast");

    /// <summary>Darkens the screen and stops the pointer; wire the result to close on a click outside.</summary>
    public static Button Backdrop(float darkness = 0.78f) => Solid((Theme.Ink * 0.4f).WithAlpha(darkness)).Fill().Named("Backdrop").Clickable()
        .Set(button => (button.ShowsState, button.IsSilent) = (false, true));

    public static RectNode Dialog(Words title, params SceneObject?[] parts) => Dialog(title, 560, parts);

    /// <summary>A backdrop and a frame as tall as its column of parts, with the title on a ribbon.</summary>
    public static RectNode Dialog(Words title, float width, params SceneObject?[] parts)
    {
        var frame = Titled(Frame(parts), title, width - 96).Sized(width).AtCenter(0, title.IsEmpty ? 0 : -12);
        frame.Require<ContentFitter>().Limit = new Vector2(width, 664);
        return Box(Backdrop(), frame).Named("Dialog");
    }

    /// <summary>A full-screen menu window: a wall, and below the header's strip a frame that holds a column of parts from the top.</summary>
    public static RectNode Window(Words title, params SceneObject?[] parts) => Window(title, fit: null, parts);

    /// <summary>The frame of a window, for parts on its corner or padding of its own.</summary>
    public static RectNode FrameOf(RectNode window) => window.Find(FrameName)!.RectNode;

    /// <summary>
    /// A window whose parts do not grow: on a screen narrower than 16:9 its frame keeps the height that it has there, in the middle of
    /// the wall, rather than leaving a band of empty frame; one that <paramref name="keepsWidth"/> does so on a wider screen too.
    /// </summary>
    public static RectNode FixedWindow(Words title, bool keepsWidth, params SceneObject?[] parts) =>
        Window(title, new SizeCap { Margins = WindowMargins(title), CapsWidth = keepsWidth }, parts);

    /// <summary>A window of the full height whose frame, on a screen wider than 16:9, keeps the width that it has there.</summary>
    public static RectNode NarrowWindow(Words title, params SceneObject?[] parts) =>
        Window(title, new WidthFit { Margins = WindowMargins(title) }, parts);

    /// <summary>A window that holds one list and is no taller than the list needs, so that a short list does not sit over empty frame.</summary>
    public static RectNode ListWindow(Words title, ScrollView list) =>
        Window(title, new ListFit { Margins = WindowMargins(title), List = list }, list);

    /// <summary>
    /// A window that holds panels of which only <paramref name="fitted"/> is short: while it shows, the frame is no taller than it needs.
    /// </summary>
    public static RectNode PanelWindow(Words title, Node fitted, params SceneObject?[] parts) =>
        Window(title, new PanelFit { Margins = WindowMargins(title), Panel = fitted }, parts);

    /// <summary>A window whose frame a component fits to the screen, or that fills the room below the header without one.</summary>
    static RectNode Window(Words title, Component? fit, SceneObject?[] parts) => Box(
        Widget(new Image { Sprite = Skin.Wall }, "Wall"),
        Titled(Frame(parts).Padded(28, 24).Aligned(Alignment.Top), title, 760).Fill(WindowMargins(title)).With(fit)).Named("Window");

    static Insets WindowMargins(Words title) => new(16, Theme.HeaderHeight + (title.IsEmpty ? 8 : 28), 16, 12);

    /// <summary>
    /// Scrolls a column or grid down, or a row sideways, in all the room it is given. A key says why it is empty while it is.
    /// </summary>
    public static ScrollView Scroll(RectNode content, string? emptyKey = null)
    {
        var group = content.Get<LayoutGroup>();
        var sideways = group is LinearLayout { Direction: UiAxis.Horizontal } or GridLayout { Rows: > 0 };
        if (group?.Padding == default(Insets))
            group.Padding = sideways ? new Insets(10, 10) : new Insets(6, 8);
        (content.AnchorMin, content.AnchorMax) = sideways ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
        content.Pivot = sideways ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        if (group != null)
            content.Add(new ContentFitter { FitsWidth = sideways, FitsHeight = !sideways });
        var direction = sideways ? UiAxis.Horizontal : UiAxis.Vertical;
        var view = Widget(new ScrollView { Content = content, Direction = direction, Bar = ScrollBar(direction) }, "Scroll").Grow()
            .AtLeast(96, 96);
        var viewport = Box(new Mask(), new Image { Color = Color.Clear }, content)
            .Fill(sideways ? new Insets(0, 0, 0, 10) : new Insets(0, 0, 10, 0));
        view.Plus(viewport.Named("Viewport"), view.Bar);
        return emptyKey == null ? view : view.Plus(Text(emptyKey).Tinted(Theme.Muted).Fill(24).Plus(new EmptyNote { List = content }));
    }

    static ScrollBar ScrollBar(UiAxis direction)
    {
        var handle = Widget(new Image { Sprite = Skin.Plate, Color = Theme.Bronze }, "Handle");
        var bar = Widget(new ScrollBar { Direction = direction, Handle = handle.RectNode }, "Bar").Skinned(Skin.Plate)
            .Tinted(Brush.Dark(0.45f)).Plus(handle);
        return direction == UiAxis.Vertical ? bar.AlongRight(8, 4) : bar.AlongBottom(8, 4);
    }

    static RectNode Titled(RectNode frame, Words title, float widest)
    {
        if (title.IsEmpty)
            return frame;
        var (layout, ribbon) = (frame.Require<LinearLayout>(), Ribbon(title).AtTop(0, -24));
        layout.Padding = layout.Padding with { Top = layout.Padding.Top + 20 };
        ribbon.Require<ContentFitter>().Limit = new Vector2(widest);
        return frame.With(ribbon);
    }

    static RectNode Line(UiAxis direction, float gap, SceneObject?[] parts)
    {
        var line = Box(parts).With(new LinearLayout { Direction = direction, Spacing = gap });
        foreach (var child in line.Children.OfType<RectNode>()
            .Where(child => child.Components.OfType<ILayoutSource>().All(source => source is LayoutElement)))
        {
            if (TakesSpareRoom(child, UiAxis.Horizontal))
                child.Wide();
            if (TakesSpareRoom(child, UiAxis.Vertical))
                child.Tall();
        }
        return line;

        // A box has no content to measure, and would otherwise vanish where it has no size.
        bool TakesSpareRoom(RectNode box, UiAxis axis) =>
            (box.Name != SpacerName || axis == direction) && box.Size[(int)axis] == 0
                && box.Get<LayoutElement>()?.Measure(axis) is null or { Flexible: < 0 };
    }

    static T Widget<T>(T component, string name) where T : Component => Box().Named(name).Add(component);

    /// <summary>Wraps the part that callers wire in its decoration; modifiers on the part then reach the whole.</summary>
    static T Inner<T>(T part, Func<T, SceneObject> wrap) where T : Component
    {
        var whole = wrap(part).Outer;
        for (var node = part.Node; node != whole; node = node.Parent!)
            node.Tag = InnerTag;
        return part;
    }
}
