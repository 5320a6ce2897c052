namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Tells of a press on its node, and of the release wherever that happens.</summary>
public sealed class PointerTrigger : ExtendedButton
{
    public Signal Pressed { get; } = new();
    public Signal Released { get; } = new();

    public override void ButtonDown(PointerEvent pointer) => Pressed.Raise();

    public override void ButtonUp(PointerEvent pointer) => Released.Raise();
}
