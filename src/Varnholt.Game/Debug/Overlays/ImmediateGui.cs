namespace Varnholt.Game.Debug.Overlays;

/// <summary>Lets a diagnostic overlay declare its widgets anew in every frame. Rectangles count from the top left of this node.</summary>
public sealed class ImmediateGui : Component
{
    public RectNode boxPrefab = null!;
    public RectNode buttonPrefab = null!;
    public RectNode textPrefab = null!;

    readonly List<(RectNode Template, RectNode Widget)> _widgets = [];
    int _used;
    RectNode? _clicked;

    public Vector2 Size => Node.RectNode.Size;

    /// <summary>Runs one pass, and removes the widgets that it did not declare.</summary>
    public void Draw(Action<ImmediateGui> pass)
    {
        _used = 0;
        pass(this);
        _clicked = null;
        RemoveUnused();
    }

    public void Box(Vector2 corner, Vector2 size, string title = "") => Next(boxPrefab, corner, size, title);

    public void Text(Vector2 corner, Vector2 size, string text) => Next(textPrefab, corner, size, text);

    /// <returns>Whether it was clicked since the last pass.</returns>
    public bool Button(Vector2 corner, Vector2 size, string caption) => Next(buttonPrefab, corner, size, caption) == _clicked;

    RectNode Next(RectNode template, Vector2 corner, Vector2 size, string text)
    {
        if (_used < _widgets.Count && _widgets[_used].Template != template) RemoveUnused();
        if (_used == _widgets.Count) _widgets.Add((template, Create(template)));

        var widget = _widgets[_used++].Widget;
        (widget.AnchoredPosition, widget.SizeDelta) = (new(corner.X, -corner.Y), size);
        widget.GetInChildren<Label>()!.Text = text;
        return widget;
    }

    RectNode Create(RectNode template)
    {
        var widget = Stage.Instantiate(template, Node);
        widget.AnchorMin = widget.AnchorMax = widget.Pivot = Vector2.UnitY;
        widget.Get<Button>()?.Clicked.Add(() => _clicked = widget);
        return widget;
    }

    void RemoveUnused()
    {
        for (var i = _used; i < _widgets.Count; i++) _widgets[i].Widget.Destroy();
        _widgets.RemoveRange(_used, _widgets.Count - _used);
    }
}
