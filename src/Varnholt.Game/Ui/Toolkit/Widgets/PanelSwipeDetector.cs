namespace Varnholt.Game.Ui.Toolkit.Widgets;

/// <summary>Named from press minus release: a drag to the left is <see cref="Right"/>, as it brings in the page on the right.</summary>
public enum SwipeDirection { Up, Down, Left, Right }

public readonly record struct SwipeData(Vector2 StartPosition, Vector2 EndPosition, SwipeDirection Direction);

/// <summary>Reports a press and release that lie far enough apart as a swipe.</summary>
public sealed class PanelSwipeDetector : Component, IPointerDownHandler, IPointerUpHandler
{
    public float minDistanceForSwipe = 20;

    Vector2 fingerDownPosition;

    public event Action<SwipeData>? OnSwipe;

    public void OnPointerDown(PointerEvent pointer) => fingerDownPosition = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        var pull = fingerDownPosition - pointer.Position;
        var distance = Vector2.Abs(pull);
        if (MathF.Max(distance.X, distance.Y) <= minDistanceForSwipe) return;

        var direction = distance.Y > distance.X
            ? pull.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down
            : pull.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        OnSwipe?.Invoke(new(fingerDownPosition, pointer.Position, direction));
    }
}
