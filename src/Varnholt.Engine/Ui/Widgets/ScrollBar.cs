/*
 * Turns a press or drag along the track into a value from 0 to 1. A press first notes which point
 * of the handle it took, then follows the same path as a drag. Pointer and code alike set Value,
 * which clamps, moves the handle's anchors and raises Changed only on a real change.
 */
namespace Varnholt.Engine.Ui.Widgets;

/// <summary>A handle on a track that shows and moves a scroll position: 0 is the left or the bottom.</summary>
public class ScrollBar : Control, IDragHandler
{
    const float SmallestHandle = 0.08f;

    [Copied] float _value;
    float _grip;

    public ScrollBar() => PressedScale = 1;

    public Signal<float> Changed { get; } = new();
    public RectNode? Handle { get; set; }
    public UiAxis Direction { get; set; } = UiAxis.Vertical;

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize { get; set { field = Math.Clamp(value, SmallestHandle, 1); Show(); } } = 0.2f;

    public float Value
    {
        get => _value;
        set
        {
            value = Scalar.Clamp01(value);
            if (value == _value)
                return;
            _value = value;
            Show();
            Changed.Raise(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var fromStart = Along(pointer) - _value * (1 - HandleSize);
        // A press on the handle keeps its grip, so nothing jumps; elsewhere the handle centres on
        // the pointer. With size 0.2 and value 0.5 the handle starts at 0.4: pressing at 0.45
        // grips 0.05 and leaves 0.5, pressing at 0.9 gives 1.
        _grip = fromStart >= 0 && fromStart <= HandleSize ? fromStart : HandleSize / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A handle that fills the track has no travel, and the division would be by zero.
        if (CanInteract && HandleSize < 1)
            Value = (Along(pointer) - _grip) / (1 - HandleSize);
    }

    protected override void WhenEnabled() => Show();

    float Along(PointerEvent pointer) => ((pointer.Position - RectNode.WorldRect.Min) / RectNode.WorldRect.Size)[(int)Direction];

    void Show()
    {
        var start = _value * (1 - HandleSize);
        Handle?.AnchorMin = Vector2.Zero.WithElement((int)Direction, start);
        Handle?.AnchorMax = Vector2.One.WithElement((int)Direction, start + HandleSize);
    }
}
