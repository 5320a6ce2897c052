namespace Varnholt.Game.Combat.Fighters.Controls;

/// <summary>Lets a mouse button that is pressed on the scene press the first of some widgets that can be reached.</summary>
public sealed class MouseShortcut : Component, IPointerDownHandler, IPointerUpHandler
{
    public MouseButton button;
    public RectNode[] widgets = [];

    readonly Press _press = new();

    public bool Accepts(MouseButton pressed) => pressed == button;

    public void OnPointerDown(PointerEvent pointer) => Array.Exists(widgets, _press.BeginOn);

    public void OnPointerUp(PointerEvent pointer) => _press.Release();

    protected override void WhenDisabled() => _press.Cancel();
}
