namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>
/// Stacks the red and green toasts over whatever is shown: below the window's title, or where they hide no control and no text
/// nearest to it in the upper half of the window, or else at the very top.
/// </summary>
public sealed class OverlayMessagePanel : Component
{
    /// <summary>How far the stack moves at a time while it looks for room, in units of the layout.</summary>
    const float Step = 8;

    public OverlayMessage messageRedPrefab = null!;
    public OverlayMessage messageGreenPrefab = null!;
    public Node messageContainer = null!;

    readonly List<OverlayMessage> messages = [];
    float? restingHeight;

    public void ShowRed(string message) => Show(messageRedPrefab, message);

    public void ShowGreen(string message) => Show(messageGreenPrefab, message);

    public void Close()
    {
        foreach (var toast in messages) Stage.Destroy(toast.Node);
        messages.Clear();
    }

    void Show(OverlayMessage template, string message)
    {
        Node.SetActive(true);
        var toast = Stage.Instantiate(template, messageContainer);
        toast.text.Text = message;
        messages.Add(toast);
        StackClearOfOthers();
    }

    // A control can come in beneath the stack after it was placed, as a list fills once the server answers, so the stack then finds
    // room again.
    protected override void EachLateFrame()
    {
        if (BandOf(messageContainer.RectNode) is { } band && Covers(band, Beneath()))
            StackClearOfOthers();
    }

    // Keeps the stack just below the title when that is clear, else lowers it to the first clear place in the upper half of the
    // window, else lifts it to the very top, so that a toast turns up in a place the player can foresee.
    void StackClearOfOthers()
    {
        var stack = messageContainer.RectNode;
        restingHeight ??= stack.AnchoredPosition.Y;
        stack.AnchoredPosition = stack.AnchoredPosition with { Y = restingHeight.Value };
        stack.LayOutNow();
        if (BandOf(stack) is not { } band)
            return;

        var beneath = Beneath();
        var drop = Covers(band, beneath) ? ClearDrop(band, [.. beneath, .. Panels()], Step * stack.WorldScale.Y) : 0;
        stack.AnchoredPosition -= new Vector2(0, (drop ?? band.Max.Y - App.ScreenSize.Y) / stack.WorldScale.Y);
    }

    // How far below where it rests the band first covers nothing, while its top stays in the upper half of the window.
    static float? ClearDrop(Rect band, List<Rect> beneath, float step)
    {
        var lowest = App.ScreenSize.Y / 2;
        for (var drop = step; band.Max.Y - drop >= lowest && band.Y - drop >= 0; drop += step)
        {
            if (!Covers(band with { Y = band.Y - drop }, beneath))
                return drop;
        }
        return null;
    }

    // The framed panels in sight, but not the backdrops that fill the window: a stack lowered from where it rests must not land across
    // one, as it did in the gap between two panels of a page.
    IEnumerable<Rect> Panels()
    {
        foreach (var image in Stage.FindAll<Image>())
        {
            var area = image.RectNode.WorldRect;
            if (image.IsEnabled && image.TakesPointer && image.RectNode.IsActive && !IsOwn(image.RectNode)
                && !FillsWindow(area) && IsInSight(image.RectNode))
                yield return area;
        }
    }

    // Where the toasts stand once they have eased in, with a little air around them.
    static Rect? BandOf(RectNode stack)
    {
        var toasts = stack.Children.OfType<RectNode>().Where(toast => toast.IsActiveSelf).ToList();
        if (toasts.Count == 0)
            return null;
        var (scale, area) = (stack.WorldScale.Y, stack.WorldRect);
        var gap = stack.Get<LinearLayout>()?.Spacing ?? 0;
        var size = new Vector2(toasts.Max(toast => toast.Size.X), toasts.Sum(toast => toast.Size.Y) + gap * (toasts.Count - 1)) * scale;
        return new Rect(new Vector2(area.Center.X - size.X / 2, area.Max.Y - size.Y), size).Expanded(Step * scale);
    }

    // The controls that the pointer can reach, scroll bars, sliders and fields among them, but not the backdrops that take clicks all
    // over, and the texts that nothing covers.
    List<Rect> Beneath()
    {
        var beneath = new List<Rect>();
        foreach (var control in Stage.FindAll<Control>())
        {
            if (IsOperated(control) && !IsOwn(control.RectNode) && UiPointer.ReachablePoint(control.RectNode) is not null)
                beneath.Add(control.RectNode.WorldRect);
        }
        foreach (var label in Stage.FindAll<Label>())
        {
            if (label.Text.Length > 0 && label.Color.A > 0 && !IsOwn(label.RectNode) && IsInSight(label.RectNode))
                beneath.Add(label.RectNode.WorldRect);
        }
        return beneath;
    }

    static bool FillsWindow(Rect area) => area.Min is { X: <= 0, Y: <= 0 } && area.Max.X >= App.ScreenSize.X && area.Max.Y >= App.ScreenSize.Y;

    // A button that shows no state is a backdrop or a card taking clicks; every other control is one the player works.
    static bool IsOperated(Control control) => control.ShowsState || control is not Button && control.IsInteractable;

    bool IsOwn(RectNode node) => node.IsSelfOrDescendantOf(Node);

    // Text takes no clicks, so whatever the pointer meets at its middle is what it is drawn on, or something above it.
    static bool IsInSight(RectNode text) =>
        UiPointer.HitTest(text.WorldRect.Center) is not { } hit || text.IsSelfOrDescendantOf(hit) || hit.IsSelfOrDescendantOf(text);

    static bool Covers(Rect band, List<Rect> beneath) => beneath.Any(rect => !band.Intersect(rect).IsEmpty);
}

/// <summary>One toast, which removes itself.</summary>
public sealed class OverlayMessage : Component
{
    public Label text = null!;
    public float messageLifeTime = 3;

    protected override void WhenStarted() => Node.Destroy(messageLifeTime);
}
