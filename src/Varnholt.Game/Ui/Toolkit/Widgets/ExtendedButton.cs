namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>The base of buttons that act on being pressed and let go.</summary>
public abstract class ExtendedButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public bool ButtonEnabled { get; set; } = true;

    public virtual void ButtonDown(PointerEvent pointer) { }

    public virtual void ButtonUp(PointerEvent pointer) { }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => ButtonDown(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => ButtonUp(pointer);
}
