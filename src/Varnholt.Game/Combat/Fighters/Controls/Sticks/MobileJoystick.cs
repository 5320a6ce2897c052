/*
 * Turns a drag into a push on the virtual axes that AxisSource registers. A press records where it
 * landed, each drag is measured from there and goes through Deflect, and Release sends a zero
 * push. Other code can also call Deflect and Release directly, and IsDragging then stays false,
 * which tells such pushes from a pointer's.
 */
namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>An on-screen stick whose centre is wherever the press lands.</summary>
public sealed class MobileJoystick : AxisSource, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public const string ActiveParameter = "IsActiveJoy";

    public Animator? JoyAnimator;
    public RectNode Stick = null!;
    public float MovementRangeMultiplier = 1f;

    bool interractable = true;
    Vector2 _dragStartPosition;

    public event Action? OnEndDrag;

    public event Action<Vector2>? onDragJoystick;

    public bool IsDragging { get; private set; }

    public Vector2 CurrentJoystickPosition { get; private set; }

    /// <summary>
    /// Grows beyond a length of 1 when the pointer leaves the range; the axes and the knob use the
    /// limited value.
    /// </summary>
    public Vector2 CurrentJoystickPositionUnclamped { get; private set; }

    public bool Interractable
    {
        get => interractable;
        set
        {
            // Releases first, so that the axes do not keep the last push of a drag that is cut
            // short.
            if (IsDragging && !value)
                Release();
            interractable = value;
        }
    }

    /// <summary>
    /// With a width of 200 and a multiplier of 1 this is 100, so a drag of 50 is a push of 0.5.
    /// </summary>
    float Range => MovementRangeMultiplier * Node.RectNode.Size.X / 2f;

    public void SetJoyActive(bool isActive) => JoyAnimator?.SetBool(ActiveParameter, isActive);

    /// <summary>Pushes the stick; 1 is its full range.</summary>
    public void Deflect(Vector2 push)
    {
        (CurrentJoystickPositionUnclamped, CurrentJoystickPosition) = (push, AtMostOne(push));
        Feed(CurrentJoystickPosition);
        onDragJoystick?.Invoke(CurrentJoystickPosition);
        Stick.AnchoredPosition = CurrentJoystickPosition * Range;
        SetJoyActive(push != Vector2.Zero);
    }

    public void OnPointerDown(PointerEvent pointer) => (_dragStartPosition, IsDragging) = (Node.RectNode.ToLocal(pointer.Position), true);

    public void OnDrag(PointerEvent pointer) => Deflect((Node.RectNode.ToLocal(pointer.Position) - _dragStartPosition) / Range);

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void Release()
    {
        // The push is already zero when OnEndDrag is raised, but its listeners still see
        // IsDragging as true.
        Deflect(Vector2.Zero);
        OnEndDrag?.Invoke();
        IsDragging = false;
    }

    protected override void WhenEnabled()
    {
        // Must come first, because it registers the axes that the zero push below is fed to.
        base.WhenEnabled();
        IsDragging = false;
        Deflect(Vector2.Zero);
    }
}
