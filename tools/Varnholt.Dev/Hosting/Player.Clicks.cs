namespace Varnholt.Dev.Hosting;

// A path is names joined by slashes. Each may lie any number of levels below the one before it, and only active nodes count.
// A name is that of a node or of a component's type, a text key that a widget shows, or a public field of a component on the node before.
public partial class Player
{
    /// <summary>Waits until the node can be reached, scrolling to it if need be, and clicks it with the pointer.</summary>
    public void Click(string path, float seconds = 20) => Click(() => FindAll(path), $"\"{path}\"", seconds);

    public void Click(Node node, float seconds = 20) => Click(() => [node], node.Path, seconds);

    public void Click(Component widget, float seconds = 20) => Click(widget.Node, seconds);

    /// <summary>Clicks, then again a person's double click later where the pointer is, whatever lies there by then.</summary>
    public void DoubleClick(string path)
    {
        Click(path);
        Run(0.12f);
        Hold(MouseButton.Left);
        Release(MouseButton.Left);
    }

    /// <summary>Clicks the first reachable component of a type that passes a test.</summary>
    public void Click<T>(Func<T, bool> which, float seconds = 20) where T : Component =>
        Click(() => Stage.FindAll<T>().Where(which).Select(component => component.Node), $"a matching {typeof(T).Name}", seconds);

    /// <summary>Clicks a text field, empties it and types.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        Hold(Key.Control);
        Press(Key.A);
        Release(Key.Control);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Drags from a widget by a distance in pixels.</summary>
    public void Drag(string path, Vector2 by, float seconds = 0.3f, Action? eachFrame = null)
    {
        WaitUntil(() => CanClick(path), what: $"\"{path}\" to be in reach");
        var from = FindAll(path).Select(PointOn).First(point => point != null)!.Value;
        Drag(from, from + by, seconds, eachFrame: eachFrame);
    }

    /// <summary>Turns the wheel with the pointer over a widget; notches above 0 roll towards the top.</summary>
    public void TurnWheel(string path, float notches)
    {
        WaitUntil(() => CanClick(path), what: $"\"{path}\" to be in reach");
        MovePointer(FindAll(path).Select(PointOn).First(point => point != null)!.Value);
        TurnWheel(notches);
    }

    /// <summary>Waits for a node to be active.</summary>
    public Node WaitFor(string path, float seconds = 20)
    {
        WaitUntil(() => Sees(path), seconds, $"\"{path}\"");
        return FindAll(path).First();
    }

    public void WaitUntilGone(string path, float seconds = 20) => WaitUntil(() => !Sees(path), seconds, $"\"{path}\" to be gone");

    public bool Sees(string path) => FindAll(path).Any();

    /// <summary>Whether some active label holds the text.</summary>
    public bool SeesText(string text) => Stage.FindAll<Label>().Exists(label => label.IsEnabled && label.Text.Contains(text));

    /// <summary>Whether a click would reach the node now: it is on screen, uncovered and not disabled.</summary>
    public bool CanClick(string path) => FindAll(path).Any(node => PointOn(node) != null);

    /// <summary>The text of the first label at or below a node.</summary>
    public string TextOf(string path) => WaitFor(path).GetInChildren<Label>() is { } label ? label.Text : throw new ScriptFailure($"\"{path}\" has no text");

    /// <summary>The controls that a click would reach now.</summary>
    public IEnumerable<Control> Clickable() => Stage.FindAll<Control>().Where(control => PointOn(control.Node) != null);

    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>?)null,
        (found, name) => (found ?? []).SelectMany(node => WiredTo(node, name))
            .Concat((found?.SelectMany(node => node.Children) ?? Stage.Roots).SelectMany(ActiveTree).SelectMany(node => Called(node, name)))
            .Distinct())!;

    static IEnumerable<Node> Called(Node node, string name) =>
        node.Name == name || node.Components.Any(component => component.GetType().Name == name) ? [node]
        : node.Get<Label>()?.Key == name ? [node.GetInParents<Control>() is { ShowsState: true } control ? control.Node : node]
        : [];

    static IEnumerable<Node> WiredTo(Node node, string field) => node.Components
        .Select(component => component.GetType().GetField(field)?.GetValue(component))
        .SelectMany(value => value as IEnumerable<object?> ?? [value])
        .Select(value => value is Component component ? component.Node : value)
        .OfType<Node>()
        .Where(target => target.IsActive);

    static IEnumerable<Node> ActiveTree(Node node) => node.IsActive ? node.Children.SelectMany(ActiveTree).Prepend(node) : [];

    static Vector2? PointOn(Node node) =>
        node is RectNode rect && node.Get<Control>() is not { CanInteract: false } ? UiPointer.ReachablePoint(rect) : null;

    void Click(Func<IEnumerable<Node>> candidates, string what, float seconds)
    {
        // Like a person, the pointer waits for its target to have nearly stopped sliding.
        Vector2? last = null;
        for (var deadline = Clock.RealTime + seconds; Clock.RealTime < deadline;)
        {
            var nodes = candidates().ToList();
            var point = nodes.Select(PointOn).FirstOrDefault(each => each != null);
            if (point is { } here && last is { } before && Vector2.Distance(here, before) < 2)
            {
                Hold(MouseButton.Left);
                Release(MouseButton.Left);
                return;
            }

            last = point;
            if (point != null)
                MovePointer(point.Value);
            else if (!nodes.Exists(TryScrollTowards))
                RunFrames();
        }

        var trouble = candidates().Any() ? "is covered, disabled or off screen" : "is not there";
        throw new ScriptFailure($"{what} {trouble} after {seconds} s. Clickable now:{string.Concat(Clickable().Select(each => $"\n     {each.Node}"))}");
    }

    bool TryScrollTowards(Node node)
    {
        for (var above = node.Parent; above != null && node is RectNode target; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { } list || UiPointer.ReachablePoint(list.Viewport) is not { } point) continue;

            var (window, center) = (list.Viewport.WorldRect, target.WorldRect.Center);
            var beyond = center - Vector2.Clamp(center, window.Min, window.Max);
            var notches = MathF.Sign(list.Direction == UiAxis.Vertical ? beyond.Y : -beyond.X);
            if (notches == 0) continue;

            MovePointer(point);
            TurnWheel(notches);
            RunFrames(4);
            return true;
        }
        return false;
    }
}
