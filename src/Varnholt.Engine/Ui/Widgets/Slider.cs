/*
 * Keeps a number between Min and Max and draws it as a share of the track. A press or drag becomes
 * a Fraction, which Value turns into the stored number through SetWithoutNotice, raising Changed
 * only if that number differs. Code that must not trigger listeners calls SetWithoutNotice itself.
 */
namespace Varnholt.Engine.Ui.Widgets;

/// <summary>A value in a range, shown by a fill and a handle. One that is not interactable is a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    [Copied] float _value;

    public Slider() => PressedScale = 1;

    public Signal<float> Changed { get; } = new();

    public Image? Fill { get; set; }

    /// <summary>Slides across its parent, which is the track.</summary>
    public RectNode? Handle { get; set; }

    /// <summary>
    /// Storing the value again fits it to the new bound, so narrowing the range can raise Changed.
    /// </summary>
    public float Min { get; set { field = value; Value = _value; } }
    public float Max { get; set { field = value; Value = _value; } } = 1;
    public bool IsWholeNumbers { get; set { field = value; Value = _value; } }

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            SetWithoutNotice(value);
            if (_value != previous)
                Changed.Raise(_value);
        }
    }

    public float Fraction
    {
        get => Max > Min ? (_value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetWithoutNotice(float value)
    {
        // The upper bound is never below Min, because Math.Clamp throws on reversed bounds, which
        // can occur while Min and Max are set one after the other.
        _value = float.IsNaN(value) ? Min : Math.Clamp(IsWholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool TakesDrag(PointerEvent pointer) => CanInteract;

    public void OnDrag(PointerEvent pointer)
    {
        // Without a handle that has a RectNode as parent, the slider's own rectangle serves as the
        // track.
        var track = (Handle?.Parent as RectNode ?? RectNode).WorldRect;
        if (CanInteract && track.Width > 0)
            Fraction = (pointer.Position.X - track.Min.X) / track.Width;
    }

    protected override void WhenEnabled() => SetWithoutNotice(_value);
}
