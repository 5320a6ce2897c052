namespace Varnholt.Engine.Ui.Pointer;

/// <summary>What the pointer did. Positions are in pixels, with y up; <c>Target</c> is the node that was hit.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, MouseButton Button, Node? Target);

/// <summary>A component that listens to the pointer. Events go to the nearest listener at or above the graphic that was hit.</summary>
public interface IPointerHandler
{
    bool Accepts(MouseButton button) => button == MouseButton.Left;
}

/// <summary>Hears a press.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on it that did not turn into someone else's drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come and go.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHover(bool isOver);
}

/// <summary>Hears the moves of a press that began on it.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Declining leaves the drag to the next handler above.</summary>
    bool TakesDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }
    void OnDrag(PointerEvent pointer);
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel; answering false passes it on upwards.</summary>
public interface IWheelHandler : IPointerHandler
{
    bool OnWheel(float notches);
}

/// <summary>Hears that the player pressed something else after pressing it.</summary>
public interface IDeselectHandler : IPointerHandler
{
    void OnDeselect();
}
