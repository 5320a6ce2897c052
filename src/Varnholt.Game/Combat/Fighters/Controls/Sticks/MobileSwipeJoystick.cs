namespace Varnholt.Game.Combat.Fighters.Controls.Sticks;

/// <summary>An area that is dragged with the middle button; half its width is a full push.</summary>
public sealed class MobileSwipeJoystick : AxisSource, IPointerUpHandler, IDragHandler
{
    public event Action<Vector2>? OnDragJoystick;

    public Vector3 Delta { get; private set; }

    public bool Accepts(MouseButton button) => button == MouseButton.Middle;

    public void OnDrag(PointerEvent pointer) => Push(AtMostOne((pointer.Position - pointer.PressPosition) / (Node.RectNode.WorldRect.Width / 2f)));

    public void OnPointerUp(PointerEvent pointer) => Push(Vector2.Zero);

    void Push(Vector2 push)
    {
        Feed(push);
        Delta = new(-push.X, push.Y, 0f);
        OnDragJoystick?.Invoke(Delta.XY);
    }
}
