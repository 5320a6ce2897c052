namespace Varnholt.Engine.Ui.Widgets;

/// <summary>
/// A widget that the player operates. Everything beneath its node brightens on hover, dips when pressed and greys when disabled.
/// </summary>
public abstract class Control : UiComponent, IPointerDownHandler, IPointerUpHandler, IHoverHandler
{
    const float EaseRate = 14;

    /// <summary>Long enough for the second click of a double click.</summary>
    public const float DoubleClickTime = 0.5f;

    float _hover, _press, _restsUntil;

    /// <summary>A control that is not interactable still stops the pointer, and looks disabled.</summary>
    public bool IsInteractable { get; set; } = true;

    public Color PressedTint { get; set; } = new(0.85f, 0.85f, 0.85f, 1);
    public Color DisabledTint { get; set; } = new(0.7f, 0.7f, 0.7f, 1);
    public float PressedScale { get; set; } = 0.96f;

    /// <summary>Off for backdrops and other areas that take clicks without looking like it.</summary>
    public bool ShowsState { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;
    public bool IsSilent { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Interactable itself, within no group that is not, and not resting.</summary>
    public bool CanInteract
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Get<OpacityGroup>() is { IsEnabled: true, IsInteractable: false })
                    return false;
            }
            return IsInteractable && Clock.RealTime >= _restsUntil;
        }
    }

    /// <summary>Takes no click for a moment, so that the second click of a double click does not land on what has just changed under the pointer.</summary>
    public void Rest(float seconds = DoubleClickTime) => _restsUntil = Clock.RealTime + seconds;

    internal Color Tint => IsInteractable ? Color.Lerp(Color.White, PressedTint, _press) : DisabledTint;
    internal float Glow => _hover * (1 - _press);
    internal float DrawnScale => float.Lerp(1, PressedScale, _press);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = CanInteract;
    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;
    public virtual void OnHover(bool isOver) => IsHovered = isOver;

    protected internal override void EachFrame()
    {
        _hover = Scalar.MoveTowards(_hover, IsHovered && IsInteractable ? 1 : 0, EaseRate * Clock.RealDelta);
        _press = Scalar.MoveTowards(_press, IsPressed ? 1 : 0, EaseRate * Clock.RealDelta);
    }

    protected override void WhenDisabled() => (IsPressed, IsHovered, _hover, _press) = (false, false, 0, 0);

    /// <summary>Says whether a click counts, and sounds it if so.</summary>
    protected bool AcceptClick()
    {
        if (!CanInteract)
            return false;
        if (!IsSilent)
            UiHooks.ClickSound?.Invoke(this);
        return true;
    }
}
