namespace Varnholt.Engine.Ui.Widgets;

/// <summary>Moves its content along one axis by drag and wheel, with inertia and elastic ends. The content's parent is the viewport.</summary>
public class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    const float Friction = 3.5f, Springiness = 14, WheelStep = 90, WheelRate = 18, Stretchiness = 0.4f;

    bool _isDragging, _isMovingBar;
    float _dragStart, _lastOffset, _wheelLeft;

    public RectNode Content { get; set; } = null!;
    public UiAxis Direction { get; set; } = UiAxis.Vertical;
    public ScrollBar? Bar { get; set; }

    /// <summary>When off the player cannot scroll, though code still can.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with <see cref="Position"/> in every frame in which the content moved.</summary>
    public Signal<float> Scrolled { get; } = new();

    public RectNode Viewport => Content.Parent!.RectNode;

    /// <summary>0 shows the left or the bottom, 1 the right or the top. A little beyond either end is accepted and springs back.</summary>
    public float Position
    {
        get => Range > 0 ? Offset / Range : Direction == UiAxis.Vertical ? 1 : 0;
        set
        {
            RectNode.LayOutNow();
            StopMoving();
            Offset = Math.Clamp(float.IsNaN(value) ? 0 : value, -0.1f, 1.1f) * Range + Rest;
        }
    }

    int Index => (int)Direction;
    float Surplus => Content.Size[Index] - Viewport.Size[Index];
    float Range => Math.Max(0, Surplus);

    // Content smaller than the viewport rests where its pivot says.
    float Rest => Math.Min(0, Surplus) * Content.Pivot[Index];
    float Overshoot => Offset - Math.Clamp(Offset, Rest, Rest + Range);

    /// <summary>How far the content's left or bottom edge lies outside the viewport's.</summary>
    float Offset
    {
        get => Viewport.Rect.Min[Index] - Content.LocalPosition[Index] - Content.Rect.Min[Index];
        set => Content.AnchoredPosition += Vector2.Zero.WithElement(Index, Offset - value);
    }

    public void StopMoving() => (Velocity, _wheelLeft) = (Vector2.Zero, 0);

    /// <summary>Brings a node of the content as near to the middle of the viewport as the ends allow.</summary>
    public void ScrollTo(RectNode node)
    {
        RectNode.LayOutNow();
        StopMoving();
        var distance = Viewport.ToLocal(node.WorldRect.Center) - Viewport.Rect.Center;
        Offset = Math.Clamp(Offset + distance[Index], Rest, Rest + Range);
    }

    /// <summary>
    /// Moves the content as little as brings a node of it wholly into the viewport; of one that is longer than the viewport, the top or
    /// the left end shows. With a <paramref name="step"/>, such as the pitch of a grid's rows, the content then stops at the nearest whole
    /// number of steps from its start that still shows the node, so that no row is cut at the edge.
    /// </summary>
    public void Reveal(RectNode node, float step = 0)
    {
        RectNode.LayOutNow();
        StopMoving();
        var (corner, other) = (Viewport.ToLocal(node.WorldRect.Min)[Index], Viewport.ToLocal(node.WorldRect.Max)[Index]);
        var (low, high) = (Math.Min(corner, other), Math.Max(corner, other));
        var (start, end) = (Viewport.Rect.Min[Index], Viewport.Rect.Max[Index]);
        // Up is the greater coordinate: a column keeps the node's top in view, a row its left.
        var shift = Direction == UiAxis.Vertical
            ? high > end ? high - end : low < start ? Math.Max(low - start, high - end) : 0
            : low < start ? low - start : high > end ? Math.Min(high - end, low - start) : 0;
        var offset = Math.Clamp(Offset + shift, Rest, Rest + Range);
        if (step > 0)
            offset = Snapped(offset, step, low - (offset - Offset), high - (offset - Offset), start, end);
        Offset = offset;
    }

    // The node spans low to high in the viewport at the given offset; a greater offset moves the content down or to the left.
    float Snapped(float offset, float step, float low, float high, float start, float end)
    {
        var isColumn = Direction == UiAxis.Vertical;
        var travelled = isColumn ? Rest + Range - offset : offset - Rest;
        foreach (var stop in new[] { MathF.Floor(travelled / step) * step, MathF.Ceiling(travelled / step) * step }.OrderBy(stop => Math.Abs(stop - travelled)))
        {
            var candidate = Math.Clamp(isColumn ? Rest + Range - stop : Rest + stop, Rest, Rest + Range);
            var moved = candidate - offset;
            if (low - moved >= start - 0.5f && high - moved <= end + 0.5f)
                return candidate;
        }
        return offset;
    }

    public bool TakesDrag(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return IsInteractable && travel[Index] >= travel[1 - Index] / 2;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        (_isDragging, _dragStart) = (true, Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Offset = _dragStart - (Viewport.ToLocal(pointer.Position) - Viewport.ToLocal(pointer.PressPosition))[Index];
        Offset -= Overshoot * (1 - Stretchiness);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public bool OnWheel(float notches)
    {
        if (!IsInteractable || Range <= 0)
            return false;
        Velocity = Vector2.Zero;
        _wheelLeft += notches * (Direction == UiAxis.Vertical ? WheelStep : -WheelStep);
        return true;
    }

    protected override void WhenCreated() => Bar?.Changed.Add(FollowBar);

    protected override void WhenDisabled()
    {
        _isDragging = false;
        StopMoving();
    }

    protected internal override void EachLateFrame()
    {
        RectNode.LayOutNow();
        var delta = Clock.RealDelta;
        if (!_isDragging)
            Glide(delta);
        else if (delta > 0)
            Velocity = Vector2.Lerp(Velocity, Vector2.Zero.WithElement(Index, (_lastOffset - Offset) / delta), 0.4f);
        ShowOnBar();
        if (Math.Abs(Offset - _lastOffset) < 0.001f)
            return;
        _lastOffset = Offset;
        Scrolled.Raise(Position);
    }

    void Glide(float delta)
    {
        if (_wheelLeft != 0)
        {
            var step = Math.Abs(_wheelLeft) < 1 ? _wheelLeft : _wheelLeft * (1 - MathF.Exp(-WheelRate * delta));
            _wheelLeft -= step;
            Offset = Math.Clamp(Offset + step, Rest, Rest + Range);
        }
        var overshoot = Overshoot;
        var isOutside = Math.Abs(overshoot) > 0.01f;
        Velocity = Velocity.Length() > 4 ? Velocity * MathF.Exp(-(isOutside ? 30 : Friction) * delta) : Vector2.Zero;
        var spring = Math.Abs(overshoot) < 0.5f ? overshoot : overshoot * (1 - MathF.Exp(-Springiness * delta));
        if (isOutside || Velocity != Vector2.Zero)
            Offset -= Velocity[Index] * delta + spring;
    }

    void ShowOnBar()
    {
        if (Bar == null)
            return;
        _isMovingBar = true;
        Bar.Node.SetActive(Range > 0.5f);
        Bar.HandleSize = Viewport.Size[Index] / Math.Max(1, Content.Size[Index]);
        Bar.Value = Position;
        _isMovingBar = false;
    }

    void FollowBar(float position)
    {
        if (!_isMovingBar)
            Position = position;
    }
}
