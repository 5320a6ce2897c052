namespace Varnholt.Engine.Ui.Pointer;

/// <summary>One press of a mouse button, or of a key that stands in for it, from down to up.</summary>
public sealed class Press(MouseButton button = MouseButton.Left)
{
    const float DragThreshold = 8;

    Node? _target, _pressed, _clicked, _dragged;
    Vector2 _start, _position;
    bool _hasMoved;

    public MouseButton Button => button;
    public bool IsDown { get; private set; }

    /// <summary>Presses a widget from the keyboard, unless a pointer could not reach it either.</summary>
    public bool BeginOn(RectNode widget)
    {
        if (IsDown || UiPointer.ReachablePoint(widget) is not { } point)
            return false;
        Begin(UiPointer.HitTest(point), point);
        return true;
    }

    /// <summary>Ends a press made by <see cref="BeginOn"/>, which clicks the widget if it is still there.</summary>
    public void Release() => End(IsDown ? UiPointer.HitTest(_position) : null);

    /// <summary>Ends the press without a click.</summary>
    public void Cancel() => End(null);

    internal void Begin(Node? hit, Vector2 position)
    {
        Cancel();
        (IsDown, _target, _start, _position, _hasMoved) = (true, hit, position, position, false);
        _clicked = UiPointer.Nearest<IPointerClickHandler>(hit, button);
        _pressed = UiPointer.Nearest<IPointerDownHandler>(hit, button) ?? UiPointer.Nearest<IPointerUpHandler>(hit, button);
        if (button == MouseButton.Left)
            UiPointer.Selected = _pressed ?? _clicked;
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal void Move(Vector2 position)
    {
        if (!IsDown || position == _position)
            return;
        var delta = position - _position;
        _position = position;
        if (!_hasMoved && Vector2.Distance(position, _start) >= DragThreshold)
            BeginDrag(delta);
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    internal void End(Node? hit)
    {
        if (!IsDown)
            return;
        IsDown = false;
        SendUp();
        if (_clicked != null && _clicked.IsActive && UiPointer.Nearest<IPointerClickHandler>(hit, button) == _clicked)
            Send<IPointerClickHandler>(_clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        _target = _clicked = _dragged = null;
    }

    void BeginDrag(Vector2 delta)
    {
        _hasMoved = true;
        _dragged = _target;
        while (_dragged != null && UiPointer.HandlerOn<IDragHandler>(_dragged, button)?.TakesDrag(Event(delta)) != true)
            _dragged = _dragged.Parent;
        if (_dragged == null)
            return;
        // Scrolling a list must not click the row that it was grabbed by.
        if (_dragged != _clicked)
            _clicked = null;
        if (_dragged != _pressed)
            SendUp();
        Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnBeginDrag(pointer), delta);
    }

    void SendUp()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    PointerEvent Event(Vector2 delta) => new(_position, delta, _start, button, _target);

    void Send<T>(Node? node, Action<T, PointerEvent> call, Vector2 delta = default) where T : class, IPointerHandler =>
        UiPointer.Send(node, Event(delta), call, button);
}
