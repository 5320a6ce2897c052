using Varnholt.Game.Combat.Controller.Player;

namespace Varnholt.Game.Ui.Menu.Showroom;

/// <summary>Turns a character while the pointer drags, and lets it drift back to facing forward afterwards.</summary>
public abstract class DragRotator : Component
{
    /// <summary>Degrees for each pixel of the drag.</summary>
    public float RotationSpeed = 0.2f;

    public float AutoRotationSpeed;

    /// <summary>Where a drag may start.</summary>
    public RectNode? AreaForPointDown;

    Node? _character;
    bool _mouseDown;
    float _lastMouseX;

    protected bool HasCharacter => _character != null;

    public void SetCharacter(Node? character) => _character = character;

    protected abstract bool MayStartDrag();

    protected override void EachFrame()
    {
        if (_character == null) return;

        if (_mouseDown)
        {
            _character.Rotation *= Quaternion.Euler(0, (_lastMouseX - Mouse.Position.X) * RotationSpeed, 0);
            _mouseDown = Mouse.IsHeld();
        }
        else
        {
            _character.Rotation = Quaternion.Slerp(_character.Rotation, Quaternion.Identity, Scalar.Clamp01(Clock.Delta * AutoRotationSpeed));
            _mouseDown = Mouse.WasPressed() && MayStartDrag();
        }
        _lastMouseX = Mouse.Position.X;
    }
}

/// <summary>Turns the player's fighter. With an area, a press inside it counts even over a widget.</summary>
public sealed class MainCharacterRotater : DragRotator
{
    public MainCharacterRotater() => AutoRotationSpeed = 3;

    protected override bool MayStartDrag() => AreaForPointDown != null ? AreaForPointDown.Contains(Mouse.Position) : !UiPointer.IsOverUi;

    protected override void EachFrame()
    {
        if (HasCharacter) base.EachFrame();
        else SetCharacter(TPCStaticActionListner.TpcHuman?.ObjTransform);
    }
}

/// <summary>Turns the character that it is given. A press over a widget never counts.</summary>
public sealed class CharacterRotator : DragRotator
{
    protected override bool MayStartDrag() => !UiPointer.IsOverUi && (AreaForPointDown == null || AreaForPointDown.Contains(Mouse.Position));
}
