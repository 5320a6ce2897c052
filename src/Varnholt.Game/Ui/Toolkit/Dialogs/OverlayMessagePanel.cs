namespace Varnholt.Game.Ui.Toolkit.Dialogs;

/// <summary>
/// Stacks the red and green toasts over whatever is shown: below the window's title, or lower down where they would hide a control or
/// a text there.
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

    // Lowers the stack to the first place where it covers nothing that could be read or pressed, or failing that to where it covers least.
    void StackClearOfOthers()
    {
        var stack = messageContainer.RectNode;
        restingHeight ??= stack.AnchoredPosition.Y;
        stack.AnchoredPosition = stack.AnchoredPosition with { Y = restingHeight.Value };
        stack.LayOutNow();
        if (BandOf(stack) is not { } band)
            return;

        var beneath = Beneath();
        var step = Step * stack.WorldScale.Y;
        var (best, least) = (0f, float.MaxValue);
        for (var drop = 0f; band.Y - drop >= 0 && least > 0; drop += step)
        {
            var covered = Covered(band with { Y = band.Y - drop }, beneath);
            if (covered < least)
                (best, least) = (drop, covered);
        }
        stack.AnchoredPosition -= new Vector2(0, best / stack.WorldScale.Y);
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

    // The controls that the pointer can reach, but not the backdrops that take clicks all over, and the texts that nothing covers.
    List<Rect> Beneath()
    {
        var beneath = new List<Rect>();
        foreach (var control in Stage.FindAll<Control>())
        {
            if (control.ShowsState && !IsOwn(control.RectNode) && UiPointer.ReachablePoint(control.RectNode) is not null)
                beneath.Add(control.RectNode.WorldRect);
        }
        foreach (var label in Stage.FindAll<Label>())
        {
            if (label.Text.Length > 0 && label.Color.A > 0 && !IsOwn(label.RectNode) && IsInSight(label.RectNode))
                beneath.Add(label.RectNode.WorldRect);
        }
        return beneath;
    }

    bool IsOwn(RectNode node) => node.IsSelfOrDescendantOf(Node);

    // Text takes no clicks, so whatever the pointer meets at its middle is what it is drawn on, or something above it.
    static bool IsInSight(RectNode text) =>
        UiPointer.HitTest(text.WorldRect.Center) is not { } hit || text.IsSelfOrDescendantOf(hit) || hit.IsSelfOrDescendantOf(text);

    static float Covered(Rect band, List<Rect> beneath)
    {
        var area = 0f;
        foreach (var rect in beneath)
        {
            var overlap = band.Intersect(rect);
            if (!overlap.IsEmpty) area += overlap.Width * overlap.Height;
        }
        return area;
    }
}

/// <summary>One toast, which removes itself.</summary>
public sealed class OverlayMessage : Component
{
    public Label text = null!;
    public float messageLifeTime = 3;

    protected override void WhenStarted() => Node.Destroy(messageLifeTime);
}
